using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    static int unflushed;
    static int indicesPerFlush = 3 * 6000;

    readonly GL gl;
    readonly MeshClusters clusters;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;

    /// <summary>The triangles handed to the card since this was last set.</summary>
    public static int Drawn { get; set; }

    /// <summary>The triangles drawn under occlusion queries since this was last set; <see cref="Drawn"/> leaves them out.</summary>
    public static int Asked { get; set; }

    public int ClusterCount => clusters.Runs.Count;

    /// <summary>The box round a cluster, in the mesh's own space.</summary>
    public Bounds BoundsOf(int cluster) => clusters.Runs[cluster].Bounds;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, clusters) = (gl, MeshClusters.Of(mesh));
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Data.Vertices.AsSpan(), GLEnum.StaticDraw);
        gl.SetFloatLayout(3, 3, 4, 2, 3, 4);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData(GLEnum.ElementArrayBuffer, clusters.Indices, GLEnum.StaticDraw);
    }

    /// <summary>Draws the clusters that a frustum in the mesh's own space touches, unless they are known to be hidden.</summary>
    public void Draw(in Frustum view, bool[]? hidden)
    {
        gl.BindVertexArray(layout);
        (int start, int end) = (0, 0);
        for (int i = 0; i < clusters.Runs.Count; i++)
        {
            (Bounds bounds, int first, int count) = clusters.Runs[i];
            if (hidden?[i] == true || !view.Touches(bounds))
                continue;
            if (first != end || end - start > indicesPerFlush)
            {
                Draw(start, end);
                start = first;
            }
            end = first + count;
        }
        Draw(start, end);
    }

    /// <summary>Draws each cluster in view that is <paramref name="asked"/> about under an occlusion query of its own, and returns them; 0 for the others.</summary>
    public uint[] Query(in Frustum view, bool[] asked)
    {
        gl.BindVertexArray(layout);
        int drawn = Drawn;
        var queries = new uint[clusters.Runs.Count];
        foreach ((int i, (Bounds bounds, int first, int count)) in clusters.Runs.Index())
        {
            if (!asked[i] || !view.Touches(bounds))
                continue;
            gl.BeginQuery(GLEnum.AnySamplesPassed, queries[i] = gl.GenQuery());
            Draw(first, first + count);
            gl.EndQuery(GLEnum.AnySamplesPassed);
        }
        (Asked, Drawn) = (Asked + Drawn - drawn, drawn);
        return queries;
    }

    /// <summary>
    /// A software rasteriser's threads idle until they are handed the triangles so far, but each batch is finished by
    /// all of them before the next begins. Multisampled triangles cost more each, and are best handed over in larger batches.
    /// </summary>
    public static void BatchFor(int samples) => indicesPerFlush = 3 * (samples > 0 ? 24000 : 6000);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Draw(int start, int end)
    {
        if (end == start)
            return;
        gl.DrawElements(GLEnum.Triangles, (uint)(end - start), GLEnum.UnsignedInt, (void*)(start * sizeof(int)));
        Drawn += (end - start) / 3;
        unflushed += end - start;
        if (unflushed < indicesPerFlush)
            return;
        unflushed = 0;
        gl.Flush();
    }
}
