/*
 * Builds a place from two halves: walls painted by StudyWalls, and solid furniture that Furnish
 * sets into a room node together with a flame for each candle. Table, cloth and clutter are summed
 * into one shape when the class is first used, and Furnish shows that same shape each time.
 * Heights are measured from the flat of the cloth at 0, and distances from the middle of the
 * table.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Places;

/// <summary>The owls' place: a scholar's study by moonlight, with the cage on a round table.</summary>
public static class Study
{
    const float TableRadius = 1.22f;
    const float ClothRadius = 0.76f;

    /// <summary>Bearings. The first stands beside the cage as it is first seen.</summary>
    static readonly float[] candles = [131, 292];
    /// <summary>
    /// Field initialisers run from top to bottom and Clutter reads the candle bearings, so this
    /// must stay below them.
    /// </summary>
    static readonly Shape furniture = Table() + Cloth() + Clutter();

    public static Place Place { get; } = new(Panorama.Of(gloom: 0x05070d, StudyWalls.Paint), Furnish);

    static void Furnish(Node room)
    {
        room.Show("Table", furniture);
        // The flames share their bearings and their distance of 1 with the candlesticks in
        // Clutter. Move one without the other and they burn away from their wicks.
        foreach (float bearing in candles)
            CandleFlame.Kindle(
                room,
                KitSpace.ToNode(KitSpace.Bearing(bearing).Rotate(new(0, Furniture.WickHeight, 1)))
            );
    }

    static Shape Table()
    {
        const float Top = -0.002f;
        // The hole in the wood has a radius of 0.74 and the cloth one of 0.76, so the overlap
        // hides the join.
        Shape top = Shape
            .Sheet(Outline.Ring(TableRadius, ClothRadius - 0.02f), cell: 0.3f)
            .In(Finish.Walnut.Tinted(1.7f) with { IsProjected = true, Tile = new(1.5f, 0.6f) });
        Shape stringing = Shape
            .Sheet(Outline.Ring(TableRadius - 0.045f, TableRadius - 0.051f), cell: 1)
            .At(z: 0.0006f)
            .In(Finish.Tarnish);
        Shape edge = Shape.Lathe(
            [
                (0.5f, Panorama.Floor),
                (0.16f, -1.5f),
                (0.2f, -0.2f),
                (TableRadius - 0.05f, -0.14f),
                (TableRadius - 0.05f, -0.05f),
                .. Shape.Round(TableRadius, Top - 0.025f, 0.025f),
            ],
            64
        );
        return (top + stringing).Tipped(-90).At(y: Top) + edge.In(Finish.Walnut);
    }

    static Shape Cloth()
    {
        Finish woven = Finish.Matte(0xffffff, roughness: 1).Painted(ClothRadius * 2, ClothRadius * 2, Embroider);
        // The inner rings are level and add no relief. They give the tint points to change at: 0.3
        // up to a radius of 0.2, 0.65 at 0.41 and 1 from 0.62 outwards.
        return Shape
            .Boss([(ClothRadius, -0.002f), (ClothRadius - 0.004f, 0), (0.6f, 0), (0.45f, 0), (0.3f, 0), (0, 0)], 64)
            .Tinted(p => new(0.3f + 0.7f * Scalar.SmoothStep(0.2f, 0.62f, p.Length())))
            .In(woven)
            .Tipped(-90);
    }

    /// <summary>The night sky in gold thread, inside a border of vines.</summary>
    static void Embroider(Painting cloth)
    {
        const uint Gold = 0x9c7e44;
        const int Sections = 36;
        const float Border = ClothRadius - 0.045f;
        cloth.Ground(0x2c1d14).Fill(Outline.Circle(Border - 0.036f), 0x123c4a);
        cloth.Fill(
            Outline.Ring(ClothRadius - 0.005f, ClothRadius - 0.013f)
                + Outline.Ring(Border - 0.031f, Border - 0.038f)
                + Outline.Ring(0.655f, 0.652f),
            Gold
        );
        // One vine is as long as its share of the border, about 0.125 for 36 sections, so the ends
        // still meet if the count changes.
        cloth.Fill(Motifs.Vine(MathF.Tau * Border / Sections, 0.052f).At(0, Border).Radial(Sections), Gold);
        cloth.Fill(Outline.Circle(0.32f).Rim(0.002f).At(0, 0.325f).Radial(16), Gold, alpha: 0.4f);
        cloth.Fill(
            Outline.Star(8, 0.026f, 0.008f).At(0, 0.59f).Radial(16)
                + Emblems.Moon.Scaled(0.036f).At(0, 0.505f).Turned(11.25f).Radial(16),
            Gold
        );
        cloth.Fill(
            Motifs.Sparkle(0.012f).At(0, 0.625f).Turned(11.25f).Radial(16)
                + Motifs.Sparkle(0.016f).At(0, 0.41f).Radial(16),
            Gold,
            alpha: 0.8f
        );
    }

    static Shape Clutter() =>
        Furniture.Candlestick.At(z: 1).Ring(candles)
        + Furniture.Books(0x6e1f22, 0x1d4a4c, 0x5c3a20).Swung(70).At(z: 1.02f).AtBearing(232)
        + Furniture.Books(0x24355c, 0x4c2a3c).Swung(100).At(z: 1).AtBearing(30)
        + Furniture.Inkwell.At(z: 1).AtBearing(68)
        + Furniture.Hourglass.At(z: 1.02f).AtBearing(334)
        + Furniture.Books(0x3c4a26).At(z: 1.03f).AtBearing(175);
}
