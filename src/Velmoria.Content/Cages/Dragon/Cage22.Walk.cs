using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage22
{
    const float WalkPitch = 0.046f;

    /// <summary>
    /// The case of the second pattern board, which turns about to the walk board: eight lamps for the moves, the count
    /// buttons and the four arrows, and under the board the second ice cube.
    /// </summary>
    void WalkCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "p3Box", CaseWidth, CaseHeight);
        middle.At(0, 0, 0.03f).CloseUp("p3Zoom", "camP3", CaseWidth + 0.05f, 0.42f, above: 8);
        // Deep enough to shield the face turned in, which the far close-ups see through the bars.
        this["p3Zoom"].Touch(new(0, 0, -0.01f), new(CaseWidth + 0.02f, 0.38f, 0.16f));
        PatternPictures(front.At(0, 0.125f, 0.002f));
        MarkBoard(front.At(z: 0.002f), secondBoard);
        WalkBoard(back.At(z: 0.002f));
    }

    void WalkBoard(Panel back)
    {
        const int Size = Level22.WalkSize;
        Panel board = back.At(0, 0.03f);
        (int X, int Y) goal = Level22.WalkGoal,
            from = Level22.WalkLastFrom;
        // Under the middle of the board, where its halves part, a hollow with the cube in it.
        Outline hole = Outline.Rect(0.07f, 0.07f, 0.004f);
        Panel under = board.Recess(hole, depth: 0.034f, bezel: 0).At(z: 0.002f);
        under.Pickup("icePickup2", Pools.IceCubeModel(0.03f).At(0, 0, 0.015f), width: 0.05f, height: 0.05f);
        Outline field = Outline.Rect(Size * WalkPitch + 0.014f, Size * WalkPitch + 0.014f, 0.006f);
        board.Add(Shape.Slab(field - hole.Grown(0.003f), 0.002f).In(Style.Lining));
        Vector2 end = WalkBoards.CellAt(goal.X, goal.Y, Size, WalkPitch),
            start = WalkBoards.CellAt(from.X, from.Y, Size, WalkPitch);
        Vector2 way = Vector2.Normalize(end - start);
        (Vector2 tail, Vector2 head) = (start + way * WalkPitch * 0.3f, end - way * WalkPitch * 0.3f);
        // The last move: an arrow from the corner into the goal, and the eighth numeral on it.
        Outline last =
            Outline.Stroke(0.004f, (tail.X, tail.Y), (head.X, head.Y))
            + Motifs.Arrow(0.02f).Turned(Vector2.SignedAngle(Vector2.UnitX, way)).At(head)
            + Outline.Circle(WalkPitch * 0.46f).Rim(0.003f).At(end);
        board
            .At(z: 0.002f)
            .WalkBoard(
                "boardLast",
                "boardLast2",
                (x, y) => $"boardLastX_{x + Size * y + 1:00}",
                Size,
                WalkPitch,
                Level22.WalkHoles,
                parting: 0.045f
            );
        board.On("boardLast2").At(z: 0.0102f).Inscription("walkGoal", Shape.Sheet(last).In(Style.Handle));

        Panel lamps = back.At(0, 0.148f);
        lamps.Put("counterHolder");
        for (int k = 0; k < Level22.WalkMoves; k++)
            lamps.At((k - 3.5f) * 0.019f).Lamp($"counterGlow_{k + 1}", 0.006f, new(0.6f, 2.8f, 1.6f));
        lamps
            .At(-0.112f)
            .Inscription("walkMoves", Shape.Sheet(Outline.Text("VIII", 0.014f)).At(z: Fittings.Film).In(Style.Handle));
        lamps.At(0.108f).Lamp("glowExtra", 0.008f, new(3.2f, 0.4f, 0.1f));

        Panel controls = back.At(0, -0.118f);
        controls.At(-0.098f).Button("buttonNumbSelect_1", 0.013f, Outline.Text("I", 0.014f));
        controls.At(-0.098f, 0, 0.0112f).Glowing("glowButtonNumbSelect_1", Shape.Sheet(Outline.Ring(0.0125f, 0.0105f)));
        controls.At(-0.054f).Button("buttonNumbSelect_2", 0.013f, Outline.Text("II", 0.014f));
        controls.At(-0.054f, 0, 0.0112f).Glowing("glowButtonNumbSelect_2", Shape.Sheet(Outline.Ring(0.0125f, 0.0105f)));
        // The arrows go the way the trail does: left, up, right and down.
        float[] ways = [180, 90, 0, 270];
        for (int i = 0; i < 4; i++)
            controls
                .At(new Vector2(0.06f, 0) + KitSpace.Polar(0.031f, ways[i]))
                .ArrowButton($"buttonsSides_{i + 1}", ways[i]);
    }
}
