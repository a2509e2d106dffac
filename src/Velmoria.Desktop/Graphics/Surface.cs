/*
 * Pairs a texture with a framebuffer that draws into it. The constructor reserves the texture's
 * storage and attaches it, as depth for DepthComponent16 and as colour otherwise; WithDepth adds a
 * depth buffer for drawing. Both leave this surface as the current framebuffer and viewport, so a
 * caller that was drawing elsewhere must restore its own target.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>A rectangle of a framebuffer to draw into, in pixels from its bottom left.</summary>
public readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Use(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}

/// <summary>A texture that can be drawn into. Its bottom row comes first.</summary>
public sealed unsafe class Surface : IDisposable
{
    readonly GL gl;
    uint depth;

    public Surface(GL gl, int width, int height, int samples = 0, GLEnum format = GLEnum.Rgba8)
    {
        (this.gl, Samples, Texture) = (gl, samples, gl.GenTexture());
        // Sides are raised to at least 1, so 0 by 600 becomes 1 by 600: an attachment without area
        // would make the framebuffer incomplete.
        Viewport = new(gl.GenFramebuffer(), 0, 0, Math.Max(1, width), Math.Max(1, height));
        (uint w, uint h) = ((uint)Viewport.Width, (uint)Viewport.Height);
        bool isDepth = format == GLEnum.DepthComponent16;
        // The calls below act on the bound texture. Kind depends on Samples, which is therefore
        // set first.
        Bind();
        if (samples > 0)
            gl.TexImage2DMultisample(Kind, (uint)samples, format, w, h, true);
        else
        {
            // Null pixels only reserve storage; the contents are undefined until something is
            // drawn or cleared.
            gl.TexImage2D(
                Kind,
                0,
                (int)format,
                w,
                h,
                0,
                isDepth ? GLEnum.DepthComponent : GLEnum.Rgba,
                GLEnum.UnsignedByte,
                null
            );
            // Only plain textures get sampling settings, as GL rejects them for multisample ones.
            gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        }
        Use();
        gl.FramebufferTexture(
            GLEnum.Framebuffer,
            isDepth ? GLEnum.DepthAttachment : GLEnum.ColorAttachment0,
            Texture,
            0
        );
        if (isDepth)
        {
            // With no colour attachment, colour drawing and reading are turned off; OpenGL 3.3
            // could otherwise call the framebuffer incomplete.
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }
    }

    public uint Texture { get; }
    public int Samples { get; }
    public Viewport Viewport { get; }
    public Vector2 Size => new(Viewport.Width, Viewport.Height);

    GLEnum Kind => Samples > 0 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;

    public Surface WithDepth()
    {
        Use();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth = gl.GenRenderbuffer());
        // The sample count must equal the texture's, or the framebuffer is incomplete. Zero
        // samples give ordinary storage.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            (uint)Samples,
            GLEnum.DepthComponent32f,
            (uint)Viewport.Width,
            (uint)Viewport.Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        return this;
    }

    /// <summary>Draws into it from now on.</summary>
    public void Use() => Viewport.Use(gl);

    /// <summary>Offers it to the shaders.</summary>
    public void Bind(int unit = 0) => gl.BindTo(unit, Texture, Kind);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Viewport.Framebuffer);
        gl.DeleteTexture(Texture);
        // Without WithDepth this is still 0, a name that GL silently ignores.
        gl.DeleteRenderbuffer(depth);
    }
}
