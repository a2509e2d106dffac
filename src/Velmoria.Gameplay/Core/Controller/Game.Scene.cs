namespace Velmoria.Gameplay;

// What the scene hands the controller. Everything is expected to be set, unless its type says that it may be absent.
public sealed partial class Game
{
    /// <summary>Named "Cage_N"; it carries a <see cref="LevelContainer"/>.</summary>
    public Node cage = null!;
    public Node rootObject = null!;

    /// <summary>What the creature is attached to.</summary>
    public Node cageRotationBase = null!;
    public Node cageBaseStatic = null!;

    /// <summary>The bytes of the level's .qmv file.</summary>
    public byte[] cageAnimation = [];

    /// <summary>The node of every element whose name begins with "item".</summary>
    public Node[] inventoryItems = [];

    public AudioLib audioLib = null!;
    public AudioMixer masterMixer = null!;

    public Camera sceneCamera = null!;
    public PostProcessLayer postProcessLayer = null!;

    /// <summary>By quality level.</summary>
    public PostProcessVolume?[] postProcessVolumes = [];

    /// <summary>The orbit values over the intro flight, from 0 to 1. They end at the orbit's start.</summary>
    public Curve introCameraAngleAnimation = Curve.Straight((0, StartAngle));
    public Curve introCameraHeightAnimation = Curve.Straight((0, StartHeight));
    public Curve introCameraDistanceAnimation = Curve.Straight((0, cameraUnzoomedDistance));

    public Canvas canvas = null!;
    public FpsDisplay? fpsDisplay;
    public FadeScreen fadeScreenRefrence = null!;
    public Node normalModeScreenRefrence = null!;
    public Node arModeScreenRefrence = null!;
    public Node unzoomButton = null!;

    /// <summary>The six slots. Their parent is the bar that slides, and its first child is shown and hidden with them.</summary>
    public Widget[] inventorySlots = [];
    public Label[] gemsText = [];

    /// <summary>Pop-ups that rest at an anchored y of -100 and rise to 20. The two with counts have a label below them.</summary>
    public Widget notificationGems = null!;
    public Widget notificationIngredients = null!;
    public Widget notificationNote = null!;

    /// <summary>The gems' own marks on <see cref="notificationGems"/>, one for each gem of a level.</summary>
    public Node[] notificationGemEmblems = [];

    public Node optionsScreenRefrence = null!;
    public Label optionsTitle = null!;
    public Node settingsScreenRefrence = null!;

    /// <summary>The haptics switch's label; its parent is the switch's row.</summary>
    public Label hapticFeedback = null!;
    public Node gpLogin = null!;
    public Node gpLogout = null!;
    public Node achievement = null!;
    public Node gemTutorialScreenReference = null!;
    public Node notesGridRefrence = null!;
    public NotesScreen notesScreenRefrence = null!;
    public Node secretNotesPicker = null!;
    public Node secretNotesScrollPage = null!;

    public Node hintAdScreenRefrence = null!;

    /// <summary>Shows the level's number.</summary>
    public Label helpTtitle = null!;

    /// <summary>The finger that a hint shows.</summary>
    public Image pointer = null!;

    public Node secretNoteScreen = null!;
    public AlphaGroup secretNoteGroup = null!;
    public Label secretNoteText = null!;
    public Image secretNoteImage = null!;

    /// <summary>Names the sign that a picture note shows.</summary>
    public Label secretNoteCaption = null!;

    /// <summary>Found through <see cref="SecretNotePictures"/>.</summary>
    public Sprite?[] secretNoteSprites = new Sprite[PackCount];

    /// <summary>Each pack's ingredient.</summary>
    public Sprite[] secretNotesIntros = [];

    public TrailDrawer gestureTrailDrawer = null!;
    public AlphaGroup gestureSpellsScreenRef = null!;
    public Node gestureSpellsIconsScreenRef = null!;
    public Node cancelSpellButton = null!;
    public Label magicText = null!;
    public Image magicOff = null!;
    public Curve magicFlashAlpha = Curve.Smooth((0, 0), (0.3f, 1), (1, 1));
    public Sprite? unlockMagicOverlay;
    public Sprite? revealMagicOverlay;
    public Sprite? fireMagicOverlay;
    public Sprite? freezeMagicOverlay;
    public Sprite? forceMagicOverlay;

    public Node newSpellScreen = null!;
    public Image newSpellScroll = null!;
    public Image newSpellImage = null!;
    public Label newSpellTitle = null!;
    public Label newSpellName = null!;

    /// <summary>In the order of <see cref="newSpellNames"/>.</summary>
    public Sprite?[] newSpellSprites = new Sprite[5];

    public Label tutorialText = null!;
    public Image tutorialTextBackground = null!;
    public Image tutorialDrag = null!;
    public Image unzoomButtonHighlight = null!;

    /// <summary>Only the face tutorial needs these: the picture of the face to make, and its frames.</summary>
    public Image tutorialFace = null!;
    public Sprite[] smilingFaceGif = [];
    public Sprite[] browFaceGif = [];

    /// <summary>Only face levels need these two.</summary>
    public AlphaGroup faceNotVisible = null!;
    public AlphaGroup faceNotVisibleBorders = null!;

    /// <summary>Only the epilogue needs these two: its texts, and the dark that falls behind the last one.</summary>
    public AlphaGroup endFlyText = null!;
    public AlphaGroup endFlyFade = null!;

    public Node placeCageScreenRefrence = null!;
    public Camera? arCamera;
    public RawImage? arRawImage;
    public Node? arReflectionProbe;

    /// <summary>Hidden originals of the props, needed only in AR mode.</summary>
    public Node cagePlaceMarkerTemplate = null!;
    public Node cageStandTopTemplate = null!;
    public Node cageStandMidTemplate = null!;
    public Node cageStandBotTemplate = null!;
    public Node cageStandShadowTemplate = null!;
    public Node cageStandShadowAnimationTemplate = null!;
}
