/*
 * Plays Level1 through a simulated hand and checks how its puzzles answer right, wrong and early
 * input. A test brings a part into view with Visit or a Level1Solution helper, acts on it through
 * hand, lets game time pass with Wait or WaitUntil, then reads the level's static elements, the
 * sounds playing or the refusal count. Those elements are shared static state, so they mean
 * something only once the constructor has begun the level. Order matters within a test: several
 * assertions come straight after an action on purpose, before the state they look for has passed.
 */
using Velmoria.Content.Kit;
using static Velmoria.Gameplay.LevelBase1;

namespace Velmoria.Workshop.Tests;

public sealed class Level1Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts from a freshly begun
    /// level and ends by disposing its own play.
    /// </summary>
    public Level1Tests()
    {
        hand = play.Begin("Level1");
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_view_goes_to_the_drawer_once_and_the_player_may_leave_while_the_bolts_draw()
    {
        Level1Solution.Jigsaw(hand);
        // Both conditions must hold at once: the view is on the drawer and the bolts have left 0.
        // The assertion that follows, below 1, proves they are still travelling when Escape is
        // pressed.
        hand.WaitUntil(() => Game.isZoomCamera(camBoxBot1) && hidButton4.current > 0, "the bolts to start");
        Assert.True(hidButton4.current < 1);
        hand.Escape();
        hand.Wait(1.5f);
        Assert.False(Game.cameraZoomed);
    }

    [Fact]
    public void The_hint_waits_for_the_jigsaw_although_the_first_grid_is_solved()
    {
        hand.Visit(p1Zoom);
        // Buttons are numbered from 1 and the list from 0, so button 12 is prog2_List[11]. The
        // four presses solve the grid, yet currentPuzzle must still be 0 after the case has
        // turned, because the jigsaw is not done.
        foreach (int button in (int[])[1, 9, 12, 8])
        {
            hand.WaitForRest(3);
            hand.Tap(prog2_List[button - 1]);
        }
        hand.WaitUntil(() => boxTop1.current >= 1, "the case to turn");
        Assert.Equal(0, Game.currentPuzzle);
    }

    [Fact]
    public void A_keyhole_rattles_at_the_wrong_item_and_keeps_waiting_for_its_key()
    {
        hand.Visit(p3Zoom);
        hand.Use(LevelFrame.Wand, on: key2Place);
        hand.Wait(0.1f);
        Assert.Contains("locked", Listening.Sounding());
        // A refused item is not used up: the wand must still be in the inventory, and the placed
        // key must stay hidden.
        Assert.Contains(LevelFrame.Wand, LevelBase.inventory);
        Assert.False(key2Placed.visible);
    }

    [Fact]
    public void A_keyhole_that_is_not_yet_open_knocks_at_an_item_and_the_item_shakes_before_it_goes_home()
    {
        hand.Visit(p2Zoom);
        hand.WaitForRest();
        hand.HoldOver(LevelFrame.Wand, to: hand.Look().PixelOf(key1Place.gameObject.Position));
        // Checked while the wand is still held over the keyhole, since a keyhole that is not yet
        // open must not count as hit. The refusal comes only on letting go.
        Assert.False(key1Place.hit);
        hand.LetGo();
        Assert.Contains("refused", Listening.Sounding());
        Widget icon = Game.items2d[LevelFrame.Wand.itemId];
        // Read with no wait after the release, so the icon must still be more than 100 units from
        // its anchor. An icon that snapped home at once would fail here.
        Assert.True(
            icon.AnchoredPosition.Length() > 100,
            "the wand's icon went home without shaking where it was dropped"
        );
        Assert.Contains(LevelFrame.Wand, LevelBase.inventory);
    }

    [Fact]
    public void Only_the_lock_plate_opens_the_door_close_up_and_the_cage_above_it_does_not()
    {
        hand.Wait(1);
        Element doorZoom = LevelBase.FindElement("doorZoom")!;
        Sight sight = hand.Look();
        // Picks along the line of sight through the point's pixel, so the answer is whatever the
        // game would select there, not whatever lies nearest the point in space.
        Element? PickedAt(Vector3 point) => Game.Pick(sight.RayThrough(sight.PixelOf(point))).Element;
        Vector3 plate = LevelBase.FindElement("keyHole")!.gameObject.Position;
        Assert.Equal(doorZoom, PickedAt(plate));
        foreach (float above in (float[])[0.12f, 0.25f, 0.4f])
            Assert.NotEqual(doorZoom, PickedAt(plate + new Vector3(0, above, 0)));
    }

    [Fact]
    public void The_sun_outshines_the_key_lit_past_it_until_it_is_pressed()
    {
        hand.Visit(p1Zoom);
        // The first three of the grid's four presses, 1, 9, 12 and 8. Stopping here leaves 8, the
        // sun, lit and waiting to be pressed.
        foreach (int button in (int[])[1, 9, 12])
        {
            hand.WaitForRest(3);
            hand.Tap(prog2_List[button - 1]);
        }
        hand.WaitUntil(
            () => progHint2_08.current >= 1 && progHint2_04.current >= 1,
            "the sun and the key past it to light"
        );
        float Glow(Element lamp) => lamp.Material!.EmissionColor.R;
        float brightest = 0;
        // Samples one second at 60 steps and keeps the highest ratio, so a pulsing glow need only
        // peak above 1.5 once. Red values of 0.9 against 0.5, for example, give 1.8 and pass.
        for (int step = 0; step < 60; step++)
        {
            hand.Wait(1 / 60f);
            brightest = MathF.Max(brightest, Glow(progHint2_08) / Glow(progHint2_04));
        }
        Assert.True(brightest > 1.5f, $"the sun glows only {brightest:0.00} times as bright as the key lit past it");
    }

    [Fact]
    public void The_keys_pressed_on_the_way_keep_a_trail_until_a_wrong_press_starts_the_grid_over()
    {
        hand.Visit(p1Zoom);
        foreach (int button in (int[])[1, 9])
        {
            hand.WaitForRest(3);
            hand.Tap(prog2_List[button - 1]);
        }
        hand.WaitForRest(3);
        Assert.Equal([1, 9], Trodden());
        hand.Tap(prog2_02);
        Assert.Empty(Trodden());

        // Lists the trodden buttons in number order, not in the order pressed: after 1, 9, 12 it
        // would give 1, 9, 12, but with 8 trodden too it would give 1, 8, 9, 12.
        int[] Trodden() => [.. Enumerable.Range(1, 16).Where(button => prog2_List[button - 1].trodden)];
    }

    [Fact]
    public void An_unlit_arrow_key_answers_with_a_dull_knock_and_stays_up()
    {
        hand.Visit(p1Zoom);
        hand.Tap(prog2_02);
        Assert.Contains("refused", Listening.Sounding());
        Assert.Equal(0, prog2_02.current);
        Assert.Equal(1, progHint2_01.current);
    }

    [Fact]
    public void The_levers_name_the_buttons_one_at_a_time_with_a_rest_and_a_button_out_of_turn_sends_all_back_up()
    {
        Level1Solution.KeyIntoLevers(hand);
        hand.WaitUntil(() => rmnButton_01.usable, "the buttons to come out");
        List<int> spoken = [];
        float rest = 0,
            longestRest = 0;
        for (float t = 0; t < 22; t += 0.05f)
        {
            hand.Wait(0.05f);
            // A lever counts as down past half its travel, so one may still be rising while the
            // next starts down without the two being taken as down together.
            int[] down = [.. Enumerable.Range(0, 4).Where(lever => romanLevers_List[lever].current > 0.5f)];
            Assert.True(down.Length <= 1, $"levers {string.Join(", ", down)} are down together");
            // A lever is noted only when it differs from the last one noted, so one held down over
            // many samples counts once. Samples 2, 2, none, 0 give 2, 0.
            if (down is [int lever] && (spoken.Count == 0 || spoken[^1] != lever))
                spoken.Add(lever);
            // Adds up time only while all levers are fully up and drops to 0 as soon as one moves.
            // A rest of 2 s therefore needs about 40 samples in a row.
            rest = Array.TrueForAll(romanLevers_List, l => l.current == 0) ? rest + 0.05f : 0;
            longestRest = MathF.Max(longestRest, rest);
        }
        // Two full rounds of four levers must be heard in order. Take(8) ignores whatever part of
        // a third round fits into the 22 s.
        Assert.Equal([.. Level1.romanLeverAnimateOrder, .. Level1.romanLeverAnimateOrder], spoken.Take(8));
        Assert.True(longestRest >= 2, $"the levers rest only {longestRest:0.0} s between rounds");

        hand.Tap(rmnButton_List[Level1.romanButtonPressOrder[0]]);
        hand.WaitForRest(1);
        Assert.Equal(1, rmnButton_List[Level1.romanButtonPressOrder[0]].current);
        // Skips the second button of the order, so this press is out of turn although the button
        // belongs to the order. The first button was seen to stay down beforehand, which makes its
        // return to 0 meaningful.
        hand.Tap(rmnButton_List[Level1.romanButtonPressOrder[2]]);
        Assert.Contains("refused", Listening.Sounding());
        hand.Wait(1);
        Assert.All(rmnButton_List, button => Assert.Equal(0, button.current));
    }

    [Fact]
    public void Parts_tapped_before_their_time_say_so_and_a_bolt_knocks_against_its_dial()
    {
        foreach (
            (Element zoom, Element part, string sound) in new[]
            {
                (p2Zoom, key1Place, "locked"),
                (p3Zoom, key2Place, "locked"),
                (gem3Zoom, secretDoorGem3Slider1, "refused"),
            }
        )
        {
            hand.Visit(zoom);
            hand.TryTap(part);
            Assert.Contains(sound, Listening.Sounding());
            hand.Wait(0.5f);
        }
    }

    /// <summary>
    /// The doors of the base that open by themselves, before the gems, the note and the keys, rattle like locks and show
    /// a padlock when tapped before their time; so does the last box, whose keyhole Unlock opens.
    /// </summary>
    [Fact]
    public void The_base_doors_rattle_when_tapped_while_they_are_locked()
    {
        foreach (
            (Element zoom, Element door) in new[]
            {
                (secretNoteZoom, noteDoor1),
                (boxBot1Zoom, key2Door2),
                (boxBot2Zoom, boxB2_1),
                (gem2Zoom, diamondDoor2),
                (gem3Zoom, secretDoorGem3_2),
            }
        )
        {
            hand.Visit(zoom);
            hand.TryTap(door, middle: true);
            Assert.True(Listening.Sounding().Contains("locked"), $"{door} is silent");
            Assert.True(Lit(RefusalMark.Name), $"{door} shows no padlock");
            // Lit looks for the padlock by name in the whole cage, not by door, so a mark left
            // from one door could pass for the next one's. The wait gives it its time to go.
            hand.Wait(RefusalMark.Seconds);
        }
    }

    /// <summary>
    /// Pressed in the levers' order, the buttons stay lit until the last; then the light leaves them for the knob that
    /// rises on the key's bow, and goes out when it is pressed.
    /// </summary>
    [Fact]
    public void The_light_goes_from_the_buttons_to_the_knob_once_their_order_is_done()
    {
        Level1Solution.KeyIntoLevers(hand);
        hand.WaitUntil(() => rmnButton_01.usable, "the buttons to come out");
        // Light names count from 1 and the array from 0, so halos[button] belongs to
        // rmnButton_List[button]: index 2 is rmnButtonLight_03.
        string[] halos = [.. Enumerable.Range(1, 4).Select(i => $"rmnButtonLight_0{i}")];
        foreach (int button in Level1.romanButtonPressOrder.Take(3))
        {
            hand.Tap(rmnButton_List[button]);
            hand.WaitForRest(3);
            Assert.True(Lit(halos[button]), $"button {button + 1} is not lit once pressed in turn");
        }
        // The knob must still be dark after three right presses, so that its light later can only
        // follow from the fourth.
        Assert.False(Lit("rotateBox2BtnLight"));
        hand.Tap(rmnButton_List[Level1.romanButtonPressOrder[3]]);
        hand.WaitUntil(() => rotateBox2Btn.usable, "the knob to come out");
        hand.Wait(0.2f);
        Assert.All(halos, halo => Assert.False(Lit(halo), $"{halo} is still lit once the order is done"));
        Assert.True(Lit("rotateBox2BtnLight"), "the knob waits unlit");
        hand.Tap(rotateBox2Btn);
        hand.Wait(0.2f);
        Assert.False(Lit("rotateBox2BtnLight"));
    }

    /// <summary>
    /// The last keyhole's sealed doors, under the spell's spot, rattle until Unlock opens them; and the key, in one
    /// stroke round as far as the arc over the lock shows, opens the doors beside it all the way.
    /// </summary>
    [Fact]
    public void The_last_keyhole_waits_for_the_spell_and_one_turn_along_its_arc_opens_the_doors()
    {
        Level1Solution.UpToTheLastBox(hand);
        hand.Visit(boxBot3Zoom);
        if (Game.instance.newSpellScreenActive)
            hand.Dismiss(Game.instance.newSpellScreen);
        hand.TryTap(castReveal);
        Assert.Contains("locked", Listening.Sounding());
        Assert.Equal(castReveal, LevelBase.lastRefused);
        hand.Cast(GestureType.Unlock, on: castReveal);
        hand.WaitUntil(() => key3Place.usable, "the keyhole doors to open");
        // The count is taken after the doors open, so an unchanged value shows that this tap was
        // not refused, whatever was refused earlier.
        int refusals = LevelBase.refusals;
        hand.TryTap(key3Place);
        Assert.Equal(refusals, LevelBase.refusals);

        hand.Use(itemKey3, on: key3Place);
        hand.WaitUntil(() => key3Placed.usable, "the key to go in");
        Vector2 centre = hand.Look().PixelOf(key3Placed.gameObject.Position);
        // The arm runs from the key's centre to the pixel where it was grabbed. Each step below
        // turns this first arm by the whole angle so far, which keeps the stroke on one circle.
        Vector2 arm = hand.Grab(key3Placed).Pixel - centre;
        // Clockwise on the screen, a little past the arc's end, as a hand turning a key does.
        for (int degrees = 0; degrees <= Level1.LastKeyTurn + 10; degrees += 2)
            hand.MoveTo(centre + Vector2.Transform(arm, Matrix3x2.CreateRotation(-degrees * Scalar.Radians)));
        hand.LetGo();
        hand.WaitUntil(() => LevelBase1.Key.usable, "the key's doors to open");
        hand.WaitForRest();
        Assert.Equal(1, keyD1.current, 0.01f);
    }

    /// <summary>
    /// Throws when no node has the name, instead of returning false, so a check that a light is out
    /// cannot pass merely because the light is missing or misnamed.
    /// </summary>
    static bool Lit(string light) =>
        Game.instance.cage.Subtree().Find(node => node.Name == light)?.Active
        ?? throw new Failure($"the cage has no {light}");
}
