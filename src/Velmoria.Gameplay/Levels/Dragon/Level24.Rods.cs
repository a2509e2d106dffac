namespace Velmoria.Gameplay;

public partial class Level24
{
    static readonly List<Element> abacusTaken = new(3);
    static List<Element> abacus2Points = [],
        abacusCirclePoints = [];
    static List<Element>[] bigAbacusPoints = [];
    static int numOfPickupCoins;

    static void InitRods()
    {
        numOfPickupCoins = 0;
        abacus2Points = [.. empAbak1_List];
        abacusCirclePoints = [.. empStart1AbaSlider_List];
        bigAbacusPoints =
        [
            [.. empBigAba1_List],
            [.. empBigAba2_List],
            [.. empBigAba3_List],
            [.. empBigAba4_List],
        ];
        abacusTaken.Clear();
        InitCounter();
        foreach (
            Element glow in (Element[])
                [
                    bigHint5,
                    bigHint3,
                    bigHint2,
                    .. bigAba1Glow_List,
                    .. bigAba2Glow_List,
                    .. bigAba3Glow_List,
                    .. bigAba4Glow_List,
                    .. abak1Glow_List,
                    .. abak2Glow_List,
                ]
        )
            glow.animateMaterialTo = 1;
    }

    /// <summary>
    /// Beads on a rod, from its near end to its far end, which cannot pass one another; the bead in the finger leaves
    /// its own point free. Each bead whose goal is given lights its glow while it rests there. Returns how many beads
    /// rest pushed together against the far end.
    /// </summary>
    static int SlideBeads(
        Element[] beads,
        List<Element> rod,
        Func<Element, Vector3> normal,
        (Element Bead, Element Goal, Element Glow)[] goals
    )
    {
        abacusTaken.Clear();
        foreach (Element bead in beads)
            if (!bead.focused)
                abacusTaken.Add(getClosestElement(bead, rod)!);
        foreach (Element bead in beads)
            dragAlongPointList(bead, rod, normal(bead), abacusTaken, maxSpeed: 1, snapSpeed: 0.1f);
        foreach ((Element bead, Element goal, Element glow) in goals)
        {
            // On its goal a bead's glow comes on, off it the glow goes out; one on its way is left to arrive.
            bool there = getClosestElement(bead, rod, minimumDistance: 0.001f) == goal;
            if (there && isAtStart(glow))
                play(glow, 4);
            else if (!there && isAtEnd(glow))
                play(glow, 4, targetHotspot: 0);
        }
        int home = 0;
        while (home < rod.Count && abacusTaken.Contains(rod[^(home + 1)]))
            home++;
        return home;
    }

    static Vector3 Left(Element bead) => -bead.gameObject.Right;

    /// <summary>Three beads with their goals at the far end, which is where the first two of them open the revealers.</summary>
    static (Element, Element, Element)[] FarEndGoals(Element[] beads, List<Element> rod, Element[] glows) =>
        [
            .. Enumerable
                .Range(0, beads.Length)
                .Reverse()
                .Select(k => (beads[k], rod[rod.Count - beads.Length + k], glows[k])),
        ];

    /// <summary>The coin rod: two beads resting against its far end open both revealers, and the coins in them.</summary>
    static void processAbacus2()
    {
        if (abacus2Solved)
            return;
        SlideBeads(abak1_List, abacus2Points, Left, FarEndGoals(abak1_List, abacus2Points, abak1Glow_List));
        if (
            isAtStart(revealer1)
            && !revealer1.animating
            && abacusTaken.Contains(empAbak1_8)
            && abacusTaken.Contains(empAbak1_7)
        )
        {
            changeCameraForZoomArea(abak2Zoom, camAbak2Items);
            Game.switchZoomCamera(camAbak2Items);
            play(revealer1, delay: 0.5f);
            play(revealer2, delay: 0.5f);
            Lock(abak1_List);
        }
        UnlockBehind(revealer1, coinPickup);
        UnlockBehind(revealer1, coinPickup2);
        if (checkTakeItem(coinPickup, itemCoin) && ++numOfPickupCoins == 2)
            abacus2Solved = true;
        if (checkTakeItem(coinPickup2, itemCoin2) && ++numOfPickupCoins == 2)
            abacus2Solved = true;
    }

    /// <summary>
    /// Either rotator goes in either socket. Turned, each raises the key's holder; once one has gone all the way round
    /// the holder rises fully, and its doors open as far as the other has turned.
    /// </summary>
    static void processRotators()
    {
        if (rotatorsSolved)
            return;
        (Element Socket, Element Placed)[] sockets =
        [
            (circlePlaceClick_1, rotator1Placed),
            (circlePlaceClick_2, rotator2Placed),
        ];
        foreach ((Element socket, Element placed) in sockets)
            if (checkItemPlaced(itemRotator1, socket) || checkItemPlaced(itemRotator2, socket))
            {
                setVisible(placed, true);
                play(placed);
                socket.usable = false;
            }
        foreach ((_, Element placed) in sockets)
            if (hasEnded(placed) && isClip(placed, 0))
            {
                setClip(placed, 1);
                setHotspots(placed, 2, autoSnapToHotspots: 1);
            }
        foreach ((_, Element placed) in sockets)
            if (isClip(placed, 1))
            {
                rotateAbove(placed, rotateSpeed: -1);
                animateToEnd(placed, 0.5f);
            }
        float Turned(Element placed) => isClip(placed, 1) ? placed.current : 0;
        (float r1, float r2) = (Turned(rotator1Placed), Turned(rotator2Placed));
        if (isAtEnd(rotator1Placed) || isAtEnd(rotator2Placed))
        {
            if (!isAtEnd(keyHolder))
                play(keyHolder);
            keyDoor_1.current = keyDoor_2.current = MathF.Min(r1, r2);
        }
        else
            keyHolder.current = MathF.Max(r1, r2);
        Key.usable = isAtEnd(keyDoor_1, 0.5f);
        keyHolderSolved |= Key.usable;
        if (checkTakeItem(Key, itemKey))
            rotatorsSolved = true;
    }
}
