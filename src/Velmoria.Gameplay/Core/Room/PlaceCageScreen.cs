namespace Velmoria.Gameplay;

/// <summary>The overlay that leads the player through placing the cage in the room.</summary>
public sealed class PlaceCageScreen : Behaviour
{
    public Node placeCageScreen = null!;
    public Node placeCageButton = null!;
    public Node playButton = null!;
    public Node placeCageText = null!;
    public Node moveCageText = null!;
    public Node arCagePosition = null!;
    public Node arLookLocation = null!;

    /// <summary>Confirms the place, or the height.</summary>
    public void Play()
    {
        if (Game.isMenuScene())
            return;
        Game.currentSetupState = Game.currentSetupState switch
        {
            SetupState.CageReady => SetupState.AnimatingCage,
            SetupState.MovingCage => SetupState.SetupDone,
            var other => other,
        };
    }

    protected override void Update()
    {
        SetupState state = Game.currentSetupState;
        if (Game.isMenuScene())
            return;
        if (state == SetupState.SetupDone)
        {
            Node.Active = false;
            return;
        }
        // Leaving for the menu starts the search again, which shouldn't show while the level fades out.
        bool searching = state == SetupState.LookingForLocation;
        placeCageScreen.Active = !searching || Game.instance.fadeScreenRefrence.state != FadeState.ToBlack;
        arLookLocation.Active = searching && placeCageScreen.Active;
        placeCageText.Active = arLookLocation.Active || state == SetupState.PlacingCage;
        placeCageButton.Active = state == SetupState.CageReady;
        moveCageText.Active = arCagePosition.Active = playButton.Active = state == SetupState.MovingCage;
    }
}
