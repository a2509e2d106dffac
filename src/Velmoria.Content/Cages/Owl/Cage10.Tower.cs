/*
 * Builds the tower, whose base and top are separate cases that turn on their own. DiamondNiche
 * puts a diamond behind a door on each side of the base, while Star and Constellation fill the
 * front and back of the top. The signs array links the two puzzles: the same index picks the sign
 * on a peg and on the place where it belongs, and Level10 supplies those places. The pyramid is
 * made of one side shape, used folded for the item and open for the star.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// On its front the pyramid unfolds into a star; on its back is a constellation. Each peg belongs by its own sign.
public sealed partial class Cage10
{
    const float PyramidBase = 0.072f;
    /// <summary>
    /// Measured up the middle of a side from its foot to its tip, not the pyramid's upright height,
    /// which comes to about 0.085.
    /// </summary>
    const float PyramidSlope = 0.092f;
    const float SwitchRadius = 0.032f;

    /// <summary>The height above the tower's face of the star's open sides, and of the pegs that run over them.</summary>
    const float StarTop = 0.008f,
        Track = 0.014f;

    /// <summary>
    /// How far a side turns from lying open to leaning on the others. Its foot is 0.036 from the
    /// middle and its slope 0.092, so it leans at acos(0.036 / 0.092) = 67 degrees and folds
    /// through 113.
    /// </summary>
    static readonly float foldDegrees = 180 - MathF.Acos(PyramidBase / 2 / PyramidSlope) * Scalar.Degrees;
    static readonly Outline pyramidFoot = Outline.Rect(PyramidBase, PyramidBase);
    static readonly Outline pyramidSide = Outline.Polygon(
        (-PyramidBase / 2, 0),
        (PyramidBase / 2, 0),
        (0, PyramidSlope)
    );
    /// <summary>
    /// The index is the peg's: sign i marks "pyrSlider_" i + 2 on the star and "slider" i + 1 on
    /// the constellation. Reordering it moves the signs of pegs and goals together.
    /// </summary>
    static readonly Outline[] signs = [Emblems.Sun, Emblems.Moon, Emblems.Star];

    /// <summary>A drum whose top, at z = 0, has a groove from the middle towards twelve o'clock.</summary>
    Shape Switch
    {
        get
        {
            // Runs out through the rim, so that a peg can pass from the switch to a side of the
            // star. The soot disc below is 0.009 thick in a drum of 0.012, which leaves the groove
            // 0.003 deep.
            Outline groove = Outline.Stroke(0.009f, (0, 0), (0, SwitchRadius)) + Outline.Circle(0.008f);
            Outline top = Outline.Cog(24, SwitchRadius, 0.003f).Turned(7.5f);
            Outline arrows = Motifs.TurnArrow(0.0215f, 40, -70, 0.0016f).Paired();
            return (
                    Shape.Slab(top - groove, 0.012f, bevel: 0.0008f)
                    + Shape.Disc(SwitchRadius - 0.004f, 0.009f).In(Finish.Soot)
                )
                    .At(z: -0.012f)
                    .In(Style.Handle)
                + Shape
                    .Sheet(Outline.Circle(SwitchRadius - 0.006f) - groove.Grown(0.003f))
                    .At(z: Fittings.Film)
                    .In(Style.Enamel)
                + Style.Relief(arrows, 0.0008f);
        }
    }

    /// <summary>Shut, upright and centred.</summary>
    Shape Pyramid =>
        PyramidSide()
            .Tipped(foldDegrees)
            .At(y: PyramidBase / 2)
            .Radial(4)
            .At(z: -0.034f)
            .Tipped(-90)
            .Swung(28)
            .Tipped(8);

    /// <summary>Lying open, with its hinge along x and its inside to the viewer.</summary>
    Shape PyramidSide()
    {
        // The outside is drawn facing the viewer like the inside, then swung round behind the
        // slab. Film keeps each sheet just off the surface it covers.
        Outline field = pyramidSide.Grown(-0.002f);
        Outline courses = Outline.Rect(PyramidBase, 0.002f).Row(13, 0, 0.014f);
        Shape outside =
            Shape.Sheet(field - courses).In(Style.Handle)
            + Shape.Sheet(Motifs.Sparkle(0.02f).At(0, 0.028f)).At(z: Fittings.Film).In(Style.Enamel);
        return Shape.Slab(pyramidSide, 0.003f, back: true).At(z: -0.003f).In(Style.Structure)
            + outside.Swung(180).At(z: -0.003f - Fittings.Film)
            + Shape.Sheet(pyramidSide.Grown(-0.0025f)).At(z: Fittings.Film).In(Style.Enamel);
    }

    void Tower(Panel stand)
    {
        const float Side = 0.21f,
            Depth = 0.09f,
            Base = 0.088f;
        (Panel baseFront, Panel baseBack) = stand
            .At(y: Base / 2)
            .Case("thirdBoxBot", Outline.Rect(0.196f, Base, 0.004f), Depth);
        Revolves("thirdBoxBot", seconds: 1.6f, Vector3.Zero, new(Side, Base));
        DiamondNiche(baseFront, "thirdBoxBotDoor_1", "diamonRedPickup", diamond: 1);
        DiamondNiche(baseBack, "thirdBoxBotDoor_2", "diamondGreenPickup", diamond: 2);

        // The top's middle lies above the base, a gap of 0.007 and half its own side. The short
        // cylinder added below fills that gap and turns with the base.
        Panel middle = stand.At(y: Base + 0.007f + Side / 2);
        (Panel front, Panel back) = middle.Case("thirdBoxTop", Outline.Rect(Side, Side, 0.004f), Depth);
        Revolves("thirdBoxTop", seconds: 2, Vector3.Zero, new(Side));
        // Put on the case and not on the stand, so the roof turns with the top.
        middle
            .On("thirdBoxTop")
            .At(y: Side / 2 + 0.002f)
            .Add(PyramidRoof(Side + 0.004f, Depth + 0.004f, height: 0.12f));
        middle.On("thirdBoxBot").At(y: -Side / 2 - 0.003f).Add(Shape.Cylinder(0.035f, 0.008f).In(Style.Structure));
        middle.Put("boxTwo").Touch(Vector3.Zero, new(0.225f, 0.41f, 0.17f));
        front.At(y: -0.04f).View("camThirdBoxTop", 0.225f, 0.31f, above: 6);
        Spare("camThirdBoxTopClose");

        Star(front);
        Constellation(back);
    }

    void DiamondNiche(Panel wall, string door, string pickup, int diamond)
    {
        Outline hatch = Outline.Circle(0.028f);
        wall.Rosettes(0.064f, radius: 0.018f);
        Shape emblem = Style.Relief(DiamondCut(diamond).Rim(0.003f) + DiamondCut(diamond).Scaled(0.5f));
        // Slides 0.058, just past the hatch's width of 0.056, to uncover it wholly.
        PocketDoor(wall, "thirdBoxBot", door, hatch, Towards.Right * 0.058f, emblem);
        wall.Recess(hatch, depth: 0.028f)
            .At(y: -0.004f, z: 0.007f)
            .Pickup(pickup, Diamond(diamond), width: 0.036f, height: 0.036f);
    }

    void Star(Panel front)
    {
        // The empty seat: the pyramid's square foot, with its picture, inside the ghost of the star it will become.
        Outline field = Outline.Rect(0.196f, 0.196f, 0.003f);
        // The turn of 45 degrees lets the star fit. Its tips reach 0.036 + 0.092 = 0.128 from the
        // middle, beyond the field's half width of 0.098, but along the diagonals that is only
        // 0.091 across and up.
        Outline seat = pyramidFoot.Turned(45);
        Outline picture = Outline.Svg("M50 8 L92 76 L60 90 L8 78 Z M50 8 L60 90", pen: 5).Scaled(0.05f).At(0, 0.003f);
        Outline circles = Outline.Ring(0.088f, 0.087f) + Motifs.DialTicks(0.087f, 72) + Outline.Ring(0.066f, 0.0652f);
        front.Add(
            Shape.Sheet(field).At(z: Fittings.Film).In(night)
                + Shape
                    .Sheet(circles + Motifs.Sparkle(0.008f).At(0, 0.075f).Radial(4))
                    .At(z: 2 * Fittings.Film)
                    .In(Style.Structure)
                + Shape.Sheet(seat).At(z: 2 * Fittings.Film).In(Finish.Soot)
                + Shape.Beading(seat, 0.002f).In(Style.Handle)
                + Style.Relief(picture)
        );
        front.Area("pyrPlace", 0.13f, 0.13f, depth: 0.034f);

        // The hole is 0.001 wider than the switch so that the drum can turn in it, and the slab's
        // top sits at StarTop, level with the opened sides.
        Shape foot =
            Shape.Slab(seat - Outline.Circle(SwitchRadius + 0.001f), StarTop).In(Style.Structure)
            + Shape.Sheet(Outline.Circle(SwitchRadius + 0.001f)).At(z: 0.003f).In(Finish.Soot)
            + Shape
                .Sheet(Outline.Cog(24, SwitchRadius - 0.003f, 0.003f).Rim(0.0012f))
                .At(z: 0.0034f)
                .In(Style.Structure);
        // Shared by the foot and the switch, so both come in from 0.04 out at the same pace.
        Motion seating = Motion.From(Motion.Slide(Towards.Out, 0.04f)).Eased().Taking(0.5f);
        front.Put("pyrSideBot").Shows(foot).Moves(seating).Sounds(Mechanism.Socket);

        // The place in LinkedSides sets the direction and the value sets the part's name. Position
        // 0 points to the upper left at 45 degrees, and the rest follow clockwise.
        foreach ((int position, int side) in Level10.LinkedSides.Index())
            StarSide(front, side, degrees: 45 - 90 * position);
        // The pegs start on sides 4, 1 and 2, in the order of signs. StarSide has put the seats
        // they name in the loop above.
        foreach ((int i, int start) in ((int[])[4, 1, 2]).Index())
            front.Peg(
                $"pyrSlider_{i + 2}",
                $"empPyrSide__{start}",
                Axis.Up,
                signs[i],
                $"pyramidSliderArea_{i + 2}",
                0.0135f
            );

        // The switch's top lies at Track, the height at which the pegs run. It is turned by 45
        // degrees because its groove points to twelve o'clock as built, and must line up with the
        // star's sides.
        Panel centre = front.At(z: Track);
        centre.Put("empPyrMain");
        centre.At(z: -0.01f).Put("pyrCylPickup_area").TouchRound(SwitchRadius + 0.005f, depth: 0.012f);
        centre
            .Put("pyrCylPlaced")
            .Shows(Switch.Turned(45))
            .Moves(seating, Motion.Spin())
            .Hinged(Axis.Right, Towards.In)
            .Sounds(Mechanism.Dial);
    }

    void StarSide(Panel front, int side, float degrees)
    {
        const float Stop = 0.021f;
        // Turned first and then moved out, so that the hinge lies along one edge of the seat and
        // the side opens away from the middle.
        Panel hinge = front.Turned(degrees).At(0, PyramidBase / 2, StarTop);
        Outline groove = Outline.Stroke(0.009f, (0, 0), (0, Stop)) + Outline.Circle(0.008f).At(0, Stop);
        // Built lying open. From starts it folded by foldDegrees and lets it down to this pose.
        Part part = hinge
            .Put($"pyrSide_{side}")
            .Shows(PyramidSide() + Shape.Beading(groove, 0.0013f).In(Style.Handle))
            .Shows(Shape.Sheet(groove).At(z: 2 * Fittings.Film).In(Finish.Soot))
            .Moves(Motion.From(Motion.Turn(Towards.Right, foldDegrees).Eased().Taking(1.1f).Then(Motion.Wait(0.7f))))
            .Sounds(Mechanism.HingedDoor);
        // The seat belongs to the hinge's panel and not to the moving side, at Track above the
        // tower's face. Turning back by the same angle keeps a peg upright on any side.
        hinge.At(0, Stop, Track - StarTop).Turned(-degrees).Put($"empPyrSide__{side}");
        // StarGoals lists the goal side of each peg. A side that is no peg's goal gives -1, fails
        // the test and gets no sign.
        if (Array.IndexOf(Level10.StarGoals, side) is >= 0 and var slider)
            part.Shows(Style.Relief(signs[slider].Scaled(0.021f).Turned(-degrees).At(0, 0.051f)));
    }

    void Constellation(Panel back)
    {
        // Matches points entry for entry, eleven in each. The last two are bends in the path,
        // numbered 10 and 11 below.
        string[] names = [.. Numbered("emptyS_", 9), "emptyS_1Patch1", "emptyS_7Patch2"];
        Vector2[] points =
        [
            new(-0.066f, 0.044f),
            new(-0.066f, -0.046f),
            new(-0.031f, -0.076f),
            new(0, -0.04f),
            new(-0.006f, 0.016f),
            new(0.038f, -0.076f),
            new(0.076f, -0.054f),
            new(0.078f, 0.012f),
            new(0.057f, 0.046f),
            new(-0.078f, 0),
            new(0.052f, -0.016f),
        ];
        back.Add(Shape.Sheet(Outline.Rect(0.196f, 0.196f, 0.003f)).At(z: Fittings.Film).In(night));
        Panel sky = back.At(z: 2 * Fittings.Film);
        Outline rings = Outline.Each(3, i => Outline.Circle(0.036f + 0.028f * i, 64).Rim(0.0005f));
        Outline rays = Outline.Rect(0.0005f, 0.056f).At(0, 0.064f).Radial(12);
        // Halfway between the night sheet and the sky's stars, so that no two layers share a
        // plane.
        back.Add(Shape.Sheet(rings + rays).At(z: 1.5f * Fittings.Film).In(Style.Enamel.Tinted(3)));
        sky.Add(
            Shape
                .Sheet(Outline.Join(points.Select(point => Outline.Star(8, 0.0165f, 0.008f).At(point))))
                .In(Style.Structure)
        );
        // Counts the points from 1. The main groove takes in bend 10 between points 1 and 2 and
        // bend 11 between 7 and 8, and a branch leads from point 4 to the dead end at 5.
        sky.GroovedPath(names, points, [1, 10, 2, 3, 4, 6, 7, 11, 8, 9], [4, 5]);

        int[] starts = [9, 5, 1];
        // Goals count from 1 like the path, hence goal - 1 for the point. Peg i starts at
        // starts[i], while its sign and niche mark the goal.
        foreach ((int i, int goal) in Level10.PathGoals.Index())
        {
            sky.Peg($"slider{i + 1}", $"emptyS_{starts[i]}", Axis.Right, signs[i]);
            Outline niche = Outline.Capsule(0.038f, 0.068f).At(0, 0.015f);
            sky.At(points[goal - 1])
                .Add(
                    Shape.Sheet(niche.Rim(0.001f)).In(Style.Structure)
                        + Style.Relief(signs[i].Scaled(0.023f).At(0, 0.031f))
                );
        }
    }
}
