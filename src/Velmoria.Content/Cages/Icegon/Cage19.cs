using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The lamplighter's ice cage. Two boards of sliding blocks on the plinth swing open on the slider pieces; set on the
/// first case, their knobs run home and the case turns to a chain of lamps. The crank that it frees opens the second
/// case's doors on a gear wheel, and the case turns to two more lamp boards that free a gear. That gear, and Fire on
/// the frozen one beside it, set the third case's train going; its lamps open the key doors.
/// </summary>
public sealed partial class Cage19() : IcegonCage(19, LevelBase19.Paths, body)
{
    static readonly IcegonBody body = new();

    /// <summary>The blocks' own colours, which their goals and their walls share.</summary>
    static readonly uint[] blockColours = [0x4aa8ff, 0xe8f4ff];

    protected override void Mechanisms()
    {
        Face(4).NoteCabinet();
        foreach (int idle in new[] { 0, 7 })
            Face(idle).Add(Ornament.Marquetry(new(0.22f, 0.2f), Emblems.Snowflake, Style.Structure));
        BlockBoard(
            Face(1).CloseUp("miniPuzzleZoom", "camMiniPuzzle1", 0.3f, 0.23f),
            "miniPuzzle1",
            "sliderElement_1",
            [.. Enumerable.Range(1, 7).Select(n => $"empMiniPuzzle_{n}")],
            Level19.ColumnsA,
            [AtNode(2, 2)],
            ("sliderA1", Level19.Heights.A1, 1, Level19.Goals.A1, '-'),
            ("sliderA2", Level19.Heights.A2, 5, Level19.Goals.A2, 'a'),
            0.046f
        );
        BlockBoard(
            Face(2).CloseUp("miniPuzzleZoom2", "camMiniPuzzle2", 0.3f, 0.23f),
            "MiiniPuzzleDoor2",
            "sliderElement_2",
            [.. Enumerable.Range(1, 13).Select(n => $"empSidePuzzle_{n:00}")],
            Level19.ColumnsB,
            [],
            ("sliderB1", Level19.Heights.B1, 5, Level19.Goals.B1, 'b'),
            ("sliderB2", Level19.Heights.B2, 7, Level19.Goals.B2, 'B'),
            0.03f
        );
        Face(3).GemBehindSlider(3, "gem3Slider", "gemSlider3");
        this["gem3Slider"].Panel.Put("gemDoor3").Moves(Motion.Wait(1));
        Face(5).GemBehindWheel(2, "gem2Door", Axis.Down);
        Panel gem1 = Face(6).CloseUp("gem1Zoom", "camGem1", 0.24f, 0.2f);
        gem1.FreeGem(1);
        gem1.Add(GemFrost);
        FirstCase(Bay(1));
        SecondCase(Bay(3));
        ThirdCase(Bay(5));

        Item("itemSliderElement1", SliderPiece(0).Scaled(0.5f));
        Item("itemSliderElement2", SliderPiece(1).Scaled(0.5f));
        Item("itemRotator", Style.CrankArm(0.03f));
        Item("itemGearPickup", GearModel(0.03f));
        // Between the bars and each case, where its far side turns: a press from another close-up must not reach it.
        Part holds = Centre.Put("cageHolds");
        foreach (int bay in new[] { 1, 3, 5 })
            holds.Touch(
                from x in new[] { -0.16f, 0.16f }
                from y in new[] { -0.2f, 0.2f }
                from depth in new[] { 0, 0.01f }
                select Facing(60 * bay, 0.4f + depth, 0.8f + y).At(x).Pose.Position
            );
        // Inside the plinth, where it can shield nothing.
        Centre.At(y: 0.1f).Area("safeZoneMini", 0.05f, 0.05f);
        Spare("gemHolder", "dragonColumn", "CageBaseStatic", "keyEmpty", "asfasasfas", "miniSliders");
        Spare("firstPuzzle", "boxes", "boxes_02", "bolts_01", "bolts_02", "firstBoxPuzzleOnly");
        Spare([
            .. Numbered("empPath3_", 13, 2).Where(Has),
            .. Numbered("empPath4_", 18, 2),
            .. Numbered("empPuzzleThree_", 24, 2),
        ]);
    }

    static Vector2 AtNode(int column, int row) => new(column, row);

