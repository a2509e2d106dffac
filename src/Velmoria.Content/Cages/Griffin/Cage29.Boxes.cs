using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Content.Kit.TiltBoards;

namespace Velmoria.Content.Cages;

public sealed partial class Cage29
{
    const float PlateWidth = 0.058f,
        PlateHeight = 0.068f,
        PlatePitchX = 0.064f,
        PlatePitchY = 0.074f;

    /// <summary>
    /// The drawer under the first board: five sliders in slots ticked in tenths, each with a pointer at the tick of the
    /// setting it wants and an inked rib across its grip to bring to it, and two small doors over the triangle; a flap over
    /// it all drops open when the board is solved.
    /// </summary>
    void SliderDrawer(Panel at)
    {
        at.View("CamBox_1Zoom", 0.3f, 0.18f, above: 6);
        Panel inside = at.Recess(Outline.Rect(0.29f, 0.15f, 0.004f), depth: 0.022f, bezel: 0.003f);
        const float Travel = 0.08f;
        const int Tenths = 10;
        Finish lit = Finish.Glow(new(1, 0.75f, 0.3f));
        for (int i = 0; i < 5; i++)
        {
            Panel slot = inside.At(-0.115f + 0.037f * i, 0, 0.002f);
            // The grip's middle rib is inked dark: it is the mark that the pointer's tick is read against.
            slot.Slider($"SmallBoxSlider{i}", null, Towards.Up * Travel, stops: 0, arrow: false)
                .Shows(Shape.Rod(new(0, -0.0101f, 0.0125f), new(0, 0.0101f, 0.0125f), 0.0021f).In(Style.Ink));
            // The scale on the slot's left, where the pointer stands, so that no pointer sits by a neighbour's ticks.
            slot.At(-0.01125f, 0, 0.002f)
                .Add(Style.Print(Motifs.Ticks(Travel, Tenths + 1, 0.005f, 0.0012f).Turned(90)));
            // A gilt pointer, and its tick lit, at the tick nearest the setting: a slider takes anything within a tenth.
            float tick = MathF.Round(Level29.smallBoxSliderCorrects[i] * Tenths) / Tenths;
            float y = (tick - 0.5f) * Travel;
            slot.At(-0.0205f, y, 0.0028f)
                .Add(Shape.Sheet(Motifs.Arrow(0.007f) + Outline.Rect(0.0065f, 0.0018f).At(0.0093f)).In(lit));
        }
        Panel doors = inside.At(0.1f, 0, 0.002f);
        Panel hollow = doors.Recess(Outline.Rect(0.06f, 0.07f, 0.004f), depth: 0.012f, bezel: 0.002f);
        hollow.At(z: 0.004f).Pickup("TrianglePickup", TriangleModel, width: 0.05f, height: 0.05f);
        doors.At(z: 0.002f).DoubleDoor("Box2Doors_1", "Box2Doors_2", Outline.Rect(0.062f, 0.072f, 0.003f));
        // Each leaf, shut, shields the triangle.
        this["Box2Doors_1"].Touch(new(0.0155f, 0, 0), new(0.031f, 0.072f, 0.008f));
        this["Box2Doors_2"].Touch(new(-0.0155f, 0, 0), new(0.031f, 0.072f, 0.008f));
        Flap(at, "Box2", 0.296f, 0.156f);
    }

    /// <summary>
    /// The plate box: eight plates in two rows, which change places until the picture across them joins up; the plate
    /// from the second board fills the blank one. Under them the niche of the map that Reveal brings out.
    /// </summary>
    void SwapBox(Panel plate)
    {
        plate.CloseUp("Box4Zoom", "CamBox_2", 0.34f, 0.52f, depth: 0.06f);
        Panel board = plate.At(0, 0.1f, 0.002f);
        board.Add(
            Style.Bezel(Outline.Rect(4 * PlatePitchX + 0.01f, 2 * PlatePitchY + 0.01f, 0.004f), height: 0.008f)
                + Shape
                    .Sheet(Outline.Rect(4 * PlatePitchX + 0.01f, 2 * PlatePitchY + 0.01f, 0.004f))
                    .At(z: Fittings.Film)
                    .In(Style.Board.Tinted(0.5f))
        );
        Outline rim = Outline.Rect(PlateWidth, PlateHeight, 0.003f);
        for (int place = 0; place < 8; place++)
            board.At(PlaceAt(place), 0.001f).Put($"EmpBoxPlate{place}");
        for (int piece = 0; piece < 8; piece++)
        {
            Panel start = board.At(PlaceAt(Level29.PlateStarts[piece]), 0.001f);
            start
                .Put($"Plate{piece}")
                .Shows(piece == 1 ? Blank : PlateFace(piece))
                .Touch(PlateWidth, PlateHeight, 0.01f)
                .Swaps(rim, PlateDepth + 0.0004f)
                .Sounds(Mechanism.Tile);
            if (piece == 1)
                start
                    .At(z: 0.0001f)
                    .Put("PlateVisible")
                    .Shows(PlateFace(1))
                    .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Taking(0.5f))
                    .Sounds(Mechanism.Socket);
        }

