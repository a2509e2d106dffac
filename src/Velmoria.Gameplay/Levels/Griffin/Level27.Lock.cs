namespace Velmoria.Gameplay;

// The symbol box. On its front a drum with four stops and three symbol buttons: first each symbol is pressed at the
// stop that names it, and its seal fades. Then the box turns to six dials under a window that slides between three
// stops; when all six point up it turns back, the drum locked at its third stop. Each Reveal now flashes the symbols
// wanted at the drum's stop, and entering them turns the drum on, until the last row opens the little door.
public partial class Level27
{
    /// <summary>What each stop of the drum wants pressed, in order; the last stop wants nothing.</summary>
    public static Element[][] Sequences => [sequenceNeeded1, sequenceNeeded2, sequenceNeeded3, []];

    /// <summary>The button that the first puzzle wants pressed at each stop of the drum, by name.</summary>
    public static readonly string[] FirstButtonNames = [nameof(BoxBtn), nameof(CircleLeftBtn), nameof(TriangleBtn)];

    /// <summary>The row wanted at the drum's first stop, which opens the little door, by name: the door bears it.</summary>
    public static readonly string[] DoorRowNames =
    [
        nameof(BoxBtn),
        nameof(TriangleBtn),
        nameof(CircleLeftBtn),
        nameof(TriangleBtn),
    ];

    /// <summary>The same buttons, once the level has begun.</summary>
    public static Element[] FirstButtons { get; private set; } = [];

    /// <summary>Whether a row of symbols is being shown.</summary>
    public static bool ShowingRow => sequenceIndex != -1;

    static Element[] SymbolHints => [.. CircleHintList, .. TriHintList, .. CubeHintList];

    static void InitSequences()
    {
        FirstButtons = [.. FirstButtonNames.Select(LevelFrame.Part)];
        sequenceButtons = [CircleLeftBtn, BoxBtn, TriangleBtn];
        currentNeededIndex = -1;
        sequenceNeeded1 = [.. DoorRowNames.Select(LevelFrame.Part)];
        sequenceNeeded2 = [TriangleBtn, BoxBtn, TriangleBtn, CircleLeftBtn];
        sequenceNeeded3 = [CircleLeftBtn, BoxBtn, TriangleBtn];
    }

    /// <summary>The symbols that flash at each stop, matching what it wants pressed.</summary>
    static List<Element> Flashes(int stop) =>
        stop switch
        {
            0 => [CubeHint1, TriHint1, CircleHint1, TriHint1],
            1 => [TriHint2, CubeHint2, TriHint2, CircleHint2],
            2 => [CircleHint3, CubeHint3, TriHint3],
            _ => [],
        };

    static void processLock()
    {
        if (isAtStart(Box1))
            FirstSide();
        else if (isAtEnd(Box1))
            SecondSide();
    }

    static void FirstSide()
    {
        foreach (Element button in FirstButtons)
            if (isAtEnd(button) && !button.animating)
                play(button, 3, targetHotspot: 0);
        // The finger rolls the drum by its own rim, so that a drag across its window moves it a symbol on.
        if (CylinderLeft.focused)
            rotate(CylinderLeft, -CylinderLeft.gameObject.Right, rotationRadius: 0.034f);
        else if (Hints1_1.visible)
            Symbols(getHotspot(CylinderLeft));
        else
            Sequence(getHotspot(CylinderLeft));
        if (PiecePlatePickup1.usable)
        {
            MagicReveal.visible = false;
            MagicReveal.usable = false;
        }
        if (checkTakeItem(PiecePlatePickup1, itemPlate1))
            piecePlatePickup1Taken = true;
    }

    /// <summary>The first puzzle: each symbol pressed at the drum's stop that names it.</summary>
    static void Symbols(int stop)
    {
        for (int i = 0; i < FirstButtons.Length; i++)
        {
            Element button = FirstButtons[i];
            if (!pressed(button.area!))
                continue;
            play(button, 3, targetHotspot: button.current <= 0.5f ? 1 : 0);
            if (stop == i)
                play(Hints1_List[i]);
        }
        if (!Array.TrueForAll(Hints1_List, seal => isAtEnd(seal)))
            return;
        play(Box1);
        Hide(Hints1_1);
        doneFirstButtons = true;
    }

