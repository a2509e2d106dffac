namespace Velmoria.Workshop;

/// <summary>A pixel, and the point of the scene that it shows.</summary>
public readonly record struct Spot(Vector2 Pixel, Vector3 Point);

/// <summary>The part of the screen where something shows, as spots on a grid.</summary>
/// <param name="Lack">What is wrong, if it turns out not to be enough.</param>
public sealed record Glimpse(List<Spot> Spots, float Spacing, string Lack)
{
    // In pixels at a width of 720. The area is two thirds of a disc that wide, so that a hair doesn't count.
    const float LeastAcross = 24;
    const float LeastArea = 300;

    public float Area => Spots.Count * Spacing * Spacing * Scale * Scale;
    public bool IsEnough => Area >= LeastArea && Across >= LeastAcross;

    /// <summary>The spot that a person would aim at: well inside, and near the middle.</summary>
    public Spot Middle
    {
        get
        {
            Vector2 center = Spots.Aggregate(Vector2.Zero, (sum, spot) => sum + spot.Pixel) / Spots.Count;
            return Inner().MinBy(spot => Vector2.Distance(spot.Pixel, center));
        }
    }

    static float Scale => 720f / Screen.Width;

    float Across
    {
        get
        {
            Vector2 extent =
                Spots.Select(spot => spot.Pixel).Aggregate(Vector2.Max)
                - Spots.Select(spot => spot.Pixel).Aggregate(Vector2.Min);
            return (MathF.Max(extent.X, extent.Y) + Spacing) * Scale;
        }
    }

    public static Glimpse None(string why) => new([], 1, why);

    /// <summary>The spot well inside that lies farthest in a direction, to leave the most room for a stroke the other way.</summary>
    public Spot Farthest(Vector2 direction) => Inner().MaxBy(spot => Vector2.Dot(spot.Pixel, direction));

    /// <summary>The spot that gives the best leverage about a pivot.</summary>
    public Spot Rim(Vector2 pivot) => Inner().MaxBy(spot => Vector2.Distance(spot.Pixel, pivot));

    /// <summary>Keeps the pixels that pass a test; if too few do, one that failed explains it.</summary>
    public Glimpse Where(Func<Vector2, bool> test, Func<Vector2, string> explain)
    {
        if (!IsEnough)
            return this;
        ILookup<bool, Spot> sorted = Spots.ToLookup(spot => test(spot.Pixel));
        return sorted[false].Any()
            ? new([.. sorted[true]], Spacing, explain((this with { Spots = [.. sorted[false]] }).Middle.Pixel))
            : this;
    }

    IEnumerable<Spot> Inner() =>
        Spots
            .GroupBy(spot => Spots.Count(other => Vector2.Distance(spot.Pixel, other.Pixel) < Spacing * 1.5f))
            .MaxBy(group => group.Key)!;
}
