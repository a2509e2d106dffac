/*
 * Shapes the still pieces that crown the cage and its instruments. StarDome and Telescope both
 * read the body's dome line, whose points hold radius in X and height in Y, and both turn to
 * SlitBearing, so the tube points out through the gap in the shell. The line needs at least seven
 * points, since Telescope reads index 6. PyramidRoof stands apart and caps both the tower and the
 * obelisk.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage10
{
    /// <summary>Between two ribs, and towards the moon in the study's window.</summary>
    const float SlitBearing = -67.5f;

    /// <summary>Lapis between the ribs, but for the telescope's slit, sown with stars.</summary>
    Shape StarDome()
    {
        Vector3[] line = body.DomeLine[2..];
        int last = line.Length - 1;
        // Gives each segment of the line an equal share of v. With last = 8, v = 0.3 lies 0.4 of
        // the way from point 2 to point 3. The clamp lets v = 1 end on the last point instead of
        // reading past it.
        Vector3 Along(float v)
        {
            int i = Math.Min((int)(v * last), last - 1);
            return Vector3.Lerp(line[i], line[i + 1], v * last - i);
        }
        // Runs from -75 round to -420, which is -60 again, leaving a slit 15 degrees wide centred
        // on SlitBearing.
        float BearingAt(float u) => SlitBearing - 7.5f - 345 * u;
        Vector3 Shell(float u, float v) => KitSpace.Bearing(BearingAt(u)).Rotate(new(0, Along(v).Y, Along(v).X));

        var dice = new Dice(10);
        List<Shape> stars = [];
        // The 345 degrees make 23 gores of 15, with a star in the middle of each row. Odd gores
        // sit 0.1 higher. As v stays between 0.06 and 0.86, the samples 0.03 either side stay on
        // the line.
        for (int gore = 0; gore < 23; gore++)
        for (int row = 0; row < 4; row++)
        {
            float v = 0.08f + 0.22f * row + 0.1f * (gore % 2) + dice.Range(-0.02f, 0.02f);
            float lean = Vector2.SignedAngle(Vector2.UnitY, (Along(v + 0.03f) - Along(v - 0.03f)).XY);
            float size = Along(v).X * dice.Range(0.035f, 0.075f);
            stars.Add(
                Shape
                    .Sheet(
                        (gore + row) % 3 == 0 ? Outline.Star(8, size * 1.2f, size * 0.4f) : Motifs.Sparkle(size),
                        cell: 1
                    )
                    .At(z: 0.002f)
                    .Tipped(-lean)
                    .At(0, Along(v).Y, Along(v).X)
                    .AtBearing(BearingAt((gore + 0.5f) / 23))
            );
        }
        // The inner skin runs u backwards to face inward, and hangs 0.002 lower to keep off the
        // outer one.
        return Shape.Surface(46, last, Shell).In(Style.Enamel)
            + Shape.Surface(23, last, (u, v) => Shell(1 - u, v) - Vector3.UnitY * 0.002f).In(night)
            + Shape.Torus(line[0].X, 0.004f, sides: 48).Tipped(90).At(y: line[0].Y).In(Style.Structure)
            + Shape.Join(stars).In(Style.Handle with { SelfLight = 0.3f });
    }

    Shape Telescope()
    {
        Shape Collar(float radius, float y) =>
            Shape.Lathe([(radius, y - 0.007f), .. Shape.Round(radius + 0.001f, y, 0.005f), (radius, y + 0.007f)], 16);
        Shape tubes = Shape.Lathe(
            [
                (0, -0.19f),
                (0.011f, -0.19f),
                (0.011f, -0.12f),
                (0.017f, -0.115f),
                (0.017f, -0.03f),
                (0.022f, -0.025f),
                (0.023f, 0.06f),
            ],
            16
        );
        Shape hood = Shape.Lathe(
            [(0.03f, 0.18f), (0.035f, 0.186f), (0.036f, 0.235f), (0.031f, 0.235f), (0.03f, 0.222f)],
            16
        );
        Shape telescope =
            (tubes + hood + Collar(0.025f, 0.06f) + Collar(0.028f, 0.165f) + Collar(0.02f, 0.02f)).In(Style.Structure)
            + Shape.Lathe([(0.026f, 0.06f), (0.03f, 0.18f)], 16).In(Style.Board.Tinted(1.6f))
            + Shape.Lathe([(0.031f, 0.222f), (0.018f, 0.229f), (0, 0.231f)], 16).In(Finish.Sapphire);

        Vector3 slit = body.DomeLine[6],
            top = body.DomeLine[^1];
        // The rod meets the tube's axis 0.1 behind its pivot: 0.1 * cos 55 = 0.057 down and 0.1 *
        // sin 55 = 0.082 in. Change these with the tilt.
        Shape hanger = Shape.Rod(new(0, top.Y, 0.05f), new(0, slit.Y - 0.057f, slit.X - 0.082f), 0.005f);
        return (telescope.Tipped(55).At(0, slit.Y, slit.X) + hanger.In(Style.Structure)).AtBearing(SlitBearing);
    }

    /// <summary>Four slopes of enamel with gilt hips, standing on the origin.</summary>
    Shape PyramidRoof(float width, float depth, float height)
    {
        Vector3 apex = new(0, height, 0);
        Shape hip = Shape.Rod(new(width / 2, 0.004f, depth / 2), apex, 0.0024f, sides: 6);
        Shape eaves = Shape.Box(width + 0.006f, 0.008f, depth + 0.006f, bevel: 0.002f).At(y: 0.002f);
        // Lies flat on a slope, 0.32 of the way up, where the slope has come in to 0.68 of its
        // reach. On the tower's roof, with reach 0.094 and height 0.12, it leans 22 degrees and
        // stands 0.032 out.
        Shape Star(float across, float reach) =>
            Style
                .Relief(Outline.Star(8, across * 0.13f, across * 0.05f))
                .Tipped(-MathF.Atan2(reach / 2, height - 0.004f) * Scalar.Degrees)
                .At(0, float.Lerp(0.004f, height, 0.32f), reach / 2 * 0.68f)
                .BackToBack();
        return Shape.Prism(4, [(0.5f, 0.004f), (0, height)]).Scaled(width, 1, depth).In(Style.Enamel)
            + Star(width, depth)
            + Star(depth, width).Swung(90)
            + (hip.Paired().BackToBack() + eaves + Shape.Ball(0.006f, 10).At(apex)).In(Style.Structure);
    }
}
