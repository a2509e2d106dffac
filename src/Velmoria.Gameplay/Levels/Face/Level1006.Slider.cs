using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

public partial class Level1006
{
    /// <summary>
    /// The knob of the first box follows a wink: a right one to the end of ball 1, a left one to that of ball 2. Held
    /// there for a moment it opens the box and that ball's door; taking the ball closes them again.
    /// </summary>
    static void processBallSlider()
    {
        if (isAtEnd(firstBox) && !firstBox.animating)
            OfferTheBalls();
        if (currentEventType != InteractionEvent.Update || !Game.isZoomCamera(camFirstBox))
            return;
        if (!isAtStart(firstBox) || firstBox.animating)
            return;
        BlinkState blink = getBlinkValue();
        Drive(blink == BlinkState.Right, woodGlowFrame_1, empSlider_3, kugelOneDoor);
        Drive(blink == BlinkState.Left, woodGlowFrame_2, empSlider_1, kugelTwoDoor);
        offset(sliderGlowIndic, blink == BlinkState.None ? -Time.Delta : Time.Delta);
    }

    static void OfferTheBalls()
    {
        firstBoxSlider.gameObject.Position = empSlider_2.gameObject.Position;
        kugelPickup_1.usable = isAtEnd(kugelOneDoor, 0.5f);
        kugelPickup_2.usable = isAtEnd(kugelTwoDoor, 0.5f);
        bool taken = false;
        if (checkTakeItem(kugelPickup_1, itemKugel1))
            (kugelOneDoor.usable, taken) = (false, true);
        if (checkTakeItem(kugelPickup_2, itemKugel2))
            (kugelTwoDoor.usable, taken) = (false, true);
        if (!taken)
            return;
        foreach (Element door in (Element[])[kugelOneDoor, kugelTwoDoor])
            if (!isAtStart(door))
                play(door, targetHotspot: 0);
        play(firstBox, delay: 0.5f, targetHotspot: 0);
    }

    /// <summary>While its wink is held the knob runs to one end, and the glow of that end grows.</summary>
    static void Drive(bool winking, Element glow, Element end, Element door)
    {
        if (!winking)
        {
            offset(glow, -Time.Delta);
            return;
        }
        offset(glow, Time.Delta);
        Node slider = firstBoxSlider.gameObject;
        slider.Position = Vector3.MoveTowards(slider.Position, end.gameObject.Position, Time.Delta / 3);
        if (Vector3.Distance(slider.Position, end.gameObject.Position) < 0.01f && door.usable)
        {
            timeOnSlider += Time.Delta;
            if (timeOnSlider > SliderRest)
            {
                play(firstBox);
                play(door, delay: 2);
                sliderGlowIndic.current = 0;
            }
        }
        else
            timeOnSlider = 0;
    }
}
