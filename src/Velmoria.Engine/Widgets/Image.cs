namespace Velmoria.Engine;

/// <summary>Shows a sprite, or a plain rectangle of its colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    internal override Patch? Show(Rect rect)
    {
        Sprite? sprite = OverrideSprite ?? Sprite;
        Vector2 size = rect.Size;
        if (KeepsAspect && sprite != null)
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        Vector2 fill = new(FillAmount, 1);
        return new(sprite, size, new(rect.Center - size / 2, size * fill), new(Vector2.Zero, fill));
    }
}
