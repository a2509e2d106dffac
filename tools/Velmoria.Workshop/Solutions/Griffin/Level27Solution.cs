using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase27;

namespace Velmoria.Workshop;

public sealed class Level27Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Turn(GemDoors2, to: 0.6f);
            hand.WaitUntil(() => gem2.usable && isAtEnd(GemDoors2), "the drum to open");
            hand.WaitForRest();
            hand.Play.Mark("drum-open");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Tap(gem3Door);
            hand.WaitUntil(() => gem3.usable && isAtEnd(gem3Door), "the little door to open");
            hand.TakeGem(gem3);
        });
        PressTheDrumsSymbols(hand);
        SetTheDials(hand);
        RepeatTheRows(hand);
        OpenTheRoundBox(hand);
        DriveTheCase(hand);
        BringUpTheMap(hand);
        SendOutThePlates(hand);
        hand.Aside(hand.TakeNote);
        hand.OpenTheCage();
    }

    /// <summary>At each of the drum's stops, the button of the symbol it shows; then the box turns about.</summary>
    public static void PressTheDrumsSymbols(Hand hand)
    {
        hand.Visit(Box1Zoom);
        Element[] buttons = Level27.FirstButtons;
        for (int stop = 0; stop < buttons.Length; stop++)
        {
            hand.TurnTo(CylinderLeft, stop);
            hand.Read(CylinderLeft);
            hand.Tap(buttons[stop]);
            hand.WaitUntil(() => isAtEnd(Hints1_List[stop]), "the seal over the button to fade");
        }
        hand.WaitUntil(() => isAtEnd(Box1), "the symbol box to turn about");
        hand.WaitForRest();
    }

    /// <summary>The window over each column in turn, and the column's two dials set as it shows them.</summary>
    public static void SetTheDials(Hand hand)
    {
        for (int column = 0; column < EmpBoxOne_List.Length; column++)
        {
            hand.Lead(Plate, [EmpBoxOne_List[column]]);
            Element hint = hintList[column];
            hand.WaitUntil(() => hint.current == 0, "the window's pictures to show");
            hand.Read(hint);
            hand.TurnTo(BoxOneRotator_List[2 * column], 0);
            hand.TurnTo(BoxOneRotator_List[2 * column + 1], 0);
        }
        hand.WaitUntil(() => isAtStart(Box1) && isAtEnd(MagicReveal), "the symbol box to turn back");
        hand.WaitForRest();
    }

    /// <summary>Reveal at each stop of the locked drum, and the row it flashes entered on the buttons.</summary>
    public static void RepeatTheRows(Hand hand)
    {
        Element[] buttons = [BoxBtn, CircleLeftBtn, TriangleBtn];
        for (int stop = 2; stop >= 0; stop--)
        {
            Element[] symbols = [CubeHintList[stop], CircleHintList[stop], TriHintList[stop]];
            List<int> row = hand.WatchFlashes(
                symbols,
                "SymbolWindow",
                over: () => Level27.ShowingRow == false,
                setOff: () => hand.Cast(GestureType.Reveal, on: MagicReveal)
            );
            foreach (int symbol in row)
                hand.Tap(buttons[symbol]);
            int next = stop - 1;
            if (next >= 0)
                hand.WaitUntil(
                    () => isAtHotspot(CylinderLeft, next) && isAtEnd(MagicReveal, 0.5f),
                    "the drum to move on"
                );
        }
        hand.WaitUntil(() => PiecePlatePickup1.usable && isAtEnd(Box1DoorSmall), "the little door to open");
        hand.Take(PiecePlatePickup1);
    }

    /// <summary>Both doors open for the token, both shut for the slot, and the pin from behind the half door.</summary>
    public static void OpenTheRoundBox(Hand hand)
    {
        hand.Visit(Box4Zoom);
        foreach (Element door in new[] { CircularDoorsL, CircularDoorsR })
        {
            hand.TurnBy(door, 0.15f);
            hand.WaitUntil(() => isAtEnd(door), $"{door.localName} to swing open");
        }
        hand.Take(TokenPickup);
        foreach (Element door in new[] { CircularDoorsL, CircularDoorsR })
        {
            hand.TurnBy(door, -0.15f);
            hand.WaitUntil(() => isAtStart(door), $"{door.localName} to swing shut");
        }
        hand.Use(itemToken, on: TokenPlace);
        hand.WaitUntil(() => PinPickup.usable, "the half door to open");
        hand.WaitForRest();
        hand.Take(PinPickup);
    }

    /// <summary>The pin set in its case, the case led along its groove to the socket, and the piece off the hammer.</summary>
    public static void DriveTheCase(Hand hand)
    {
        hand.Visit(Box3Zoom);
        hand.Use(itemPin, on: pinPlace);
        hand.WaitUntil(() => PinCase.usable && isAtEnd(PinPlaced), "the pin to go into its case");
        hand.WaitForRest();
        hand.Read("CaseSocket");
        hand.Lead(PinCase, [.. EmpHandle_List.Reverse().Skip(1)]);
        hand.WaitUntil(() => PiecePlate_Pickup_3.usable && isAtEnd(HammerHolder), "the hammer to come out");
        hand.WaitForRest();
        hand.Take(PiecePlate_Pickup_3);
    }

    /// <summary>Reveal on the mirror, which the box turns about to show.</summary>
    public static void BringUpTheMap(Hand hand)
    {
        hand.WaitUntil(() => isAtEnd(Box3), "the mirror box to turn about");
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: Box3MagicArea);
        hand.WaitUntil(
            () => Box3.gameObject.Get<MeshRenderer>()!.Materials.All(m => m.Color.A >= 1),
            "the map to come up"
        );
        hand.Read(Box3);
    }

    /// <summary>The two pieces in, and the plates led out along the ring to the spokes that the map gives them.</summary>
    public static void SendOutThePlates(Hand hand)
    {
        hand.Visit(Box2Zoom);
        hand.Use(itemPlate1, on: Box2Placement);
        hand.Use(itemPlate3, on: Box2Placement);
        hand.WaitUntil(
            () => !Box2Placement.usable && PiecePlate_List.All(plate => isAtEnd(plate)),
            "the plates to rise"
        );
        hand.WaitForRest();

        int NodeOf(Element plate) => Array.IndexOf(EmpPuzzleBox_List, getClosestElement(plate, EmpPuzzleBox_List)) + 1;
        int[][] neighbours =
        [
            .. EmpPuzzleBox_List.Select(node =>
                Level27.PlateNetwork[node].Select(next => Array.IndexOf(EmpPuzzleBox_List, next) + 1).ToArray()
            ),
        ];
        List<(int Piece, int Point)> slides = Planning.Slides(
            [.. PiecePlate_List.Select(NodeOf)],
            [.. Level27.PlateTargets.Select(node => Array.IndexOf(EmpPuzzleBox_List, node) + 1)],
            neighbours
        );
        // One stroke for each run of slides of the same plate.
        for (int i = 0; i < slides.Count; )
        {
            int piece = slides[i].Piece;
            List<Element> path = [];
            for (; i < slides.Count && slides[i].Piece == piece; i++)
                path.Add(EmpPuzzleBox_List[slides[i].Point - 1]);
            hand.Lead(PiecePlate_List[piece], path);
        }
        hand.Play.Mark("plates-home");
        hand.WaitUntil(() => isAtEnd(Box2, 0.5f) && KeyPickup.usable, "the plate box to open");
        hand.WaitForRest();
        hand.Take(KeyPickup);
    }
}
