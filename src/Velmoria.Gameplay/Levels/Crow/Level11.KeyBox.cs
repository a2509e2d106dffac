/*
 * Joins the two halves of the key and gives out the whole one. processKeyPickup tests every stage
 * on each call, and the animation positions, not a step counter, say which may act: covers,
 * holders, sliders, doors, then the crank. Sliders and crank come out on clip 0 and pass to the
 * player on clip 1 through HandOver. InitKeyBox must run first, since it locks those parts and
 * hides the key.
 */
namespace Velmoria.Gameplay;

public partial class Level11
{
    static bool combineKeysSolved;

    static void InitKeyBox()
    {
        combineKeysSolved = false;
        (ks1.area, ks2.area, rotatorPlaced_1.area, key.area) = (ks1Click, ks2Click, rotatorPlaced1Click, keyPickup);
        Lock(ks1, ks2, rotatorPlaced_1);
        Hide(key, keyPlaced_1, keyPlaced_2);
    }

    static void processKeyPickup()
    {
        PlaceHalf(itemBotpart, keyPlaced_1);
        PlaceHalf(itemTopPart, keyPlaced_2);
        if (keyPlaced_1.visible && keyPlaced_2.visible)
            PlayAll(keyBoxCover1, keyBoxCover2);
        if (isAtEnd(keyBoxCover1) && isAtStart(ksHolder1) && !ksHolder1.animating)
            BringOut(ksHolder1, ksHolder2);
        if (isAtEnd(ksHolder1) && isClip(ks1, 0) && !ks1.animating && isAtStart(ks1))
            BringOut(ks1, ks2);
        PushHome(ks1, keyPlaced_1, keySolvedBot);
        PushHome(ks2, keyPlaced_2, keySolvedTop);
        if (isAtEnd(keySolvedTop) && isAtEnd(keySolvedBot) && !doorKeyBox_1.animating && !isAtEnd(doorKeyBox_1))
            PlayAll(doorKeyBox_1, doorKeyBox_2);
        ProcessCrank();
        if (key.visible)
            checkTakeItem(key, itemKey);
    }

    static void PlaceHalf(Element item, Element placed)
    {
        if (!checkItemPlaced(item, keyPickup))
            return;
        Show(placed);
        play(placed, animationSpeed: 2);
    }

    static void BringOut(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            play(part, animationSpeed: 1.5f);
    }

    /// <summary>A part that has come out by its clip 0 is the player's to move on clip 1.</summary>
    static void HandOver(Element part)
    {
        if (!isAtEnd(part) || !isClip(part, 0))
            return;
        setClip(part, 1);
        Unlock(part);
    }

    static void PushHome(Element slider, Element placed, Element half)
    {
        HandOver(slider);
        if (!isClip(slider, 1))
            return;
        dragLinear(slider);
        // A margin of 0.5 lets the player stop short of the end; PlayAll finishes the stroke. The
        // placed half must have settled, and the slider must be let go.
        if (!isAtEnd(slider, 0.5f) || !isAtEnd(placed) || slider.focused)
            return;
        PlayAll(slider, half);
        Lock(slider);
    }

    static void ProcessCrank()
    {
        Element crank = rotatorPlaced_1;
        if (isAtEnd(doorKeyBox_1) && !crank.animating && !isAtEnd(crank) && isClip(crank, 0))
        {
            play(crank);
            setAnimationClip(keyPlaced_2, 1);
        }
        HandOver(crank);
        rotateAbove(crank, rotateSpeed: -0.75f);
        // usable doubles as the crank's stage: InitKeyBox locks it, HandOver unlocks it, and the
        // Lock below ends the puzzle. HandOver can't undo that last Lock, because the crank is
        // then on clip 1.
        if (!crank.usable)
            return;
        keyPlaced_2.current = crank.current;
        if (!isAtEnd(crank))
            return;
        Hide(keyPlaced_1, keyPlaced_2);
        Show(key);
        Lock(crank);
        combineKeysSolved = true;
    }
}
