namespace Velmoria.Gameplay;

// The mirror box. The pin set in its case lets the case be driven along a winding path; brought to the socket at the
// path's end, the doors part and the hammer comes out with the second piece of a plate. Taken, the doors close and
// the box turns to its mirror, where Reveal brings up a picture that fades in.
public partial class Level27
{
    static void processMirror()
    {
        if (Box3.current < 0.5f)
            CaseAndHammer();
        else
            Mirror();
    }

    static void CaseAndHammer()
    {
        if (checkItemPlaced(itemPin, pinPlace))
        {
            Show(PinPlaced);
            play(PinPlaced);
            (pinPlace.usable, PinCase.usable) = (false, true);
        }
        if (PinCase.focused)
            dragAlongPointList(PinCase, mirrorEmptiesPath, PinCase.gameObject.Up);
        if (
            pressed(PinCase)
            && getClosestElement(PinCase, mirrorEmptiesPath) == EmpHandle_01
            && isAtStart(DoorL)
            && !DoorL.animating
        )
        {
            PinCase.usable = false;
            PlayAll(DoorL, DoorR);
            play(HammerHolder, delay: 0.25f);
            PiecePlate_Pickup_3.usable = true;
        }
        if (!checkTakeItem(PiecePlate_Pickup_3, itemPlate3))
            return;
        PlayBack(DoorL, DoorR);
        play(Box3);
        PiecePlate_Pickup_3Taken = true;
    }

    static void Mirror()
    {
        updateWandTarget(itemWand, Box3MagicArea);
        if (checkSpell(Box3MagicArea, GestureType.Reveal))
        {
            Box3MagicArea.usable = false;
            play(MagicHint, targetHotspot: 0);
            clearWandTarget();
            didReveal = true;
        }
        if (isAtStart(MagicHint))
            MagicHint.visible = false;
        if (!Box3MagicArea.usable)
            syncAlphaWithCurrent(Box3, Time.Delta);
    }
}
