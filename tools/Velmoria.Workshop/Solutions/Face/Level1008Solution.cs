using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1008;
using FaceMove = Velmoria.Desktop.FaceMove;
using Look = Velmoria.Gameplay.Level1008.Look;

namespace Velmoria.Workshop;

public sealed class Level1008Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        OpenTheBoxes(hand);
        hand.OpenTheCage();
    }

    /// <summary>Everything up to the key in hand.</summary>
    public static void OpenTheBoxes(Hand hand)
    {
        TakeTheTokens(hand);
        RunTheHead(hand, itemTokenOnePickup, x1PlacedPickup);
        RunTheHead(hand, itemTokenTwoPickup, x2PlacedPickup);
        OpenTheNeedleBox(hand, itemx1);
        SteerTheNeedle(hand);
        OpenTheCornerBox(hand, itemx2);
        EnterTheCorners(hand, TurnTheCornerBox(hand));
        LightThePaws(hand);
    }

    public static void TakeTheTokens(Hand hand)
    {
        hand.Visit(Box2Zoom);
        hand.Take(TokenTwoPickup);
        hand.Visit(Box3Zoom);
        hand.Take(TokenOnePickup);
    }

    /// <summary>
    /// A token in the seat, then each face of the head made until it turns on; at the last the lid opens on an X
    /// piece. Gives the head's stops in the order it showed them. What <paramref name="meanwhile"/> does is done once
    /// the head is out, before its first face.
    /// </summary>
    public static List<int> RunTheHead(Hand hand, Element token, Element piece, Action? meanwhile = null)
    {
        List<int> stops = [];
        hand.Visit(Box4Zoom);
        hand.Use(token, on: TokenPlaceArea);
        hand.WaitUntil(() => isClip(GremlinRotator, 1) && !GremlinRotator.animating, "the head to come out");
        meanwhile?.Invoke();
        while (isAtStart(Box4) && !Box4.animating)
        {
            hand.WaitForRest();
            hand.Read(GremlinRotator);
            stops.Add(getHotspot(GremlinRotator));
            Look face = Level1008.HeadFaces[stops[^1]];
            Make(hand, face, until: () => GremlinRotator.animating || Box4.animating, "the head to turn on");
            hand.WaitUntil(() => !GremlinRotator.animating, "the head to stop");
        }
        hand.WaitUntil(() => isAtEnd(Box4), "the lid to drop open");
        hand.WaitForRest();
        hand.Take(piece);
        hand.WaitUntil(() => isAtStart(Box4), "the lid to shut");
        return stops;
    }

    /// <summary>The X piece in its seat, then the faces that it shows, each in its turn.</summary>
    public static void OpenTheNeedleBox(Hand hand, Element piece)
    {
        hand.Visit(Box2Zoom);
        hand.Use(piece, on: Box2XPlace);
        hand.WaitUntil(() => isAtEnd(x2Placed) && GremlinBrow1.current > 0.9f, "the first face to show");
        hand.Read(GremlinBrow1);
        Make(hand, Look.BrowsUp, until: () => !GremlinBrow1.usable, "the brows to be taken");
        hand.WaitUntil(() => GremlinOpen1.current > 0.9f, "the second face to show");
        hand.Read(GremlinOpen1);
        Make(hand, Look.JawOpen, until: () => Box2.animating, "the box to turn about");
        hand.WaitUntil(() => isAtEnd(Box2), "the box to turn about");
        hand.WaitForRest();
    }

    /// <summary>At each lamp as it lights, the needle turned onto its mark by the head, and the face shown there made.</summary>
    public static void SteerTheNeedle(Hand hand)
    {
        for (int step = 0; step < 3; step++)
        {
            // The lamps lit already stay lit: the eyes are on those still dark.
            Element[] dark = [.. Hintlight_List.Where(lamp => lamp.current < 0.5f)];
            int mark = Array.IndexOf(Hintlight_List, dark[hand.Watch(dark, 1)[0]]);
            Element face = HintGremlin_KazaljkaList[mark];
            hand.TurnHead(Level1008.MarkAt(mark) * 0.85f - 0.45f + (mark - 1) * 0.1f, 0);
            hand.WaitUntil(() => face.current > 0.9f, "the mark's face to show");
            hand.Read(face);
            Make(
                hand,
                Level1008.GaugeFaces[step],
                until: () => face.animating || isAtStart(face),
                "the mark to be lit"
            );
        }
        hand.CentreHead();
        hand.WaitUntil(() => PawThreePickup.usable && isAtEnd(BoxItemPickupDoor_01), "the little door to open");
        hand.WaitForRest();
        hand.Take(PawThreePickup);
    }

    public static void OpenTheCornerBox(Hand hand, Element piece)
    {
        hand.Visit(Box3Zoom);
        hand.Use(piece, on: Box3XPlace);
        hand.WaitUntil(() => isAtEnd(x1Placed) && GremlinPuff1.current > 0.9f, "the first face to show");
        hand.Read(GremlinPuff1);
        Make(hand, Look.Puff, until: () => !GremlinPuff1.usable, "the dial to come");
        hand.WaitUntil(
            () => isClip(BoxOneRotator_1, 1) && GremlinWink1.current > 0.9f,
            "the dial and the wink to show"
        );
        hand.Read(GremlinWink1);
    }

    /// <summary>The wink, with the eyes on the square, gives the corners in the order their circles come; then the dial turns the box about.</summary>
    public static List<int> TurnTheCornerBox(Hand hand)
    {
        List<int> circles = hand.WatchFlashes(
            HintDissolve_List,
            "CornerSquare",
            over: () => isAtEnd(CrossHint) && HintDissolve_List.All(circle => isAtEnd(circle)),
            setOff: () => Make(hand, Look.Wink, until: () => CrossHint.animating, "the cross to come")
        );
        List<int> corners = [.. circles.Select(circle => CornerOf(HintDissolve_List[circle]))];
        hand.Turn(BoxOneRotator_1, to: 0.5f);
        hand.WaitUntil(() => closeEnough(Box3.current, 0.5f, 0.001f), "the box to turn about");
        hand.WaitForRest();
        return corners;
    }

    /// <summary>Which corner of the square a circle stands in, as the player sees it: from the top left, across and down.</summary>
    static int CornerOf(Element circle)
    {
        Vector2 at = Game.instance.ToScreen(circle.gameObject.Position);
        Vector2 middle = HintDissolve_List
            .Select(other => Game.instance.ToScreen(other.gameObject.Position))
            .Aggregate(Vector2.Zero, (sum, point) => sum + point / HintDissolve_List.Length);
        return (at.Y > middle.Y ? 0 : 2) + (at.X > middle.X ? 1 : 0);
    }

    /// <summary>The ball carried into each corner in the order; then the paw that the door under the box gives.</summary>
    public static void EnterTheCorners(Hand hand, List<int> corners)
    {
        foreach (int corner in corners)
            EnterCorner(hand, corner);
        hand.CentreHead();
        hand.WaitUntil(() => PawTwoPickup.usable && isAtEnd(BoxItemPickupDoor_02), "the little door to open");
        hand.WaitForRest();
        hand.Take(PawTwoPickup);
    }

    /// <summary>The head turned to carry the ball into a corner, and there the corner's face made until its lamp lights.</summary>
    public static void EnterCorner(Hand hand, int corner)
    {
        Element face = PuzzleTwoHint_List[corner];
        Element lamp = PuzzleTwoHintGlow_List[corner];
        hand.TurnHead(corner % 2 == 0 ? -0.5f : 0.5f, corner < 2 ? 0.5f : -0.5f);
        hand.WaitUntil(() => face.current > 0.9f && lamp.usable, "the corner's face to show");
        hand.Read(face);
        Make(hand, Level1008.CornerFaces[corner], until: () => !lamp.usable, "the corner's lamp to light");
    }

    /// <summary>Each paw's face made as it shows, the two found paws set in between; then the key.</summary>
    public static void LightThePaws(Hand hand)
    {
        hand.Visit(Box1Zoom);
        Element[] talons = [TalonsUp, TalonPawTwo, TalonPawThree];
        Element?[] paws = [null, itemPawTwo, itemPawThreePickup];
        for (int paw = 0; paw < 3; paw++)
        {
            if (paws[paw] is { } item)
                hand.Use(item, on: pawnPlaceArea);
            Element face = HintGremlinPawn_List[paw];
            hand.WaitUntil(() => face.current > 0.9f, "the paw's face to show");
            hand.Read(face);
            Make(
                hand,
                Level1008.PawFaces[paw],
                until: () => talons[paw].animating || isAtEnd(talons[paw]),
                "the paw's ring to light"
            );
        }
        hand.WaitUntil(() => isAtEnd(Box1) && LevelBase1008.Key.usable, "the box to open");
        hand.WaitForRest();
        hand.Take(LevelBase1008.Key);
    }

    /// <summary>The stand-in's key for each expression that the boxes ask for.</summary>
    static FaceMove KeyOf(Look look) =>
        look switch
        {
            Look.Wink => FaceMove.RightWink,
            Look.Puff => FaceMove.Puff,
            Look.BrowsUp => FaceMove.Brows,
            _ => FaceMove.Jaw,
        };

    /// <summary>Makes the face until something shows, with a photograph of what it does meanwhile.</summary>
    static void Make(Hand hand, Look look, Func<bool> until, string what)
    {
        FaceMove expression = KeyOf(look);
        hand.Hold(expression);
        hand.Wait(0.5f);
        hand.Play.Mark($"making-{look}");
        hand.WaitUntil(until, what);
        hand.Release(expression);
    }
}
