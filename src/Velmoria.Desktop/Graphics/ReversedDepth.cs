using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>
/// Depth runs from 1 at the near plane to 0 at the far one. Floats are densest near 0, which keeps thin layers apart
/// at a distance although the near plane is very close.
/// </summary>
static class ReversedDepth
{
    /// <summary>The last factor of every projection: nothing, or the way to -1..1 on a card that knows no other range.</summary>
    public static Matrix4x4 ToCard { get; private set; }

    public static void Adopt(GL gl)
    {
        gl.ClearDepth(0.0);
        gl.DepthFunc(GLEnum.Gequal);
        ToCard = Matrix4x4.Identity;
        if (gl.IsExtensionPresent("ARB_clip_control"))
            gl.ClipControl(GLEnum.LowerLeft, GLEnum.ZeroToOne);
        else
            ToCard = ToCard with { M33 = 2, M43 = -1 };
    }

    /// <param name="widening">How much more than the camera's own width the view takes in.</param>
    public static Matrix4x4 Perspective(Camera camera, float widening = 1)
    {
        float scale = camera.Near / (camera.Far - camera.Near);
        return new()
        {
            M11 = 1 / (camera.HalfView.X * widening),
            M22 = 1 / camera.HalfView.Y,
            M33 = -scale,
            M43 = scale * camera.Far,
            M34 = 1,
        };
    }

    /// <summary>A box round the origin.</summary>
    public static Matrix4x4 Parallel(float halfWidth, float halfDepth) =>
        Matrix4x4.CreateScale(1 / halfWidth, 1 / halfWidth, -0.5f / halfDepth)
        * Matrix4x4.CreateTranslation(0, 0, 0.5f);
}
