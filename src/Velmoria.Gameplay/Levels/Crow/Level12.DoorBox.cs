/*
 * Runs the box whose four doors hide four rotators, then the pair of main doors that give access
 * to the paper. processBoxToilet calls ProcessFront until the rotators all stand at RotatorStops,
 * and from then on lets the opener drive the main doors. Doors, sliders and rotators share an
 * index from 0 to 3, and index / 2 * 2 gives the first of a pair: 0 for 0 and 1, 2 for 2 and 3.
 * InitBoxToilet must run first, as doorState is empty until then.
 */
namespace Velmoria.Gameplay;

// Each pair of sliders opens one of its two doors at a time. The four rotators behind them turn the box round.
public partial class Level12
{
    public const int RotatorFaces = 8;
    public static readonly IReadOnlyList<int> RotatorStops = [2, 6, 2, 6];

    /// <summary>For each door, the stops of its pair's two sliders.</summary>
    public static readonly IReadOnlyList<(int First, int Second)> DoorCodes = [(0, 1), (1, 0), (0, 1), (1, 0)];

    const float AsGoodAsShut = 0.05f;

    static bool boxToiletFrontSolved,
        boxToiletBackSolved;
    static DoorState[] doorState = [];

    enum DoorState
    {
        Closed,
        Open,

        /// <summary>It stays shut although the sliders still show its code.</summary>
        ClosedByPlayer,
    }

    static void InitBoxToilet()
    {
        boxToiletFrontSolved = boxToiletBackSolved = false;
        doorState = new DoorState[4];
        SetUpDials(toiletRotator_List, areas: null, RotatorFaces);
        for (int i = 0; i < 4; i++)
        {
            // Stop 1 is a crack of 0.1: StepDoor opens a door that far, and the player pulls it
            // on.
            setHotspots(toiletDoor_List[i], [0, 0.1f, 1]);
            setHotspots(toiletSlider_List[i], 2, autoSnapToHotspots: 1);
            toiletSlider_List[i].area = toiletSliderZoom_List[i];
        }
        toiletOpener.area = toiletOpenerClick;
        Lock(toiletPaperPickup);
    }

    static void processBoxToilet()
    {
        if (!boxToiletFrontSolved)
            ProcessFront();
        if (!boxToiletFrontSolved || boxToiletBackSolved)
            return;
        bool opens = SlideToEnd(toiletOpener, 0.75f);
        // The doors copy the opener, except while they play, when copying would overwrite the
        // animation.
        if (!mainToiletDoor_1.animating)
            mainToiletDoor_1.current = mainToiletDoor_2.current = toiletOpener.current;
        if (opens)
        {
            PlayAll(mainToiletDoor_1, mainToiletDoor_2);
            Unlock(toiletPaperPickup);
        }
        boxToiletBackSolved = checkTakeItem(toiletPaperPickup, itemPaper);
    }

    static void ProcessFront()
    {
        // A pair's sliders move just while both its doors are shut, so the code can't change
        // behind an open door.
        for (int i = 0; i < 4; i++)
            if (isAtStart(toiletDoor_List[i / 2 * 2]) && isAtStart(toiletDoor_List[i / 2 * 2 + 1]))
                dragLinear(toiletSlider_List[i]);
        for (int i = 0; i < 4; i++)
        {
            doorState[i] = StepDoor(i);
            if (toiletDoor_List[i].current > 0.25f)
                rotateAbove(toiletRotator_List[i], rotateSpeed: -1);
        }
        LockPair(0, lock1, lock2);
        LockPair(2, lock3, lock4);
        // One pair's lock can end while the other pair is still wrong, so all four stops are
        // checked as well.
        if (!(hasEnded(lock1) || hasEnded(lock3)) || !AllAtHotspots(toiletRotator_List, RotatorStops))
            return;
        PlayBack(toiletDoor_List);
        play(boxToilet, delay: 0.75f);
        boxToiletFrontSolved = true;
    }

    /// <summary>
    /// Returns the door's next state. With its sliders at 0 and 1, door 0 opens; shut by hand it
    /// becomes ClosedByPlayer, since Closed would spring it open again at once. It goes back to
    /// Closed when the sliders leave the code, or to Open if pulled past 0.05.
    /// </summary>
    static DoorState StepDoor(int index)
    {
        Element door = toiletDoor_List[index],
            first = toiletSlider_List[index / 2 * 2],
            second = toiletSlider_List[index / 2 * 2 + 1];
        (int First, int Second) code = DoorCodes[index];
        if (doorState[index] == DoorState.Closed)
        {
            if (!isAtStart(door) || !isAtHotspot(first, code.First) || !isAtHotspot(second, code.Second))
                return DoorState.Closed;
            play(door, targetHotspot: 1);
            return DoorState.Open;
        }
        if (doorState[index] == DoorState.ClosedByPlayer || !door.animating)
            rotateFacing(door, index < 2 ? door.gameObject.Up : -door.gameObject.Up, rotationRadius: 0.05f);
        bool isShut = isAtHotspot(door, 0, AsGoodAsShut);
        if (doorState[index] == DoorState.ClosedByPlayer && (getHotspot(first), getHotspot(second)) != code)
            return DoorState.Closed;
        if (doorState[index] == DoorState.Open && isShut)
            play(door, targetHotspot: 0);
        return isShut ? DoorState.ClosedByPlayer : DoorState.Open;
    }

    static void LockPair(int first, Element firstLock, Element secondLock)
    {
        Element upper = toiletRotator_List[first],
            lower = toiletRotator_List[first + 1];
        if (
            !isAtStart(firstLock)
            || !isAtHotspot(upper, RotatorStops[first])
            || !isAtHotspot(lower, RotatorStops[first + 1])
        )
            return;
        Lock(upper, lower);
        PlayAll(firstLock, secondLock);
    }
}
