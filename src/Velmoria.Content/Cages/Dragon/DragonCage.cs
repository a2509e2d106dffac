using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the green dragon's pack: pale gold moves, and dark jade, old bronze and verdigris stand still.</summary>
public abstract class DragonCage(int number, string[] paths, DragonBody body, uint enamel = 0x0f3a24)
    : RoundCage<DragonBody>(
        number,
        paths,
        body,
        Dressed(
            body,
            body.Jade.Tinted(0.9f),
            trim: 0.35f,
            Finish.Ivory with
            {
                Color = new(0.58f, 0.6f, 0.46f),
            },
            enamel,
            DragonBody.Scale,
            Finish.Gem(new(0.95f, 0.5f, 0.08f)),
            lining: 0.7f
        ) with
        {
            Ink = Finish.Enamel(0x08200f),
        }
    )
{
    /// <summary>A sign or arrow laid flat in pale ink on a dark field, to be read and not pressed.</summary>
    protected Shape Mark(Outline design) => Shape.Sheet(design).At(z: 2 * Fittings.Film).In(Style.Face.Tinted(0.85f));

    /// <summary>The square that opens a box: gilt, with a field of green enamel.</summary>
    protected static Shape OpeningSquare =>
        Shape.Slab(Outline.Rect(0.036f, 0.036f, 0.003f), 0.006f, bevel: 0.0015f).In(Finish.Brass)
        + Shape.Sheet(Outline.Rect(0.022f, 0.022f, 0.002f)).At(z: 0.0061f).In(Finish.Enamel(0x0f3a24));

    /// <summary>The circle that opens a box, to match.</summary>
    protected static Shape OpeningCircle =>
        Shape.Disc(0.019f, 0.006f, bevel: 0.0015f).In(Finish.Brass)
        + Shape.Sheet(Outline.Circle(0.011f)).At(z: 0.0061f).In(Finish.Enamel(0x0f3a24));
}
