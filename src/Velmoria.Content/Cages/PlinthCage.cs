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

    /// <summary>
    /// A medallion at the head of each face, under the cornice, each with an emblem and a colour of enamel of its own,
    /// so that a face can be told from its neighbours and found again from afar.
    /// </summary>
    protected void MarkFaces(params (Outline Emblem, uint Enamel)[] marks)
    {
        BodyFace[] faces = [.. tiers.SelectMany(tier => tier.Faces)];
        for (int i = 0; i < faces.Length; i++)
            Face(i)
                .At(0, faces[i].Size.Y / 2, 0.002f)
                .Add(Ornament.Medallion(marks[i].Emblem, 0.02f, Style.Structure, marks[i].Enamel));
    }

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
