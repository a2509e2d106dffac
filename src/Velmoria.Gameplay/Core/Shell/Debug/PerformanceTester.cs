/*
 * Flips the active state of one group of nodes at a time, from a table that Start builds out of
 * the assigned groups.
 */
namespace Velmoria.Gameplay;

/// <summary>Switches groups of scenery off and on, to see what each costs.</summary>
public sealed class PerformanceTester : Behaviour
{
    public required Node birds;
    public Node[] particles = [];
    public Node[] leafs = [];
    public Node[] swings = [];
    public Node[] terrain = [];

    Node[][] gameObjects = [];

    /// <summary>
    /// The number is an index into the table, from 0 for the birds to 4 for the terrain, and is
    /// valid only after Start. Nodes are flipped one by one, so a mixed group stays mixed.
    /// </summary>
    public void Toggle(int num)
    {
        foreach (Node node in gameObjects[num])
            node.Active = !node.Active;
    }

    protected override void Start() =>
        gameObjects = [
            [birds],
            particles,
            leafs,
            swings,
            terrain,
        ];
}
