using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase17;

namespace Velmoria.Workshop.Tests;

public sealed class Level17Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level17Tests()
    {
        hand = play.Begin("Level17");
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The wand dropped on a front weight while the other's hook is still on its way: once the weights are done the
    /// spell screen must not stay open on a weight that no longer takes spells.
    /// </summary>
    [Fact]
    public void A_spell_screen_open_on_a_front_weight_closes_when_the_weights_are_done()
    {
        hand.Visit(weightsZoom);
        hand.Wait(1);
        if (Game.instance.newSpellScreenActive)
            hand.Dismiss(Game.instance.newSpellScreen);
        hand.Cast(GestureType.Freeze, on: castFront_1);
        hand.WaitUntil(() => isAtEnd(empHookFront_1), "the frozen weight to pull its hook down");
        hand.Cast(GestureType.Fire, on: castFront_2);
        hand.Use(LevelFrame.Wand, on: castFront_1);
        Assert.Equal(castFront_1, wandElement);
        Assert.False(isAtStart(empHookFront_2));

        hand.WaitUntil(() => isPlaying(boxWeights), "the case to turn");
        Assert.Null(wandElement);
    }

    /// <summary>
    /// The glows are watched as they light, one after another; a wrong button puts the rotator back and locks the
    /// buttons, and turned again it lights the same order. The tally under the ring follows it all: dark until the
    /// ring has gone round, then its press sign and, in the cold light, one pip for each glow lit so far; once they are
    /// done, the sign alone, then one pip for each right press in the warm light, and dark again on a wrong one, when
    /// the turn signs light to ask for the ring again.
    /// </summary>
    [Fact]
    public void A_wrong_button_puts_the_rotator_back_to_light_its_glows_again()
    {
        Level17Solution.SortThePlates(hand);
        Assert.Equal(0, getHotspot(midCube));
        Node cold = CageNode("midCubeChase");
        List<(int Pips, bool Cold)> asEachGlowLit = [];
        play.Moment += moment =>
        {
            if (moment.StartsWith("watch-"))
                asEachGlowLit.Add((getHotspot(midCube) - 1, cold.Active));
        };
        Assert.Equal(Level17.dragonButtonSolution, Level17Solution.TurnAndWatch(hand));
        Assert.Equal([(1, true), (2, true), (3, true), (4, true), (5, true)], asEachGlowLit);
        hand.WaitForRest();
        Assert.Equal(1, getHotspot(midCube));
        Assert.False(cold.Active);

        for (int i = 0; i < 3; i++)
        {
            hand.Tap(buttonsGlow_List[Level17.dragonButtonSolution[i]]);
            hand.Wait(0.5f);
        }
        hand.WaitForRest();
        Assert.Equal(4, getHotspot(midCube));

        hand.Tap(buttonsGlow_List[0]);
        hand.WaitUntil(() => !buttonsGlow_1.usable && isAtStart(rotator), "the rotator to turn back");
        hand.WaitForRest();
        Assert.Equal(0, empDragonRotator.current);
        Assert.Equal(0, getHotspot(midCube));
        Assert.All(TurnSigns, sign => Assert.True(sign.Active, $"{sign.Name} does not ask for the ring to turn again"));

        Assert.Equal(Level17.dragonButtonSolution, Level17Solution.TurnAndWatch(hand));
        Assert.All(TurnSigns, sign => Assert.False(sign.Active, $"{sign.Name} still lit with the ring round"));
    }

    /// <summary>
    /// The buttons are for later until the ring has gone round and played its glows: before that a tap rattles as a
    /// lock does and leaves the button out, and the ring's arrow and the tally's turn sign, glowing softly while the
    /// ring waits, flash bright with it; after it the same tap is taken quietly. The ring, once round, is the one
    /// that rattles.
    /// </summary>
    [Fact]
    public void A_button_rattles_until_the_ring_has_gone_round()
    {
        Level17Solution.SortThePlates(hand);
        hand.WaitForRest();
        float[] waiting = TurnSigns.Select(Light).ToArray();
        hand.TryTap(buttonsGlow_1);
        Assert.Contains("locked", Listening.Sounding());
        Assert.True(isAtStart(buttonsGlow_1));
        Assert.All(waiting, light => Assert.True(light > 0, "a turn sign is dark while the ring waits to be turned"));
        Assert.All(
            TurnSigns,
            (sign, k) => Assert.True(Light(sign) > 1.5f * waiting[k], $"{sign.Name} did not flash with the lock")
        );
        Assert.False(TapTheRing());

        Level17Solution.TurnAndWatch(hand);
        hand.Wait(1);
        hand.TryTap(buttonsGlow_1);
        Assert.DoesNotContain("locked", Listening.Sounding());
        Assert.True(TapTheRing());
    }

    /// <summary>The glowing copies of the tally's turn sign and of the ring's arrow.</summary>
    static Node[] TurnSigns => [CageNode("tallyTurnFlash"), CageNode("rotatorArrowFlash")];

    /// <summary>How bright a glowing copy shines: nothing while it is out.</summary>
    static float Light(Node sign) => sign.Active ? sign.Get<MeshRenderer>()!.Materials[0].Color.R : 0;

    static Node CageNode(string name) => Game.instance.cage.Subtree().First(node => node.Name == name);

    /// <summary>Taps the ring's band over its top, clear of the buttons in its middle; true if the ring refused.</summary>
    bool TapTheRing()
    {
        hand.WaitForRest();
        int before = refusals;
        Vector2 pixel = Game.instance.ToScreen(rotator.gameObject.Position + 0.082f * rotator.gameObject.Up);
        InputQueue.Press(pixel);
        hand.Wait(0.1f);
        InputQueue.Release(pixel);
        hand.Wait(0.3f);
        return refusals > before && lastRefused == rotatorClick;
    }

    /// <summary>
    /// A toggle must show whether it is in, or the tiles' patterns can't be entered by looking: its light is out
    /// while it stands out, and lit once it is pushed in.
    /// </summary>
    [Fact]
    public void A_toggle_is_lit_only_while_it_is_pushed_in()
    {
        Level17Solution.UpToTheToggles(hand);
        float Light(int n) => buttonsWeight2Glow_List[n].gameObject.LocalScale.X;
        Assert.All(Enumerable.Range(0, 9), n => Assert.True(Light(n) < 0.1f, $"toggle {n + 1} lit while out"));

        hand.Tap(buttonsWeight2_1);
        hand.WaitForRest();
        Assert.True(Light(0) > 0.9f, "the toggle pushed in is not lit");
        Assert.True(Light(1) < 0.1f, "a toggle left out is lit");

        hand.Tap(buttonsWeight2_1);
        hand.WaitForRest();
        Assert.True(Light(0) < 0.1f, "the toggle let out again is still lit");
    }

    /// <summary>
    /// A player presses a plate in its middle, not wherever something lets the press through: there every plate must
    /// take the press, for the ring that the plates turn into lies over them and is not yet in play.
    /// </summary>
    [Fact]
    public void A_press_in_the_middle_of_any_plate_reaches_that_plate()
    {
        hand.Visit(boxUnhiderZoom);
        hand.WaitForRest();
        Sight sight = hand.Look();
        Assert.All(
            platesRotatorClick_List,
            plate => Assert.Equal(plate, sight.PickAt(sight.PixelOf(plate.gameObject.Position)))
        );
    }
}
