namespace Velmoria.Gameplay;

// The corner box. With an X piece laid on it, a puff brings out the dial that turns it, and a wink, once the cross
// is out, shows a circle at each corner in turn. Turned about, its back has a ball that the head carries about a
// square: in a corner that corner's face shows, and holding it lights the corner and enters its digit. A digit that
// doesn't carry the order on starts it again, with a knock and the refusal's mark on its lamp as the lamps lit so far
// go dark, and the right four open a door under the box on the second paw.
public partial class Level1008
{
    /// <summary>What each corner asks: up left, up right, down left and down right.</summary>
    public static readonly Look[] CornerFaces = [Look.Wink, Look.Puff, Look.BrowsUp, Look.JawOpen];

    /// <summary>The corners in the order that opens the door.</summary>
    public static string CornerOrder => box3SimonSaysCorrect;

    static void InitBox3()
    {
        BoxOneRotator_1.current = 1;
        Level26.animateDissolve(BoxOneRotator_1);
        CrossHint.current = 1;
        Level26.animateDissolve(CrossHint);
        foreach (Element circle in HintDissolve_List)
        {
            circle.current = 1;
            Level26.animateDissolve(circle);
        }
        box3CircleIndex = 1;
        foreach (Element glow in PuzzleTwoHintGlow_List)
            glow.animateMaterialTo = 1;
        (box3CurrentSimonSays, simonSaysFaceCooldown) = ("", 0);
        HintGremlin_Joy.animateMaterialTo = 1;
    }

    static void processBox3()
    {
        Level26.animateDissolve(CrossHint);
        foreach (Element circle in HintDissolve_List)
            Level26.animateDissolve(circle);
        if (isAtStart(CrossHint) && !CrossHint.animating)
            ShowTheCircles();
        TurnTheBox();
        foreach (Element hint in PuzzleTwoHint_List)
            syncColorAlphaWithCurrent(hint);
        if (!(Game.isZoomCamera(CamBox_3, true) || Game.isZoomCamera(CamBox_3Bot, true)) || Box3.animating)
            return;
        if (isAtStart(Box3))
            OpenTheCornerBox();
        else
            EnterTheCorners();
        checkTakeItem(PawTwoPickup, itemPawTwo);
    }

    /// <summary>Each circle comes up out of nothing and goes again, one after the other; then the cross goes.</summary>
    static void ShowTheCircles()
    {
        for (int k = 0; k < HintDissolve_List.Length; k++)
        {
            Element circle = HintDissolve_List[k];
            int coming = 2 * k + 1;
            if (box3CircleIndex == coming)
            {
                offset(circle, -2 * dt);
                if (isAtStart(circle))
                    box3CircleIndex++;
            }
            else if (box3CircleIndex == coming + 1)
            {
                offset(circle, 1.2f * dt);
                if (isAtEnd(circle))
                    box3CircleIndex++;
            }
        }
        if (box3CircleIndex != 2 * HintDissolve_List.Length + 1)
            return;
        play(CrossHint);
        box3CircleIndex = 1;
    }

    static void TurnTheBox()
    {
        if (isClip(BoxOneRotator_1, 0))
        {
            Level26.animateDissolve(BoxOneRotator_1);
            if (!isAtStart(BoxOneRotator_1))
                return;
            setAnimationClip(BoxOneRotator_1, 1, 0);
            BoxOneRotator_1.circular = true;
            setHotspots(BoxOneRotator_1, 2, isCircular: true, autoSnapToHotspots: 1);
            return;
        }
        Box3.current = BoxOneRotator_1.current;
        rotate(BoxOneRotator_1, -BoxOneRotator_1.gameObject.Forward, 0.1f, 1, 0, float.PositiveInfinity);
    }

    static void OpenTheCornerBox()
    {
        syncColorAlphaWithCurrent(GremlinPuff1);
        syncColorAlphaWithCurrent(GremlinWink1);
        if (!XPieceIn(TokenOnePickup, itemTokenOnePickup, Box3XPlace, x1Placed))
            return;
        bool puffFirst = GremlinPuff1.usable;
        Grow(GremlinPuff1, puffFirst);
        if (isAtEnd(CrossHint))
            Grow(GremlinWink1, !puffFirst);
        else
            Grow(GremlinWink1, false, rate: 2);
        bool made = puffFirst ? Made(Look.Puff) : Made(Look.Wink) && isAtEnd(CrossHint);
        Grow(HintGremlin_003, made);
        if (!made || !isAtEnd(HintGremlin_003))
            return;
        if (puffFirst)
        {
            GremlinPuff1.usable = false;
            play(BoxOneRotator_1, targetHotspot: 0);
        }
        else
            play(CrossHint, targetHotspot: 0);
    }

    /// <summary>The corner the ball is in, by its place on the square from the top left; -1 in between.</summary>
    static int Corner(float down, float across) =>
        (down, across) switch
        {
            (< 0.4f, < 0.4f) => 0,
            (< 0.4f, > 0.6f) => 1,
            (> 0.6f, < 0.4f) => 2,
            (> 0.6f, > 0.6f) => 3,
            _ => -1,
        };

    static void EnterTheCorners()
    {
        BallCtrl.current = Scalar.MoveTowards(BallCtrl.current, 1 - Steered(Upward), dt);
        EmpBallCtrl.current = Scalar.MoveTowards(EmpBallCtrl.current, Steered(Across), dt);
        int corner = Corner(BallCtrl.current, EmpBallCtrl.current);
        bool waiting = simonSaysFaceCooldown > 0;
        for (int j = 0; j < PuzzleTwoHint_List.Length; j++)
            Grow(PuzzleTwoHint_List[j], !waiting && j == corner);
        if (waiting)
            simonSaysFaceCooldown -= dt;
        if (!isAtStart(BoxItemPickupDoor_02) || simonSaysFaceCooldown > 0)
        {
            foreach (Element hint in PuzzleTwoHint_List)
                Grow(hint, false);
            return;
        }
        for (int j = 0; j < PuzzleTwoHintGlow_List.Length; j++)
        {
            Element glow = PuzzleTwoHintGlow_List[j];
            char digit = (char)('0' + j);
            if (j == corner && glow.usable && Made(CornerFaces[j]))
            {
                Grow(glow, true);
                if (isAtEnd(glow))
                    EnterDigit(glow, digit);
                continue;
            }
            if (!box3CurrentSimonSays.Contains(digit))
            {
                if (j == corner)
                    Log.Info($"FIRST: {j} {box3CurrentSimonSays}");
                Grow(glow, false);
            }
            if (isAtStart(glow))
                glow.usable = true;
        }
    }

    static void EnterDigit(Element glow, char digit)
    {
        simonSaysFaceCooldown = 1;
        glow.usable = false;
        box3CurrentSimonSays += digit;
        if (!box3SimonSaysCorrect.Contains(box3CurrentSimonSays))
        {
            box3CurrentSimonSays = digit == box3SimonSaysCorrect[0] ? digit.ToString() : "";
            refuse(glow);
        }
        else if (box3CurrentSimonSays == box3SimonSaysCorrect)
        {
            play(BoxItemPickupDoor_02);
            Game.switchZoomCamera(CamBox_3Bot);
            PawTwoPickup.usable = true;
        }
    }
}
