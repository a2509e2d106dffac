/*
 * Lets the player spell a word on four places, then gives out the key box. InitLetters fills the
 * tables first. On each event Spell goes through the places, leaving empty ones to OfferPlace and
 * gliding the others' letters home, until the word stands. After that processLetterPlacement skips
 * Spell, so letters can't be taken out any more.
 */
namespace Velmoria.Gameplay;

// Four places take a letter each and give it back at a tap. The word turns their board round, with the key box on its back.
public partial class Level15
{
    static bool letterPlacementSolved,
        boxKeyPickedUp;
    static Element?[] placedLetters = [];
    /// <summary>
    /// The first two run in step, letter by letter; the other three are indexed by place.
    /// </summary>
    static Element[] letterItems = [],
        letterElements = [],
        letterEmptiesStart = [],
        letterEmptiesEnd = [],
        word = [];

    static void InitLetters()
    {
        letterPlacementSolved = boxKeyPickedUp = false;
        // The A starts in the first place, but word wants it in the third, so it has to be moved.
        placedLetters = [letterAPlaced, null, null, null];
        letterItems = [itemA, itemL, itemE, itemF];
        letterElements = [letterAPlaced, letterL, pickupE, letterF];
        letterEmptiesStart = [empLettersEnd_2, empLettersEnd_4, empLettersEnd_6, empLettersEnd_8];
        letterEmptiesEnd = [empLettersEnd_1, empLettersEnd_3, empLettersEnd_5, empLettersEnd_7];
        word = [letterL, pickupE, letterAPlaced, letterF];
    }

    static void processLetterPlacement()
    {
        if (!letterPlacementSolved)
            Spell();
        if (!letterPlacementSolved || boxKeyPickedUp)
            return;
        UnlockBehind(letterPlacer, keyBoxPickup, margin: 0.25f);
        boxKeyPickedUp = checkTakeItem(keyBoxPickup, itemKeyBox);
    }

    static void Spell()
    {
        bool isSpelt = true;
        for (int place = 0; place < placedLetters.Length; place++)
        {
            if (placedLetters[place] is not { } letter)
                OfferPlace(place);
            else if (
                pressed(letterEndPlace_List[place])
                && takeItem(letter, letterItems[Array.IndexOf(letterElements, letter)])
            )
                placedLetters[place] = null;
            else
                Glide(letter, letterEmptiesEnd[place]);
            // Being visible isn't enough: the letter must also have finished its glide.
            isSpelt &= word[place].visible && IsNear(word[place], letterEmptiesEnd[place]);
        }
        letterPlacementSolved = isSpelt;
        if (isSpelt)
            play(letterPlacer);
    }

    static void OfferPlace(int place)
    {
        for (int i = 0; i < letterItems.Length; i++)
        {
            if (!checkItemPlaced(letterItems[i], letterEndPlace_List[place]))
                continue;
            Element letter = placedLetters[place] = letterElements[i];
            Node node = letter.gameObject;
            Show(letter);
            // The letter is locked because Spell watches the place, not the letter, for the tap
            // that takes it back.
            Lock(letter);
            // The letter starts exactly on the place's start point, and Glide then brings it to
            // the end point.
            node.SetParent(letterEmptiesStart[place].gameObject);
            (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
