using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using Velmoria.Gameplay;
using Look = Velmoria.Gameplay.Level1008.Look;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1008
{
    /// <summary>Half the side of the square of corners, front and back alike, and the radius of the ring at each.</summary>
    const float Square = 0.045f,
        Ring = 0.021f;

    /// <summary>The corners as the player sees them, from the top left across and down.</summary>
    static Vector2 CornerAt(int corner) => new(corner % 2 == 0 ? -Square : Square, corner < 2 ? Square : -Square);

    /// <summary>
    /// The corner box, a case that turns all the way round on a dial under it. On its front the first token, the seat
    /// of an X piece, the puff and the wink that it asks for, and a cross in a square where circles come and go; on
    /// its back a ball that the head carries about the same square, with a face and a lamp in each corner.
    /// </summary>
    void CornerBox(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "Box3", 0.25f, 0.3f, collared: true);
        this["Box3"].Moves(Motion.Turn(Towards.Up, 360));
        Panel dial = HungPlate(Bay(5, 0.705f), null, 0.15f, 0.11f, backed: true);
        middle.At(0, -0.055f, 0.03f).CloseUp("Box3Zoom", "CamBox_3", 0.29f, 0.42f, above: 8);
        this["Box3Zoom"].Touch(new(0, 0.055f, -0.01f), new(0.27f, 0.32f, 0.16f));
        CornerFront(front.Flourished().At(z: 0.002f));
        CornerBack(back.Flourished().At(z: 0.002f));
        TurningDial(dial);
    }

    void CornerFront(Panel face)
    {
        face.At(-0.06f, 0.108f)
            .Recess(Outline.Circle(0.022f), depth: 0.008f, bezel: 0.003f)
            .At(z: 0.002f)
            .Pickup("TokenOnePickup", TokenModel(1), width: 0.04f, height: 0.04f);
        XSeat(face.At(0.06f, 0.108f), "Box3XPlace", "x1Placed");
        Panel square = face.At(0, 0.002f);
        SquareOfCorners(square);
        // The cross stands in the middle of the square, and a ring of gold comes up round each corner's face in its
        // turn, so that the order reads as an order of faces.
        for (int corner = 0; corner < 4; corner++)
            square
                .At(CornerAt(corner), 3 * Fittings.Film)
                .Add(CornerFace(Level1008.CornerFaces[corner], 2 * Ring - 0.008f, false));
        square
            .At(z: 0.002f)
            .Put("CrossHint")
            .Shows(Shape.Slab(Cross(0.05f), 0.002f, bevel: 0.0006f).In(Style.Handle))
            .Moves(Motion.Wait(1.2f))
            .Sounds(Mechanism.Dissolve);
        for (int k = 0; k < 4; k++)
        {
            int corner = Level1008.CornerOrder[k] - '0';
            square
                .At(CornerAt(corner), 0.002f)
                .Put($"HintDissolve_0{k + 1}")
                .Shows(Shape.Slab(Outline.Circle(Ring + 0.004f).Rim(0.004f), 0.002f, bevel: 0.0006f).In(Style.Handle));
        }
        FacePair(face.At(0, -0.108f), "GremlinPuff1", Look.Puff, "GremlinWink1", Look.Wink, "HintGremlin_003");
    }

    /// <summary>
    /// A face on a roundel, cut into its surface and not modelled, so that eight of them cost the turning case little:
    /// on the front dark lines on ivory inside the corner's ring, on the back gold inlaid in dark lapis.
    /// </summary>
    Shape CornerFace(Look look, float size, bool gilt)
    {
        float radius = size * 0.56f;
        Outline portrait = PortraitOf(look).Scaled(size);
        Finish face = gilt
            ? body.Lapis.Tinted(0.45f).Engraved(2 * radius, 2 * radius, e => e.Inlay(portrait), new(Style.Trim.Color))
            : Style.Face.Engraved(2 * radius, 2 * radius, e => e.Cut(portrait));
        return Shape.Sheet(Outline.Circle(radius, sides: 24)).In(face);
    }

    /// <summary>A square inked on a dark field with a ring at each corner, the same on both sides of the box.</summary>
    void SquareOfCorners(Panel square)
    {
        square.Inscription(
            "CornerSquare",
            Shape
                .Sheet(Outline.Rect(2 * (Square + Ring) + 0.012f, 2 * (Square + Ring) + 0.012f, 0.006f))
                .At(z: Fittings.Film)
                .In(body.Lapis.Tinted(0.7f))
                + Shape.Sheet(Outline.Rect(2 * Square, 2 * Square).Rim(0.0012f)).At(z: 2 * Fittings.Film).In(Style.Trim)
        );
        for (int corner = 0; corner < 4; corner++)
            square
                .At(CornerAt(corner))
                .Add(Shape.Sheet(Outline.Circle(Ring).Rim(0.001f)).At(z: 2 * Fittings.Film).In(Style.Trim));
    }

    void CornerBack(Panel face)
    {
        Panel square = face.At(0, 0.002f);
        // On each side of the square, the turn of the head that carries the ball that way; two at once take it
        // across a corner.
        (Expression Turn, Vector2 Side)[] turns =
        [
            (Expression.TurnLeft, new(-1, 0)),
            (Expression.TurnRight, new(1, 0)),
            (Expression.TurnUp, new(0, 1)),
            (Expression.TurnDown, new(0, -1)),
        ];
        foreach ((Expression turn, Vector2 side) in turns)
            square.At(side * (Square + 0.05f)).Portrait(turn, 0.028f);
        square
            .Put("BallCtrlArea")
            .Shows(
                Shape
                    .Sheet(Outline.Rect(2 * (Square + Ring) + 0.02f, 2 * (Square + Ring) + 0.02f, 0.008f).Rim(0.004f))
                    .At(z: Fittings.Film)
                    .In(Style.Structure)
            );
        SquareOfCorners(square);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 at = CornerAt(corner);
            square.At(at, 0.001f).MeterLamp($"PuzzleTwoHintGlow_0{corner + 1}", 0.008f);
            // Beside each corner its face, drawn in gold on a dark roundel, which lights when the ball comes in.
            Panel beside = square.At(at * 1.18f + new Vector2(0, MathF.Sign(at.Y) * 0.044f));
            Look look = Level1008.CornerFaces[corner];
            beside.Add(CornerFace(look, 0.045f, true).At(z: Fittings.Film));
            beside.At(z: 0.001f).ShiningPortrait($"PuzzleTwoHint_0{corner + 1}", PortraitOf(look), 0.045f);
        }
        // A carriage runs across the square, and the ball up and down on it.
        Panel start = square.At(-Square, Square, 0.006f);
        start
            .Put("EmpBallCtrl")
            .Shows(Shape.Box(0.008f, 2 * Square + 0.02f, 0.002f).At(0, -Square).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Right, 2 * Square));
        start
            .At(z: 0.004f)
            .Put("BallCtrl")
            .Shows(Shape.Ball(0.01f).In(GriffinBody.Marble))
            .Moves(Motion.Slide(Towards.Down, 2 * Square))
            .Sounds(Mechanism.Slider);
    }

    /// <summary>
    /// The dial's face: the box's front, the cross in its square, at the top, and its back, the ball in its square,
    /// at the foot, so that the side that stands under the notch over the dial is the side the box shows.
    /// </summary>
    Shape TurningFace(float radius)
    {
        Outline square = Outline.Rect(radius * 0.62f, radius * 0.62f).Rim(radius * 0.05f);
        Outline front = square + Cross(radius * 0.5f);
        Outline back = square + Outline.Circle(radius * 0.13f).At(-radius * 0.16f, radius * 0.16f);
        return Shape.Sheet(Outline.Circle(radius), cell: 0.012f).In(Style.Face)
            + Style.Print(Outline.Circle(radius * 0.93f).Rim(radius * 0.03f))
            + Style.Print(front.At(0, radius * 0.45f) + back.At(0, -radius * 0.45f)).At(z: 0.0002f);
    }

    /// <summary>The dial that turns the corner box about, half a turn to its back: it comes up out of nothing once the puff is made.</summary>
    void TurningDial(Panel plate)
    {
        // The dial is seen from above, over its top edge, so it rolls under a finger drawn down across it like a
        // wheel: the arrows either side say so, straight down, and not round.
        Outline down = Outline.Rect(0.003f, 0.034f).At(0, 0.005f) + Motifs.Arrow(0.014f).Turned(-90).At(0, -0.016f);
        foreach (float x in (float[])[-0.05f, 0.05f])
        {
            Field(plate.At(x), Outline.Rect(0.018f, 0.056f, 0.004f));
            plate.At(x).Add(Shape.Sheet(down).At(z: 2 * Fittings.Film).In(Style.Handle));
        }
        Outline notch = Outline.Polygon((-0.006f, 0.05f), (0.006f, 0.05f), (0, 0.039f));
        plate.Add(Shape.Sheet(notch).At(z: Fittings.Film).In(Style.Handle));
        plate
            .Turntable("BoxOneRotator_1", null, 0.03f, TurningFace(0.026f))
            .MovesFirst(Motion.Wait(1.2f))
            .Hinged(Axis.Back, Towards.In)
            .Sounds(Mechanism.Dial);
    }
}
