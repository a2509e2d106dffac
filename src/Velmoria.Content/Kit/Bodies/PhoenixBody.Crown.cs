using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

public sealed partial record PhoenixBody
{
    /// <summary>The line of a rib, as (radius, height above the collar): it draws in and rises like a flame.</summary>
    static readonly Vector3[] rib = Curves.Through(
        [(Radius - 0.02f, 0), (0.3f, 0.04f), (0.21f, 0.09f), (0.12f, 0.145f), (0.065f, 0.195f), (0.035f, 0.24f)],
        steps: 2
    );

    /// <summary>
    /// Flames of gilt and enamel standing round the collar, tall and short by turns, leaning out a little, but for where
    /// the crest spreads its wings; and over each post a great wing of fire that sweeps up and out, edge to the viewer
    /// in front and full face at the sides, so that the cage wears its wings from wherever it is seen.
    /// </summary>
    Shape Crown()
    {
        Outline tongue = Emblems.Flame.Fit(FlameHeight * 0.62f, FlameHeight).Simplified(FlameHeight * 0.03f);
        Shape flame = Gilded(tongue, 0.004f, 0.006f).At(y: FlameHeight / 2 - 0.006f);
        float first = 180f / Flames;
        IEnumerable<float> Round(int parity) =>
            Enumerable
                .Range(0, Flames)
                .Where(i => i % 2 == parity)
                .Select(i => first + 360f * i / Flames)
                .Where(bearing => MathF.Abs(bearing - 180) < 155);
        Shape Standing(Shape shape, float lean) => shape.Tipped(-lean).At(0, CollarTop, Radius + 0.004f);
        return Standing(flame, 10).Ring(Round(0))
            + Standing(flame.Scaled(0.72f), 16).Ring(Round(1))
            + Wing().At(Radius - 0.08f, CollarTop - 0.004f).AtBearing(120).Ring(6);
    }

    /// <summary>Embers at the root that burn up to gold at the tips, with gilt veins running out along the tongues.</summary>
    Shape Wing()
    {
        const float Half = 0.0045f;
        const float Rim = 0.009f;
        Outline veins = (
            Outline
                .Svg("M16 96 C22 70 40 46 62 14 M34 98 C46 78 62 58 86 30 M58 98 C70 86 80 72 94 58", 2.4f)
                .Scaled(0.24f, 0.32f)
                .At(0.12f, 0.16f) & wing.Grown(-Rim)
        ).Simplified(0.001f);
        return Gilded(
                wing,
                Half,
                Rim,
                p => Vector3.Lerp(new(0.75f, 0.6f, 0.6f), new(1.6f, 5.5f, 2.6f), MathF.Pow(p.Y / 0.32f, 1.4f))
            ) + Shape.Sheet(veins, cell: 1).At(z: Half + 0.0004f).BackToBack().In(Metal);
    }

    /// <summary>
    /// A wing of flame in the plane through the axis, its foot on the collar: x runs outward and y up. Its inner edge
    /// rises with the ribs, and its outer edge breaks into three tongues.
    /// </summary>
    static readonly Outline wing = Outline
        .Svg(
            "M6 100 C0 74 20 52 30 34 C38 20 52 8 74 0 C66 14 62 26 68 36 Q80 28 94 20 C86 36 80 48 84 60 "
                + "Q92 58 100 52 C92 76 72 96 44 100 Z"
        )
        .Scaled(0.24f, 0.32f)
        .At(0.12f, 0.16f)
        .Simplified(0.0025f);

    /// <summary>A plate of gilt, the same from both sides, with a field of enamel on each face inside a gilt rim.</summary>
    Shape Gilded(Outline outline, float half, float rim, Func<Vector3, Vector3>? heat = null) =>
        Shape.Slab(outline, half, bevel: half / 2, cell: 1).BackToBack().In(Metal)
        + Shape
            .Sheet(outline.Grown(-rim), cell: 0.05f)
            .Tinted(heat ?? (_ => Vector3.One))
            .At(z: half + 0.0002f)
            .BackToBack()
            .In(Finish.Enamel(Fire) with { SelfLight = 0.25f });

