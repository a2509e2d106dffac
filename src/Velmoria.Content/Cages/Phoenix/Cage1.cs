using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The sun-keeper's cage. Three turning boxes hang on the bars, each with an arrow grid that lights its way on the
/// back; below, a jigsaw unbolts a drawer of sliders, and two turning panels hold the rails and the last keyhole.
/// </summary>
public sealed partial class Cage1() : PhoenixCage(1, LevelBase1.Paths, body)
{
    static readonly PhoenixBody body = new() { Swell = 0.026f };

    /// <summary>The colours that match a slider to its goal, with a shape each so that colour is not all.</summary>
    static readonly (uint Colour, Outline Mark)[] pairs =
    [
        (0xd8281c, Outline.Circle(0.5f)),
        (0x2a7ad8, Outline.Polygon(3, 0.6f)),
        (0x2aa84a, Outline.Polygon(4, 0.55f)),
        (0xe0b020, Outline.Star(5, 0.6f, 0.28f)),
    ];

    protected override void Mechanisms()
    {
        MarkFaces(
            (Emblems.Moon, 0x1a3c8c),
            (Emblems.Feather, 0x1d7040),
            (Emblems.Crown, 0x5c2a8a),
            (Emblems.Bell, 0x0e6e78),
            (Emblems.Leaf, 0x141010),
            (Emblems.Hourglass, 0x8a1a4a),
            (Emblems.Anchor, 0x6a6a74),
            (Emblems.Waves, 0xa06a10)
        );
        Face(0).NoteCabinet();
        Jigsaw(Face(1));
        TreeDrawer(Face(2));
        RotatorGem(Face(3));
        Rails(Face(4));
        BoltedGem(Face(5));
        LastBox(Face(6));
        Face(7).FreeGem(1);

        GridBox(Bay(1, 0.83f));
        RomanBox(Bay(3, 0.83f));
        SliderBox(Bay(5, 0.83f));

        Item("itemKey1", KeyModel(0));
        Item("itemKey2", KeyModel(1));
        Item("itemKey3", KeyModel(2));
    }

    /// <summary>The three keys of the boxes: each bow bears the mark of the box it opens.</summary>
    static Shape KeyModel(int which) =>
        ItemModels.Key(length: 0.075f)
        + Shape
            .Slab(pairs[which + 1].Mark.Scaled(0.012f), 0.002f)
            .At(0, 0.028f, 0.004f)
            .In(Finish.Enamel(pairs[which + 1].Colour));

    static Finish Paint(int pair) => Finish.Enamel(pairs[pair].Colour);

    /// <summary>
    /// Beside a keyhole, the mark on the bow of the key that fits it, inlaid in enamel in the plate itself within a fine
    /// gilt ring: a sign let in flush, with no field or edge to press.
    /// </summary>
    Shape KeyMark(int which) =>
        Shape.Sheet(Outline.Circle(0.012f).Rim(0.0009f)).At(z: Fittings.Film).In(Style.Structure)
        + Shape.Sheet(pairs[which + 1].Mark.Scaled(0.014f)).At(z: Fittings.Film).In(Paint(which + 1));
}
