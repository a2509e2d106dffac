namespace Velmoria.Gameplay;

// A level has two numbers. Its slot is its place in the menu and the progress record; its script index is
// N - 1 for the cage "Cage_N" and chooses the class LevelN.
public sealed partial class Game
{
    public const int MenuLevelIndex = 500;
    public const int potLevelIndex = 501;
    public const int TutorialLevelIndex = 999;
    public const int SecretLevelIndex = 1000;
    public const int FDTutorialLevelIndex = 1007;
    public const int PackCount = 6;
    public const int LevelsPerPack = 5;
    public const int PackLevelCount = PackCount * LevelsPerPack;

    const int MenuScript = 499;
    const int FlyScript = 500;
    const int TutorialScript = 999;
    const int SecretScript = 1000;

    /// <summary>The scene of each pack level, by slot.</summary>
    public static readonly string[] levelMapping =
    [
        .. (
            (int[])
                [
                    6,
                    7,
                    8,
                    9,
                    10,
                    11,
                    12,
                    13,
                    14,
                    15,
                    1,
                    2,
                    3,
                    4,
                    5,
                    16,
                    17,
                    18,
                    19,
                    20,
                    21,
                    22,
                    23,
                    24,
                    25,
                    26,
                    27,
                    30,
                    28,
                    29,
                ]
        ).Select(number => $"Level{number}"),
    ];

    /// <summary>The slot of each pack's face level.</summary>
    public static readonly int[] faceMapping = [1002, 1005, 1003, 1004, 1006, 1008];

    /// <summary>The script indices that count as face levels; the last has no level behind it.</summary>
    public static readonly int[] FaceLevelIndexes = [1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008];

    public static LevelDelegates? menuDelegates = Script(MenuScript);
    public static LevelDelegates? flySceneDelegates = Script(FlyScript);
    public static LevelDelegates? tutorialDelegates = Script(TutorialScript);
    public static LevelDelegates? secretDelegates = Script(SecretScript);
    public static readonly LevelDelegates?[] faceLevelDelegates = [.. FaceLevelIndexes.SkipLast(1).Select(Script)];
    public static readonly LevelDelegates?[] levelDelegates = [.. Enumerable.Range(0, PackLevelCount).Select(Script)];

    /// <summary>The slot being played, set by whoever loads its scene.</summary>
    public static int currentSelectedLevel;
    public static int levelThatWasLastStarted;

    /// <summary>The slot that the player chose before being led through a tutorial.</summary>
    public static int levelAfterTutorial;
    public static GameToMenu gameToMenu = gameToMenuStartScreen();

    /// <summary>The script index.</summary>
    public int levelIndex;

    public sealed record LevelDelegates(Action init, Action<InteractionEvent> processEvent);

    public static GameToMenu gameToMenuStartScreen() => new();

    /// <summary>Takes a script index; pass a slot less 1.</summary>
    public static bool isFaceLevel(int index) => Array.IndexOf(FaceLevelIndexes, index) >= 0;

    public static LevelDelegates? getLevelDelegatesWithIndex(int index) =>
        index switch
        {
            TutorialScript => tutorialDelegates,
            _ when isFaceLevel(index) => FaceScript(index),
            SecretScript => secretDelegates,
            FlyScript => flySceneDelegates,
            MenuScript => menuDelegates,
            >= 0 and < PackLevelCount => levelDelegates[index],
            _ => null,
        };

    static LevelDelegates? Script(int index) => LevelScripts.Of(index + 1);

    static LevelDelegates? FaceScript(int index)
    {
        LevelDelegates? found = faceLevelDelegates.ElementAtOrDefault(Array.IndexOf(FaceLevelIndexes, index));
        if (found == null)
            Log.Info("Didnt find delegates for face level " + index);
        return found;
    }
}
