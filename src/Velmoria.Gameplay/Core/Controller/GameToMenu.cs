namespace Velmoria.Gameplay;

/// <summary>What the menu shows when it starts after a level.</summary>
/// <param name="packFinishDialog">The pack whose finished dialog is shown, or -1.</param>
/// <param name="packShowDialog">The pack whose levels are shown, -1 for the start screen, or <see cref="NoPackDialog"/>.</param>
public sealed record GameToMenu(
    int packFinishDialog = -1,
    int packShowDialog = -1,
    bool gameFinishDialog = false,
    bool epilogueFinishDialog = false
)
{
    /// <summary>Opens the level select without any pack's dialog.</summary>
    public const int NoPackDialog = 999;
}
