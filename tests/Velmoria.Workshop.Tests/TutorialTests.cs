/*
 * Follows the tutorial's text line from the camera's intro through right and wrong swipes, then
 * plays the level to its end.
 */
namespace Velmoria.Workshop.Tests;

public class TutorialTests
{
    static string Line => Game.instance.tutorialText.Text;

    [Fact]
    public void The_line_says_why_this_cage_comes_first_and_answers_a_swipe_the_wrong_way()
    {
        using Play play = new();
        Hand hand = new(play) { GoesStraight = true };
        Solution solution = Solution.For("Level1000");
        solution.Load();
        // While no game instance exists the comparison with null is false, so this also waits for
        // the scene to load.
        hand.WaitUntil(() => Game.instance?.fadeScreenRefrence.state == FadeState.Idle, "the fade to end");
        hand.Wait(0.6f);
        Assert.True(Game.instance.isCamInIntroMode());
        Assert.Equal(Localization.lookupInDictionary("tutorialFirst"), Line);
        solution.Arrive(hand);
        Assert.Equal(Localization.lookupInDictionary("tutorialSwipe"), Line);

        // The tutorial asks for a swipe to the left; a short stray the other way is let be.
        float angle = Game.normalCameraAngle;
        // A stroke of 0.04 of the screen's width leaves the line as it was; the one of 0.3 below
        // changes it.
        hand.Swipe(new(0.04f, 0));
        hand.Wait(1.2f);
        Assert.Equal(Localization.lookupInDictionary("tutorialSwipe"), Line);
        hand.Swipe(new(0.3f, 0));
        hand.Wait(1.2f);
        Assert.Equal(Localization.lookupInDictionary("tutorialSwipeOtherWay"), Line);
        // Neither swipe may have turned the camera.
        Assert.Equal(angle, Game.normalCameraAngle);

        solution.Play(hand);
        Assert.True(PlayerSave.current.tutorialFinished);
    }
}
