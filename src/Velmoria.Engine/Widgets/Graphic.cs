namespace Velmoria.Engine;

/// <summary>What a widget shows.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture, as a display shows it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a touch stops here, however see-through the graphic is.</summary>
    public bool TakesTouches { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Widget Widget => Node.Get<Widget>()!;

    /// <summary>What to draw in a rectangle of the node's space; nothing when there is nothing to see.</summary>
    internal abstract Patch? Show(Rect rect);
}

/// <summary>
/// The part <paramref name="Uv"/> of a picture (from its bottom left) on the rectangle <paramref name="Area"/>. The picture is
/// an <see cref="IPainting"/> of <paramref name="Size"/> units, a texture, a render texture, or null for plain white.
/// </summary>
public readonly record struct Patch(object? Picture, Vector2 Size, Rect Area, Rect Uv);

/// <summary>A picture that never changes and is painted anew for each size, so that it is sharp at any density.</summary>
public interface IPainting
{
    /// <summary>Paints in widget units, from the top left.</summary>
    void Paint(SkiaSharp.SKCanvas canvas, Vector2 size);
}
