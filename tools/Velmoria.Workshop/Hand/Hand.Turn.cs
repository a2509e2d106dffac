namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>Turns a dial, wheel, crank or key to a value, the short way round if it has one.</summary>
    public void Turn(Element part, float to, bool hold = false)
    {
        float amount = part.circular ? ShortWay(to - part.current) : to - part.current;
        // Half a turn is as short either way round: a person sets off where the screen has more room.
        if (part.circular && MathF.Abs(MathF.Abs(amount) - 0.5f) < 0.01f && IsEdgeOn(part))
            amount = MathF.Abs(amount) * (RoomAcross(part, 1) >= RoomAcross(part, -1) ? 1 : -1);
        TurnBy(part, amount, hold: hold);
    }

    public void TurnTo(Element part, int stop) => Turn(part, to: part.hotspots[stop]);

    public void Turn(IReadOnlyList<Element> parts, IReadOnlyList<int> toStops)
    {
        for (int i = 0; i < parts.Count; i++)
            TurnTo(parts[i], toStops[i]);
    }

    /// <summary>
    /// Turns a part by so much of its value, which for a crank may be many turns, or until something happens.
    /// The finger goes the way the part is seen to go: round it if it is face on, and across it if it is edge on.
    /// </summary>
    public void TurnBy(Element part, float amount, Func<bool>? until = null, bool hold = false, Element? by = null)
    {
        const float Tolerance = 0.0005f;
        float left = amount,
            last = part.current;
        float Progress()
        {
            float change = part.circular ? ShortWay(part.current - last) : part.current - last;
            (left, last) = (left - change, part.current);
            return change;
        }
        bool IsShortOfAnEnd() => !part.circular && part.current is > 0 and < Tolerance or > 1 - Tolerance and < 1;
        bool IsDone() => (MathF.Abs(left) < Tolerance && !IsShortOfAnEnd()) || until?.Invoke() == true;

        if (IsDone())
            return;
        // A part follows the finger for as long as the button is held, so one stroke takes it all the way.
        Func<float, Vector2> path = TakeHoldToTurn(part, by ?? part, MathF.Sign(left));
        Progress();
        // The value gained for each pixel is found by trying.
        float gain = 0,
            travelled = 0;
        for (int idle = 0; !IsDone() && IsHolding(by ?? part) && IsOnScreen(Finger); )
        {
            float step = gain == 0 ? MathF.CopySign(1, left) : Math.Clamp(left / gain, -Pace, Pace);
            // An end is pushed against, so that the value comes to rest exactly on it.
            if (!part.circular && part.current + left is < Tolerance or > 1 - Tolerance)
                step += MathF.CopySign(0.5f, left);
            MoveTo(path(travelled += step));
            float change = Progress();
            gain = change / step > 0 ? change / step : gain;
            Failure.Unless(gain > 0 || change == 0, $"{part.localName} turns against the finger");
            Failure.Unless(
                (idle += change * step > 0 ? 0 : 1) < Persistence,
                $"{part.localName} does not turn from {part.current:0.###}"
            );
        }
        if (IsDone())
        {
            if (IsDown)
                Finish(part, hold);
            return;
        }
        string why = IsHolding(by ?? part)
            ? "the finger has reached the edge of the screen"
            : "it no longer follows the finger";
        // Let go, it may run on by itself.
        if (IsDown)
            Finish(part, hold: false);
        bool RanOn()
        {
            Progress();
            return IsDone() || !part.usable;
        }
        Failure.Unless(
            WaitAWhile(RanOn, seconds: 3),
            $"{part.localName} stops at {part.current:0.###}, short of {part.current + left:0.###}: {why}"
        );
    }

    /// <summary>Reads a clue that glows only for as long as a crank is wound.</summary>
    public void ReadByCranking(Element clue, Element crank)
    {
        TurnBy(crank, 1, hold: true);
        Glimpse glimpse = Look().Of(clue.gameObject);
        Failure.Unless(glimpse.IsEnough, $"can't read {clue.localName}: {glimpse.Lack}");
        Failure.Unless(clue.current > 0.5f, $"winding {crank.localName} does not light {clue.localName}");
        play.Mark($"clue-{clue.localName}");
        TurnBy(crank, 1);
    }

    public static float ShortWay(float turns) => turns - MathF.Round(turns);

    public static bool IsOnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, Screen.Size) == pixel;

    /// <summary>Whether the part turns as a wheel seen edge on, which the finger crosses rather than circles.</summary>
    static bool IsEdgeOn(Element part) =>
        MathF.Abs(Vector3.Angle(Clip.Axis(part), Game.instance.sceneCamera.Node.Forward) - 90) < 30;

    /// <summary>Across a wheel seen edge on, the way on the screen that raises its value.</summary>
    Vector2 WayAcross(Element part, Vector3 at)
    {
        Vector3 nearSide = Vector3.Cross(Clip.Axis(part), -Game.instance.sceneCamera.Node.Forward);
        return Vector2.Normalize(Look().PixelOf(at + nearSide * 0.01f) - Look().PixelOf(at));
    }

    /// <summary>Pixels from a wheel to the edge of the screen, the way that raises its value or lowers it.</summary>
    float RoomAcross(Element part, float sign)
    {
        Vector2 from = Look().PixelOf(part.gameObject.Position),
            way = sign * WayAcross(part, part.gameObject.Position);
        static float Along(float at, float way, float size) =>
            way > 1e-4f ? (size - at) / way
            : way < -1e-4f ? at / -way
            : float.PositiveInfinity;
        return MathF.Min(Along(from.X, way.X, Screen.Width), Along(from.Y, way.Y, Screen.Height));
    }

    /// <summary>Gives the finger's place after so many pixels along the way that raises the part's value.</summary>
    /// <param name="sign">Whether the value is to rise or fall.</param>
    Func<float, Vector2> TakeHoldToTurn(Element part, Element handle, float sign)
    {
        Node camera = Game.instance.sceneCamera.Node,
            node = part.gameObject;
        Failure.Unless(Clip.Axis(part) != Vector3.Zero, $"{part.localName} has no clip that turns it");
        // A wheel is taken at the edge that the stroke sets off from, so that the whole stroke fits on the screen.
        Vector3 grip = IsDown
            ? node.Position - camera.Forward * 0.02f
            : Grab(
                handle,
                glimpse =>
                    IsEdgeOn(part)
                        ? glimpse.Farthest(-sign * WayAcross(part, node.Position))
                        : glimpse.Rim(Look().PixelOf(node.Position))
            ).Point;
        Sight sight = Look();
        (Vector2 start, Vector2 pivot, Vector3 axis) = (Finger, sight.PixelOf(node.Position), Clip.Axis(part));
        if (IsEdgeOn(part))
        {
            Vector2 way = WayAcross(part, grip);
            return pixels => start + way * pixels;
        }
        // Seen from its tip, an axis turns clockwise.
        float spin = MathF.Sign(Vector3.Dot(axis, camera.Forward));
        float radius = Vector2.Distance(start, pivot),
            room = MathF.Min(MathF.Min(pivot.X, pivot.Y), MathF.Min(Screen.Width - pivot.X, Screen.Height - pivot.Y));
        float bearing = MathF.Atan2(start.Y - pivot.Y, start.X - pivot.X),
            reach = MathF.Max(radius, 10 * Pace);
        return pixels =>
        {
            (float sin, float cos) = MathF.SinCos(bearing + spin * pixels / MathF.Min(reach, 20 * Pace));
            return pivot
                + new Vector2(cos, sin)
                    * (Scalar.Lerp(radius, MathF.Min(reach, room - Pace), MathF.Abs(pixels) / 40) + Wobble.X);
        };
    }
}
