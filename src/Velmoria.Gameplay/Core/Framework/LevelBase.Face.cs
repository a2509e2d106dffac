namespace Velmoria.Gameplay;

public sealed partial class Game
{
    /// <summary>How much further one eye must be shut than the other for a wink.</summary>
    public const float FD_BLINK_THRESHOLD = 0.01f;

    /// <summary>True while no overlay is wanted.</summary>
    public bool faceNotVisibleActive;
    public bool faceNotVisiblefadeIn;

    /// <summary>Seconds until the overlay shows; -1 while the face is not missed.</summary>
    public float faceNotVisibleDelay = -1;
}

public partial class LevelBase
{
    /// <summary>Shows an overlay with pulsing borders once the player's face has been lost for a second in a close-up.</summary>
    public static void syncFaceNotVisible(bool isVisible)
    {
        Game game = Game.instance;
        (AlphaGroup overlay, AlphaGroup borders) = (game.faceNotVisible, game.faceNotVisibleBorders);
        game.faceNotVisibleActive = !Game.cameraZoomed || isVisible;
        if (game.isCamInIntroMode())
            overlay.Node.Active = false;
        else if (game.faceNotVisibleActive)
        {
            game.faceNotVisibleDelay = -1;
            overlay.Alpha -= 3 * Time.Delta;
            overlay.Node.Active &= overlay.Alpha > 0;
        }
        else if (game.faceNotVisibleDelay is -1 or > 0)
            game.faceNotVisibleDelay = (game.faceNotVisibleDelay == -1 ? 1 : game.faceNotVisibleDelay) - Time.Delta;
        else
        {
            overlay.Node.Active = true;
            overlay.Alpha += 3 * Time.Delta;
            borders.Alpha += game.faceNotVisiblefadeIn ? Time.Delta : -Time.Delta;
            if (borders.Alpha is 0 or 1)
                game.faceNotVisiblefadeIn = borders.Alpha == 0;
        }
    }
}
