using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>The eye on the +x side: a ball sunk in the head, of which a cap of that radius shows.</summary>
sealed record Eye(Vector3 Place, Vector3 Facing, float Radius, uint Iris, uint IrisRim, uint Lid)
{
    const float CapDegrees = 52;
    const float ShutDegrees = 46;

    /// <summary>The pupil's share of the eye's width and height.</summary>
    public Vector2 Pupil { get; init; } = new(0.58f);

    /// <summary>Degrees above the middle of the eye at which the open lid rests, and by which it slants to the nose.</summary>
    public float Open { get; init; } = 46;
    public float Frown { get; init; }

    float BallRadius => Radius / MathF.Sin(CapDegrees * Scalar.Radians);
    Vector3 Center => Place - Facing.Normalized() * BallRadius * MathF.Cos(CapDegrees * Scalar.Radians);

    /// <summary>Both eyes. The catchlights are painted on, so that they never lose their spark.</summary>
    public Shape Pair => Ball(lightFrom: -1) + Ball(lightFrom: 1).Mirrored();

    public Limb[] Lids =>
        new Limb("Eyelid", Role.Eyelid, Center, Shape.Surface(18, 7, LidPoint, LidTint).In(Tissue.Hide(Lid)).At(Center))
        {
            Share = Open + ShutDegrees,
            Perched = Quaternion.Look(Facing) * Quaternion.Euler(0, 0, Frown) * Limb.Pitch(-Open),
        }.Paired();

    /// <summary>On a head's surface, turned part of the way to the front.</summary>
    public static Eye On(Form head, float t, float angle, float radius, uint iris, uint irisRim, uint lid) =>
        new(
            head.Point(t, angle) + head.Normal(t, angle) * 1.5f,
            head.Normal(t, angle) + new Vector3(0, -0.1f, 0.25f),
            radius,
            iris,
            irisRim,
            lid
        );

    public bool IsNear(Vector3 point) => Vector3.Distance(point with { X = MathF.Abs(point.X) }, Place) < Radius * 1.3f;

    Shape Ball(float lightFrom)
    {
        Finish lit = Tissue.Down.Bare() with { SelfLight = 0.55f };
        (Vector3 bright, Vector3 dim, Vector3 black) = (Finish.Linear(Iris), Finish.Linear(IrisRim), new(0.002f));
        (Vector2 Size, Vector3 Tint)[] rings =
        [
            (Vector2.Zero, black),
            (Pupil * 0.6f, black),
            (Pupil, black),
            (Pupil * 1.06f, bright),
            (Vector2.Lerp(Pupil, new(0.9f), 0.6f), bright),
            (new(0.9f), dim),
            (new(0.94f), black),
            (new(1.16f), black),
        ];
        Shape cap = Shape.Build(patch =>
        {
            const int Sides = 18;
            foreach ((Vector2 size, Vector3 tint) in rings)
                for (int i = 0; i <= Sides; i++)
                {
                    Vector2 at = KitSpace.Polar(1, 360f * i / Sides) * size;
                    // The brow shades the top of the iris.
                    int vertex = patch.Add(OnBall(at), OnBall(at), tint: tint * (0.85f - 0.45f * at.Y));
                    if (i > 0 && vertex > Sides)
                        patch.Cell(vertex - Sides - 2, Sides + 1);
                }
        });
        Shape Spark(float x, float y, float size) =>
            Shape
                .Ball(size * Radius, sides: 8)
                .Scaled(1, 1, 0.2f)
                .Turned(Quaternion.Look(OnBall(new(x * lightFrom, y))))
                .At(OnBall(new(x * lightFrom, y)))
                .In(lit with { SelfLight = 1.6f });
        return (cap.In(lit) + Spark(0.26f, 0.27f, 0.13f) + Spark(-0.24f, -0.24f, 0.055f))
            .Turned(Quaternion.Look(Facing))
            .At(Center);
    }

    Vector3 OnBall(Vector2 at) => new(at * Radius, MathF.Sqrt(BallRadius * BallRadius - (at * Radius).LengthSquared()));

    Vector3 LidPoint(float u, float v)
    {
        float rise = v * v / 2;
        return new Vector3(
                float.SinPi(2 * u) * float.CosPi(rise),
                float.SinPi(rise),
                float.CosPi(2 * u) * float.CosPi(rise)
            )
            * BallRadius
            * 1.06f;
    }

    /// <summary>Dark lashes along the edge, and the shade of the brow above.</summary>
    static Vector3 LidTint(float u, float v) => new(v < 0.3f ? 0.02f : 1.35f - 1.1f * v);
}
