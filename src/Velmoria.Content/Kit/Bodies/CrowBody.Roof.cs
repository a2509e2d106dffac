/*
 * Builds the roof over the cage, from the eaves to the finial. Roof draws one rib as a curve of 19
 * points, repeats it at the six corners, and takes the hoops, glass and mullions from the same
 * points, so a changed curve moves them too. Steeple picks the curve and what stands on it, with
 * Turret shared by two styles, and Finial tops the whole at Summit. Parts given no finish here,
 * such as the ribs, take the iron that Bodywork lays over them.
 */
namespace Velmoria.Content.Kit;

/// <summary>
/// Spire is what a body gets when it sets no Steeple. Both switches in Roof send a style they do
/// not name to the turret, so a new one needs an arm in each.
/// </summary>
public enum SteepleStyle
{
    /// <summary>Six hollow-sided ribs.</summary>
    Spire,

    /// <summary>Flying arches that hold a pinnacle aloft.</summary>
    Crown,

    /// <summary>A bell in an open turret.</summary>
    Belfry,

    /// <summary>A swelling cupola of ribs and glass.</summary>
    Cupola,

    /// <summary>A glazed lantern that shines.</summary>
    Lantern,
}

/// <summary>
/// Fleuron is what a body gets when it sets no Vane, and Finial casts a star for a style it does
/// not name.
/// </summary>
public enum VaneStyle
{
    Fleuron,
    Moon,
    Weathercock,
    Flame,
    Star,
}

public sealed partial record CrowBody
{
    /// <summary>
    /// The finial stands here whatever the steeple; the ribs of Spire and Cupola and the turret's
    /// roof end here to meet it.
    /// </summary>
    const float Summit = 1.58f;
    /// <summary>
    /// The ribs of Belfry and Lantern stop here at 0.095 from the axis, by the turret's corners:
    /// 0.082 / 0.866 is 0.0947.
    /// </summary>
    const float TurretFloor = 1.37f;

    Shape Roof()
    {
        // X is the distance from the axis towards a corner, not a face. Bearing 90 is a corner of
        // the cage, so a rib drawn along x needs no turn before it is ringed.
        Vector3 foot = new(Corner - 0.015f, Eaves + 0.02f, 0);
        Vector3 tip = new(0.012f, Summit, 0);
        Vector3[] rib = Steeple switch
        {
            SteepleStyle.Spire => Curves.Bezier(foot, new(0.2f, 1.17f, 0), new(0.08f, 1.34f, 0), tip, 18),
            SteepleStyle.Crown => Curves.Bezier(
                foot,
                new(0.38f, 1.33f, 0),
                new(0.2f, 1.44f, 0),
                new(0.03f, 1.44f, 0),
                18
            ),
            SteepleStyle.Cupola => Curves.Bezier(foot, new(0.42f, 1.48f, 0), new(0.04f, 1.36f, 0), tip, 18),
            _ => Curves.Bezier(foot, new(0.3f, 1.2f, 0), new(0.2f, 1.32f, 0), new(0.095f, TurretFloor, 0), 18),
        };
        // The point's X is the hexagon's corner radius and its Y the height. The outline is drawn
        // upright, so it must be laid flat before it is raised.
        Shape Hoop(Vector3 at) => Leading(Outline.Polygon(6, at.X).Turned(30), 0.005f).Tipped(-90).At(y: at.Y);
        // Both ends are included, so bands that share an index, such as 11 to 14 and 14 to 18,
        // meet without a gap. A prism is sized to its faces and a rib to its corners, hence 0.866,
        // the cosine of 30 degrees.
        Shape Glazing(int from, int to, uint colour) =>
            Shape
                .Prism(6, [.. rib[from..(to + 1)].Select(p => (p.X * 0.866f, p.Y))])
                .In(Gothic.StainedGlass(colour) with { IsProjected = false });
        // One up the middle of each face, so drawn in from corner to face and swung 30 degrees off
        // the ribs.
        Shape mullions = Wire(rib[7..].Select(p => p with { X = p.X * 0.866f }), 0.003f).Swung(30).Ring(6);
        Shape top = Steeple switch
        {
            SteepleStyle.Spire => mullions
                + Hoop(rib[14])
                + Glazing(11, 14, Glass.Field)
                + Glazing(14, 18, Glass.Accent),
            SteepleStyle.Cupola => mullions + Glazing(7, 11, Glass.Field) + Glazing(11, 18, Glass.Accent),
            SteepleStyle.Crown => Shape.Prism(
                6,
                [(0, 1.34f), (0.014f, 1.39f), (0.04f, 1.425f), (0.04f, 1.45f), (0, 1.45f)]
            )
                + Gothic.Pinnacle(0.05f, 0.17f, Metal).At(y: 1.455f)
                + Gothic.Spike(0.09f).At(rib[11]).Ring(6).In(Metal),
            // Louvres in the openings, and a bell of the body's own metal behind them: seen, but not to be rung.
            SteepleStyle.Belfry => Turret(
                Shape
                    .Slab(Outline.Rect(0.068f, 0.014f), 0.0025f, bevel: 0.0006f)
                    .Tipped(-40)
                    .Row(6, 0, 0.013f)
                    .At(y: -0.047f)
                    .In(Metal)
            )
                + Shape
                    .Lathe(
                        [
                            (0, 0.01f),
                            (0.046f, 0),
                            (0.034f, 0.018f),
                            (0.027f, 0.055f),
                            (0.014f, 0.07f),
                            (0.004f, 0.074f),
                            (0.004f, 0.11f),
                        ],
                        14
                    )
                    .At(y: TurretFloor + 0.018f)
                    .In(Metal),
            _ => Turret(
                Shape.Sheet(Outline.Rect(0.09f, 0.11f)).In(Gothic.StainedGlass(Glass.Accent) with { SelfLight = 4 })
            ),
        };
        return (Wire(rib, 0.009f) + Crockets(rib, 0.026f).In(Metal)).Ring(6)
            + Hoop(rib[7])
            + Hoop(rib[11])
            + top
            + Finial().At(y: Summit).In(Bright.Tinted(0.7f));
    }

