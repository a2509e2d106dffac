namespace Velmoria.Workshop.Tests;

/// <summary>
/// Wherever the player swipes the camera, the cage's crown and its sides stay on the screen; on a screen tall enough,
/// its feet too. At 3:4 a view of 40 degrees across, from this distance, has no room below for the whole plinth.
/// </summary>
public sealed class OrbitTests
{
    [Theory]
    [InlineData("Level1000", 720, 960, false)]
    [InlineData("Level6", 720, 960, false)]
    [InlineData("Level13", 720, 960, false)]
    [InlineData("Level16", 720, 960, false)]
    [InlineData("Level18", 720, 960, false)]
    [InlineData("Level20", 720, 960, false)]
    [InlineData("Level1004", 720, 960, false)]
    [InlineData("Level6", 540, 960, true)]
    [InlineData("Level13", 540, 960, true)]
    [InlineData("Level13", 240, 620, true)]
    public void The_cage_is_in_view_from_every_place_on_the_orbit(string scene, int width, int height, bool whole)
    {
        using Play play = new(width: width, height: height);
        play.Begin(scene);
        for (float rise = Game.cameraMinHeight; rise <= Game.cameraHeightClamp + 1e-3f; rise += 0.1f)
        for (int degrees = 0; degrees < 360; degrees += 30)
            AssertInView(
                new Orbit(degrees * Scalar.Radians, rise).OutlineOf(Game.instance.cage),
                whole,
                $"{degrees}, {rise:0.0}"
            );
    }

    /// <summary>
    /// Both close-ups look at the plinth from below the orbit; back from them, the camera rises again to the view
    /// the player left.
    /// </summary>
    [Theory]
    [InlineData("Level6")]
    [InlineData("Level13")]
    public void The_cage_is_in_view_after_stepping_back_from_a_close_up(string scene)
    {
        using Play play = new();
        Hand hand = play.Begin(scene);
        Element low = scene == "Level6" ? LevelBase6.coin1Zoom : LevelBase13.fireZoom;
        hand.Visit(low);
        (float angle, float height) = (Game.normalCameraAngleTarget, Game.normalCameraHeightTarget);
        hand.Back();
        hand.Wait(3);
        Assert.Equal(0, Hand.ShortWay((Game.normalCameraAngle - angle) / MathF.Tau), tolerance: 1e-3f);
        Assert.Equal(height, Game.normalCameraHeight, tolerance: 1e-3f);
        AssertInView(hand.Look().OutlineOf(Game.instance.cage), whole: false, $"back from {low.localName}");
    }

    /// <summary>The widest cages fill the 40 degrees across, so the sides may touch the edges within a hair.</summary>
    static void AssertInView(Rect outline, bool whole, string from)
    {
        float hair = 0.005f * Screen.Width;
        Assert.True(
            outline.Max.Y <= Screen.Height
                && (!whole || outline.Min.Y >= 0)
                && outline.Min.X >= -hair
                && outline.Max.X <= Screen.Width + hair,
            $"from {from} the cage spans {outline.Min} to {outline.Max} of {Screen.Size}"
        );
    }
}
