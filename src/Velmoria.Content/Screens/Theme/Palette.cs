/*
 * Holds the colours, text styles and icon characters that the screens share. The painters and
 * widget helpers read them directly, so a change here shows wherever the value is used. Nothing
 * here changes after it is set up, and only the icon style is made on request, as its size varies.
 */
namespace Velmoria.Content.Screens;

/// <summary>Gold on midnight, and ink on parchment.</summary>
public static class Palette
{
    public static readonly Color Gold = Color.Hex(0xEBC777);
    public static readonly Color Ivory = Color.Hex(0xF6ECD4);
    public static readonly Color Mist = Color.Hex(0xA9B4D0);
    /// <summary>
    /// Dusk, Midnight and Night grow steadily darker. Painters fade enamel towards Night for
    /// shading, so changing it alters plaques and medallions as well as the veil behind dialogs.
    /// </summary>
    public static readonly Color Dusk = Color.Hex(0x24325E);
    public static readonly Color Midnight = Color.Hex(0x0B1024);
    public static readonly Color Night = Color.Hex(0x04060F);
    public static readonly Color Wine = Color.Hex(0x8C2331);
    public static readonly Color Ink = Color.Hex(0x35200F);
    public static readonly Color Magic = Color.Hex(0x8FE3FF);
}

public static class TextStyles
{
    /// <summary>
    /// Styles for light text on dark grounds ask for a shadow; the two for parchment leave it out.
    /// </summary>
    public static readonly TextStyle Title = new(Typefaces.Title, 44, MinSize: 26, Shadow: true);
    public static readonly TextStyle Caption = new(Typefaces.Title, 26, MinSize: 18, Shadow: true);
    public static readonly TextStyle Small = new(Typefaces.Title, 19, MinSize: 15, LineHeight: 1.1f, Shadow: true);
    public static readonly TextStyle Body = new(Typefaces.Body, 30, MinSize: 22, LineHeight: 1.15f, Shadow: true);

    /// <summary>For parchment.</summary>
    public static readonly TextStyle Heading = new(Typefaces.Title, 36, MinSize: 22);
    public static readonly TextStyle Handwriting = new(Typefaces.Italic, 32, MinSize: 20);

    /// <summary>
    /// Pair this with Symbols: those characters lie in Unicode's private use area, where an
    /// ordinary typeface has no agreed shape for them.
    /// </summary>
    public static TextStyle Icon(float size) =>
        new(Typefaces.Icons, size, LineHeight: 1, Shadow: true, CentersInk: true);
}

/// <summary>Characters of the icon typeface.</summary>
public static class Symbols
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so those need rebuilding after a
    /// change.
    /// </summary>
    public const string Back = "\uF060";
    public const string Previous = "\uF053";
    public const string Next = "\uF054";
    public const string Close = "\uF00D";
    public const string Menu = "\uF0C9";
    public const string Hint = "\uF0EB";
    public const string Play = "\uF04B";
    public const string Settings = "\uF013";
    public const string Notes = "\uF02D";
    public const string Secret = "\uF084";
    public const string Gem = "\uF219";
    public const string Home = "\uF015";
    public const string Quality = "\uF06E";
    public const string Vibration = "\uF10B";
    public const string Trophy = "\uF091";
    public const string SignIn = "\uF090";
    public const string SignOut = "\uF08B";
    public const string Room = "\uF1B2";
    public const string Again = "\uF021";
    public const string Check = "\uF00C";
    public const string Flask = "\uF0C3";
    public const string Star = "\uF005";
    public const string Face = "\uF118";
    public const string Aim = "\uF05B";
    public const string UpAndDown = "\uF07D";
}
