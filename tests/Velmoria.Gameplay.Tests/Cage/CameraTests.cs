/*
 * Checks the controller's camera, which circles the cage and moves in for a close-up when a panel
 * is tapped. Each test loads the fixture, plays taps, drags, pinches or the back key through the
 * input queue, and compares Game's static camera values with the node of the scene camera. Drags
 * set target values at once and the camera eases after them, so the tests wait before they read
 * where it has come to rest.
 */
using static Velmoria.Gameplay.LevelBase77;

namespace Velmoria.Gameplay.Tests;

public sealed class CameraTests : FixtureTest
{
    static Node Eye => Controller.sceneCamera.Node;

    [Fact]
    public void OnlyATapAfterTheIntroZooms()
    {
        LoadFixture(waitForIntro: false);
        // Five seconds fall short of the 7.6 that Load allows for the intro, so the first tap must
        // be ignored. The next gesture comes after the intro but travels 40 pixels, which makes it
        // a drag.
        Wait(5);
        Tap(panelZoom);
        Wait(3);
        Drag(PixelOf(panelZoom), PixelOf(panelZoom) + new Vector2(0, 40));
        Assert.False(Game.cameraZoomed);
        ZoomIn();
        AssertNear(camPanel.gameObject.Position, Eye.Position, within: 0.001f);
        AssertNear(camPanel.gameObject.Forward, Eye.Forward, within: 0.005f);
        Assert.Equal((false, true), (panelZoom.usable, Controller.unzoomButton.Active));
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.9f)]
    public void APinchReturnsToTheOrbitWithoutAJump(float height)
    {
        LoadFixture();
        // The close-up's viewpoint is moved before zooming, so the return starts from a low and
        // from a high place.
        camPanel.gameObject.Position = new(0.3f, height, 0.8f);
        ZoomIn();
        (Vector3 position, Vector3 forward) = (Eye.Position, Eye.Forward);
        InputQueue.Pinch();
        Step(2);
        Assert.False(Game.cameraZoomed);
        // Two steps after the pinch the camera has hardly moved: the way back begins at the
        // close-up's own pose.
        AssertNear(position, Eye.Position, within: 1e-4f);
        AssertNear(forward, Eye.Forward, within: 1e-4f);
        Wait(5);
        // The orbit takes over at the close-up's distance and eases out to its usual 1.75.
        Assert.Equal(1.75f, Game.normalCameraDistance, tolerance: 0.001f);
        Assert.True(panelZoom.usable);
    }

    [Fact]
    public void BackReturnsToTheViewThePlayerLeftForTheCloseUp()
    {
        LoadFixture();
        Drag(new(200, 500), new Vector2(300, 560));
        Wait(3);
        (float angle, float height) = (Game.normalCameraAngle, Game.normalCameraHeight);
        // Makes sure that the drag truly changed the view; otherwise a return to the default orbit
        // would pass as well.
        Assert.True(MathF.Abs(angle) > 0.1f && height < 1.25f, $"the drag left the orbit at {angle}, {height}");
        ZoomIn();
        PressBack();
        Wait(5);
        Assert.Equal(angle, Game.normalCameraAngle, tolerance: 0.001f);
        Assert.Equal(height, Game.normalCameraHeight, tolerance: 0.001f);
    }

    [Fact]
    public void AClickThatWaversStaysATapAndALongerDragTurnsTheWholeWay()
    {
        LoadFixture();
        Vector2 at = PixelOf(panelZoom) + new Vector2(-60, 0);
        // About 8.5 pixels of travel still count as a tap, and must not turn the orbit either.
        Drag(at, at + new Vector2(8, 3));
        Assert.Equal((true, 0f), (Game.cameraZoomed, Game.normalCameraAngleTarget));
        PressBack();
        Wait(3);
        Drag(new(100, 500), new Vector2(115, 500), new Vector2(400, 500));
        // A full width turns by 2. The whole 300 pixels count, including the first 15 that it took
        // to tell a drag from a tap; without those the result would be about 0.79, not 0.83.
        Assert.Equal(2 * 300 / 720f, Game.normalCameraAngleTarget, tolerance: 1e-4f);
    }

    [Fact]
    public void TheOrbitGoesRoundWithoutUnwindingAndKeepsToItsHeights()
    {
        LoadFixture();
        for (int i = 0; i < 3; i++)
            Drag(new(0, 900), new Vector2(720, 100));
        // Each drag across the full width adds 2, so the camera may trail its target by at most
        // the last drag and must not run ahead of it.
        Assert.InRange(Game.normalCameraAngleTarget - Game.normalCameraAngle, 0, 2);
        Wait(3);
        // Three drags add up to 6, which is kept as it is and not wrapped, and the height stops at
        // 1.7 however far the finger goes.
        AssertNear(Game.polarToTopCage(6, 1.7f, 1.75f), Eye.Position, within: 0.001f);
    }

    [Fact]
    public void ARestrictedOrbitTurnsOneWayUntilItSnaps()
    {
        LoadFixture();
        Game.setCameraRestrictions(
            new() { direction = DirectionRestriction.OnlyRight, snapCameraAngle = -1 },
            noZoom: true
        );
        Tap(panelZoom);
        Drag(new(0, 900), new Vector2(720, 100));
        // The tap does not zoom, the drag to the right is refused, and its 800 pixels of upward or
        // downward travel leave the height at 1.3.
        Assert.Equal(
            (false, 0, 1.3f),
            (Game.cameraZoomed, Game.normalCameraAngleTarget, Game.normalCameraHeightTarget)
        );
        Drag(new(720, 900), new Vector2(0, 900));
        // A full width to the left would turn by -2, but the orbit catches at the snap angle of
        // -1.
        Assert.Equal((true, -1), (Game.isRestrictedCameraSnapped(), Game.normalCameraAngleTarget));
    }

    [Fact]
    public void NoBackHoldsAgainstTheKeyAndThePinch()
    {
        OpenPanel();
        Game.setCameraRestrictions(noBack: true);
        PressBack();
        InputQueue.Pinch();
        Step(5);
        // Under noBack the close-up stays and the button for leaving it is hidden; clearing the
        // restriction lets the same key work again.
        Assert.Equal((true, false), (Game.cameraZoomed, Controller.unzoomButton.Active));
        Game.clearCameraRestrictions();
        PressBack();
        Assert.False(Game.cameraZoomed);
    }
}
