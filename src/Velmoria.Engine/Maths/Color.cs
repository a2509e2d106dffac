namespace Velmoria.Engine;

/// <summary>
/// Red, green, blue and straight alpha. Widgets take it as a display shows it (<see cref="Hex"/>);
/// materials and lights take it as linear light (<see cref="Linear"/>), where it may exceed 1.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public Color(Vector3 rgb, float alpha = 1)
        : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);
    public Color Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f), A);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Vector3.Lerp(from.Rgb, to.Rgb, Scalar.Clamp01(t)), Scalar.Lerp(from.A, to.A, t));

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => new(color.Rgb * factor, color.A * factor);

    /// <summary>A record's own text would print <see cref="Linear"/>, and that one's, without end.</summary>
    public override string ToString() => Rgba.ToString();
}
