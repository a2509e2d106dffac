namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>Steps for which the Hand pushes at a part that doesn't give.</summary>
    const int Persistence = 50;

    /// <summary>Raised before each linear drag.</summary>
    public event Action<Element>? Sliding;

    /// <summary>Slides a part to a value, or until something happens. With <paramref name="hold"/> it keeps hold of it.</summary>
    public void Slide(Element part, float to = 1, Func<bool>? until = null, bool hold = false)
    {
        Sliding?.Invoke(part);
        Vector3 grip = IsDown ? part.gameObject.Position : Grab(part).Point;
        Vector3 travel = Clip.Travel(part);
        Sight sight = Look();
        Vector2 offset = Finger - sight.PixelOf(grip);
        float length = Vector2.Distance(sight.PixelOf(grip), sight.PixelOf(grip + travel));
        Failure.Unless(
            length > Screen.Width / 60f,
            $"{part.localName} slides only {length:0} pixels as seen from here"
        );

        // The ends are pushed against, so that the value comes to rest exactly on them.
        float goal = to switch
        {
            >= 1 => 1 + 2 / length,
            <= 0 => -2 / length,
            _ => to,
        };
        float tolerance = to is >= 1 or <= 0 ? 0 : 0.3f / length;
        Vector2 across = Vector2.Normalize(sight.PixelOf(grip + travel) - sight.PixelOf(grip)) is var along
            ? new(-along.Y, along.X)
            : default;
        float aim = 0;
        for (int idle = 0; MathF.Abs(part.current - to) > tolerance && IsHolding(part) && until?.Invoke() != true; )
        {
            float before = MathF.Abs(part.current - to);
            aim += Math.Clamp(goal - part.current, -Pace / length, Pace / length);
            MoveTo(sight.PixelOf(grip + travel * aim) + offset + across * Wobble.X * Scalar.Clamp01(before * 4));
            idle += MathF.Abs(part.current - to) < before ? 0 : 1;
            Failure.Unless(
                idle < Persistence,
                $"{part.localName} does not slide from {part.current:0.###} to {to:0.###}"
            );
        }
        Finish(part, hold);
    }

    public void SlideTo(Element part, int stop) => Slide(part, to: part.hotspots[stop]);

    /// <summary>Leads a piece that runs in a groove through some of its points, in one stroke, or until something happens.</summary>
    public void Lead(Element mover, IEnumerable<Element> through, bool hold = false, Func<bool>? until = null)
    {
        float arrived = 0.002f * Game.ArScale;
        Grab(mover);
        // Where the game took hold, on whatever it was pressed by, which is the height at which the piece follows.
        Vector3 grip = LevelBase.pointerDownPositionWorldSpace - mover.gameObject.Position;
        Sight sight = Look();
        Vector2 offset = Finger - sight.PixelOf(mover.gameObject.Position + grip);
        Vector3 from = mover.gameObject.Position;
        Node? last = null;
        foreach (Node point in through.Select(element => element.gameObject))
        {
            for (
                int waited = 0;
                Vector3.Distance(mover.gameObject.Position, point.Position) > arrived
                    && IsHolding(mover)
                    && until?.Invoke() != true;

            )
            {
                Vector2 goal = sight.PixelOf(point.Position + grip) + offset;
                MoveTo(Vector3.MoveTowards(new(Finger, 0), new(goal, 0), Pace).XY);
                waited += Finger == goal ? 1 : 0;
                Failure.Unless(waited < 3 * Persistence, $"{mover.localName} does not follow to {point.Name}");
            }
            (from, last) = (last?.Position ?? from, point);
        }
        if (last != null && IsHolding(mover) && until?.Invoke() != true)
            PushHome(mover, last, sight.PixelOf(last.Position + grip) + offset, sight.PixelOf(from + grip) + offset);
        Finish(mover, hold);
    }

    /// <summary>
    /// Pushes a piece a little past the last point of its stroke, as a slide is pushed against its end, so that a piece
    /// at the end of its groove comes to rest on the point itself. It stops where the piece no longer comes nearer.
    /// </summary>
    void PushHome(Element mover, Node point, Vector2 pixel, Vector2 before)
    {
        float Off() => Vector3.Distance(mover.gameObject.Position, point.Position);
        if (Vector2.DistanceSquared(pixel, before) < 1)
            return;
        Vector2 way = Vector2.Normalize(pixel - before);
        for (int push = 1; push <= 8 && Off() > 1e-5f && IsHolding(mover); push++)
        {
            float was = Off();
            MoveTo(pixel + way * push);
            if (Off() >= was)
                break;
        }
    }

    /// <summary>Presses a piece and lets go of it over another, in one stroke.</summary>
    public void Carry(Element piece, Element onto)
    {
        Grab(piece);
        Spot there = Find(onto.gameObject, "reach", sight => sight.ToTouch(onto)).Middle;
        Glide(there.Pixel);
        Failure.Unless(Look().Picks(onto, Finger), $"a drag from {piece.localName} does not end on {onto.localName}");
        LetGo();
    }

    /// <summary>False once the script has taken a part out of the player's hand.</summary>
    static bool IsHolding(Element part) => part.focused && part.usable && part.visible;

    void Finish(Element part, bool hold)
    {
        if (hold)
            return;
        Wait(0.05f);
        LetGo();
        if (part.hotspotSnapSpeed > 0)
            WaitForStillness(part.gameObject, seconds: 2);
    }
}
