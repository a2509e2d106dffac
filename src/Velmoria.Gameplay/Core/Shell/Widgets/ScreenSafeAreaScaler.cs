namespace Velmoria.Gameplay;

/// <summary>Fits its widget into the part of the screen that is safe to use. A window is safe all over.</summary>
public sealed class ScreenSafeAreaScaler : Behaviour
{
    public bool simulateNotch;

    Rect lastSafeArea;

    protected override void Update()
    {
        Rect safe = simulateNotch
            ? new(new(0, 132), Screen.Size - new Vector2(0, 234))
            : new(Vector2.Zero, Screen.Size);
        if (safe == lastSafeArea || Screen.Width == 0 || Screen.Height == 0)
            return;
        float scale = Node.GetInParents<Canvas>()!.Scale;
        Node.Get<Widget>()!.SetOffsets(safe.Min / scale, (safe.Max - Screen.Size) / scale);
        (lastSafeArea, ScreenSizedHorizontalLayout.dirty) = (safe, true);
    }
}

/// <summary>Marks a widget that belongs to the store's release.</summary>
public sealed class ActiveOnGooglePlay : Behaviour
{
    protected override void Created() => Node.Active = true;
}
