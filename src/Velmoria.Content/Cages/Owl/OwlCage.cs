using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the owl pack: its body stands, and the frame is on it, before the level's own mechanisms.</summary>
public abstract class OwlCage(int number, string[] paths, OwlBody body, uint enamel = 0x152a55)
    : Cage(
        number,
        paths,
        new()
        {
            Board = body.Wood,
            Structure = body.Metal,
            Handle = body.Bright,
            Trim = body.Metal == Finish.Brass ? Finish.Tarnish : body.Metal.Tinted(0.4f),
            Enamel = Finish.Enamel(enamel).Tinted(1.5f),
            Panelling = CageStyle.Starred(body.Metal, enamel),
            Lining = Finish.Matte(enamel).Tinted(0.8f),
        }
    )
{
    /// <summary>No recess in the plinth is deeper than this.</summary>
    const float Wall = 0.1f;

    readonly Walls walls = new();

    protected Panel Crest => Facing(OwlBody.Crest);

    /// <summary>A face of the plinth: 0 is under the door, and they count to the player's left, tier by tier.</summary>
    protected Panel Face(int index) => walls.Of(Centre, body.Faces[index]);

    /// <summary>The outside of the bars, for a <c>Shrine</c>. They run from 0.57 to 1.1, and the door takes 30 degrees each way.</summary>
    protected Panel Bars(float bearing, float height = 0.8f) => Facing(bearing, OwlBody.Radius + 0.014f, height);

    protected sealed override void Describe()
    {
        Centre.Add(body.Bodywork(walls.Openings));
        float core = body.Tiers.Min(tier => tier.Apothem) - Wall;
        Frame(new(body.Door, KitSpace.ToNode(OwlBody.DoorHinge), Facing(OwlBody.Lock), Crest, core));
        foreach (Tier tier in body.Tiers)
            Partition(tier.Sides, tier.Apothem, tier.Bottom, tier.Top);
        Mechanisms();
    }

    protected abstract void Mechanisms();
}
