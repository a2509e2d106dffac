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
        engraving.Relief([(field, design)]);

    /// <summary>Designs standing proud in sunken fields that lie well apart, as one relief of them all.</summary>
    public static Engraving Relief(this Engraving engraving, IReadOnlyList<(Outline Field, Outline Design)> apart) =>
        engraving
            .Sink(Outline.Apart(apart.Select(part => part.Field)))
            .Raise([.. apart.Select(part => part.Design & part.Field)], 1.45f);

    /// <summary>
    /// A strip of each length along the four sides of a box, the first pair across it and that far apart, the other
    /// pair upright; a pair whose length is not more than <paramref name="shortest"/> is left out. Each is joined on
    /// its own, with the same edges as in a join of all four.
    /// </summary>
    public static IEnumerable<Outline> Sides(
        Func<float, Outline> strip,
        (float Length, float Apart) across,
        (float Length, float Apart) up,
        float shortest = float.NegativeInfinity
    ) =>
        (across.Length > shortest ? strip(across.Length).Copies(2, 0, across.Apart) : [])
            .Concat(up.Length > shortest ? strip(up.Length).Turned(90).Copies(2, up.Apart) : [])
            .Select(side => Outline.Join([side]));

    /// <summary>Vines along the four sides of a panel, leaving its corners for screws.</summary>
    public static Engraving VineBorder(this Engraving engraving, float width, float height, float band)
    {
        (float, float) across = (width - 2.2f * band, height - band),
            up = (height - 2.2f * band, width - band);
        return engraving.Relief([
            .. Sides(length => Outline.Rect(length, band * 0.72f, band * 0.15f), across, up, band)
                .Zip(Sides(length => Motifs.Vine(length - band * 0.2f, band * 0.68f), across, up, band)),
        ]);
    }
}
