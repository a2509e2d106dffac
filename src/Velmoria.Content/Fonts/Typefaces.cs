/*
 * Loads four typefaces from resources embedded in this assembly, once, when the class is first
 * used; a name passed to Load must match a resource under Fonts/ exactly.
 */
using SkiaSharp;

namespace Velmoria.Content;

public static class Typefaces
{
    /// <summary>Capitals for titles, buttons and whatever is engraved.</summary>
    public static SKTypeface Title { get; } = Load("Cinzel-Bold");
    public static SKTypeface Body { get; } = Load("EBGaramond-Medium");
    public static SKTypeface Italic { get; } = Load("EBGaramond-Italic");
    public static SKTypeface Icons { get; } = Load("FontAwesome");

    static SKTypeface Load(string name)
    {
        using Stream stream = typeof(Typefaces).Assembly.GetManifestResourceStream($"Fonts/{name}")!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
