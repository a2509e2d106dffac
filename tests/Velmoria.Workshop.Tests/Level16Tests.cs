using Velmoria.Content.Kit;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase16;

namespace Velmoria.Workshop.Tests;

public sealed class Level16Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level16Tests()
    {
        hand = play.Begin("Level16");
    }

    public void Dispose() => play.Dispose();

    static bool Lit(string light) =>
        Game.instance.cage.Subtree().Find(node => node.Name == light)?.Active
        ?? throw new Failure($"the tray has no light {light}");

    /// <summary>
    /// Solved, the rings go back to two stops while still in their turning clip: their goal must not be tried then, or
    /// every event after it fails and the clock never takes the last needle.
    /// </summary>
    [Fact]
    public void The_solved_rings_leave_the_clock_to_take_the_last_needle()
    {
        Level16Solution.UpToTheLastNeedle(hand);
        Assert.Equal(2, ring1.hotspots.Length);
        Assert.True(isClip(ring1, 1));

        hand.Visit(boxClockZoom);
        hand.Use(itemNeedle_3, on: placeNeedleAll);
        hand.WaitUntil(() => isClip(needle_3, 1), "the needle to go in");
        Assert.Equal(7, Game.currentPuzzle);
    }

    /// <summary>
    /// Every slider on an end point, but each on another's, leaves the rotator box open and dark; then home, each
    /// slider lights up and the box closes.
    /// </summary>
    [Fact]
    public void The_rotator_box_wants_each_slider_on_its_own_end_point()
    {
        Level16Solution.UpToTheRotators(hand);
        Level16Rotators.CarryHome(hand, ends: [1, 2, 0]);
        hand.Wait(1);
        Assert.True(rotator_1.usable);
        Assert.Equal(1, doorFront1.current);
        Assert.All(rotatingClockSliderList, s => Assert.Equal(s.originalEmissionColor, s.Material!.EmissionColor));

        Level16Rotators.CarryHome(hand);
        hand.WaitUntil(() => !rotator_1.usable, "the box to close");
        hand.Wait(1);
        Assert.All(rotatingClockSliderList, s => Assert.NotEqual(s.originalEmissionColor, s.Material!.EmissionColor));
    }

    /// <summary>
    /// The open box shows what its rotators allow: at the start each rotator joins its middle to its own end point, so
    /// those grooves are lit and a held slider rings the end point beside it; turned to face each other, two rotators
    /// light the groove between them instead.
    /// </summary>
    [Fact]
    public void The_rotator_tray_lights_the_ways_a_slider_may_go()
    {
        Level16Solution.UpToTheRotators(hand);
        hand.WaitForRest();
        Assert.Equal(
            [true, false, false, true, false, true],
            Enumerable.Range(1, 6).Select(i => Lit($"rotatorTrack{i}"))
        );

        hand.Grab(rotatingClockSlider1);
        hand.Wait(0.2f);
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(k => Lit($"rotatorEndReach{k}")));
        hand.LetGo();
        Assert.False(Lit("rotatorEndReach2"));

        hand.TurnTo(rotator_2, 7);
        hand.TurnTo(rotator_3, 5);
        hand.WaitForRest();
        Assert.Equal(
            [true, false, false, false, true, false],
            Enumerable.Range(1, 6).Select(i => Lit($"rotatorTrack{i}"))
        );
        Assert.True(Lit("rotatorMeet2_7") && Lit("rotatorMeet3_5") && !Lit("rotatorMeet2_5"));
    }

    /// <summary>
    /// Untouched, the box shows each slider's way out: chevrons run from its middle to the end point that its rotator
    /// faces, and none while a slider is held. Led out, the slider's way back runs in; a slider whose rotator faces
    /// nothing shakes when pressed.
    /// </summary>
    [Fact]
    public void The_rotator_tray_runs_chevrons_from_each_slider_along_its_way()
    {
        Level16Solution.UpToTheRotators(hand);
        hand.WaitForRest();
        bool[] Row(string name, int count) => [.. Enumerable.Range(1, count).Select(i => Lit($"{name}{i}_1"))];
        Assert.Equal([true, true, true], Row("rotatorFaceOut", 3));
        Assert.Equal([true, false, false, true, false, true], Row("rotatorWayOut", 6));
        Assert.DoesNotContain(true, Row("rotatorWayIn", 6));

        hand.Grab(rotatingClockSlider1);
        hand.Wait(0.2f);
        Assert.DoesNotContain(true, Row("rotatorFaceOut", 3));
        hand.LetGo();

        // Slider 1 starts on the second rotator, and goes out to the second end point.
        hand.Lead(rotatingClockSlider1, [rotator_end_empty_2]);
        hand.WaitForRest();
        Assert.Equal([true, false, true], Row("rotatorFaceOut", 3));
        Assert.Equal([false, true, false], Row("rotatorFaceIn", 3));
        Assert.Equal([false, false, false, true, false, false], Row("rotatorWayIn", 6));

        hand.TurnTo(rotator_3, 1);
        hand.WaitForRest();
        hand.Wait(1);
        hand.Tap(rotatingClockSlider2);
        Assert.Contains("refused", Listening.Sounding());
    }

    /// <summary>
    /// A slider pulled away from the one way it may go leans a little along that way, and let go it springs back with a
    /// knock; one let go short of its point knocks too, and one led all the way is quiet.
    /// </summary>
    [Fact]
    public void A_slider_led_amiss_leans_its_way_and_knocks_as_it_springs_back()
    {
        Level16Solution.UpToTheRotators(hand);
        hand.WaitForRest();
        // Slider 1 starts on the second rotator, whose groove leads only to the second end point.
        (Vector3 from, Vector3 way) = (rotator_empty_2.gameObject.Position, rotator_end_empty_2.gameObject.Position);
        Sight sight = hand.Look();
        Vector2 away = Vector2.Normalize(sight.PixelOf(from) - sight.PixelOf(way));

        foreach ((string pull, float share) in ((string, float)[])[("away", -1), ("short", 0.3f)])
        {
            int before = refusals;
            Vector2 start = hand.Grab(rotatingClockSlider1).Pixel;
            float length = Vector2.Distance(sight.PixelOf(from), sight.PixelOf(way));
            hand.Glide(start + (share < 0 ? away * 60 : -away * length * share));
            Vector3 at = rotatingClockSlider1.gameObject.Position;
            Assert.True(
                Vector3.Distance(at, way) < Vector3.Distance(from, way),
                $"pulled {pull}, it does not lean its way"
            );
            hand.LetGo();
            Assert.Equal((before + 1, rotatingClockSlider1), (refusals, lastRefused));
            hand.WaitForRest();
            Assert.True(closeEnough(rotatingClockSlider1.gameObject.Position, from), $"pulled {pull}, it stays out");
        }

        int quiet = refusals;
        hand.Lead(rotatingClockSlider1, [rotator_end_empty_2]);
        Assert.Equal(quiet, refusals);
    }

    /// <summary>From the orbit, a press on the drawer under the rotator case opens the case's close-up.</summary>
    [Fact]
    public void The_drawer_under_the_rotator_case_opens_its_close_up()
    {
        foreach ((float degrees, float height) in ((float, float)[])[(0, 1), (40, 1.3f), (80, 1.6f)])
        {
            hand.Face(degrees, height);
            Sight sight = hand.Look();
            Assert.Equal(boxRotatorsZoom, sight.PickAt(sight.PixelOf(placeBoxPieceMain.gameObject.Position)));
        }
    }

    /// <summary>
    /// The drawer's window, the last box's seat, and the clock's doors and button shutters are for later: tapped
    /// before their time they rattle as a lock does and show a padlock for a moment, and once the drawer is out its seat is quiet.
    /// </summary>
    [Fact]
    public void Parts_for_later_rattle_when_tapped_before_their_time()
    {
        foreach (
            (Element zoom, Element part) in ((Element, Element)[])
                [
                    (boxRotatorsZoom, placeBoxPieceMain),
                    (boxLastPuzzleZoom, boxPiece2Place),
                    (boxLastPuzzleZoom, needlePickup3),
                    (boxClockZoom, clockDoorSmall_2),
                    (boxClockZoom, clockDoorSmall_1),
                    (boxClockZoom, miniDoor_1),
                ]
        )
        {
            hand.Visit(zoom);
            hand.TryTap(part);
            Assert.True(Listening.Sounding().Contains("locked"), $"{part} is silent");
            Assert.True(Lit(RefusalMark.Name), $"{part} shows no padlock");
            hand.Wait(RefusalMark.Seconds);
            Assert.False(Lit(RefusalMark.Name), $"the padlock stays over {part}");
        }

        Level16Solution.UpToTheRotators(hand);
        Level16Rotators.CarryHome(hand);
        hand.WaitUntil(() => placeBoxPieceMain.usable && isAtEnd(boxRotatorsBot), "the drawer to come out");
        hand.Wait(1);
        hand.TryTap(placeBoxPieceMain);
        Assert.DoesNotContain("locked", Listening.Sounding());
    }

    /// <summary>The button's star lights once a needle turns to a setting it has not tried, and goes dark when pressed.</summary>
    [Fact]
    public void The_clock_button_lights_for_a_setting_to_try()
    {
        Level16Solution.UpToTheClock(hand);
        hand.WaitForRest();
        Assert.False(Lit("clockButtonLamp"));
        hand.TurnTo(needle_2, 3);
        hand.WaitForRest();
        Assert.True(Lit("clockButtonLamp"));
        hand.Tap(clockButton);
        hand.WaitForRest();
        Assert.False(Lit("clockButtonLamp"));
    }

    /// <summary>The first pattern opens its door for one needle; two or three are never matched by fewer.</summary>
    [Fact]
    public void One_needle_opens_only_the_first_door()
    {
        Level16Solution.UpToTheClock(hand);
        foreach (int stop in (int[])[6, 2, 0, 5])
        {
            hand.TurnTo(needle_2, stop);
            hand.WaitForRest();
            hand.Tap(clockButton);
            hand.WaitForRest();
            Assert.Equal(stop == 5, clockDoorSmall_2.current > 0);
            Assert.Equal(0, clockDoorSmall_1.current);
            Assert.Equal(0, boxClock.current);
        }
    }
}
