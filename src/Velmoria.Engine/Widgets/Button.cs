namespace Velmoria.Engine;

public sealed class Button : Control
{
    public Action? OnClick { get; set; }

    /// <summary>Shown by the image of the same node while the button is held.</summary>
    public Sprite? PressedSprite { get; set; }

    protected override void Act() => OnClick?.Invoke();

    protected internal override void PressChanged(bool pressed)
    {
        if (PressedSprite != null && Node.Get<Image>() is { } image)
            image.OverrideSprite = pressed ? PressedSprite : null;
    }
}
