namespace Velmoria.Gameplay;

// The needle box. With an X piece laid on it, raised brows and then an open jaw fill its meter, each in its turn, and
// the box turns about to a gauge. The head steers the needle; a lamp lights at the mark to aim for, the face for that
// mark shows while the needle is on it, and holding that face fills the border until the mark is lit for good. The
// last of the three opens a door under the box on the third paw.
public partial class Level1008
{
    /// <summary>What each step of the gauge asks, in its order.</summary>
    public static readonly Look[] GaugeFaces = [Look.Wink, Look.Puff, Look.BrowsUp];

    /// <summary>The marks in the order they are lit: by their place on the gauge, from the left.</summary>
    public static IReadOnlyList<int> GaugeOrder { get; } = [2, 0, 1];

    /// <summary>Where the needle stands on a mark, from 0 at the left to 1 at the right.</summary>
    public static float MarkAt(int mark) => Level1003.map(0, 2, 0, 1, mark);

    static void InitBox2()
    {
        box2LightOrder = [.. GaugeOrder];
        for (int i = 0; i < 3; i++)
        {
            Hintlight_List[i].animateMaterialTo = Light_List[i].animateMaterialTo = 1;
            animateMaterialsTo(Hintlight_List[i]);
            animateMaterialsTo(Light_List[i]);
            syncColorAlphaWithCurrent(HintGremlin_KazaljkaList[i]);
        }
        // Unseen for good: each holds whether its mark is lit, and the mark's own lamp shows it.
        Hide(Light_List);
    }

    static void processBox2()
    {
        syncColorAlphaWithCurrent(HintGremlin_KazaljkaJoy);
        if (!(Game.isZoomCamera(CamBox_1, true) || Game.isZoomCamera(CamItem, true)) || Box2.animating)
            return;
        if (isAtStart(Box2))
            OpenTheNeedleBox();
        else
            SteerTheNeedle();
    }

    static void OpenTheNeedleBox()
    {
        syncColorAlphaWithCurrent(GremlinBrow1);
        syncColorAlphaWithCurrent(GremlinOpen1);
        if (!XPieceIn(TokenTwoPickup, itemTokenTwoPickup, Box2XPlace, x2Placed))
            return;
        bool browsFirst = GremlinBrow1.usable;
        Grow(GremlinBrow1, browsFirst);
        Grow(GremlinOpen1, !browsFirst);
        bool made = Made(browsFirst ? Look.BrowsUp : Look.JawOpen);
        Grow(HintGremlin_002, made);
        if (!made || !isAtEnd(HintGremlin_002))
            return;
        if (browsFirst)
            GremlinBrow1.usable = false;
        else
            play(Box2);
    }

    static void SteerTheNeedle()
    {
        for (int i = 0; i < 3; i++)
        {
            syncColorAlphaWithCurrent(HintGremlin_KazaljkaList[i]);
            animateMaterialsTo(Hintlight_List[i]);
            animateMaterialsTo(Light_List[i]);
        }
        Kazaljka.current = Scalar.MoveTowards(Kazaljka.current, Steered(Across), dt);
        int step = Array.FindIndex(box2LightOrder, k => isAtStart(Light_List[k]) && !Light_List[k].animating);
        if (step < 0)
        {
            offset(HintGremlin_KazaljkaJoy, 2 * dt);
            checkTakeItem(PawThreePickup, itemPawThreePickup);
            return;
        }
        int mark = box2LightOrder[step];
        Element face = HintGremlin_KazaljkaList[mark];
        Grow(Hintlight_List[mark], true);
        bool on = MathF.Abs(Kazaljka.current - MarkAt(mark)) < 0.2f;
        Grow(face, on);
        Grow(HintGremlin_Border, Made(GaugeFaces[step]) && isAtEnd(face));
        if (isAtEnd(HintGremlin_Border))
        {
            play(Light_List[mark]);
            play(face, targetHotspot: 0);
            if (step == 2)
            {
                Game.switchZoomCamera(CamItem);
                play(BoxItemPickupDoor_01);
                PawThreePickup.usable = true;
            }
        }
        Grow(HintGremlin_KazaljkaJoy, !on, rate: 2);
        checkTakeItem(PawThreePickup, itemPawThreePickup);
    }
}
