namespace Velmoria.Engine;

/// <summary>A picture that a camera draws and a widget shows. The host holds its pixels until it is released.</summary>
public sealed class RenderTexture(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
