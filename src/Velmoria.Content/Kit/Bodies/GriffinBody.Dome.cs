namespace Velmoria.Content.Kit;

public sealed partial record GriffinBody
{
    /// <summary>Between the collar and the dome: a drum of lapis sown with feathers of gold.</summary>
    const float DrumHeight = 0.045f;
    const float DomeRise = 0.15f;
    const float DomeRadius = Radius - 0.012f;

    /// <summary>The drum, the dome with its ribs, the lantern and orb on its top, and the wings.</summary>
    Shape Dome()
    {
        float bottom = CollarTop + DrumHeight;
        Vector3 Profile(float bearing, float t)
        {
            float angle = t * MathF.PI / 2;
            return RoundBody.OnBars(bearing, bottom + DomeRise * MathF.Sin(angle), DomeRadius * MathF.Cos(angle));
        }
        Shape shell = Shape.Lathe(
            [.. Enumerable.Range(0, 11).Select(i => (Profile(0, i / 10f).Z, Profile(0, i / 10f).Y))],
            40
        );
        Shape drum =
            Shape
                .Lathe([(DomeRadius, CollarTop), (DomeRadius, bottom)], 40)
                .In(CageStyle.Starred(Metal, 0x14286e, Feather.Fit(1)))
            + Shape.Torus(DomeRadius + 0.002f, 0.005f, sides: 40).Tipped(90).At(y: bottom).In(Metal);
        Shape ribs = Shape.Join(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Shape.Tube(
                        Curves.Sample(9, t => Profile(30 + 60 * i, t * 0.86f) * new Vector3(1.012f, 1, 1.012f)),
                        0.006f,
                        sides: 5
                    )
                )
        );
        return drum
            + shell.In(Marble)
            + ribs.In(Gilt)
            + Lantern(bottom + DomeRise - 0.006f)
            + Wings(bottom + DomeRise * 0.82f);
    }

    /// <summary>A little ring of gilt columns under a cap, and on it an orb of lapis banded in gold.</summary>
    Shape Lantern(float y)
    {
        const float Orb = 0.034f;
        Shape stand = Shape.Lathe([(0.085f, 0), (0.085f, 0.008f), (0.07f, 0.012f), (0.07f, 0.016f), (0, 0.016f)], 24);
        Shape column = Shape.Rod(new(0, 0.016f, 0.06f), new(0, 0.07f, 0.06f), 0.005f, sides: 6).Ring(8);
        Shape cap = Shape.Lathe([(0.075f, 0.07f), (0.075f, 0.078f), (0.05f, 0.09f), (0.02f, 0.1f), (0, 0.1f)], 24);
        Shape orb = Shape.Ball(Orb, sides: 16).At(y: 0.1f + Orb * 0.9f);
        Shape band = Shape.Torus(Orb + 0.001f, 0.003f, sides: 16).At(y: 0.1f + Orb * 0.9f);
        return ((stand + cap).In(Marble) + (column + band).In(Gilt) + orb.In(Lapis.Tinted(2.2f))).At(y: y);
    }

    /// <summary>
    /// Two great wings of gilt feathers that spring from the dome to either side and spread up and out, swept a little
    /// back, so that the cage's outline is a crown with wings from the front and a fan from beside.
    /// </summary>
    Shape Wings(float y)
    {
        Shape wing = Wing().Turned(-18).Swung(-14).At(0.16f, y, -0.02f);
        return wing.Paired().In(Gilt);
    }

    /// <summary>
    /// One wing, spread in its own plane from its root at the origin, outward along +x: a bent arm of coverts, long
    /// primaries fanning from the wrist and secondaries hanging from the arm.
    /// </summary>
    Shape Wing()
    {
        Vector2 wrist = new(Span - 0.16f, 0.12f);
        Vector2 Arm(float t) =>
            Vector2.Lerp(Vector2.Lerp(Vector2.Zero, new(0.06f, 0.1f), t), Vector2.Lerp(new(0.06f, 0.1f), wrist, t), t);
        // Each feather curls back a little towards its tip; the long ones have their shafts standing proud on both faces.
        Shape Quill(Vector2 root, float degrees, float length, float width, float z)
        {
            const float Depth = 0.004f;
            Shape shaft = Shape.Rod(
                new(0, 0, Depth + 0.0006f),
                new(0, length * 0.9f, Depth + 0.0006f),
                0.0016f,
                sides: 4
            );
            return (
                Shape.Slab(Feather.Scaled(width / 0.4f, length), Depth, bevel: 0.0015f, back: true, cell: 1)
                + (length > 0.1f ? shaft + shaft.At(z: -Depth - 0.0012f) : Shape.Join()).Tinted(1.3f)
            )
                .Bent(p => p - new Vector3(0, 0, 0.4f * p.Y * p.Y))
                .Turned(degrees - 90)
                .At(root, z);
        }
        Shape primaries = Shape.Each(
            8,
            k =>
                Quill(
                    Vector2.Lerp(wrist, Arm(0.7f), k / 7f),
                    72 - 12 * k,
                    0.21f - 0.007f * k,
                    0.056f,
                    -0.005f * (k % 2)
                )
        );
        Shape secondaries = Shape.Each(
            8,
            k => Quill(Arm(0.08f + 0.09f * k), -88 + 7 * k, 0.14f + 0.005f * k, 0.06f, -0.012f - 0.004f * (k % 2))
        );
        Shape coverts = Shape.Each(
            10,
            k => Quill(Arm(0.04f + 0.1f * k), -62 + 5 * k, 0.085f, 0.048f, 0.002f + 0.002f * (k % 2))
        );
        Shape marginals = Shape.Each(
            10,
            k => Quill(Arm(0.02f + 0.1f * k) + new Vector2(0, 0.008f), -40 + 4 * k, 0.045f, 0.032f, 0.008f)
        );
        Shape arm = Shape.Tube(Curves.Sample(9, t => new Vector3(Arm(t), 0.002f)), 0.009f, t => 1 - 0.5f * t, sides: 6);
        return primaries + secondaries.Tinted(0.85f) + coverts.Tinted(1.1f) + marginals.Tinted(1.25f) + arm;
    }
}
