/*
 * Casts a ray through a ring-shaped mesh collider whose panel and node are both turned, and checks
 * that its hole lets the ray pass.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Tests;

public class RingColliderTests
{
    public RingColliderTests() => Stage.Reset(seed: 1);

    /// <summary>A ring of radius 0.1 to 0.06 on a panel turned and mirrored into its node, pressed from in front.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0.03f, -0.03f, false)]
    [InlineData(0.08f, 0, true)]
    [InlineData(-0.05f, 0.06f, true)]
    [InlineData(0.12f, 0, false)]
    public void A_press_in_the_hole_of_a_ring_misses_it_and_one_on_the_ring_hits(float x, float y, bool hits)
    {
        Quaternion turn = Quaternion.Euler(30, 40, 10);
        Vector3 InNode(Vector3 point) => turn.Rotate(KitSpace.ToNode(point));
        var node = new Node("ring") { Position = new(0.2f, 1, 0.3f), Rotation = Quaternion.Euler(0, 70, 0) };
        node.Add(new MeshCollider(Solids.Ring(0.1f, 0.06f, 0.02f, InNode)));
        Vector3 front = node.ToWorld(InNode(new(x, y, 0.5f))),
            behind = node.ToWorld(InNode(new(x, y, -0.5f)));

        // There is room for four hits, so a ring reported once for each side it is pierced on
        // would fail the count.
        var found = new RaycastHit[4];
        int count = Physics.RaycastAll(new Ray(front, Vector3.Normalize(behind - front)), found);

        Assert.Equal(hits ? 1 : 0, count);
        // The ray starts 0.5 in front and the ring's face stands at 0.02, which leaves 0.48;
        // turning and mirroring keep lengths.
        if (hits)
            Assert.Equal(0.48f, found[0].Distance, 0.002f);
    }
}
