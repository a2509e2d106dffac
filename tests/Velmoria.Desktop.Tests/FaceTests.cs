/*
 * Tests the path from a simulated face to the values the levels read. SimulatedFace turns held
 * keys into face anchors and raises events on each stage step; the constructor joins these to
 * FaceFrame's handlers, which store the result in static fields. Some tests skip the simulator and
 * hand FaceFrame an anchor built by Reported. Since FaceFrame's state is static, the constructor
 * clears what could leak from an earlier test, and key changes show only after a Step.
 */
using Velmoria.Gameplay;

namespace Velmoria.Desktop.Tests;

public sealed class FaceTests : IDisposable
{
    readonly SimulatedFace face = new();

    public FaceTests()
    {
        Stage.Reset(1);
        (FaceFrame.faceVisible, FaceFrame.faceForward) = (false, Vector3.Zero);
        face.FaceAdded += FaceFrame.faceAdded;
        face.FaceUpdated += FaceFrame.faceUpdate;
        face.FaceRemoved += FaceFrame.faceRemove;
        face.RunFaces(
            new(ArWorldAlignment.Camera, true),
            ArRunOptions.ResetTracking | ArRunOptions.RemoveExistingAnchors
        );
    }

    public void Dispose() => Stage.Reset(1);

    /// <summary>
    /// Sets all shapes to 0 first, so a test names only those it cares about and the handler finds
    /// the rest present.
    /// </summary>
    static ArFaceAnchor Reported(params (string Shape, float Value)[] shapes)
    {
        var anchor = new ArFaceAnchor("face") { IsTracked = true };
        foreach (string shape in FaceShapes.All)
            anchor.BlendShapes[shape] = 0;
        foreach ((string shape, float value) in shapes)
            anchor.BlendShapes[shape] = value;
        return anchor;
    }

    /// <summary>
    /// Scales the forward vector back to the units of the simulator's turn: a forward X of 0.4
    /// reads as 0.6.
    /// </summary>
    static Vector2 Head => 1.5f * new Vector2(FaceFrame.faceForward.X, FaceFrame.faceForward.Y);

    static void AssertNear(Vector2 expected, float within) =>
        Assert.True(Vector2.Distance(expected, Head) <= within, $"the head reads {Head}, not {expected}");

    [Fact]
    public void EachSideTakesTheFacesOtherSideClampedToOne()
    {
        FaceFrame.faceUpdate(
            Reported(
                (FaceShapes.BrowOuterUpRight, 1.3f),
                (FaceShapes.BrowOuterUpLeft, -0.2f),
                (FaceShapes.EyeBlinkRight, 0.4f),
                (FaceShapes.MouthSmileLeft, 0.7f),
                (FaceShapes.CheekPuff, 0.5f),
                (FaceShapes.JawOpen, 2)
            )
        );
        Assert.True(FaceFrame.faceVisible);
        // Sides are crossed as in a mirror: the face's right brow at 1.3 becomes the left one at
        // 1, its left brow at -0.2 the right one at 0. Cheeks and jaw have no side, and the jaw's
        // 2 is cut to 1.
        Assert.Equal(
            (1f, 0f, 0.4f, 0f, 0f, 0.7f, 0.5f, 1f),
            (
                FaceFrame.leftEyebrow,
                FaceFrame.rightEyebrow,
                FaceFrame.leftBlink,
                FaceFrame.rightBlink,
                FaceFrame.leftSmile,
                FaceFrame.rightSmile,
                FaceFrame.cheekPuff,
                FaceFrame.jawOpen
            )
        );
        // At rest the head looks a little down.
        Assert.True(Vector3.Distance(new(0, -0.2425f, -0.9701f), FaceFrame.faceForward) < 0.0001f);

        // A face out of sight keeps what it last showed.
        ArFaceAnchor lost = Reported((FaceShapes.JawOpen, 0));
        // The anchor says the jaw is shut, but as it isn't tracked only the visibility changes and
        // the jaw stays at 1.
        lost.IsTracked = false;
        FaceFrame.faceUpdate(lost);
        Assert.Equal((false, 1f), (FaceFrame.faceVisible, FaceFrame.jawOpen));
    }

    /// <summary>
    /// The gap between the eyes decides, not how far they are shut: 0.005 is no wink, 0.02 is one,
    /// and two eyes fully shut are none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.505f, BlinkState.None)]
    [InlineData(0.5f, 0.52f, BlinkState.Right)]
    [InlineData(0.52f, 0.5f, BlinkState.Left)]
    [InlineData(1f, 1f, BlinkState.None)]
    [InlineData(1f, 0f, BlinkState.Left)]
    public void AWinkIsOneEyeShutFurtherThanTheOther(float left, float right, BlinkState wink)
    {
        (FaceFrame.leftBlink, FaceFrame.rightBlink) = (left, right);
        Assert.Equal(wink, FaceFrame.getBlinkValue());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(-0.6f, 0.6f)]
    [InlineData(0.3f, -0.45f)]
    [InlineData(1, -1)]
    public void TheLevelsReadTheHeadAsTheStandInTurnedIt(float h, float v)
    {
        var anchor = Reported();
        // The default transform reads as looking down, so RotationFor has to make up for that: a
        // turn of (0, 0) must come back as (0, 0).
        anchor.Transform = ArFaceAnchor.TransformOf(SimulatedFace.RotationFor(new(h, v)));
        FaceFrame.faceUpdate(anchor);
        AssertNear(new Vector2(h, v), 0.0001f);
    }

