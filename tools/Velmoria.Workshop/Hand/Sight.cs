/*
 * Answers what a camera shows by casting rays at the meshes that were running when the Sight was
 * built. The constructor keeps each renderer's inverse matrix and world box, and FirstSurface
 * searches them for the nearest hit. Of and Within each give Scan a test for one ray, and Scan
 * runs it over a grid of pixels to collect visible spots and the names of covers. ToTouch then
 * keeps only the spots where the game's own picking agrees. Take a new Sight after the scene
 * moves, since the stored matrices and boxes do not follow it.
 */
namespace Velmoria.Workshop;

/// <summary>What a camera shows of the scene at this instant, in screen pixels.</summary>
public sealed class Sight
{
    readonly Camera camera;
    readonly List<(MeshRenderer Renderer, Matrix4x4 ToLocal, Bounds Bounds)> things = [];

    public Sight(Camera camera)
    {
        this.camera = camera;
        List<MeshRenderer> renderers = [];
        Scenes.CollectRunning(renderers);
        // The mesh count is tested first, so that a renderer without meshes never has its
        // materials read. A renderer dropped here can neither be seen nor hide anything.
        renderers.RemoveAll(renderer => renderer.Meshes.Count == 0 || renderer.SharedMaterials[0].Cutoff > 0.5f);
        Mesh[] unmade = [.. renderers.SelectMany(renderer => renderer.Meshes).Where(mesh => !mesh.IsMade)];
        // Data is read only for its effect: meshes not yet made are prepared in parallel, before
        // the loop below needs them one by one.
        Parallel.ForEach(unmade, mesh => _ = mesh.Data);
        foreach (MeshRenderer renderer in renderers)
        {
            Bounds bounds = renderer.Meshes.Aggregate(Bounds.Empty, (all, mesh) => all.With(mesh.Data.Bounds));
            things.Add((renderer, renderer.Node.WorldToLocal, bounds.In(renderer.Node.LocalToWorld)));
        }
    }

    /// <summary>Whether widgets cover the scene. They don't for a view that is only being planned.</summary>
    public bool BehindWidgets { get; init; } = true;

    /// <summary>
    /// The camera's picture may differ in size from the screen. With a screen 1000 wide and a
    /// picture 500 wide, pixel 400 becomes 200 here, and PixelOf turns 200 back into 400.
    /// </summary>
    public Ray RayThrough(Vector2 pixel) => camera.RayThrough(pixel * camera.PixelSize / Screen.Size);

    public Vector2 PixelOf(Vector3 point) => camera.ToPixel(point).XY * Screen.Size / camera.PixelSize;

    /// <summary>The box around what is drawn of a subtree.</summary>
    public Bounds BoundsOf(Node subject) =>
        things
            .Where(thing => thing.Renderer.Node.IsWithin(subject))
            .Aggregate(Bounds.Empty, (all, thing) => all.With(thing.Bounds));

    /// <summary>The pixels that a subtree's meshes span, whether or not they fall on the screen.</summary>
    public Rect OutlineOf(Node subject)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach ((MeshRenderer renderer, _, _) in things.Where(thing => thing.Renderer.Node.IsWithin(subject)))
        foreach (Mesh mesh in renderer.Meshes)
        foreach (Vertex vertex in mesh.Data.Vertices)
        {
            // Projecting vertices rather than box corners keeps the outline tight around a tilted
            // part.
            Vector2 pixel = PixelOf(Vector3.Transform(vertex.Position, renderer.Node.LocalToWorld));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(min, max);
    }

    /// <summary>The nearest surface along a ray. See-through surfaces count only when they belong to the subject.</summary>
    public (Node Node, float Distance)? FirstSurface(Ray ray, Node? subject = null)
    {
        (Node Node, float Distance)? first = null;
        foreach ((MeshRenderer renderer, Matrix4x4 toLocal, Bounds bounds) in things)
        {
            // A box entered beyond the best hit cannot hold a nearer one. While there is no hit
            // yet, the comparison with null is false and the box is searched.
            if (!bounds.Crosses(ray, out float enter) || enter > first?.Distance)
                continue;
            for (int i = 0; i < renderer.Meshes.Count; i++)
            {
                Material material = renderer.SharedMaterials[i];
                bool solid = material.Blending == Blending.Opaque && material.Shading != Shading.Glass;
                // Opacity is a product: 0.5 * 0.3 = 0.15 is too faint to count even for the
                // subject, while 0.5 * 0.5 = 0.25 counts.
                if (
                    !solid
                    && !(
                        subject != null
                        && renderer.Node.IsWithin(subject)
                        && material.Color.A * material.MaxOpacity > 0.2f
                    )
                )
                    continue;
                // Hits from differently scaled nodes are compared, so the ray in local space must
                // still measure distance in world units. The negated comparison lets the first hit
                // in, when there is no distance to beat.
                if (
                    TriangleTree
                        .Of(renderer.Meshes[i].Data)
                        .FirstHit(ray.In(toLocal), frontsOnly: !material.DoubleSided)
                        is { } hit
                    && !(hit.Distance >= first?.Distance)
                )
                    first = (renderer.Node, hit.Distance);
            }
        }
        return first;
    }

