/*
 * Shapes the walls between the corners of a six-sided cage: door, sills, gables and barred
 * windows. A bay is drawn flat about x = 0, with y as the height in the cage, then pushed out by
 * Apothem and repeated with Ring. Bays joins the fixed parts and picks gable and tracery by style,
 * while Door is separate so that it can be hung on its hinge. Much is drawn for the right half
 * only and mirrored by Paired.
 */
namespace Velmoria.Content.Kit;

/// <summary>
/// Barwork draws Lattice in its default case, so a new style looks like Lattice until it has a case
/// of its own.
/// </summary>
public enum TraceryStyle
{
    /// <summary>Two lancets under a quatrefoil.</summary>
    Lancets,

    /// <summary>A wheel window over an arcade.</summary>
    Rose,

    /// <summary>Bars that fork and cross in the head.</summary>
    Intersecting,

    /// <summary>Three lancets of a trellis, the middle one the tallest.</summary>
    Lattice,
}

/// <summary>
/// Gable treats whatever is neither stepped nor an ogee as straight. That is how the door's bay
/// gets its gable under Battlements, since only the side bays turn to Parapet.
/// </summary>
public enum GableStyle
{
    Straight,

    /// <summary>Swelling, then drawn up to a point.</summary>
    Ogee,
    CrowStepped,

    /// <summary>A level parapet; only the door has a gable.</summary>
    Battlements,
}

public sealed partial record CrowBody
{
    const float Peak = 1.36f;
    const float HalfBay = Corner / 2;
    /// <summary>
    /// Door and barred bays share this height, so the railing runs on level round the cage.
    /// </summary>
    const float Rail = Sill + 0.085f;

    /// <summary>Closed, in the cage's space. Above a low railing it has only a lattice of wire, so that no bar hides the creature.</summary>
    public Shape Door
    {
        // Builds the whole door anew at every read, so hold on to the result.
        get
        {
            // Slightly smaller than the window, which leaves a gap between leaf and frame.
            Outline edge = Window.Grown(-0.008f);
            Vector3[] head = Gothic.Head(Light - 0.02f, Rise - 0.012f);
            Shape Cusp(Vector3 from, Vector3 to)
            {
                // The middle of the chord, drawn 24 % of the way towards the opening's centre, so
                // the cusp points inwards.
                Vector3 tip = Vector3.Lerp((from + to) / 2, new(0, 0.03f, 0), 0.24f);
                return Wire(Curves.Through([from, Vector3.Lerp(from, to, 0.36f), tip], 3), 0.003f)
                    + Wire(Curves.Through([to, Vector3.Lerp(from, to, 0.64f), tip], 3), 0.003f)
                    + Shape.Ball(0.0055f, 6).At(tip);
            }
            // Palings rise with the square of their distance from the middle: about 0.013 above
            // the rail at x = 0.07 and 0.048 at x = 0.136, which leaves the view of the creature
            // open.
            Shape Paling(float x) =>
                Upright(x, Sill + 0.01f, Rail + x * x * 2.6f)
                + Gothic.Spike(0.036f).At(x, Rail + x * x * 2.6f).In(Metal);
            Shape strap = Shape.Slab(
                Outline.Stroke(0.012f, (0, 0), (0.03f, 0)) + Gothic.Foil(3, 0.014f).Turned(-90).At(0.036f),
                0.005f,
                back: true
            );
            Shape hinge =
                Shape.Cylinder(0.007f, 0.04f, sides: 8) + Gothic.Spike(0.022f).At(y: 0.02f) + strap.At(z: -0.004f);
            Shape pull = Shape.Ball(0.007f, 8) + Shape.Torus(0.016f, 0.003f).At(0, -0.016f, 0.004f);
            // Thin bars turned 30 degrees and mirrored make the trellis, and the cut with the edge
            // trims it to the leaf.
            Outline lattice = Outline.Rect(0.0022f, 1.2f).Row(9, 0.085f).Turned(30).Paired().At(0, Spring) & edge;
            Shape leaf =
                Shape.Sheet(lattice).At(z: 0.0005f).BackToBack().In(Iron)
                + Leading(edge, 0.008f).In(Bright.Tinted(0.6f))
                + (Cusp(head[0], head[4]) + Cusp(head[4], head[8])).Paired().At(y: Spring).In(Metal)
                + (
                    Shape.Each(3, i => Paling(0.07f + 0.033f * i)).Paired() + Level(Rail - 0.015f) + Level(Sill + 0.03f)
                ).In(Iron)
                + pull.At(Light / 2 - 0.012f, 0.79f, 0.012f).In(Bright);
            // The leaf stands just proud of the wall; the two hinges are placed by DoorHinge, the
            // line they share.
            return leaf.At(z: Apothem + 0.008f) + hinge.Row(2, 0, 0.21f).At(DoorHinge).In(Bright);
        }
    }

    static Shape Upright(float x, float from, float to, float radius = 0.0036f) =>
        Wire(Curves.Sample(2, t => new Vector3(x, float.Lerp(from, to, t), 0)), radius);

