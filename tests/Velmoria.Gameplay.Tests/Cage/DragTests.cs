/*
 * Checks how parts of the cage follow a finger: sliders, a dial, a wheel and a bead on a track.
 * Gestures start from a part's place on screen, with offsets given in world units and turned into
 * pixels by PixelOf, so they hold at any resolution. Most tests open the panel first, then drag,
 * wait for the part to settle, and read its current value, which counts from 0 to 1, or its node's
 * position.
 */
using static Velmoria.Gameplay.LevelBase77;

namespace Velmoria.Gameplay.Tests;

public sealed class DragTests : FixtureTest
{
    [Theory]
    [InlineData(720, 960)]
    [InlineData(1500, 2000)]
    public void ASliderKeepsItsGripAndFinishesByItselfPastItsLimit(int width, int height)
    {
        Screen.Resize(width, height);
        OpenPanel();
        // The finger takes the slider off its centre; a slider that jumped to the finger would end
        // away from 0.5.
        Vector3 grip = new(0.015f, 0, 0);
        Drag(PixelOf(slider, grip), PixelOf(slider, grip + Travel / 2));
        Wait(1);
        Assert.Equal(0.5f, slider.current, tolerance: 0.002f);
        // From 0.5 the drag brings it to about 0.85, past the limit, and from there it runs to the
        // end alone and can no longer be used.
        Drag(PixelOf(slider), PixelOf(slider, Travel * 0.35f));
        Wait(1);
        Assert.False(slider.usable);
        AssertNear(slider.originalLocalPosition + Travel, slider.gameObject.LocalPosition);
    }

    [Fact]
    public void ACancelledDragDoesNotSkewTheNext()
    {
        OpenPanel();
        Press(PixelOf(slider, new(0.015f, 0, 0)));
        InputQueue.Cancel();
        Step(2);
        // A press and release without a move. Had the grip of the cancelled drag been kept, the
        // slider would shift by the 0.03 between the two grips.
        Drag(PixelOf(slider, new(-0.015f, 0, 0)));
        Assert.Equal(0, slider.current, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(60, 0.75f)]
    [InlineData(30, 0)]
    [InlineData(-190, 0.5f)]
    public void ADialFollowsTheFingerAndSnapsTheShortWay(float degrees, float rest)
    {
        OpenPanel();
        Circle(dial, degrees);
        Wait(0.2f);
        // Turning counter-clockwise lowers the value and rest points lie at quarters: 60 degrees
        // gives 0.83 and goes to 0.75, 30 gives 0.92 and goes up through 1 to 0, and -190 gives
        // 0.53 and goes to 0.5.
        Assert.Equal(rest, dial.current);
    }

    [Fact]
    public void APartSoundsOnlyWhileItMoves()
    {
        OpenPanel();
        Vector2 centre = PixelOf(dial);
        Press(centre + new Vector2(20, 0));
        MoveTo(centre + new Vector2(0, -20));
        Assert.Equal(["ratchet"], Sounding());
        Wait(0.6f);
        // The finger is still down here, so it is the lack of movement that silences the part, not
        // the release.
        Assert.Empty(Sounding());
        MoveTo(centre + new Vector2(-20, 0));
        Assert.Equal(["ratchet"], Sounding());
        Release();
        Assert.Empty(Sounding());
    }

    [Fact]
    public void AWheelTurnsAsItIsSeenWhenTheDragBegins()
    {
        LoadFixture();
        // From high above, the upright axis is seen as a dial's.
        (camPanel.gameObject.Position, camPanel.gameObject.Rotation) = (new(0, 2, 0.4f), Quaternion.Euler(80, 180, 0));
        ZoomIn();
        // A tap under the first view, before the camera moves. The wheel must judge its axis by
        // the view at the start of the next drag, not by this one.
        Drag(Screen.Size * 0.9f);
        (camPanel.gameObject.Position, camPanel.gameObject.Rotation) = (new(0, 0.8f, 1), Quaternion.Euler(0, 180, 0));
        Wait(3);
        // A fifth of the circumference at a radius of 0.05, so the value should end at 0.2.
        Drag(PixelOf(wheel), PixelOf(wheel, new(MathF.Tau * 0.05f / 5, 0, 0)));
        Assert.Equal(0.2f, wheel.current, tolerance: 0.002f);
    }

    [Fact]
    public void ABeadFollowsItsTrackRoundACornerAndSettlesOnAPoint()
    {
        OpenPanel();
        // The points are in order of their numbers; as text, 2 would come after 09 and 10.
        Assert.Equal([point_2, point_09, point_10], point_List);
        Drag(PixelOf(bead), PixelOf(point_09, new(0.15f, -0.04f, 0)));
        Wait(0.5f);
        AssertNear(point_2.gameObject.Position, bead.gameObject.Position);
        // The path turns at the corner and ends 0.03 beyond the last point, yet the bead stops on
        // that point and becomes a child of its node.
        Drag(PixelOf(bead), PixelOf(point_09, new(-0.02f, 0, 0)), PixelOf(point_10, new(0, -0.03f, 0)));
        Wait(0.5f);
        AssertNear(point_10.gameObject.Position, bead.gameObject.Position);
        Assert.Same(point_10.gameObject, bead.gameObject.Parent);
    }

    [Fact]
    public void NothingWithoutLengthGivesANaN()
    {
        Element stuck = null!;
        // A move of zero gives the slider a path without length, so placing the finger along it
        // must not divide by that length.
        Load(
            () => Slides(Part("stuck", new(0, 0.8f, 0), size: 0.2f), Vector3.Zero),
            () =>
            {
                LevelBase.initBase();
                stuck = LevelBase.registerElement("stuck")!;
            },
            type =>
            {
                LevelBase.currentEventType = type;
                LevelBase.dragLinear(stuck);
            }
        );
        Drag(PixelOf(stuck), PixelOf(stuck, Travel));
        Assert.Equal((0, new Vector3(0, 0.8f, 0)), (stuck.current, stuck.gameObject.Position));
        // The input range runs from 1 to 1: points up to it give the low end, 10, and points above
        // it the high end, 20.
        Assert.Equal([10, 10, 20], ((float[])[0, 1, 2]).Select(point => Level1003.map(1, 1, 10, 20, point)));
    }
}
