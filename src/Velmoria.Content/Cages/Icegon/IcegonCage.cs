using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the ice dragon's pack: bright silver moves, and frosted glass, pale metal and ice stand still.</summary>
public abstract class IcegonCage(int number, string[] paths, IcegonBody body, uint enamel = 0x14365a)
    : PlinthCage(
        number,
        paths,
        new()
        {
            Board = body.Frost.Tinted(0.8f),
            Structure = body.Metal,
            Handle = body.Bright,
            Trim = body.Metal.Tinted(0.3f),
            Face = Finish.Ivory with { Color = new(0.62f, 0.66f, 0.7f) },
            Ink = Finish.Enamel(0x0a1830),
            Enamel = Finish.Enamel(enamel).Tinted(1.5f),
            Panelling = CageStyle.Starred(body.Metal, enamel, Emblems.Snowflake),
            Jewel = Finish.Gem(new(0.1f, 0.5f, 0.95f)),
            Lining = Finish.Matte(enamel).Tinted(0.7f),
            Metal = Stuff.Glass,
            Frieze = (length, height) => Motifs.Vine(length, height),
            Doorway = (width, height) => Outline.Arch(width, height, pointed: true),
        },
        body.Tiers
    )
{
    protected Panel Crest => Facing(IcegonBody.Crest);

    /// <summary>The outside of the posts. The bays run from 0.57 to 1.1, and bay n faces 60 n.</summary>
    protected Panel Bay(int bay, float height = 0.8f) => Facing(60 * bay, IcegonBody.Radius + 0.05f, height);

    /// <summary>
    /// A case hung on two stays before the bars, far enough out to clear them as it turns about to show its back. A
    /// screen in its middle keeps the side turned away out of reach. Gives its middle and both its faces.
    /// </summary>
    protected (Panel Middle, Panel Front, Panel Back) TurningCase(Panel bay, string name, float width, float height)
    {
        const float Reach = 0.15f;
        Panel middle = bay.At(z: Reach);
        middle.Add(
            Shape.Rod(new(0, 0, -Reach - 0.03f), Vector3.Zero, 0.005f).Row(2, 0, height + 0.02f).In(Style.Structure)
        );
        (Panel front, Panel back) = middle.Case(name, Outline.Notched(width, height, 0.016f), 0.08f, cell: 0.03f);
        Screen(middle, width, height);
        this[name].Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(2)).Sounds(Mechanism.Crank);
        return (middle, front, back);
    }

    protected sealed override Bodywork Body(Func<BodyFace, Outline> openings, float core)
    {
        Centre.Add(body.Bodywork(openings));
        return new(body.Door, KitSpace.ToNode(IcegonBody.DoorHinge), Facing(IcegonBody.Lock), Crest, core);
    }
}