    /// <summary>The rows of symbols: shown after a Reveal, one symbol at a time, and entered on the buttons.</summary>
    static void Sequence(int stop)
    {
        float dt = Time.Delta;
        if (MagicReveal.current < 0.2f && sequenceIndex != -1)
        {
            MagicReveal.visible = false;
            Element symbol = sequenceFade[sequenceIndex];
            if (sequenceCurrentForward)
            {
                symbol.current += 3 * dt;
                if (isAtEnd(symbol))
                {
                    sequenceCurrentForward = false;
                    if (++sequenceIndex == sequenceFade.Count)
                        sequenceIndex = -1;
                }
            }
            else
            {
                symbol.current -= dt;
                if (isAtStart(symbol))
                    sequenceCurrentForward = true;
            }
        }
        else if (sequenceIndex == -1 && !MagicReveal.animating)
        {
            MagicReveal.visible = true;
            offset(MagicReveal, dt);
        }

        Element[] wanted = Sequences[stop];
        foreach (Element button in sequenceButtons)
        {
            if (!pressed(button) || button.animating)
                continue;
            play(button, 3);
            if (wanted.Length == 0)
                continue;
            currentNeededIndex++;
            if (wanted[currentNeededIndex] != button)
                currentNeededIndex = -1;
            else if (currentNeededIndex == wanted.Length - 1)
                Entered(stop);
        }

        updateWandTarget(itemWand, MagicReveal);
        if (!checkSpell(MagicReveal, GestureType.Reveal))
            return;
        play(MagicReveal, targetHotspot: 0);
        clearWandTarget();
        sequenceFade = Flashes(stop);
        if (stop < 3)
            sequenceIndex = 0;
        sequenceCurrentForward = false;
    }

    /// <summary>A whole row entered: the drum moves on to the next, or after the last the little door opens.</summary>
    static void Entered(int stop)
    {
        currentNeededIndex = -1;
        if (stop > 0)
        {
            play(CylinderLeft, targetHotspot: stop - 1);
            sequenceIndex = -1;
        }
        else
        {
            MagicReveal.visible = MagicReveal.usable = false;
            Lock(BoxBtn, CircleLeftBtn, TriangleBtn);
            play(Box1DoorSmall);
            PiecePlatePickup1.usable = true;
        }
        foreach (Element symbol in SymbolHints)
            symbol.current = 1;
    }

    /// <summary>The back: six dials, and the window that shows how two of them stand at each of its stops.</summary>
    static void SecondSide()
    {
        float dt = Time.Delta;
        Element stop = getClosestElement(Plate, plateEmptiesPath)!;
        if (Plate.focused)
            dragAlongPointList(Plate, plateEmptiesPath, Plate.gameObject.Right);
        else
            Plate.gameObject.Position = Vector3.MoveTowards(Plate.gameObject.Position, stop.gameObject.Position, dt);
        for (int k = 0; k < hintList.Length; k++)
        {
            Element hint = hintList[k];
            hint.current = Scalar.MoveTowards(hint.current, plateEmptiesPath.IndexOf(stop) == k ? 0 : 1, dt);
            syncAlphaWithCurrent(hint);
        }
        bool solved = true;
        foreach (Element dial in BoxOneRotator_List)
        {
            rotate(dial, -dial.gameObject.Forward);
            solved &= isAtHotspot(dial, 0, ignoreAnimating: true) && !dial.focused;
        }
        if (!solved)
            return;
        play(Box1, targetHotspot: 0);
        Plate.usable = false;
        play(MagicReveal);
        MagicReveal.usable = true;
        Show(SymbolHints);
        (CylinderLeft.usable, CylinderLeft.current) = (false, 0.5f);
        doneFirstSliders = true;
    }
}
