using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// Three boxes hang on the cage, each with a maze of tiles that turn over where the walker has been. Box 1 then turns
/// to a star dial that frees a star; box 3 takes the star and, turned, gives three diamonds. Set in their sockets and
/// lit with Fire, the diamonds burn three marks off the lock's clues. The lock opens box 2 on its own maze, and after it
/// a ring let go at three stops frees the cage's key.
/// </summary>
public partial class Level5 : LevelBase5
{
    static bool box1FrontSolved,
        box1BackSolved,
        box2FrontSolved,
        box2BackSolved,
        box2TopSolved,
        box3FrontSolved,
        box3BackSolved,
        diamondsSolved;

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        initScroll(noteSecret);
        PhoenixFrame.Items(
            (keyPickup, itemKey),
            (pickupStar, itemStar),
            (gem4Pickup, itemGem4),
            (gem5Pickup, itemGem5),
            (gem6Pickup, itemGem6)
        );
        PhoenixFrame.CloseUps(
            (puzzle1Zoom, camPuzzle1),
            (puzzle2Zoom, camPuzzle2),
            (puzzle3Zoom, camPuzzle3),
            (combLockZoom, camCombLock),
            (diamond4Zoom, camDiamond4),
            (diamond5Zoom, camDiamond5),
            (diamond6Zoom, camDiamond6),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        box1FrontSolved = box1BackSolved = box2FrontSolved = box2BackSolved = false;
        box2TopSolved = box3FrontSolved = box3BackSolved = diamondsSolved = false;
        InitBoxes();
        InitDiamonds();
        Lock(noteSecret);
        InitMazes();
        initNote(noteSecret);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(type, processGems, setCurrentPuzzle, processBox1, processBox2, processBox3, processDiamonds);

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        dragLinear(gem2Slider);
        animateToEnd(gem2Slider, 0.5f);
        if (gem2Slider.current >= 0.5f)
            Treasures.OfferGem(gem2);
        dragLinear(gem3Lever);
        animateToEnd(gem3Lever, 0.4f);
        if (hasEnded(gem3Lever))
            play(gem3Door);
        if (isAtEnd(gem3Door, 0.6f))
            Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            box1FrontSolved,
            box1BackSolved,
            box3FrontSolved,
            box3BackSolved,
            diamondsSolved,
            box2TopSolved,
            box2BackSolved,
            !isAtStart(keyDoor)
        );
}