    /// <summary>
    /// A board of nodes in columns, on a leaf that swings open once both blocks rest on their goals. A block hangs
    /// down from the node it stands on over as many cells as it is tall; its goal is drawn as its outline, and where
    /// the board's walls bar it, a bar in its colour crosses the groove.
    /// </summary>
    void BlockBoard(
        Panel face,
        string leaf,
        string piece,
        string[] nodes,
        int[][] columns,
        Vector2[] loose,
        (string Name, int Height, int Start, int Goal, char Walls) first,
        (string Name, int Height, int Start, int Goal, char Walls) second,
        float cell
    )
    {
        int rows = columns.Max(column => column.Length);
        int apron = Math.Max(first.Height, second.Height) - 1;
        Vector2[] at = new Vector2[nodes.Length];
        for (int c = 0; c < columns.Length; c++)
        for (int r = 0; r < columns[c].Length; r++)
            if (columns[c][r] != 0)
                at[columns[c][r] - 1] = new(c, r);
        // Node 4 of the first board stands beside its neighbour in no column.
        for (int n = 0; n < nodes.Length; n++)
            if (!columns.Any(column => column.Contains(n + 1)))
                at[n] = new(columns.Length, at[Links(nodes.Length)[n][0] - 1].Y);
        int width = (int)at.Max(point => point.X) + 1;
        Vector2 Place(Vector2 grid) =>
            new((grid.X - (width - 1) / 2f) * cell, (grid.Y - (rows - 1 - apron) / 2f) * cell);

        Outline niche = Outline.Rect(0.09f, 0.12f, 0.008f);
        face.Recess(niche, depth: 0.03f, bezel: 0.004f)
            .At(z: 0.004f)
            .Pickup(piece, SliderPiece(piece.EndsWith('1') ? 0 : 1), width: 0.08f, height: 0.1f);
        // The leaf covers the niche behind it, and hangs from its left edge.
        Outline tray = Outline.Rect(0.17f, 0.234f, 0.01f);
        Panel board = face.At(-tray.Size.X / 2, 0, 0.006f)
            .Put(leaf)
            .Moves(Motion.Turn(Towards.Down, 110).Eased().Taking(1.2f))
            .Sounds(Mechanism.HingedDoor)
            .Panel.At(tray.Size.X / 2, 0);
        board.Add(
            Shape.Slab(tray, 0.006f, bevel: 0.002f).In(Style.Board)
                + Shape.Beading(tray, 0.0015f).At(z: 0.006f).In(Style.Structure)
        );
        Panel top = board.At(z: 0.006f);
        int[][] links = Links(nodes.Length);
        int[][] runs = [.. links.SelectMany((to, n) => to.Where(m => m > n + 1).Select(m => new[] { n + 1, m }))];
        top.GroovedPath(nodes, [.. at.Select(Place)], runs);
        (string Name, int Height, int Start, int Goal, char Walls)[] blocks = [first, second];
        for (int b = 0; b < 2; b++)
        {
            var block = blocks[b];
            Finish colour = Finish.Gem(Finish.Linear(blockColours[b]));
            Outline body = Outline
                .Rect(cell * 0.8f, cell * (block.Height - 0.2f), cell * 0.2f)
                .At(0, -(block.Height - 1) * cell / 2);
            Vector2 goal = Place(at[block.Goal - 1]);
            top.At(goal, Fittings.Film * 2).Add(Shape.Sheet(body.Rim(0.002f)).In(colour));
            foreach (int node in Enumerable.Range(1, nodes.Length))
            foreach (int barred in Level19.Barred(block.Walls, node))
            {
                Vector2 from = Place(at[node - 1]),
                    to = Place(at[barred - 1]);
                Vector2 mid = Vector2.Lerp(from, to, 0.4f);
                Vector2 across = Vector2.Normalize(to - from);
                Outline bar = Outline.Stroke(
                    [mid + new Vector2(-across.Y, across.X) * 0.009f, mid - new Vector2(-across.Y, across.X) * 0.009f],
                    0.004f
                );
                top.At(z: Fittings.Film * 3).Add(Shape.Sheet(bar).In(colour));
            }
            Panel start = this[nodes[block.Start - 1]].Panel;
            start
                .Put(block.Name)
                .Shows(
                    (
                        Shape.Slab(body, 0.009f, bevel: 0.002f).In(Style.Handle)
                        + Shape.Sheet(body.Grown(-0.004f)).At(z: 0.0091f).In(colour)
                        + Style.Knob(0.005f).At(z: 0.009f)
                    ).Pressable()
                )
                .Touch(
                    new(0, -(block.Height - 1) * cell / 2, 0.006f),
                    new(cell * 0.8f, cell * block.Height * 0.9f, 0.012f)
                )
                .Pointing(Axis.Up, Towards.Out)
                .Sounds(Mechanism.Slider);
        }
    }

    static int[][] Links(int nodes) => nodes == 7 ? Level19.LinksA : Level19.LinksB;

    /// <summary>A slider piece: a bar with a knob at one end, and the groove that it runs in.</summary>
    Shape SliderPiece(int number)
    {
        Outline bar = Outline.Rect(0.025f, 0.07f, 0.008f);
        return Shape.Slab(bar, 0.006f, bevel: 0.0015f).In(Style.Structure)
            + Shape.Sheet(Outline.Stroke(0.006f, (0, -0.025f), (0, 0.025f))).At(z: 0.0061f).In(Finish.Soot)
            + Shape.Disc(0.005f, 0.002f).At(0, -0.025f, 0.006f).In(Style.Structure)
            + Shape.Disc(0.004f, 0.001f).At(0, 0.03f, 0.006f).In(Finish.Gem(Finish.Linear(blockColours[number])));
    }

    static Outline GearOutline(float radius) => Outline.Cog(12, radius, radius * 0.18f);

    Shape GearModel(float radius) =>
        Shape.Slab(GearOutline(radius) - Outline.Circle(radius * 0.25f), 0.006f).In(Style.Handle);

    /// <summary>The crank's outline as it lies at rest, its handle up.</summary>
    static Outline CrankOutline =>
        Outline.Circle(0.009f) + Outline.Stroke(0.006f, (0, 0), (0, 0.03f)) + Outline.Circle(0.0066f).At(0, 0.03f);
}
