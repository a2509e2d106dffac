namespace Velmoria.Gameplay;

/// <summary>Fits a picture, two ornaments below it and a text into a panel.</summary>
public sealed class NotePanelLayoutController : Behaviour
{
    public required Widget parent;
    public required Image image;
    public required Label text;

    /// <summary>They hang from the panel's top right and top left corner, and end flush with the picture's sides.</summary>
    public required Image deco1,
        deco2;

    /// <summary>The largest share of the height that the top margin and the picture may take.</summary>
    public float maxImageSize = 0.75f;
    public float topPadding;
    public float sidePading;
    public float decoHeight;
    public float decoAspect;

    protected override void LateUpdate()
    {
        if (image.Sprite is not { Aspect: var aspect })
            return;
        Vector2 room = parent.Size;
        float height = MathF.Min((room.X - 2 * sidePading) / aspect, maxImageSize * room.Y - topPadding);
        float width = aspect * height;
        Put(image, new(0, -topPadding), new(width, height));
        Put(text, new(0, topPadding), new(width, room.Y - height - 2 * topPadding - decoHeight));
        Vector2 deco = new((room.X - width) / 2, -height - topPadding - decoHeight / 2);
        Vector2 decoSize = new(decoHeight * decoAspect, decoHeight);
        Put(deco1, deco with { X = -deco.X }, decoSize);
        Put(deco2, deco, decoSize);
    }

    static void Put(Graphic part, Vector2 position, Vector2 size) =>
        (part.Widget.SizeDelta, part.Widget.AnchoredPosition) = (size, position);
}