    static Shape Level(float y) => Wire(Curves.Sample(2, t => new Vector3((t - 0.5f) * (Light - 0.01f), y, 0)));

    Shape Bays()
    {
        float height = Sill - Floor;
        Finish pierced = Metal
            .Tinted(0.6f)
            .Engraved(
                Corner,
                height,
                band => band.Relief(Outline.Rect(Corner, height - 0.016f), Gothic.Frieze(Light, height - 0.024f))
            );
        Shape sill = Shape
            .Slab(Outline.Rect(Corner, height), 0.024f, back: true, cell: 0.1f)
            .In(pierced)
            .At(0, Floor + height / 2, -0.012f);
        Outline oculus = Gothic.Foil(3, 0.04f).At(0, 1.205f);
        // The same oculus is cut from the gable, glazed and beaded, so all three fit. A parapet
        // brings its own openings instead.
        Shape side =
            Gables == GableStyle.Battlements
                ? Parapet()
                : Gable(oculus) + Pane(oculus, Glass.Accent) + Shape.Beading(oculus, 0.003f).At(z: 0.01f).In(Metal);
        // Sills go round all six sides. The door's bay gets a gable without an opening and no
        // bars; only the barred bays get the full side.
        return sill.At(z: Apothem).Ring(6)
            + Gable(Outline.None).At(z: Apothem)
            + (side + Barwork()).At(z: Apothem).Ring(barredBays);
    }

    /// <summary>The wall round a window, up to that skyline, which runs from the right to the middle.</summary>
    Shape Wall(IEnumerable<Vector2> skyline, Outline opening)
    {
        // The outline goes along the sill to the corner and back over the skyline, so a skyline
        // given from the middle outwards would make it cross itself.
        Outline wall = Outline.Polygon([new(0, Sill), new(HalfBay, Sill), .. skyline]).Paired();
        return Shape
                .Slab(wall - Window.At(y: -0.0005f) - opening, 0.01f, bevel: 0, cell: 0.06f)
                .BackToBack()
                .In(Stone.Tinted(0.6f))
            + Wire(Gothic.Head(Light + 0.008f, Rise + 0.006f), 0.0055f)
                .Paired()
                .At(0, Spring, 0.01f)
                .In(Metal.Tinted(0.7f));
    }

    Shape Gable(Outline opening)
    {
        if (Gables == GableStyle.CrowStepped)
        {
            const int Steps = 5;
            // The extra half step lets the top one straddle the middle: Nose(5) lies half a tread
            // from the centre, and its mirror image completes a whole tread.
            const float Tread = HalfBay / (Steps + 0.5f);
            Vector2 Nose(int i) => new(HalfBay - Tread * i, float.Lerp(Eaves + 0.03f, Peak - 0.02f, (float)i / Steps));
            Shape coping = Shape.Slab(Outline.Rect(Tread + 0.008f, 0.008f), 0.016f, cell: 1).BackToBack();
            // A step gives two points, its nose and its inner end. The Max stops the last inner
            // end at the middle, where it would otherwise pass half a tread beyond and overlap its
            // mirror image.
            return Wall(
                    Enumerable
                        .Range(0, Steps + 1)
                        .SelectMany(i => new[] { Nose(i), Nose(i) with { X = MathF.Max(0, Nose(i).X - Tread) } }),
                    opening
                )
                + (
                    Shape.Each(Steps, i => coping.At(Nose(i)).At(-Tread / 2)).Paired()
                    + (coping + Gothic.Spike(0.06f)).At(y: Nose(Steps).Y)
                ).In(Metal);
        }
        // Runs from the corner up to the middle, as Wall needs; the last point is therefore the
        // peak and carries the spike.
        Vector3[] rake =
            Gables == GableStyle.Ogee
                ? Curves.Bezier(
                    new(HalfBay, Eaves - 0.03f, 0),
                    new(HalfBay * 0.95f, 1.24f, 0),
                    new(0.02f, 1.2f, 0),
                    new(0, Peak + 0.04f, 0)
                )
                : Curves.Sample(12, t => new Vector3(HalfBay * (1 - t), float.Lerp(Eaves, Peak, t), 0));
        return Wall(rake.Select(p => p.XY), opening)
            + Wire(rake, 0.009f).Scaled(1, 1, 2).Paired().In(Metal.Tinted(0.55f))
            + (Crockets(rake, 0.026f).Paired() + Gothic.Spike(0.075f).At(rake[^1])).In(Metal);
    }

