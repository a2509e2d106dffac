/*
 * Holds the player's settings and progress in one shared record, current, with the questions and
 * bulk changes that other code needs. Progress is kept in byte arrays indexed by level slot, with
 * face levels shifted down to fit. Apart from saveFaceLevel, the methods here change memory only,
 * so the caller has to flush.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Everything that survives between runs. Change <see cref="current"/> in place, then <see cref="flush"/>.
/// In the arrays, 1 means finished or collected.
/// </summary>
public sealed partial class PlayerSave
{
    /// <summary>
    /// Sets the length of four arrays in the save file; changing it moves every field behind them
    /// and needs a new file version.
    /// </summary>
    public const int MAX_LEVELS = 900;
    /// <summary>
    /// Taken off a face level's index to find its slot: 500 becomes 300. An index below 200 would
    /// give a negative slot and throw.
    /// </summary>
    public const int SAVE_OFFSET_FOR_FACE_LEVELS = 200;
    public const int GemsPerLevel = 3;

    /// <summary>Null until <see cref="init"/>.</summary>
    public static PlayerSave current = null!;

    public bool musicEnabled = true;
    public bool soundEnabled = true;
    public GraphicsQualityLevel qualityLevel = GraphicsQualityLevel.Medium;
    /// <summary>
    /// In seconds; Game.Update adds to it at each step.
    /// </summary>
    public double playTime;
    public readonly byte[] levelsFinished = new byte[MAX_LEVELS];
    public bool tutorialFinished;
    public bool tutorialFinishedAR;
    public bool tutorialFinishedFD;
    public bool secretFinished;

    /// <summary>At slot * <see cref="GemsPerLevel"/> + gem.</summary>
    public readonly byte[] gemsCollected = new byte[MAX_LEVELS * GemsPerLevel];
    public readonly byte[] notesCollected = new byte[MAX_LEVELS];
    public GameServicesState useGameServices;
    public bool hapticFeedback = true;
    public readonly byte[] reservedBytes = new byte[100];
    public bool reservedFlag1;
    public bool reservedFlag2;
    public bool reservedFlag3;
    public GameMode gameMode = GameMode.None;
    public readonly byte[] secretNotesCollected = new byte[MAX_LEVELS];
    public readonly byte[] secretIngredientsCollected = new byte[100];

    /// <summary>Something new lies in the briefcase, and the menu has yet to show it.</summary>
    public bool playSuitcaseParticles;

    /// <summary>
    /// The list is new at each call but holds the record's own arrays, so clearing or filling them
    /// changes the record.
    /// </summary>
    byte[][] Collectibles => [gemsCollected, notesCollected, secretNotesCollected, secretIngredientsCollected];

    public static int getMaxLevelCount() => Game.PackLevelCount;

    public static int getMaxGemCount() => getMaxLevelCount() * GemsPerLevel;

    /// <summary>
    /// Counts the bytes that are not 0 by subtracting the zeros: if 30 levels had 90 places and 80
    /// were zero, the result would be 10. Slots beyond the pack levels are left out.
    /// </summary>
    public static int getCollectedGemCount() =>
        getMaxGemCount() - current.gemsCollected.AsSpan(0, getMaxGemCount()).Count((byte)0);

    /// <summary>
    /// Looks at the pack levels alone; face levels, tutorials and the secret level don't count.
    /// </summary>
    public static bool allLevelsFinished() => !current.levelsFinished.AsSpan(0, getMaxLevelCount()).Contains((byte)0);

    public static void saveFaceLevel(int levelIndex)
    {
        current.levelsFinished[levelIndex - SAVE_OFFSET_FOR_FACE_LEVELS] = 1;
        flush();
    }

    public static bool isFaceLevelFinished(int levelIndex) =>
        current.levelsFinished[levelIndex - SAVE_OFFSET_FOR_FACE_LEVELS] == 1;

    /// <summary>Keeps the settings.</summary>
    public static void clearAllProgress()
    {
        current.MarkAllLevels(finished: false);
        foreach (byte[] collected in current.Collectibles)
            Array.Clear(collected);
        Array.Clear(current.reservedBytes);
        current.reservedFlag1 = current.reservedFlag2 = current.reservedFlag3 = false;
    }

    /// <summary>
    /// Marks levels and tutorials as finished but leaves the collectibles alone.
    /// </summary>
    public static void unlockAllLevels() => current.MarkAllLevels(finished: true);

    public static void finishAllProgress()
    {
        unlockAllLevels();
        foreach (byte[] collected in current.Collectibles)
            Array.Fill(collected, (byte)1);
    }

    /// <summary>
    /// Covers all 900 slots, face levels included, and sets the play time to 0 in either direction.
    /// </summary>
    void MarkAllLevels(bool finished)
    {
        playTime = 0;
        tutorialFinished = tutorialFinishedAR = tutorialFinishedFD = secretFinished = finished;
        Array.Fill(levelsFinished, Convert.ToByte(finished));
    }
}
