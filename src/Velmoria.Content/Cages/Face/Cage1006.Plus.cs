using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1006
{
    const float ArmMiddle = 0.036f,
        ArmLength = 0.03f,
        ArmWidth = 0.02f,
        BoardThickness = 0.008f;

    /// <summary>
    /// The plus board. A square board in a lit frame carries a cross of four glass arms, and turns about its middle
    /// line either way, across or up and down, to show its back. Each arm bears on one face or the other the mark of
    /// the ball that it burns: seen from the front the ring on the right arm and the square on the left, on the back
    /// the ring below and the square above. Faces turned each way stand beyond the arms while a ball lies on the
    /// board. Four windows under it open with the score, two dragons rise out of their outlines above it, and the box below
    /// gives the rotator once both are up.
    /// </summary>
    void PlusBoard(Panel bay)
    {
        bay.CloseUp("keyBoxZoom", "camSecondBox", 0.32f, 0.38f);
        bay.Put("secondBoxCase");
        Panel plate = this["secondBoxCase"].Panel.Plate(0.3f, 0.38f);
        Panel middle = plate.At(0, 0.04f);

        Outline square = Outline.Rect(0.15f, 0.15f, 0.008f);
        middle.Recess(square, depth: 0.05f, bezel: 0.003f);
        middle.At(z: 0.001f).Put("secondBoxFrame").Shows(Style.Bezel(square.Grown(0.008f), width: 0.006f));
        middle.At(z: 0.006f).Glowing("woodGlowFrameSecondBox", Shape.Slab(square.Grown(0.004f) - square, 0.002f));

        Panel board = middle.At(z: -0.02f);
        board.Put("empXRoot").Moves(Motion.Turn(Towards.Right, 360)).Sounds(Mechanism.Dial);
        Shape face = Shape
            .Slab(Outline.Rect(0.124f, 0.124f, 0.01f) - Outline.Circle(0.017f), BoardThickness, back: true)
            .At(z: -BoardThickness / 2)
            .In(Style.Board);
        // The marks: on the front the ring right and the square left, on the back the ring below and the square above.
        face += OnFace(BallTwoMark, (-1, 0), back: false) + OnFace(BallOneMark, (1, 0), back: false);
        face += OnFace(BallTwoMark, (0, 1), back: true) + OnFace(BallOneMark, (0, -1), back: true);
        board.Put("empZ").Moves(Motion.Turn(Towards.Up, 360)).Shows(face).Sounds(Mechanism.Dial);
        for (int number = 1; number <= 4; number++)
            Arm(board, number);
        BallOnBoard(board, "kugelPlace_1", BallOneMark);
        BallOnBoard(board, "kugelPlace_2", BallTwoMark);
        middle.Area("placeKugel", 0.05f, 0.05f, depth: 0.04f);
        // The fire burns while the ball shrinks away, and is out before the next can burn.
        middle
            .Flames("empFire", 0.05f, 0.06f, seconds: 2)
            .Fitted(node => node.GetInChildren<ParticleSystem>()!.Duration = 2);
        middle.At(z: 0.003f).Put("gremHint_3").Shows(Glyphs.Luminous(HeadTurns, 0.24f, 0.24f));

        Panel windows = plate.At(0, -0.1f);
        for (int i = 0; i < 4; i++)
            ScoreWindow(windows.At((i - 1.5f) * 0.042f), i + 1);

        DragonFigure(plate.At(-0.1f, 0.13f), 1);
        DragonFigure(plate.At(0.1f, 0.13f), 2);

        Panel box = plate.At(0, -0.148f);
        Outline niche = Outline.Rect(0.09f, 0.04f, 0.004f);
        box.Recess(niche, depth: 0.03f, bezel: 0.003f)
            .At(z: 0.006f)
            .Put("rotatorPickup")
            .Shows(RotatorModel.Scaled(0.7f))
            .Touch(0.036f, 0.032f, 0.01f);
        box.HingedDoor("secondBox", niche.Grown(0.002f), Towards.Down, emblem: ScaleMark(0.016f));
    }

    /// <summary>A ball as it lies in the middle of the board, dropped in from the front.</summary>
    static void BallOnBoard(Panel board, string name, Outline mark) =>
        board
            .Put(name)
            .Shows(BallModel(mark).Scaled(1.05f))
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.04f)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);

    /// <summary>The way from the middle to each arm, from the front, in the order of their numbers.</summary>
    static readonly Vector2[] armWays = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];

    /// <summary>An arm of glass from the middle outward, lit by the script as the head turns its way, on both faces.</summary>
    void Arm(Panel board, int number)
    {
        Vector2 way = armWays[number - 1];
        float angle = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        Outline arm = Outline.Rect(ArmLength, ArmWidth, 0.004f).At(ArmMiddle).Turned(angle);
        Shape front = Shape.Slab(arm, 0.0015f).At(z: BoardThickness / 2);
        Shape back = Shape.Slab(arm.Scaled(1, -1), 0.0015f).At(z: BoardThickness / 2).Tipped(180);
        board.Glowing($"secondBoxCrossGlow_{number}", front + back);
    }

    /// <summary>A ball's mark inlaid at the tip of an arm, on one face of the board.</summary>
    static Shape OnFace(Outline mark, (float X, float Y) way, bool back)
    {
        Vector2 tip = new Vector2(way.X, way.Y) * ArmMiddle;
        Shape inlay = Shape
            .Slab(mark.Fit(0.013f).At(tip.X, back ? -tip.Y : tip.Y), 0.001f)
            .At(z: BoardThickness / 2 + 0.0015f)
            .In(Finish.Brass);
        return back ? inlay.Tipped(180) : inlay;
    }

    /// <summary>The four turns of the head, each beyond the arm that it lights.</summary>
    static Outline HeadTurns =>
        Portraits.Of(Expression.TurnRight).Scaled(0.036f).At(0.1f, 0)
        + Portraits.Of(Expression.TurnLeft).Scaled(0.036f).At(-0.1f, 0)
        + Portraits.Of(Expression.TurnUp).Scaled(0.036f).At(0, 0.1f)
        + Portraits.Of(Expression.TurnDown).Scaled(0.036f).At(0, -0.1f);

    /// <summary>A window of the score with a small door over it, and behind it the mark of the ball being burnt.</summary>
    void ScoreWindow(Panel at, int number)
    {
        Outline opening = Outline.Rect(0.032f, 0.032f, 0.003f);
        Panel inside = at.Recess(opening, depth: 0.012f, bezel: 0.002f);
        inside.Put($"secondBoxResult_{number}");
        inside
            .At(z: 0.001f)
            .Put($"secondBoxResultCircle_{number}")
            .Shows(Shape.Sheet(BallOneMark.Fit(0.018f)).In(Finish.Brass));
        inside
            .At(z: 0.001f)
            .Put($"secondBoxResultBox_{number}")
            .Shows(Shape.Sheet(BallTwoMark.Fit(0.018f)).In(Finish.Brass));
        at.SlidingDoor($"smallDoor_{number}", opening.Grown(0.001f), Towards.Up * 0.036f, ScaleMark(0.01f));
    }

    /// <summary>A dragon's outline printed over the board, looking in, and the gilt dragon that rises out of it.</summary>
    void DragonFigure(Panel at, int number)
    {
        Outline dragon = number == 2 ? DragonOutline.Mirrored() : DragonOutline;
        at.Put($"dragonSharpOutline_{number}").Shows(Mark(dragon.Fit(0.06f).Rim(0.0015f)));
        at.At(z: 0.002f)
            .Put($"dragonSharpAppear_{number}")
            .Shows(Shape.Slab(dragon.Fit(0.06f), 0.004f).In(Finish.Brass))
            .Sounds(Mechanism.Socket);
    }

    /// <summary>A dragon's head raised on its neck, jaws open, a horn swept back and spines down the neck; facing right.</summary>
    static Outline DragonOutline =>
        Outline.Svg(
            "M22 98 C26 80 28 66 34 54 C36 44 42 36 50 31 L36 4 L58 25 C66 22 74 24 80 31 L95 40 C99 42 99 49 95 51 "
                + "L72 54 L91 62 C95 64 94 70 89 70 L66 68 C58 71 54 80 54 98 Z"
        )
        + Outline.Svg("M31 60 L14 52 L29 70 Z M27 80 L10 76 L25 90 Z M44 38 L30 30 L40 46 Z")
        - Outline.Circle(0.035f).At(0.12f, 0.17f);
}
