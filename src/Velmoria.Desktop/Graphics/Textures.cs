/*
 * Finds the GL texture or surface that belongs to an engine texture, through two caches that are
 * each given a way to make an entry and a way to free it. A lookup may therefore create GL objects
 * in the middle of drawing, which is why Blank restores the target it found. Sweep passes the
 * caller's grace to the pictures but zero to the render targets.
 */
using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>The graphics card's copies of the stage's textures. Ask for them in every picture: unused ones are released.</summary>
public sealed class Textures(GL gl)
{
    readonly GpuCache<Texture, uint> pictures = new(texture => Upload(gl, texture), gl.DeleteTexture);
    readonly GpuCache<RenderTexture, Surface> targets = new(target => Blank(gl, target), surface => surface.Dispose());

    internal int Count => pictures.Count + targets.Count;

    /// <summary>Top row first, with mipmaps.</summary>
    public uint Of(Texture texture) => pictures[texture];

    /// <summary>Premultiplied, bottom row first.</summary>
    public uint Of(RenderTexture target) => targets[target].Texture;

    internal Surface SurfaceOf(RenderTexture target) => targets[target];

    internal void Sweep(int grace)
    {
        pictures.Sweep(grace);
        targets.Sweep(grace: 0);
    }

    static Surface Blank(GL gl, RenderTexture target)
    {
        // Creating a Surface changes the framebuffer and viewport, so both are noted beforehand.
        uint drawing = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        Span<int> view = stackalloc int[4];
        gl.GetInteger(GLEnum.Viewport, view);
        var surface = new Surface(gl, target.Width, target.Height);
        // The constructor has left the new surface current, so this clears it and not the caller's
        // target.
        gl.ClearTo(Vector4.Zero);
        new Viewport(drawing, view[0], view[1], view[2], view[3]).Use(gl);
        return surface;
    }

    internal static uint Upload(GL gl, Texture texture, bool mipmaps = true)
    {
        uint name = gl.GenTexture();
        gl.BindTo(0, name);
        Mipmaps.Level[] levels = mipmaps ? Mipmaps.Of(texture) : [new(texture.Width, texture.Height, texture.Pixels)];
        // The index is the GL mipmap level, so the largest picture must come first.
        foreach ((int index, Mipmaps.Level level) in levels.Index())
            gl.TexImage2D<byte>(
                GLEnum.Texture2D,
                index,
                (int)GLEnum.Rgba8,
                (uint)level.Width,
                (uint)level.Height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                level.Pixels.AsSpan()
            );
        // A filter that reads mipmaps would make a texture with level 0 alone incomplete, so the
        // filter follows what was uploaded.
        gl.SetSampling(
            mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        return name;
    }
}
