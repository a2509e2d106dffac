/*
 * Keeps the saved game mode, the menu's toggles and the camera permission in step. A toggle goes
 * through Choose and ToggleArMode to OxilAR, whose answer returns to CameraPermissionCallback;
 * that stores AR on a yes and lets checkCamera handle a no. OpenFacePack makes its own request but
 * shares checkingPermission, so only one of the two can be open at a time. SyncGameMode copies the
 * resulting mode back to the widgets.
 */
namespace Velmoria.Gameplay;

// The choice between the orbit and AR. Without AR support none of it shows, and the mode is Normal.
public sealed partial class Menu
{
    public static bool cameraAvailable;

    public Toggle arToggle = null!,
        normalToggle = null!;
    public Widget toggleGroup = null!;
    public Node arModeToggle = null!,
        arModeToggleOn = null!,
        arModeToggleOff = null!,
        faceTrackingButton = null!;

    bool checkingPermission;

    public static void toggleArModeShared(Action<string> callback, ref bool checkingPermission) =>
        OxilAR.ToggleMode(callback, ref checkingPermission);

    public void ToggleArMode() => toggleArModeShared(CameraPermissionCallback, ref checkingPermission);

    public void CameraPermissionCallback(string allowed)
    {
        CameraPermissionCallbackNoTransition(allowed);
        checkCamera(allowed);
    }

    /// <summary>
    /// Clears the flag whatever the answer, or no further request could be made.
    /// </summary>
    public void CameraPermissionCallbackNoTransition(string allowed)
    {
        checkingPermission = false;
        if (allowed == "true")
            PlayerSave.current.gameMode = GameMode.AR;
    }

    /// <summary>The face pack's button: asks for the front camera until it is allowed, then opens the pack.</summary>
    public void OpenFacePack()
    {
        if (cameraAvailable)
            showLevelDialog(FACE_DETECTION_PACK_ID);
        else if (!checkingPermission && OxilAR.IsFaceTrackingSupported())
        {
            checkingPermission = true;
            OxilAR.RequestCamera(allowed =>
            {
                checkingPermission = false;
                checkCamera(allowed ? "true" : "false");
                // After a refusal this does nothing, as checkCamera has just cleared
                // cameraAvailable and showLevelDialog turns the face pack away without it.
                showLevelDialog(FACE_DETECTION_PACK_ID);
            });
        }
    }

    /// <summary>
    /// A refusal puts the mode back to Normal, closes the level dialog and leads to the screen
    /// about the missing camera.
    /// </summary>
    public void checkCamera(string allowed)
    {
        cameraAvailable = allowed == "true";
        if (cameraAvailable)
            return;
        PlayerSave.current.gameMode = GameMode.Normal;
        levelDialog.Active = false;
        nextScreenIndex = NoCameraScreen;
    }

    void StartGameMode()
    {
        // The saved mode may be AR on a device that doesn't support it, so it is checked before
        // the toggles are wired up.
        if (PlayerSave.current.gameMode != GameMode.AR || !OxilAR.IsSupported())
            PlayerSave.current.gameMode = GameMode.Normal;
        toggleGroup.Node.Active = OxilAR.IsSupported();
        arToggle.OnChanged = _ => Choose(GameMode.AR);
        normalToggle.OnChanged = _ => Choose(GameMode.Normal);
    }

    void Choose(GameMode mode)
    {
        // The toggles' handlers ignore the new value and name their mode, so a call for the mode
        // already in force must not switch away from it.
        if (PlayerSave.current.gameMode != mode)
            ToggleArMode();
    }

    void SyncGameMode()
    {
        if (!OxilAR.IsSupported())
            PlayerSave.current.gameMode = GameMode.Normal;
        // Set without notifying, or the refresh itself would call Choose and ask for a change of
        // mode.
        arToggle.Set(Game.InArMode, notify: false);
        normalToggle.Set(!Game.InArMode, notify: false);
        faceTrackingButton.Active = OxilAR.IsFaceTrackingSupported();
        arModeToggle.Active = OxilAR.IsSupported();
        (arModeToggleOn.Active, arModeToggleOff.Active) = (Game.InArMode, !Game.InArMode);
    }
}
