namespace Velmoria.Workshop.Tests;

/// <summary>A new player's road through a pack of cages, from the level select to the pack's finished dialog.</summary>
public class PackTests
{
    static Menu Menu => Scenes.FindAll<Menu>().Single();

    [Theory]
    [InlineData(1, "Level11", "Level12", "Level13", "Level14", "Level15")]
    [InlineData(2, "Level1", "Level2", "Level3", "Level4", "Level5")]
    [InlineData(3, "Level16", "Level17", "Level18", "Level19", "Level20")]
    [InlineData(4, "Level21", "Level22", "Level23", "Level24", "Level25")]
    [InlineData(5, "Level26", "Level27", "Level30", "Level28", "Level29")]
    public void A_pack_plays_from_its_first_cage_to_its_end_with_every_gem(int pack, params string[] scenes)
    {
        using Play play = new();
        Hand hand = new(play);
        // The owl pack's test plays the tutorial; here it is behind the player.
        PlayerSave.current.tutorialFinished = true;
        Scenes.Load(SceneChain.Menu);
        hand.Wait(4.5f);
        hand.Click("Play");
        hand.Click($"Pack{pack + 1}");
        hand.Click("Level1");
        foreach (string scene in scenes)
        {
            Solution solution = Solution.For(scene);
            solution.Arrive(hand);
            solution.Play(hand);
        }

        hand.WaitUntil(() => Scenes.Active.Name == SceneChain.Menu, "the menu");
        hand.Wait(1);
        Assert.True(Menu.packChecks[pack].Active);
        Assert.True(Menu.packFinishDialog[pack].Active);
        Assert.Equal("15", Menu.endLevelGems.Text.Split('/')[0]);
    }
}
