/*
 * Runs two boxes, the first feeding the second: sliders hold two doors shut, behind which lie
 * itemRot1 and itemRot2, and these go into the sockets of the second box and turn its doors until
 * itemKey1 can be taken. InitFirstBoxes must run first, as the point network is empty until then.
 * The network's links and sliderTaken are made again in each event and shared by the local
 * functions of the slider box. The second box also needs squareRotator1, which InitRings builds,
 * and goes no further until that ring is solved.
 */
namespace Velmoria.Gameplay;

public partial class Level4
{
    /// <summary>How a door of the slider box stands: shut from the start, sprung ajar, or shut again by hand.</summary>
    public enum RotatorDoor
    {
        Closed,
        Open,
        ClosedByPlayer,
    }

    /// <summary>
    /// The points that each turntable, from its first stop, joins to the point that it carries; at stop 0 it joins
    /// nothing. Points count from 1.
    /// </summary>
    public static readonly int[][] TurntableLinks =
    [
        [0, 1, 5, 3],
        [0, 9, 5, 7],
    ];

    /// <summary>The points of the slider box that the sliders travel between; the second and eighth ride the doors.</summary>
    public static readonly int[] SliderPoints = [1, 2, 3, 5, 7, 8, 9];

    /// <summary>The points under each door's edges: a slider on either of them keeps that door shut.</summary>
    public static readonly int[][] DoorLatches =
    [
        [1, 3],
        [7, 9],
    ];

    static RotatorDoor rotatorDoor1OpenClose,
        rotatorDoor2OpenClose;

    /// <summary>The slider network as the turntables join it in this event, and the points that sliders stand on.</summary>
    static Dictionary<Element, List<Element>> sliderNetwork = [];
    static List<Element> sliderTaken = [];

    static void InitFirstBoxes()
    {
        rotatorDoor1OpenClose = rotatorDoor2OpenClose = RotatorDoor.Closed;
        // Only the keys last, since each event empties the lists and links them again. A point
        // missing from the keys could not hold a link, and indexing it would throw.
        sliderNetwork = SliderPoints.ToDictionary(Point, _ => new List<Element>(3));
        sliderTaken = new(4);
        (doorP1Box1.area, doorP1Box2.area) = (doorP1Box1Click, doorP1Box2Click);
        foreach (Element door in doorP1BoxList)
        {
            // Stop 0 is shut, stop 1 is ajar at 0.2 and stop 2 is fully open at 1; the slider box
            // tests these indices.
            setHotspots(door, [0, 0.2f, 1]);
            door.usable = false;
        }
        (p1BoxSliders_1.area, p1BoxSliders_2.area) = (p1BoxSliders_1Click, p1BoxSliders_2Click);
        (p1BoxSliders_3.area, p1BoxSliders_4.area) = (p1BoxSliders_3Click, p1BoxSliders_4Click);
        foreach (Element turntable in pyBoxRotator_List)
            setHotspots(turntable, 4, isCircular: true, autoSnapToHotspots: 1);
        (p1Rotator2Placed.area, p1Rotator3Placed.area) = (p1Rotator2Click, p1Rotator3Click);
        Lock(p1Rotator2Placed, p1Rotator3Placed);
        setVisible(p1Rotator2Placed, false, false);
        setVisible(p1Rotator3Placed, false, false);
    }

