using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The mask-maker's cage, a chapel of smoked silver with amber glass, worked by the face. Each mechanism bears the
/// face that it wants: winks and a puff on the first box, a turning head by its mirror, an open mouth on its door, a
/// puff in the corner, the four turns round the grid of faces with a map of it all lit and a tally of the faces lit,
/// and raised brows behind it. A frame that a face fills runs its light round the door that it opens.
/// </summary>
public sealed partial class Cage1005() : CrowCage(1005, LevelBase1005.Paths, body, enamel: Plum)
{
    const uint Amber = 0xe09a30,
        Plum = 0x2a1430;

    /// <summary>The colour that the beam and its sphere light to.</summary>
    static readonly Vector3 beamLight = new(1.6f, 0.55f, 0.12f);

    static readonly CrowBody body = new()
    {
        Steeple = SteepleStyle.Belfry,
        Gables = GableStyle.CrowStepped,
        Tracery = TraceryStyle.Lattice,
        Vane = VaneStyle.Moon,
        Metal = Finish.Metal(new(0.3f, 0.3f, 0.33f), 0.95f, 0.35f),
        Glass = (Amber, 0x7a2a9a),
    };

    protected override void Mechanisms()
    {
        Face(0).Flanked(Amber).PrintedPlaque(0.25f, 0.15f, Crow().Fit(0.1f));
        FirstBox(Face(1));
        CornerBox(Face(2));
        PiecesBox(Face(4));
        Face(3).PrintedPlaque(0.22f, 0.15f, Emblems.Moon.Fit(0.06f) + Emblems.Star.Fit(0.03f).At(0.05f, 0.03f));
        Face(5).Flanked(Amber).PrintedPlaque(0.22f, 0.15f, Emblems.Star.Fit(0.05f).Row(3, 0.065f));
        // At the back, square to the orbit: on a bay beside it, the case would be seen edge-on from the front.
        GridCase(bay: 3);
        foreach (int bay in new[] { 2, 4 })
            ScreenOff(Bay(bay).At(z: -0.006f), height: 0.5f);

        Item("itemHead", CrowPiece(CrowHead));
        Item("itemLegs", CrowPiece(CrowLegs));
        Item("itemMoonPiece", CrowPiece(CrowMoon));
        Item("itemButton", ButtonModel);
        Spare(
            "woodGlowFrame3",
            "blinkMarks",
            "mirrorHint",
            "moonShelf",
            "camGem2",
            "hintFrame_1",
            "hintFrame_3",
            "hintFrame_4"
        );
    }

    /// <summary>
    /// A puff of the cheeks lights the frame round the puffed face, and its light runs on round the door beside it, which
    /// then opens on the moon. The face is written in light on dark glass like the other faces that the cage answers, and
    /// burns in the frame's light from the first moment that the puff counts.
    /// </summary>
    void CornerBox(Panel face)
    {
        face.CloseUp("zoomCorner", "camHint", 0.36f, 0.23f);
        Panel picture = face.At(-0.075f);
        picture.Add(Style.Backplate(Outline.Rect(0.15f, 0.15f, 0.01f)));
        Outline doorway = Gothic.Arch(0.11f, 0.15f);
        Lead(
            picture.At(z: 0.004f),
            "woodGlowCageFrame",
            Outline.Ring(0.062f, 0.052f),
            new(0.06f, 0),
            new(0.075f, 0),
            doorway,
            new(0.155f, 0),
            rise: 0.004f
        );
        Panel medallion = picture.At(z: 0.004f);
        medallion.Add(Shape.Sheet(Outline.Circle(0.052f)).In(Finish.Soot));
        medallion.At(z: Fittings.Film).ShiningPortrait("cornerHint", Expression.Puff, 0.08f);
        Shape burning = Shape
            .Sheet(Portraits.Of(Expression.Puff).Scaled(0.08f))
            .At(z: 0.002f)
            .In(Finish.Glow(beamLight));
        this["woodGlowCageFrame"]
            .LitBy("cornerHintLit", burning, frame => frame.current > 0 ? 0.5f + frame.current / 2 : 0);

        Cupboard(
            face.At(0.08f),
            doorway,
            ("moonDoor", Towards.Right, Ornament.Medallion(Emblems.Moon, 0.022f, Style.Handle, Plum)),
            ("crowMoonPlace", CrowMoon)
        );
    }

