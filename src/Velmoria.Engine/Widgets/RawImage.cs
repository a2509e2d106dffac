namespace Velmoria.Engine;

/// <summary>Shows what a camera draws, or else a texture, pixels stretched to fit.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? RenderTexture { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, from the picture's bottom left.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    internal override Patch? Show(Rect rect) =>
        (RenderTexture ?? (object?)Texture) is { } picture ? new(picture, rect.Size, rect, UvRect) : null;
}
