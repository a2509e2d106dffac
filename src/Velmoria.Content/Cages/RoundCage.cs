using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// A cage whose bars stand round the creature between six posts over a plinth: what its author reaches for, whatever
/// the pack. Bay n faces the bearing 60 n, and the door fills bay 0.
/// </summary>
public abstract class RoundCage<TBody>(int number, string[] paths, TBody body, CageStyle style)
    : PlinthCage(number, paths, style, body.Tiers)
    where TBody : IRoundBody
{
    protected Panel Crest => Facing(TBody.Crest);

    /// <summary>The outside of the posts. The bays run from 0.57 to 1.1, and bay n faces 60 n.</summary>
    protected Panel Bay(int bay, float height = 0.8f) => Facing(60 * bay, RoundBody.Radius + 0.05f, height);

    /// <summary>Where the lock's plate stands, at the door's foot.</summary>
    protected virtual Panel Keyhole => Facing(RoundBody.Lock);

    protected static Motion HalfTurn { get; } = Motion.Turn(Towards.Up, 180).Eased().Taking(2);

    /// <summary>
    /// The style of a pack in the body's metals: boards of that finish, plates of its metal so tinted, dial faces,
    /// enamel of one colour with the pack's figure sown on the panelling, the stone of its buttons and the lining of
    /// its recesses, the enamel so tinted.
    /// </summary>
    protected static CageStyle Dressed(
        TBody body,
        Finish board,
        float trim,
        Finish face,
        uint enamel,
        Outline figure,
        Finish jewel,
        float lining
    ) =>
        new()
        {
            Board = board,
            Structure = body.Metal,
            Handle = body.Bright,
            Trim = body.Metal.Tinted(trim),
            Face = face,
            Enamel = Finish.Enamel(enamel).Tinted(1.5f),
            Panelling = CageStyle.Starred(body.Metal, enamel, figure),
            Jewel = jewel,
            Lining = Finish.Matte(enamel).Tinted(lining),
        };

    /// <summary>
    /// A case that turns in place about its upright middle line, here, to show its back. A screen in that line keeps
    /// the side that is turned away out of reach.
    /// </summary>
    protected (Panel Front, Panel Back) Revolving(
        Panel middle,
        string name,
        float width,
        float height,
        float depth = 0.04f,
        float notch = 0.014f,
        float cell = 0.01f,
        float? backCell = null
    )
    {
        (Panel front, Panel back) = middle.Case(name, Outline.Notched(width, height, notch), depth, cell, backCell);
        Screen(middle, width, height);
        this[name].Moves(HalfTurn).Sounds(Mechanism.Crank);
        return (front, back);
    }

    /// <summary>
    /// A case hung on two stays before the bars, far enough out to clear them as it turns about to show its back. A
    /// screen in its middle keeps the side turned away out of reach. Gives its middle and both its faces; it may be
    /// up to 0.27 by 0.36. A cage with triangles to spare may have its stays <paramref name="collared"/>: stouter, with
    /// a collar where each leaves the bars and a knob over the pivot, so that the case is seen to be held.
    /// </summary>
    protected (Panel Middle, Panel Front, Panel Back) TurningCase(
        Panel bay,
        string name,
        float width,
        float height,
        bool collared = false
    )
    {
        const float Reach = 0.15f;
        Panel middle = bay.At(z: Reach);
        Vector3 root = new(0, 0, -Reach - 0.03f);
        Shape stay = collared
            ? Shape.Rod(root, Vector3.Zero, 0.007f)
                + Shape.Rod(root, root + new Vector3(0, 0, 0.035f), 0.011f, sides: 10)
                + Shape.Ball(0.011f, sides: 10)
            : Shape.Rod(root, Vector3.Zero, 0.005f);
        middle.Add(stay.Row(2, 0, height + 0.02f).In(Style.Structure));
        (Panel front, Panel back) = Revolving(middle, name, width, height, 0.08f, notch: 0.016f, cell: 0.03f);
        return (middle, front, back);
    }

    protected sealed override Bodywork Body(Func<BodyFace, Outline> openings, float core)
    {
        Centre.Add(body.Bodywork(openings));
        return new(body.Door, KitSpace.ToNode(RoundBody.DoorHinge), Keyhole, Crest, core);
    }
}
