/*
 * Checks that triangles are charged to the nearest budget at or above the node that shows them.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Tests;

public class TriangleBudgetTests
{
    [Fact]
    public void ABudgetPaysForWhatHangsBelowItUntilAnotherBudget()
    {
        Stage.Reset(seed: 1);
        var part = new Node("part");
        TriangleBudget budget = part.Add(new TriangleBudget(100));
        Show(part, triangles: 5);
        Show(new Node("screw", new Node("fitting", part)), triangles: 2);
        var drawer = new Node("drawer", part);
        TriangleBudget own = drawer.Add(new TriangleBudget(10));
        Show(drawer, triangles: 3);
        Show(new Node("handle", drawer), triangles: 4);

        // The part pays 5 + 2, the screw being two levels down; the drawer's own budget takes 3 +
        // 4, and none of that reaches the part.
        Assert.Equal((7, 7), (budget.Spent, own.Spent));
    }

    static void Show(Node node, int triangles) =>
        node.Add(new MeshRenderer())
            .With(new Mesh(() => new([new(), new(), new()], new int[3 * triangles])), new Material())
            .With(new Mesh(() => new([new(), new(), new()], [])), new Material());
}