    /// <summary>A drawing of the crow with its head, legs and moon left out; laid in, they raise the lid off the key.</summary>
    void PiecesBox(Panel face)
    {
        face.CloseUp("secondBoxZoom", "camSecondBox", 0.36f, 0.23f);
        Panel board = face.At(-0.085f);
        board.Add(Style.Backplate(Outline.Rect(0.17f, 0.19f, 0.01f)));
        Panel drawing = board.At(z: 0.004f);
        Outline seats = (CrowHead.At(headAt) + CrowLegs.At(legsAt) + CrowMoon.At(moonAt)).Scaled(0.14f);
        // The body stops short of the seats, so that each hollow shows whole, the shape of its piece.
        drawing.Put("crowOutline").Shows(Style.Relief(CrowBody_.Scaled(0.14f) - seats.Grown(0.0045f), 0.0008f));
        drawing.Add(
            Shape.Sheet(seats.Grown(0.001f)).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(seats.Grown(0.003f), 0.0012f).In(Style.Handle)
        );
        drawing.Area("placePieces", 0.16f, 0.18f, depth: 0.012f);
        foreach (
            (string name, Outline piece, Vector2 at) in new[]
            {
                ("crowHeadPlace", CrowHead, headAt),
                ("crowLegsPlace", CrowLegs, legsAt),
                ("crowMoonPlace2", CrowMoon, moonAt),
            }
        )
            drawing.At(at * 0.14f).Seated(name, CrowPiece(piece));

        // From the drawing to the lid: the crow made whole lifts it.
        face.At(0.02f, 0, 0.001f)
            .Add(
                Style.Relief(
                    Outline.Stroke(0.003f, (-0.013f, 0), (0.004f, 0))
                        + Outline.Polygon((0.003f, 0.007f), (0.014f, 0), (0.003f, -0.007f))
                )
            );
        Outline lid = Outline.Rect(0.12f, 0.16f, 0.006f);
        Panel well = face.At(0.1f);
        well.Recess(lid.Grown(-0.002f), depth: 0.05f, bezel: 0.003f)
            .At(z: 0.012f)
            .Pickup("keySolved", ItemModels.Key(length: 0.11f), "keypickup", 0.06f, 0.13f);
        well.HingedDoor(
            "secondBox",
            lid,
            Towards.Up,
            degrees: 100,
            emblem: Ornament.Medallion(Emblems.Key, 0.024f, Style.Handle, Plum),
            behind: 0.045f
        );
    }

    /// <summary>
    /// A frame that the face fills, and its light led on to the doorway that it opens: a line over its plate from
    /// <paramref name="from"/> to the plate's edge at <paramref name="edge"/>, on down the wall and round the doorway
    /// at <paramref name="door"/>, <paramref name="rise"/> below the frame. All is dark glass set in silver until the
    /// frame lights.
    /// </summary>
    void Lead(
        Panel panel,
        string name,
        Outline frame,
        Vector2 from,
        Vector2 edge,
        Outline doorway,
        Vector2 door,
        float rise
    )
    {
        Vector2 way = Vector2.Normalize(door - from);
        float reach = MathF.Abs(Vector2.Dot(doorway.Bounds.Size.XY / 2, way)) + 0.008f;
        Outline onPlate = frame + Outline.Stroke([from, edge], 0.0024f);
        Outline onWall =
            Outline.Stroke([edge - way * 0.002f, door - way * reach], 0.0024f)
            + doorway.Grown(0.0085f).Rim(0.0024f).At(door);
        panel.Glowing(
            name,
            Shape.Sheet(onPlate).At(z: Fittings.Film) + Shape.Sheet(onWall).At(z: 2 * Fittings.Film - rise),
            beamLight
        );
        panel.Add(
            (Shape.Sheet(onPlate.Grown(0.0008f)) + Shape.Sheet(onWall.Grown(0.0008f)).At(z: Fittings.Film - rise)).In(
                Style.Handle
            )
        );
    }

