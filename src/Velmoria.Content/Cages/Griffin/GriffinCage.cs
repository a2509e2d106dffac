using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the griffin's pack: burnished gold moves, and lapis, old gold and white marble stand still.</summary>
public abstract class GriffinCage(int number, string[] paths, GriffinBody body, uint enamel = 0x14286e)
    : RoundCage<GriffinBody>(
        number,
        paths,
        body,
        Dressed(
            body,
            body.Lapis.Tinted(0.9f),
            trim: 0.35f,
            GriffinBody.Marble with
            {
                Color = new(0.66f, 0.62f, 0.54f),
            },
            enamel,
            Emblems.Feather,
            Finish.Gem(new(0.9f, 0.1f, 0.08f)),
            lining: 0.7f
        ) with
        {
            Ink = Finish.Enamel(0x0a1640),
        }
    )
{
    /// <summary>How far out a hung plate stands from its bay, and how deep its case is.</summary>
    const float Reach = 0.15f,
        Depth = 0.08f;

    /// <summary>How deep behind a still case's plate its hollows may go.</summary>
    const float Hollows = 0.036f;

    /// <summary>
    /// A still case hung out on two stays, as the turning one is, as the part of that name if there is one; gives its
    /// face, a plate that can be cut. Its back is closed, for the orbit sees a case on a side bay from behind. A
    /// <paramref name="backed"/> case, one that is looked at from the orbit's far side, is also screened there, so that
    /// no press from behind reaches what its back hides.
    /// </summary>
    protected Panel HungPlate(Panel bay, string? name, float width, float height, bool backed = false)
    {
        Panel middle = bay.At(z: Reach);
        Vector3 root = new(0, 0, -Reach - 0.03f);
        middle.Add(Shape.Rod(root, Vector3.Zero, 0.007f).Row(2, 0, height + 0.02f).In(Style.Structure));
        Panel body = name == null ? middle : middle.Put(name).Panel;
        // A rim up to the plate, and a back that leaves room behind the plate for the hollows cut in it. An open case
        // needs none: the plate hides the back's face, and its sides are the rim's.
        Outline outline = Outline.Notched(width, height, 0.016f);
        body.Add(
            Shape
                .Slab(outline, Depth - Hollows, bevel: 0.004f, back: true, cell: 0.1f)
                .At(z: -Depth / 2)
                .In(Style.Board)
                + Shape
                    .Slab(outline - outline.Grown(-0.012f), Depth - 0.01f, bevel: 0.002f)
                    .At(z: -Depth / 2)
                    .In(Style.Board)
        );
        if (backed)
            Screen(body.At(z: -Depth / 2), width, height);
        return body.At(z: Depth / 2 - 0.01f).Plate(width, height);
    }
}
