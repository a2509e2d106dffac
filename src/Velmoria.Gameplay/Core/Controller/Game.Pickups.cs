namespace Velmoria.Gameplay;

public sealed partial class Game
{
    /// <summary>The last ingredient, the quill, is not among those that the player is counted to have found.</summary>
    public const int CountedIngredients = 5;

    /// <summary>Which of <see cref="secretNoteSprites"/> each pack's picture note shows.</summary>
    public static readonly int[] SecretNotePictures = [1, 3, 4, 0, 2, 5];

    /// <summary>
    /// The sign that wins each pack's secret ingredient. The pack's picture note shows it under its name, and the
    /// pack's other notes send the player to it.
    /// </summary>
    public static readonly GestureType[] SecretSigns =
    [
        GestureType.TheKing,
        GestureType.TheRoad,
        GestureType.TheSea,
        GestureType.TheButterfly,
        GestureType.ThePotion,
        GestureType.TheGem,
    ];

    /// <summary>The texts of a pack's secret notes, by the level's place in it. The fourth note is a picture.</summary>
    static readonly string?[] secretNoteKeys =
    [
        "secretNoteStory",
        "secretNoteWhat",
        "secretNoteWhere",
        null,
        "secretNoteRecipe",
    ];

    public bool secretNoteVisible;
    public float secretNoteCurrent;

    public static int IngredientsFound =>
        PlayerSave.current.secretIngredientsCollected.AsSpan(0, CountedIngredients).Count((byte)1);

    public static int GemsFoundIn(int slot) =>
        slot >= PlayerSave.MAX_LEVELS
            ? 0
            : PlayerSave
                .current.gemsCollected.AsSpan(slot * PlayerSave.GemsPerLevel, PlayerSave.GemsPerLevel)
                .Count((byte)1);

    /// <summary>The key of a pack level's secret note; nothing when that note is a picture.</summary>
    public static string? SecretNoteKey(int slot) =>
        secretNoteKeys[slot % LevelsPerPack] is { } key ? key + (slot / LevelsPerPack + 1) : null;

    /// <param name="levelIndex">The level's slot.</param>
    public static void registerGemPickup(int levelIndex, int gemIndex)
    {
        PlayerSave.current.gemsCollected[levelIndex * PlayerSave.GemsPerLevel + gemIndex] = 1;
        PlayerSave.flush();
        if (GemsFoundIn(levelIndex) == PlayerSave.GemsPerLevel)
            Services.saveAchievement(Services.achievementFindAllGemsInOneLevel);
        Audio.playRandomSound(Audio.lib.diamondPickup);
    }

    /// <param name="levelIndex">The level's slot.</param>
    public static void registerNotePickup(int levelIndex)
    {
        Audio.playSound(instance.audioLib.secretNoteOpen);
        PlayerSave.current.notesCollected[levelIndex] = 1;
        PlayerSave.current.playSuitcaseParticles = true;
        PlayerSave.flush();
    }

    public void ShowSecretNote()
    {
        int slot = currentSelectedLevel;
        Log.Info("Pickup at: " + slot);
        secretNoteVisible = slot is >= 0 and < PackLevelCount;
        if (!secretNoteVisible)
            return;
        PlayerSave.current.secretNotesCollected[slot] = 1;
        PlayerSave.flush();
        if (!PlayerSave.current.secretNotesCollected.AsSpan(0, PackLevelCount).ContainsAnyExcept((byte)1))
            Services.saveAchievement(Services.achievementFindAllSecretNotes);
        string? key = SecretNoteKey(slot);
        (secretNoteText.Node.Active, secretNoteImage.Node.Active) = (key != null, key == null);
        secretNoteCaption.Node.Active = key == null;
        if (key != null)
            secretNoteText.Text = Localization.lookupInDictionary(key);
        else
        {
            secretNoteImage.Sprite = secretNoteSprites[SecretNotePictures[slot / LevelsPerPack]];
            secretNoteCaption.Text = SecretSignName(slot / LevelsPerPack);
        }
    }

    public void HideSecretNote() => secretNoteVisible = false;

    public static string SecretSignName(int pack) =>
        Localization.lookupInDictionary(LevelBase.NameKeyOf(SecretSigns[pack])!);

    void FadeSecretNote()
    {
        secretNoteCurrent = Scalar.MoveTowards(secretNoteCurrent, secretNoteVisible ? 1 : 0, 2 * Time.Delta);
        secretNoteGroup.Alpha = secretNoteCurrent;
        secretNoteGroup.Node.LocalScale = new(0.5f + 0.5f * secretNoteCurrent);
        secretNoteScreen.Active = secretNoteCurrent > 0;
    }
}
