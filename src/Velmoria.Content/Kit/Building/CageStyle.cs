using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>What the mechanisms of a pack are made of and adorned with. As it stands it is the owl pack's.</summary>
public sealed record CageStyle
{
    /// <summary>Boxes, doors and drawers.</summary>
    public Finish Board { get; init; } = Finish.Walnut;

    /// <summary>Whatever the player can move: the brightest thing in sight.</summary>
    public Finish Handle { get; init; } = Finish.Handle;

    /// <summary>Frames and bezels.</summary>
    public Finish Structure { get; init; } = Finish.Brass;

    /// <summary>The plates that controls sit on.</summary>
    public Finish Trim { get; init; } = Finish.Tarnish;

    /// <summary>The faces of dials and wheels, and the <see cref="Ink"/> of their symbols.</summary>
    public Finish Face { get; init; } = Finish.Ivory;
    public Finish Ink { get; init; } = Finish.Soot;

    /// <summary>The ground of plaques and tiles.</summary>
    public Finish Enamel { get; init; } = Finish.Enamel(0x1b3466);

    /// <summary>The fields of doors and lids, which tell them from the wall.</summary>
    public Finish Panelling { get; init; } = Starred(Finish.Brass, enamel: 0x152a55);

    /// <summary>The stone in a plain button.</summary>
    public Finish Jewel { get; init; } = Finish.Enamel(0xe0281e);

    /// <summary>The inside of recesses and drawers.</summary>
    public Finish Lining { get; init; } = Finish.Matte(0x1f3f72);

    /// <summary>How the moving parts and the doors sound.</summary>
    public Stuff Metal { get; init; } = Stuff.Brass;
    public Stuff Timber { get; init; } = Stuff.Wood;

    /// <summary>A round ornament of that radius, without a finish.</summary>
    public Func<float, Shape> Rosette { get; init; } = radius => Ornament.Rosette(radius);

    /// <summary>A running ornament of that length and height.</summary>
    public Func<float, float, Outline> Frieze { get; init; } = (length, height) => Motifs.Vine(length, height);

    /// <summary>The outline of a plaque of that width and height.</summary>
    public Func<float, float, Outline> Plaque { get; init; } =
        (width, height) => Outline.Notched(width, height, MathF.Min(0.009f, height / 5));

    /// <summary>The outline of a small door of that width and height.</summary>
    public Func<float, float, Outline> Doorway { get; init; } = (width, height) => Outline.Arch(width, height);

    /// <summary>Enamel sown with small stars of that metal, or with another figure 1 across.</summary>
    public static Finish Starred(Finish metal, uint enamel, Outline? figure = null)
    {
        const float Tile = 0.024f;
        Outline star = (figure ?? Motifs.Sparkle(0.5f)).Scaled(0.0062f);
        return metal.Patterned(
            Tile,
            Tile,
            field => field.Inlay(Outline.Rect(1, 1)).Raise(star.Row(2, Tile / 2, Tile / 2)),
            new(Finish.Linear(enamel))
        ) with
        {
            IsProjected = true,
        };
    }
}
