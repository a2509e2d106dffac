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
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "p3Box", CaseWidth, CaseHeight, collared: true);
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
            + Outline.Circle(WalkPitch * 0.46f).Rim(0.003f).At(end)
            + Outline.Text("VIII", 0.0075f).At((start + end) / 2 - new Vector2(WalkPitch / 2, 0));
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
            lamps.At((k - 3.5f) * 0.016f).Lamp($"counterGlow_{k + 1}", 0.006f, new(0.6f, 2.8f, 1.6f));
        lamps
            .At(-0.093f)
            .Inscription("walkMoves", Shape.Sheet(Outline.Text("VIII", 0.012f)).At(z: Fittings.Film).In(Style.Handle));
        // Lit when the trail runs off the board: an ember in a hollow like the pits', which is no button.
        lamps.At(0.093f).Add(Shape.Sheet(Outline.Circle(0.0075f)).At(z: Fittings.Film).In(Finish.Soot));
        lamps
            .At(0.093f, 0, 2 * Fittings.Film)
            .Glowing("glowExtra", Shape.Sheet(Outline.Circle(0.0035f)), new(3.2f, 0.4f, 0.1f));
        WalkRule(back.At(-0.045f, -0.088f));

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

    /// <summary>
    /// The rule in small, under the board: from the lit cell the trail steps from cell to cell and ends on the ringed
    /// one; a pit is crossed out.
    /// </summary>
    void WalkRule(Panel at)
    {
        const float Step = 0.024f,
            Cell = 0.0065f;
        Outline cells = Outline.None,
            arrows = Outline.None;
        // The last cell stands a little further off, to leave room for the goal's ring.
        float[] spots = [-2.5f * Step, -1.5f * Step, -0.5f * Step, 0.7f * Step];
        foreach (float x in spots)
            cells += Outline.Circle(Cell).Rim(0.0014f).At(x, 0);
        for (int k = 0; k < 3; k++)
            arrows += Motifs.Arrow(0.009f).At((k - 2f) * Step, 0);
        Outline goal = Outline.Circle(Cell * 1.75f).Rim(0.0014f).At(spots[^1], 0);
        Outline cross =
            Outline.Stroke(0.0016f, (-0.0075f, -0.0075f), (0.0075f, 0.0075f))
            + Outline.Stroke(0.0016f, (-0.0075f, 0.0075f), (0.0075f, -0.0075f));
        Shape rule =
            Shape.Sheet(cells + arrows + goal + cross.At(2f * Step, 0)).At(z: 2 * Fittings.Film).In(Style.Handle)
            + Shape.Sheet(Outline.Circle(Cell * 0.8f).At(spots[0], 0)).In(Finish.Glow(new(0.3f, 1.4f, 0.7f)))
            + Shape.Sheet(Outline.Circle(Cell * 1.2f).At(2f * Step, 0)).In(Finish.Soot);
        at.Inscription("walkRule", rule.At(z: Fittings.Film));
    }
}
