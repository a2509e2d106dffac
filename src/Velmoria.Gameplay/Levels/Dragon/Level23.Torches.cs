namespace Velmoria.Gameplay;

public partial class Level23
{
    /// <summary>The lights in the order they flash, and so the small buttons in the order they are pressed, from 1.</summary>
    public static IReadOnlyList<int> LightOrder => [5, 3, 2, 4, 1, 6];

    /// <summary>For each of the rotator's six faces, which of its three toggles are pushed in.</summary>
    public static readonly bool[][] FigureToggles =
    [
        [true, false, true],
        [false, true, true],
        [true, false, false],
        [false, true, false],
        [true, true, true],
        [false, false, false],
    ];

    /// <summary>The stops of six at which the four code wheels open the key doors.</summary>
    public static IReadOnlyList<int> WheelCode => [3, 1, 0, 3];

    static Element[] buttonsOrder = [];
    static int buttonsIndex;
    static bool[,] likoviButtonsPressed = new bool[6, 3];

    static void InitTorches()
    {
        buttonsOrder = [.. LightOrder.Select(number => buttonsSmall_List[number - 1])];
        buttonsIndex = 0;
        likoviButtonsPressed = new bool[6, 3];
        SetUpDials(endWheel_List, endWheelClick_List, 6);
        burnKey.animateDissolve = true;
        setHotspots(burnKey, [0, 0.11f, 0.19f, 1]);
        setHotspots(rotatorLikovi, 6, isCircular: true, autoSnapToHotspots: 1);
        for (int i = 0; i < buttonsSmall_List.Length; i++)
            buttonsSmall_List[i].area = buttonsSmallClick_List[i];
        foreach (Element light in lightHint_List)
            light.animateMaterialTo = 1;
        foreach (Element glow in buttonsGlowLikovi_List)
            glow.animateMaterialTo = 1;
        (rotatorLikovi.area, leverHintCircles.area, Key.area) = (
            rotatorLikoviClick,
            leverHintCirclesClick,
            KeyPickupArea
        );
        torches = [(torch1, empTorch1), (torch2, empTorch2)];
        // Until the disc has turned them in under the lights, the buttons rattle like a lock when pressed.
        waitsForLater(() => isAtEnd(rotateButtons), buttonsSmallClick_List);
        Lock(endWheel_List);
        Key.usable = false;
    }

    /// <summary>The lever flashes the lights one after another and turns in the buttons, to be pressed in that order.</summary>
    static void processGlowButtons()
    {
        if (glowButtonsSolved)
            return;
        dragLinear(leverHintCircles);
        animateToEnd(leverHintCircles, 0.5f);
        FlashLights();
        if (!isAtEnd(rotateButtons))
            return;
        foreach (Element button in buttonsSmall_List)
        {
            if (isAtEnd(rotateButtons) && isAtStart(button) && pressed(button))
                play(button);
            // Only a button that arrives pressed in counts: one sent back out where it already stood also "arrives",
            // in the same pass as the wrong press that sent it, and must not start the next try one press ahead.
            if (!hasEnded(button) || !isAtEnd(button))
                continue;
            if (button == buttonsOrder[buttonsIndex])
                buttonsIndex++;
            else
            {
                refuse(button, rattle: true);
                PlayBack(buttonsSmall_List);
                PlayBack(rotateButtons, leverHintCircles);
                leverHintCircles.usable = true;
                buttonsIndex = 0;
            }
        }
        if (buttonsIndex < buttonsOrder.Length)
            return;
        play(torch2, delay: 0.5f);
        Game.switchZoomCamera(camTorch2, -1, -1);
        glowButtonsSolved = true;
    }

    /// <summary>
    /// Each light rises and slowly falls, and the next one rises once it is dark, so that the order can be followed and
    /// counted; after the last the buttons turn in.
    /// </summary>
    static void FlashLights()
    {
        if (hasEnded(leverHintCircles) && isAtEnd(leverHintCircles))
            play(LightOf(0), LightRises);
        for (int k = 1; k < LightOrder.Count; k++)
            if (hasEnded(LightOf(k - 1)) && isAtStart(LightOf(k - 1)))
                play(LightOf(k), LightRises);
        if (hasEnded(LightOf(LightOrder.Count - 1)) && isAtEnd(LightOf(LightOrder.Count - 1)))
            play(rotateButtons);
        foreach (Element light in lightHint_List)
            if (hasEnded(light) && isAtEnd(light))
                play(light, LightFalls, targetHotspot: 0);
    }

    /// <summary>The speeds at which a light comes up and goes out again: half a second up, a second down.</summary>
    const float LightRises = 2,
        LightFalls = 1;

    static Element LightOf(int turn) => lightHint_List[LightOrder[turn] - 1];

