namespace Velmoria.Gameplay;

// A box of rings on the bars. Three rotators set the front rings, and the box turns about; behind it a lever brings
// the rotators forward on their carriage, where their gears couple them, and ice on a gear holds its rotator still.
public partial class Level18
{
    /// <summary>The stops that the front rings and the back rings start on; all of them belong on <see cref="RingGoal"/>.</summary>
    public static readonly int[] FrontRingStarts = [5, 0, 2],
        BackRingStarts = [3, 1, 7];

    public const int RingGoal = 4,
        RingStops = 8;

    static readonly float[] rotatorWas = new float[3];

    static void InitPlanets()
    {
        foreach (Element[] circle in (Element[][])[frontRing_List, backRing_List, rotatorsSystem_List])
        foreach (Element part in circle)
            setHotspots(part, RingStops, isCircular: true);
        for (int k = 0; k < 3; k++)
        {
            iceGears_List[k].animateDissolve = true;
            iceGears_List[k].current = 1;
            setToHotspot(frontRing_List[k], FrontRingStarts[k]);
            setToHotspot(backRing_List[k], BackRingStarts[k]);
        }
        setHotspots(leverPlanets, 2, isCircular: false, autoSnapToHotspots: 1);
        leverPlanets.area = leverPlanetsClick;
    }

    static void processRotatorSystem()
    {
        if (rotatorSystemSolved)
            return;
        if (isAtStart(doorPlanets_1) && isAtStart(rotatePlanets))
            SetFrontRings();
        if (isAtEnd(rotatePlanets))
            SetBackRings();
        UnlockBehind(doorPlanets_1, labyrinthPickup, 0);
        if (checkTakeItem(labyrinthPickup, itemLab))
            rotatorSystemSolved = true;
    }

    static void SetFrontRings()
    {
        for (int k = 0; k < 3; k++)
        {
            float was = rotatorsSystem_List[k].current;
            rotateAbove(rotatorsSystem_List[k], rotateSpeed: -1);
            offset(frontRing_List[k], rotatorsSystem_List[k].current - was);
            if (currentEventType == InteractionEvent.Update && !rotatorsSystem_List[k].focused)
                SnapRing(frontRing_List[k]);
        }
        if (!AllAtGoal(frontRing_List))
            return;
        if (AllAtGoal(backRing_List))
            PlayAll(doorPlanets_1, doorPlanets_2);
        else
        {
            play(rotatePlanets);
            rotatePlanetsOneSolved = true;
        }
    }

    static void SetBackRings()
    {
        dragLinear(leverPlanets);
        gearsRotate.current = leverPlanets.current;
        if (leverPlanets.current > 0.5f)
            for (int k = 0; k < 3; k++)
                CastOnGear(k);
        for (int k = 0; k < 3; k++)
        {
            rotatorWas[k] = rotatorsSystem_List[k].current;
            if (GearIsFree(k))
                rotateAbove(rotatorsSystem_List[k], rotateSpeed: -1);
        }
        int driver = Array.FindIndex([0, 1, 2], k => rotatorsSystem_List[k].current != rotatorWas[k]);
        if (driver >= 0)
            for (int k = 0; k < 3; k++)
                if (k != driver && GearIsFree(k))
                    offset(rotatorsSystem_List[k], rotatorsSystem_List[driver].current - rotatorWas[driver]);
        for (int k = 0; k < 3; k++)
            offset(backRing_List[k], rotatorsSystem_List[k].current - rotatorWas[k]);
        if (
            currentEventType == InteractionEvent.Update
            && Array.TrueForAll(rotatorsSystem_List, static rotator => !rotator.focused)
        )
            foreach (Element ring in backRing_List)
                SnapRing(ring);
        if (!AllAtGoal(backRing_List))
            return;
        play(rotatePlanets, targetHotspot: 0);
        // A spell begun on a gear has nothing left to act on once the box turns back.
        if (Array.IndexOf(castIce_List, wandElement) >= 0)
            clearWandTarget();
    }

    /// <summary>Fire melts the ice off a gear, and Freeze binds a free one again.</summary>
    static void CastOnGear(int k)
    {
        Element target = castIce_List[k];
        updateWandTarget(itemWand, target);
        if (isAtStart(iceGears_List[k]) && checkSpell(target, GestureType.Fire))
        {
            empFire_List[k].gameObject.GetInChildren<ParticleSystem>()?.Play();
            play(iceGears_List[k]);
            clearWandTarget();
        }
        if (isAtEnd(iceGears_List[k]) && checkSpell(target, GestureType.Freeze))
        {
            play(iceGears_List[k], targetHotspot: 0);
            clearWandTarget();
        }
    }

    public static bool GearIsFree(int k) => isAtEnd(iceGears_List[k]);

    static void SnapRing(Element ring)
    {
        int stop = getHotspot(ring);
        if (!isAtHotspot(ring, stop))
            play(ring, targetHotspot: stop);
    }

    static bool AllAtGoal(Element[] rings) => Array.TrueForAll(rings, static ring => isAtHotspot(ring, RingGoal));
}
