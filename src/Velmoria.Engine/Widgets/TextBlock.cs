/*
 * Breaks a text into lines and paints them in white, with a margin around them. The constructor
 * does the layout once: it wraps at the style's size and shrinks the font until the block fits the
 * room or the smallest size is reached. Paint reuses those lines and that size, so both have to
 * measure with the same Font.
 */
using SkiaSharp;

namespace Velmoria.Engine;

/// <summary>A text broken into lines, at the largest size of its style that fits the room.</summary>
sealed class TextBlock : IPainting
{
    readonly List<(string Text, float Width)> lines = [];
    readonly float fontSize;

    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        (Text, Style, Room) = (text, style, room);
        float smallest = style.MinSize ?? style.Size;
        // From 20 with a MinSize of 17.5 it tries 20, 19, 18 and 17.5. The last is kept even if
        // the text still overflows, and a style without MinSize gets a single try.
        for (fontSize = style.Size; ; fontSize = MathF.Max(smallest, fontSize - 1))
        {
            Wrap();
            if (Fits || fontSize <= smallest)
                break;
        }
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Vector2 Room { get; }
    public Vector2 Align => Style.Align ?? new(0.5f);
    public float Width { get; private set; }
    public float Height => lines.Count * fontSize * Style.LineHeight;
    public bool Fits => Width <= Room.X + 0.5f && Height <= Room.Y + 0.5f;

    /// <summary>Around the lines, for flourishes, accents and the shadow.</summary>
    public float Margin => MathF.Ceiling(fontSize * 0.35f);
    public Vector2 InkSize => new Vector2(Width, Height) + new Vector2(2 * Margin);

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using SKFont font = Font();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float blur = fontSize * 0.07f;
        if (Style.Shadow)
            paint.ImageFilter = SKImageFilter.CreateDropShadow(0, blur, blur, blur, SKColors.Black);
        float pitch = fontSize * Style.LineHeight;
        float capitals = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : fontSize * 0.72f;
        for (int i = 0; i < lines.Count; i++)
        {
            font.MeasureText(lines[i].Text, out SKRect ink);
            // MidY counts from the baseline and is negative above it, so subtracting it centres
            // the ink on the line's middle. The other case centres the height of a capital,
            // whatever the letters.
            float baseline = Margin + pitch * (i + 0.5f) + (Style.CentersInk ? -ink.MidY : capitals / 2);
            float x = Margin + (Width - lines[i].Width) * Align.X;
            canvas.DrawText(lines[i].Text, x, baseline, SKTextAlign.Left, font, paint);
        }
    }

    // Unhinted, so that the lines break alike at every density.
    SKFont Font() =>
        new(Style.Typeface, fontSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    void Wrap()
    {
        using SKFont font = Font();
        lines.Clear();
        foreach (string paragraph in Text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line == "" ? word : $"{line} {word}";
                // A word wider than the room still gets a line of its own, which makes Width too
                // large and so calls for a smaller font.
                bool full = line != "" && font.MeasureText(longer) > Room.X;
                if (full)
                    lines.Add((line, font.MeasureText(line)));
                line = full ? word : longer;
            }
            // Runs for an empty paragraph too, which keeps blank lines and gives Max at least one
            // entry.
            lines.Add((line, font.MeasureText(line)));
        }
        Width = lines.Max(line => line.Width);
    }
}
