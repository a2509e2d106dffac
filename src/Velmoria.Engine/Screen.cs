namespace Velmoria.Engine;

/// <summary>
/// The game's screen in real pixels, counted from the bottom left. The host keeps it up to date. The game is upright:
/// a window wider than 3:4 holds the screen in its middle, as tall as the window, and shows the scene beyond its sides.
/// </summary>
public static class Screen
{
    public static int Width { get; private set; } = 720;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's width; it is as tall as the screen.</summary>
    public static int WindowWidth { get; private set; } = 720;

    /// <summary>Where the screen begins within the window.</summary>
    public static int Margin => (WindowWidth - Width) / 2;

    public static void Resize(int width, int height) => (Width, Height, WindowWidth) = (width, height, width);

    /// <summary>Gives the screen its share of a window of this size.</summary>
    public static void Fit(int windowWidth, int windowHeight)
    {
        Resize(UprightWidth(windowWidth, windowHeight), windowHeight);
        WindowWidth = windowWidth;
    }

    public static int UprightWidth(int windowWidth, int windowHeight) => Math.Min(windowWidth, windowHeight * 3 / 4);
}