        Panel niche = plate.At(0, -0.12f);
        Panel inside = niche.Recess(Outline.Rect(0.28f, 0.19f, 0.004f), depth: 0.03f, bezel: 0.003f);
        Panel map = inside.At(-0.06f, 0, 0.002f);
        map.Add(Style.Print(Outline.Rect(0.125f, 0.125f, 0.004f).Rim(0.0015f)));
        map.At(z: 0.0006f).Put("Box4Hints").Shows(TargetMap(0.024f));
        inside
            .At(0.075f, 0, 0.002f)
            .SpellSpot("SpellHintArea", null, GestureType.Reveal, 0.1f, 0.12f)
            .Glyph("SpellHint", GestureType.Reveal, 0.08f, "SpellHintArea");
        Flap(niche, "Box4", 0.286f, 0.196f);
    }

    /// <summary>Where each place of the plate box lies: two rows of four, read from the top left.</summary>
    static Vector2 PlaceAt(int place) => new((place % 4 - 1.5f) * PlatePitchX, (0.5f - place / 4) * PlatePitchY);

    const float PlateDepth = 0.005f;

    static Shape Blank =>
        Shape.Slab(Outline.Rect(PlateWidth, PlateHeight, 0.003f), PlateDepth, bevel: 0.001f).In(GriffinBody.Marble);

    /// <summary>
    /// The picture that the eight plates make together: a griffin's feather sweeping across both rows under a
    /// sun, within a frame whose corners show which plates stand at the corners.
    /// </summary>
    static Outline Picture
    {
        get
        {
            Vector2 size = new(4 * PlatePitchX, 2 * PlatePitchY);
            Outline frame = Outline.Rect(size.X - 0.012f, size.Y - 0.012f, 0.01f).Rim(0.003f);
            Outline sun =
                Outline.Circle(0.022f).At(-0.075f, 0.028f)
                + Outline.Star(14, 0.036f, 0.026f).At(-0.075f, 0.028f)
                - Outline.Circle(0.025f).At(-0.075f, 0.028f);
            Outline feather = GriffinBody.Feather.Scaled(0.06f / 0.4f, 0.2f).Turned(-68).At(-0.09f, -0.05f);
            Outline stars =
                Outline.Star(5, 0.008f, 0.0035f).At(0.07f, 0.04f) + Outline.Star(5, 0.006f, 0.0026f).At(0.1f, 0.012f);
            return frame + sun + feather + stars;
        }
    }

    /// <summary>A plate with its own part of the picture, the plate that belongs on that place.</summary>
    static Shape PlateFace(int place)
    {
        Vector2 at = PlaceAt(place);
        Outline part = (Picture & Outline.Rect(PlateWidth, PlateHeight).At(at)).At(-at);
        return Blank + Shape.Sheet(part).At(z: PlateDepth + Fittings.Film).In(Finish.Enamel(0x14286e));
    }

    /// <summary>The last board's targets, drawn as a map of its cells, which fades in by its value.</summary>
    static Shape TargetMap(float pitch)
    {
        Kind?[][] cells = [.. Level29.Board3.Select(row => row.Select(cell => TargetOf(cell)).ToArray())];
        Outline grid = Outline.Each(
            25,
            k => Outline.Rect(pitch - 0.002f, pitch - 0.002f).At(Cell(k / 5, k % 5)).Rim(0.0008f)
        );
        Shape map = Decals.Decal(grid, new(0.6f, 0.75f, 1));
        for (int k = 0; k < 25; k++)
            if (cells[k / 5][k % 5] is { } kind)
                map += Decals.Decal(Sign(kind).Fit(pitch * 0.62f).At(Cell(k / 5, k % 5)), Color(kind), 0.0006f);
        return map;

        Vector2 Cell(int row, int column) => TokenBoards.CellAt(row, column, 5, 5, pitch);

        static Vector3 Color(Kind kind) =>
            kind switch
            {
                Kind.Circle => new(1, 0.8f, 0.3f),
                Kind.Triangle => new(0.35f, 0.6f, 1),
                _ => new(1, 0.3f, 0.25f),
            };
    }
}
