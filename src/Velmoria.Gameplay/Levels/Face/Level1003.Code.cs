namespace Velmoria.Gameplay;

// The H box: four expressions entered one at a time make a code, and a code it knows opens its door on a slider.
public partial class Level1003
{
    /// <summary>The expressions that a place of the code shows, by the number of its glow less one.</summary>
    public enum Entry
    {
        Puff = 0,
        Unused = 1,
        Smile = 2,
        Jaw = 3,
    }

    /// <summary>
    /// The codes that the box takes, each as four expressions: the two that the mirror shows, and each read backwards.
    /// The first two free slider 1, the last two slider 2.
    /// </summary>
    public static readonly Entry[][] Codes =
    [
        [Entry.Jaw, Entry.Puff, Entry.Smile, Entry.Puff],
        [Entry.Puff, Entry.Smile, Entry.Puff, Entry.Jaw],
        [Entry.Jaw, Entry.Smile, Entry.Puff, Entry.Jaw],
        [Entry.Jaw, Entry.Puff, Entry.Smile, Entry.Jaw],
    ];

    /// <summary>Which of the codes the mirror's two panels show, left and right.</summary>
    public static readonly int[] ShownCodes = [0, 2];

    /// <summary>Seconds between two expressions entered.</summary>
    public const float EntryPause = 2;

    public static Element?[] currentSlider = new Element?[4];
    public static Element[][] correctSliders = [];
    public static Element[][] sliderHints = [];
    public static float timeNoFace;
    public static bool pickupSlider1,
        pickupSlider2;
    public static float HhintDuration;

    static void InitCode()
    {
        sliderHints = [glowHint_List, glowHintB_List, glowHintC_List, glowHintD_List];
        correctSliders = [.. Codes.Select(code => code.Select((k, i) => sliderHints[i][(int)k]).ToArray())];
        currentSlider = new Element?[4];
    }

    static IEnumerable<Element> Entered => currentSlider.OfType<Element>();

    static void processH()
    {
        if (Game.isZoomCamera(camH))
        {
            if (isUpdate && isAtStart(hBoxDoor))
                EnterExpressions();
            if (pressed(buttonRst))
            {
                play(hintsDuo_4, animationSpeed: 2);
                play(buttonRst, startHotspot: 0);
                Clear(speed: 1);
            }
            if (isAtEnd(hintsDuo_4))
                play(hintsDuo_4, animationSpeed: 2, targetHotspot: 0);
            if (isAtEnd(hBoxDoor))
                Reward();
        }

        foreach (Element[] place in sliderHints)
        foreach (Element glow in place)
            glow.visible = glow.current > 0.001f;
        if (Array.TrueForAll(currentSlider, glow => glow != null && isAtEnd(glow)))
            CheckCode();
    }

    /// <summary>Each expression's meter fills while it is held; one that is full enters the expression.</summary>
    static void EnterExpressions()
    {
        float dt = Time.Delta;
        offset(hintsDuo_3, puff ? dt : -dt);
        offset(hintsDuo_2, FaceFrame.jawOpen > 0.4f ? dt : -dt);
        offset(hintsDuo_1, smile ? dt : -dt);
        int k = -1;
        if (isAtEnd(hintsDuo_3) && puff)
            k = (int)Entry.Puff;
        if (isAtEnd(hintsDuo_2) && FaceFrame.jawOpen > 0.4f)
            k = (int)Entry.Jaw;
        if (isAtEnd(hintsDuo_1) && smile)
            k = (int)Entry.Smile;
        timeNoFace -= dt;
        if (k == -1 || timeNoFace > 0)
            return;
        int i = Array.IndexOf(currentSlider, null);
        if (i < 0)
            return;
        Element glow = sliderHints[i][k];
        glow.visible = true;
        play(glow);
        currentSlider[i] = glow;
        timeNoFace = EntryPause;
    }

    static void Clear(float speed)
    {
        foreach (Element glow in Entered)
            play(glow, animationSpeed: speed, targetHotspot: 0);
        Array.Clear(currentSlider);
    }

    static void CheckCode()
    {
        int[] matched =
        [
            .. Enumerable
                .Range(0, correctSliders.Length)
                .Where(code => correctSliders[code].SequenceEqual(currentSlider.OfType<Element>())),
        ];
        Clear(speed: 3);
        if (matched.Length != 1)
            return;
        cubeHide.current = 0;
        Hide(grem_lookupHint, grem_PuffHint, gremOpenMouthHintH);
        HhintDuration = 0;
        if (matched[0] < 2 && !pickupSlider1)
        {
            play(hBoxDoor);
            Show(slider1Pickup, grem_lookupHint);
            pickupSlider1 = true;
        }
        else if (matched[0] >= 2 && !pickupSlider2)
        {
            play(hBoxDoor);
            Show(slider2Pickup, grem_PuffHint);
            pickupSlider2 = true;
        }
    }

    /// <summary>With the door open, holding the expression that its picture shows lifts the cover off the slider.</summary>
    static void Reward()
    {
        woodGlowFrame2.current = HhintDuration;
        (bool holds, Element pickup, Element item) =
            grem_lookupHint.visible ? (eyebrows, slider1Pickup, itemSlider1)
            : grem_PuffHint.visible ? (puff, slider2Pickup, itemSlider2)
            : (false, null!, null!);
        if (pickup == null)
            return;
        HhintDuration = Scalar.Clamp01(HhintDuration + (isUpdate && holds ? Time.Delta : -Time.Delta));
        if (HhintDuration >= 0.99f && !cubeHide.animating && isAtStart(cubeHide))
            play(cubeHide, canPlaySameAudio: true);
        if (isAtEnd(cubeHide) && checkTakeItem(pickup, item))
            play(hBoxDoor, targetHotspot: 0);
    }
}
