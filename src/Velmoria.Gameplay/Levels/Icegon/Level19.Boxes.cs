/*
 * Drives the three boxes one step at a time: processEvent calls these process methods on every
 * event, and they read how far the parts have moved and start the next part when its conditions
 * hold. No phase is stored; progress lives in the positions, clips and usable flags of the
 * elements, so a Lock is often what keeps a step from running twice. The crank and the placed gear
 * use clip 0 to go in and clip 1 to turn. InitGears must run first, as it hides those two parts
 * and finds the fire effect that processGear plays.
 */
namespace Velmoria.Gameplay;

// The three boxes: the slider pieces whose knobs open the first, the crank and gear wheel of the second, and the
// gear train that Fire sets going to open the third.
public partial class Level19
{
    static ParticleSystem? fire;

    static void InitGears()
    {
        foreach (Element gear in gearList)
            gear.circular = true;
        iceGear.animateDissolve = true;
        gearHint.animateSpellHintFade = true;
        // The hint starts at 1 so that processGear has something to play back from when Fire is
        // cast.
        gearHint.current = 1;
        (rotatorElement.visible, gearPlaced.visible) = (false, false);
        fire = empCastFIre.gameObject.GetInChildren<ParticleSystem>();
    }

    static void processSliderPuzzle()
    {
        PlacePiece(itemSliderElement1, sliderElementPlace1, sliderElement1);
        PlacePiece(itemSliderElement2, sliderElementPlace2, sliderElement2);
        Vector3 normal = sliderSmall_2.gameObject.Right;
        if (isAtEnd(sliderElement1))
            dragAlongPointList(sliderSmall_1, [.. empPath1_List], normal);
        if (isAtEnd(sliderElement2))
            dragAlongPointList(sliderSmall_2, [.. empPath2_List], normal);
        // Being nearest to point 14 is enough; a knob need not rest exactly on it. IsUnplayed
        // keeps later events, with the knobs still lying there, from starting the box again.
        if (
            getClosestElement(sliderSmall_1, empPath1_List) == empPath1_14
            && getClosestElement(sliderSmall_2, empPath2_List) == empPath2_14
            && Released(sliderSmall_1, sliderSmall_2)
            && IsUnplayed(firstBox)
        )
        {
            play(firstBox, delay: 0.5f);
            Lock(sliderSmall_1, sliderSmall_2);
            Unlock(playerSlider_1);
        }
    }

    /// <summary>
    /// The clip started here must reach its end before processSliderPuzzle lets the matching knob
    /// be dragged.
    /// </summary>
    static void PlacePiece(Element item, Element place, Element placed)
    {
        if (!checkItemPlaced(item, place))
            return;
        Lock(place);
        setVisible(placed, true, playSound: false);
        play(placed);
    }

    static void processLever()
    {
        // WalkB2 later sends the second box back to stop 0, so its position alone would wake the
        // lever again. playerSlider_3, locked in that same step, tells the finished state from the
        // first one.
        if (!isAtStart(secondBox) || !playerSlider_3.usable)
            return;
        if (checkItemPlaced(itemRotator, rotatorElementPlace))
        {
            setVisible(rotatorElement, true);
            play(rotatorElement);
            Lock(rotatorElementPlace);
        }
        if (isAtEnd(rotatorElement) && isClip(rotatorElement, 0))
        {
            setAnimationClip(rotatorElement, 1, 0);
            rotatorElement.circular = true;
        }
        if (isClip(rotatorElement, 1))
            Crank();
        if (isAtEnd(secondBoxDoorR, 0.5f))
            TurnGearWheel();
    }

    /// <summary>Turning the crank either way pushes both doors open; let go past 0.4, they open by themselves.</summary>
    static void Crank()
    {
        float before = rotatorElement.current;
        rotate(rotatorElement, -rotatorElement.gameObject.Up, 0.1f, 1);
        float moved = MathF.Abs(rotatorElement.current - before);
        // A full turn wraps current from 1 to 0, so the shorter way round is measured: from 0.98
        // to 0.01, moved is 0.97 and 1 - 0.97 gives the true 0.03.
        if (MathF.Min(moved, 1 - moved) > 0.001f)
        {
            // The doors gain 0.2 a second whatever the speed of the crank, so about two seconds of
            // turning bring them to the 0.4 tested below.
            offset(secondBoxDoorR, 0.2f * Time.Delta);
            offset(secondBoxDoorL, 0.2f * Time.Delta);
        }
        if (
            secondBoxDoorR.current > 0.4f
            && !rotatorElement.focused
            && !secondBoxDoorR.animating
            && rotatorElement.usable
        )
        {
            PlayAll(secondBoxDoorR, secondBoxDoorL);
            Lock(rotatorElement);
        }
    }

    static void TurnGearWheel()
    {
        rotate(gears_2, gears_2.gameObject.Up, 0.1f, 3);
        // The Lock below makes usable false, which stops a repeat while the doors are still more
        // than half open.
        if (!isAtEnd(gears_2, 0.5f) || gears_2.focused || !gears_2.usable)
            return;
        PlayBack(secondBoxDoorR, secondBoxDoorL);
        play(gears_2);
        Lock(gears_2);
        play(secondBox, delay: 1.5f);
        rotatorLeverSolved = true;
    }

    static void processGear()
    {
        if (checkItemPlaced(itemGearPickup, gear4Placed))
        {
            setVisible(gearPlaced, true);
            play(gearPlaced);
            // The drop area rides the key door beside the Fire spot: spent, it must not stand over it.
            Lock(gear4Placed);
        }
        if (isAtEnd(gearPlaced) && isClip(gearPlaced, 0))
        {
            setAnimationClip(gearPlaced, 1, 0);
            gearPlaced.circular = true;
        }
        if (isAtEnd(iceGear) && isClip(gear1, 0))
            for (int k = 0; k < 3; k++)
                setAnimationClip(gearList[k], 1, 0);
        // The gear and the melted ice may come in either order; the train runs only when both are
        // done.
        if (isClip(gearPlaced, 1) && isAtEnd(iceGear))
        {
            offset(gear4, Time.Delta);
            offset(gearPlaced, Time.Delta);
            // processGlowC locks the third box before playing it back to its start, so the usable
            // test keeps the turning gears from opening it again.
            if (IsUnplayed(thirdBox) && thirdBox.usable)
            {
                play(thirdBox, delay: 0.5f);
                magicGearSolved = true;
            }
        }
        for (int k = 0; k < 3; k++)
            offset(gearList[k], Time.Delta);
        // This test must stay last: it leaves the method on every event without a Fire cast, so
        // anything added below it would run only on the cast.
        if (!SpellCast(castFire, GestureType.Fire))
            return;
        PlayBack(gearHint);
        play(iceGear);
        fire?.Play();
        gear2.gameObject.Get<AudioSource>()?.Play();
    }
}
