namespace Velmoria.Gameplay;

// The theatre: two sliders pushed home by winks open its doors, and six gremlins each leave the stage for an expression.
public partial class Level1003
{
    /// <summary>The expression that sends each gremlin off, in the order of the gremlins.</summary>
    public enum Cue
    {
        Eyebrows,
        LeftWink,
        WideJaw,
        Puff,
        RightWink,
        Smile,
    }

    public static readonly Cue[] GremlinCues =
    [
        Cue.Eyebrows,
        Cue.LeftWink,
        Cue.WideJaw,
        Cue.Puff,
        Cue.RightWink,
        Cue.Smile,
    ];

    /// <summary>How far the jaw must open to send the third gremlin off.</summary>
    public const float WideJaw = 0.7f;

    /// <summary>Seconds that each gremlin's expression has been held, in all.</summary>
    public static float[] theatreMoveDelay = new float[6];

    static void InitTheatre()
    {
        theatreMoveDelay = new float[theatreGremlin_List.Length];
        for (int j = 0; j < theatreGremlin_List.Length; j++)
        {
            theatreGremlin_List[j].current = j < 3 ? 1 : 0;
            syncColorAlphaWithCurrent(theatreGremlin_List[j]);
        }
        foreach (Element glow in theatreGlowList)
            (glow.animateMaterialTo, glow.current) = (1, 0);
    }

    public static bool Holds(Cue cue) =>
        cue switch
        {
            Cue.Eyebrows => eyebrows,
            Cue.LeftWink => FaceFrame.getBlinkValue() == BlinkState.Left,
            Cue.WideJaw => FaceFrame.jawOpen > WideJaw,
            Cue.Puff => puff,
            Cue.RightWink => FaceFrame.getBlinkValue() == BlinkState.Right,
            _ => smile,
        };

    static void processTheatre()
    {
        syncColorAlphaWithCurrent(gremlinWinkRedHint);
        syncColorAlphaWithCurrent(gremlinLookUpHint);
        if (checkItemPlaced(itemSlider1, putSliderZoom2))
        {
            Show(sliderPlacedBLUE);
            PlayAll(sliderPlacedBLUE, gremlinWinkRedHint);
        }
        if (checkItemPlaced(itemSlider2, putSliderZoom1))
        {
            Show(sliderPlacedRED);
            PlayAll(sliderPlacedRED, gremlinLookUpHint);
        }
        if (!Game.isZoomCamera(doorBoxFarCam))
            return;
        foreach (Element gremlin in theatreGremlin_List)
            syncColorAlphaWithCurrent(gremlin);
        if (isAtStart(doorRED))
            PushSliders();
        else
            Perform();
    }

    /// <summary>While the doors are shut: winks push the sliders home, and after the show the key can be taken.</summary>
    static void PushSliders()
    {
        if (!isAtStart(doorBox))
        {
            keyPickup.usable = true;
            checkTakeItem(key, itemKey);
            return;
        }
        BlinkState wink = FaceFrame.getBlinkValue();
        if (isUpdate && isAtEnd(sliderPlacedRED) && wink == BlinkState.Left)
        {
            offset(miniSliderRed, Time.Delta);
            if (isAtEnd(miniSliderRed))
                play(gremlinLookUpHint, targetHotspot: 0);
        }
        if (isUpdate && isAtEnd(sliderPlacedBLUE) && wink == BlinkState.Right)
        {
            offset(miniSliderBlue, Time.Delta);
            if (isAtEnd(miniSliderBlue))
                play(gremlinWinkRedHint, targetHotspot: 0);
        }
        if (isAtEnd(miniSliderRed) && isAtEnd(miniSliderBlue) && !doorRED.animating)
            PlayAll(doorRED, doorBLUE);
    }

    /// <summary>While the doors are open: the gremlins come on in turn, and each leaves for its own expression.</summary>
    static void Perform()
    {
        Element[] moves = theatreMove_List,
            gremlins = theatreGremlin_List;
        if (isAtEnd(moves[0]) && isAtEnd(moves[1]) && isAtEnd(moves[2]) && isAtStart(gremlins[3]))
            PlayAll(gremlins[3], gremlins[4]);
        if (isAtEnd(moves[3]) && isAtEnd(moves[4]) && isAtStart(gremlins[5]))
            play(gremlins[5]);
        for (int j = 0; j < gremlins.Length; j++)
        {
            if (isAtEnd(gremlins[j]) && !moves[j].animating && Holds(GremlinCues[j]))
            {
                theatreMoveDelay[j] += Time.Delta;
                if (theatreMoveDelay[j] >= 1)
                    play(moves[j]);
            }
            // The held time goes on counting once the gremlin has left; its glow is full at a second.
            theatreGlowList[j].current = MathF.Min(theatreMoveDelay[j], 1);
        }
        if (isAtEnd(moves[5]) && !doorBox.animating)
        {
            PlayBack(doorRED, doorBLUE);
            play(doorBox, delay: 2);
        }
    }
}
