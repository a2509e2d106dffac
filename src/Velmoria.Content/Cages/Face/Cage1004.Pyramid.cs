using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1004
{
    const float Cell = 0.056f,
        // The path keeps a little right of the board's middle, to leave its ram room on the left.
        PathX = 0.01f;

    /// <summary>Each cell of the path by its row and column, cell 1 first; the pyramid starts on the last.</summary>
    static readonly (int Row, int Column)[] cells = [(0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1), (2, 0), (3, 0)];

    /// <summary>The face that brings the pyramid onto each cell, cell 1 first.</summary>
    public static Expression[] CellFaces =>
        [
            TurnNegative,
            Expression.WinkRight,
            Expression.JawOpen,
            Expression.Puff,
            Expression.BrowsUp,
            Expression.WinkLeft,
            Expression.TurnUp,
            Expression.Smile,
        ];

    static Vector2 CellAt(int n) => new(PathX + (cells[n].Column - 1) * Cell, (1.5f - cells[n].Row) * Cell);

    /// <summary>
    /// The pyramid's box: a bar across its doors lifts when the statue's eyes light, the doors open and the board
    /// comes forward. A groove joins the cells in the order of the path; the cell the pyramid may go to next shows its
    /// face, and its frame fills while that face is held.
    /// </summary>
    void PyramidBox(Panel bay)
    {
        const float Width = 0.23f,
            Height = 0.3f;
        bay.CloseUp("ZoomCamPyramid", "camPyramid", Width + 0.03f, Height + 0.03f);
        Panel plate = bay.Plate(Width + 0.02f, Height + 0.02f, border: 0.012f);
        Outline opening = Outline.Rect(Width - 0.02f, Height - 0.03f, 0.006f);
        Panel well = plate.Recess(opening, depth: 0.04f, bezel: 0.004f);
        // The board lies on the floor of its well and comes forward from there.
        Panel board = well.Put("boxPyramid")
            .Moves(Motion.Slide(Towards.Out, 0.026f).Eased().Taking(1))
            .Sounds(Mechanism.Drawer)
            .Panel;
        Board(board);
        plate.DoubleDoor(
            "boxPyramidL",
            "boxPyramidR",
            opening,
            emblem: Style.Relief(StatueEmblem.Fit(0.08f)),
            behind: 0.035f
        );
        // The open doors stand beside the board and cast no shade over its cells.
        foreach (string door in (string[])["boxPyramidL", "boxPyramidR"])
            this[door]
                .Fitted(node => node.GetAllInChildren<MeshRenderer>().ForEach(shown => shown.CastsShadows = false));
        LiftBar(plate.At(y: Height / 2 - 0.045f, z: 0.016f), Width);
    }

    /// <summary>
    /// A pale frosted plate in a beaded edge, a little lit from within since it stands deep in its well; a dark
    /// channel links the cells in the order of the path, and each cell is a dark enamel well in a bright bezel, so
    /// that the faces read against it.
    /// </summary>
    void Board(Panel board)
    {
        Outline plate = Outline.Rect(0.2f, 0.26f, 0.008f);
        board
            .Put("pyramidHintBackground")
            .Shows(
                Shape.Slab(plate, 0.004f, bevel: 0.0012f).In(Finish.Matte(0x8499b6) with { SelfLight = 0.08f })
                    + Shape.Beading(plate.Grown(-0.005f), 0.0014f).At(z: 0.004f).In(body.Bright)
            );
        Panel face = board.At(z: 0.004f);
        Outline groove = Outline.Stroke(Enumerable.Range(0, 8).Select(n => CellAt(7 - n)), 0.012f);
        face.Add(
            Shape.Sheet(groove).At(z: Fittings.Film).In(Style.Lining)
                // A snowflake drawn in the bay that the path goes round.
                + Style.Print(Emblems.Snowflake.Fit(0.05f)).At(PathX - Cell / 2, Cell / 2)
        );
        for (int n = 0; n < 8; n++)
        {
            Panel cell = face.At(CellAt(n));
            Outline well = Outline.Rect(0.043f, 0.043f, 0.006f);
            cell.Add(
                Shape.Sheet(well).At(z: 2 * Fittings.Film).In(Style.Enamel)
                    + Style.Bezel(well.Grown(0.001f), width: 0.003f, height: 0.002f)
            );
            cell.At(z: 0.0012f).Glowing($"pyramidHintFrame_{n + 1}", Shape.Sheet(well.Rim(0.004f)));
            cell.ShiningPortrait($"pyramidHint_{n + 1}", CellFaces[n], 0.036f);
        }
        // Where the path ends a ram waits to push the pyramid out to the player.
        Panel end = face.At(CellAt(0) + new Vector2(-0.034f, 0));
        end.Put("piston")
            .Shows(
                Shape.Rod(new(-0.01f, 0, 0.006f), new(0.004f, 0, 0.006f), 0.004f).In(Style.Handle)
                    + Shape.Box(0.004f, 0.016f, 0.012f).At(0.004f, 0, 0.006f).In(Style.Handle)
            )
            .Moves(Motion.Slide(Towards.Right, 0.006f).Then(Motion.Slide(Towards.Left, 0.006f)).Taking(0.5f))
            .Sounds(Mechanism.Button);
        Vector2 start = CellAt(7);
        Vector3 atEnd = new(CellAt(0) - start, 0);
        face.At(start, 0.001f)
            .Put("thePyramidItself")
            .Shows(PyramidModel)
            .Moves(Motion.Wait(0.1f), Motion.Through(atEnd, atEnd + Towards.Out * 0.03f).Eased().Taking(0.8f))
            .Touch(Vector3.Zero + Towards.Out * 0.015f, new(0.045f, 0.045f, 0.03f))
            .Sounds(Mechanism.Socket);
    }

    /// <summary>The bar that holds the doors shut, in two brackets, which lifts clear of them.</summary>
    void LiftBar(Panel at, float width)
    {
        at.Add(Shape.Box(0.012f, 0.09f, 0.012f).At(0, 0.03f).Row(2, width - 0.01f, 0).In(Style.Structure));
        at.At(z: 0.004f)
            .Put("pyramidLift")
            .Shows(Shape.Box(width + 0.004f, 0.012f, 0.008f, bevel: 0.002f).In(Style.Handle))
            .Moves(Motion.Slide(Towards.Up, 0.06f).Eased().Taking(1.2f))
            .Sounds(Mechanism.SlidingDoor);
    }

    /// <summary>
    /// A pyramid of ice, four-sided, standing on its base: low enough that, seen from above as a close-up sees it, its
    /// tip stays over the middle of its base and it keeps within the seat it lies in.
    /// </summary>
    static Shape PyramidModel =>
        Shape.Boss([(0.021f, 0), (0.021f, 0.003f), (0, 0.018f)], 4).Turned(45).AllIn(IcegonBody.Ice);

    /// <summary>
    /// The statue of the dragon's head in profile, looking left, its near horn gone; its eye is its second finish, dark
    /// until the script lights it. Beside it the raised brows fade in once the horn is back.
    /// </summary>
    void Statue(Panel face)
    {
        face.CloseUp("camCorner", "camHintDragon", 0.28f, 0.23f);
        Panel plate = face.Plate(0.26f, 0.2f, border: 0.012f);
        Panel head = plate.At(-0.04f, -0.01f);
        head.Put("pyramidDragon")
            .Shows(
                Shape.Slab(StatueFrill, 0.005f, bevel: 0.002f).In(body.Metal)
                    + Shape.Slab(StatueHead, 0.01f, bevel: 0.004f).In(body.Bright)
                    + StatueRelief.At(z: 0.01f).In(body.Bright)
                    + Shape.Stud(0.0065f).At(StatueEye, 0.01f).In(Finish.Glow(new(1, 1, 1)))
                    + Style.Print(StatueLines).At(z: 0.01f)
                    + Shape
                        .Slab(HornOutline.Turned(HornSweep - 15), 0.006f, bevel: 0.002f)
                        .At(FarHorn, 0.002f)
                        .In(body.Bright)
            );
        // The seat is the horn's own outline, so that the horn fills it from root to point.
        Panel socket = head.At(NearHorn, 0.01f);
        socket.Socket(
            "missingHornPlace",
            "missingHornPlaced",
            HornModel.At(y: 0.035f).Turned(HornSweep),
            HornOutline.Turned(HornSweep)
        );
        plate.At(0.085f, -0.02f, 0.001f).ShiningPortrait("gremDragon", Expression.BrowsUp, 0.06f).Moves(Motion.Wait(1));
    }

    /// <summary>How far back the statue's horns sweep from upright.</summary>
    const float HornSweep = -50;

    /// <summary>Where on the statue the near horn goes, the far one stands, and the eye lies.</summary>
    static readonly Vector2 NearHorn = new(0.006f, 0.033f),
        FarHorn = new(0.03f, 0.022f),
        StatueEye = new(-0.01f, 0.013f);

    /// <summary>
    /// The dragon's head and neck seen from the side, looking left: a crown and a brow over a long snout, the lower jaw
    /// under it, and the neck going down to the right.
    /// </summary>
    static Outline StatueHead =>
        Outline.Polygon(
            (0.04f, 0.0272f),
            (0.0176f, 0.036f),
            (-0.0064f, 0.032f),
            (-0.0208f, 0.0216f),
            (-0.0592f, 0.0096f),
            (-0.0736f, 0.0008f),
            (-0.072f, -0.0096f),
            (-0.0672f, -0.016f),
            (-0.0464f, -0.0272f),
            (-0.008f, -0.032f),
            (0.0144f, -0.0416f),
            (0.0192f, -0.0656f),
            (0.0592f, -0.0656f),
            (0.0544f, -0.024f),
            (0.048f, 0.008f)
        );

    /// <summary>The frill of spikes down the back of the neck and at the jaw's hinge, set back behind the head.</summary>
    static Outline StatueFrill =>
        Outline.Each(
            3,
            k =>
                Outline.Polygon(
                    (0.044f, 0.0096f - 0.024f * k),
                    (0.08f, -0.0032f - 0.024f * k),
                    (0.0528f, -0.0112f - 0.024f * k)
                )
        ) + Outline.Polygon((0.0096f, -0.0096f), (0.04f, -0.024f), (0.0064f, -0.024f));

    static Outline StatueOutline => StatueHead + StatueFrill;

    /// <summary>
    /// What stands proud of the head: the ridge over the eye, the rim of its socket, the plate of the cheek, the lip
    /// of the lower jaw, and scales down the neck.
    /// </summary>
    static Shape StatueRelief =>
        Shape.Slab(
            Outline.Stroke(0.0042f, (-0.026f, 0.0186f), (-0.0112f, 0.0245f), (0.004f, 0.0205f)),
            0.003f,
            bevel: 0.0013f
        )
        + Shape.Beading(Outline.Circle(0.0085f).At(StatueEye), 0.0014f)
        + Shape.Slab(Outline.Ellipse(0.03f, 0.018f).Turned(8).At(0.012f, -0.008f), 0.002f, bevel: 0.0012f)
        + Shape.Slab(
            Outline.Stroke(0.0035f, (-0.066f, -0.0135f), (-0.046f, -0.0235f), (-0.01f, -0.028f), (0.012f, -0.037f)),
            0.0022f,
            bevel: 0.001f
        )
        + Shape.Slab(NeckScales & StatueHead.Grown(-0.004f), 0.0012f, bevel: 0.0004f);

    /// <summary>Overlapping scales, each the lower rim of a circle, in rows down the neck.</summary>
    static Outline NeckScales =>
        Outline.Each(
            4,
            row =>
                Outline.Each(
                    4,
                    k =>
                        (Outline.Circle(0.0062f).Rim(0.0013f) & Outline.Rect(0.014f, 0.007f).At(0, -0.0035f)).At(
                            0.02f + 0.0105f * k + 0.005f * (row % 2),
                            -0.03f - 0.009f * row
                        )
                )
        );

    /// <summary>The statue whole, both horns on and its eye pierced, for the pyramid box's doors.</summary>
    static Outline StatueEmblem =>
        StatueOutline
        + HornOutline.Turned(HornSweep).At(NearHorn)
        + HornOutline.Turned(HornSweep - 15).At(FarHorn)
        - Outline.Circle(0.0065f).At(StatueEye);

    /// <summary>The nostril, and the line of the mouth with its fang.</summary>
    static Outline StatueLines =>
        Outline.Ellipse(0.008f, 0.004f).Turned(-15).At(-0.064f, 0.0016f)
        + Outline.Stroke(0.002f, (-0.0704f, -0.0104f), (-0.04f, -0.0144f), (-0.0096f, -0.0128f))
        + Outline.Polygon((-0.056f, -0.0124f), (-0.0512f, -0.0132f), (-0.0536f, -0.0216f));
}
