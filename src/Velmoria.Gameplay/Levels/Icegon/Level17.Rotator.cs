using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level17
{
    /// <summary>The place that each plate starts on: plate 1 on place 6, plate 2 on place 4, and so on.</summary>
    public static readonly int[] PlateStarts = [5, 3, 7, 1, 8, 4, 2, 0, 6];

    /// <summary>The glows in the order they light, and so the buttons in the order they are pressed, counted from 0.</summary>
    public static readonly int[] dragonButtonSolution = [0, 3, 2, 1, 3];

    /// <summary>The stops of six at which the four dials free the key.</summary>
    public static readonly int[] ComboStops = [4, 1, 0, 3];

    /// <summary>The distances from an arm's end at which its segments change, the first segment at the farthest.</summary>
    public static float SegmentThreshold(int segment) => 0.023f - segment * 0.0195f / 7;

    static SwapPuzzle dragonSwap = null!;
    static readonly Queue<int> dragonButtonQueue = new(4);
    static int dragonButtonGlowIndex;
    static List<Element> showerRotatorPathLeft = [],
        showerRotatorPathRight = [],
        showerRotatorPathTop = [],
        showerRotatorPathBot = [];

    /// <summary>The arms' ends with the digit that each shows and the letter that takes its place.</summary>
    static (Element End, Element[] Digit, Element[] Letter)[] glyphs = [];

    static void InitRotator()
    {
        rotatorGlow.animateMaterialTo = 1;
        foreach (Element glower in glowersRot_List)
            glower.animateMaterialTo = 1;
        dragonSwap = new(
            platesRotatorClick_List,
            empSwappers_List,
            PlateStarts,
            [
                [0, 1, 2, 3, 4, 5, 6, 7, 8],
            ],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f,
            raiseDirection: -Vector3.UnitX
        );
        dragonButtonQueue.Clear();
        dragonButtonGlowIndex = 0;
        showerRotatorPathLeft = [empSlider_1, empSlider_4];
        showerRotatorPathRight = [empSlider_3, empSlider_4];
        showerRotatorPathTop = [empSlider_2, empSlider_4];
        showerRotatorPathBot = [empSlider_5, empSlider_4];
        glyphs =
        [
            (empSlider_5, threePart_List, nPart_List),
            (empSlider_1, onePart_List, oPart_List),
            (empSlider_2, twoPart_List, aPart_List),
            (empSlider_3, fourPart_List, gPart_List),
        ];
        foreach (Element glow in buttonsWeight2Glow_List)
            glow.animateMaterialTo = 1;
        SetUpDials(combinationRot_List, combinationRotClick_List, 6);
        rotatorSlider.area = rotatorSliderClick;
        setHotspots(rotatorShower, 4, isCircular: true, autoSnapToHotspots: 1);
        foreach (Element glow in dragonGlow_List)
            glow.animateMaterialTo = 1;
        (rotator.area, showerSlider.area) = (rotatorClick, showerSliderClick);
        setHotspots(gem3Box, 2, isCircular: true, autoSnapToHotspots: 1);
        (gem2Lever.area, Key.area, Key.usable) = (gem2LeverClick, KeyPickupArea, false);
        foreach (Element glow in glowAreaButton_List)
            glow.animateMaterialTo = 1;
        placeRotatorShower.usable = false;
        Hide(rotatorShower);
        Lock(buttonsGlow_List);
        Hide(dragonGlow_List);
        setHotspots(midCube, dragonButtonSolution.Length + 2);
        Hide(midCube);
        dragonSwap.enable();
        // The ring's grip lies over the plates: while they are in play it must not take their presses.
        Hide(board, rotator, middleRot, rotatorClick);
        Lock([showerPickup, showerSlider, .. buttonsWeight2_List]);
        Lock(noteSecret, gem2, gem3);
        // Until the ring has gone round and shown its glows, a button rattles rather than meeting silence.
        waitsForLater(() => buttonsGlow_1.usable, buttonsGlow_List);
        // Once round, the ring stays at its end until a wrong press sends it home: a tap on it then rattles too.
        waitsForLater(() => rotator.usable, rotatorClick);
    }

    /// <summary>The plates put in order show the rotator; turned to its end, its glows play the order of its buttons.</summary>
    static void processDragonRotator()
    {
        if (dragonRotatorSolved)
            return;
        if (dragonSwap.process())
        {
            Show(board, rotator, middleRot, rotatorClick);
            Show(dragonGlow_List);
            Show(midCube);
            play(rotatorGlow, targetHotspot: 1);
            Hide(platesRotator_List);
            Hide(platesRotatorClick_List);
        }
        if (!isPlaying(rotator))
            rotateAbove(rotator, -1, 0, float.PositiveInfinity);
        animateToEnd(rotator, 0.5f);
        middleRot.current = rotator.current;
        if (hasEnded(rotator) && isAtEnd(rotator))
        {
            Unlock(buttonsGlow_List);
            dragonButtonGlowIndex = 0;
            play(dragonGlow_List[dragonButtonSolution[0]]);
        }
        PlayGlows();
        for (int i = 0; i < buttonsGlow_List.Length; i++)
        {
            (Element button, Element glow) = (buttonsGlow_List[i], glowAreaButton_List[i]);
            if (!isPlaying(button) && pressed(button))
                PlayAll(button, glow);
            if (hasEnded(button) && isAtEnd(button))
            {
                PlayBack(button, glow);
                if (dragonButtonQueue.Count >= 5)
                    dragonButtonQueue.Dequeue();
                dragonButtonQueue.Enqueue(i);
            }
        }
        CheckButtons();
        Tally();
    }

    /// <summary>Whether the glows are still playing their order, the last until it is dark, and no button is pressed yet.</summary>
    public static bool Chasing =>
        buttonsGlow_1.usable
        && dragonButtonQueue.Count == 0
        && (
            dragonButtonGlowIndex < dragonButtonSolution.Length || !isAtStart(dragonGlow_List[dragonButtonSolution[^1]])
        );

    /// <summary>
    /// The tally under the ring: its press sign lit while the buttons wait. While the glows play, one pip for each glow
    /// lit so far, so that a still of a lit glow says which step of the order it is; then dark, and one pip more for
    /// each right press, so that a still shows how far the order has come. A wrong press puts it all out.
    /// </summary>
    static void Tally()
    {
        int steps = Chasing
            ? Math.Min(dragonButtonGlowIndex + 1, dragonButtonSolution.Length)
            : dragonButtonQueue.Count;
        int lit = buttonsGlow_1.usable ? 1 + steps : 0;
        if (midCube.animTargetHotspot != lit)
            play(midCube, 3, targetHotspot: lit);
    }

    /// <summary>Each glow, once lit, goes dark as the next in the order lights.</summary>
    static void PlayGlows()
    {
        if (dragonButtonGlowIndex >= dragonButtonSolution.Length)
            return;
        Element glow = dragonGlow_List[dragonButtonSolution[dragonButtonGlowIndex]];
        if (!hasEnded(glow) || !isAtEnd(glow))
            return;
        play(glow, targetHotspot: 0);
        dragonButtonGlowIndex++;
        if (dragonButtonGlowIndex < dragonButtonSolution.Length)
            play(dragonGlow_List[dragonButtonSolution[dragonButtonGlowIndex]]);
    }

    static void CheckButtons()
    {
        int m = 0;
        foreach (int pressedButton in dragonButtonQueue)
            if (pressedButton != dragonButtonSolution[m++])
            {
                ResetRotator();
                return;
            }
        if (dragonButtonQueue.Count != dragonButtonSolution.Length)
            return;
        play(empDragonRotator);
        dragonRotatorSolved = buttonsSolved = true;
    }

    /// <summary>A wrong button turns the rotator back: it must be turned again to see the glows once more.</summary>
    static void ResetRotator()
    {
        dragonButtonQueue.Clear();
        play(rotator, 1.5f, targetHotspot: 0);
        if (rotator.gameObject.Get<AudioTag>()?.drag is { } clips)
            Audio.playRandomSound(clips);
        rotator.usable = true;
        Lock(buttonsGlow_List);
        PlayBack(glowAreaButton_List);
        PlayBack(dragonGlow_List);
        dragonButtonGlowIndex = 0;
    }

    /// <summary>The shower set in the rotator: turned to a quarter, its slider runs along that arm and changes its digit to a letter.</summary>
    static void processShower()
    {
        if (!showerSolved)
        {
            if (hasEnded(empDragonRotator))
                placeRotatorShower.usable = true;
            if (checkItemPlaced(itemShower, placeRotatorShower))
            {
                Show(rotatorShower);
                play(rotatorShower);
                placeRotatorShower.usable = false;
            }
            if (!hasEnded(rotatorShower) || !isClip(rotatorShower, 0))
                return;
            setClip(rotatorShower, 1);
            showerSolved = true;
        }
        float scale = Game.ArScale;
        Element nearest = getClosestElement(rotatorSlider, empSlider_List)!;
        if (isClip(rotatorShower, 1) && nearest == empSlider_4)
            rotateAbove(rotatorShower, -1, 0, float.PositiveInfinity);
        List<Element>? arm = ArmOf(nearest);
        if (arm != null)
            dragAlongPointList(rotatorSlider, arm, -rotatorSlider.gameObject.Right, null, 1, 0.5f);
        else if (currentEventType == InteractionEvent.Update)
        {
            Node slider = rotatorSlider.gameObject;
            slider.Position = Vector3.MoveTowards(
                slider.Position,
                nearest.gameObject.Position,
                0.5f * scale * Time.Delta
            );
        }
        foreach ((Element end, Element[] digit, Element[] letter) in glyphs)
        {
            float distance = Vector3.Distance(rotatorSlider.gameObject.Position, end.gameObject.Position);
            for (int k = 0; k < letter.Length; k++)
            {
                letter[k].visible = distance < SegmentThreshold(k) * scale;
                digit[k].visible = !letter[k].visible;
            }
        }
    }

    /// <summary>The arm that the slider may run along: the one the shower faces at rest, if the slider is on it.</summary>
    static List<Element>? ArmOf(Element nearest)
    {
        (int stop, Element end, List<Element> arm)[] arms =
        [
            (0, empSlider_5, showerRotatorPathBot),
            (1, empSlider_1, showerRotatorPathLeft),
            (2, empSlider_2, showerRotatorPathTop),
            (3, empSlider_3, showerRotatorPathRight),
        ];
        foreach ((int stop, Element end, List<Element> arm) in arms)
            if (isAtHotspot(rotatorShower, stop) && (nearest == end || nearest == empSlider_4))
                return arm;
        return null;
    }

    static void processNumberCombo()
    {
        if (numberComboSolved)
            return;
        foreach (Element dial in combinationRot_List)
            rotateFacing(dial, dial.gameObject.Forward, 0.05f, 1);
        if (!AllAtHotspots(combinationRot_List, ComboStops))
            return;
        play(keyDoor, delay: 0.5f);
        Game.switchZoomCamera(camKey, -1, -1);
        numberComboSolved = true;
    }

    static void processKeyPickup()
    {
        if (!keyPickupSolved && !Key.usable && isAtEnd(keyDoor, 0.5f))
            keyPickupSolved = Key.usable = true;
        checkTakeItem(Key, itemKey);
    }
}
