using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// The second of the ice dragon's cages, where Freeze is learnt. Two front weights, one frozen and one thawed, must
/// change places to open the weight box; its three weights, hung on rope hooks and frozen or burned, step the hooks
/// to their marks and free a triangle. The triangle opens a board of nine toggles, whose four patterns free the
/// shower. A board of nine plates turns into the dragon rotator, whose glows are repeated on its buttons; the shower
/// set in it spells, arm by arm, the letters that the four dials want. The dials free the key.
/// </summary>
public partial class Level17 : LevelBase17
{
    static bool frozenWeightsSolved,
        numberWeightsSolved,
        trianglePickedUp,
        buttons1Solved,
        buttons2Solved,
        buttons3Solved,
        numberButtonsSolved,
        showerPickupPickedUp,
        dragonRotatorSolved,
        buttonsSolved,
        showerSolved,
        numberComboSolved,
        keyPickupSolved;

    /// <summary>The spell that the weights teach: Freeze.</summary>
    const int Freeze = 3;

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items((KeyPickupArea, itemKey), (trianglePickup, itemTriangle), (showerPickup, itemShower));
        PhoenixFrame.CloseUps(
            (weightsZoom, camWeights),
            (gem2Zoom, camGem2),
            (weightsNumbersZoom, camweightsNumbers),
            (keyZoom, camKey),
            (boxUnhiderZoom, camP1),
            (combinationZoom, camCombination),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        frozenWeightsSolved = numberWeightsSolved = trianglePickedUp = false;
        buttons1Solved = buttons2Solved = buttons3Solved = numberButtonsSolved = showerPickupPickedUp = false;
        dragonRotatorSolved = buttonsSolved = showerSolved = numberComboSolved = keyPickupSolved = false;
        InitWeights();
        InitRotator();
        PhoenixFrame.TeachSpell(camWeights, Freeze);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            processFrozenWeights,
            processNumberWeights,
            processNumberButtons,
            processDragonRotator,
            processShower,
            processNumberCombo,
            processKeyPickup
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        dragLinear(gem2Lever);
        gem2.usable |= animateToEnd(gem2Lever, 0.5f);
        Treasures.OfferGem(gem2);
        // Read as a smaller wheel than it is, so that a short drag already rolls it past half way and open.
        rotateFacing(gem3Box, gem3Box.gameObject.Forward, 0.035f, 1);
        if (gem3Box.usable && isAtHotspot(gem3Box, 1))
            (gem3Box.usable, gem3.usable) = (false, true);
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            frozenWeightsSolved,
            trianglePickedUp,
            buttons1Solved,
            buttons2Solved,
            buttons3Solved,
            showerPickupPickedUp,
            buttonsSolved,
            numberComboSolved
        );
}
