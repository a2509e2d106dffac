namespace Velmoria.Content.Kit;

/// <summary>Stock work for the engraver, and the repeating patterns that any metal can take.</summary>
public static class Tooling
{
    const float FriezeHeight = 0.04f;

    static readonly Finish knurl = Finish.Brass.Patterned(
        0.008f,
        0.008f,
        e => e.Sink(Outline.Rect(1, 1), 0.3f).Work(Outline.Rect(0.005f, 1), height: 1, brightness: 1.2f, blur: 0.0009f)
    );

    static readonly Finish frieze = Finish.Brass.Patterned(
        FriezeHeight * Motifs.VineWave,
        FriezeHeight,
        e =>
            e.Sink(Outline.Rect(1, 1), 0.3f)
                .Raise(Motifs.Vine(FriezeHeight * Motifs.VineWave * 2, FriezeHeight * 0.92f), 1.5f)
    );

    /// <summary>Ribs across a turned rim, that far apart.</summary>
    public static Finish Knurled(this Finish metal, float pitch = 0.004f) =>
        metal with
        {
            Material = knurl.Material,
            Tile = new(pitch),
            IsProjected = false,
        };

    /// <summary>A running vine for a band of that height; given its radius, the pattern meets itself.</summary>
    public static Finish Frieze(this Finish metal, float height, float? radius = null)
    {
        float wave = height * Motifs.VineWave;
        if (radius * MathF.Tau is { } girth)
            wave = girth / MathF.Round(girth / wave);
        return metal with { Material = frieze.Material, Tile = new(wave, height), IsProjected = false };
    }

    /// <summary>Darkens a field with a fine lattice, so that bright parts stand out on it.</summary>
    public static Engraving Chequer(this Engraving engraving, Outline field, float pitch = 0.006f)
    {
        float reach = field.Bounds.IsEmpty ? 0 : field.Bounds.Size.Length() + 2 * field.Bounds.Center.Length();
        Outline lattice = Outline.Rect(0.0006f, reach).Row((int)(reach / pitch), pitch).Turned(45).Paired();
        return engraving
            .Work(field, height: 0.36f, brightness: 0.42f)
            .Work(lattice & field, height: 0.26f, brightness: 0.24f);
    }

    /// <summary>A design standing proud in a sunken field.</summary>
    public static Engraving Relief(this Engraving engraving, Outline field, Outline design) =>
        engraving.Sink(field).Raise(design & field, 1.45f);

    /// <summary>Vines along the four sides of a panel, leaving its corners for screws.</summary>
    public static Engraving VineBorder(this Engraving engraving, float width, float height, float band)
    {
        (float across, float up) = (width - 2.2f * band, height - 2.2f * band);
        Outline Sides(Func<float, Outline> strip) =>
            (across > band ? strip(across).Row(2, 0, height - band) : Outline.None)
            + (up > band ? strip(up).Turned(90).Row(2, width - band) : Outline.None);
        return engraving.Relief(
            Sides(length => Outline.Rect(length, band * 0.72f, band * 0.15f)),
            Sides(length => Motifs.Vine(length - band * 0.2f, band * 0.68f))
        );
    }
}
