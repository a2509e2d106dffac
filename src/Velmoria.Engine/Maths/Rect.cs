namespace Velmoria.Engine;

/// <summary>A rectangle along the axes, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point at a share of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    /// <summary>What both cover; without area when they are apart.</summary>
    public Rect Overlap(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
