/*
 * Keeps one static cube in vertex and index buffers and draws it on demand with whatever program
 * is in use. The constructor records buffers and layout in a vertex array, so Draw only has to
 * bind that. Dispose deletes all three, after which Draw must not be called.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>A cube, 1 across round the origin, that stands for a cluster when the card is asked whether it could show.</summary>
sealed unsafe class Boxes : IDisposable
{
    /// <summary>
    /// The bits of a corner's number give its side: 1 for x, 2 for y, 4 for z. Corner 5 is thus +x,
    /// -y, +z.
    /// </summary>
    static readonly float[] corners =
    [
        -.5f,
        -.5f,
        -.5f,
        .5f,
        -.5f,
        -.5f,
        -.5f,
        .5f,
        -.5f,
        .5f,
        .5f,
        -.5f,
        -.5f,
        -.5f,
        .5f,
        .5f,
        -.5f,
        .5f,
        -.5f,
        .5f,
        .5f,
        .5f,
        .5f,
        .5f,
    ];

    /// <summary>
    /// Two triangles a side, all wound the same way seen from outside, so that culling treats the
    /// sides alike.
    /// </summary>
    static readonly byte[] faces =
    [
        0,
        1,
        3,
        0,
        3,
        2,
        4,
        6,
        7,
        4,
        7,
        5,
        0,
        2,
        6,
        0,
        6,
        4,
        1,
        5,
        7,
        1,
        7,
        3,
        0,
        4,
        5,
        0,
        5,
        1,
        2,
        3,
        7,
        2,
        7,
        6,
    ];

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;

    public Boxes(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<float>(GLEnum.ArrayBuffer, corners, GLEnum.StaticDraw);
        gl.SetFloatLayout(3);
        // The vertex array remembers this binding, so it must still be bound here.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<byte>(GLEnum.ElementArrayBuffer, faces, GLEnum.StaticDraw);
    }

    /// <summary>Draws the cube with the program in use, whose matrix says where.</summary>
    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, (uint)faces.Length, GLEnum.UnsignedByte, null);
        // 36 indices make 12 triangles, counted apart from those of the picture itself.
        GpuMesh.Asked += faces.Length / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
