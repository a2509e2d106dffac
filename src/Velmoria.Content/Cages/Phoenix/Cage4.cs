using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The star-keeper's cage. Three turning cases hang on the bars, each with a ring of squares on its back; below,
/// a box of sliders latches two doors, two knobs drop a key, a case of bolts takes the third key, and the gems and
/// the note have their own niches.
/// </summary>
public sealed partial class Cage4() : PhoenixCage(4, LevelBase4.Paths, body)
{
    static readonly PhoenixBody body = new() { Swell = 0.02f };

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        SliderBox(Face(1));
        KnobBox(Face(2));
        Face(3).GemBehindSlider(2, "gem2Door", grip: null);
        KeyThreeNiche(Face(4));
        DialGem(Face(5));
        BoltBox(Face(6));
        Face(7).FreeGem(1);

        RingCase(Bay(1, 0.83f));
        StarCase(Bay(3, 0.83f));
        ArrowCase(Bay(5, 0.83f));

        Item("itemRot1", RotatorModel);
        Item("itemRot2", RotatorModel);
        Item("itemKey1", KeyModel(SunStar));
        Item("itemKey2", KeyModel(Outline.Circle(0.5f).Rim(0.12f) + Motifs.DialTicks(0.5f, 8, 0.14f, 0.06f)));
        Item("itemKey3", KeyModel(Outline.Star(4, 0.6f, 0.22f)));
        Spare("p1BoxTop", "p2BoxTop", "p3BoxTop", "empP3_4", "empP3_6");
    }

    /// <summary>A key whose bow bears the mark of the place it goes.</summary>
    static Shape KeyModel(Outline mark) =>
        ItemModels.Key(length: 0.075f)
        + Shape.Slab(mark.Scaled(0.014f), 0.002f).At(0, 0.028f, 0.004f).In(Finish.Enamel(0xe0b020));

    /// <summary>The rotator piece: a toothed wheel with a handle, which fits either socket of the ring case.</summary>
    static Shape RotatorModel { get; } =
        Shape.Slab(Outline.Cog(10, 0.026f, 0.004f) - Outline.Circle(0.006f), 0.006f, bevel: 0.0012f).In(Finish.Brass)
        + Shape.Disc(0.014f, 0.003f).At(z: 0.006f).In(Finish.Enamel(0x5a120a))
        + Shape.Box(0.006f, 0.022f, 0.008f, bevel: 0.002f).At(0, 0.01f, 0.011f).In(Finish.Brass);

    /// <summary>The six-rayed sun of the star case and its key, within a unit circle.</summary>
    static Outline SunStar { get; } = Outline.Star(6, 0.6f, 0.16f);

    /// <summary>An ivory die of that size showing that many pips, for a button.</summary>
    Shape Die(int pips, float size) =>
        Shape.Slab(Outline.Rect(size, size, size * 0.18f), 0.005f, bevel: 0.001f).In(Style.Face)
        + Shape.Slab(Symbols.Pips(pips).Scaled(size * 0.95f), 0.0008f).At(z: 0.005f).In(Style.Enamel);

    /// <summary>A small dial face with its pointer at one stop of eight, the top being the first.</summary>
    static Outline StopFace(int stop) =>
        Outline.Circle(0.5f).Rim(0.07f)
        + Motifs.DialTicks(0.42f, 8, 0.1f, 0.05f)
        + Outline.Stroke([Vector2.Zero, new(0, 0.36f)], 0.1f).Turned(-45 * stop)
        + Outline.Circle(0.1f);
}
