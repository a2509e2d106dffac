namespace Velmoria.Gameplay;

// The gear box on the turning case, and the socket with its crank.
public partial class Level26
{
    /// <summary>The two rest points of each gear of the box: where it starts, and its home.</summary>
    static List<Element>[] gear4Empties = [];
    static Node?[] gear4Parents = [];
    static float timeGear4Rotating;

    /// <summary>For each gear of the box, its first point and its home, by the points' numbers.</summary>
    public static readonly (int Start, int Home)[] GearPins = [(0, 3), (5, 4), (1, 6), (2, 7)];

    static void InitGears()
    {
        gear4Empties =
        [
            .. GearPins.Select(pins => new List<Element> { EmpBox1_List[pins.Start], EmpBox1_List[pins.Home] }),
        ];
        gear4Parents = [.. GearsBoxOne_List.Select(gear => gear.gameObject.Parent)];
        timeGear4Rotating = 0;
    }

    /// <summary>The gear box while the case shows it; after that its gears stop where they are.</summary>
    static void processGearBox()
    {
        for (int i = 0; i < GearsBoxOne_List.Length; i++)
            if (GearsBoxOne_List[i].focused)
                dragAlongPointList(GearsBoxOne_List[i], gear4Empties[i], GearsBoxOne_List[i].gameObject.Up);
        Element first = GearsBoxOne_List[0];
        if (Enumerable.Range(0, GearsBoxOne_List.Length).All(IsHome) && !first.animating && isAtStart(first))
            for (int i = 0; i < GearsBoxOne_List.Length; i++)
            {
                Element gear = GearsBoxOne_List[i];
                gear.circular = true;
                gear.gameObject.SetParent(gear4Parents[i], keepWorldPose: true);
                gear.usable = false;
                setAnimationClip(gear, 1);
            }
        if (currentEventType == InteractionEvent.Update)
            SpinGears();
        if (checkTakeItem(GearPickup, itemGear))
        {
            play(Box2, delay: 0.5f);
            gearPickupTaken = true;
        }
    }

    static bool IsHome(int gear) =>
        !GearsBoxOne_List[gear].focused
        && getClosestElement(GearsBoxOne_List[gear], gear4Empties[gear]) == gear4Empties[gear][1];

    static void SpinGears()
    {
        foreach (Element gear in GearsBoxOne_List)
            if (!gear.usable)
                offset(gear, Time.Delta);
        if (GearsBoxOne_List[0].usable)
            return;
        timeGear4Rotating += Time.Delta;
        if (timeGear4Rotating > 1 && !BoxOneSliderDoors_0.animating && isAtStart(BoxOneSliderDoors_0))
        {
            PlayAll(BoxOneSliderDoors_0, BoxOneSliderDoors_1);
            GearPickup.usable = true;
        }
    }

    /// <summary>The socket: the gear goes in, it and its partner are pushed home, and the crank turns them both.</summary>
    static void processFirstBox()
    {
        if (checkItemPlaced(itemGear, GearPlaceArea))
        {
            Show(GearPlace);
            play(GearPlace, animationClip: 0);
        }
        if (isAtEnd(GearPlace) && isClip(GearPlace, 0))
        {
            setClip(GearPlace, 1);
            setVisible(GearPlaceArea, false);
        }
        if (isAtEnd(GearPlace) && isClip(GearPlace, 1) && isAtEnd(Gear1) && isClip(Gear1, 0) && !rotOne.usable)
        {
            PlayAll(BoxOneDoors_0, BoxOneDoors_1);
            play(rotOne, delay: 0.5f);
            rotOne.usable = true;
        }
        if (isAtEnd(rotOne) && isClip(rotOne, 0))
        {
            setClip(rotOne, 1);
            rotOne.circular = true;
        }
        if (GearPlace.focused && isClip(GearPlace, 1))
            dragLinear(GearPlace);
        if (Gear1.focused && isClip(Gear1, 0))
            dragLinear(Gear1);
        if (rotOne.focused && isClip(rotOne, 1))
            Crank();
        if (!playerSliderPickupTaken && checkTakeItem(playerSliderPickup, itemSlider))
            playerSliderPickupTaken = true;
    }

    /// <summary>The crank drives both gears the same way, whichever way it is turned.</summary>
    static void Crank()
    {
        float before = rotOne.current;
        rotate(rotOne, rotOne.gameObject.Forward, rotateSpeed: -1);
        if (isAtEnd(Gear1) && isClip(Gear1, 0))
            setAnimationClip(Gear1, 1);
        if (isAtEnd(GearPlace) && isClip(GearPlace, 1))
            setAnimationClip(GearPlace, 2);
        float step = MathF.Abs(before - rotOne.current);
        if (step > 0.5f)
            step = 0;
        if (isClip(Gear1, 1))
            offset(Gear1, step);
        if (isClip(GearPlace, 2))
            offset(GearPlace, step);
        if (
            isAtEnd(GearPlace)
            && isClip(GearPlace, 2)
            && isAtEnd(Gear1)
            && isClip(Gear1, 1)
            && isAtStart(Box1)
            && !Box1.animating
            && !Gear1.focused
            && !GearPlace.focused
        )
        {
            play(Box1, delay: 0.5f);
            playerSliderPickup.usable = true;
            Lock(Gear1, GearPlace);
        }
    }
}
