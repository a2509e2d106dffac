/*
 * Flattens the running canvases into a list of patches in drawing order. Collect walks down from
 * each canvas and hands every node a WidgetQuad that serves as inherited state: tint, clip,
 * density and an extra transform. Groups, clip areas and controls change that copy for their own
 * node and what lies below it, and Add joins it with a graphic to make the finished quad. Nothing
 * inherited flows back up or across to siblings.
 */
namespace Velmoria.Engine;

/// <summary>
/// A patch on the screen. <paramref name="Density"/> is the pixels to a unit at which a painting is sharp while
/// nothing scales it; <paramref name="Clip"/> is in screen pixels.
/// </summary>
public readonly record struct WidgetQuad(Patch Patch, Matrix3x2 ToScreen, Color Tint, float Density, Rect Clip);

/// <summary>The widgets as a host has to draw them.</summary>
public static class WidgetQuads
{
    const float HoverBrightness = 1.25f;
    const float PressBrightness = 0.85f;
    const float PressScale = 0.95f;

    /// <summary>Fills <paramref name="quads"/> with all that can be seen, the lowest first.</summary>
    public static void Collect(List<WidgetQuad> quads)
    {
        quads.Clear();
        // Places the widgets before their rectangles and matrices are read below.
        Widgets.FitScreen();
        foreach (Canvas canvas in Widgets.Canvases)
            if (canvas.IsRunning)
                Collect(
                    canvas.Node,
                    new(default, Matrix3x2.Identity, Color.White, canvas.Scale, new(default, Screen.Size)),
                    quads
                );
    }

    static void Collect(Node node, WidgetQuad inherited, List<WidgetQuad> quads)
    {
        if (!node.Active)
            return;
        if (node.Get<AlphaGroup>() is { } group)
            inherited = inherited with { Tint = inherited.Tint with { A = inherited.Tint.A * group.Alpha } };
        if (node.Get<ClipArea>() != null)
            inherited = inherited with { Clip = inherited.Clip.Overlap(node.Get<Widget>()!.ScreenRect) };
        if (node.Get<Control>() is { IsHovered: true, ShowsFeedback: true } control)
            inherited = Feedback(control, inherited);
        // An invisible group drops its whole subtree, while a graphic whose own Alpha is 0 is
        // skipped alone and its children are still visited.
        if (inherited.Tint.A <= 0)
            return;
        if (node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
            Add(graphic, inherited, quads);
        // Children come after their parent's graphic, and so are drawn over it.
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], inherited, quads);
    }

    /// <summary>
    /// Called for a hovered control, so a held one loses the effect once the pointer leaves it. A
    /// pressed button shrinks around its centre: an edge 100 pixels away moves to 95.
    /// </summary>
    static WidgetQuad Feedback(Control control, WidgetQuad quad) =>
        quad with
        {
            Tint = new(quad.Tint.Rgb * (control.IsPressed ? PressBrightness : HoverBrightness), quad.Tint.A),
            ToScreen = control is Button { IsPressed: true }
                ? Matrix3x2.CreateScale(PressScale, control.Widget.ScreenCenter)
                : quad.ToScreen,
        };

    static void Add(Graphic graphic, WidgetQuad inherited, List<WidgetQuad> quads)
    {
        if (graphic.Show(graphic.Widget.Rect) is not { Area: { Width: > 0, Height: > 0 } } patch)
            return;
        Matrix4x4 m = graphic.Node.LocalToWorld;
        // LocalToWorld already ends in screen pixels, so the inherited matrix adds just the
        // shrinking of a pressed button, applied last.
        Matrix3x2 toScreen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * inherited.ToScreen;
        Vector2 center = Vector2.Transform(patch.Area.Center, toScreen);
        // The upright box around a patch that may be turned: 40 by 20 at a quarter turn reaches 20
        // by 40. It leaves out the shrinking of a pressed button, so it can be a little too large
        // but does not cut off what is visible.
        Vector2 reach =
            Vector2.Abs(new(m.M11, m.M12)) * patch.Area.Width + Vector2.Abs(new(m.M21, m.M22)) * patch.Area.Height;
        if (inherited.Clip.Overlap(new(center - reach / 2, reach)) is not { Width: > 0, Height: > 0 })
            return;
        // The graphic's alpha is clamped before the group's is multiplied in, so a value above 1
        // can't make up for a faded group.
        Color tint = new(graphic.Color.Rgb * inherited.Tint.Rgb, Scalar.Clamp01(graphic.Alpha) * inherited.Tint.A);
        quads.Add(inherited with { Patch = patch, ToScreen = toScreen, Tint = tint });
    }
}
