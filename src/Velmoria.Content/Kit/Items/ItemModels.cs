namespace Velmoria.Content.Kit;

/// <summary>What the player can carry. Each is whole, centred and upright, with its best side to the viewer.</summary>
public static partial class ItemModels
{
    public const float CoinThickness = 0.004f;

    static readonly (int Sides, Finish Stone)[] gems = [(4, Finish.Emerald), (8, Finish.Ruby), (3, Finish.Sapphire)];

    /// <summary>Gem 0, 1 or 2: they differ in cut as well as in colour.</summary>
    public static Shape Gem(int index, float radius = 0.026f) =>
        Shape.Gem(gems[index].Sides, radius).In(gems[index].Stone).Pressable();

    /// <summary>That gem cut flat, to lie sunk in a setting: it reads as set fast, not as something to take.</summary>
    public static Shape GemInlay(int index, float radius = 0.026f) =>
        Shape.Slab(GemOutline(index, radius), radius * 0.09f, bevel: radius * 0.05f).In(gems[index].Stone);

    /// <summary>The outline of that gem's girdle, for its socket.</summary>
    public static Outline GemOutline(int index, float radius = 0.026f) => Outline.Polygon(gems[index].Sides, radius);

    /// <summary>With its bow at the top and its bit to the right. Kinds 0 to 3 differ in both.</summary>
    public static Shape Key(int kind = 0, float length = 0.09f, Finish? metal = null)
    {
        (Shape bow, Shape bit) = KeyHalves(kind, length, metal);
        return bow + bit;
    }

    /// <summary>
    /// A key whose bow is set on both faces with a medallion: the mark of its lock in <paramref name="metal"/> on
    /// <paramref name="enamel"/>.
    /// </summary>
    public static Shape MarkedKey(Outline mark, Finish enamel, float length = 0.09f, Finish? metal = null)
    {
        float radius = length * 0.085f;
        Shape medallion =
            Shape.Disc(radius, length * 0.012f, bevel: length * 0.003f).In(enamel)
            + Shape.Slab(mark.Fit(radius * 1.7f), length * 0.004f).At(z: length * 0.012f).In(metal ?? Finish.Handle);
        return Key(length: length, metal: metal) + medallion.At(z: length * 0.018f).BackToBack().At(y: length * 0.32f);
    }

    /// <summary>
    /// The outline of that kind's bow, in lengths of the key, centred: a lock can bear it to show which key it takes.
    /// </summary>
    public static Outline KeyBow(int kind) =>
        (kind % 4) switch
        {
            0 => Outline.Circle(0.1f, 14).At(0, 0.1f).Radial(3)
                + Outline.Circle(0.06f, 8)
                - Outline.Circle(0.052f, 10).At(0, 0.11f).Radial(3),
            1 => Outline.Scalloped(8, 0.19f, 0.035f) - Outline.Star(4, 0.125f, 0.055f),
            2 => Emblems.Heart.Scaled(0.38f).Simplified(0.003f).Rim(0.05f),
            _ => Outline.Polygon(4, 0.21f) - Outline.Polygon(4, 0.12f) + Outline.Circle(0.04f, 8).At(0.2f).Paired(),
        };

    /// <summary>The same key, parted at the origin.</summary>
    public static (Shape Bow, Shape Bit) KeyHalves(int kind = 0, float length = 0.09f, Finish? metal = null)
    {
        Outline bow = KeyBow(kind);
        Outline bit =
            Outline.Rect(0.17f, 0.18f).At(0.085f)
            - Outline.Rect(0.14f, 0.04f).At(0.17f).Row(1 + kind % 2, 0, 0.075f)
            - Outline.Rect(0.035f, 0.08f).At(0.065f, kind % 4 < 2 ? -0.09f : 0.09f);
        Shape pin = Shape.Lathe([(0, -0.5f), (0.03f, -0.485f), (0.028f, 0), (0, 0)], 10);
        Shape shank = Shape.Lathe(
            [
                (0, 0),
                (0.028f, 0),
                (0.028f, 0.02f),
                (0.05f, 0.04f),
                (0.028f, 0.065f),
                (0.055f, 0.1f),
                (0.055f, 0.115f),
                (0.03f, 0.14f),
                (0.022f, 0.24f),
                (0, 0.24f),
            ],
            10
        );
        Shape Cast(Outline outline) => Shape.Slab(outline, 0.022f, bevel: 0.011f, cell: 1).BackToBack();
        Shape Sized(Shape half) => half.Scaled(length).In(metal ?? Finish.Handle);
        return (Sized(shank + Cast(bow).At(y: 0.32f)), Sized(pin + Cast(bit).At(y: -0.36f)));
    }

    /// <summary>Struck with the emblem on both sides, inside a beaded rim.</summary>
    public static Shape Coin(Outline emblem, float radius = 0.02f, Finish? metal = null)
    {
        const float Half = CoinThickness / 2;
        metal ??= Finish.Handle;
        Outline beads = Outline.Circle(radius * 0.04f).At(0, radius * 0.79f).Radial(28);
        Finish die = metal.Engraved(
            radius * 2,
            radius * 2,
            e => e.Sink(Outline.Circle(radius), 0.2f).Raise(emblem.Scaled(radius * 1.15f) + beads, 1.4f)
        );
        Shape face =
            Shape.Boss([(radius * 0.88f, Half * 0.7f), (0, Half * 0.7f)]).In(die with { Roughness = 0.3f })
            + Shape
                .Boss([
                    (radius, Half * 0.6f),
                    (radius * 0.97f, Half),
                    (radius * 0.91f, Half),
                    (radius * 0.87f, Half * 0.6f),
                ])
                .In(metal);
        return face
            + face.Swung(180)
            + Shape.Boss([(radius, -Half * 0.6f), (radius, Half * 0.6f)]).In(metal.Knurled(0.002f));
    }
}
