using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage on a plinth of flat faces: its body stands, and the frame is on it, before the level's own mechanisms.</summary>
public abstract class PlinthCage(int number, string[] paths, CageStyle style, IReadOnlyList<Tier> tiers)
    : Cage(number, paths, style)
{
    /// <summary>No recess in the plinth is deeper than this.</summary>
    const float Wall = 0.1f;

    readonly Walls walls = new();

    /// <summary>A face of the plinth: 0 is under the door, and they count to the player's left, tier by tier.</summary>
    protected Panel Face(int index) => walls.Of(Centre, tiers.SelectMany(tier => tier.Faces).ElementAt(index));

    protected sealed override void Describe()
    {
        Frame(Body(walls.Openings, core: tiers.Min(tier => tier.Apothem) - Wall));
        foreach (Tier tier in tiers)
            Partition(tier.Sides, tier.Apothem, tier.Bottom, tier.Top);
        Mechanisms();
    }

    /// <summary>Adds all that never moves, and tells the frame where things go.</summary>
    protected abstract Bodywork Body(Func<BodyFace, Outline> openings, float core);

    protected abstract void Mechanisms();
}
