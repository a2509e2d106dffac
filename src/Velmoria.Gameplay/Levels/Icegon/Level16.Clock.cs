namespace Velmoria.Gameplay;

public partial class Level16
{
    /// <summary>
    /// The stops of eight that the clock's needles must point at, one pattern for each door it opens in turn: the
    /// first box piece's, the second's, and the box with the key.
    /// </summary>
    public static readonly int[][] ClockPatterns =
    [
        [5],
        [6, 2],
        [0, 1, 7],
    ];

    static void InitClock()
    {
        for (int k = 0; k < needle_List.Length; k++)
        {
            needle_List[k].area = needleCtrl_List[k];
            needle_List[k].visible = false;
            needleCtrl_List[k].usable = false;
        }
        clockHint.animateSpellHintFade = true;
        clockHint.current = 1;
        // Before their time the doors that the patterns open and the button's shutters rattle.
        doorsForLater(clockDoorSmall_2, clockDoorSmall_1);
        waitsForLater(() => clockButtonClick.usable, miniDoor_1, miniDoor_2);
    }

    static void processNeedles()
    {
        updateWandTarget(itemWand, clockHint);
        if (checkSpell(clockHint, GestureType.Reveal))
        {
            clearWandTarget();
            play(clockHint, targetHotspot: 0);
            PlayAll(spellHint, rotatorsHintAll);
            Lock(clockHint, castRevealCenterClock);
            placeNeedleAll.usable = true;
        }
        for (int k = 0; k < itemNeedle_List.Length; k++)
        {
            Element needle = needle_List[k];
            if (checkItemPlaced(itemNeedle_List[k], placeNeedleAll))
            {
                needleCtrl_List[k].usable = true;
                needle.visible = true;
                play(needle);
            }
            if (!needle.visible)
                continue;
            if (isClip(needle, 0) && isAtEnd(needle))
            {
                setAnimationClip(needle, 1, 0);
                setHotspots(needle, 8, isCircular: true, autoSnapToHotspots: 1);
                if (isAtStart(miniDoor_2) && !isPlaying(miniDoor_2))
                {
                    PlayAll(miniDoor_1, miniDoor_2);
                    play(clockButton, 2, delay: 0.4f);
                    clockButtonClick.usable = true;
                }
            }
            if (isClip(needle, 1))
                rotate(needle, needle.gameObject.Right);
        }
        if (pressed(clockButton) && !isPlaying(clockButton))
            PressClockButton();
        if (isAtEnd(boxClock) && !isPlaying(keyDoor1) && isAtStart(keyDoor1))
            PlayAll(keyDoor1, keyDoor2);
        if (isAtEnd(keyDoor1, 0.5f))
            key.usable = true;
        itemBoxPiece_1Solved |= checkTakeItem(boxPiece_1, itemBoxPiece_1);
        itemBoxPiece_2Solved |= checkTakeItem(boxPiece_2, itemBoxPiece_2);
        checkTakeItem(key, itemKey);
    }

    /// <summary>Each press sends the button to the other end of its travel, and tries the patterns as they stand.</summary>
    static void PressClockButton()
    {
        if (isClip(clockButton, 0))
            setAnimationClip(clockButton, 1, 0);
        play(clockButton, 2, 1, targetHotspot: clockButton.current <= 0.5f ? clockButton.hotspots.Length - 1 : 0);
        if (isAtStart(clockDoorSmall_2) && NeedlesShow(ClockPatterns[0]))
        {
            play(clockDoorSmall_2, delay: 0.5f);
            boxPiece_1.usable = true;
        }
        if (isAtStart(clockDoorSmall_1) && NeedlesShow(ClockPatterns[1]))
        {
            play(clockDoorSmall_1, delay: 0.5f);
            boxPiece_2.usable = true;
        }
        if (isAtStart(boxClock) && NeedlesShow(ClockPatterns[2]))
        {
            play(boxClock, 0.5f, delay: 0.5f);
            PlayBack(clockDoorSmall_1, clockDoorSmall_2);
            Lock(needle_List);
            clockButton.usable = false;
            boxClockSolved = true;
        }
    }

    /// <summary>Whether a shown needle stands at each stop, none of them counting twice.</summary>
    static bool NeedlesShow(int[] stops)
    {
        List<Element> needles = [.. needle_List];
        foreach (int stop in stops)
        {
            if (getNeedleAtHotspot(stop, needles) is not { } found)
                return false;
            needles.Remove(found);
        }
        return true;
    }

    static Element? getNeedleAtHotspot(int hotspot, List<Element> needles) =>
        needles.Find(needle => getHotspot(needle) == hotspot && needle.visible);
}
