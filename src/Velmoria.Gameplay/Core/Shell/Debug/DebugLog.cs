/*
 * Compares the selected level and puzzle with those of the last update and logs on a difference;
 * the level is counted from 1, so index 4 appears as Level5.
 */
namespace Velmoria.Gameplay;

/// <summary>Logs which hint the player would get, whenever that changes.</summary>
public sealed class DebugLog : Behaviour
{
    int lastCurrentLevel = -1;
    int lastCurrentPuzzle = -1;

    protected override void Update()
    {
        if (lastCurrentLevel != Game.currentSelectedLevel || lastCurrentPuzzle != Game.currentPuzzle)
            Log.Info($"Current hint video: Level{Game.currentSelectedLevel + 1}: {Game.currentPuzzle}");
        (lastCurrentLevel, lastCurrentPuzzle) = (Game.currentSelectedLevel, Game.currentPuzzle);
    }
}
