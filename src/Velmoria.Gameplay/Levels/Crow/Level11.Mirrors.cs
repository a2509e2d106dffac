/*
 * Leads a beam along two chains of mirrors and opens a box for each. InitMirrors turns the link
 * tables into Rotator lists, whose order is the beam's path, so it must run before either puzzle
 * method. processGlowRotations turns the mirrors, fades the spheres and reports whether a chain is
 * complete. The first chain leads through mirrorBox1 and a lever to box2; the second needs
 * ProcessDrumSliders to open mirrorBox2 first, and leads to box1.
 */
namespace Velmoria.Gameplay;

public partial class Level11
{
    public const int MirrorStops = 4;

    /// <summary>From the source to the target: each mirror's number, and the two stops of its <see cref="Rotator"/>.</summary>
    public static readonly IReadOnlyList<(int Mirror, int Correct, int Other)> FirstChain =
    [
        (0, 0, 0),
        (1, 0, 1),
        (2, 2, 1),
        (4, 1, 0),
        (3, 3, 0),
        (5, 0, 0),
    ];
    public static readonly IReadOnlyList<(int Mirror, int Correct, int Other)> SecondChain =
    [
        (0, 0, 0),
        (1, 0, 1),
        (2, 2, 1),
        (6, 0, 1),
        (7, 1, 2),
        (5, 2, 3),
        (4, 3, 0),
        (8, 0, 0),
    ];

    public static List<Rotator> firstRotators = [],
        secondRotators = [];

    static bool didBoxSlidersSolved,
        takeItemBox1Solved,
        takeItemBox2Solved;
    static Color rotatorEndColor;

    /// <param name="correct">The stop at which the mirror passes the beam on.</param>
    /// <param name="otherPinHotspot">The stop at which it takes the beam and sends it astray.</param>
    /// <param name="hintElement">Its sphere, whose value is its glow.</param>
    public sealed record Rotator(Element element, int correct, int otherPinHotspot, Element hintElement)
    {
        public bool Passes => getHotspot(element) == correct;
        public bool Receives => Passes || getHotspot(element) == otherPinHotspot;
    }

    static void InitMirrors()
    {
        didBoxSlidersSolved = takeItemBox1Solved = takeItemBox2Solved = false;
        (coinBoxSlider1.area, coinBoxSlider2.area) = (coinBoxSliderZoom1, coinBoxSliderZoom2);
        // The slices leave out the first and last element, the beam's source and target, which the
        // player doesn't turn.
        SetUpDials(mirrorControl_List[1..^1], mirrorControlClickOne_List, MirrorStops);
        SetUpDials(mirrorControlTwo_List[1..^1], mirrorControlClickTwo_List, MirrorStops);
        Hide(cylinderPiecePlaced);
        Lock(leverMirror1, box1, box2);

        firstRotators = Chain(FirstChain, mirrorControl_List, mirrowSpehreOne_List);
        secondRotators = Chain(SecondChain, mirrorControlTwo_List, mirrowSpehreTwo_List);
        // Read before processGlowRotations first tints this sphere, since the tint would overwrite
        // the lit colour.
        rotatorEndColor = mirrowSpehreOne_1.Material?.Color ?? Color.White;
        Array.ForEach(mirrowSpehreTwo_List, syncRotationElementHint);
        (mirrorControl_1.current, mirrorControlTwo_1.current, mirrorControlTwo_6.current) = (0.25f, 0.25f, 0.5f);
    }

    static List<Rotator> Chain(
        IEnumerable<(int Mirror, int Correct, int Other)> links,
        Element[] mirrors,
        Element[] spheres
    ) => [.. links.Select(link => new Rotator(mirrors[link.Mirror], link.Correct, link.Other, spheres[link.Mirror]))];

    /// <summary>
    /// A glow of 0 gives white, 1 the lit colour and 0.5 the midpoint; values outside 0 to 1 are
    /// clamped.
    /// </summary>
    static void syncRotationElementHint(Element element) =>
        element.Material?.Color = Color.Lerp(Color.White, rotatorEndColor, Scalar.Clamp01(element.current));

