using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage3
{
    const float CaseWidth = 0.22f;
    const float CaseHeight = 0.32f;

    static readonly Shape Coin = ItemModels.Coin(Emblems.Sun, radius: 0.016f);

    /// <summary>A turning case before a bay, hung from two stays, with its close-up; its back faces the cage.</summary>
    (Panel Front, Panel Back) Hung(Panel bay, string name, string zoom, string camera)
    {
        float reach = CaseWidth / 2 + 0.012f;
        Panel middle = bay.At(z: reach);
        Shape stays = Shape.Rod(new(0, 0, -reach - 0.01f), Vector3.Zero, 0.005f).Row(2, 0, CaseHeight + 0.03f);
        Shape pivot = Shape.Ball(0.011f).At(y: CaseHeight / 2 + 0.013f);
        middle.Add(stays.In(Style.Structure) + (pivot + pivot.Tipped(180)).In(Style.Handle));
        middle.At(z: 0.06f).View(camera, CaseWidth + 0.04f, CaseHeight + 0.02f, above: 8);
        middle.Put(zoom).Touch(Vector3.Zero, new(CaseWidth + 0.02f, CaseHeight, 0.12f));
        // The side turned to the bars is shut off all the way back, or a glance past the case would reach it.
        Screen(middle.At(z: -reach / 2), CaseWidth, CaseHeight, depth: reach);
        return Revolving(middle, name, CaseWidth, CaseHeight);
    }

    /// <summary>
    /// Box 1 hides a button and box 2 a coin, each on one tile of its grid. Every tile's arrow points the shortest
    /// way towards that tile, so the window can be followed there from wherever it stands; on the back, a map piece.
    /// </summary>
    void JoystickBox(Panel bay, int box)
    {
        bool first = box == 1;
        (int X, int Y) start = first ? Level3.Box1Start : Level3.Box2Start;
        (int X, int Y) goal = first ? Level3.Box1Goal : Level3.Box2Goal;
        string stem = first ? "GridPart_" : "Grid2Part_";
        (Panel front, Panel back) = Hung(bay, $"boxTop{box}", $"boxBot{box}Zoom", $"camBoxBot{box}");
        string[,] tiles = new string[Level3.GridSize, Level3.GridSize];
        for (int y = 0; y < Level3.GridSize; y++)
        for (int x = 0; x < Level3.GridSize; x++)
            tiles[y, x] = $"{stem}{Level3.GridSize * (Level3.GridSize - 1 - y) + x + 1:D2}";
        Panel window = front.At(0, 0.06f, 0.004f);
        window.ArrowWindow(
            $"boxTop{box}",
            $"Box{box}WindowEmpty",
            tiles,
            start,
            (x, y) => ArrowTile(Towards(x, y, goal), PushesAhead(x, y, goal), Style),
            Level3.ArrowSpacing
        );
        Marks(box == 1);
        front
            .At(0, -0.085f, 0.004f)
            .JoystickStar(
                Numbered(first ? "empJoystick2_" : "empJoystick_", 5, digits: 2),
                $"joystick{3 - box}",
                $"joystick{3 - box}Click"
            );

        Panel prize = this[tiles[goal.Y, goal.X]].Panel.At(z: 0.002f);
        if (first)
        {
            prize.Put("button");
            prize.Put("gridButtonArea").TouchRound(0.018f, depth: 0.02f);
            prize
                .Put("gridButton")
                .Shows(Style.ButtonCap(0.014f))
                .Moves(Motion.Slide(Kit.Towards.In, 0.006f).Taking(0.3f))
                .Sounds(Mechanism.Button);
        }
        else
            prize.At(z: 0.004f).Pickup("circlePickup", Coin, width: 0.034f, height: 0.034f);

        Panel shelf = back.Plate(0.15f, 0.15f);
        shelf
            .Recess(Outline.Rect(0.08f, 0.08f, 0.004f), depth: 0.012f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup($"mapPiece{box}", MapTile(box), width: 0.07f, height: 0.07f);
    }

    /// <summary>The way from a tile to the goal, a step along the row first, round the edge where that is shorter.</summary>
    public static (int X, int Y) Towards(int x, int y, (int X, int Y) goal)
    {
        int across = Gap(x, goal.X);
        return across != 0 ? (Math.Sign(across), 0) : (0, Math.Sign(Gap(y, goal.Y)));
    }

    /// <summary>How many pushes the arrow of a tile asks for in its own direction, before the way turns or ends.</summary>
    public static int PushesAhead(int x, int y, (int X, int Y) goal) =>
        Gap(x, goal.X) != 0 ? Math.Abs(Gap(x, goal.X)) : Math.Abs(Gap(y, goal.Y));

    /// <summary>The shortest way along one line of the grid, round its edge where that is shorter: -4 to 4.</summary>
    static int Gap(int from, int to)
    {
        int gap = ((to - from) % Level3.GridSize + Level3.GridSize) % Level3.GridSize;
        return gap <= Level3.GridSize / 2 ? gap : gap - Level3.GridSize;
    }

    /// <summary>
    /// An ivory tile with an arrow the way to go, as (x, y) with y down, and beside it a row of pips along the arrow,
    /// one for each push still to make that way: the row shortens with each push, and when it is gone the arrow
    /// turns. The goal's tile has a ring.
    /// </summary>
    static Shape ArrowTile((int X, int Y) way, int pushes, CageStyle style)
    {
        Outline tile = Outline.Rect(0.04f, 0.04f, 0.004f);
        Outline sign =
            way == (0, 0)
                ? Outline.Circle(0.015f).Rim(0.0025f)
                : (
                    Motifs.Arrow(0.02f).At(0, 0.0055f) + Outline.Circle(0.0024f).Row(pushes, 0.0062f).At(0, -0.0125f)
                ).Turned(MathF.Atan2(-way.Y, way.X) * Scalar.Degrees);
        return Shape.Slab(tile, 0.003f, bevel: 0.0008f).In(style.Face) + style.Print(sign).At(z: 0.003f);
    }

    /// <summary>Gilt rosettes in the corners of the tiles that carry a mark, as the grid's maker set them here and there.</summary>
    void Marks(bool first)
    {
        (string Mark, int Tile)[] marks = first
            ?
            [
                ("a9", 4),
                ("arrows_01", 8),
                ("arrows_02", 9),
                ("arrows_03", 10),
                ("arrows_04", 13),
                ("arrows_05", 18),
                ("arrows_06", 23),
                ("a7", 33),
                ("a5", 36),
                ("a6", 39),
                ("a8", 52),
                ("arrows_07", 53),
                ("arrows_08", 56),
                ("arrows_19", 58),
                ("arrows_09", 64),
            ]
            :
            [
                ("a2", 4),
                ("arrows_10", 10),
                ("arrows_11", 16),
                ("a1", 17),
                ("arrows_12", 22),
                ("arrows_13", 28),
                ("arrows_14", 34),
                ("arrows_15", 38),
                ("a3", 43),
                ("a4", 46),
                ("arrows_17", 50),
                ("arrows_18", 52),
                ("arrows_16", 56),
            ];
        Shape corners = Ornament.Rosette(0.003f).At(0.015f, 0.015f, 0.003f).Quartered().In(Style.Handle);
        foreach ((string mark, int tile) in marks)
            this[$"{(first ? "GridPart_" : "Grid2Part_")}{tile:D2}"].Panel.Put(mark).Shows(corners);
    }

    /// <summary>The coin goes in at the top of a round box, whose two doors then part over the third map piece.</summary>
    void CoinBox(Panel face)
    {
        face.CloseUp("boxBot3Zoom", "camBoxBot3", 0.26f, 0.22f);
        Panel plate = face.Plate(0.24f, 0.2f);
        // The plate's own field is dark metal, which goes black from afar: a matte bronze ground reads the same at
        // any distance.
        plate.Add(
            Shape
                .Sheet(
                    Outline.Rect(0.196f, 0.156f, 0.003f)
                        - Outline.Circle(0.055f).At(0, -0.02f)
                        - Outline.Circle(0.02f).At(0, 0.06f),
                    cell: 0.1f
                )
                .At(z: Fittings.Film)
                .In(Finish.Matte(0x6e4c2a, 0.6f))
        );
        Panel slot = plate.At(0, 0.06f);
        Panel box = plate.At(0, -0.02f).On("circleBox");
        plate.At(0, -0.02f).Put("circleBox");
        box.Recess(Outline.Circle(0.05f), depth: 0.02f, bezel: 0.004f)
            .At(z: 0.004f)
            .Pickup("mapPiece3", MapTile(3), width: 0.06f, height: 0.06f);
        Outline half = Outline.Rect(0.05f, 0.1f).At(-0.025f) & Outline.Circle(0.05f);
        box.At(z: 0.006f)
            .Put("circleDoors_01")
            .Shows(Style.Leaf(half))
            .Moves(Motion.Slide(Kit.Towards.Left, 0.05f).Eased().Taking(1))
            .Sounds(Mechanism.SlidingDoor);
        box.At(z: 0.006f)
            .Put("circleDoors_02")
            .Shows(Style.Leaf(half.Mirrored()))
            .Moves(Motion.Slide(Kit.Towards.Right, 0.05f).Eased().Taking(1))
            .Sounds(Mechanism.SlidingDoor);
        slot.Socket("circlePlaceClick", "circlePlaced", Coin, Outline.Circle(0.017f), mark: Emblems.Sun.Fit(0.02f));
    }
}
