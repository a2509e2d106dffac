namespace Velmoria.Engine;

/// <summary>What the player does during this step. Everything here came through <see cref="InputQueue"/>.</summary>
public static class Input
{
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> held = [];
    static Key? wentDown;

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the first finger is, down or not, in screen pixels.</summary>
    public static Vector2 Pointer { get; private set; }
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Pixels dragged with the right button.</summary>
    public static Vector2 LookDelta { get; private set; }

    public static bool WentDown(Key key) => wentDown == key;

    public static bool IsHeld(Key key) => held.Contains(key);

    internal static void BeginStep()
    {
        LookDelta = InputQueue.DealLook();
        InputQueue.Deal(touches);
        Vector2 pointer = touches.Count > 0 ? touches[0].Position : InputQueue.Hover;
        (PointerDelta, Pointer) = (pointer - Pointer, pointer);
        wentDown = InputQueue.DealKeys(held);
    }

    internal static void Reset()
    {
        InputQueue.Reset();
        touches.Clear();
        held.Clear();
        wentDown = null;
        (Pointer, PointerDelta) = (InputQueue.Hover, default);
    }
}
