using Velmoria.Content.Cages;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase30;

namespace Velmoria.Workshop.Tests;

public sealed class Level30Tests
{
    /// <summary>Each grid as it begins is unsolved and has a way through, and so do the cylinders' sliders.</summary>
    [Fact]
    public void Every_grid_and_the_sliders_start_unsolved_with_a_way_through()
    {
        (Level30.GridObjectType[][] Flags, string?[][] Pieces)[] grids =
        [
            (Level30.FirstFlags, Level30.FirstPieces),
            (Level30.ThirdFlags, Level30.ThirdPieces),
            (Level30.LastFlags, Level30.LastPieces),
        ];
        Assert.All(grids, grid => Assert.NotEmpty(ColourGridPlan.Plan(grid.Flags, grid.Pieces).Moves));
        Assert.NotEqual(Level30.SliderGoals, Cage30.SliderStarts);
        Assert.InRange(Level30Solution.SliderPlan().Count, 1, 12);
    }

    /// <summary>The reset button, pressed after a move, shrinks the pieces away and grows them back where they began.</summary>
    [Fact]
    public void The_reset_button_brings_the_first_grid_back_as_it_began()
    {
        using Play play = new();
        Hand hand = play.Begin("Level30");
        hand.Visit(Box3Zoom);
        Element[] pieces = [.. Level30.grid1.Pieces.Select(cell => cell.Piece)];
        Vector3[] starts = [.. pieces.Select(piece => piece.gameObject.Position)];
        hand.Lead(Box3GreenSlider1, [EmpBox3Slider00]);
        hand.WaitForRest();
        Assert.NotEqual(starts, pieces.Select(piece => piece.gameObject.Position));
        hand.Tap(RstBtn);
        hand.WaitUntil(() => Level30.grid1.resetPhase == Level30.ResetPhase.None, "the pieces to grow back");
        Assert.Equal(starts, pieces.Select(piece => piece.gameObject.Position));
        Assert.All(pieces, piece => Assert.Equal(Vector3.One, piece.gameObject.LocalScale));
        Assert.Equal(
            Level30.FirstPieces,
            Level30.grid1.gridObjects.Select(row =>
                row.Select(p => p == null ? null : p.localName.Split('#')[0]).ToArray()
            )
        );
    }

    /// <summary>While a piece is held, and only then, a halo lights its twin, and follows the twin when it steps.</summary>
    [Fact]
    public void A_held_piece_lights_its_twin()
    {
        using Play play = new();
        Hand hand = play.Begin("Level30");
        hand.Visit(Box3Zoom);
        bool Lit(Element piece) => piece.gameObject.Subtree().Single(node => node.Name.EndsWith("Halo")).Active;
        Element[] pieces = [.. Level30.grid1.Pieces.Select(cell => cell.Piece)];
        Assert.DoesNotContain(pieces, Lit);

        hand.Lead(Box3GreenSlider1, [EmpBox3Slider00], hold: true);
        hand.Wait(0.3f);
        Assert.Equal([Box3GreenSlider2], pieces.Where(Lit));
        hand.LetGo();
        Assert.DoesNotContain(pieces, Lit);

        hand.Lead(Box3RedSlider2, [EmpBox3Slider04], hold: true);
        hand.Wait(0.3f);
        Assert.Equal([Box3RedSlider1], pieces.Where(Lit));
        hand.LetGo();
    }

    /// <summary>
    /// The disc alone refuses a tap and a turn, and stays where it is; with its ring in, each of them turns twice as far
    /// as the finger goes round its middle, an eighth of a turn taking it one stop on, and less than half of that none.
    /// </summary>
    [Fact]
    public void The_disc_waits_for_its_ring_and_then_each_turns_a_stop_for_an_eighth_of_the_fingers_turn()
    {
        using Play play = new();
        Hand hand = play.Begin("Level30");
        Level30Solution.TheTwinGrids(hand);
        Level30Solution.TheThirdGrid(hand);
        Level30Solution.TheInsert(hand);
        hand.Visit(Box4Zoom);
        hand.Use(itemTopCyl, on: cylPlaceArea);
        hand.WaitUntil(() => isClip(TopCylPlaced, 1), "the disc to go in");
        hand.WaitForRest();

        int refusals = LevelBase.refusals;
        hand.TryTap(TopCylPlaced);
        Assert.Equal((refusals + 1, TopCylPlaced), (LevelBase.refusals, LevelBase.lastRefused));
        TurnRound(hand, TopCylPlaced, 0.04f, 90);
        Assert.Equal((refusals + 2, 0f), (LevelBase.refusals, TopCylPlaced.current));

        hand.Use(itemBotCyl, on: cylPlaceArea);
        hand.WaitUntil(() => isClip(BotCylPlaced, 1), "the ring to go in");
        hand.WaitForRest();
        (Element Cylinder, float Radius, float Degrees, int Stops)[] turns =
        [
            (TopCylPlaced, 0.04f, 45, 1),
            (BotCylPlaced, 0.088f, 45, 1),
            (BotCylPlaced, 0.088f, -15, 0),
            (BotCylPlaced, 0.088f, -90, 2),
        ];
        foreach ((Element cylinder, float radius, float degrees, int stops) in turns)
        {
            float before = cylinder.current;
            TurnRound(hand, cylinder, radius, degrees);
            Assert.Equal(stops / 4f, MathF.Abs(Hand.ShortWay(cylinder.current - before)), 0.01f);
        }
        Assert.Equal(refusals + 2, LevelBase.refusals);
    }

    /// <summary>Takes a cylinder between two of its points and goes so many degrees round its middle on the screen.</summary>
    static void TurnRound(Hand hand, Element cylinder, float radius, float degrees)
    {
        Node node = cylinder.gameObject;
        Vector2 pivot = hand.Look().PixelOf(node.Position);
        Vector2 start = hand.Look().PixelOf(node.Position + radius * Vector3.Normalize(node.Up + node.Right));
        InputQueue.Press(start);
        int steps = (int)MathF.Abs(degrees);
        for (int step = 1; step <= steps; step++)
            hand.MoveTo(pivot + Rotate(start - pivot, degrees * step / steps));
        hand.LetGo();
        hand.WaitForRest();
    }

    static Vector2 Rotate(Vector2 arm, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos);
    }
}