    static void processRotatorSliderDoorsBox()
    {
        // The network is made afresh in every event, from how the doors and turntables stand now.
        foreach (List<Element> neighbours in sliderNetwork.Values)
            neighbours.Clear();
        Link(doorP1Box1, pyBoxRotator_1, 0);
        Link(doorP1Box2, pyBoxRotator_2, 1);
        // Filled before the doors and the drags, because Latched and dragAlongPointNetwork both
        // read it in this event.
        sliderTaken.Clear();
        foreach (Element slider in p1BoxSliders_List)
            sliderTaken.Add(getClosestElement(slider, sliderNetwork.Keys)!);
        rotateAbove(pyBoxRotator_1, -1);
        rotateAbove(pyBoxRotator_2, -1);
        // A slider in hand keeps both doors from springing open, even when it has left the latch
        // points.
        bool held = Array.Exists(p1BoxSliders_List, slider => slider.focused);
        Door(doorP1Box1, ref rotatorDoor1OpenClose, Latched(0), rot1Pickup, itemRot1);
        Door(doorP1Box2, ref rotatorDoor2OpenClose, Latched(1), rot2Pickup, itemRot2);
        if (!rot1Pickup.visible && !rot2Pickup.visible)
            RotatorSliderDoorsSolved = true;
        foreach (Element slider in p1BoxSliders_List)
            dragAlongPointNetwork(
                slider,
                sliderNetwork,
                slider.gameObject.Up,
                sliderTaken,
                maxSpeed: 1,
                snapSpeed: 0.1f
            );

        void Link(Element door, Element turntable, int which)
        {
            // With the first turntable at stop 2 the entry is 5, so points 2 and 5 are joined;
            // stop 0 gives 0, which fails the pattern. A door that isn't shut has carried its
            // point away, so it joins nothing.
            if (!isAtHotspot(door, 0) || TurntableLinks[which][getHotspot(turntable)] is not (> 0 and var other))
                return;
            Element carried = Point(which == 0 ? 2 : 8);
            sliderNetwork[carried].Add(Point(other));
            sliderNetwork[Point(other)].Add(carried);
        }

        static bool Latched(int which) =>
            sliderTaken.Contains(Point(DoorLatches[which][0])) || sliderTaken.Contains(Point(DoorLatches[which][1]));

        void Door(Element door, ref RotatorDoor state, bool latched, Element pickup, Element item)
        {
            // Only a door still in its first state springs by itself; one shut by hand is in
            // ClosedByPlayer and waits to be dragged.
            if (!held && state == RotatorDoor.Closed && !latched)
                play(door, targetHotspot: 1);
            if (hasEnded(door) && getHotspot(door) == 1)
            {
                door.usable = true;
                state = RotatorDoor.Open;
            }
            if (!latched)
                rotateFacing(door, -door.gameObject.Right, rotationRadius: 0.03f);
            // Pushed back below 0.2, the door falls shut, which lets its point be linked again.
            // The isPlaying test keeps this from cutting short the first spring to ajar.
            if (!isPlaying(door) && isBeforeHotspot(door, 1) && door.current > 0)
            {
                play(door, targetHotspot: 0);
                state = RotatorDoor.ClosedByPlayer;
            }
            if (getHotspot(door) == 2)
                checkTakeItem(pickup, item);
        }
    }

    static Element Point(int number) => empP3_List[number - 1];

    static void processDualRotatorsBox()
    {
        if (!squareRotatorPuzzle1Solved)
        {
            squareRotator1.process();
            if (!squareRotator1.solved)
                return;
            play(p1Box);
            squareRotatorPuzzle1Solved = true;
        }
        if (dualRotatorsBoxSolved)
            return;
        Place(p1Rotator2Put, p1Rotator2Placed);
        Place(p1Rotator3Put, p1Rotator3Placed);
        (float before2, float before3) = (p1Rotator2Placed.current, p1Rotator3Placed.current);
        bool released = rotateAbove(p1Rotator3Placed, -1);
        released |= rotateAbove(p1Rotator2Placed, -1);
        // Both dials add their change, so if one goes from 0.10 to 0.15 while the other rests,
        // both doors of the pair move by 0.05.
        float delta = p1Rotator3Placed.current - before3 + p1Rotator2Placed.current - before2;
        (Element first, Element second) = puzzle1BoxBackDoorOpened ? (p1Door2_1, p1Door2_2) : (p1Door1_1, p1Door1_2);
        offset(first, delta);
        offset(second, delta);
        if (released)
        {
            int stop = getHotspot(first);
            play(first, targetHotspot: stop);
            play(second, targetHotspot: stop);
            foreach (Element placed in (Element[])[p1Rotator2Placed, p1Rotator3Placed])
                if (placed.focused)
                    play(placed, targetHotspot: stop);
            if (stop == 1)
            {
                (p1Rotator2Placed.focused ? p1Rotator2Placed : p1Rotator3Placed).usable = false;
                // The order of these two lines matters: at stop 1 the first pair of doors only
                // sets the flag, and the second pair, finding it set, frees the key. Swapped, the
                // first pair would free it at once.
                key1Pickup.usable |= puzzle1BoxBackDoorOpened;
                puzzle1BoxBackDoorOpened = true;
            }
            if (stop == 1 || puzzle1BoxBackDoorOpened)
                p1Rotator2Placed.focused = p1Rotator3Placed.focused = false;
        }
        if (checkTakeItem(key1Pickup, itemKey1))
            dualRotatorsBoxSolved = true;

        static void Place(Element socket, Element placed)
        {
            if (checkItemPlaced(itemRot1, socket) || checkItemPlaced(itemRot2, socket))
            {
                Show(placed);
                play(placed);
                socket.usable = false;
            }
            // Clip 0 is the placing and clip 1 the turning; the move to clip 1 makes this test
            // false afterwards, so a dial is made usable here once.
            if (hasEnded(placed) && isClip(placed, 0))
            {
                setClip(placed, 1);
                placed.usable = true;
            }
        }
    }
}
