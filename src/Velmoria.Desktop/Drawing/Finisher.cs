/*
 * Runs full-screen passes that read a drawn scene and write the finished picture into a target
 * viewport. When the volume asks for bloom, the bright parts go into a quarter-size surface and
 * are blurred there, and the compose pass reads that glow from texture unit 1. Each pass fetches
 * its program, which also puts it in use, then sets its uniforms and calls Run. Bloom has to come
 * before the compose program and blending are set up, because its own passes change both.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>Turns a drawn scene into the camera's picture: smooth edges, bloom, vignette and dither.</summary>
sealed class Finisher(GL gl)
{
    readonly Dictionary<(string Pass, int Samples, bool Bloom, bool Edges), ShaderProgram> programs = [];
    /// <summary>
    /// Which keeps apart surfaces of equal size: a blur reads one while it writes the other, so
    /// glow (0) and its partner (1) can't share an entry.
    /// </summary>
    readonly GpuCache<(int Width, int Height, int Which), Surface> scratch = new(
        key => new(gl, key.Width, key.Height),
        surface => surface.Dispose()
    );
    readonly uint noVertices = gl.GenVertexArray();

    public void Finish(Surface scene, Viewport target, PostProcessVolume? volume, bool seeThrough, bool overWhatIsThere)
    {
        gl.BindVertexArray(noVertices);
        bool blooms = volume is { Bloom: > 0 };
        if (blooms)
            Bloom(scene, volume!, seeThrough).Bind(1);
        // Set only now because Blur leaves blending off. The factors expect colour already
        // multiplied by its alpha.
        gl.Switch(GLEnum.Blend, seeThrough && overWhatIsThere);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        ShaderProgram program = Program("COMPOSE", scene.Samples, blooms, followsEdges: Quality.AntiAliasing == 1);
        program.Set("finish", new Vector3(volume?.Bloom ?? 0, volume?.Vignette ?? 0, seeThrough ? 1 : 0));
        Run(program, scene, target);
        gl.Disable(GLEnum.Blend);
    }

    public void Sweep() => scratch.Sweep(grace: 0);

    /// <summary>
    /// A 1920 by 1080 scene gives a glow of 480 by 270; the halo passes through 240 by 135 and is
    /// laid over the glow.
    /// </summary>
    Surface Bloom(Surface scene, PostProcessVolume volume, bool seeThrough)
    {
        (int width, int height) = (scene.Viewport.Width / 4, scene.Viewport.Height / 4);
        Surface glow = scratch[(width, height, 0)];
        ShaderProgram bright = Program("BRIGHT", scene.Samples);
        bright.Set("finish", new Vector3(0, 0, seeThrough ? 1 : 0));
        Run(bright, scene, glow.Viewport);
        Blur(glow, scratch[(width, height, 1)], glow, strength: 1);
        if (volume.Halo > 0)
            Blur(glow, scratch[(width / 2, height / 2, 2)], glow, volume.Halo, reach: 3.5f);
        return glow;
    }

    /// <summary>Blurs across and then down. A blur of less than full strength is added to its target.</summary>
    void Blur(Surface source, Surface between, Surface target, float strength, float reach = 1)
    {
        ShaderProgram blur = Program("BLUR");
        blur.Set("stride", new Vector3(reach / source.Size.X, 0, 1));
        Run(blur, source, between.Viewport);
        // Strength is applied in this second pass alone. Blended, a blur of 0.2 over 0.5 gives 0.2
        // + 0.5 * 0.8 = 0.6, so bright areas level off below 1; at strength 1 the target is
        // overwritten.
        gl.Switch(GLEnum.Blend, strength < 1);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcColor);
        blur.Set("stride", new Vector3(0, reach / source.Size.Y, strength));
        Run(blur, between, target.Viewport);
        gl.Disable(GLEnum.Blend);
    }

    void Run(ShaderProgram program, Surface source, Viewport target)
    {
        target.Use(gl);
        source.Bind();
        program.Set("size", source.Size);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary><paramref name="followsEdges"/> smooths a picture without samples along the whole of each edge.</summary>
    ShaderProgram Program(string pass, int samples = 0, bool bloom = false, bool followsEdges = false)
    {
        // Done before the lookup, so a multisampled scene shares one program whatever the caller
        // asked.
        followsEdges &= samples == 0;
        if (!programs.TryGetValue((pass, samples, bloom, followsEdges), out ShaderProgram? program))
        {
            string defines = $"{pass} SAMPLES_{samples} {(bloom ? "BLOOM" : "")} {(followsEdges ? "EDGES" : "")}";
            programs[(pass, samples, bloom, followsEdges)] = program = ShaderProgram
                .Load(gl, "Finish", defines)
                .WithSamplers("source", "bloom");
        }
        return program.Use();
    }
}
