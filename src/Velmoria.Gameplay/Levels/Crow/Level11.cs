/*
 * Sets up the level and runs its puzzles, which keep their progress in static fields. init resets
 * those fields, pairs items with scene elements and hands over to the Init methods of the mirrors,
 * hammer and key box. processEvent then calls every puzzle on each event, whether or not its turn
 * has come, and the puzzles gate themselves by locks and animation positions. setCurrentPuzzle
 * runs last, so that it sees the flags set in the same pass.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Cogs pressed in the order of a path give a drum, which opens the larger of two mirror boxes. Each box, once its beam
/// is led to the end, gives a block; a spring hammer breaks a half of the key out of each, and a crank joins them.
/// </summary>
public partial class Level11 : LevelBase11
{
    /// <summary>Indices into the tiles. The first counts as pressed from the start.</summary>
    public static readonly IReadOnlyList<int> correctRotatingTiles = [0, 1, 3, 2, 4, 6, 7, 9, 8, 10, 12, 13];

    static bool takeBoxSliderSolved;
    /// <summary>
    /// The turn of the last right press, from 0 to 11; 0 means that just the first tile counts.
    /// </summary>
    static int currentRotatingTile;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(cageKeySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        // The lists pair up by index, so they must keep the same length and order; itemKey stands
        // against both keyPickup and key.
        initItems(
            [null, keyPickup, box1, box2, keyBotPart, keyTopPart, key, cylinderPiece],
            [itemWand, itemKey, itemBox1, itemBox2, itemBotpart, itemTopPart, itemKey, itemBoxSlider]
        );

        registerZoomArea(mirrorBox1Zoom, camPinBox);
        registerZoomArea(keyBox1Zoom, camKeyBox);
        registerZoomArea(rotatorsZoom, camRotators);
        registerZoomArea(cds1Zoom, camSliders);
        registerZoomArea(mirrorBox2Zoom, camMirrorBox2);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        (takeBoxSliderSolved, currentRotatingTile) = (false, 0);
        for (int i = 0; i < btnSide_List.Length; i++)
            (btnSide_List[i].area, btnSide_List[i].circular) = (btnSide_01Click_List[i], true);
        Lock(gem2, gem3, cylinderPiece, noteSecret);
        InitMirrors();
        InitHammer();
        InitKeyBox();
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processGems();
        processLaserPuzzle1();
        processLaserPuzzle2();
        processRotatingTiles();
        processBoxBreaking();
        processKeyPickup();
        processSecretNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processRotatingTiles()
    {
        for (int i = 0; i < btnSide_List.Length; i++)
        {
            Element tile = btnSide_List[i];
            int turn = TurnOf(i);
            // The motion is scaled by Time.Delta, so it belongs to Update alone; other events
            // would add extra steps.
            if (currentEventType == InteractionEvent.Update && turn >= 0)
            {
                if (turn <= currentRotatingTile)
                    offset(tile, Time.Delta);
                else if (tile.current > 0.01f)
                    tile.current = Scalar.MoveTowards(tile.current, 0, Time.Delta);
            }
            if (!pressed(tile))
                continue;
            // At 3, tile 4 has turn 4 and advances. Any other press drops to 0, even a repeat of
            // the last tile or tile 1, which must then be pressed again.
            currentRotatingTile = turn == currentRotatingTile + 1 ? turn : 0;
            if (currentRotatingTile < correctRotatingTiles.Count - 1)
                continue;
            play(cds1Door);
            Lock(btnSide_List);
            Unlock(cylinderPiece);
        }
        takeBoxSliderSolved |= checkTakeItem(cylinderPiece, itemBoxSlider);
    }

    /// <summary>A tile's place in the order; -1 for one that has none.</summary>
    static int TurnOf(int tile)
    {
        // Tile 3 stops the search at turn 2; tiles 5 and 11 let it run down to -1.
        int turn = correctRotatingTiles.Count - 1;
        while (turn >= 0 && correctRotatingTiles[turn] != tile)
            turn--;
        return turn;
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        rotate(gem2Door, gem2Door.gameObject.Right, rotateSpeed: -2);
        // The |= keeps the gem usable once the door has opened, and still calls animateToEnd each
        // time.
        gem2.usable |= animateToEnd(gem2Door, 0.25f);
        Treasures.OfferGem(gem2);
        rotate(gem3Door, -gem3Door.gameObject.Up, rotateSpeed: 2);
        gem3.usable |= animateToEnd(gem3Door, 0.25f);
        Treasures.OfferGem(gem3);
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            takeBoxSliderSolved,
            didBoxSlidersSolved,
            takeItemBox1Solved,
            takeItemBox2Solved,
            takeTwoKeyPartsSolved,
            combineKeysSolved
        );
}