    [Fact]
    public void AnExpressionLastsAsLongAsItsKey()
    {
        Step();
        Assert.True(FaceFrame.faceVisible);
        InputQueue.KeyDown(SimulatedFace.KeyOf(FaceMove.LeftWink));
        Step();
        InputQueue.KeyDown(SimulatedFace.KeyOf(FaceMove.Puff));
        Step();
        Assert.Equal(
            (1f, 0f, 1f, BlinkState.Left),
            (FaceFrame.leftBlink, FaceFrame.rightBlink, FaceFrame.cheekPuff, FaceFrame.getBlinkValue())
        );
        // Both expressions are held at once, with the later press in front.
        Assert.Equal([FaceMove.Puff, FaceMove.LeftWink], face.Making);
        // Releasing one key ends its own expression and leaves the other.
        InputQueue.KeyUp(SimulatedFace.KeyOf(FaceMove.LeftWink));
        Step();
        Assert.Equal((0f, 1f), (FaceFrame.leftBlink, FaceFrame.cheekPuff));

        InputQueue.KeyDown(SimulatedFace.Hide);
        Step();
        Assert.False(FaceFrame.faceVisible);
        InputQueue.KeyUp(SimulatedFace.Hide);
        Step();
        Assert.True(FaceFrame.faceVisible);
    }

    [Fact]
    public void TheArrowsSnapWhileHeldAndShiftTurnsTheHeadToStay()
    {
        // A plain arrow jumps to Snap within one step and falls back on release.
        InputQueue.KeyDown(Key.Left);
        Step();
        AssertNear(new Vector2(-SimulatedFace.Snap, 0), 0.0001f);
        InputQueue.KeyUp(Key.Left);
        Step();
        AssertNear(Vector2.Zero, 0.0001f);

        // With Shift the head moves gradually, about 0.5 in 30 steps, and stays there once the
        // keys are up.
        InputQueue.KeyDown(Key.RightShift);
        InputQueue.KeyDown(Key.Up);
        Step(30);
        InputQueue.KeyUp(Key.Up);
        InputQueue.KeyUp(Key.RightShift);
        Step();
        AssertNear(new Vector2(0, 0.5f), 0.02f);
        // Held up, the head goes no further than the end.
        InputQueue.KeyDown(Key.LeftShift);
        InputQueue.KeyDown(Key.Up);
        // At that pace 90 more steps would pass the end, so the turn must stop at FurthestTurn.
        Step(90);
        AssertNear(new Vector2(0, SimulatedFace.FurthestTurn), 0.0001f);
        InputQueue.KeyUp(Key.LeftShift);
        InputQueue.KeyUp(Key.Up);
        InputQueue.KeyDown(Key.Right);
        Step(3);
        // The axes are independent: a snap to the right leaves the upward turn as it was.
        AssertNear(new Vector2(SimulatedFace.Snap, SimulatedFace.FurthestTurn), 0.0001f);
        InputQueue.KeyUp(Key.Right);
        InputQueue.KeyDown(SimulatedFace.Centre);
        Step(2);
        AssertNear(Vector2.Zero, 0.0001f);

        // A plain arrow against a turn that Shift left comes back to the middle, not to the turn it was held against.
        InputQueue.KeyUp(SimulatedFace.Centre);
        InputQueue.KeyDown(Key.LeftShift);
        InputQueue.KeyDown(Key.Up);
        Step(45);
        InputQueue.KeyUp(Key.Up);
        InputQueue.KeyUp(Key.LeftShift);
        InputQueue.KeyDown(Key.Down);
        Step(2);
        AssertNear(new Vector2(0, -SimulatedFace.Snap), 0.0001f);
        InputQueue.KeyUp(Key.Down);
        Step();
        AssertNear(Vector2.Zero, 0.0001f);
    }

    [Fact]
    public void ALevelStartedAgainIsToldOnceAndNothingOnceTheSessionStops()
    {
        int told = 0;
        void Count(ArFaceAnchor anchor) => told++;
        face.FaceUpdated += Count;
        // Both subscriptions are equal delegates, as a restarted level would add, and one step
        // must still call the handler once.
        face.FaceUpdated += Count;
        Step();
        Assert.Equal(1, told);

        // Stopping also takes the face away: the count stays at 1 and FaceFrame no longer reports
        // a visible face.
        face.StopFaces();
        Step();
        Assert.Equal((1, false), (told, FaceFrame.faceVisible));
    }

    static void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }
}
