using Velmoria.Content.Kit;

namespace Velmoria.Content.Places;

/// <summary>
/// Where a pack's cages stand: a painted backdrop all round, furniture near by, dust in the air, and the light.
/// The cage stands at the origin on y = 0. Keep furniture below 0.4 and beyond 0.85 from the axis, or close-ups meet it.
/// </summary>
/// <param name="Backdrop">From <see cref="Panorama.Of"/>.</param>
/// <param name="Furnish">Adds the furniture to the node it is given.</param>
public sealed record Place(Shape Backdrop, Action<Node> Furnish)
{
    public Color Key { get; init; } = new(2.25f, 1.84f, 1.36f);
    public Color Rim { get; init; } = new(0.38f, 0.72f, 1.35f);
    public Color Ambient { get; init; } = new(0.06f, 0.08f, 0.125f);
    public Color Fog { get; init; } = new(0.012f, 0.018f, 0.032f);
    public Color Dust { get; init; } = new(0.7f, 0.8f, 1, 0.55f);

    /// <summary>A place whose only furniture never moves: the dais and what stands on it.</summary>
    public static Place Of(uint gloom, Action<Painting> backdrop, Shape furniture) =>
        new(Panorama.Of(gloom, backdrop), scenery => scenery.Show("Dais", furniture));

    /// <summary>
    /// The top of the round dais that the cage stands on, so wide, with a paving painted flat on it. It is shaded from
    /// <paramref name="middle"/> at its middle up to full brightness between those distances from it.
    /// </summary>
    public static Shape DaisTop(
        float radius,
        float middle,
        (float From, float To) fade,
        Action<Painting> paving,
        float roughness = 0.85f
    ) =>
        Shape
            .Boss([(radius, 0), (0.9f, 0), (0.65f, 0), (0.45f, 0), (0, 0)], 64)
            .Tinted(p => new(float.Lerp(middle, 1, Scalar.SmoothStep(fade.From, fade.To, p.Length()))))
            .In(Finish.Matte(0xffffff, roughness).Painted(2 * radius, 2 * radius, paving))
            .Tipped(-90);

    /// <summary>The scene of a place, which goes on to load the chosen level into itself.</summary>
    public void BuildAroundLevel() => new Node("Loader").Add(new LoadCurrentLevelOnStart { environment = Build() });

    /// <summary>Returns the scenery. The light stands apart from it, as it stays when a real room replaces the scenery.</summary>
    public Node Build()
    {
        var lighting = new Node("Lighting");
        lighting.Add(
            new Atmosphere
            {
                Sky = Fog * 0.3f,
                Ambient = Ambient,
                Fog = Fog,
            }
        );
        AddLight(LightKind.Key, shiningAlong: new(-0.56f, -0.52f, -0.65f), Key);
        AddLight(LightKind.Rim, shiningAlong: new(0.74f, -0.36f, 0.57f), Rim);

        var scenery = new Node("Environment");
        new Node("Backdrop", scenery).Show(Backdrop).CastsShadows = false;
        new Node("Dust", scenery) { Position = new(0, 0.9f, 0) }.Add(
            new ParticleSystem
            {
                PlaysByItself = true,
                Burst = 50,
                Rate = 6,
                Lifetime = 12,
                Size = 0.011f,
                Color = Dust,
                Extent = new(1.3f, 0.9f, 1.3f),
                Scatter = 0.014f,
                Drift = new(0.004f, 0.005f, 0),
            }
        );
        Furnish(scenery);
        return scenery;

        void AddLight(LightKind kind, Vector3 shiningAlong, Color color) =>
            new Node($"{kind}", lighting) { Rotation = Quaternion.Look(shiningAlong) }.Add(
                new Light { Kind = kind, Color = color }
            );
    }
}