    /// <summary>
    /// The glazing is drawn for one side, about that side's middle with z facing out, and is ringed
    /// six times with it.
    /// </summary>
    Shape Turret(Shape glazing)
    {
        const float Reach = 0.082f,
            Height = 0.12f;
        Outline opening = Gothic.Arch(0.066f, 0.1f).At(y: -0.004f);
        // Six sides 0.095 wide just close at this reach, since 2 * 0.082 * tan 30 is 0.0947. The
        // width is a plain number and does not follow Reach.
        Shape side =
            Shape.Slab(Outline.Rect(0.095f, Height) - opening, 0.004f, cell: 1).BackToBack()
            + Shape.Beading(opening, 0.0025f).At(z: 0.004f).In(Metal)
            + glazing;
        Shape cornice = Shape.Prism(
            6,
            [(0, -0.006f), (Reach + 0.006f, -0.006f), (Reach + 0.015f, 0.002f), (Reach, 0.008f), (0, 0.008f)]
        );
        // The pair of cornices is centred on the side's middle, so one lies at the floor and one
        // at the head, where it covers the lower edge of the roof.
        return side.At(0, TurretFloor + Height / 2, Reach).Ring(6)
            + cornice.Row(2, 0, Height).At(y: TurretFloor + Height / 2).In(Metal)
            + Shape.Prism(
                6,
                [(Reach + 0.004f, TurretFloor + Height + 0.005f), (0.035f, Summit - 0.055f), (0.008f, Summit)]
            )
            + Gothic.Spike(0.045f).At(Reach + 0.02f, TurretFloor + Height).Ring(6).In(Metal);
    }

    Shape Finial()
    {
        // The figure's foot lands at 0.028 whatever its size, below the stem's tip at 0.05, so
        // that the two overlap: a size of 0.08 puts the middle at 0.068.
        Shape Cast(Outline figure, float size) =>
            Shape
                .Slab(figure.Simplified(0.006f).Fit(size), 0.004f, bevel: 0.002f, cell: 1)
                .BackToBack()
                .At(y: 0.028f + size / 2);
        // The crossbar of Weathercock is cast at 0.15 and dropped by 0.073, which brings its
        // middle from 0.103 to 0.03, at the bird's foot.
        return Shape.Lathe(
                [(0.016f, -0.012f), (0.024f, 0), (0.008f, 0.01f), (0.013f, 0.02f), (0.003f, 0.03f), (0.003f, 0.05f)],
                8
            )
            + Vane switch
            {
                VaneStyle.Fleuron => Gothic.Spike(0.1f).At(y: 0.01f) + Gothic.Crocket(0.036f).At(y: 0.02f).Ring(4),
                VaneStyle.Moon => Cast(Emblems.Moon.Turned(35), 0.08f),
                VaneStyle.Weathercock => Cast(Emblems.Bird, 0.075f)
                    + Cast(Outline.Rect(1, 0.03f) + Motifs.Arrow(0.18f).Row(2, 1), 0.15f).At(y: -0.073f),
                VaneStyle.Flame => Cast(Emblems.Flame, 0.085f),
                _ => Cast(Outline.Star(6, 0.5f, 0.2f), 0.085f),
            };
    }
}
