using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>The meshes on the stage, made, uploaded and ready for any camera to draw.</summary>
sealed class Scenery(GL gl, Textures textures)
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gl, mesh), mesh => mesh.Dispose());
    readonly GpuCache<(MeshRenderer Renderer, int Index), Piece> pieces = new(
        key => new(key.Renderer, key.Index),
        _ => { }
    );
    readonly List<MeshRenderer> renderers = [];
    readonly HashSet<Mesh> madeMeshes = [];
    readonly HashSet<Texture> madeTextures = [];
    readonly List<(Task Making, Scene? For, CancellationTokenSource Stop)> background = [];

    public List<Piece> Visible { get; } = [];
    public int MeshCount => meshes.Count;

    /// <summary>
    /// Starts making, on every core, the meshes and textures that the next picture lacks. Those of hidden nodes follow
    /// in the background, so that an opening door doesn't stutter.
    /// </summary>
    public Task Prepare()
    {
        Scenes.CollectRunning(renderers);
        if (renderers.TrueForAll(IsMade))
            return Task.CompletedTask;
        Action[] now = Jobs(renderers);
        Action[] later = Jobs(AllRenderers().Except(renderers));
        Task made = Task.Run(() => Parallel.ForEach(Partitioner.Create(now, loadBalance: true), job => job()));
        CancellationTokenSource stop = new();
        Task making = made.ContinueWith(
            _ =>
            {
                foreach (Action job in later)
                    if (!stop.IsCancellationRequested)
                        job();
            },
            TaskScheduler.Default
        );
        background.RemoveAll(chain => chain.Making.IsCompleted);
        background.Add((making, Scenes.Active, stop));
        return made;
    }

    public void Gather()
    {
        Prepare().GetAwaiter().GetResult();
        Visible.Clear();
        foreach (MeshRenderer renderer in renderers)
            for (int i = 0; i < renderer.Meshes.Count; i++)
            {
                Piece piece = pieces[(renderer, i)];
                piece.Update(meshes[piece.Mesh]);
                Keep(piece.Material.Picture);
                Keep(piece.Material.Relief);
                if (piece.IsVisible)
                    Visible.Add(piece);
            }
    }

    public void Sweep(int grace)
    {
        meshes.Sweep(grace);
        pieces.Sweep(grace: 0);
    }

    /// <summary>
    /// Lets go of the geometry and pictures that no node on the stage shows, shown or hidden: a level's own parts, kept
    /// in statics, would otherwise stay in memory for the rest of the game.
    /// </summary>
    public void ForgetWhatIsGone()
    {
        // What the background went on making for a scene that has gone would be kept after it was forgotten, for good.
        var stale = background.FindAll(chain => chain.For != Scenes.Active);
        stale.ForEach(chain => chain.Stop.Cancel());
        Task.WhenAll(stale.Select(chain => chain.Making))
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing)
            .GetAwaiter()
            .GetResult();
        background.RemoveAll(chain => chain.Making.IsCompleted);
        HashSet<Mesh> shownMeshes = [];
        HashSet<Texture> shownTextures = [];
        foreach (MeshRenderer renderer in AllRenderers())
        {
            shownMeshes.UnionWith(renderer.Meshes);
            foreach (Material material in renderer.SharedMaterials)
                shownTextures.UnionWith(new[] { material.Picture, material.Relief }.OfType<Texture>());
        }
        foreach (Mesh mesh in madeMeshes.Except(shownMeshes))
        {
            MeshClusters.Forget(mesh);
            mesh.Forget();
        }
        foreach (Texture texture in madeTextures.Except(shownTextures))
        {
            Mipmaps.Forget(texture);
            texture.Forget();
        }
        madeMeshes.IntersectWith(shownMeshes);
        madeTextures.IntersectWith(shownTextures);
    }

    static IEnumerable<MeshRenderer> AllRenderers() =>
        Scenes.Nodes().SelectMany(node => node.Components.OfType<MeshRenderer>());

    static bool IsMade(MeshRenderer renderer)
    {
        for (int i = 0; i < renderer.Meshes.Count; i++)
        {
            Material material = renderer.SharedMaterials[i];
            if (!MeshClusters.AreMade(renderer.Meshes[i]) || !IsMade(material.Picture) || !IsMade(material.Relief))
                return false;
        }
        return true;
    }

    static bool IsMade(Texture? texture) => texture == null || Mipmaps.AreMade(texture);

    /// <summary>
    /// The largest textures first, and between them each renderer's meshes: those are often made together, and the
    /// first of them spreads itself over whatever cores are free. Textures that are alike are made in one job, so that
    /// the first makes their pixels and the others wait for none.
    /// </summary>
    Action[] Jobs(IEnumerable<MeshRenderer> renderers)
    {
        List<(MeshRenderer Renderer, Mesh Mesh, Material Material)> parts =
        [
            .. renderers.SelectMany(r => r.Meshes.Zip(r.SharedMaterials, (mesh, material) => (r, mesh, material))),
        ];
        madeMeshes.UnionWith(parts.Select(part => part.Mesh));
        madeTextures.UnionWith(
            parts.SelectMany(part => new[] { part.Material.Picture, part.Material.Relief }).OfType<Texture>()
        );
        Action[] textures =
        [
            .. parts
                .SelectMany(part => new[] { part.Material.Picture, part.Material.Relief })
                .OfType<Texture>()
                .Distinct()
                .GroupBy(texture => texture.Likeness ?? texture)
                .OrderByDescending(alike => alike.First().Width * alike.First().Height)
                .Select(alike =>
                    (Action)(
                        () =>
                        {
                            foreach (Texture texture in alike)
                                Mipmaps.Of(texture);
                        }
                    )
                ),
        ];
        Action[] meshes =
        [
            .. parts
                .DistinctBy(part => part.Mesh)
                .GroupBy(part => part.Renderer, part => (part.Mesh, Blended: Piece.Blends(part.Material)))
                .Select(group =>
                    (Action)(
                        () =>
                        {
                            foreach ((Mesh mesh, bool blended) in group)
                                MeshClusters.Of(mesh, blended);
                        }
                    )
                ),
        ];
        return
        [
            .. Enumerable
                .Range(0, Math.Max(textures.Length, meshes.Length))
                .SelectMany(i => new[] { textures.ElementAtOrDefault(i), meshes.ElementAtOrDefault(i) })
                .OfType<Action>(),
        ];
    }

    /// <summary>A texture that is only out of view stays on the card.</summary>
    void Keep(Texture? texture)
    {
        if (texture != null)
            textures.Of(texture);
    }
}
