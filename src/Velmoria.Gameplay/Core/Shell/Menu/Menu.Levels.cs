/*
 * Fills the dialog with one pack's levels and starts the level that is clicked. showLevelDialog
 * opens it and syncLevelButtonsNew goes over the buttons, passing each through Offer, which sets
 * its looks and points its click at levelButtonClick with the slot to play. That click picks the
 * level, or a tutorial before it, stores it in playLevelIndex and Game.currentSelectedLevel, and
 * raises readyToStartGame through StartGame. What the buttons show comes from PlayerSave.current.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Holds the parts of one level button for Menu.Offer to fill; it has no behaviour of its own.
/// </summary>
public sealed class LevelButton : Behaviour
{
    public required Node check;
    public required Node[] gems;
    public required Label title;
}

// The dialog of one pack's levels, and the start of a level.
public sealed partial class Menu
{
    public const int FACE_DETECTION_PACK_ID = 6;

    /// <summary>
    /// The index is the pack's number, so the order has to match the backgrounds and smokes, and
    /// facePack has to stay at FACE_DETECTION_PACK_ID.
    /// </summary>
    public static readonly string[] PackKeys =
    [
        "owlPack",
        "crowPack",
        "phoenixPack",
        "icegonPack",
        "dragonPack",
        "griffinPack",
        "facePack",
    ];

    public Node levelDialog = null!;
    public LevelButton[] levelSelectButtons = [];
    public LevelButton faceLevelSelectButton = null!;
    public Label packTitle = null!,
        endLevelGems = null!;
    public Image levelSelectBackground = null!;
    public Sprite[] levelSelectBackgrounds = [];

    /// <summary>Each pack's drifting mist.</summary>
    public Image[][] levelSelectSmokes = [];
    public Sprite normalLevelButtonSprite = null!,
        faceLevelButtonSprite = null!;

    /// <summary>Lays the level buttons out for the face pack, whose six levels stand in two rows, or for another pack.</summary>
    public Action<bool> arrangeLevelButtons = _ => { };

    /// <summary>
    /// The face pack stays shut until the camera has been allowed; OpenFacePack is the way to ask
    /// for it.
    /// </summary>
    public void showLevelDialog(int levelPack)
    {
        if (levelPack > FACE_DETECTION_PACK_ID || (levelPack == FACE_DETECTION_PACK_ID && !cameraAvailable))
            return;
        levelDialog.Active = true;
        syncLevelButtonsNew(levelPack);
    }

    public void levelButtonClick(int id)
    {
        PlayerSave save = PlayerSave.current;
        bool face = Game.isFaceLevel(id - 1);
        // Comes before the tutorial is chosen and the level starts, so a face level doesn't begin
        // in the room's AR mode.
        if (face)
            Change(() => save.gameMode = GameMode.Normal);
        if (id == -1)
        {
            Audio.playSound(Audio.lib.levelLocked);
            return;
        }
        // Face, AR and normal play each have their own tutorial flag. While it is unset, the
        // tutorial takes the level's place; both values on the right are read before id changes,
        // so levelAfterTutorial gets the level that was clicked.
        if (
            !(
                face ? save.tutorialFinishedFD
                : Game.InArMode ? save.tutorialFinishedAR
                : save.tutorialFinished
            )
        )
            (Game.levelAfterTutorial, id) = (id, face ? Game.FDTutorialLevelIndex : Game.TutorialLevelIndex);
        playLevelIndex = Game.currentSelectedLevel = id;
        StartGame();
    }

    public void StartGame() => readyToStartGame = true;

    /// <summary>The next scene reads the slot for itself.</summary>
    void loadLevel()
    {
        LoadingStatic.Active = true;
        Scenes.Load(SceneChain.Between);
    }

    void syncLevelButtonsNew(int pack)
    {
        packTitle.Text = Localization.lookupInDictionary(PackKeys[pack]);
        levelSelectBackground.Sprite = levelSelectBackgrounds[pack];
        for (int i = 0; i < levelSelectSmokes.Length; i++)
            foreach (Image smoke in levelSelectSmokes[i])
                smoke.Node.Active = i == pack;
        bool faces = pack == FACE_DETECTION_PACK_ID;
        arrangeLevelButtons(faces);
        for (int i = 0; i < levelSelectButtons.Length; i++)
        {
            // Slots run on through the packs: the first button of pack 2 comes after two packs'
            // worth of levels. Captions count from 1, so slot 0 is shown as 1.
            int slot = pack * Game.LevelsPerPack + i;
            // In the face pack the button's index serves as a pack number, since each face level
            // belongs to a pack: button 0 offers the one of pack 0, as F 1.
            if (faces)
                OfferFaceLevel(levelSelectButtons[i], i, $"F {i + 1}");
            else
                Offer(
                    levelSelectButtons[i],
                    slot,
                    $"{slot + 1}",
                    normalLevelButtonSprite,
                    PlayerSave.current.levelsFinished[slot] != 0,
                    PlayerSave.current.gemsCollected.AsSpan(PlayerSave.GemsPerLevel * slot, PlayerSave.GemsPerLevel)
                );
        }
        faceLevelSelectButton.Node.Active = OxilAR.IsFaceTrackingSupported();
        // In another pack this button offers that pack's own face level, so pack 2 shows F 3. In
        // the face pack it offers the last one.
        OfferFaceLevel(faceLevelSelectButton, faces ? Game.PackCount - 1 : pack, faces ? "F6" : $"F {pack + 1}");
    }

    /// <summary>
    /// The finished flag is looked up one below the mapped slot, just as levelButtonClick tests id
    /// - 1. Face levels have no gems, so the empty list hides the marks.
    /// </summary>
    void OfferFaceLevel(LevelButton button, int pack, string caption) =>
        Offer(
            button,
            Game.faceMapping[pack],
            caption,
            faceLevelButtonSprite,
            PlayerSave.isFaceLevelFinished(Game.faceMapping[pack] - 1),
            gems: []
        );

    /// <param name="gems">Whether each gem of the level was found; each mark stands in its own gem's place.</param>
    void Offer(LevelButton button, int slot, string caption, Sprite face, bool finished, ReadOnlySpan<byte> gems)
    {
        (button.title.Text, button.check.Active) = (caption, finished);
        // Found gems of 1, 0, 1 light the first and third marks. Marks beyond the end of the list
        // are switched off, which also clears those left by another pack.
        for (int i = 0; i < button.gems.Length; i++)
            button.gems[i].Active = i < gems.Length && gems[i] != 0;
        button.Node.Get<Image>()!.Sprite = face;
        // Assigned rather than added, so a button reused for another pack forgets its former slot.
        button.Node.Get<Button>()!.OnClick = () => levelButtonClick(slot);
    }
}
