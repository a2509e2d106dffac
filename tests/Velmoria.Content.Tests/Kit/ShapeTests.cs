/*
 * Checks the shape kit by measuring what it produces: a sheet's area, a solid's volume, where a
 * panel lands on the screen, how finishes are grouped and how a neighbour shades. The geometry
 * tests go through Meshes, which shows a shape on a fresh node and reads the mesh data back;
 * Corners and Triangles then unroll the indices so that sums can run over triangles. The stage is
 * reset for every test, because xunit constructs the class anew for each one, while the two static
 * samples are shared.
 */
using Velmoria.Content.Kit;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class ShapeTests
{
    /// <summary>
    /// Area 0.2 x 0.1 less two holes of 0.04 x 0.04, that is 0.02 - 0.0032 = 0.0168.
    /// </summary>
    static readonly Outline pierced = Outline.Rect(0.2f, 0.1f) - Outline.Rect(0.04f, 0.04f).Row(2, 0.1f);
    /// <summary>
    /// Encloses 0.1 x 0.1 x 0.02 = 0.0002, so quartering it must give 0.0008 and a ring of three
    /// 0.0006.
    /// </summary>
    static readonly Shape block = Shape.Box(0.1f, 0.1f, 0.02f, bevel: 0).At(0.02f);

    public ShapeTests() => Stage.Reset(seed: 1);

    [Fact]
    public void ASheetCoversItsOutlineExactly()
    {
        Outline[] outlines =
        [
            .. Emblems.All.Select(emblem => emblem.Scaled(0.1f)),
            .. new[] { GestureType.Fire, GestureType.TheKing, GestureType.TheButterfly }.Select(spell =>
                Glyphs.Sigil(spell, 0.1f)
            ),
            Outline.Text("B&Q 80%", 0.03f),
            Motifs.Vine(0.2f, 0.03f),
            Outline.Ring(0.1f, 0.08f) + Outline.Ring(0.05f, 0.02f),
            Outline.Rect(0.1f, 0.1f) - Outline.Polygon(4, 0.05f),
        ];
        // Half of Facing's Z is a triangle's signed area, so one turned backwards subtracts and a
        // filled hole adds. The two cell sizes compare a finely divided sheet with a coarse one.
        foreach (float cell in (float[])[0.02f, 1])
            Assert.All(
                outlines,
                outline =>
                    Assert.Equal(
                        1,
                        Triangles(Shape.Sheet(outline, cell)).Sum(t => Facing(t).Z / 2) / outline.Area,
                        0.002
                    )
            );
    }

    /// <summary>A missing face, or one that is inside out, changes the volume that the triangles enclose.</summary>
    [Fact]
    public void SolidsAreClosedAndFaceOutward()
    {
        (Shape Solid, float Volume)[] cases =
        [
            (Shape.Slab(pierced, 0.01f, bevel: 0.0002f, back: true), (0.02f - 0.0032f) * 0.01f),
            (Shape.Cylinder(0.05f, 0.1f, sides: 64), MathF.PI * 0.0025f * 0.1f),
            (Shape.Prism(4, [(0, 0), (0.05f, 0), (0.05f, 0.1f), (0, 0.1f)]), 0.001f),
            (Shape.Ball(0.1f, sides: 64), 4 * MathF.PI / 3 * 0.001f),
            (Shape.Rod(default, new(0, 0, 0.1f), 0.01f, sides: 48), MathF.PI * 1e-4f * 0.1f),
            (block.Mirrored(), 0.0002f),
            (block.At(0.1f, 0.1f).Quartered(), 0.0008f),
            (block.Wrapped(0.4f).Ring(3), 0.0006f),
        ];
        // Sums the signed tetrahedra between the origin and each triangle. A face whose plane
        // passes through the origin adds nothing, so the solid is first moved off it; otherwise
        // such a face could be missing unnoticed. The 1.5 % leaves room for flat sides that stand
        // in for round ones.
        Assert.All(
            cases,
            c =>
                Assert.Equal(
                    1,
                    Triangles(c.Solid.At(0.3f, 0.2f, 0.1f)).Sum(t => Vector3.Dot(t[0], Facing(t)) / 6) / c.Volume,
                    0.015
                )
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(135)]
    public void APanelAndItsPictureReadFromLeftToRightAtTheirBearing(float bearing)
    {
        Screen.Resize(720, 960);
        (float sin, float cos) = MathF.SinCos(bearing * Scalar.Radians);
        // Stands one unit from the origin and looks back at it. The sheet is 0.4 out on the same
        // bearing, which leaves the depth of 0.6 expected below.
        Camera camera = new Node("Camera")
        {
            Position = new(sin, 0, cos),
            Rotation = Quaternion.Look(new(-sin, 0, -cos)),
        }.Add(new Camera());
        Outline topRight = Outline.Rect(0.02f, 0.02f).At(0.03f, 0.03f);
        // Painted slightly larger than the sheet, so that its corner vertices sample well inside
        // the white.
        Finish painted = Finish.Ivory.Painted(0.1f, 0.1f, p => p.Fill(topRight.Grown(0.004f), 0xffffff));
        Texture picture = painted.Material.Picture!;

        Assert.All(
            Meshes(Shape.Sheet(topRight).In(painted).At(z: 0.4f).AtBearing(bearing))[0].Vertices,
            vertex =>
            {
                Assert.True(camera.ToPixel(vertex.Position) is { X: > 360, Y: > 480, Z: > 0.59f and < 0.61f });
                Assert.Equal(1, Vector3.Dot(vertex.Normal, new(sin, 0, cos)), 0.001);
                // Turns the uv into a row and a column of four-byte pixels and reads the first
                // byte.
                Assert.Equal(
                    255,
                    picture.Pixels[
                        4 * ((int)(vertex.Uv.Y * picture.Height) * picture.Width + (int)(vertex.Uv.X * picture.Width))
                    ]
                );
            }
        );
    }

    [Fact]
    public void ShowingAShapeGroupsItByMaterialAndMakesNothing()
    {
        // Both halves throw as soon as their geometry is asked for, so Fit, Slab, In and Ring must
        // all put off their work too.
        Shape untouchable =
            Shape.Build(_ => Assert.Fail("Made too soon."))
            + Shape.Slab(Outline.Later(() => throw new InvalidOperationException()).Fit(1), 1);
        Shape shape =
            untouchable.In(Finish.Walnut)
            + untouchable.In(Finish.Iron).Ring(3)
            + untouchable
            + untouchable.In(Finish.Oak);

        MeshRenderer renderer = new Node("Thing").Show(shape);

        // Four parts end in two meshes: finishes that share a material are merged, and the part
        // without a finish adds no third.
        Assert.Equal([Finish.Walnut.Material, Finish.Brass.Material], renderer.SharedMaterials);
        Assert.Equal(renderer.Meshes, new Node("Twin").Show(shape).Meshes);
    }

    [Fact]
    public void ANeighbourShadesWithoutBeingDrawn()
    {
        Shape board = Shape.Sheet(Outline.Rect(0.4f, 0.1f), cell: 0.02f);

        MeshData shaded = Assert.Single(Meshes(board.ShadedBy(block.At(0.13f, z: 0.015f))));

        Assert.Equal(Meshes(board)[0].TriangleCount, shaded.TriangleCount);
        // The block is centred on x = 0.15, so the board's vertex nearest to that point must be
        // dark, while the half beyond the middle stays fully open.
        Assert.InRange(
            shaded.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, KitSpace.ToNode(0.15f, 0))).Openness,
            0,
            0.4f
        );
        Assert.All(
            shaded.Vertices.Where(vertex => KitSpace.ToNode(vertex.Position).X < 0),
            vertex => Assert.Equal(1, vertex.Openness)
        );
    }

    internal static MeshData[] Meshes(Shape shape) =>
        [.. new Node("Shape").Show(shape).Meshes.Select(mesh => mesh.Data)];

    /// <summary>
    /// Repeats a vertex for each index that uses it, so three positions in a row are one triangle.
    /// </summary>
    internal static IEnumerable<Vector3> Corners(Shape shape) =>
        Meshes(shape).SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position));

    static IEnumerable<Vector3[]> Triangles(Shape shape) => Corners(shape).Chunk(3);

    /// <summary>
    /// Points to the side from which the corners run anticlockwise; its length is twice the
    /// triangle's area.
    /// </summary>
    static Vector3 Facing(Vector3[] t) => Vector3.Cross(t[1] - t[0], t[2] - t[0]);
}
