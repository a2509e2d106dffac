/*
 * Makes the golden dragon by filling in a Drake with colours, horns, wings and a tail blade, then
 * calling its Make for the pose and limbs. The parameterless Make passes the gold and crimson
 * palette to the overload, where root and tip colour the scales and web colours the fins, spines
 * and tail blade. Drake mirrors the crown, so just one side of it is given here.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>The golden dragon, with crimson wings and fins, long ivory horns and a spade on its tail.</summary>
static class Dragon
{
    const uint Gold = 0xC8922E;
    const uint Crimson = 0x781818;

    public static Creature Make() => Make(root: 0x74380E, tip: Gold, web: Crimson);

    /// <summary>Its kin come in other colours.</summary>
    public static Creature Make(uint root, uint tip, uint web)
    {
        // Shared by wings and crown; the wings take a copy with another tip colour, so other
        // changes here reach both.
        Feather fin = new(46, 17, web, 0xF08A30) { Point = 1, Finish = Tissue.Down with { SelfLight = 0.15f } };
        Shape Horn(float radius, params Vector3[] points) =>
            Form.Horn(radius, radius, points).Skin(Tissue.Keratin, 0x7A5430, 0xF4E8CC, sides: 7, rings: 9);
        // Scale has zero length and width because Drake sizes each coat itself; Plate's length of
        // 17 does count, and Drake shortens it along neck and tail.
        return new Drake
        {
            Scale = new(0, 0, root, tip, Marking.Scale)
            {
                Finish = Tissue.Scales,
                Lift = 0.12f,
                Point = 0.3f,
            },
            Plate = new(17, 0, 0xA87838, 0xD8C088) { Finish = Tissue.Keratin },
            Wings = new(
                Tissue.Scales.Bare().Colored(tip).Tinted(0.7f),
                fin with
                {
                    Tip = 0xB83C20,
                },
                Horn(5, Vector3.Zero, new(0, 16, 4), new(-4, 27, 15))
            ),
            Iris = (0x70D048, 0x188830),
            Claws = 0xF0E4C8,
            ScaleSize = 1.2f,
            Spine = Form.Horn(3, 13, [new(0, -4, 2), new(0, 11, -1), new(0, 23, -13)], fullness: 1.2f)
                .Skin(Tissue.Keratin, web, 0xE8642C, sides: 4, rings: 3),
            Sting = Spade(web),
            Crown =
                Horn(9.5f, new(17, 28, 2), new(27, 46, -22), new(36, 56, -50), new(35, 82, -70))
                + Horn(5, new(28, 16, -8), new(44, 22, -28), new(54, 32, -44))
                + Horn(3.5f, new(0, 8, 78), new(0, 18, 78), new(0, 26, 72))
                + fin.Fan(4, 72, new(28, -4, 2), new(0.75f, -0.1f, -1), new(1, 0, 0.6f)),
        }.Make(facing: -24, wake: new(2.6f, 1.4f, 0.3f));
    }

    /// <summary>
    /// Four sides flattened to a quarter in depth make a blade. It rises along +y to 54, the pose
    /// from which Drake turns the sting onto the tail's end.
    /// </summary>
    static Shape Spade(uint color) =>
        Shape
            .Lathe([(0, 2), (22, -6), (19, 12), (8, 32), (0, 54)], sides: 4)
            .Scaled(1, 1, 0.25f)
            .In(Tissue.Keratin.Colored(color));
}
