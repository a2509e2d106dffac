/*
 * Shorthands for OpenGL calls that act on the context's current state. SetSampling and
 * SetFloatLayout work on what is bound at the time, so the texture, or the vertex array and its
 * buffer, must be bound first.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

static class GlExtensions
{
    public static void Switch(this GL gl, GLEnum capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Binds a texture to a unit, and leaves unit 0 the active one.</summary>
    public static void BindTo(this GL gl, int unit, uint texture, GLEnum kind = GLEnum.Texture2D)
    {
        gl.ActiveTexture(GLEnum.Texture0 + unit);
        gl.BindTexture(kind, texture);
        gl.ActiveTexture(GLEnum.Texture0);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        // Enlarging never reads smaller copies, so only the shrinking filter is left to the
        // caller.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    /// <summary>Describes the bound buffer as interleaved attributes of so many floats each.</summary>
    public static unsafe void SetFloatLayout(this GL gl, params int[] sizes)
    {
        // Sizes 3, 3, 4 give a stride of 40 bytes, with the attributes at bytes 0, 12 and 24.
        uint stride = (uint)(sizes.Sum() * sizeof(float));
        for (int i = 0, offset = 0; i < sizes.Length; offset += sizes[i++])
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, sizes[i], GLEnum.Float, false, stride, (void*)(offset * sizeof(float)));
        }
    }

    public static void ClearTo(this GL gl, Vector4 color)
    {
        // The colour stays set in the context, and a scissor test left enabled would confine the
        // clear to its rectangle.
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