    /// <summary>Where the meshes of a subtree can be seen.</summary>
    public Glimpse Of(Node subject) =>
        Scan(
            BoundsOf(subject),
            ray =>
                FirstSurface(ray, subject) is { } surface
                    ? (surface.Node.IsWithin(subject), surface.Node, surface.Distance)
                    : null
        );

    /// <summary>Where something can be seen inside a collider or just behind it: all there is to see of a bare area.</summary>
    public Glimpse Within(Collider area)
    {
        (float proud, float behind) = (0.012f * Game.ArScale, 0.08f * Game.ArScale);
        Bounds bounds = area.LocalBounds.In(area.Node.LocalToWorld);
        return Scan(
            bounds,
            ray =>
            {
                if (area.Enter(ray) is not { } enter || FirstSurface(ray) is not { } surface)
                    return null;
                float depth = surface.Distance - enter;
                // Null leaves the ray out, as it only meets background. At scale 1 with a box
                // diagonal of 0.3, a depth of 0.5 exceeds 0.38 and is dropped, 0.2 and -0.005
                // count as seen, and -0.1 is a cover in front.
                return depth > bounds.Size.Length() + behind ? null : (depth > -proud, surface.Node, surface.Distance);
            }
        );
    }

    /// <summary>Where a person would see an element and the game would take a press, or a drop, as meant for it.</summary>
    public Glimpse ToTouch(Element element)
    {
        if (!element.gameObject.ActiveInHierarchy)
            return Glimpse.None("it is hidden");
        if (!element.usable)
            return Glimpse.None("it is not usable");
        // The area's collider comes first, with the element's own as the fallback.
        Collider? collider = (element.area ?? element).gameObject.Get<Collider>() ?? element.gameObject.Get<Collider>();
        if (collider == null)
            return Glimpse.None("it has no collider and no area");
        bool bare = element.localName.Contains("#area") || BoundsOf(element.gameObject).IsEmpty;
        Glimpse seen = bare ? Within(collider) : Of(element.gameObject);
        return seen.Where(
            pixel => Picks(element, pixel),
            pixel => $"a press on it gives {PickAt(pixel)?.localName ?? "nothing"}"
        );
    }

    public bool Picks(Element element, Vector2 pixel) =>
        PickAt(pixel) is { } picked && (picked == element || picked == element.area);

    /// <summary>
    /// The ray comes from this Sight's camera, so a press can be tried from an orbit where the
    /// game's camera is not.
    /// </summary>
    public Element? PickAt(Vector2 pixel) => Game.Pick(RayThrough(pixel)).Element;

    public string? WidgetOver(Vector2 pixel) => BehindWidgets ? WidgetCover.At(pixel)?.Name : null;

    /// <summary>
    /// For each ray, look gives null if it says nothing of the subject, Seen if it meets the
    /// subject, and otherwise the surface in the way.
    /// </summary>
    Glimpse Scan(Bounds bounds, Func<Ray, (bool Seen, Node Surface, float Distance)?> look)
    {
        const int Samples = 600;
        if (bounds.IsEmpty)
            return Glimpse.None("nothing is drawn for it");
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(bounds.Corner)];
        int ahead = corners.Count(corner => camera.ToPixel(corner).Z > camera.Near);
        // Corners behind the near plane project to misleading pixels, so if even one is there, the
        // whole screen is scanned instead of the clipped box.
        Vector2 min =
            ahead < 8 ? Vector2.Zero : Vector2.Max(corners.Select(PixelOf).Aggregate(Vector2.Min), Vector2.Zero);
        Vector2 max =
            ahead < 8 ? Screen.Size : Vector2.Min(corners.Select(PixelOf).Aggregate(Vector2.Max), Screen.Size);
        if (ahead == 0 || min.X >= max.X || min.Y >= max.Y)
            return Glimpse.None("it is off screen");

        // A box of 300 by 200 pixels gives sqrt(60000 / 600) = 10, so 30 by 20 rays. Below 600
        // square pixels the spacing stays at 1 and fewer rays are cast.
        float spacing = MathF.Max(1, MathF.Sqrt((max.X - min.X) * (max.Y - min.Y) / Samples));
        List<Spot> spots = [];
        List<string> covers = [];
        for (float y = min.Y + spacing / 2; y < max.Y; y += spacing)
        for (float x = min.X + spacing / 2; x < max.X; x += spacing)
        {
            Ray ray = RayThrough(new(x, y));
            if (look(ray) is not { } found)
                continue;
            // A visible spot may still lie under a widget, which then counts as its cover.
            if ((found.Seen ? WidgetOver(new(x, y)) : found.Surface.Name) is { } cover)
                covers.Add(cover);
            else
                spots.Add(new(new(x, y), ray.At(found.Distance)));
        }
        // Without covers, the default pair has a null key, so nothing is blamed.
        string? mainCover = covers.CountBy(name => name).OrderBy(count => -count.Value).FirstOrDefault().Key;
        string blame = mainCover == null ? "" : $" (around it: {mainCover})";
        return new(
            spots,
            spacing,
            spots.Count == 0 && mainCover != null ? $"it is covered by {mainCover}" : $"it is too small{blame}"
        );
    }
}
