using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

public partial class Level1006
{
    static void InitTelephone()
    {
        numbers = [bottomHintOne_List, bottomHintTwo_List, bottomHintThree_List, bottomHintFour_List];
        correctNumbers = [.. TelephoneNumber.Select((digit, position) => numbers[position][digit - 1])];
        foreach (Element digit in numbers.SelectMany(row => row))
        {
            digit.animateMaterialTo = 1;
            digit.visible = false;
        }
        // The face of each position, by its place in the row of portraits and not by what its name says.
        gremNumbers = [gremHint_OpenMouth, gremHint_4, gremHint_EyebrowsBoth, gremHint_BlinkReverse];
        gremHint_4.current = 1;
        foreach (Element hint in gremNumbers)
            Level27.syncAlphaWithCurrent(hint);
    }

    /// <summary>The rotator, once set in its seat, turns while a right wink is held, and lights the last hints.</summary>
    static void processRotatorHint()
    {
        Level27.syncAlphaWithCurrent(gremHint_5);
        if (checkItemPlaced(itemRotator, placeRotatorArea))
        {
            play(gremHint_5);
            setVisible(rotatorPlace, true);
            play(rotatorPlace);
        }
        if (isAtEnd(rotatorPlace) && isClip(rotatorPlace, 0))
            setAnimationClip(rotatorPlace, 1, 0);
        if (currentEventType != InteractionEvent.Update || !Game.isZoomCamera(carmRotator) || !isClip(rotatorPlace, 1))
            return;
        if (getBlinkValue() == BlinkState.Right)
        {
            offset(rotatorPlace, Time.Delta);
            lastHints.current = rotatorPlace.current;
            offset(woodGlowFrameCage, Time.Delta);
        }
        else
            offset(woodGlowFrameCage, -Time.Delta);
        if (isAtEnd(rotatorPlace) && rotatorPlace.usable)
        {
            rotatorPlace.usable = false;
            woodGlowFrameCage.current = 0;
            changeCameraForZoomArea(placeRotator, camShowHints);
            Game.switchZoomCamera(camShowHints);
        }
    }

    /// <summary>
    /// The telephone: while the face of the position being dialled is held the dial turns; let go for two seconds, it
    /// enters the stop it rests nearest and returns. Four digits open the box of the key if they are the number, and
    /// clear themselves if not; the button clears them at any time.
    /// </summary>
    static void processTelephoneRotator()
    {
        if (isAtEnd(thirdBox))
            checkTakeItem(keyPickUp, itemKey);
        if (pressed(circleBtn))
        {
            play(woodGlowFrameBot);
            play(circleBtn, 2, startHotspot: 0);
            ClearTheDigits();
        }
        if (currentEventType != InteractionEvent.Update)
            return;
        if (isAtEnd(woodGlowFrameBot))
            play(woodGlowFrameBot, 2, targetHotspot: 0);
        if (!Game.isZoomCamera(camMemory) || thirdBoxRotator.animating || !isAtStart(thirdBox))
            return;
        int k = getNumOfLitNumbers();
        for (int i = 0; i < gremNumbers.Length; i++)
        {
            offset(gremNumbers[i], i == k ? Time.Delta : -Time.Delta);
            Level27.syncAlphaWithCurrent(gremNumbers[i]);
        }
        if (isDoingTelephoneFace(k))
        {
            offset(woodGlowFrame, Time.Delta);
            offset(thirdBoxRotator, 0.2f * Time.Delta);
            timeNotMakingFace = 0;
        }
        else
        {
            offset(woodGlowFrame, -Time.Delta);
            timeNotMakingFace += Time.Delta;
            int stop = getClosestHotspot(thirdBoxRotator);
            if (timeNotMakingFace > DialRelease && stop != 0)
            {
                play(thirdBoxRotator, targetHotspot: 0);
                play(numbers[k][stop - 1]);
                setVisible(numbers[k][stop - 1], true);
            }
        }
        if (k != 4)
            return;
        if (correctNumbers.All(digit => digit.visible) && !thirdBox.animating)
            play(thirdBox, delay: 0.5f);
        else
            ClearTheDigits();
    }

    static void ClearTheDigits()
    {
        foreach (Element digit in numbers.SelectMany(row => row))
        {
            digit.visible = false;
            play(digit, targetHotspot: 0);
        }
    }

    static int getNumOfLitNumbers() => numbers.Sum(row => row.Count(digit => !isAtStart(digit)));

    static bool isDoingTelephoneFace(int telephoneIndex) =>
        telephoneIndex switch
        {
            0 => cheekPuff > 0.1f,
            1 => getBlinkValue() == BlinkState.Right,
            2 => (leftSmile + rightSmile) / 2 > 0.25f,
            3 => getBlinkValue() == BlinkState.Left,
            _ => false,
        };

    /// <summary>The stop that the dial would enter if the face were let go now; 0 while it rests or goes back.</summary>
    public static int StopUnderTheDial() => thirdBoxRotator.animating ? 0 : getClosestHotspot(thirdBoxRotator);

    /// <summary>The stop nearest the value; of two as near, the lower.</summary>
    static int getClosestHotspot(Element element)
    {
        int best = 0;
        for (int i = 1; i < element.hotspots.Length; i++)
            if (Math.Abs(element.hotspots[i] - element.current) < Math.Abs(element.hotspots[best] - element.current))
                best = i;
        return best;
    }
}
