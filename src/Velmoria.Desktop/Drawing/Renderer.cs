using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>
/// Draws the stage as it stands: every camera, then the widgets. Between passes, blending, culling and the depth and
/// scissor tests are off. In a window wider than the screen, the main camera's picture reaches to the window's sides.
/// </summary>
public sealed class Renderer
{
    /// <summary>What is hidden for a moment, within a scene, isn't uploaded again.</summary>
    const int PicturesOfGrace = 1200;

    readonly GL gl;
    readonly Textures textures;
    readonly Scenery scenery;
    readonly CameraPass cameraPass;
    readonly Finisher finisher;
    readonly WidgetPass widgets;
    readonly Shot shot = new();
    readonly List<Camera> cameras = [];
    readonly List<PostProcessVolume> volumes = [];
    readonly GpuCache<(int Width, int Height), Surface> surrounds;
    Surface? surround;
    Scene? lastScene;

    public Renderer(GL gl)
    {
        this.gl = gl;
        ReversedDepth.Adopt(gl);
        textures = new(gl);
        scenery = new(gl, textures);
        cameraPass = new(gl, textures);
        finisher = new(gl);
        widgets = new(gl, textures);
        surrounds = new(key => new(gl, key.Width, key.Height), surface => surface.Dispose());
    }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int HeldObjects => scenery.MeshCount + textures.Count + widgets.Count;

    /// <summary>Starts making what the next picture lacks. <see cref="Draw"/> would wait for it; a window has better to do.</summary>
    public Task Prepare() => scenery.Prepare();

    /// <summary>
    /// The last picture's triangles: all that were drawn, and how many of them went into shadow maps; and those drawn only
    /// to ask the card whether they could be seen.
    /// </summary>
    public (int All, int Shadowed, int Asked) Triangles { get; private set; }

    /// <summary>Draws into a window, with the screen in its middle.</summary>
    public void Draw(Viewport window)
    {
        (GpuMesh.Drawn, GpuMesh.Asked, cameraPass.Shadowed) = (0, 0, 0);
        Viewport screen = window with { X = window.X + Screen.Margin, Width = Screen.Width };
        window.Use(gl);
        gl.ClearTo(Vector4.UnitW);
        surround = null;
        Scenes.CollectRunning(cameras);
        Scenes.CollectRunning(volumes);
        scenery.Gather();
        widgets.Gather(cameras);
        foreach (Camera camera in cameras)
            if (camera.Target is not { IsReleased: true })
                Draw(
                    camera,
                    camera.Target == null || camera.Target == widgets.Underlay
                        ? screen
                        : textures.SurfaceOf(camera.Target).Viewport
                );
        if (surround != null)
            Copy(surround.Viewport, window);
        screen.Use(gl);
        widgets.Draw(screen, window);
        Triangles = (GpuMesh.Drawn, cameraPass.Shadowed, GpuMesh.Asked);
        Sweep();
    }

    void Draw(Camera camera, Viewport target)
    {
        // The main camera's picture is shown on the screen; the place goes on beyond its sides, at the same scale.
        bool surrounds = camera.IsMain && camera.Target != null && Screen.WindowWidth > Screen.Width;
        shot.Frame(camera, widening: surrounds ? (float)Screen.WindowWidth / Screen.Width : 1);
        Surface scene = cameraPass.Draw(shot, scenery.Visible);
        bool finished = camera.Node.Get<PostProcessLayer>() is { Enabled: true } && volumes.Count > 0;
        Viewport finish = surrounds ? this.surrounds[((int)shot.Pixels.X, (int)shot.Pixels.Y)].Viewport : target;
        finisher.Finish(
            scene,
            finish,
            finished ? volumes[0] : null,
            shot.IsSeeThrough,
            overWhatIsThere: camera.Target == null
        );
        if (!surrounds)
            return;
        surround = this.surrounds[((int)shot.Pixels.X, (int)shot.Pixels.Y)];
        int margin = (finish.Width - target.Width) / 2;
        Copy(finish with { X = margin, Width = target.Width }, target);
    }

    void Copy(Viewport from, Viewport to)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            from.X,
            from.Y,
            from.X + from.Width,
            from.Y + from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Linear
        );
    }

    void Sweep()
    {
        bool changed = Scenes.Active != lastScene;
        int grace = changed ? 0 : PicturesOfGrace;
        lastScene = Scenes.Active;
        scenery.Sweep(grace);
        textures.Sweep(grace);
        widgets.Sweep(grace);
        cameraPass.Sweep();
        finisher.Sweep();
        surrounds.Sweep(grace: 0);
        // The curtain is still shut: the time to hand back the last scene, and the litter of making this one.
        if (changed)
        {
            scenery.ForgetWhatIsGone();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            FreedMemory.HandBack();
        }
    }
}
