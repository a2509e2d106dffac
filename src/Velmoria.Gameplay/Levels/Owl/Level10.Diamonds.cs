/*
 * Runs the lock on the key as a cycle that is gone through once per diamond. Placing one shows its
 * letter and opens its wheel's door, cranking brightens the letter, and setting the wheel hides
 * the letter and plays the covers. When the covers arrive, MakeReadyForNextDiamond sends doors and
 * covers back for another round. Progress is read from the elements themselves, chiefly which
 * letter is visible and where the doors stand.
 */
namespace Velmoria.Gameplay;

// Blue, red and green, in any order: a diamond uncovers its wheel, and the crank lights the letter to set it to.
public partial class Level10
{
    static Element[] letters = [],
        diamonds = [],
        placedDiamonds = [];

    public static ReadOnlySpan<int> correctLetterRotators => [0, 3, 4];

    static void InitDiamonds()
    {
        letters = [letterA, letterN, letterU];
        diamonds = [itemBlue, itemRed, itemGreen];
        placedDiamonds = [diamondBluePlaced, diamondRedPlaced, diamondGreenPlaced];
        Hide([.. letters, .. placedDiamonds]);
        rotatorElement.circular = true;
        foreach (Element lamp in letters.Concat(glowDoneList))
            lamp.animateMaterialTo = 1;
        SetUpDials(letterRotatorList, areas: null, stops: 8);
        // Stop 2 is none of the goals 0, 3 and 4, so no wheel counts as set at the start.
        foreach (Element wheel in letterRotatorList)
            setToHotspot(wheel, 2);
    }

    static void processDiamonds()
    {
        if (!Array.Exists(placedDiamonds, static diamond => diamond.visible) && isAtStart(diamondBoxCover1))
            PlaceDiamond();

        bool isCranked = TurnCrank();
        Element? letter = Array.FindLast(letters, static letter => letter.visible);
        placeDiamond.usable = letter == null;
        if (letter != null)
        {
            // One cranked call adds as much as ten idle calls take away, so the player must keep
            // cranking to read the letter.
            offset(letter, isCranked ? 0.1f : -0.01f);
            TurnWheels();
        }

        if (isAtEnd(diamondBoxCover1))
            MakeReadyForNextDiamond();

        if (IsDone(0) && IsDone(1) && IsDone(2) && !boxOne.animating && isAtStart(boxOne))
        {
            play(boxOne);
            diamondsSolved = true;
        }
        if (isAtEnd(boxOne))
            checkTakeItem(key, itemKey);

        // A closed door alone proves nothing, since all start closed, and a set wheel counts only
        // after its door has shut again.
        static bool IsDone(int k) => isAtStart(boxOneDoor_List[k]) && IsSet(k);
    }

    static bool IsSet(int wheel) => getHotspot(letterRotatorList[wheel]) == correctLetterRotators[wheel];

    static void PlaceDiamond()
    {
        for (int k = 0; k < diamonds.Length; k++)
        {
            if (!checkItemPlaced(diamonds[k], placeDiamond))
                continue;
            placedDiamonds[k].visible = letters[k].visible = true;
            PlayAll(placedDiamonds[k], boxOneDoor_List[k], doorHider);
        }
    }

    /// <summary>True when it went forward at all, or briskly backward.</summary>
    static bool TurnCrank()
    {
        float before = rotatorElement.current;
        if (!isAtStart(doorHider) && Array.Exists(boxOneDoor_List, static door => isAtEnd(door)))
            rotate(rotatorElement, rotatorElement.gameObject.Right);
        // The difference wraps round: a rise of 0.01 becomes 0.99 and passes at once, while a fall
        // must exceed 0.006 in a frame of 1/60 second.
        return Scalar.Repeat(before - rotatorElement.current) * Time.Delta > 0.0001f;
    }

    static void TurnWheels()
    {
        for (int k = 0; k < letterRotatorList.Length; k++)
        {
            Element wheel = letterRotatorList[k];
            if (isAtStart(boxOneDoor_List[k]))
                continue;
            rotate(wheel, wheel.gameObject.Forward, rotateSpeed: -1);
            // The wheel must be let go on its goal; merely passing over it does not count. Hiding
            // the letter then keeps this from running again on the next call.
            if (wheel.focused || !IsSet(k))
                continue;
            Hide(letters[k]);
            foreach (Element diamond in placedDiamonds.Where(diamond => diamond.visible))
                play(diamond, animationClip: 1);
            foreach (Element cover in diamondBoxCoverList)
                play(cover, delay: 0.5f);
        }
    }

    static void MakeReadyForNextDiamond()
    {
        for (int k = 0; k < glowDoneList.Length; k++)
            if (IsSet(k))
                play(glowDoneList[k], delay: 1);
        // The covers must be back at their start before processDiamonds accepts another diamond.
        PlayBack([.. boxOneDoor_List, doorHider, .. diamondBoxCoverList]);
        Hide(placedDiamonds);
    }
}
