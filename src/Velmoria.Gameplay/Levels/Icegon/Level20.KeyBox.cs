/*
 * Takes the two charms through to the key. A charm opens a shutter, the shutter frees a slider,
 * both sliders at their ends open the big doors, and the end of that run wakes the Freeze spot and
 * the dials, whose code releases the key. processSisSliders checks all these stages on each call,
 * until taking the key sets sisSlidersSolved. InitKeyBox must come first, since it locks the later
 * stages.
 */
namespace Velmoria.Gameplay;

public partial class Level20
{
    /// <summary>The stops of six at which the key dials open the key's holder.</summary>
    public static readonly int[] KeyCode = [0, 1, 5, 4];

    static void InitKeyBox()
    {
        iceFreeze.animateDissolve = true;
        SetUpDials(keyComb_List, keyCombClick_List, 6);
        (slidersUnhiders_1.area, slidersUnhiders_2.area, Key.area) = (
            slidersUnhidersClick_1,
            slidersUnhidersClick_2,
            KeyPickupArea
        );
        Lock(slidersUnhiders_1, slidersUnhiders_2, castIceClick, Key);
        Lock(keyCombClick_List);
        iceFreeze.current = 1;
        Hide(sis1Placed, sis2Placed);
    }

    static void processSisSliders()
    {
        if (sisSlidersSolved)
            return;
        PlaceSis(sisPlaceHere_1, sis1Placed, unHiders_1);
        PlaceSis(sisPlaceHere_2, sis2Placed, unHiders_2);
        // The charm in each place frees the slider on the other side.
        Free(slidersUnhiders_2, unHiders_1);
        Free(slidersUnhiders_1, unHiders_2);
        SlideToEnd(slidersUnhiders_1);
        SlideToEnd(slidersUnhiders_2);
        // The start test keeps the doors from being played again once they have moved.
        if (isAtStart(bigDoors_1) && isAtEnd(slidersUnhiders_1) && isAtEnd(slidersUnhiders_2))
        {
            PlayAll(bigDoors_1, bigDoors_2);
            openMagicDoor = true;
        }
        if (hasEnded(bigDoors_1))
        {
            // The dials come free with the doors and do not wait for the spell, which here changes
            // only the ice and its hint.
            castIceClick.usable = true;
            Unlock(keyCombClick_List);
        }
        if (SpellCast(castIceClick, GestureType.Freeze))
        {
            play(iceFreeze, targetHotspot: 0);
            setVisible(iceHint, false);
        }
        foreach (Element dial in keyComb_List)
            rotateFacing(dial, dial.gameObject.Forward, 0.05f);
        if (AllAtHotspots(keyComb_List, KeyCode))
        {
            play(keyHolder);
            Lock(keyComb_List);
            didKeyRotations = true;
        }
        UnlockBehind(keyHolder, Key);
        sisSlidersSolved |= checkTakeItem(Key, itemKey);
    }

    /// <summary>Either charm fits either place, goes in, and opens its shutter.</summary>
    static void PlaceSis(Element place, Element placed, Element shutter)
    {
        // A place closes after one charm, so the second charm has to go to the other place and
        // both shutters get opened.
        if (checkItemPlaced(itemSis1, place) || checkItemPlaced(itemSis2, place))
        {
            setVisible(placed, true);
            play(placed);
            place.usable = false;
        }
        if (hasEnded(placed))
            play(shutter);
    }

    static void Free(Element slider, Element shutter)
    {
        // Half an open shutter is enough. The start test keeps a slider that has moved and then
        // been locked from being unlocked again.
        if (!slider.usable && isAtStart(slider) && isAtEnd(shutter, 0.5f))
            slider.usable = true;
    }
}
