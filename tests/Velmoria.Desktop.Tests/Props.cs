/*
 * Builds the camera, unlit materials and flat squares that test scenes are put together from.
 * Square scales a mesh of unit size, which Grid makes from the number of cells a side.
 */
namespace Velmoria.Desktop.Tests;

/// <summary>The makings of small scenes, seen from the front: the camera looks along -z.</summary>
static class Props
{
    public static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    /// <summary>
    /// Half a turn about y makes the camera at +z look back at the origin.
    /// </summary>
    public static Camera Camera(float distance = 2) =>
        new Node("camera") { Position = new(0, 0, distance), Rotation = Quaternion.Euler(0, 180, 0) }.Add(new Camera());

    public static Material Unlit(Color color, Blending blending = Blending.Opaque) =>
        new()
        {
            Shading = Shading.Unlit,
            Color = color,
            Blending = blending,
        };

    /// <summary>A square that faces +z, of so many squares a side.</summary>
    public static Node Square(Vector3 at, float size, Material material, int cells = 1)
    {
        var node = new Node("square") { Position = at, LocalScale = new(size) };
        node.Add(new MeshRenderer().With(new(() => Grid(cells)), material));
        return node;
    }

    static MeshData Grid(int cells)
    {
        // One more vertex than cells in each row. Dividing i by row in whole numbers gives the row
        // of the vertex, and the remainder its column. The v of Uv runs downwards: with one cell,
        // vertex 3 is at (0.5, 0.5) with Uv (1, 0).
        int row = cells + 1;
        IEnumerable<Vertex> vertices = Enumerable
            .Range(0, row * row)
            .Select(i => new Vertex
            {
                Position = new(i % row / (float)cells - 0.5f, i / row / (float)cells - 0.5f, 0),
                Uv = new(i % row / (float)cells, 1 - i / row / (float)cells),
                Normal = Vector3.UnitZ,
                Color = Vector3.One,
                Roughness = 1,
                Openness = 1,
            });
        // Each cell starts from its lower left vertex. With two cells a side, row is 3 and cell 3
        // starts at vertex 4, giving the triangles 4, 5, 7 and 7, 5, 8, both anticlockwise seen
        // from +z.
        IEnumerable<int> indices = Enumerable
            .Range(0, cells * cells)
            .Select(cell => cell / cells * row + cell % cells)
            .SelectMany(i => new[] { i, i + 1, i + row, i + row, i + 1, i + row + 1 });
        return new([.. vertices], [.. indices]);
    }
}
