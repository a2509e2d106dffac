using System.Drawing;
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>
/// The key light's shadows. What stands still is drawn once into a kept map; each picture restores from it only the patch
/// that the moving parts cover, and draws them over it.
/// </summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>How far the light may swing from the map's aim while it swings: 10 degrees.</summary>
    const float Lag = 0.17f;

    /// <summary>
    /// How far, in shares of its radius, the view may drift from the map's aim while it moves. The map is then made this
    /// much wider, so that it still holds all that the view sees.
    /// </summary>
    const float Drift = 0.12f;

    readonly GL gl;
    readonly Programs programs;
    readonly Surface kept;
    readonly Surface live;
    readonly Dictionary<Piece, Bounds> inKept = [];
    readonly HashSet<Piece> still = [];
    readonly List<Piece> moving = [];
    (Vector3 ToKey, Vector3 Center, float Radius) aim;
    Vector3 lastToKey;
    (Vector3 Center, float Radius) lastFocus;
    bool movedBefore;
    Matrix4x4 worldToClip;
    Rectangle lastMoving;

    public ShadowMap(GL gl, Programs programs, int size)
    {
        (this.gl, this.programs, Size) = (gl, programs, size);
        (kept, live) = (Blank(), Blank());
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Gequal);
    }

    public int Size { get; }

    /// <summary>The width of a texel in the world.</summary>
    public float Texel => 2 * aim.Radius / Size;
    public Matrix4x4 WorldToMap =>
        worldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.00015f);

    /// <summary>The outermost texels stay empty, so that whatever lies beyond the map is lit.</summary>
    Rectangle Whole => new(1, 1, Size - 2, Size - 2);

    public void Bind(int unit) => live.Bind(unit);

    public void Update(Shot shot, Vector3 toKey, List<Piece> pieces)
    {
        still.Clear();
        moving.Clear();
        foreach (Piece piece in pieces)
            if (piece is { CastsShadow: true, IsMoving: true })
                moving.Add(piece);
            else if (piece.CastsShadow)
                still.Add(piece);

        gl.Enable(GLEnum.ScissorTest);
        bool swung = Aim(shot, toKey);
        if (swung)
            inKept.Clear();
        Rectangle changed = UpdateKept(whole: swung);
        Rectangle nowMoving = default;
        foreach (Piece piece in moving)
            nowMoving = Join(nowMoving, Footprint(piece.Bounds));
        changed = Join(changed, Join(nowMoving, lastMoving));
        lastMoving = nowMoving;
        Restore(changed);
        foreach (Piece piece in moving)
            Draw(piece, worldToClip);
        gl.Disable(GLEnum.ScissorTest);
    }

    public void Dispose()
    {
        kept.Dispose();
        live.Dispose();
    }

    static Rectangle Join(Rectangle a, Rectangle b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : Rectangle.Union(a, b);

    Surface Blank()
    {
        var surface = new Surface(gl, Size, Size, format: GLEnum.DepthComponent16);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        return surface;
    }

    /// <summary>
    /// Follows the light and the view, but not through the last hair's breadth of a camera that is coming to rest. While
    /// the camera turns, and the light with it, the map lags behind by up to <see cref="Lag"/>, and while it closes in
    /// or draws back by up to <see cref="Drift"/>: most pictures of a swipe or a glide to a close-up keep it. Once the
    /// camera rests, the map is aimed afresh at what it sees, no wider.
    /// </summary>
    bool Aim(Shot shot, Vector3 toKey)
    {
        (Vector3 center, float radius) = shot.Focus;
        bool swinging = Vector3.Distance(toKey, lastToKey) > 1e-5f;
        bool moved =
            lastFocus.Radius > 0
            && Vector3.Distance(center, lastFocus.Center) + MathF.Abs(radius - lastFocus.Radius) > 1e-5f * radius;
        // A cut is aimed at exactly: only a camera that keeps moving is followed loosely.
        bool drifting = moved && movedBefore;
        (lastToKey, lastFocus, movedBefore) = (toKey, (center, radius), moved);
        float reach = drifting ? radius * (1 + Drift) : radius;
        float drift = Vector3.Distance(center, aim.Center) + MathF.Abs(reach - aim.Radius);
        if (
            Vector3.Distance(toKey, aim.ToKey) < (swinging || drifting ? Lag : 0.003f)
            && drift < (drifting ? Drift : 0.03f) * radius
        )
            return false;
        aim = (toKey, center, reach);
        worldToClip =
            Shot.Into(center, Quaternion.Look(-toKey)) * ReversedDepth.Parallel(reach, 1.7f * shot.Air.SubjectRadius);
        return true;
    }

    /// <summary>Redraws the patch in which parts have come to rest, started, appeared or gone, and returns it.</summary>
    Rectangle UpdateKept(bool whole)
    {
        Rectangle patch = whole ? Whole : default;
        foreach ((Piece piece, Bounds bounds) in inKept)
            if (!still.Contains(piece) || piece.Bounds != bounds)
            {
                patch = Join(patch, Footprint(bounds));
                inKept.Remove(piece);
            }
        foreach (Piece piece in still)
            if (inKept.TryAdd(piece, piece.Bounds))
                patch = Join(patch, Footprint(piece.Bounds));
        if (!patch.IsEmpty)
            DrawStill(kept, patch);
        return patch;
    }

    void DrawStill(Surface map, Rectangle patch)
    {
        Enter(map, patch);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Matrix4x4 culling =
            worldToClip
            * Matrix4x4.CreateTranslation(
                1 - (patch.Left + patch.Right) / (float)Size,
                1 - (patch.Top + patch.Bottom) / (float)Size,
                0
            )
            * Matrix4x4.CreateScale(Size / (float)patch.Width, Size / (float)patch.Height, 1);
        foreach (Piece piece in still)
            Draw(piece, culling);
    }

    void Restore(Rectangle patch)
    {
        Enter(live, Whole);
        if (patch.IsEmpty)
            return;
        (int x0, int y0, int x1, int y1) = (patch.Left, patch.Top, patch.Right, patch.Bottom);
        gl.Disable(GLEnum.ScissorTest); // Without it the copy is a plain move of memory.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, kept.Viewport.Framebuffer);
        gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        gl.Enable(GLEnum.ScissorTest);
    }

    void Enter(Surface map, Rectangle patch)
    {
        map.Use();
        gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);
    }

    void Draw(Piece piece, in Matrix4x4 culling)
    {
        if (new Frustum(culling).Touches(piece.Bounds))
            piece.Draw(gl, programs.DepthOnly(piece).Use(), worldToClip, culling);
    }

    Rectangle Footprint(Bounds bounds)
    {
        Bounds seen = bounds.In(WorldToMap);
        Vector2 min = Vector2.Clamp(seen.Min.XY, Vector2.Zero, Vector2.One) * Size;
        Vector2 max = Vector2.Clamp(seen.Max.XY, Vector2.Zero, Vector2.One) * Size;
        Rectangle patch = Rectangle.Intersect(
            Whole,
            Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 1, (int)max.Y + 1)
        );
        return patch.Width > 0 && patch.Height > 0 ? patch : default;
    }
}
