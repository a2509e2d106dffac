namespace Velmoria.Content.Kit;

/// <summary>
/// How many triangles a part may cost, counting what hangs below it but not below another budget. Every triangle is
/// paid for in each picture that sees it, so a part that overspends makes the whole cage slow.
/// </summary>
public sealed class TriangleBudget(int most) : Component
{
    /// <summary>A mechanism with its fittings: a slider's grip, plate, ticks and screws take under 1,000.</summary>
    public const int Part = 8000;

    /// <summary>The cage's body: plinth, bars, bands and dome, with the ornament that doesn't move.</summary>
    public const int Body = 60000;

    /// <summary>The creature, feathers and all.</summary>
    public const int Creature = 16000;

    public int Most { get; } = most;

    /// <summary>The triangles that this budget pays for.</summary>
    public int Spent => Paid(Node);

    static int Paid(Node node)
    {
        int triangles = 0;
        if (node.Get<MeshRenderer>() is { } renderer)
            foreach (Mesh mesh in renderer.Meshes)
                triangles += mesh.Data.TriangleCount;
        foreach (Node child in node.Children)
            if (child.Get<TriangleBudget>() == null)
                triangles += Paid(child);
        return triangles;
    }
}
