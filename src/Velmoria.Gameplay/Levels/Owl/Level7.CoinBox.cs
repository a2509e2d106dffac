/*
 * Runs the coin box as a chain of stages. InitCoinBox resets the static flags and sets the
 * hotspots; processBoxCoin1 then picks the work by those flags on each call: first the bolts, then
 * the beads, then the coin's doors. The gem's doors need only the front solved, so they run
 * alongside the back. A stage ends when its method sets its flag, and from then on that method is
 * not called.
 */
namespace Velmoria.Gameplay;

public partial class Level7
{
    public const int RingStops = 6;

    /// <summary>Where each spring bolt comes to rest once it is caught, as a share of its track.</summary>
    public static readonly IReadOnlyList<float> Catches = [0.25f, 0.5f];

    /// <summary>A bolt that meets its slider near here is caught.</summary>
    static readonly float[] catchPoints = [0.28f, 0.48f];

    static bool boxCoin1FrontSolved,
        boxCoin1GemSolved,
        boxCoin1BackSolved,
        boxCoin1BackDoorOpenSolved;

    static void InitCoinBox()
    {
        // Static flags outlive a run of the level, so without this reset a second run would find
        // the box already solved.
        boxCoin1FrontSolved = boxCoin1GemSolved = boxCoin1BackSolved = boxCoin1BackDoorOpenSolved = false;
        for (int i = 0; i < 2; i++)
        {
            setHotspots(autoSlider_List[i], [0, Catches[i], 1]);
            sliderMover_List[i].area = sliderMoverClick_List[i];

            // Hotspot 1 lies at 0.1, so MoveBeads can leave a door ajar by playing it there, short
            // of the 0.25 from which OpenCoinDoors lets it run on.
            setHotspots(coinDoors_List[i], [1, 0.1f, 1]);
            secretGemRot_List[i].area = secretRotClick_List[i];
        }
        SetUpDials(roundSlider_List, roundSliderClick_List, RingStops);
        Lock(coinDoors_1, coinDoors_2, coinPickup, gem3);
    }

    static void processBoxCoin1()
    {
        if (!boxCoin1FrontSolved)
            CatchBolts();
        // Tested again because CatchBolts may just have set the flag, and the back can then start
        // in the same call.
        if (!boxCoin1FrontSolved)
            return;
        if (!boxCoin1BackDoorOpenSolved)
            MoveBeads();
        if (boxCoin1BackDoorOpenSolved && !boxCoin1BackSolved)
            OpenCoinDoors();
        if (!boxCoin1GemSolved)
            OpenGemDoors();
    }

    static void CatchBolts()
    {
        for (int i = 0; i < 2; i++)
            CatchBolt(autoSlider_List[i], sliderMover_List[i], catchPoints[i]);
        boxCoin1FrontSolved = hasEnded(empBoxCoin);
        if (!boxCoin1FrontSolved && !empBoxCoin.animating && !sliderMover_1.usable && !sliderMover_2.usable)
            play(empBoxCoin, delay: 0.5f);
    }

    /// <summary>The bolt and the slider come from opposite ends of one track, and the bolt rebounds from the slider.</summary>
    static void CatchBolt(Element bolt, Element slider, float catchPoint)
    {
        // The share of the track left to the other part, less a gap of 0.01: a slider at 0.71 lets
        // its bolt travel to 0.28.
        static float RoomLeftBy(Element part) => 1 - (part.current + 0.01f);
        if (isAtStart(bolt) && bolt.current < RoomLeftBy(slider))
            play(bolt);
        if (bolt.current > RoomLeftBy(slider))
        {
            bolt.current = Scalar.Clamp01(RoomLeftBy(slider));
            // The first bolt is caught from about 0.22 to 0.34 and settles on 0.25; anywhere else
            // it returns to 0, from where it is launched again.
            bool caught = closeEnough(bolt.current, catchPoint, 0.06f);
            play(bolt, targetHotspot: caught ? 1 : 0);
            slider.usable = !caught;
            slider.focused &= !caught;
        }
        dragLinear(slider);
        // The slider cannot be pushed through the bolt. Against a resting bolt, a positive jitter
        // leaves the two overlapping slightly, so the next call counts a hit; a negative one does
        // not.
        if (slider.current > RoomLeftBy(bolt))
            slider.current = Scalar.Clamp01(RoomLeftBy(bolt) + Stage.Dice.Range(-0.0001f, 0.0001f));
    }

    static void MoveBeads()
    {
        MoveBead(roundSlider_1, roundSlider_2);
        MoveBead(roundSlider_2, roundSlider_1);
        if (!IsOffSeam(roundSlider_1) || !IsOffSeam(roundSlider_2))
            return;
        for (int i = 0; i < 2; i++)
        {
            Element bead = roundSlider_List[i];
            // The first bead starts at the top and the second at the bottom, and each rides on the door it has reached.
            bead.gameObject.SetParent(coinDoors_List[getHotspot(bead) < 3 ? 1 - i : i].gameObject);
            // The parent above depends on the bead's ring stop, so the stops may be replaced only
            // after it is set.
            setHotspots(bead, Element.defaultHotspots);
            Lock(bead);
            Hide(bead.area!);
            play(coinDoors_List[i], targetHotspot: 1);
        }
        Unlock(coinDoors_List);
        boxCoin1BackDoorOpenSolved = true;
    }

    /// <summary>The two zeros lie half a turn apart, and a bead keeps a stop's distance from the other.</summary>
    static void MoveBead(Element bead, Element other)
    {
        float before = bead.current;
        rotateAbove(bead, rotateSpeed: -1);
        // With the other bead at 0.55, its place on this bead's scale is 0.05. A bead at 0.95
        // gives a gap of 0.9, or 0.1 the short way round, which is under a sixth, so the move is
        // undone.
        float gap = MathF.Abs(bead.current - (other.current + 0.5f) % 1);
        if (MathF.Min(gap, 1 - gap) < 1f / RingStops)
            bead.current = before;
    }

    /// <summary>
    /// Of the stops 0 to 5, the seam holds 0 and 3. A bead between two stops does not count either.
    /// </summary>
    static bool IsOffSeam(Element bead) => getHotspot(bead) % 3 != 0 && isAtHotspot(bead, getHotspot(bead));

    static void OpenCoinDoors()
    {
        foreach (Element door in coinDoors_List)
        {
            if (!door.animating)
                rotateFacing(door, door.gameObject.Forward, rotationRadius: 0.04f);
            animateToEnd(door, 0.25f);
        }
        coinPickup.usable |= isAtEnd(coinDoors_1, 0.75f) && isAtEnd(coinDoors_2, 0.75f);
        boxCoin1BackSolved = checkTakeItem(coinPickup, itemCoin);
    }

    static void OpenGemDoors()
    {
        WindOpen(secretGemRot_1, secretGemDoor_1);
        WindOpen(secretGemRot_2, secretGemDoor_2);
        gem3.usable |= isAtEnd(secretGemDoor_1, 0.5f) && isAtEnd(secretGemDoor_2, 0.5f);
        boxCoin1GemSolved = pressed(gem3);
        Treasures.OfferGem(gem3);
    }
}
