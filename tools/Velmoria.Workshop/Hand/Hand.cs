namespace Velmoria.Workshop;

/// <summary>
/// Plays as a person does: only through the input queue, at a person's pace, and only with what a person could
/// see and touch. It reads the scene to aim and to wait, and never writes to it.
/// </summary>
public sealed partial class Hand(Play play)
{
    /// <summary>Seconds that the Hand waits for something to become possible.</summary>
    const float Patience = 20;

    readonly float wobblePhase = play.Dice.Range(0, 100);

    public Play Play => play;

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Finger { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Leaves out the gems, the note and the ingredient, as a hint must.</summary>
    public bool GoesStraight { get; init; }

    /// <summary>Stops once the creature is out, and does not wait for the next scene.</summary>
    public bool StopsAtTheFinale { get; init; }

    /// <summary>Raised between two moves, with the finger up.</summary>
    public event Action? Pausing;

    /// <summary>A look at the scene as it is now.</summary>
    public Sight Look() => new(Game.instance.sceneCamera);

    /// <summary>Pixels that the finger covers in a step while it drags something.</summary>
    static float Pace => Screen.Width / 160f;

    Vector2 Wobble =>
        new Vector2(MathF.Sin(Time.Now * 5.3f + wobblePhase), MathF.Sin(Time.Now * 7.1f + 2 * wobblePhase))
        * Screen.Width
        / 600;

    public void Wait(float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
            play.Step();
    }

    public void WaitUntil(Func<bool> done, string what, float seconds = Patience) =>
        Failure.Unless(WaitAWhile(done, seconds), $"waited {seconds} s in vain for {what}");

    /// <summary>Waits for the camera to stand still and for what is playing to end, though not for what plays for ever.</summary>
    public void WaitForRest(float seconds = 6)
    {
        // A script may play a part again and again where it already is. The few steps more let one play set off the next.
        static bool IsUnderWay(Element element) =>
            element.animating
            && !element.localName.StartsWith("ghost")
            && (element.animDelay > 0 || element.current != element.hotspots[element.animTargetHotspot]);
        int quietSteps = 0;
        WaitAWhile(() => (quietSteps = Elements.Any(IsUnderWay) ? 0 : quietSteps + 1) > 3, seconds);
        SettleCamera();
    }

    /// <summary>Does something that is no part of the way to the key.</summary>
    public void Aside(Action act)
    {
        if (!GoesStraight)
            act();
    }

    public void Tap(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
        {
            Grab(part);
            LetGo();
        }
    }

    /// <summary>
    /// Taps where a part is seen, once things rest, though it may not yet be for touching: as a player tries a part
    /// before its time. A door is tapped in the middle of its leaf rather than at its hinge.
    /// </summary>
    public void TryTap(Element part, bool middle = false)
    {
        WaitForRest();
        Vector2 pixel = middle
            ? Look().OutlineOf(part.gameObject).Center
            : Game.instance.ToScreen(part.gameObject.Position);
        InputQueue.Press(pixel);
        Wait(0.1f);
        InputQueue.Release(pixel);
        Wait(0.1f);
    }

    /// <summary>Swaps a tile with whichever of its board's tiles lies on its place, and waits until they have changed.</summary>
    public void BringHome(Element tile, Element place, Element[] board)
    {
        Element there = board.MinBy(piece => Vector3.Distance(piece.gameObject.Position, place.gameObject.Position))!;
        if (there == tile)
            return;
        Tap(tile, there);
        WaitUntil(
            () => LevelBase.closeEnough(tile.gameObject.Position, place.gameObject.Position),
            "the tiles to change places"
        );
        Wait(0.3f);
    }

    /// <summary>Reads a clue, and lingers so that a hint shows it.</summary>
    public void Read(Element clue, float seconds = 2) => Read(clue.gameObject, seconds);

    /// <summary>Reads a clue that the script doesn't know, by the name of its node.</summary>
    public void Read(string clue) =>
        Read(
            Game.instance.cage.Subtree().Find(node => node.Name == clue)
                ?? throw new Failure($"the cage has no clue named {clue}")
        );

    /// <summary>Presses a part and keeps hold of it.</summary>
    public Spot Grab(Element part) => Grab(part, glimpse => glimpse.Middle);

    /// <summary>Takes one step with the finger at a pixel.</summary>
    public void MoveTo(Vector2 pixel)
    {
        InputQueue.Move(Finger = pixel);
        play.Step();
    }

    /// <summary>Carries the finger to a pixel, setting off and arriving gently.</summary>
    public void Glide(Vector2 to, float seconds = 0.7f)
    {
        Vector2 from = Finger;
        for (float t = Time.Delta; t < seconds; t += Time.Delta)
            MoveTo(Vector2.Lerp(from, to, Scalar.SmoothStep(0, seconds, t)) + Wobble * float.SinPi(t / seconds));
        MoveTo(to);
    }

    public void LetGo()
    {
        InputQueue.Release(Finger);
        IsDown = false;
        Wait(0.25f);
    }

    static IEnumerable<Element> Elements => LevelBase.Registered.ToArray();

    bool WaitAWhile(Func<bool> done, float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond && !done(); i++)
            play.Step();
        return done();
    }

    void Read(Node clue, float seconds = 2)
    {
        Find(clue, "read", sight => sight.Of(clue));
        Wait(seconds * 0.4f);
        play.Mark($"clue-{clue.Name}");
        Wait(seconds * 0.6f);
    }

    Spot Grab(Element part, Func<Glimpse, Spot> choose)
    {
        Spot spot = choose(Find(part.gameObject, "touch", sight => sight.ToTouch(part)));
        Press(Look().Picks(part, spot.Pixel + Wobble) ? spot.Pixel + Wobble : spot.Pixel);
        Failure.Unless(
            part.focused || !part.usable || !part.visible,
            $"the press on {part.localName} did not reach it"
        );
        return spot;
    }

    void Press(Vector2 pixel)
    {
        Failure.Unless(!IsDown, "the Hand is still holding something: let go first");
        InputQueue.Press(Finger = pixel);
        IsDown = true;
        Wait(0.1f);
    }

    /// <summary>Waits until a thing stands still and enough of it shows.</summary>
    Glimpse Find(Node subject, string verb, Func<Sight, Glimpse> look)
    {
        if (!IsDown)
            Pausing?.Invoke();
        float giveUp = Time.Now + Patience;
        while (true)
        {
            SettleCamera();
            WaitForStillness(subject, seconds: 2);
            Glimpse glimpse = look(Look());
            if (glimpse.IsEnough)
                return glimpse;
            Failure.Unless(
                Time.Now < giveUp,
                $"can't {verb} {subject.Name} from {CloseUp?.localName ?? "the orbit"}: {glimpse.Lack}"
            );
            Wait(0.4f);
        }
    }

    void WaitForStillness(Node node, float seconds)
    {
        (Vector3, Vector3, Vector3) Pose() => (node.Position, node.Forward, node.Up);
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
        {
            (Vector3 position, Vector3 forward, Vector3 up) = Pose();
            play.Step();
            if (
                Vector3.Distance(position, node.Position) < 1e-4f * Game.ArScale
                && Vector3.Distance(forward, node.Forward) + Vector3.Distance(up, node.Up) < 6e-4f
            )
                return;
        }
    }
}
