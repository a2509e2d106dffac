using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase24;

namespace Velmoria.Workshop.Tests;

public sealed class Level24Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level24Tests()
    {
        hand = play.Begin("Level24");
    }

    public void Dispose() => play.Dispose();

    /// <summary>A bead resting on its goal keeps its glow lit, and taken off it, keeps it out.</summary>
    [Fact]
    public void A_bead_on_its_goal_glows_steadily_and_goes_out_when_it_leaves()
    {
        hand.Visit(abak2Zoom);
        Level24Solution.PushHome(hand, abak1_List, empAbak1_List, 8);
        Assert.All(Watch(abak1Glow_3), glow => Assert.Equal(1, glow));
        Assert.Equal(0, abak1Glow_2.current);

        Level24Solution.PushHome(hand, abak1_List, empAbak1_List, 7);
        Assert.All(Watch(abak1Glow_3), glow => Assert.Equal(0, glow));
    }

    /// <summary>A glow's strength a second after the bead has come to rest, and on for another second.</summary>
    List<float> Watch(Element glow)
    {
        hand.Wait(1);
        List<float> seen = [];
        for (int i = 0; i < 20; i++)
        {
            hand.Wait(0.05f);
            seen.Add(glow.current);
        }
        return seen;
    }

    /// <summary>The third gem's button stays in once pressed: pressed again, it must not offer the gem that has flown.</summary>
    [Fact]
    public void The_third_gem_is_given_once()
    {
        hand.Visit(gem3Zoom);
        hand.Tap(gem3Click);
        hand.WaitUntil(() => gem3.usable && isAtEnd(gem3Door), "the shutter to drop");
        hand.WaitForRest();
        hand.Tap(gem3);
        hand.WaitUntil(() => gem3.flyTarget == null && isAtEnd(gem3Placed), "the gem to land");
        hand.Visit(gem3Zoom);
        hand.WaitForRest();
        Vector2 button = Game.instance.ToScreen(gem3Click.gameObject.Position);
        hand.MoveTo(button);
        InputQueue.Press(button);
        hand.Wait(0.1f);
        InputQueue.Release(button);
        hand.Wait(2);
        Assert.False(gem3.usable);
    }

    /// <summary>
    /// Set to 532 without Reveal, the big abacus shuts on its hints for good and gives the rotator all the same: the
    /// hint stage goes on to the number box rather than asking for a Reveal that can no longer be cast.
    /// </summary>
    [Fact]
    public void The_big_abacus_solved_without_reveal_leaves_the_reveal_stage_behind()
    {
        Level24Solution.UpToTheCoins(hand);
        Level24Solution.UpToTheSquare(hand);
        Level24Solution.UpToTheCircle(hand);
        hand.Visit(abakusBigBoxZoom);
        hand.Use(itemSquare, on: placeSquareZoom);
        hand.WaitUntil(() => isAtEnd(abakusBigBox), "the big abacus to turn about");
        hand.WaitForRest();
        Assert.Equal(3, Game.currentPuzzle);

        Level24Solution.SetTheBigAbacus(hand);
        hand.WaitUntil(() => rotator2Pickup.usable, "the big abacus to turn back and open on the rotator");
        hand.WaitForRest();
        hand.Take(rotator2Pickup);
        Assert.Equal(5, Game.currentPuzzle);
    }
}
