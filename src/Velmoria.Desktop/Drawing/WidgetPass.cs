using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>
/// Draws the widgets over the screen. A painting is rasterised once for the pixels it covers, and kept. A plain veil
/// over the whole screen also covers the rest of the window, as the scene shows there too.
/// </summary>
sealed class WidgetPass(GL gl, Textures textures)
{
    /// <summary>A widget that grows, or a window that is resized, leaves a painting behind in every picture.</summary>
    const int CrowdedAbove = 200;

    readonly ShaderProgram plain = ShaderProgram.Load(gl, "Widget");
    readonly ShaderProgram pictured = ShaderProgram.Load(gl, "Widget", "PICTURE");
    readonly uint layout = gl.GenVertexArray();
    readonly GpuCache<Print, uint> prints = new(print => Upload(gl, print), gl.DeleteTexture);
    readonly List<WidgetQuad> quads = [];

    public int Count => prints.Count;

    /// <summary>
    /// The camera's picture that the lowest widget shows over the whole screen, pixel for pixel and untinted, and no
    /// other widget shows: that camera draws straight onto the screen, and the widget is left out. Drawing the widget
    /// would shade every pixel of the screen once more.
    /// </summary>
    public RenderTexture? Underlay { get; private set; }

    /// <summary>Finds the widgets of this picture, before the cameras draw.</summary>
    public void Gather(List<Camera> cameras)
    {
        WidgetQuads.Collect(quads);
        Underlay = null;
        if (quads.Count == 0 || Covering(quads[0]) is not { } target || Screen.WindowWidth != Screen.Width)
            return;
        for (int i = 1; i < quads.Count; i++)
            if (quads[i].Patch.Picture == target)
                return;
        // What a camera draws onto the screen must stay beneath the widget, and a see-through picture would make the
        // screen see-through.
        foreach (Camera camera in cameras)
            if (camera.Target == null || (camera.Target == target && Shot.SeesThrough(camera)))
                return;
        Underlay = target;
    }

    public void Draw(Viewport screen, Viewport window)
    {
        gl.BindVertexArray(layout);
        gl.Enable(GLEnum.Blend);
        gl.Enable(GLEnum.ScissorTest);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        for (int i = Underlay == null ? 0 : 1; i < quads.Count; i++)
        {
            WidgetQuad quad = quads[i];
            Vector2 from = Vector2.Round(quad.Clip.Min),
                size = Vector2.Round(quad.Clip.Max) - from;
            gl.Scissor(screen.X + (int)from.X, screen.Y + (int)from.Y, (uint)size.X, (uint)size.Y);
            if (window.Width > screen.Width && IsVeil(quad))
                Veil(quad, screen, window);
            else
                Draw(quad);
        }
        gl.Disable(GLEnum.ScissorTest);
        gl.Disable(GLEnum.Blend);
    }

    static bool IsVeil(WidgetQuad quad)
    {
        (object? picture, _, Rect area, _) = quad.Patch;
        Vector2 from = Vector2.Transform(area.Min, quad.ToScreen),
            to = Vector2.Transform(area.Max, quad.ToScreen);
        return picture == null
            && quad.Clip.Min == Vector2.Zero
            && quad.Clip.Max == Screen.Size
            && Vector2.Min(from, to) is { X: <= 0, Y: <= 0 }
            && Vector2.Max(from, to) is var far
            && far.X >= Screen.Width
            && far.Y >= Screen.Height;
    }

    void Veil(WidgetQuad quad, Viewport screen, Viewport window)
    {
        window.Use(gl);
        gl.Scissor(window.X, window.Y, (uint)window.Width, (uint)window.Height);
        ShaderProgram program = plain.Use();
        program.Set("uvRect", new Vector4(0, 0, 1, 1));
        program.Set("origin", -Vector2.One);
        program.Set("edges", new Vector4(2, 0, 0, 2));
        program.Set("tint", new Vector4(quad.Tint.Rgb * quad.Tint.A, quad.Tint.A));
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
        screen.Use(gl);
    }

    static RenderTexture? Covering(WidgetQuad quad)
    {
        (object? picture, _, Rect area, Rect uv) = quad.Patch;
        if (
            picture is not RenderTexture target
            || (target.Width, target.Height) != (Screen.Width, Screen.Height)
            || quad.Tint != Color.White
            || uv != Rect.Unit
            || quad.Clip != new Rect(default, Screen.Size)
        )
            return null;
        const float Hair = 0.01f;
        Vector2 corner = Vector2.Transform(area.Min, quad.ToScreen),
            bottom = Vector2.TransformNormal(new(area.Width, 0), quad.ToScreen),
            side = Vector2.TransformNormal(new(0, area.Height), quad.ToScreen);
        return
            corner.Length() < Hair
            && Vector2.Distance(bottom, new(Screen.Width, 0)) < Hair
            && Vector2.Distance(side, new(0, Screen.Height)) < Hair
            ? target
            : null;
    }

    public void Sweep(int grace) => prints.Sweep(prints.Count > CrowdedAbove ? 0 : grace);

    static uint Upload(GL gl, Print print)
    {
        (int width, int height) = ((int)print.Pixels.X, (int)print.Pixels.Y);
        Texture painted = Texture.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / print.Size.X, height / print.Size.Y);
                print.Painting.Paint(canvas, print.Size);
            }
        );
        return Textures.Upload(gl, painted, mipmaps: false);
    }

    void Draw(WidgetQuad quad)
    {
        (object? picture, Vector2 size, Rect area, Rect uv) = quad.Patch;
        Vector2 origin = Vector2.Transform(area.Min, quad.ToScreen);
        Vector2 bottom = Vector2.TransformNormal(new(area.Width, 0), quad.ToScreen);
        Vector2 side = Vector2.TransformNormal(new(0, area.Height), quad.ToScreen);
        Vector2 pixels = Vector2.Max(Vector2.Round(size * quad.Density), Vector2.One);
        // At rest, each of a painting's pixels lands on one of the screen's.
        if (picture is IPainting && Vector2.Distance(new(bottom.X, side.Y), area.Size * quad.Density) < 0.01f)
            (origin, bottom.X, side.Y) = (Vector2.Round(origin), pixels.X * uv.Width, pixels.Y * uv.Height);

        ShaderProgram program = (picture == null ? plain : pictured).Use();
        if (picture != null)
            gl.BindTo(0, NameOf(picture, size, pixels));
        bool topRowFirst = picture is not RenderTexture;
        program.Set(
            "uvRect",
            new Vector4(uv.Min.X, topRowFirst ? 1 - uv.Min.Y : uv.Min.Y, uv.Width, topRowFirst ? -uv.Height : uv.Height)
        );
        Vector2 toClip = new Vector2(2) / Screen.Size;
        program.Set("origin", origin * toClip - Vector2.One);
        program.Set(
            "edges",
            new Vector4(bottom.X * toClip.X, bottom.Y * toClip.Y, side.X * toClip.X, side.Y * toClip.Y)
        );
        program.Set("tint", new Vector4(quad.Tint.Rgb * quad.Tint.A, quad.Tint.A));
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }

    uint NameOf(object picture, Vector2 size, Vector2 pixels) =>
        picture switch
        {
            IPainting painting => prints[new(painting, size, pixels)],
            Texture texture => textures.Of(texture),
            _ => textures.Of((RenderTexture)picture),
        };

    readonly record struct Print(IPainting Painting, Vector2 Size, Vector2 Pixels);
}
