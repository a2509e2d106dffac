namespace Velmoria.Engine;

/// <summary>The game's screen in real pixels, counted from the bottom left. The host keeps it up to date.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 720;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (width, height);
}
