/*
 * Sets the level up in init, which must come before processEvent, and then runs each interaction
 * through the puzzles. The tiles lead to the four discs and cube 2, the moon discs and their
 * slider lead separately to cube 1, and processBoxRotators takes the cubes from there. Static
 * flags mark finished stages, and doors and discs carry the rest of the progress in their own
 * state. SlideTiles also keeps hootNetworkTaken, the list of occupied points, from one call to the
 * next.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Seven tiles, slid into a picture, turn the owl box round; four discs on its back give a cube. Two discs that Reveal
/// brings out, and a slider, give another. Two cubes showing the right faces give the third, and all three give the key.
/// </summary>
public partial class Level8 : LevelBase8
{
    /// <summary>The points, from 1 in reading order, where each tile starts and where it belongs.</summary>
    public static readonly IReadOnlyList<int> TileStarts = [5, 4, 8, 7, 1, 6, 2],
        TileGoals = [1, 2, 4, 5, 6, 7, 9];

    /// <summary>Each point's neighbours. Their order settles ties in a drag.</summary>
    public static readonly int[][] TileNeighbours =
    [
        [2, 4],
        [1, 3, 5],
        [2, 6],
        [1, 5, 7],
        [2, 4, 6, 8],
        [3, 5, 9],
        [4, 8],
        [7, 5, 9],
        [8, 6],
    ];

    /// <summary>
    /// Eight stops make each an eighth of a turn, so stop 4 is half a turn and stop 2 a quarter.
    /// </summary>
    public const int DiscStops = 8,
        FourDiscsStop = 4,
        MoonDiscStop = 2;

    static bool boxCube1FrontSolved,
        hootSliderSolved,
        hootRotatorSolved;
    static Dictionary<Element, List<Element>> hootNetwork = [];
    /// <summary>
    /// The points that tiles hold, worked out at the end of one SlideTiles call and used by the
    /// drags of the next.
    /// </summary>
    static readonly List<Element> hootNetworkTaken = [];

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved, turning: doorCylinders);
        Treasures.Init(noteDoor);
        initItems(
            [null, keyPickup, box1Pickup, box2Pickup, box3Pickup],
            [itemWand, itemKey, itemCube1, itemCube2, itemCube3]
        );

        registerZoomArea(hint1Zoom, camHint1);
        registerZoomArea(sliders2Zoom, camSliders2);
        registerZoomArea(box2Zoom, camBox2);
        registerZoomArea(hint2Zoom, camHint2);
        registerZoomArea(place3Zoom, camPlace3);
        registerZoomArea(box1Zoom, camPuzzle2);
        registerZoomArea(keyBoxZoom, camKeyBox);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        boxCube1FrontSolved = hootSliderSolved = hootRotatorSolved = false;
        hootNetwork = Network(empOwlSlider_List, TileNeighbours);
        hootNetworkTaken.Clear();
        // Points count from 1 and the array from 0, hence the - 1: the first tile starts on point
        // 5, at index 4. Points 3 and 9 start empty, and no tile starts on its goal.
        for (int i = 0; i < owlSlider_List.Length; i++)
            owlSlider_List[i].gameObject.Position = empOwlSlider_List[TileStarts[i] - 1].gameObject.Position;
        InitCubes();
        // These discs start at the far end of their dissolve, so that PlayBack, once Reveal is
        // cast, brings them in.
        foreach (Element disc in rotBox1_List)
            (disc.animateDissolve, disc.current) = (true, 1);
        SetUpDials(fourRot_List, fourRotClick_List, DiscStops);
        SetUpDials(empRotBox1_List, rotBox1Click_List, DiscStops);
        sliderBox1.area = sliderBox1Click;
        // Two hotspots leave only the ends, 0 and 1, and TurnMoons asks for 1.
        setHotspots(sliderBox1, 2, autoSnapToHotspots: 1);
        setHotspots(gem3Rotator, 2, isCircular: true, autoSnapToHotspots: 1);
        Key.area = keyPickup;
        Lock([Key, .. fourRot_List, noteSecret, box1Pickup, box2Pickup, box3Pickup, gem2, gem3]);
        Hide(moon1, moon2);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processBoxCube1Front();
        processHootSlider();
        processBoxRotators();
        processGems();
        processSecretNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processHootSlider()
    {
        if (!hootSliderSolved)
            SlideTiles();
        // SlideTiles may just have set the first flag. Once cube 2 is taken, the second ends the
        // work on the discs.
        if (!hootSliderSolved || hootRotatorSolved)
            return;
        if (hasEnded(box2))
            Unlock(fourRot_List);
        foreach (Element disc in fourRot_List)
            rotateAbove(disc, rotateSpeed: -1);
        // All four discs must rest at half a turn together; they are then locked so that they
        // cannot be moved off it.
        if (Array.TrueForAll(fourRot_List, static disc => isAtHotspot(disc, FourDiscsStop)))
        {
            Lock(fourRot_List);
            play(fourRotDoor);
        }
        UnlockBehind(fourRotDoor, box2Pickup, margin: 0.75f);
        hootRotatorSolved = checkTakeItem(box2Pickup, itemCube2);
    }

    static void SlideTiles()
    {
        foreach (Element tile in owlSlider_List)
            dragAlongPointNetwork(
                tile,
                hootNetwork,
                -tile.gameObject.Right,
                hootNetworkTaken,
                maxSpeed: 1,
                snapSpeed: 0.1f
            );
        // Rebuilt only after the last tile has been dragged, so the drags above work with the
        // points held after the previous call.
        hootNetworkTaken.Clear();
        // Starts true and is cleared by any tile off its goal, so one misplaced tile is enough to
        // keep the picture unsolved.
        hootSliderSolved = true;
        for (int i = 0; i < owlSlider_List.Length; i++)
        {
            // A tile between two points holds the nearer one.
            hootNetworkTaken.Add(getClosestElement(owlSlider_List[i], empOwlSlider_List)!);
            hootSliderSolved &= IsOn(owlSlider_List[i], empOwlSlider_List[TileGoals[i] - 1]);
        }
        if (hootSliderSolved)
            play(box2);
    }

    static void processBoxCube1Front()
    {
        if (boxCube1FrontSolved)
            return;
        for (int i = 0; i < 2; i++)
        {
            if (!SpellCast(rotReveal_List[i], GestureType.Reveal))
                continue;
            PlayBack(rotBox1_List[i]);
            Hide(revealHintList[i]);
        }
        // Once the door has left its start, the slider and discs are no longer handled, and the
        // moons stay as they were.
        if (isAtStart(doorBox1))
            TurnMoons();
        UnlockBehind(doorBox1, box1Pickup, margin: 0.75f);
        boxCube1FrontSolved = checkTakeItem(box1Pickup, itemCube1);
    }

    static void TurnMoons()
    {
        // Half a turn on from stop 2, which is stop 6.
        const int Opposite = MoonDiscStop + DiscStops / 2;
        dragLinear(sliderBox1);
        foreach (Element disc in empRotBox1_List)
            rotateAbove(disc, rotateSpeed: -1);
        // Either of the two opposite stops will do for each disc, so four settings of the pair
        // open the door.
        if (
            !isAtHotspot(sliderBox1, 1)
            || !Array.TrueForAll(
                empRotBox1_List,
                static disc => isAtHotspot(disc, MoonDiscStop) || isAtHotspot(disc, Opposite)
            )
        )
            return;
        play(doorBox1);
        for (int i = 0; i < 2; i++)
        {
            // Only a disc on its own side becomes a moon: the first at stop 2, the second at stop
            // 6. With both at 2 the door still opens, but just the first moon appears.
            if (!isAtHotspot(empRotBox1_List[i], i == 0 ? MoonDiscStop : Opposite))
                continue;
            Hide(empRotBox1_List[i]);
            Show(moonList[i]);
        }
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindWheel(gem2, gem2Door, axis: -gem2Door.gameObject.Right, limit: 0.4f);
        rotateFacing(gem3Rotator, gem3Rotator.gameObject.Forward);
        // Hands over from the wheel to the gem. Making the wheel unusable also keeps this from
        // running again.
        if (gem3Rotator.usable && isAtHotspot(gem3Rotator, 1))
            (gem3Rotator.usable, gem3.usable) = (false, true);
        Treasures.OfferGem(gem3);
    }

    static void processSecretNote() => Treasures.OfferNote();

    /// <summary>
    /// The third cube counts once it is taken, but the key's stage counts as soon as its door
    /// leaves the start.
    /// </summary>
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            hootSliderSolved,
            hootRotatorSolved,
            boxCube1FrontSolved,
            box3TakenSolved,
            !isAtStart(keyDoor)
        );
}
