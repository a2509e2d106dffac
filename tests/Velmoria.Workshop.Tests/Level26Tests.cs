using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase26;

namespace Velmoria.Workshop.Tests;

public sealed class Level26Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level26Tests()
    {
        hand = play.Begin("Level26");
    }

    public void Dispose() => play.Dispose();

    static (int X, int Y) Token => (Level26.playerX, Level26.playerY);

    void OnTheFirstBoard()
    {
        Level26Solution.UpToTheBlocker(hand);
        hand.Visit(BoxClick2);
        hand.WaitUntil(() => isClip(RotatorsCtrl_6, 1), "the first board's dial to rise");
        hand.WaitForRest();
    }

    /// <summary>
    /// A step takes more than a tenth of a turn in one stroke: letting go forgets a shorter turn, and a turn one way
    /// and back moves nothing. A step toward a wall is refused.
    /// </summary>
    [Fact]
    public void The_dial_steps_the_token_only_for_a_tenth_of_a_turn_in_one_stroke()
    {
        OnTheFirstBoard();
        hand.TurnBy(RotatorsCtrl_6, -0.08f);
        hand.TurnBy(RotatorsCtrl_6, -0.08f);
        Assert.Equal((0, 3), Token);
        hand.TurnBy(RotatorsCtrl_6, -0.09f, hold: true);
        hand.TurnBy(RotatorsCtrl_6, 0.09f);
        Assert.Equal((0, 3), Token);
        hand.TurnBy(RotatorsCtrl_6, -0.13f);
        Assert.Equal((0, 2), Token);
        // Down from the top row there is a wall under every cell but the first.
        hand.TurnBy(RotatorsCtrl_5, -0.13f);
        Assert.Equal((0, 2), Token);
    }

    /// <summary>The crank drives both meshed gears home whichever way it is turned.</summary>
    [Theory]
    [InlineData(1.05f)]
    [InlineData(-1.05f)]
    public void The_crank_turns_the_gears_home_either_way(float turns)
    {
        hand.Visit(BoxClick2);
        for (int i = 0; i < GearsBoxOne_List.Length; i++)
            hand.Lead(GearsBoxOne_List[i], [EmpBox1_List[Level26.GearPins[i].Home]]);
        hand.WaitUntil(() => GearPickup.usable, "the gear's doors to part");
        hand.Take(GearPickup);
        hand.Visit(BoxClick1);
        hand.Use(itemGear, on: GearPlaceArea);
        hand.WaitUntil(() => isClip(GearPlace, 1), "the gear to go into its socket");
        hand.WaitForRest();
        hand.Slide(GearPlace, to: 1);
        hand.Slide(Gear1, to: 1);
        hand.WaitUntil(() => isClip(rotOne, 1), "the crank to come out");
        hand.WaitForRest();
        hand.TurnBy(rotOne, turns);
        hand.WaitUntil(() => playerSliderPickup.usable && isAtEnd(Box1), "the blocker's shutter to open");
    }

    /// <summary>
    /// On the third board a slide stops before the blocker; a tap on the blocker's cell puts it back in the hand,
    /// and the same slide then runs to the end of the column.
    /// </summary>
    [Fact]
    public void The_blocker_stops_a_slide_until_it_is_taken_back()
    {
        OnTheFirstBoard();
        Level26Solution.AcrossTheFirstBoard(hand);
        Level26Solution.RaiseTheBridge(hand);
        hand.Visit(BoxClick3);
        hand.Tap(BtnUp);
        hand.Wait(1);
        hand.TurnBy(RotatorsCtrl_0, 0.13f);
        hand.TurnBy(RotatorsCtrl_0, 0.13f);
        hand.WaitForRest();
        Assert.Equal((0, 2), Token);

        hand.HoldOver(itemSlider, hand.Look().PixelOf(EmpBox3_05.gameObject.Position));
        hand.LetGo();
        hand.WaitForRest();
        hand.Tap(BtnDown);
        hand.Wait(1);
        Assert.Equal((2, 2), Token);

        hand.Tap(EmpBox3_05);
        hand.Wait(0.5f);
        Assert.Contains(itemSlider, inventory);
        hand.Tap(BtnDown);
        hand.Wait(1);
        Assert.Equal((4, 2), Token);
    }

    /// <summary>
    /// When the key has turned, the two bolts draw back at once, the second leaf follows after 0.08 s, the first after
    /// 0.2 s, and the ramp runs out 4 s later, once the door stands open.
    /// </summary>
    [Fact]
    public void The_door_opens_bolts_first_then_its_leaves_and_last_the_ramp()
    {
        OnTheFirstBoard();
        Level26Solution.AcrossTheFirstBoard(hand);
        Level26Solution.RaiseTheBridge(hand);
        Level26Solution.AcrossTheThirdBoard(hand);
        Level26Solution.AcrossTheLastBoard(hand);
        Element[] opening = [CageDoorSecure_01, CageDoorSecure_02, CageDoor_02, CageDoor_01, Ramp];
        float[] started = [.. opening.Select(_ => float.NaN)];
        play.Stepped += () =>
        {
            for (int i = 0; i < opening.Length; i++)
                if (float.IsNaN(started[i]) && opening[i].current > 0)
                    started[i] = Time.Now;
        };
        hand.OpenTheCage();
        hand.Wait(5);
        float[] after = [.. started.Select(time => time - started[0])];
        Assert.Equal([0, 0, 0.08f, 0.2f, 4], after, (a, b) => MathF.Abs(a - b) < 2.5f / 60);
    }
}