    /// <summary>The figure rotator: at each face it rests on, the three toggles keep that face's own setting.</summary>
    static void processLikoviPuzzle()
    {
        if (!likoviPuzzleSolved)
        {
            rotateFacing(rotatorLikovi, rotatorLikovi.gameObject.Forward, 0.1f);
            for (int face = 0; face < 6; face++)
                if (isAtHotspot(rotatorLikovi, face))
                    SetToggles(face);
            if (TogglesSolved())
            {
                play(torch1, delay: 0.5f);
                Game.switchZoomCamera(camTorch1, -1, -1);
                likoviPuzzleSolved = true;
            }
        }
        for (int i = 0; i < buttonsLikovi_List.Length; i++)
            buttonsGlowLikovi_List[i].current = buttonsLikovi_List[i].current;
    }

    static void SetToggles(int face)
    {
        for (int i = 0; i < buttonsLikovi_List.Length; i++)
        {
            Element button = buttonsLikovi_List[i];
            if (pressed(button))
                likoviButtonsPressed[face, i] = !likoviButtonsPressed[face, i];
            if (isPlaying(button))
                continue;
            if (likoviButtonsPressed[face, i] && isAtStart(button))
                play(button);
            else if (!likoviButtonsPressed[face, i] && isAtEnd(button))
                play(button, targetHotspot: 0);
        }
    }

    /// <summary>Whether that toggle stands pushed in at that face, as the player last left it there.</summary>
    public static bool ToggleIn(int face, int toggle) => likoviButtonsPressed[face, toggle];

    /// <summary>Whether the toggles at that face are set as its figure asks.</summary>
    public static bool FaceSet(int face)
    {
        for (int i = 0; i < 3; i++)
            if (likoviButtonsPressed[face, i] != FigureToggles[face][i])
                return false;
        return true;
    }

    static bool TogglesSolved()
    {
        for (int face = 0; face < 6; face++)
            if (!FaceSet(face))
                return false;
        return true;
    }

    /// <summary>Fire lights each torch once; a lit torch hides its glyph.</summary>
    static void processTorches()
    {
        if (torchesSolved)
            return;
        updateWandTarget(LevelFrame.Wand, torch1Cast);
        updateWandTarget(LevelFrame.Wand, torch2Cast);
        Light(torch1Cast, empTorch1, hintt1);
        Light(torch2Cast, empTorch2, hintt2);
        torchesSolved = !hintt1.visible && !hintt2.visible;
    }

    static void Light(Element target, Element flame, Element glyph)
    {
        if (!checkSpell(target, GestureType.Fire))
            return;
        flame.gameObject.GetInChildren<ParticleSystem>()?.Play();
        clearWandTarget();
        target.usable = false;
        setVisible(glyph, false);
    }

    static (Element Torch, Element Flame)[] torches = [];

    static bool IsLit(Element torch) => !(torch == torch1 ? hintt1 : hintt2).visible;

    /// <summary>
    /// Lit torches that have come out lean in to the burn key: with one there it smoulders, with both it burns away
    /// and frees the code wheels, whose code opens the key doors.
    /// </summary>
    static void processBurnKey()
    {
        if (burnKeySolved)
            return;
        int inPlace = 0;
        foreach ((Element torch, _) in torches)
            if (isAtEnd(torch) && isClip(torch, 0) && IsLit(torch))
                play(torch, animationClip: 1);
        foreach ((Element torch, Element flame) in torches)
            if (isAtEnd(torch) && isClip(torch, 1) && IsLit(torch))
            {
                inPlace++;
                if (flame.gameObject.GetInChildren<ParticleSystem>() is { IsPlaying: true } particles)
                    particles.Stop();
            }
        if (!isPlaying(burnKey))
            Smoulder(inPlace);
        if (hasEnded(burnKey) && isAtEnd(burnKey))
            Unlock(endWheel_List);
        foreach (Element wheel in endWheel_List)
            rotateFacing(wheel, wheel.gameObject.Forward, 0.05f);
        if (AllAtHotspots(endWheel_List, WheelCode))
            PlayAll(keyDoor_1, keyDoor_2);
        if (!Key.usable && isAtEnd(keyDoor_1, 0.5f))
            endWheelSolved = Key.usable = true;
        burnKeySolved = checkTakeItem(Key, itemKey);
    }

    /// <summary>With one torch the key swings slowly between its two first marks; with both it burns away.</summary>
    static void Smoulder(int torchesInPlace)
    {
        if (torchesInPlace == 2 && !isAtEnd(burnKey))
            play(burnKey, targetHotspot: 3);
        else if (torchesInPlace == 1)
        {
            if (isAtHotspot(burnKey, 1))
                play(burnKey, 0.1f, targetHotspot: 2);
            else if (isAtHotspot(burnKey, 2))
                play(burnKey, 0.1f, targetHotspot: 1);
            else
                play(burnKey, targetHotspot: 1);
        }
    }
}
