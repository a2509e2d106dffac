using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// The green dragon's cage of two torches. A lever flashes six lights in turn, and the six small buttons pressed in
/// that order bring out one torch; a figure rotator with three toggles at each of its six faces brings out the other.
/// Lit with Fire, the torches lean in and burn away the key's wax, freeing four code wheels. Beside them, ten memory
/// cards open a box with a round token, which opens the hint box; its two sliders show the wheels' code in windows.
/// </summary>
public partial class Level23 : LevelBase23
{
    static bool glowButtonsSolved,
        likoviPuzzleSolved,
        torchesSolved,
        memorySolved,
        memoryBoxSolved,
        hintBoxRotateSolved,
        endWheelSolved,
        burnKeySolved;

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items((KeyPickupArea, itemKey), (roundItem, itemRound));
        PhoenixFrame.CloseUps(
            (memoryBoxZoom, camMemory),
            (torch2DownZoom, camTorch2Down),
            (keyBoxZoom, camKeyBox),
            (torch2Zoom, camTorch2),
            (torch1Zoom, camTorch1),
            (likoviZoom, camLikovi),
            (hintBoxZoom, camHintBox),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        glowButtonsSolved = likoviPuzzleSolved = torchesSolved = memorySolved = false;
        memoryBoxSolved = hintBoxRotateSolved = endWheelSolved = burnKeySolved = false;
        InitBoxes();
        InitTorches();
        setHotspots(gem2Rotator, 2, autoSnapToHotspots: 1);
        gem2Rotator.area = gem2RotatorClick;
        // The cover is drawn off by the thumb wheel, never pushed: a tap on it, which reaches the gem behind, rattles
        // until the wheel has opened it.
        waitsForLater(() => gem2.usable, gem2);
        iceGem3.animateDissolve = true;
        Lock(noteSecret, gem2, gem3);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            processMemory,
            processMagicBox,
            processGlowButtons,
            processLikoviPuzzle,
            processTorches,
            processBurnKey
        );

    /// <summary>How far the thumb wheel by gem 2 is rolled before it runs on by itself and opens the cover.</summary>
    const float Gem2WheelRuns = 0.4f;

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        // A roll let go short of where the wheel runs on by itself knocks as it falls back, so that it is not taken for
        // a fixed part.
        if (
            rotateFacing(gem2Rotator, gem2Rotator.gameObject.Forward, 0.05f)
            && !gem2.usable
            && gem2Rotator.current <= Gem2WheelRuns
        )
            refuse(gem2Rotator);
        gem2Door.current = gem2Rotator.current;
        gem2.usable |= animateToEnd(gem2Rotator, Gem2WheelRuns);
        Treasures.OfferGem(gem2);
        if (isAtStart(iceGem3) && SpellCast(castGem3Zoom, GestureType.Fire))
        {
            play(iceGem3);
            setVisible(hintGem3, false);
            empFire.gameObject.GetInChildren<ParticleSystem>()?.Play();
            gem3.usable = true;
        }
        Treasures.OfferGem(gem3);
    }

    /// <summary>
    /// A torch's stage is done once its own puzzle has brought it out and it is lit: a torch lit before it comes out
    /// must not let the hints skip the puzzle that brings it out.
    /// </summary>
    static int setCurrentPuzzle() =>
        FirstUndone(
            glowButtonsSolved && !torch2Cast.usable,
            likoviPuzzleSolved && !torch1Cast.usable,
            memoryBoxSolved,
            hintBoxRotateSolved,
            endWheelSolved
        );
}
