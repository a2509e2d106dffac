using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>Draws the scenery as one camera sees it, into a surface that is yet to be finished.</summary>
sealed class CameraPass(GL gl, Textures textures)
{
    readonly Programs programs = new(gl);
    readonly SpritePass sprites = new(gl, textures);
    readonly int mostSamples = Math.Min(4, gl.GetInteger(GLEnum.MaxColorTextureSamples));
    readonly List<Piece> masks = [],
        opaque = [],
        blended = [];
    readonly GpuCache<(int Width, int Height, int Samples), Surface> surfaces = new(
        key => new Surface(gl, key.Width, key.Height, key.Samples).WithDepth(),
        surface => surface.Dispose()
    );
    readonly GpuCache<(Camera Camera, int Size, Programs Programs), ShadowMap> shadowMaps = new(
        key => new(gl, key.Programs, key.Size),
        map => map.Dispose()
    );

    readonly GpuCache<(Camera, Vector2 Size), Survey> surveys = new(_ => new(gl), survey => survey.Dispose());

    SurfacePass Surfaces => field ??= new(gl, programs, textures);

    /// <summary>How many of the triangles drawn since this was last set went into shadow maps.</summary>
    public int Shadowed { get; set; }

    public Surface Draw(Shot shot, List<Piece> pieces)
    {
        gl.Enable(GLEnum.DepthTest);
        GpuMesh.BatchFor(samples: 0);
        ShadowMap? shadows = null;
        if (Quality.Shadows != ShadowQuality.Off && shot.ToKey is { } toKey)
        {
            shadows = shadowMaps[(shot.Camera, Quality.ShadowMapSize, programs)];
            int before = GpuMesh.Drawn;
            shadows.Update(shot, toKey, pieces);
            Shadowed += GpuMesh.Drawn - before;
        }
        Vector2 size = shot.Pixels;
        Surface scene = surfaces[((int)size.X, (int)size.Y, Quality.AntiAliasing >= 2 && mostSamples == 4 ? 4 : 0)];
        scene.Use();
        GpuMesh.BatchFor(scene.Samples);
        gl.ClearTo(Backdrop(shot));
        gl.Clear(ClearBufferMask.DepthBufferBit);

        Sort(shot, pieces);
        Surfaces.Begin(shot, shadows);
        gl.ColorMask(false, false, false, false);
        foreach (Piece piece in masks)
            Surfaces.Mask(piece);
        gl.ColorMask(true, true, true, true);
        DrawOpaque(shot);
        DrawBlended(shot);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.CullFace);
        return scene;
    }

    public void Sweep()
    {
        surfaces.Sweep(grace: 0);
        shadowMaps.Sweep(grace: 0);
        surveys.Sweep(grace: 0);
    }

    static Vector4 Backdrop(Shot shot)
    {
        Color solid = shot.Camera.Background;
        if (shot.Camera.Clear == CameraClear.SolidColor)
            return new(solid.Rgb * solid.A, shot.IsSeeThrough ? solid.A : 0);
        Color sky = shot.Air.Sky;
        return new(MathF.Pow(sky.R, 1 / 2.2f), MathF.Pow(sky.G, 1 / 2.2f), MathF.Pow(sky.B, 1 / 2.2f), 0);
    }

    void DrawOpaque(Shot shot)
    {
        Survey survey = surveys[(shot.Camera, shot.Pixels)];
        survey.Check(shot, opaque, masked: masks.Count > 0);
        if (survey.Holds)
        {
            foreach (Piece piece in opaque)
                Surfaces.Draw(piece, survey.HiddenOf(piece));
            return;
        }
        // What stands still goes first, so that what is learnt of it doesn't hang on what moves.
        foreach (Piece piece in opaque)
            if (Survey.IsStill(piece))
                Surfaces.Draw(piece, survey.HiddenOfStill(piece));
        if (survey.IsDue)
            survey.Take(shot, opaque, programs);
        else
        {
            survey.Ask(shot, opaque, programs);
            foreach (Piece piece in opaque)
                if (Survey.IsStill(piece) && survey.RevealedOf(piece) is { } rest)
                    Surfaces.Draw(piece, rest);
        }
        foreach (Piece piece in opaque)
            if (!Survey.IsStill(piece))
                Surfaces.Draw(piece);
    }

    /// <summary>The shaders give a second colour that says how much of each channel behind them is lost.</summary>
    void DrawBlended(Shot shot)
    {
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Color);
        gl.DepthMask(false);
        foreach (Piece piece in blended)
            Surfaces.Draw(piece);
        Surfaces.End();
        sprites.Draw(shot);
        gl.DepthMask(true);
        gl.Disable(GLEnum.Blend);
    }

    /// <summary>
    /// Orders by the far side of each piece: opaque ones from near to far, so that what they hide is never shaded, and
    /// blended ones from far to near.
    /// </summary>
    void Sort(Shot shot, List<Piece> pieces)
    {
        masks.Clear();
        opaque.Clear();
        blended.Clear();
        var view = new Frustum(shot.WorldToClip);
        foreach (Piece piece in pieces)
        {
            if (!view.Touches(piece.Bounds))
                continue;
            piece.Order = Vector3.Distance(piece.Bounds.Center, shot.Eye) + piece.Bounds.Size.Length() / 2;
            (
                piece.IsBlended ? blended
                : piece.Material.Blending == Blending.DepthMask ? masks
                : opaque
            ).Add(piece);
        }
        opaque.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        blended.Sort(static (a, b) => b.Order.CompareTo(a.Order));
    }
}
