using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the phoenix pack: bright gold moves, and red lacquer, gilt and warm stone stand still.</summary>
public abstract class PhoenixCage(int number, string[] paths, PhoenixBody body, uint enamel = 0x5a120a)
    : RoundCage<PhoenixBody>(
        number,
        paths,
        body,
        Dressed(
            body,
            body.Lacquer.Tinted(0.8f),
            trim: 0.35f,
            Finish.Ivory with
            {
                Color = new(0.6f, 0.47f, 0.3f),
            },
            enamel,
            Emblems.Flame,
            Finish.Enamel(0xf0a020),
            lining: 0.8f
        )
    )
{
    const float CaseWidth = 0.26f;
    const float CaseHeight = 0.3f;

    /// <summary>
    /// A turning case before a bay, held at top and foot by the arms of a bracket whose post is clamped to the bars,
    /// with the close-up of both its sides. A side that a plate covers may take a coarser cell.
    /// </summary>
    protected (Panel Front, Panel Back) HungCase(
        Panel bay,
        string name,
        string zoom,
        string camera,
        float frontCell = 0.01f,
        float backCell = 0.01f
    )
    {
        float reach = CaseWidth / 2 + 0.012f;
        Panel middle = bay.At(z: reach);
        Shape stay = BarStay((CaseHeight + 0.03f) / 2, -reach - 0.045f);
        Shape pivots = (Shape.Ball(0.011f) + Shape.Lathe([(0.008f, -0.02f), (0.004f, 0), (0, 0.014f)], 8)).At(
            y: CaseHeight / 2 + 0.015f
        );
        middle.Add(stay.In(Style.Structure) + (pivots + pivots.Tipped(180)).In(Style.Handle));
        middle.At(z: 0.045f).View(camera, CaseWidth + 0.02f, CaseHeight + 0.02f, above: 8);
        middle.Put(zoom).Touch(Vector3.Zero, new(CaseWidth + 0.02f, CaseHeight, 0.1f));
        return Revolving(middle, name, CaseWidth, CaseHeight, cell: frontCell, backCell: backCell);
    }

    /// <summary>
    /// A post clamped to the bars that far behind here, with braced arms out to here, so far above and below; the post
    /// runs on past the arms by its overrun, to its finials.
    /// </summary>
    static Shape BarStay(float arm, float post, float overrun = 0.02f)
    {
        Shape collar = Shape.Lathe([(0, -0.012f), (0.01f, -0.01f), (0.01f, 0.01f), (0, 0.012f)], 10);
        float brace = MathF.Min(0.06f, arm * 0.7f);
        float end = arm + overrun;
        return Shape.Rod(new(0, 0, post), Vector3.Zero, 0.0065f).Row(2, 0, 2 * arm)
            + Shape.Rod(new(0, -end, post), new(0, end, post), 0.0075f)
            + Shape.Ball(0.011f, sides: 12).At(0, 0, post).Row(2, 0, 2 * end + 0.008f)
            + collar.At(0, 0, post).Row(2, 0, 2 * arm)
            + Shape.Rod(new(0, arm - brace, post), new(0, arm, post / 2), 0.0045f)
            + Shape.Rod(new(0, -arm + brace, post), new(0, -arm, post / 2), 0.0045f);
    }

    /// <summary>
    /// A bay whose box or plate, so tall, is held by a bracket clamped to the bars behind it, whose post shows past
    /// its top and foot.
    /// </summary>
    protected Panel Clamped(Panel bay, float height)
    {
        const float Post = -0.045f;
        Shape clamp = Shape.Lathe([(0, -0.008f), (0.009f, -0.0065f), (0.009f, 0.0065f), (0, 0.008f)], 10);
        bay.Add(
            (BarStay(height / 2 - 0.025f, Post, overrun: 0.06f) + clamp.At(0, 0, Post).Row(2, 0, height + 0.04f)).In(
                Style.Structure
            )
        );
        return bay;
    }

    /// <summary>The lock plate is seated back against the door's bars and rim, not held off in front of them.</summary>
    protected override Panel Keyhole => base.Keyhole.At(z: -0.008f);
}