    /// <summary>Whether the beam reaches the target, with no mirror held.</summary>
    static bool processGlowRotations(List<Rotator> rotators)
    {
        static void Shine(Rotator rotator, bool lit) => offset(rotator.hintElement, lit ? Time.Delta : -Time.Delta);
        Shine(rotators[0], lit: true);
        Shine(rotators[1], rotators[1].Receives);
        (bool lit, bool free) = (true, true);
        // i walks the chain, not the mirror numbers: in FirstChain i = 3 is mirror 4. The loop has
        // no early exit, because mirrors past a break must still turn and their spheres must still
        // fade.
        for (int i = 1; i < rotators.Count - 1; i++)
        {
            rotateAbove(rotators[i].element, rotateSpeed: 0.5f);
            free &= !rotators[i].element.focused;
            // A sphere lights if its mirror is hit, even when that mirror sends the beam astray.
            // In FirstChain, with mirror 1 at stop 0 and mirror 2 at stop 1, sphere 2 brightens,
            // but lit turns false at i = 2 and the spheres of 4, 3 and 5 fade.
            lit &= rotators[i].Passes && rotators[i + 1].Receives;
            Shine(rotators[i + 1], lit);
        }
        foreach (Rotator rotator in rotators)
            syncRotationElementHint(rotator.hintElement);
        return lit && free;
    }

    static void processLaserPuzzle1()
    {
        if (processGlowRotations(firstRotators) && isAtStart(mirrorBox1) && !mirrorBox1.animating)
            play(mirrorBox1, delay: 0.5f);
        UnlockBehind(mirrorBox1, leverMirror1, margin: 0);
        SlideToEnd(leverMirror1);
        doorMirror_1.current = doorMirror_2.current = leverMirror1.current;
        UnlockBehind(doorMirror_1, box2);
        takeItemBox2Solved |= checkTakeItem(box2, itemBox2);
    }

    static void processLaserPuzzle2()
    {
        ProcessDrumSliders();
        // The second chain is live just while the box rests at the end of clip 0. Playing clip 1
        // closes this branch, so the mirrors stop turning.
        if (isAtEnd(mirrorBox2) && isClip(mirrorBox2, 0))
        {
            bool glows = processGlowRotations(secondRotators);
            // SecondChain has no link for number 3, so processGlowRotations doesn't turn this
            // mirror, and its stop has no bearing on the result.
            rotateAbove(mirrorControlTwo_3);
            if (glows && !mirrorBox2.animating)
                play(mirrorBox2, animationClip: 1, delay: 0.5f);
        }
        if (
            isAtEnd(mirrorBox2)
            && isClip(mirrorBox2, 1)
            && !cylinderPiecePlaced.animating
            && isClip(cylinderPiecePlaced, 0)
        )
            play(cylinderPiecePlaced, animationClip: 1);
        box1.usable = isAtEnd(cylinderPiecePlaced) && isClip(cylinderPiecePlaced, 1);
        takeItemBox1Solved |= checkTakeItem(box1, itemBox1);
    }

    static void ProcessDrumSliders()
    {
        ReadOnlySpan<Element> sliders = [coinBoxSlider1, coinBoxSlider2];
        if (checkItemPlaced(itemBoxSlider, mirrorBox2Place))
        {
            Show(cylinderPiecePlaced);
            play(cylinderPiecePlaced);
            Lock(mirrorBox2Place);
            foreach (Element slider in sliders)
                setAnimationClip(slider, 1);
        }
        bool areHome = true;
        foreach (Element slider in sliders)
        {
            dragLinear(slider);
            areHome &= isAtEnd(slider) && !slider.focused;
        }
        // usable on the first slider keeps this to one run: both sliders stay home afterwards, but
        // the Lock makes the test fail.
        if (areHome && coinBoxSlider1.usable)
        {
            play(mirrorBox2);
            Lock(coinBoxSlider1);
            didBoxSlidersSolved = true;
        }
        if (!isAtEnd(mirrorBox2))
            return;
        // They stay with the box when the drum turns.
        foreach (Element slider in sliders)
            if (slider.gameObject.Parent != mirrorBox2.gameObject)
                slider.gameObject.SetParent(mirrorBox2.gameObject);
        Lock(sliders);
    }
}
