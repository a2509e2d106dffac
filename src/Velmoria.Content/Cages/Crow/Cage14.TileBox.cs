/*
 * Builds the cabinet with the tile puzzle, whose board turns on an upright spindle behind two
 * doors. One side of the board takes the slider box and the other carries nine tiles, so solving
 * the first gives way to the second; a small cupboard above holds the crank. SliderBox makes the
 * working box and SliderBoxAtRest the one that is found and carried. Both start from SliderCasing
 * and share the constants, which keeps them alike. The tiles are cut from a single picture drawn
 * by PaintTheWatch.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage14
{
    const float SliderBoxSide = 0.146f;
    const float SliderBoxDepth = 0.016f;
    const float SliderTravel = 0.07f;
    /// <summary>
    /// The distance of either slider from the middle of the box. The marks on the empty seat are
    /// set twice this far apart, to lie where the sliders will.
    /// </summary>
    const float SliderRow = 0.048f;
    const float Tile = 0.06f;

    /// <summary>Behind two doors is a board that takes the slider box, and turns round to show its tiles.</summary>
    void TileBox(Panel bay)
    {
        const float Depth = 0.13f,
            Board = 0.202f;
        Panel front = bay.Tabernacle("symbolsBox", 0.27f, 0.42f, Depth);
        front.View("camSymbols", 0.29f, 0.41f, above: 4);
        bay.Area("symbolsZoom", 0.3f, 0.44f, Depth + 0.04f);
        Solid("symbolsBox", 0.27f, 0.42f, from: 0, to: Depth - 0.02f);
        foreach (int side in new[] { -1, 1 })
            front
                .At(side * 0.135f, -0.03f, -0.033f)
                .Swung(90 * side)
                .Add(Gothic.Lancet(Style, Cobalt, 0.024f, 0.13f).Row(2, 0, 0.165f));

        Panel hatch = front.At(y: -0.082f);
        hatch.View("camSymbols2", 0.23f, 0.23f, above: 3);
        hatch.Recess(Outline.Rect(0.21f, 0.21f, 0.002f), Depth - 0.002f, bezel: 0.003f);
        // Two leaves of 0.107, centred 0.054 to either side, leave a slit of 0.001 between them
        // and overlap the opening at its edges. The board's edge swings out through here, so they
        // have to stand open before it turns.
        Outline leaf = Outline.Rect(0.107f, 0.216f, 0.002f);
        Shape crow = Style.Relief(Emblems.Bird.Fit(0.05f)).At(y: 0.045f) + Style.Rosette(0.02f).At(y: -0.05f);
        hatch.At(-0.054f).HingedDoor("symbolsDoor1", leaf, Towards.Left, axis: Axis.Forward, emblem: crow.Mirrored());
        hatch.At(0.054f).HingedDoor("symbolsDoor2", leaf, Towards.Right, axis: Axis.Back, emblem: crow);

        Panel pivot = hatch.At(z: -0.02f);
        pivot.Put("symbolsBox3").Shows(Shape.Cylinder(0.004f, 0.21f).In(Style.Structure));
        (Panel seat, Panel tiles) = pivot.Case("symbolsBoxPuzzle", Outline.Rect(Board, Board, 0.003f), depth: 0.02f);
        this["symbolsBoxPuzzle"].Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(1.6f));
        SliderBox(seat);
        Tiles(tiles);
        CrankCupboard(front.At(y: 0.108f).Flanked(Cobalt, x: 0.095f, width: 0.022f, height: 0.06f));
    }

    /// <summary>Each slider draws back one half of the hatch over the button.</summary>
    void SliderBox(Panel seat)
    {
        Outline outline = Outline.Notched(SliderBoxSide, SliderBoxSide, 0.006f);
        Outline mark = Outline.Capsule(0.1f, 0.012f).Row(2, 0, 2 * SliderRow) + Outline.Ring(0.022f, 0.018f);
        // The socket gets no shape, because SliderCasing draws the box on the part's panel in the
        // next step. What is built on that panel belongs to the placed box.
        Part box = seat.Socket("placeSliderBox", "slidersBoxPlaced", Shape.None, outline, mark)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.05f)).Eased().Taking(0.6f));
        Panel top = SliderCasing(box.Panel);
        // The button starts near the bottom of the box, under the two hatch halves. Its cap of
        // 0.018 passes through the hole of 0.02 in the casing when it slides out.
        box.Panel.At(z: 0.001f)
            .Put("enterButton")
            .Shows(Style.ButtonCap(0.018f))
            .TouchRound(0.024f, depth: 0.02f)
            .Moves(Motion.Slide(Towards.Out, 0.013f).Taking(0.9f))
            .Sounds(Mechanism.Button);
        for (int i = 1; i <= 2; i++)
        {
            // The second pass is turned by 180 degrees, so its slider lies in the lower row and
            // its left is the right of the box. The halves of the hatch therefore part in opposite
            // directions.
            Panel half = top.Turned(180 * (i - 1));
            half.At(y: SliderRow).Slider($"boxSlider{i}", $"boxSliderClick{i}", Towards.Left * SliderTravel, stops: 2);
            half.Put($"doorSmall{i}").Shows(HalfHatch).Moves(Motion.Slide(Towards.Left, 0.03f));
        }
        // The item has to be made before its panel can be looked up by name and drawn on.
        Item("itemSliders", Shape.None);
        SliderBoxAtRest(this["itemSliders"].Panel);
    }

    /// <summary>
    /// The half is 0.027 wide and set off by 0.0138, which leaves 0.0003 to the middle line. A
    /// slide of 0.03 takes it wholly past the edge of the hole.
    /// </summary>
    Shape HalfHatch =>
        (
            Shape.Slab(Outline.Rect(0.027f, 0.05f, 0.002f), 0.003f).In(Style.Structure)
            + Shape.Sheet(Motifs.Arrow(0.012f).Turned(180)).At(z: 0.0034f).In(Style.Ink)
        ).At(-0.0138f);

    /// <summary>Gives its top.</summary>
    Panel SliderCasing(Panel panel)
    {
        // The hole in the middle is for the button. The panel that comes back lies on top of the
        // casing, so callers need not add its depth.
        Outline outline = Outline.Notched(SliderBoxSide, SliderBoxSide, 0.006f);
        Shape rims = Shape.Beading(outline.Grown(-0.002f), 0.002f) + Shape.Box(0.12f, 0.003f, 0.006f).Row(2, 0, 0.054f);
        return panel
            .Add(Shape.Slab(outline - Outline.Circle(0.02f), SliderBoxDepth).In(Style.Enamel.Tinted(1.4f)))
            .At(z: SliderBoxDepth)
            .Add(rims.In(Style.Handle));
    }

    /// <summary>The slider box as it is found and carried, when nothing on it moves.</summary>
    void SliderBoxAtRest(Panel panel)
    {
        // The halves and grips are added as fixed shapes, not as named parts, so nothing here can
        // clash with the names in SliderBox.
        Panel top = SliderCasing(panel);
        foreach (Panel half in new[] { top, top.Turned(180) })
            half.Add(HalfHatch)
                .At(y: SliderRow)
                .Slot(Towards.Left * SliderTravel, stops: 2)
                .At(-SliderTravel / 2, 0, 0.003f)
                .Add(Style.Grip());
    }

    /// <summary>One picture on nine tiles. The loose ones stand proud in bright rims, and the corners are screwed down.</summary>
    void Tiles(Panel board)
    {
        // Tiles count from 1 along the rows, from the top left. Number 1 gives (-0.06, 0.06), 5
        // the middle and 9 (0.06, -0.06); the row relies on whole-number division.
        static Vector2 Place(int number) => new Vector2((number - 1) % 3 - 1, 1 - (number - 1) / 3) * Tile;
        Finish painted = Finish
            .Matte(0xffffff, roughness: 0.6f)
            .Painted(3 * Tile, 3 * Tile, PaintTheWatch, pixelsPerUnit: 3600)
            .Tinted(0.42f) with
        {
            SelfLight = 0.15f,
        };
        Outline square = Outline.Rect(Tile - 0.001f, Tile - 0.001f, 0.002f);
        board.Put("symbolsFrame").Shows(Style.Bezel(Outline.Rect(3 * Tile + 0.002f, 3 * Tile + 0.002f), width: 0.005f));
        for (int number = 1; number <= 9; number++)
        {
            Vector2 home = Place(number);
            bool loose = Level14.LooseTiles.Contains(number);
            // The slab is painted at its home and then moved back by the same amount. It so keeps
            // its own piece of the picture while its origin is its own middle; painted at the
            // origin, all nine would show the centre.
            Shape face = Shape.Slab(square.At(home), loose ? 0.005f : 0.002f).In(painted).At(-home);
            board.At(home).Put($"Emp_{number}");
            Part tile = board.At(home).Put($"PuzzlePiece_{number}").Shows(face).Pointing(Axis.Down, Towards.Out);
            // Loose tiles get a rim, touch and a swap. The fixed ones get a screw, set off from
            // the middle towards the outside of the board: on tile 1 it lies at about (-0.023,
            // 0.023).
            if (loose)
                tile.Shows(Shape.Beading(square.Grown(-0.001f), 0.001f).At(z: 0.0046f).In(Style.Handle))
                    .Touch(Tile - 0.002f, Tile - 0.002f, 0.006f)
                    .Sounds(Mechanism.Tile, Stuff.Stone)
                    .Swaps(square, 0.0056f);
            else
                tile.Shows(Ornament.Screw(0.003f).At(home * 0.38f, 0.002f).In(Style.Structure));
        }
    }

    /// <summary>The crow on the battlements, before a moon that crosses every tile but the lowest corners.</summary>
    static void PaintTheWatch(Painting picture)
    {
        const uint Night = 0x0b0a14;
        // The paths are drawn on a grid of 0 to 100 and scaled to the three tiles. Closed shapes
        // leave the pen at 0, and open lines give it a width.
        static Outline Drawn(string path, float pen = 0) => Outline.Svg(path, pen).Scaled(3 * Tile);
        Outline moon = Outline.Circle(0.07f).At(0, 0.008f);
        // Later fills cover earlier ones, so the order runs from back to front: sky, moon,
        // battlements, crow, and last its eye.
        picture
            .Ground(0x16347c)
            .Fill(moon.Grown(0.006f), 0x7ca8e8, alpha: 0.7f, blur: 0.008f)
            .Fill(moon, 0xf0d488)
            .Fill(
                Outline.Circle(0.009f).At(0.025f, 0.052f)
                    + Outline.Circle(0.005f).At(0.045f, 0.03f)
                    + Outline.Circle(0.007f).At(-0.05f, -0.008f),
                0xc8a860
            )
            .Fill(Motifs.Sparkle(0.005f).At(0.07f, 0.066f).Paired(), 0xf0d488)
            .Fill(Drawn("M0 78 H14 V88 H32 V78 H68 V88 H86 V78 H100 V100 H0 Z"), 0x66707c)
            .Fill(
                Drawn("M0 94 H100 M32 86 H68 M50 79 V86 M41 86 V94 M59 86 V94 M20 88 V94 M80 88 V94 M50 94 V100", 0.8f),
                0x2a3038
            )
            .Fill(
                Drawn(
                    "M11 30 Q20 24 29 24 C34 16 46 18 49 28 C52 35 62 39 70 49 L94 68 L88 69 L90 74 L64 63 C48 70 32 60 31 44 Q31 36 27 32 Z"
                ),
                Night
            )
            .Fill(Drawn("M46 62 L45 77 M39 78 H50 M55 62 L56 77 M51 78 H61", 1.8f), Night)
            .Fill(
                Drawn("M42 38 C38 52 56 60 78 61 M48 43 Q54 53 72 56 M54 42 Q58 48 66 51 M14 30 L28 28", 0.7f),
                0x5a68a8
            )
            .Fill(Outline.Circle(0.003f).At(-0.024f, 0.044f), 0xf0b030);
    }

    /// <summary>It waits at the back of its niche, and comes forward to open.</summary>
    void CrankCupboard(Panel panel)
    {
        // The outlines nest: this doorway fits in the front of 0.108, which has 0.004 to spare on
        // either side in its recess of 0.116.
        Outline doorway = Gothic.Arch(0.088f, 0.104f);
        Panel front = panel
            .Recess(Gothic.Arch(0.116f, 0.134f), depth: 0.1f)
            .Box("simbolsBox2", Gothic.Arch(0.108f, 0.126f), depth: 0.07f);
        // The box is 0.07 deep in a recess of 0.1. After the wait it slides out by 0.05, to bring
        // its doors forward.
        this["simbolsBox2"].Moves(Motion.Wait(0.8f).Then(Motion.Slide(Towards.Out, 0.05f).Eased()));
        front.DoubleDoor("rotatorDoor1", "rotatorDoor2", doorway, Style.Relief(Emblems.Gear.Fit(0.022f)).At(y: -0.01f));
        front
            .Recess(doorway, depth: 0.03f, bezel: 0.002f)
            .At(y: -0.008f, z: -0.004f)
            .Pickup("rotatorPickup", LooseCrank, height: 0.08f);
    }
}
