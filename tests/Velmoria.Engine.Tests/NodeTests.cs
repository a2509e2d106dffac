/*
 * Pins down the geometry of Node and Quaternion and the rules for cloning. World poses are tested
 * on randomly turned and scaled towers of nodes, since errors add up from floor to floor. The
 * clone test builds a small box with a component that refers to nodes inside and outside it, then
 * checks where the copy's references lead and that changes to its material stay its own.
 */
namespace Velmoria.Engine.Tests;

public class NodeTests : StageTest
{
    [Fact]
    public void Space_is_left_handed_and_Euler_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(-Vector3.Up, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
        // Traced: z takes right to up, x takes up to forward, and y takes forward to right.
        // Another order ends elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right));
        // Angles read back from 0 up, so -30 returns as 330.
        AssertNear(new(330, 200, 45), Quaternion.Euler(-30, 200, 45).EulerAngles, 0.01f);
        AssertNear(Vector3.Normalize(new(1, 2, -3)), Quaternion.Look(new(1, 2, -3)).Rotate(Vector3.Forward));
    }

    [Fact]
    public void World_poses_read_back_and_survive_a_change_of_parent()
    {
        Dice dice = new(3);
        // Returns the innermost of six nested floors. Their scales are uniform, so turned floors
        // do not skew what stands on them, and a world rotation can be kept exactly.
        Node Tower() =>
            Enumerable
                .Range(0, 6)
                .Aggregate(
                    new Node("base"),
                    (parent, _) =>
                        new("floor", parent)
                        {
                            LocalPosition = dice.Direction() * 0.4f,
                            LocalRotation = dice.Rotation(),
                            LocalScale = new(dice.Range(0.5f, 1.6f)),
                        }
                );
        for (int i = 0; i < 100; i++)
        {
            (Vector3 position, Quaternion rotation) = (dice.Direction() * 2, dice.Rotation());
            Node node = new("piece", Tower()) { Position = position, Rotation = rotation };
            AssertNear(position, node.Position, 3e-6f);
            // Its world place depends on the piece's world scale too, so the check after SetParent
            // shows that the scale is kept as well.
            Vector3 tip = new Node("tip", node) { LocalPosition = new(0.1f, 0.2f, 0.3f) }.Position;

            node.SetParent(Tower());
            AssertNear(position, node.Position, 3e-6f);
            AssertNear(rotation.Rotate(Vector3.Up), node.Up);
            AssertNear(tip, node.Children[0].Position);

            // The setter works in world space, so everything below moves by exactly one along each
            // axis, however the tower is turned.
            node.Parent!.Position += Vector3.One;
            AssertNear(tip + Vector3.One, node.Children[0].Position);
        }
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_has_its_own_materials()
    {
        Node outside = new("outside"),
            box = new("box"),
            lid = new("lid", box) { LocalPosition = Vector3.Up };
        Material shared = new();
        Mesh mesh = new(() => throw new InvalidOperationException("Cloning needs no geometry."));
        MeshRenderer renderer = lid.Add(new MeshRenderer().With(mesh, shared));
        // Changing the material through the renderer must leave the shared one at 0, as the last
        // line of the test checks.
        renderer.Material.Cutoff = 0.5f;
        box.Add(new Linked { One = renderer, Many = [lid, outside] });

        Node copy = box.Clone(active: false),
            copiedLid = copy.Find("lid")!;
        Linked links = copy.Get<Linked>()!;
        // The lid is inside the box and is replaced by its copy. The outside node is not, so the
        // reference to it stays.
        Assert.Equal([copiedLid, outside], links.Many);
        Assert.Equal([lid, outside], box.Get<Linked>()!.Many);
        Assert.Same(copiedLid, links.One!.Node);
        Assert.Equal((Vector3.Up, false), (copiedLid.Position, copiedLid.ActiveInHierarchy));
        // The copy starts from the renderer's 0.5, not from the shared 0, and reaches 0.75 alone.
        links.One.Material.Cutoff += 0.25f;
        Assert.Equal((0, 0.5f, 0.75f), (shared.Cutoff, renderer.Material.Cutoff, links.One.Material.Cutoff));
    }

    sealed class Linked : Component
    {
        public MeshRenderer? One;
        public List<Node> Many = [];
    }
}
