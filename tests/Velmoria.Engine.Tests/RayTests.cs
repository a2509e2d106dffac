/*
 * Checks ray casting at two levels: Physics.RaycastAll against colliders placed on nodes, and
 * TriangleTree by itself. Make builds solids of like size, so one theory can run them all through
 * the same rays, and Distances reduces the hits to sorted, rounded numbers. A camera test sends a
 * point to its pixel and back out as a ray. The tree is tried on a flat floor, where the expected
 * distances can be worked out by hand.
 */
namespace Velmoria.Engine.Tests;

public class RayTests : StageTest
{
    static readonly Vector3[] tips =
    [
        Vector3.Right,
        Vector3.Up,
        Vector3.Forward,
        -Vector3.Right,
        -Vector3.Up,
        -Vector3.Forward,
    ];
    /// <summary>
    /// Three indexes into tips for each of the eight faces, all turning the same way seen from
    /// outside: for 0, 1, 2 the cross product of the sides is (1, 1, 1), which points outward. A
    /// new face must keep to this, since the mesh is to be hit from outside and not from within.
    /// </summary>
    static readonly int[] faces = [0, 1, 2, 1, 3, 2, 3, 4, 2, 4, 0, 2, 1, 0, 5, 3, 1, 5, 4, 3, 5, 0, 4, 5];

    /// <summary>Each reaches 1 along the axes; the convex one and the mesh are an octahedron.</summary>
    static Collider Make(string kind) =>
        kind switch
        {
            "box" => new BoxCollider(Vector3.Zero, new(2)),
            "sphere" => new SphereCollider(Vector3.Zero, 1),
            "convex" => new ConvexCollider(() => [.. tips, new(0.1f, 0.2f, 0)]),
            _ => new MeshCollider(new(() => new([.. tips.Select(tip => new Vertex { Position = tip })], faces))),
        };

    static float[] Distances(Ray ray)
    {
        var hits = new RaycastHit[8];
        // RaycastAll returns how many entries it filled. Sorting makes the result independent of
        // the order of the hits.
        return [.. hits.Take(Physics.RaycastAll(ray, hits)).Select(hit => MathF.Round(hit.Distance, 3)).Order()];
    }

    [Theory]
    [InlineData("box", 1, true)]
    [InlineData("sphere", 0.8f, false)]
    [InlineData("convex", 0.4f, false)]
    [InlineData("mesh", 0.4f, false)]
    public void A_ray_finds_a_shown_collider_from_outside_only(string kind, float depthOffCentre, bool fillsCorner)
    {
        Node parent = new("parent")
        {
            Position = new(1, 2, 3),
            Rotation = Quaternion.Euler(20, 50, 70),
            LocalScale = new(0.5f),
        };
        Node node = new("solid", parent);
        // The convex solid is also given a point inside the octahedron, as 0.1 + 0.2 is less than
        // 1, and this must not change its shape.
        node.Add(Make(kind));
        // Takes the start in the solid's own space and shoots along its z axis, so the cases
        // ignore how the parent is turned.
        Ray From(float x, float y, float z) => new(node.ToWorld(new(x, y, z)), node.Forward);

        // The parent's scale of 0.5 halves world distances. At x = 0.6 the sphere is 0.8 deep, as
        // 0.36 + 0.64 = 1, which gives (4 - 0.8) / 2 = 1.6. The octahedron is 1 - 0.6 = 0.4 deep,
        // which gives 1.8.
        Assert.Equal([MathF.Round((4 - depthOffCentre) / 2, 3)], Distances(From(0.6f, 0, -4)));
        Assert.Equal(fillsCorner, Distances(From(0.9f, 0.9f, -4)).Length == 1);
        // Starts inside the solid, and the next ray starts beyond it and leads away. Neither may
        // hit.
        Assert.Empty(Distances(From(0.1f, 0.1f, -0.2f)));
        Assert.Empty(Distances(From(0, 0, 2)));
        parent.Active = false;
        Assert.Empty(Distances(From(0.6f, 0, -4)));
    }

    [Fact]
    public void A_ray_through_the_pixel_of_a_point_reports_everything_on_the_way_to_it()
    {
        Camera camera = new Node("camera") { Position = new(0, 1, 3), Rotation = Quaternion.Euler(15, 180, 0) }.Add(
            new Camera()
        );
        Vector3 point = new(-0.3f, 0.9f, 0);
        // So small that the ray must come back almost exactly through the point.
        new Node("far") { Position = point }.Add(new SphereCollider(default, 0.001f));
        // A hull without volume, standing between the camera at z = 3 and the point at z = 0. It
        // must be hit too, which makes two.
        new Node("flat") { Position = new(0, 1, 1) }.Add(
            new ConvexCollider(() => [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)])
        );
        Vector3 pixel = camera.ToPixel(point);
        // Turned by 180 degrees, the camera has world -x on its right. It looks down by 15 degrees
        // while the point is only about 2 below its level, so the point shows in the upper half.
        Assert.True(pixel is { X: > 360, Y: > 480, Z: > 0 });
        Assert.Equal(2, Distances(camera.RayThrough(pixel.XY)).Length);
    }

    /// <summary>A floor of 800 triangles at y = 0 over x and z from 0 to 2, deep enough for many boxes.</summary>
    static readonly TriangleTree floor = new(
        from cell in Enumerable.Range(0, 400)
        let corner = new Vector3(cell % 20, 0, cell / 20) * 0.1f
        from offset in new[] { (0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1) }
        select corner + new Vector3(offset.Item1, 0, offset.Item2) * 0.1f
    );

    /// <summary>
    /// A slanted ray goes height / downward part of its direction: 0.3 / 0.8 = 0.375. The third
    /// direction has length 0.7071, so 0.2 / (0.4 / 0.7071) = 0.3536. The three misses lead upward,
    /// start past the edge, and run parallel to the floor.
    /// </summary>
    [Theory]
    [InlineData(1.23f, 0.5f, 1.77f, 0, -1, 0, 0.5f)]
    [InlineData(0.05f, 0.3f, 0.05f, 0.6f, -0.8f, 0, 0.375f)]
    [InlineData(1.5f, 0.2f, 0.4f, -0.3f, -0.4f, 0.5f, 0.3536f)]
    [InlineData(1.5f, 0.2f, 0.4f, 0, 1, 0, null)]
    [InlineData(2.5f, 0.2f, 0.4f, 0, -1, 0, null)]
    [InlineData(0.5f, 0.2f, 0.5f, 1, 0, 0, null)]
    public void A_ray_meets_the_nearest_of_many_triangles_within_its_reach(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float? distance
    )
    {
        var ray = new Ray(new(x, y, z), Vector3.Normalize(new(dx, dy, dz)));

        // A miss counts as -1 on both sides, which no real distance can equal.
        Assert.Equal(distance ?? -1, floor.FirstHit(ray)?.Distance ?? -1, 0.0001f);
        Assert.Equal(distance != null, floor.Hits(ray, reach: 3));
        // A reach 0.01 short of the floor must not touch it.
        Assert.False(floor.Hits(ray, reach: (distance ?? 1) - 0.01f));
        Assert.Null(new TriangleTree([]).FirstHit(ray));
    }
}
