using SkiaSharp;

namespace Velmoria.Content.Screens;

/// <summary>The picture of an inventory item: its own model, seen from -z.</summary>
public static class ItemIcon
{
    const int Pixels = 256;

    /// <summary>Of the icon's half width: the model stays inside its round socket.</summary>
    const float Reach = 0.8f,
        SlenderReach = 0.94f;

    /// <summary>A model this much longer than wide lies on the diagonal.</summary>
    const float Slender = 1.6f;

    /// <summary>Length over width. What is thinner is fattened: a true wand would be a hairline.</summary>
    const float Thinnest = 6.5f;

    /// <summary>Pictures of things that face +z, which are all drawn side by side when the first is wanted. The nodes are used up.</summary>
    internal static Sprite[] Portraits(Node[] sitters, int pixels)
    {
        List<IconPart>[] all = [.. sitters.Select(PartsOf)];
        Array.ForEach(sitters, sitter => sitter.Destroy());
        Matrix4x4 view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-6, 0, 0) * Quaternion.Euler(0, 168, 0));
        Lazy<byte[][]> pictures = new(() =>
            [.. all.AsParallel().AsOrdered().Select(parts => Draw(parts, view, 1, pixels))]
        );
        return [.. all.Select((_, i) => Sprite.Of(new Texture(pixels, pixels, () => pictures.Value[i])))];
    }

    static List<IconPart> PartsOf(Node item)
    {
        List<IconPart> parts = [];
        foreach (MeshRenderer renderer in item.GetAllInChildren<MeshRenderer>())
            for (int i = 0; i < renderer.Meshes.Count; i++)
                if (renderer.SharedMaterials[i].Blending != Blending.DepthMask)
                    parts.Add(
                        new(
                            renderer.Meshes[i],
                            renderer.SharedMaterials[i],
                            renderer.Node.LocalToWorld * item.WorldToLocal
                        )
                    );
        return parts;
    }

    public static Sprite Of(Node item)
    {
        List<IconPart> parts = PartsOf(item);
        Sprite model = Sprite.Of(new Texture(Pixels, Pixels, () => Photograph(parts)));
        return new(
            new(75),
            (canvas, size) =>
            {
                // A dark edge and a pale aura, so that the item shows on any ground while it is dragged.
                using var edge = SKImageFilter.CreateDropShadow(0, 1, 1, 1, SKColors.Black);
                using var aura = SKImageFilter.CreateDropShadow(0, 0, 3, 3, Palette.Magic.Sk(0.45f), edge);
                using var paint = new SKPaint { ImageFilter = aura };
                canvas.SaveLayer(paint);
                model.Paint(canvas, size);
                canvas.Restore();
            }
        );
    }

    static byte[] Photograph(List<IconPart> parts)
    {
        Vector3 size = Extent(parts, Matrix4x4.Identity).Size;
        float roll =
            size.Y > Slender * size.X ? -45
            : size.X > Slender * size.Y ? 45
            : 0;
        Vector2 girth = Vector2.Max(
            Vector2.One,
            new Vector2(size.Y, size.X) / Thinnest / Vector2.Max(size.XY, new(1e-6f))
        );
        Matrix4x4 view = Matrix4x4.CreateScale(girth.X, girth.Y, girth.X * girth.Y);
        view *= Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-12, 16, 0) * Quaternion.Euler(0, 0, roll));
        return Draw(parts, view, roll == 0 ? Reach : SlenderReach, Pixels);
    }

    static byte[] Draw(List<IconPart> parts, Matrix4x4 view, float reach, int pixels)
    {
        view *= Matrix4x4.CreateTranslation(-Extent(parts, view).Center);
        float radius = Points(parts, view).Select(point => point.XY.Length()).Append(1e-6f).Max();
        view *= Matrix4x4.CreateScale(reach / radius);
        var raster = new IconRaster(pixels);
        foreach (IconPart part in parts)
            raster.Draw(part.Mesh.Data, part.Material, part.Pose * view);
        return raster.Rgba;
    }

    static Bounds Extent(List<IconPart> parts, Matrix4x4 view) =>
        Points(parts, view).Aggregate(Bounds.Empty, (bounds, point) => bounds.With(point));

    static IEnumerable<Vector3> Points(List<IconPart> parts, Matrix4x4 view) =>
        parts.SelectMany(part =>
        {
            Matrix4x4 pose = part.Pose * view;
            return part.Mesh.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, pose));
        });

    readonly record struct IconPart(Mesh Mesh, Material Material, Matrix4x4 Pose);
}
