/*
 * Builds the dome of the owl cage with its cap and finial. Rib gives the curve for the chosen
 * Dome, measured from the collar; Roof sweeps it into ribs, sets hoops at two of its points and
 * seats the cap on its last one. Roof lifts the whole by CollarTop only at the end, and DomeLine
 * adds the same height to the bare curve, so a covering made from it follows the ribs.
 */
namespace Velmoria.Content.Kit;

public enum DomeStyle
{
    /// <summary>
    /// The zero value, so a body that sets no Dome gets this one.
    /// </summary>
    Round,
    Onion,

    /// <summary>Hollow-sided, like a tent.</summary>
    Pagoda,
    /// <summary>
    /// Draws in fast to 0.29 by a height of 0.045, then climbs steeply, which gives the flared
    /// skirt.
    /// </summary>
    Bell,
}

public enum FinialStyle
{
    Armillary,
    Crescent,
    Acorn,
    Star,

    /// <summary>A ring to hang the cage by.</summary>
    Ring,
}

public sealed partial record OwlBody
{
    /// <summary>The line of a rib, as (radius, height above the collar), up to the cap.</summary>
    Vector3[] Rib =>
        Curves.Through(
            Dome switch
            {
                DomeStyle.Round => [(Radius, 0), (0.338f, 0.085f), (0.275f, 0.16f), (0.19f, 0.212f), (0.1f, 0.238f)],
                DomeStyle.Onion => [(Radius, 0), (0.378f, 0.07f), (0.31f, 0.15f), (0.16f, 0.205f), (0.06f, 0.265f)],
                DomeStyle.Pagoda => [(Radius, 0), (0.27f, 0.04f), (0.18f, 0.1f), (0.11f, 0.175f), (0.06f, 0.26f)],
                _ => [(Radius, 0), (0.29f, 0.045f), (0.25f, 0.13f), (0.19f, 0.21f), (0.09f, 0.248f)],
            },
            steps: 3
        );

    /// <summary>The line of a rib as (radius, height on the cage), for covering the dome.</summary>
    public Vector3[] DomeLine => [.. Rib.Select(point => point + Vector3.UnitY * CollarTop)];

    Shape Roof()
    {
        // Rib works the curve out anew at each read, so it is kept here for all that follows.
        Vector3[] rib = Rib;
        Vector3 top = rib[^1];
        Shape Hoop(Vector3 at) => Shape.Torus(at.X, 0.0029f, sides: 36).Tipped(90).At(y: at.Y);
        // Three thin ribs in each sixth make 18, and six heavy ones fill the places between, so
        // the 24 stand 15 degrees apart. The curve starts out along x, at bearing 90, which puts
        // the heavy ribs over the posts.
        Shape ribs =
            Shape.Tube(rib, Wire, sides: 4, caps: false).Ring([15, 30, 45]).Ring(6)
            + Shape.Tube(rib, 0.0055f, sides: 5, caps: false).Ring(6);
        Shape cresting = Shape
            .Scroll(0.1f, 0.0028f, ScrollKind.S, steps: 10)
            .Turned(80)
            .At(0.062f, 0.02f)
            .Paired()
            .Wrapped(Radius + 0.004f);
        // The cap is sized from the rib's last point and is 0.012 wider, so it covers the open
        // ends of the ribs for any dome. The finial starts at 0.07, below the knob's tip at 0.076,
        // and so leaves no gap.
        Shape cap =
            Shape.Lathe([(0, -0.004f), (top.X + 0.012f, -0.004f), (top.X * 0.7f, 0.016f), (0.03f, 0.032f)], 24).In(Wood)
            + Shape.Lathe(Shape.Round(top.X + 0.01f, -0.003f, 0.005f, -120, 120), 24)
            + Shape.Lathe(
                [
                    (0.04f, 0.026f),
                    (0.037f, 0.035f),
                    (0.015f, 0.043f),
                    (0.008f, 0.054f),
                    (0.016f, 0.062f),
                    (0.006f, 0.07f),
                    (0, 0.076f),
                ],
                14
            )
            + Ornamental().At(y: 0.07f).In(Bright.Tinted(0.8f));
        // The hoops use fixed indexes into the curve. Changing the number of points or steps in
        // Rib moves them, and a curve of fewer than nine points would throw.
        return (ribs + Hoop(rib[4]) + Hoop(rib[8]) + cresting.AtBearing(30).Ring(6) + cap.At(y: top.Y)).At(
            y: CollarTop
        );
    }

    /// <summary>The finial, standing on the origin.</summary>
    Shape Ornamental()
    {
        const float Size = 0.04f;
        // Simplified before it is scaled, so the tolerance shrinks with the emblem: 0.004 becomes
        // 0.00032 at a scale of 0.08.
        Shape Cast(Outline emblem) =>
            Shape.Slab(emblem.Simplified(0.004f).Scaled(Size * 2), 0.005f, bevel: 0.003f).BackToBack();
        Shape ring = Shape.Torus(Size, 0.0026f, sides: 18);
        Shape figure = Finial switch
        {
            FinialStyle.Armillary => ring
                + ring.Swung(90)
                + ring.Tipped(70).Turned(25)
                + Shape.Ball(0.013f)
                + Shape.Rod(new(0, -Size, 0), new(0, Size * 1.3f, 0), 0.002f),
            FinialStyle.Crescent => Cast(Emblems.Moon.Turned(35)).At(y: -0.003f)
                + Cast(Emblems.Star).Scaled(0.4f).At(0.002f, 0.004f),
            FinialStyle.Acorn => Shape
                .Lathe([(0, -Size), (0.022f, -0.032f), (0.029f, -0.012f), (0.023f, -0.008f)], 16)
                .In(Metal.Knurled(0.008f))
                + Shape.Lathe(
                    [(0.023f, -0.01f), (0.023f, 0.008f), (0.015f, 0.026f), (0.004f, 0.034f), (0, 0.042f)],
                    16
                ),
            FinialStyle.Star => Cast(Outline.Star(8, 0.55f, 0.22f)) + Shape.Ball(0.01f).In(Finish.Sapphire),
            _ => Shape.Torus(Size - 0.004f, 0.0055f, sides: 24),
        };
        // The figures are drawn about their middle, reaching down to about -Size, so this lift
        // sets their feet on the origin.
        return figure.At(y: Size);
    }
}