    Shape Parapet()
    {
        const float Top = 1.19f;
        // Set 0.018 above Top but 0.045 tall, a merlon reaches 0.0045 down into the wall, so no
        // gap shows under it.
        Shape merlon =
            Shape.Slab(Outline.Rect(0.05f, 0.045f), 0.016f, cell: 1).BackToBack().In(Stone.Tinted(0.75f))
            + Shape.Box(0.056f, 0.007f, 0.038f).At(y: 0.025f).In(Metal);
        Outline eyes = Gothic.Foil(4, 0.026f).At(0.135f, 1.125f).Paired();
        return Wall([new(HalfBay, Top), new(0, Top)], eyes)
            + Pane(eyes, Glass.Accent)
            + Shape.Box(Corner, 0.012f, 0.04f, bevel: 0.003f).At(y: Top - 0.01f).In(Metal)
            + merlon.Row(4, 0.092f).At(y: Top + 0.018f);
    }

    /// <summary>
    /// Starts at the third point and takes every second one. Of 12 points it uses 2, 4, 6, 8 and
    /// 10, which leaves the corner bare and the peak free for the spike.
    /// </summary>
    static Shape Crockets(Vector3[] line, float size) =>
        Shape.Each((line.Length - 2) / 2, i => Gothic.Crocket(size).At(line[2 + 2 * i]).At(0.004f));

    Shape Barwork()
    {
        const float Pitch = Light / 6;
        // Takes the height of the tip, not of the arch: centring it between top and Sill keeps the
        // foot on the sill.
        Outline Lancet(float width, float top) => Gothic.Arch(width, top - Sill, width * 0.8f).At(0, (top + Sill) / 2);
        // The square's lower edge lies 0.05 below Spring, so glass fills only the head of the
        // window and the bars below stay open. What is passed as open gets no glass, and the
        // figure gets the accent colour.
        Shape Glazed(Outline open, Outline figure) =>
            Pane((Window & Outline.Rect(1, 1).At(0, Spring + 0.45f)) - open - figure, Glass.Field)
            + Pane(figure, Glass.Accent)
            + Leading(figure).In(Metal);
        Shape railing =
            Level(Rail)
            + Level(Sill + 0.025f)
            + (Upright(0, Sill, Rail, 0.0028f) + Gothic.Spike(0.036f).At(y: Rail).In(Metal)).Row(6, Pitch);
        switch (Tracery)
        {
            case TraceryStyle.Lancets:
                Outline lancet = Lancet(Light / 2, 0.985f);
                Outline ring = Outline.Circle(0.062f, 20).At(0, 1.025f);
                return railing
                    + Leading(lancet, 0.0055f).Row(2, Light / 2)
                    + Upright(0, Sill, 0.955f).Row(2, Pitch).Row(2, Light / 2)
                    + Leading(ring, 0.0055f)
                    + Glazed(lancet.Row(2, Light / 2), Gothic.Foil(4, 0.056f).At(0, 1.025f));
            case TraceryStyle.Rose:
                Outline wheel = Outline.Circle(0.112f, 24).At(0, 0.985f);
                // The petal is moved out before Radial, which turns it about the origin, and the
                // finished ring is then lifted to the wheel's centre.
                Outline petals = Outline.Lens(0.042f, 0.085f).At(0, 0.064f).Radial(8).At(0, 0.985f);
                return railing
                    + Leading(Lancet(Pitch, 0.872f), 0.0036f).Row(6, Pitch)
                    + Leading(wheel, 0.006f)
                    + Shape.Ball(0.016f, 8).At(y: 0.985f).In(Metal)
                    + Glazed(Window - wheel, petals);
            case TraceryStyle.Intersecting:
                // The window's own outline moved sideways by thirds of its width and cut to the
                // window, so the bars curve exactly as the frame does.
                Outline Fork(int i) => Window.At(Pitch * 2 * i) & Window;
                // The top is what neither neighbouring fork covers; the sides are what just one of
                // them covers, less the outer forks. The panes therefore never overlap.
                Outline top = Window - Fork(1) - Fork(-1),
                    sides = (Fork(1) + Fork(-1)) - (Fork(1) & Fork(-1)) - Fork(2) - Fork(-2);
                return railing
                    + Shape.Join(new[] { -2, -1, 1, 2 }.Select(i => Leading(Fork(i), 0.005f)))
                    + Upright(0, Sill, Spring + 0.1f).Row(3, Pitch * 2)
                    + Pane(top, Glass.Accent)
                    + Pane(sides, Glass.Field);
            default:
                // The outer lancets stand a third of the width either side of the middle one, and
                // trellis and glass are both cut to this one outline.
                Outline lights = Lancet(Light / 3, 0.96f).Row(2, Light * 2 / 3) + Lancet(Light / 3, 1.05f);
                Outline trellis = Outline
                    .Rect(0.0035f, 1.2f)
                    .Turned(28)
                    .Row(12, Light / 3 / 1.5f)
                    .Paired()
                    .At(0, Spring);
                return Shape.Sheet(trellis & lights, cell: 1).BackToBack()
                    + Leading(Lancet(Light / 3, 0.96f), 0.0055f).Row(2, Light * 2 / 3)
                    + Leading(Lancet(Light / 3, 1.05f), 0.0055f)
                    + Glazed(lights, Gothic.Foil(3, 0.024f).At(0, 1.085f));
        }
    }
}
