using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1007;

namespace Velmoria.Workshop.Tests;

public class FaceTutorialTests
{
    [Fact]
    public void The_smiling_box_keeps_the_camera_until_both_its_things_are_taken()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1007");
        hand.Visit(boxZoom1);
        hand.HoldUntil(FaceMove.Smile, () => isAtEnd(woodGlowFrame), "the ring round the smile to fill");
        hand.WaitUntil(() => isAtEnd(boxDoor1), "the box to open");
        hand.Take(rotatorPickup);

        // Neither the back key nor a pinch leaves while the plate still lies there, and the arrow isn't asked for.
        hand.Escape();
        // The pinch goes straight into the input queue, as a second way out besides the back key.
        InputQueue.Pinch();
        hand.Wait(0.5f);
        Assert.True(Game.isZoomCamera(camBox1));
        Assert.False(Game.instance.unzoomButtonHighlight.Node.Active);

        hand.Take(shutterPickup);
        hand.Wait(0.5f);
        // The arrow lights up only now that both items are taken, and from here on the back button
        // works.
        Assert.True(Game.instance.unzoomButtonHighlight.Node.Active);
        hand.Back();
        Assert.False(Game.cameraZoomed);
    }

    /// <summary>The smile counts by the mean of its sides, the brows by their sum.</summary>
    [Fact]
    public void A_half_smile_lights_nothing_and_slightly_raised_brows_light_the_faces()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1007");
        hand.Visit(boxZoom1);
        hand.Wait(1);
        // The mean of 0.3 and 0.1 is 0.2, which is too little even though the left side alone
        // would reach the 0.3 that suffices below.
        play.ShowFace((FaceShapes.MouthSmileLeft, 0.3f), (FaceShapes.MouthSmileRight, 0.1f));
        hand.Wait(1.5f);
        Assert.Equal(0, woodGlowFrame.current);

        // Earlier ShowFace handlers stay attached, but handlers run in the order they were added,
        // so the newest face is the one that counts.
        play.ShowFace((FaceShapes.MouthSmileLeft, 0.3f), (FaceShapes.MouthSmileRight, 0.3f));
        hand.Wait(0.9f);
        // After 0.9 seconds the ring is nearly full but not yet at its end, which pins down how
        // fast it fills.
        Assert.InRange(woodGlowFrame.current, 0.8f, 0.99f);
        hand.WaitUntil(() => isAtEnd(boxDoor1), "the box to open");
        // With no shapes given, all movements are zero, so the smile ends here.
        play.ShowFace();
        hand.Take(rotatorPickup, shutterPickup);

        hand.Visit(boxZoom2);
        hand.Use(itemShutter, on: rotatorShutterPlace);
        hand.WaitUntil(() => isAtEnd(shutter_1) && isClip(shutter_1, 0), "the shutters to close up");
        hand.Use(itemRotator, on: rotatorShutterPlace);
        // Both clips play on the same element, so its end alone isn't enough: shutter_1 still
        // stands at the end of clip 0 when this wait begins.
        hand.WaitUntil(() => isAtEnd(shutter_1) && isClip(shutter_1, 1), "the shutters to turn open");
        // Each brow is at only 0.13; it is their sum of 0.26 that opens the door.
        play.ShowFace((FaceShapes.BrowOuterUpLeft, 0.13f), (FaceShapes.BrowOuterUpRight, 0.13f));
        hand.WaitUntil(() => isAtEnd(box2), "the key's door to open", seconds: 4);
    }

    [Fact]
    public void Once_the_key_is_in_the_lock_the_line_and_the_arrows_ask_to_turn_it()
    {
        using Play play = new();
        // The steps of Begin are written out because the Solution itself is needed later, to play
        // the level.
        Hand hand = new(play) { GoesStraight = true };
        Solution solution = Solution.For("Level1007");
        solution.Load();
        solution.Arrive(hand);
        string turn = Localization.lookupInDictionary("tutorialRotateKey");
        bool asked = false;
        // Stays true once the line and the moving arrow have been seen on the same step. The
        // pattern skips steps on which there is no Game.
        play.Stepped += () => asked |= Game.instance is { } game && game.tutorialText.Text == turn && empRo1.animating;
        solution.Play(hand);
        Assert.True(asked);
    }
}
