namespace Velmoria.Gameplay;

/// <summary>The notes that tell the story, one at the end of each level.</summary>
public static class StoryNotes
{
    /// <summary>In the story, the secret level comes before this slot.</summary>
    const int SlotAfterSecret = 25;

    public static bool Has(int slot) =>
        slot is (>= 0 and < Game.PackLevelCount) or Game.TutorialLevelIndex or Game.SecretLevelIndex;

    /// <summary>The pictures run from the tutorial's, through the packs', to the secret level's.</summary>
    public static int PictureOf(int slot) =>
        slot switch
        {
            Game.TutorialLevelIndex => 0,
            Game.SecretLevelIndex => Game.PackLevelCount + 1,
            _ => slot + 1,
        };

    public static int SlotOf(int picture) =>
        picture switch
        {
            0 => Game.TutorialLevelIndex,
            Game.PackLevelCount + 1 => Game.SecretLevelIndex,
            _ => picture - 1,
        };

    public static bool IsEarned(int slot) =>
        slot switch
        {
            Game.TutorialLevelIndex => PlayerSave.current.tutorialFinished || PlayerSave.current.tutorialFinishedAR,
            Game.SecretLevelIndex => PlayerSave.current.secretFinished,
            _ => PlayerSave.current.levelsFinished[slot] != 0,
        };

    public static string KeyOf(int slot) => "note" + NumberOf(slot);

    public static string TitleKeyOf(int slot) => "smallNote" + NumberOf(slot);

    /// <summary>From 1 to 32 in the order of the story.</summary>
    public static int NumberOf(int slot) =>
        slot switch
        {
            Game.TutorialLevelIndex => 1,
            Game.SecretLevelIndex => SlotAfterSecret + 2,
            < SlotAfterSecret => slot + 2,
            _ => slot + 3,
        };
}
