namespace Velmoria.Content.Kit;

public sealed partial record DragonBody
{
    /// <summary>Between the collar and the eaves of the lower roof: a drum that the crest stands before.</summary>
    const float DrumHeight = 0.07f;

    /// <summary>The two storeys of the roof, from the bottom: the apothem of its eaves, its top and how far it rises.</summary>
    static readonly (float Eaves, float Top, float Rise)[] storeys = [(0.43f, 0.2f, 0.12f), (0.27f, 0.06f, 0.12f)];

    /// <summary>The gilding of the roofs' edges and hips: quieter than what moves.</summary>
    Finish Gilt => Bright.Tinted(0.55f);

    /// <summary>How far the eaves sweep up at the corners, over the posts.</summary>
    public float Sweep { get; init; } = 0.05f;

    /// <summary>One storey's roof, from its eaves at that height: six hips that meet over the posts, hollow like a sail.</summary>
    Shape Storey((float Eaves, float Top, float Rise) storey, float y)
    {
        float sweep = Sweep * storey.Eaves / storeys[0].Eaves;
        // How near a bearing is to a corner, 0 in the middle of a bay and 1 over a post.
        static float Corner(float bearing) => MathF.Abs(((bearing + 30) % 60 + 60) % 60 - 30) / 30;
        Vector3 Point(float u, float v)
        {
            float bearing = 360 * u;
            float towardsPost = 1 - Corner(bearing);
            float edge = storey.Eaves / MathF.Cos(towardsPost * 30 * Scalar.Radians);
            float s = 1 - v;
            float flick = MathF.Pow(towardsPost, 3) * MathF.Pow(s, 5);
            float radius = float.Lerp(storey.Top, edge, s) + 0.05f * flick * storey.Eaves;
            float height = y + storey.Rise * (1 - MathF.Pow(s, 0.55f)) + sweep * flick;
            return RoundBody.OnBars(bearing, height, radius);
        }
        Shape outside = Shape.Surface(72, 9, Point);
        Shape under = Shape.Surface(72, 3, (u, v) => Point(1 - u, v * 0.3f) - new Vector3(0, 0.006f, 0));
        Shape lip = Shape.Tube(Curves.Sample(73, t => Point(t, 0)), 0.005f, sides: 5, caps: false);
        return outside.In(Verdigris) + under.In(Verdigris.Tinted(0.45f)) + lip.In(Gilt) + Hips(Point);
    }

    /// <summary>
    /// A ridge down each hip, spined like a dragon's back, that runs on past the eaves into a horn curling up and out.
    /// </summary>
    Shape Hips(Func<float, float, Vector3> roof)
    {
        Shape Hip(int post)
        {
            float u = (30 + 60 * post) / 360f;
            Vector3 foot = roof(u, 0);
            Vector3 outward = Vector3.Normalize(foot with { Y = 0 });
            Shape ridge = Shape.Tube(
                Curves.Sample(8, t => roof(u, 0.05f + 0.95f * t) + Vector3.UnitY * 0.006f),
                0.006f,
                sides: 5
            );
            Shape horn = Shape.Tube(
                Curves.Sample(
                    9,
                    t => foot + outward * (0.045f * MathF.Sin(t * 2.2f)) + Vector3.UnitY * (0.004f + 0.05f * t * t)
                ),
                0.008f,
                t => 1 - 0.85f * t,
                sides: 6
            );
            Shape spines = Shape.Join(
                Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Shape
                            .Lathe([(0.007f, 0), (0.0045f, 0.01f), (0, 0.03f - 0.004f * i)], 5)
                            .At(roof(u, 0.2f + 0.2f * i) + Vector3.UnitY * 0.006f)
                    )
            );
            return ridge + horn + spines;
        }
        return Shape.Join(Enumerable.Range(0, 6).Select(Hip)).In(Gilt);
    }

    /// <summary>Dark green enamel sown with small scales of bronze, for the drums under the roofs.</summary>
    Finish Scaled => CageStyle.Starred(Metal, 0x0c3020, Scale);

    /// <summary>The drum over the collar, the two roofs and the pearl on the peak.</summary>
    Shape Roof()
    {
        float lower = CollarTop + DrumHeight;
        float upper = lower + storeys[0].Rise - 0.01f;
        Shape Drum(float radius, float bottom, float top) =>
            Shape.Lathe([(radius, bottom), (radius, top)], 48).In(Scaled)
            + Shape.Torus(radius, 0.005f, sides: 48).Tipped(90).At(y: top - 0.004f).In(Metal);
        return Drum(Radius - 0.012f, CollarTop, lower)
            + Storey(storeys[0], lower)
            + Drum(storeys[0].Top - 0.025f, upper - 0.02f, upper + 0.04f)
            + Storey(storeys[1], upper + 0.04f)
            + Finial(upper + 0.04f + storeys[1].Rise);
    }

    /// <summary>A pearl held up in four talons on a stem of rings, from a cup at the peak.</summary>
    Shape Finial(float y)
    {
        const float Orb = 0.042f;
        const float Hold = 0.09f;
        Shape stem = Shape.Lathe(
            [
                (storeys[1].Top + 0.004f, 0),
                (0.03f, 0.012f),
                (0.016f, 0.02f),
                (0.022f, 0.028f),
                (0.012f, 0.04f),
                (0.018f, 0.05f),
                (0.01f, 0.06f),
                (0.014f, Hold - Orb * 0.7f),
                (0, Hold - Orb * 0.7f),
            ],
            12
        );
        Shape talon = Shape.Tube(
            Curves.Sample(
                9,
                t =>
                {
                    float angle = float.Lerp(-100, 55, t) * Scalar.Radians;
                    float reach = Orb + 0.008f + 0.012f * (1 - t);
                    return new Vector3(0, Hold + reach * MathF.Sin(angle), reach * MathF.Cos(angle));
                }
            ),
            0.0065f,
            t => 1 - 0.8f * t,
            sides: 5
        );
        return ((stem + talon.AtBearing(45).Ring(4)).In(Metal) + Shape.Ball(Orb, sides: 20).At(y: Hold).In(Pearl)).At(
            y: y
        );
    }
}
