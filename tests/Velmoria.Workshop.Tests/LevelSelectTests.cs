namespace Velmoria.Workshop.Tests;

public class LevelSelectTests
{
    static Menu Menu => Scenes.FindAll<Menu>().Single();

    [Fact]
    public void A_level_card_shows_each_gem_found_in_the_gem_s_own_place()
    {
        using Play play = new();
        Hand hand = new(play);
        // Cage 6 has its green and blue gems, cage 7 its red one.
        foreach (int gem in (int[])[15, 17, 19])
            PlayerSave.current.gemsCollected[gem] = 1;
        Scenes.Load(SceneChain.Menu);
        hand.Wait(4.5f);
        hand.Click("Play");
        hand.Click("Pack2");
        Assert.Equal(
            [
                [true, false, true],
                [false, true, false],
                [false, false, false],
            ],
            Menu.levelSelectButtons[..3].Select(button => button.gems.Select(gem => gem.Active))
        );
    }
}
