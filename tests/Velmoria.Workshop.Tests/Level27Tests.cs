using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase27;

namespace Velmoria.Workshop.Tests;

public sealed class Level27Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level27Tests()
    {
        hand = play.Begin("Level27");
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The window behind the symbol box shows at each of its stops the pictures of that stop only. Its three pictures
    /// are dissolved and faded by alpha together, so a picture that took its fade as opacity would leave none at all.
    /// </summary>
    [Fact]
    public void The_window_shows_the_pictures_of_the_stop_it_stands_at()
    {
        Level27Solution.PressTheDrumsSymbols(hand);
        for (int stop = 0; stop < EmpBoxOne_List.Length; stop++)
        {
            hand.Lead(Plate, [EmpBoxOne_List[stop]]);
            hand.WaitUntil(() => hintList[stop].current == 0, "the window's pictures to change");
            hand.Wait(1.2f);
            Sight sight = hand.Look();
            Assert.Equal(
                [.. Enumerable.Range(0, 3).Select(hint => hint == stop)],
                hintList.Select(hint => sight.Of(hint.gameObject).IsEnough)
            );
        }
    }

    /// <summary>The case on the mirror box rattles at a tap until its pin is in: a stranger took it for stuck.</summary>
    [Fact]
    public void The_case_rattles_until_its_pin_is_in()
    {
        hand.Visit(Box3Zoom);
        int before = refusals;
        hand.TryTap(PinCase, middle: true);
        Assert.Equal(before + 1, refusals);
        Assert.Contains(lastRefused, new[] { PinCase, pinPlace });
    }

    /// <summary>
    /// A stroke from the middle of a round door along the arrow on it, no longer than the door is wide, swings it
    /// open: a stranger's strokes like it all left the doors shut.
    /// </summary>
    [Fact]
    public void A_stroke_along_a_round_doors_arrow_swings_it_open()
    {
        hand.Visit(Box4Zoom);
        foreach ((Element door, float way) in new[] { (CircularDoorsL, -1f), (CircularDoorsR, 1f) })
        {
            float wide = hand.Look().OutlineOf(door.gameObject).Width;
            Spot middle = hand.Grab(door);
            hand.Glide(middle.Pixel + new Vector2(way * wide, 0));
            hand.LetGo();
            hand.Wait(1.5f);
            Assert.True(isAtEnd(door), $"{door.localName} stands at {door.current:0.00}");
        }
    }

    /// <summary>
    /// A door of the round box let go runs open or shut by how far it was turned: opening, a little way shuts it
    /// again and more opens it; closing, a little way leaves it open and more shuts it.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.15f, 1)]
    [InlineData(-0.05f, 1)]
    [InlineData(-0.15f, 0)]
    public void A_round_door_runs_open_or_shut_when_let_go(float turn, float ends)
    {
        hand.Visit(Box4Zoom);
        if (turn < 0)
        {
            hand.TurnBy(CircularDoorsL, 0.15f);
            hand.WaitUntil(() => isAtEnd(CircularDoorsL), "the door to open");
        }
        hand.TurnBy(CircularDoorsL, turn);
        hand.Wait(1);
        Assert.Equal(ends, CircularDoorsL.current);
    }

    /// <summary>The token comes only with both doors open, and goes into its slot only with both shut.</summary>
    [Fact]
    public void The_token_needs_both_doors_open_to_come_out_and_both_shut_to_go_in()
    {
        hand.Visit(Box4Zoom);
        hand.TurnBy(CircularDoorsL, 0.15f);
        hand.WaitUntil(() => isAtEnd(CircularDoorsL), "the door to open");
        hand.Tap(TokenPickup);
        Assert.DoesNotContain(itemToken, inventory);
        hand.TurnBy(CircularDoorsR, 0.15f);
        hand.WaitUntil(() => isAtEnd(CircularDoorsR), "the door to open");
        hand.Take(TokenPickup);

        hand.TurnBy(CircularDoorsR, -0.15f);
        hand.WaitUntil(() => isAtStart(CircularDoorsR), "the door to shut");
        hand.Use(itemToken, on: TokenPlace);
        Assert.False(TokenPlaced.visible);
        Assert.Contains(itemToken, inventory);
    }

    /// <summary>The pin case opens the hammer's doors only when let go on the socket at the end of its path.</summary>
    [Fact]
    public void The_pin_case_opens_the_doors_only_from_the_end_of_its_path()
    {
        Level27Solution.OpenTheRoundBox(hand);
        hand.Visit(Box3Zoom);
        hand.Use(itemPin, on: pinPlace);
        hand.WaitUntil(() => PinCase.usable && isAtEnd(PinPlaced), "the pin to go into its case");
        hand.WaitForRest();
        hand.Lead(PinCase, [.. EmpHandle_List.Reverse().Skip(1).Take(8)]);
        hand.Wait(1);
        Assert.True(isAtStart(DoorL) && PinCase.usable);
        hand.Lead(PinCase, [.. EmpHandle_List[..6].Reverse()]);
        hand.WaitUntil(() => isAtEnd(DoorL) && PiecePlate_Pickup_3.usable, "the doors to open");
    }

    /// <summary>
    /// A row entered wrong starts again from nothing, the wrong press not counting as the first of the next try; the
    /// row entered right moves the drum on.
    /// </summary>
    [Fact]
    public void A_wrong_press_starts_the_row_again()
    {
        Level27Solution.PressTheDrumsSymbols(hand);
        Level27Solution.SetTheDials(hand);
        // At the drum's third stop the row is circle, cube, triangle: the second circle is wrong, and starts nothing.
        hand.Tap(CircleLeftBtn, CircleLeftBtn, BoxBtn, TriangleBtn);
        hand.Wait(1);
        Assert.Equal(2, getHotspot(CylinderLeft));
        hand.Tap(CircleLeftBtn, BoxBtn, TriangleBtn);
        hand.WaitUntil(() => isAtHotspot(CylinderLeft, 1), "the drum to move on");
    }
}
