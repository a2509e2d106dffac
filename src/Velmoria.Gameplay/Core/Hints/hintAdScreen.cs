/*
 * Loads the current stage's recording through WalkthroughSystem and swaps the panel for its
 * playback. PlayHint hides the panel but leaves the node active, and Back stops playback and
 * deactivates the node. OnEnabled then restores the panel and clears the old message at the next
 * opening.
 */
namespace Velmoria.Gameplay;

/// <summary>The overlay behind the hint button: a panel that plays the current stage's recording.</summary>
public sealed class hintAdScreen : Behaviour
{
    public static Services? services;

    public Node hintScreen = null!;
    public Node background = null!;
    public Node title = null!;
    public Node optionsButton = null!;
    public Node hintsScreenDiamondsButton = null!;
    public Node hintsScreenNotesButton = null!;

    /// <summary>A line on the panel, empty until a hint fails to load.</summary>
    public Label message = null!;

    public void PlayHint()
    {
        // The level number passed here counts only when WalkthroughSystem has no level container,
        // whose own id comes first. On failure the panel stays up with the message.
        if (!WalkthroughSystem.loadWalkthrough(Game.instance.levelIndex + 1, LevelBase.questNames[Game.currentPuzzle]))
        {
            message.Text = Localization.lookupInDictionary("hintUnavailable");
            return;
        }
        WalkthroughSystem.play();
        ShowPanel(false);
    }

    public void Back()
    {
        WalkthroughSystem.stop();
        Node.Active = false;
    }

    public void openMoreGamesPromoLink() => Services.openVM1Link();

    protected override void OnEnabled()
    {
        ShowPanel(true);
        message.Text = "";
        bool hasCollectibles = Game.currentSelectedLevel is not (Game.TutorialLevelIndex or Game.SecretLevelIndex);
        hintsScreenDiamondsButton.Active = hintsScreenNotesButton.Active = hasCollectibles;
    }

    protected override void Start()
    {
        // The field is static, so later instances reuse the services and ads are initialised once.
        if (services != null)
            return;
        services = new();
        services.InitAds();
    }

    void ShowPanel(bool shown) => background.Active = title.Active = hintScreen.Active = optionsButton.Active = shown;
}