    /// <summary>A piece of the crow in an arched niche behind a door.</summary>
    void Cupboard(
        Panel niche,
        Outline doorway,
        (string Name, Vector3 Hinge, Shape Emblem) door,
        (string Name, Outline Shape) piece
    )
    {
        niche
            .Recess(doorway.Grown(-0.002f), depth: 0.035f, bezel: 0.003f)
            .At(z: 0.008f)
            .Pickup(piece.Name, CrowPiece(piece.Shape), width: 0.08f, height: 0.07f);
        niche.HingedDoor(door.Name, doorway, door.Hinge, emblem: door.Emblem, behind: 0.004f);
    }

    Shape CrowPiece(Outline piece) => Shape.Slab(piece.Scaled(0.14f), 0.004f, bevel: 0.001f).In(Style.Handle);

    Shape ButtonModel =>
        Style.ButtonCap(0.016f, Portraits.Of(Expression.Rest).Fit(0.02f))
        + Shape.Cylinder(0.019f, 0.004f, bevel: 0.001f).Tipped(90).In(Style.Structure);

    /// <summary>The crow as drawn on the box, 1 across: a body and tail that stay, and the three pieces that are laid in.</summary>
    static Outline CrowBody_ =>
        Outline.Ellipse(0.5f, 0.3f).Turned(-20).At(0, 0.05f)
        + Outline.Polygon((-0.22f, 0.1f), (-0.48f, -0.06f), (-0.44f, -0.12f), (-0.18f, 0));

    // Each piece about its own middle, and where that lies in the drawing.
    static readonly Vector2 headAt = new(0.23f, 0.21f),
        legsAt = new(0.01f, -0.19f),
        moonAt = new(0, -0.43f);

    /// <summary>The crow's head on the stub of its neck, a ruff at the nape and the heavy, hooked beak of its kind.</summary>
    static Outline CrowHead =>
        Outline.Ellipse(0.22f, 0.19f).At(-0.02f, 0.01f)
        + Outline.Polygon((-0.1f, 0.02f), (-0.16f, -0.02f), (-0.13f, -0.03f), (-0.17f, -0.07f), (-0.08f, -0.08f))
        + Outline.Polygon(
            (0.05f, 0.07f),
            (0.16f, 0.03f),
            (0.23f, -0.02f),
            (0.2f, -0.025f),
            (0.14f, -0.035f),
            (0.05f, -0.06f)
        )
        - Outline.Stroke(0.008f, (0.08f, 0.0f), (0.2f, -0.018f))
        - Outline.Circle(0.02f).At(0.02f, 0.03f);

    /// <summary>Two legs, each on its foot with the toes forward, towards the beak; not so much wider than high that its picture in the bar lies aslant.</summary>
    static Outline CrowLegs =>
        Outline.Stroke(0.045f, (-0.075f, 0.1f), (-0.08f, -0.09f))
        + Outline.Stroke(0.045f, (0.075f, 0.1f), (0.08f, -0.09f))
        + Toes.At(-0.08f, -0.09f)
        + Toes.At(0.08f, -0.09f);

    /// <summary>Three toes spread forward and one back, from the foot of a leg.</summary>
    static Outline Toes =>
        Outline.Stroke(0.026f, (-0.04f, 0), (0.075f, 0))
        + Outline.Stroke(0.022f, (0, 0), (0.065f, -0.03f))
        + Outline.Stroke(0.022f, (0, 0), (0.06f, 0.03f));

    static Outline CrowMoon => (Outline.Circle(0.3f) - Outline.Circle(0.27f).At(0, 0.1f)).At(0, 0.15f);

    static Outline Crow() => CrowBody_ + CrowHead.At(headAt) + CrowLegs.At(legsAt) + CrowMoon.At(moonAt);
}
