/*
 * Plays a whole pack from a fresh save in one run, returns to the menu, then replays one cage of
 * it. Scripts keep their state in static members, so the replay shows whether a second play starts
 * clean.
 */
namespace Velmoria.Workshop.Tests;

public class OwlPackTests
{
    static Menu Menu => Scenes.FindAll<Menu>().Single();

    [Fact]
    public void A_new_player_is_led_through_the_pack_and_finds_the_gems_set_on_a_replay()
    {
        using Play play = new();
        Hand hand = new(play);
        Scenes.Load(SceneChain.Menu);
        hand.Wait(4.5f);
        hand.Click("Play");
        hand.Click("Pack1");
        hand.Click("Level1");
        // The tutorial scene comes first although the first card was clicked; the pack's own five
        // cages follow.
        foreach (string scene in (string[])["Level1000", "Level6", "Level7", "Level8", "Level9", "Level10"])
        {
            Solution solution = Solution.For(scene);
            solution.Arrive(hand);
            solution.Play(hand);
        }

        hand.WaitUntil(() => Scenes.Active.Name == SceneChain.Menu, "the menu");
        hand.Wait(1);
        Assert.True(Menu.packChecks[0].Active);
        // Five cages with three gems each make 15; only the count before the slash is compared.
        Assert.Equal("15", Menu.endLevelGems.Text.Split('/')[0]);
        hand.Dismiss(Menu.packFinishDialog[0]);

        hand.Click("Pack1");
        // Cards are numbered within their pack, so the fourth one here is Level9.
        hand.Click("Level4");
        Solution.For("Level9").Arrive(hand);
        Assert.DoesNotContain(LevelBase9.gemList, gem => gem.visible);
        Assert.All(
            [LevelBase9.gem1Placed, LevelBase9.gem2Placed, LevelBase9.gem3Placed],
            setting => Assert.True(setting.visible && LevelBase.isAtEnd(setting))
        );
        Assert.True(LevelBase.isAtEnd(LevelBase9.noteDoor));
        Assert.False(LevelBase9.noteSecret.visible);

        // Nothing of the first play may linger in the script.
        Solution.For("Level9").Play(new(play) { GoesStraight = true });
    }
}
