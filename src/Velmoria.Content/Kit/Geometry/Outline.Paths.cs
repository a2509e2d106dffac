using Clipper2Lib;
using SkiaSharp;

namespace Velmoria.Content.Kit;

public sealed partial class Outline
{
    /// <summary>Path data is drawn on a sheet 100 across; this many of its units make a straight piece of a curve.</summary>
    const float CurveStep = 5;

    /// <summary>
    /// SVG path data on a sheet of 100 by 100 with y down, which becomes a square of 1 by 1 about the origin.
    /// Filled (inner figures are holes), or with a <paramref name="pen"/> width drawn as lines.
    /// </summary>
    public static Outline Svg(string data, float pen = 0) =>
        Later(() =>
            {
                using SKPath path =
                    SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
                List<List<Vector2>> figures = Flatten(path);
                return pen > 0
                    ? Join(figures.Select(line => Stroke(line, pen)))
                    : Filled(() => figures, FillRule.EvenOdd);
            })
            .At(-50, 50)
            .Scaled(0.01f);

    /// <summary>One centred line whose capitals are that tall.</summary>
    public static Outline Text(string text, float height, SKTypeface? typeface = null) =>
        Later(() =>
        {
            using var font = new SKFont(typeface ?? Typefaces.Title, 100) { Hinting = SKFontHinting.None };
            using SKPath path = font.GetTextPath(text);
            float capitals = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : 70;
            List<List<Vector2>> figures = Flatten(path);
            return Filled(() => figures).At(-path.Bounds.MidX, -capitals / 2).Scaled(height / capitals);
        });

    /// <summary>For drawing on a canvas; y is up, as in the outline.</summary>
    public SKPath ToSkia()
    {
        using var builder = new SKPathBuilder();
        foreach (Vector2[] contour in Contours)
            builder.AddPoly([.. contour.Select(point => new SKPoint(point.X, point.Y))]);
        return builder.Detach();
    }

    static List<List<Vector2>> Flatten(SKPath path)
    {
        List<List<Vector2>> figures = [];
        using SKPath.RawIterator segments = path.CreateRawIterator();
        var raw = new SKPoint[4];
        for (SKPathVerb verb; (verb = segments.Next(raw)) != SKPathVerb.Done; )
        {
            Vector2[] p = [.. raw.Select(point => new Vector2(point.X, -point.Y))];
            if (verb == SKPathVerb.Move)
                figures.Add([p[0]]);
            else if (verb == SKPathVerb.Line)
                figures[^1].Add(p[1]);
            else if (verb == SKPathVerb.Close)
                figures[^1].Add(figures[^1][0]);
            else
                AddCurve(figures[^1], p, verb, verb == SKPathVerb.Conic ? segments.ConicWeight() : 1);
        }
        return figures;
    }

    static void AddCurve(List<Vector2> figure, Vector2[] p, SKPathVerb verb, float weight)
    {
        bool cubic = verb == SKPathVerb.Cubic;
        float length = (p[1] - p[0]).Length() + (p[2] - p[1]).Length() + (cubic ? (p[3] - p[2]).Length() : 0);
        int steps = Math.Clamp((int)(length / CurveStep) + 1, 2, 14);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            float s = 1 - t;
            figure.Add(
                cubic
                    ? s * s * s * p[0] + 3 * s * s * t * p[1] + 3 * s * t * t * p[2] + t * t * t * p[3]
                    : (s * s * p[0] + 2 * s * t * weight * p[1] + t * t * p[2]) / (s * s + 2 * s * t * weight + t * t)
            );
        }
    }
}
