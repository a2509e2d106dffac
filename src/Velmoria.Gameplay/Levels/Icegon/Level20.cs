namespace Velmoria.Gameplay;

/// <summary>
/// The last of the ice dragon's cages. Four slots that lift and turn join a board for a slider that opens the first
/// star's doors; six radio buttons turn a box about, whose nine tokens slide home to free the second star. Each star
/// turned on its stand lights the code of one set of dials, behind which lie the two sis charms; placed, they free
/// two crossed sliders that open the key box, where Freeze forms the code of the last dials.
/// </summary>
public partial class Level20 : LevelBase20
{
    static bool p2BoxFrontSolved,
        p2BoxBackSolved,
        sisSlidersSolved,
        didKeyRotations,
        gelaAndNagaSolved,
        rotatoslidersSolved,
        buttons4HolderSolved,
        pickupSis1Solved,
        pickupSis2Solved,
        openMagicDoor;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        Treasures.Init(noteDoor1, noteDoor2);
        LevelFrame.InitLock(keySolved);
        initItems(
            [null, KeyPickupArea, pickupSis1, pickupSis2, star1Pickup, star2Pickup],
            [itemWand, itemKey, itemSis1, itemSis2, itemStar1, itemStar2]
        );
        LevelFrame.CloseUps(
            (nagaZoom, camNaga),
            (keyBoxZoom, camKeyBox),
            (gelaZoom, camGela),
            (p1Zoom, camP1),
            (dracoBoxZoom, camDraco),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        p2BoxFrontSolved = p2BoxBackSolved = sisSlidersSolved = didKeyRotations = gelaAndNagaSolved = false;
        rotatoslidersSolved = buttons4HolderSolved = pickupSis1Solved = pickupSis2Solved = openMagicDoor = false;
        InitP2Box();
        InitBoard();
        InitStands();
        InitKeyBox();
        iceGem2.animateDissolve = true;
        setHotspots(gem3Box, 2, isCircular: true, autoSnapToHotspots: 1);
        Lock(noteSecret, gem2, gem3);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type, giveWand: true);
        processP2Box();
        processSisSliders();
        processGelaAndNaga();
        processRotatosliders();
        processGems();
        Treasures.OfferNote();
        LevelFrame.ProcessFinale();
        Game.currentPuzzle = setCurrentPuzzle();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1, launch: 2);
        if (isAtStart(iceGem2) && SpellCast(gem2Cast, GestureType.Fire))
        {
            play(iceGem2);
            empFire.gameObject.GetInChildren<ParticleSystem>()?.Play();
            setVisible(hintGem2, false);
            gem2.usable = true;
        }
        Treasures.OfferGem(gem2);
        rotateFacing(gem3Box, gem3Box.gameObject.Forward, 0.05f);
        if (!gem3.usable && isAtHotspot(gem3Box, 1) && gem3Box.usable)
        {
            gem3.usable = true;
            gem3Box.usable = false;
        }
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            buttons4HolderSolved,
            pickupSis1Solved,
            p2BoxFrontSolved,
            p2BoxBackSolved,
            pickupSis2Solved,
            openMagicDoor,
            didKeyRotations
        );
}