    /// <summary>Twelve ribs drawn in to a cap, and on it a sun with rays all round, so that it reads from every side.</summary>
    Shape Spire()
    {
        Vector3 top = rib[^1];
        Shape Hoop(Vector3 at) => Shape.Torus(at.X, 0.0028f, sides: 24).Tipped(90).At(y: at.Y);
        Shape ribs =
            Shape.Tube(rib, Wire, sides: 4, caps: false).Ring(12).AtBearing(15)
            + Shape.Tube(rib, 0.0052f, sides: 5, caps: false).Ring(6);
        Shape cap = Shape.Lathe(
            [
                (0, -0.006f),
                (top.X + 0.01f, -0.006f),
                (top.X + 0.006f, 0.006f),
                (0.014f, 0.018f),
                (0.02f, 0.028f),
                (0.008f, 0.04f),
                (0, 0.042f),
            ],
            16
        );
        return (ribs + Hoop(rib[5]) + Hoop(rib[10]) + cap.At(y: top.Y) + Sun().At(y: top.Y + 0.095f)).At(y: CollarTop);
    }

    /// <summary>A glowing ball inside a ring, with spikes of two lengths spread evenly over a sphere.</summary>
    Shape Sun()
    {
        const int Rays = 30;
        const float Core = 0.03f;
        Shape Ray(int i)
        {
            // Points of a spiral over the sphere lie nearly evenly apart.
            float y = 1 - 2 * (i + 0.5f) / Rays;
            float round = MathF.Sqrt(1 - y * y);
            float angle = i * 137.5f * Scalar.Radians;
            Vector3 direction = new(round * MathF.Cos(angle), y, round * MathF.Sin(angle));
            float length = i % 2 == 0 ? 0.072f : 0.05f;
            return Shape.Tube([direction * Core * 0.8f, direction * length], 0.0065f, t => 1 - t, sides: 4);
        }
        return Shape.Each(Rays, Ray).In(Bright.Tinted(0.85f))
            + Shape.Ball(Core, 16).In(Finish.Enamel(Fire) with { SelfLight = 0.6f })
            + Shape.Torus(Core + 0.006f, 0.003f, sides: 24).In(Bright)
            + Shape.Rod(new(0, -0.1f, 0), new(0, -Core, 0), 0.004f).In(Metal);
    }

    /// <summary>
    /// A bronze bowl of live coals under a perch that curls up at both ends like smoke. The perch is of the posts' own
    /// metal, so that it reads as one fixed piece with them and not as a loose red rod.
    /// </summary>
    Shape Brazier()
    {
        // The posts and their curls stand clear of the way out through the door.
        const float Reach = 0.18f;
        const float Axis = CageSpace.PerchTop - CageSpace.PerchRadius;
        float floor = Floor + 0.012f;
        Shape bowl = Shape.Lathe(
            [
                (0.05f, floor),
                (0.032f, floor + 0.008f),
                (0.03f, floor + 0.018f),
                (0.1f, floor + 0.032f),
                (0.118f, floor + 0.05f),
                (0.112f, floor + 0.053f),
                (0.09f, floor + 0.04f),
                (0, floor + 0.034f),
            ],
            28
        );
        Shape coals = Shape.Each(
            26,
            i =>
            {
                Vector2 at = KitSpace.Polar(0.018f + 0.072f * MathF.Sqrt((i + 0.5f) / 26), i * 137.5f);
                // The middle burns brightest, and no two coals glow alike.
                float heat = (1.1f - at.Length() * 8) * (0.55f + 0.45f * MathF.Abs(MathF.Sin(i * 2.3f)));
                return Shape
                    .Ball(0.011f + 0.004f * (i % 3), 5)
                    .Scaled(1, 0.6f, 1)
                    .At(at.X, floor + 0.04f, at.Y)
                    .Tinted(Math.Max(0.15f, heat));
            }
        );
        Shape post = Shape.Lathe(
            [
                (0.024f, floor),
                (0.02f, floor + 0.006f),
                (0.007f, floor + 0.016f),
                (0.0055f, Axis - 0.04f),
                (0.01f, Axis - 0.028f),
                (0.0055f, Axis - 0.016f),
                (0.0075f, Axis),
            ],
            10
        );
        Shape curl = Shape.Scroll(0.05f, 0.0045f).Turned(180).At(0.016f, Axis + 0.022f);
        return bowl.In(Metal.Tinted(0.45f))
            + coals.In(Finish.Glow(new(1.6f, 0.42f, 0.08f)))
            + (
                Shape.Rod(new(-Reach, Axis, 0), new(Reach, Axis, 0), CageSpace.PerchRadius, sides: 12)
                + (post + curl).At(Reach).Paired()
            ).In(Metal);
    }
}
