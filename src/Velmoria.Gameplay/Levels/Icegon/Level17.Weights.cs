namespace Velmoria.Gameplay;

public partial class Level17
{
    /// <summary>The step at which each rope hook starts, and to which it goes back when its weight is taken off.</summary>
    public static readonly int[] startingRopeHotspots = [1, 2, 0];

    /// <summary>The steps at which the three rope hooks open the triangle's doors.</summary>
    public static readonly int[] HookGoal = [1, 3, 3];

    /// <summary>The highest step of a rope hook.</summary>
    public const int TopStep = 3;

    static readonly Element?[] placedWeigthsOrder = new Element?[3];
    static Element[][] elementsUp = [];
    static Element[] hookWeights = [];

    static void InitWeights()
    {
        Array.Clear(placedWeigthsOrder);
        elementsUp = [weightPlacedUp_1_List, weightPlacedUp_2_List, weightPlacedUp_3_List];
        hookWeights = itemW1_List;
        foreach (Element hook in weightHook_List)
            setHotspots(hook, TopStep + 1);
        foreach (Element ice in (Element[])[.. weightIce_List, .. frontWeightIce_List])
            ice.animateDissolve = true;
        for (int i = 0; i < weightHook_List.Length; i++)
        {
            setToHotspot(weightHook_List[i], startingRopeHotspots[i]);
            weightIce_List[i].current = 1;
        }
        Hide(triItemPlaced_1, triItemPlaced_2);
        trianglePickup.usable = false;
        Hide([empFireFront_1, empFireFront_2, .. empFireBack_List]);
        (frontWeightIce_1.current, empHookFront_2.current) = (1, 1);
        Hide([.. weightHint_List, .. weightIce_List, .. weightPlacedUp_1_List, .. weightPlacedUp_2_List]);
        Hide([.. weightPlacedUp_3_List, .. nPart_List, .. oPart_List, .. aPart_List, .. gPart_List]);
    }

    /// <summary>Each front weight's ice drives its hook: frozen to its end, thawed back. The first frozen and the second thawed open the box.</summary>
    static void processFrozenWeights()
    {
        if (frozenWeightsSolved)
            return;
        for (int i = 0; i < 2; i++)
        {
            (Element ice, Element cast) = (frontWeightIce_List[i], castFront_List[i]);
            (Element hook, Element fire) = (empHookFront_List[i], empFireFront_List[i]);
            updateWandTarget(itemWand, cast);
            if (isAtStart(ice) && checkSpell(cast, GestureType.Fire))
            {
                play(ice);
                Show(fire);
                clearWandTarget();
            }
            if (isAtEnd(ice) && checkSpell(cast, GestureType.Freeze))
            {
                play(ice, targetHotspot: 0);
                setVisible(fire, false);
                clearWandTarget();
            }
            if (isAtStart(ice) && isAtStart(hook))
                play(hook, targetHotspot: 1);
            if (isAtEnd(ice) && isAtEnd(hook))
                play(hook, targetHotspot: 0);
        }
        if (!isAtEnd(empHookFront_1) || !isAtStart(empHookFront_2))
            return;
        PlayAll(boxWeights, doorsFront_1, doorsFront_2);
        Hide(castFront_1, castFront_2);
        // A spell screen still open on a front weight would be left with nothing to cast on.
        if (wandElement == castFront_1 || wandElement == castFront_2)
            clearWandTarget();
        frozenWeightsSolved = true;
    }

    /// <summary>The rope hooks: a weight hung steps its hook down by its number, Freeze one further and Fire one back.</summary>
    static void processNumberWeights()
    {
        if (isAtEnd(boxWeights, 0.5f))
        {
            checkTakeItem(weightPickupOne, itemW1_1);
            checkTakeItem(weightPickupTwo, itemW1_2);
            checkTakeItem(weightPickupThree, itemW1_3);
        }
        for (int i = 0; i < 3; i++)
            TakeOffWeight(i);
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
            if (placedWeigthsOrder[i] == null && checkItemPlaced(hookWeights[j], weightUpClick_List[i]))
            {
                (elementsUp[i][j].visible, weightHint_List[i].visible, weightIce_List[i].visible) = (true, true, true);
                placedWeigthsOrder[i] = hookWeights[j];
                play(weightHook_List[i], targetHotspot: HookStep(i, j, 0));
            }
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
            if (elementsUp[i][j].visible)
                SpellOnWeight(i, j);
        if (isAtHotspot(weightHook_1, HookGoal[0]) && isAtHotspot(weightHook_2, HookGoal[1]))
            if (isAtHotspot(weightHook_3, HookGoal[2]))
            {
                play(boxWeights, targetHotspot: 0);
                // The emptied shelf shuts, or its doors would stand out of the case as it turns away.
                PlayBack(doorsFront_1, doorsFront_2);
                numberWeightsSolved = true;
            }
        if (!numberWeightsSolved || trianglePickedUp)
            return;
        if (hasEnded(boxWeights))
            PlayAll(doorsWeight_1, doorsWeight_2);
        if (!trianglePickup.usable && isAtEnd(doorsWeight_2, 0.5f))
            trianglePickup.usable = true;
        trianglePickedUp = checkTakeItem(trianglePickup, itemTriangle);
    }

    /// <summary>The step that hook i takes with weight j on it, hung (0), frozen (1) or burned (-1); never above the top nor below its start.</summary>
    public static int HookStep(int hook, int weight, int spell) =>
        Math.Clamp(startingRopeHotspots[hook] + weight + spell, startingRopeHotspots[hook], TopStep);

    static void TakeOffWeight(int i)
    {
        if (!pressed(weightUpClick_List[i]) || !isAtEnd(weightIce_List[i]))
            return;
        for (int j = 0; j < 3; j++)
            if (elementsUp[i][j].visible)
                takeItem(elementsUp[i][j], hookWeights[j], true, true);
        setVisible(weightHint_List[i], false);
        play(weightHook_List[i], targetHotspot: startingRopeHotspots[i]);
        placedWeigthsOrder[i] = null;
    }

    static void SpellOnWeight(int i, int j)
    {
        (Element click, Element ice) = (weightUpClick_List[i], weightIce_List[i]);
        updateWandTarget(itemWand, click);
        if (isAtStart(ice) && checkSpell(click, GestureType.Fire))
        {
            play(ice);
            Show(empFireBack_List[i]);
            clearWandTarget();
            play(weightHook_List[i], targetHotspot: HookStep(i, j, -1));
        }
        if (isAtEnd(ice) && checkSpell(click, GestureType.Freeze))
        {
            play(ice, targetHotspot: 0);
            setVisible(empFireBack_List[i], false);
            clearWandTarget();
            play(weightHook_List[i], targetHotspot: HookStep(i, j, 1));
        }
    }
}
