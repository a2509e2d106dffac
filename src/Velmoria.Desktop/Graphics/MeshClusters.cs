/*
 * Reorders a mesh's triangles into clusters, each a run of indices with a box round it. Split
 * halves the triangles by position until a group is small enough, and Add writes that group out.
 * The vertices stay as they are; only the indices are copied in a new order. Results are kept per
 * mesh until Forget is called or the mesh is collected.
 */
using System.Runtime.CompilerServices;

namespace Velmoria.Desktop;

/// <summary>A mesh's triangles, sorted into neighbourhoods so that a close-up can skip most of a large mesh.</summary>
sealed class MeshClusters
{
    const int MostTriangles = 192;

    /// <summary>
    /// The mesh alone is the key, so the first call to Of settles whether the order is kept.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, MeshClusters> made = [];

    readonly MeshData data;
    readonly List<int> indices;

    MeshClusters(MeshData data, bool keepOrder)
    {
        (this.data, indices) = (data, new(data.Indices.Length));
        int[] triangles = [.. Enumerable.Range(0, data.TriangleCount)];
        if (keepOrder)
            Add(triangles);
        else
            Split(triangles);
    }

    public List<(Bounds Bounds, int First, int Count)> Runs { get; } = [];
    public ReadOnlySpan<int> Indices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices);

    public static bool AreMade(Mesh mesh) => made.TryGetValue(mesh, out _);

    public static void Forget(Mesh mesh) => made.Remove(mesh);

    /// <summary>Blended triangles are drawn in the order in which they were made.</summary>
    public static MeshClusters Of(Mesh mesh, bool blended = false) =>
        made.GetOrAdd(mesh, static (mesh, blended) => new(mesh.Data, blended), blended);

    void Split(int[] triangles)
    {
        Bounds middles = Bounds.Empty;
        foreach (int triangle in triangles)
            middles = middles.With(Middle(triangle));
        Vector3 size = middles.Size;
        int axis =
            size.Y > MathF.Max(size.X, size.Z) ? 1
            : size.X > size.Z ? 0
            : 2;
        // Middles that nearly coincide can't be parted usefully, so such a group stays whole, even
        // above the limit. The negated test also stops on NaN.
        if (triangles.Length <= MostTriangles || !(size[axis] > 0.01f))
        {
            Add(triangles);
            return;
        }
        // Middles from 0 to 10 are cut at 5, and one exactly at 5 goes to the second half, so no
        // triangle is lost or doubled.
        float cut = middles.Center[axis];
        Split(Array.FindAll(triangles, triangle => Middle(triangle)[axis] < cut));
        Split(Array.FindAll(triangles, triangle => Middle(triangle)[axis] >= cut));
    }

    void Add(int[] triangles)
    {
        Bounds bounds = Bounds.Empty;
        // Runs follow one another without gaps, which lets GpuMesh join neighbours into one draw
        // call.
        int first = indices.Count;
        foreach (int triangle in triangles)
            for (int corner = 0; corner < 3; corner++)
            {
                indices.Add(data.Indices[triangle * 3 + corner]);
                bounds = bounds.With(Corner(triangle, corner));
            }
        Runs.Add((bounds, first, indices.Count - first));
    }

    Vector3 Corner(int triangle, int corner) => data.Vertices[data.Indices[triangle * 3 + corner]].Position;

    Vector3 Middle(int triangle) => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3;
}
