using System.Runtime.CompilerServices;

namespace Velmoria.Content.Kit;

/// <summary>Darkens hollows and corners, by a few short rays from each vertex.</summary>
sealed class Occlusion(IEnumerable<Patch> solids)
{
    const int Rays = 12;
    const float Strength = 0.8f;

    /// <summary>Rays start this far above the surface, clear of their own triangles and of thin inlays.</summary>
    const float Lift = 0.0008f;

    /// <summary>Every other ray is short, so that near things shade more than far ones.</summary>
    static readonly float[] reaches = [0.05f, 0.02f];

    /// <summary>Spread by the golden angle over a hemisphere about z.</summary>
    static readonly Vector3[] directions =
    [
        .. from k in Enumerable.Range(0, Rays)
        let lean = (k + 0.5f) / Rays
        select new Vector3(KitSpace.Polar(MathF.Sqrt(lean), k * 137.5f), MathF.Sqrt(1 - lean)),
    ];

    readonly TriangleTree tree = new(
        solids.SelectMany(patch => patch.Indices.Select(index => patch.Vertices[index].Position))
    );

    public void Shade(Patch patch) =>
        Parallel.For(0, patch.Vertices.Count, i => patch.Span[i].Openness = Openness(patch.Vertices[i]));

    // At its best from the first call: a game's first level is made before the runtime would recompile it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Openness(Vertex vertex)
    {
        Vector3 across = Patch.Across(vertex.Normal);
        Vector3 along = Vector3.Cross(vertex.Normal, across);
        int blocked = 0;
        for (int k = 0; k < Rays; k++)
        {
            Vector3 direction = across * directions[k].X + along * directions[k].Y + vertex.Normal * directions[k].Z;
            if (tree.Hits(new(vertex.Position + vertex.Normal * Lift, direction), reaches[k % 2]))
                blocked++;
        }
        return 1 - Strength * blocked / Rays;
    }
}
