using SkiaSharp;

namespace Velmoria.Engine;

/// <summary>
/// The look of a text. It shrinks as far as <paramref name="MinSize"/> to fit its widget. <paramref name="Align"/> places it
/// as a pivot does, and is the middle by default. A line is centred on its capitals, or, for icons, on its own ink.
/// </summary>
public sealed record TextStyle(
    SKTypeface Typeface,
    float Size,
    float? MinSize = null,
    Vector2? Align = null,
    float LineHeight = 1.2f,
    bool Shadow = false,
    bool CentersInk = false
);

/// <summary>Text, wrapped at spaces to its widget's width.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    TextBlock? block;

    public TextStyle Style { get; set; } = style;
    public string Text { get; set; } = "";

    /// <summary>Whether the text overflows its widget even at its smallest size.</summary>
    public bool IsClipped => !Block.Fits;

    /// <summary>The height that the wrapped lines take.</summary>
    public float TextHeight => Block.Height;

    /// <summary>How wide a text is on one line, at its full size.</summary>
    public static float Measure(string text, TextStyle style) => new TextBlock(text, style, new(1e6f)).Width;

    TextBlock Block =>
        block != null && block.Text == Text && block.Style == Style && block.Room == Widget.Size
            ? block
            : block = new(Text, Style, Widget.Size);

    internal override Patch? Show(Rect rect)
    {
        if (string.IsNullOrEmpty(Text))
            return null;
        Vector2 size = Block.InkSize;
        Vector2 margin = new(Block.Margin);
        Vector2 corner = rect.Min + (rect.Size - size + 2 * margin) * Block.Align - margin;
        return new(Block, size, new(corner, size), Rect.Unit);
    }
}
