using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the phoenix pack: bright gold moves, and red lacquer, gilt and warm stone stand still.</summary>
public abstract class PhoenixCage(int number, string[] paths, PhoenixBody body, uint enamel = 0x5a120a)
    : PlinthCage(
        number,
        paths,
        new()
        {
            Board = body.Lacquer.Tinted(0.8f),
            Structure = body.Metal,
            Handle = body.Bright,
            Trim = body.Metal.Tinted(0.35f),
            Face = Finish.Ivory with { Color = new(0.6f, 0.47f, 0.3f) },
            Enamel = Finish.Enamel(enamel).Tinted(1.5f),
            Panelling = CageStyle.Starred(body.Metal, enamel, Emblems.Flame),
            Jewel = Finish.Enamel(0xf0a020),
            Lining = Finish.Matte(enamel).Tinted(0.8f),
            Frieze = (length, height) => Motifs.Vine(length, height),
        },
        body.Tiers
    )
{
    protected Panel Crest => Facing(PhoenixBody.Crest);

    /// <summary>The outside of the posts, for a <c>Shrine</c>. The bays run from 0.57 to 1.1, and bay n faces 60 n.</summary>
    protected Panel Bay(int bay, float height = 0.8f) => Facing(60 * bay, PhoenixBody.Radius + 0.05f, height);

    protected sealed override Bodywork Body(Func<BodyFace, Outline> openings, float core)
    {
        Centre.Add(body.Bodywork(openings));
        return new(body.Door, KitSpace.ToNode(PhoenixBody.DoorHinge), Facing(PhoenixBody.Lock), Crest, core);
    }
}
