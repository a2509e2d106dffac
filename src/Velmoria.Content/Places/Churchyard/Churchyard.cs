/*
 * Assembles the yard: a round carved tomb, with candles and urns standing near its rim, before the
 * ruins' backdrop. The solid pieces are joined once into the static furniture shape, and Furnish
 * shows that shape under a node and adds the live flames. The bearings in candles and the height
 * CandleHeight are shared by the wax and the flames, which keeps the two together.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The crows' place: a round tomb in the fog, among the ruins of an abbey.</summary>
public static class Churchyard
{
    const float Radius = 1.2f;
    const float CandleHeight = 0.2f;

    /// <summary>Bearings. The first stands beside the cage as it is first seen.</summary>
    static readonly float[] candles = [128, 236, 350];
    /// <summary>
    /// Must stay below candles: static fields are set in the order written, and Clutter reads that
    /// array.
    /// </summary>
    static readonly Shape furniture = Tomb() + Clutter();

    public static Place Place { get; } =
        new(Panorama.Of(gloom: 0x0c1622, AbbeyRuins.Paint), Furnish)
        {
            Key = new(2.05f, 2.2f, 2.5f),
            Rim = new(0.55f, 0.95f, 1.5f),
            Ambient = new(0.1f, 0.13f, 0.19f),
            Fog = new(0.045f, 0.08f, 0.115f),
            Dust = new(0.65f, 0.9f, 1, 0.55f),
        };

    static void Furnish(Node yard)
    {
        yard.Show("Tomb", furniture);
        // The point (0, CandleHeight, 1) matches the z = 1 at which Clutter rings its candles. The
        // shorter candles get no flame.
        foreach (float bearing in candles)
            CandleFlame.Kindle(yard, KitSpace.ToNode(KitSpace.Bearing(bearing).Rotate(new(0, CandleHeight, 1))));
    }

    /// <summary>
    /// The side's profile climbs from the floor to (Radius, 0), where it meets the rim of the top.
    /// </summary>
    static Shape Tomb() =>
        Place.DaisTop(Radius, 0.35f, (0.3f, 0.7f), Carve)
        + Shape
            .Lathe(
                [
                    (Radius, Panorama.Floor),
                    (Radius - 0.06f, -0.14f),
                    (Radius + 0.03f, -0.08f),
                    (Radius + 0.03f, -0.02f),
                    (Radius, 0),
                ],
                64
            )
            .In(Finish.Stone);

    /// <summary>A rose window cut in the slab, with moss and fallen leaves.</summary>
    static void Carve(Painting slab)
    {
        Dice dice = new(4);
        // The first turn spins a piece about itself, At pushes it out from the centre, and the
        // second turn carries it round the slab. Calling make for each piece gives each its own
        // size.
        Outline Strewn(int count, Func<Outline> make) =>
            Each(
                count,
                _ => make().Turned(dice.Range(0, 360)).At(0, dice.Range(0.55f, Radius)).Turned(dice.Range(0, 360))
            );
        Outline cuts =
            Circle(1.17f).Rim(0.008f)
            + Circle(1.03f).Rim(0.008f)
            + Circle(0.62f).Rim(0.008f)
            + Gothic.Foil(4, 0.046f).At(0, 1.096f).Radial(54)
            + (Gothic.Arch(0.2f, 0.36f).Rim(0.007f) + Gothic.Foil(3, 0.045f).At(0, 0.06f)).At(0, 0.82f).Radial(18);
        // The cuts are filled twice, pale and shifted by 0.003, then dark, so a light lip shows
        // beside each groove. Moss and leaves come last to lie over the carving.
        slab.Ground(0x3c444e)
            .Fill(Strewn(90, () => Ellipse(dice.Range(0.05f, 0.3f), 0.08f)), 0x56606a, alpha: 0.5f, blur: 0.03f)
            .Fill(cuts.At(0.003f, -0.003f), 0x68747e)
            .Fill(cuts, 0x161b22)
            .Fill(Strewn(110, () => Ellipse(dice.Range(0.02f, 0.14f), 0.04f)), 0x27382a, alpha: 0.6f, blur: 0.012f)
            .Fill(Strewn(36, () => Lens(0.026f, 0.055f)), 0x5c3c24);
    }

    /// <summary>
    /// Brightness goes by the square of height against the tall candle, not this one: the top of a
    /// 0.2 candle gets 1, that of a 0.11 one about 0.48.
    /// </summary>
    static Shape Candle(float height) =>
        Shape
            .Lathe([(0.04f, 0), (0.024f, 0.008f), (0.021f, height * 0.6f), (0.022f, height), (0, height - 0.006f)], 12)
            .Tinted(p => new(0.25f + 0.75f * p.Y * p.Y / (CandleHeight * CandleHeight)))
            .In(Finish.Matte(0xf0dcb8, roughness: 0.5f) with { SelfLight = 0.45f });

    static Shape Clutter()
    {
        Shape urn = Shape.Lathe(
            [
                (0.055f, 0),
                (0.055f, 0.02f),
                (0.02f, 0.045f),
                (0.065f, 0.1f),
                (0.07f, 0.15f),
                (0.04f, 0.18f),
                (0.052f, 0.195f),
                (0.012f, 0.22f),
                (0.016f, 0.235f),
                (0, 0.25f),
            ],
            16
        );
        // The final In binds to the urns alone; the candles keep the finish that Candle gave them.
        return (Candle(CandleHeight) + Candle(0.11f).At(0.055f, 0, -0.02f) + Candle(0.06f).At(-0.04f, 0, -0.045f))
                .At(z: 1)
                .Ring(candles) + urn.At(z: 1.05f).Ring([58, 182, 295]).In(Finish.Stone);
    }
}
