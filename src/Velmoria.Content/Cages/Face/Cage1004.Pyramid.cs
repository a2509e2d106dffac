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
        Panel board = well.At(z: -0.03f)
            .Put("boxPyramid")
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
        LiftBar(plate.At(y: Height / 2 - 0.045f, z: 0.016f), Width);
    }

    void Board(Panel board)
    {
        board
            .Put("pyramidHintBackground")
            .Shows(Shape.Slab(Outline.Rect(0.2f, 0.26f, 0.006f), 0.004f).In(Style.Lining));
        Panel face = board.At(z: 0.004f);
        Outline groove = Outline.Stroke(Enumerable.Range(0, 8).Select(n => CellAt(7 - n)), 0.012f);
        face.Add(Shape.Sheet(groove).At(z: Fittings.Film).In(Style.Trim));
        for (int n = 0; n < 8; n++)
        {
            Panel cell = face.At(CellAt(n));
            cell.Add(Shape.Sheet(Outline.Rect(0.048f, 0.048f, 0.006f)).At(z: 2 * Fittings.Film).In(Style.Lining));
            cell.At(z: 0.0012f)
                .Glowing($"pyramidHintFrame_{n + 1}", Shape.Sheet(Outline.Rect(0.05f, 0.05f, 0.007f).Rim(0.004f)));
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

    /// <summary>A pyramid of ice, four-sided, standing on its base.</summary>
    static Shape PyramidModel =>
        Shape.Boss([(0.021f, 0), (0.021f, 0.004f), (0.0015f, 0.04f)], 4).Turned(45).AllIn(IcegonBody.Ice);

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
                Shape.Slab(StatueOutline, 0.01f, bevel: 0.004f).In(body.Bright)
                    + Shape.Stud(0.0065f).At(StatueEye, 0.01f).In(Finish.Glow(new(1, 1, 1)))
                    + Style.Print(StatueLines).At(z: 0.01f)
                    + Shape
                        .Slab(HornOutline.Turned(HornSweep - 15), 0.006f, bevel: 0.002f)
                        .At(FarHorn, 0.002f)
                        .In(body.Bright)
            );
        Panel socket = head.At(NearHorn, 0.01f);
        socket.Socket(
            "missingHornPlace",
            "missingHornPlaced",
            HornModel.At(y: 0.035f).Turned(HornSweep),
            HornOutline.Turned(HornSweep).Scaled(0.5f)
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
    /// under it, and a frill of spikes down the back of the neck and at the jaw's hinge.
    /// </summary>
    static Outline StatueOutline =>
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
        )
        + Outline.Each(
            3,
            k =>
                Outline.Polygon(
                    (0.048f, 0.0096f - 0.024f * k),
                    (0.08f, -0.0032f - 0.024f * k),
                    (0.0528f, -0.0112f - 0.024f * k)
                )
        )
        + Outline.Polygon((0.0096f, -0.0096f), (0.04f, -0.024f), (0.0064f, -0.024f));

    /// <summary>The statue whole, both horns on and its eye pierced, for the pyramid box's doors.</summary>
    static Outline StatueEmblem =>
        StatueOutline
        + HornOutline.Turned(HornSweep).At(NearHorn)
        + HornOutline.Turned(HornSweep - 15).At(FarHorn)
        - Outline.Circle(0.0065f).At(StatueEye);

    /// <summary>The ridge over the eye, the nostril, and the line of the mouth with its fang.</summary>
    static Outline StatueLines =>
        Outline.Stroke(0.0024f, (-0.024f, 0.0192f), (-0.0112f, 0.024f), (0.0032f, 0.0208f))
        + Outline.Ellipse(0.008f, 0.004f).Turned(-15).At(-0.064f, 0.0016f)
        + Outline.Stroke(0.002f, (-0.0704f, -0.0104f), (-0.04f, -0.0144f), (-0.0096f, -0.0128f))
        + Outline.Polygon((-0.056f, -0.0124f), (-0.0512f, -0.0132f), (-0.0536f, -0.0216f));
}
