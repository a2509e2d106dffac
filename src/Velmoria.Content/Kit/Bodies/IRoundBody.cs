namespace Velmoria.Content.Kit;

/// <summary>
/// A body of six posts on the circle of <see cref="RoundBody.Radius"/>, over a plinth of tiers, with its door in the
/// front bay: what a cage on it needs to know of it.
/// </summary>
public interface IRoundBody
{
    /// <summary>From the bottom up.</summary>
    IReadOnlyList<Tier> Tiers { get; }

    /// <summary>The metal of the frames, and the brighter one of what moves.</summary>
    Finish Metal { get; }
    Finish Bright { get; }

    /// <summary>Closed, in the cage's space.</summary>
    Shape Door { get; }

    /// <summary>
    /// All that never moves. The openings of each face are asked for only when the plinth is first drawn; whoever cuts
    /// one lines it, with <see cref="Shape.Recess"/>.
    /// </summary>
    Shape Bodywork(Func<BodyFace, Outline>? openings = null);

    /// <summary>Over the door, where the gems are set.</summary>
    static abstract BodyFace Crest { get; }
}
