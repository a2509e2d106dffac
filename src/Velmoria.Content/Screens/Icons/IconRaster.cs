/*
 * Turns triangles into an RGBA picture in memory. Draw projects a mesh's vertices to pixels, and
 * Fill covers each triangle, keeps the nearest surface and takes its colour from IconLight. The
 * depths and the picture persist between calls, so several meshes drawn in turn hide one another
 * correctly. Pixels that nothing covers stay transparent.
 */
namespace Velmoria.Content.Screens;

/// <summary>Draws the square from -1 to 1 in x and y without perspective, looking along +z.</summary>
sealed class IconRaster(int pixels)
{
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, pixels * pixels)];

    public byte[] Rgba { get; } = new byte[pixels * pixels * 4];

    public void Draw(MeshData mesh, Material material, Matrix4x4 pose)
    {
        Vertex[] seen = [.. mesh.Vertices.Select(vertex => Project(vertex, pose))];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(seen[mesh.Indices[i]], seen[mesh.Indices[i + 1]], seen[mesh.Indices[i + 2]], material);
    }

    /// <summary>
    /// Twice the signed area; the sign tells which way the corners wind.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    Vertex Project(Vertex vertex, Matrix4x4 pose)
    {
        Vector3 at = Vector3.Transform(vertex.Position, pose);
        Vector3 tangent = Vector3.TransformNormal(vertex.Tangent.AsVector3(), pose).Normalized();
        return vertex with
        {
            Position = new((1 + at.X) * pixels / 2, (1 - at.Y) * pixels / 2, at.Z),
            Normal = Vector3.TransformNormal(vertex.Normal, pose).Normalized(),
            Tangent = new(tangent, vertex.Tangent.W),
        };
    }

    void Fill(Vertex a, Vertex b, Vertex c, Material material)
    {
        float area = Area(a.Position, b.Position, c.Position);
        // An area of zero must leave here, since the weights below divide by it.
        if (area == 0 || (area < 0 && !material.DoubleSided))
            return;
        Bounds box = Bounds.Empty.With(a.Position).With(b.Position).With(c.Position);
        for (int y = Math.Max(0, (int)box.Min.Y); y <= Math.Min(pixels - 1, box.Max.Y); y++)
        for (int x = Math.Max(0, (int)box.Min.X); x <= Math.Min(pixels - 1, box.Max.X); x++)
        {
            Vector3 p = new(x + 0.5f, y + 0.5f, 0);
            // The weights of the three corners, which add up to 1. Dividing by the signed area
            // makes them positive inside for either winding.
            Vector3 w =
                new Vector3(
                    Area(p, b.Position, c.Position),
                    Area(a.Position, p, c.Position),
                    Area(a.Position, b.Position, p)
                ) / area;
            float depth = w.X * a.Position.Z + w.Y * b.Position.Z + w.Z * c.Position.Z;
            if (w.X < 0 || w.Y < 0 || w.Z < 0 || depth > depths[y * pixels + x])
                continue;
            // The sign turns the normal of a back face round. Whatever isn't listed, such as
            // roughness, comes from corner a alone.
            Vertex point = a with
            {
                Normal = Vector3.Normalize(a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z) * MathF.Sign(area),
                Uv = a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z,
                Color = a.Color * w.X + b.Color * w.Y + c.Color * w.Z,
                Openness = a.Openness * w.X + b.Openness * w.Y + c.Openness * w.Z,
            };
            if (IconLight.Shade(point, material) is not { } color)
                continue;
            // Stored only once a colour exists, so cut-away spots don't hide what lies behind.
            depths[y * pixels + x] = depth;
            for (int channel = 0; channel < 4; channel++)
                Rgba[(y * pixels + x) * 4 + channel] = (byte)(255 * Scalar.Clamp01(color.Rgba[channel]));
        }
    }
}
