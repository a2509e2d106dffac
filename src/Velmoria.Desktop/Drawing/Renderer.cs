using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>
/// Draws the stage as it stands: every camera, then the widgets. Between passes, blending, culling and the depth and
/// scissor tests are off.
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
    }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int HeldObjects => scenery.MeshCount + textures.Count + widgets.Count;

    /// <summary>Starts making what the next picture lacks. <see cref="Draw"/> would wait for it; a window has better to do.</summary>
    public Task Prepare() => scenery.Prepare();

    /// <summary>The last picture's triangles: all that were drawn, and how many of them went into shadow maps.</summary>
    public (int All, int Shadowed) Triangles { get; private set; }

    public void Draw(Viewport screen)
    {
        (GpuMesh.Drawn, cameraPass.Shadowed) = (0, 0);
        screen.Use(gl);
        gl.ClearTo(Vector4.UnitW);
        Scenes.CollectRunning(cameras);
        Scenes.CollectRunning(volumes);
        scenery.Gather();
        foreach (Camera camera in cameras)
            if (camera.Target is not { IsReleased: true })
                Draw(camera, camera.Target == null ? screen : textures.SurfaceOf(camera.Target).Viewport);
        screen.Use(gl);
        widgets.Draw(screen);
        Triangles = (GpuMesh.Drawn, cameraPass.Shadowed);
        Sweep();
    }

    void Draw(Camera camera, Viewport target)
    {
        shot.Frame(camera);
        Surface scene = cameraPass.Draw(shot, scenery.Visible);
        bool finished = camera.Node.Get<PostProcessLayer>() is { Enabled: true } && volumes.Count > 0;
        finisher.Finish(
            scene,
            target,
            finished ? volumes[0] : null,
            shot.IsSeeThrough,
            overWhatIsThere: camera.Target == null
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
        // The curtain is still shut: the time to hand back the last scene, and the litter of making this one.
        if (changed)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            FreedMemory.HandBack();
        }
    }
}
