/*
 * Builds the upright barwork of the owl cage. Barwork picks a bay pattern by Bars; each pattern is
 * drawn flat, with x running along the wall, then bent to the cage's radius and copied round it.
 * Bar, Rail and Knop are the parts the patterns draw on. Heights are offsets from BarsBottom and
 * BarsTop, so the patterns follow the cage when those move.
 */
namespace Velmoria.Content.Kit;

public enum BarStyle
{
    /// <summary>Straight bars with knops, and scrolls above and below.</summary>
    Scrolled,

    /// <summary>Bars that run into crossing arches, over a row of rings.</summary>
    Arcade,

    /// <summary>Bars over a diamond trellis, with a star in each bay.</summary>
    Trellis,
}

public sealed partial record OwlBody
{
    /// <summary>Six posts stand 60 degrees apart, and the door fills the front bay between them.</summary>
    const float Bay = Radius * MathF.Tau / 6;
    const float Wire = 0.0035f;
    const float LowerRail = BarsBottom + 0.1f;
    const float UpperRail = BarsTop - 0.085f;

    Shape Barwork()
    {
        Shape bay = Bars switch
        {
            BarStyle.Scrolled => ScrolledBay(),
            BarStyle.Arcade => ArcadeBay(),
            _ => TrellisBay(),
        };
        // Bearing 0 is left out of the list because the door stands there. The posts start at 30
        // and repeat every 60, so they land on the seams between bays and cover the ends of the
        // rails.
        return bay.Wrapped(Radius).Ring([60, 120, 180, 240, 300]) + Post().At(z: Radius).AtBearing(30).Ring(6);
    }

    static Shape Post()
    {
        // The profile is the upper half only, and a copy tipped over makes the lower. Its points
        // must rise, so Half has to exceed 0.104 for Half - 0.09 to clear 0.014.
        const float Middle = (BarsBottom + BarsTop) / 2;
        const float Half = BarsTop - Middle;
        Shape upper = Shape.Lathe(
            [
                (0.0105f, 0),
                (0.0062f, 0.014f),
                (0.0068f, Half - 0.09f),
                (0.0105f, Half - 0.075f),
                (0.006f, Half - 0.06f),
                (0.0095f, Half - 0.025f),
                (0.0065f, Half - 0.012f),
                (0.011f, Half),
            ],
            8
        );
        Shape spike = Shape.Lathe([(0.01f, 0), (0.005f, 0.01f), (0.011f, 0.024f), (0.005f, 0.042f), (0, 0.066f)], 8);
        return (upper + upper.Tipped(180)).At(y: Middle) + spike.At(0, CollarTop, 0.004f);
    }

    static Shape Bar(float from, float to) =>
        Shape.Tube(Curves.Sample(3, t => new Vector3(0, float.Lerp(from, to, t), 0)), Wire, sides: 5, caps: false);

    /// <summary>
    /// Sampled along its length to give it points to bend at; with two ends alone it would stay a
    /// straight chord when wrapped.
    /// </summary>
    static Shape Rail(float y) =>
        Shape.Tube(Curves.Sample(8, t => new Vector3((t - 0.5f) * Bay, y, 0)), Wire, sides: 5, caps: false);

    static Shape Knop(float y) => Shape.Lathe([(Wire, -0.011f), (0.0072f, 0), (Wire, 0.011f)], 6).At(y: y);

    static Shape ScrolledBay() =>
        (Bar(BarsBottom, BarsTop) + Knop((BarsBottom + BarsTop) / 2)).Row(5, Bay / 6)
        + Rail(LowerRail)
        + Rail(UpperRail)
        + Shape.Scroll(0.076f, 0.0028f, steps: 11).At(0.006f, (UpperRail + BarsTop) / 2).Paired().Row(2, Bay / 3)
        + Shape.Scroll(0.09f, 0.0028f, ScrollKind.S, steps: 11).At(Bay / 12, (LowerRail + BarsBottom) / 2).Paired();

    static Shape ArcadeBay()
    {
        const float Span = Bay / 6;
        // The arch rises by its radius, Span, plus its wire's thickness, so its crown just touches
        // BarsTop. As the radius equals the spacing, an arch reaches one spacing to either side
        // and crosses its neighbours.
        const float Spring = BarsTop - Span - Wire;
        return (Bar(BarsBottom, Spring) + Knop(Spring - 0.008f)).Row(5, Span)
            + Shape.Tube(Curves.Arc(Span, 0, 180, 10), Wire, sides: 4, caps: false).At(y: Spring).Row(5, Span)
            + Rail(BarsBottom + Span)
            + Shape.Torus(Span / 2 - 0.005f, 0.0026f, sides: 12).At(y: BarsBottom + Span / 2).Row(6, Span);
    }

    static Shape TrellisBay()
    {
        const float Span = Bay / 6;
        Shape cross =
            Shape.Rod(new(-Span / 2, BarsBottom, 0), new(Span / 2, LowerRail, 0), 0.0026f, sides: 5).Paired()
            + Shape.Ball(0.0055f, 6).At(y: (BarsBottom + LowerRail) / 2);
        // The outer radius is half the gap above the upper rail, 0.0425, so the star fills that
        // height; only its width is squeezed.
        Shape star = Shape
            .Slab(Outline.Star(4, (BarsTop - UpperRail) / 2, 0.011f).Scaled(0.68f, 1), 0.003f, bevel: 0.0025f, cell: 1)
            .BackToBack();
        return Bar(BarsBottom, BarsTop).Row(5, Span)
            + Rail(LowerRail)
            + Rail(UpperRail)
            + (cross + star.At(y: (UpperRail + BarsTop) / 2)).Row(6, Span);
    }
}
