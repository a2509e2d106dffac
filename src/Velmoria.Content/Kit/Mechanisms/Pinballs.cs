using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A ball on a straight track that runs upwards. A rod through the spring ends in the plate that the ball rests on, and
/// its knob below pulls the spring down; let go, the spring throws the ball up the track. A ball that comes right to
/// the top presses the button there, and a lift beside it rises from behind its shield with something to take.
/// </summary>
public static class Pinballs
{
    /// <summary>The nodes of one pinball, by their part in it.</summary>
    public sealed record Names(
        string Lever,
        string Grip,
        string Spring,
        string Tip,
        string Track,
        string Ball,
        string Button,
        string Mover
    );

    public const float Run = 0.27f,
        Coil = 0.07f,
        BallRadius = 0.013f,
        Lift = 0.075f;

    /// <summary>From the spring's foot to the button's face.</summary>
    public const float Height = Coil + 2 * BallRadius + Run;

    const float Rail = 0.0022f;

    /// <summary>A coil standing on the origin, for a spring that the script shortens along the node's own z.</summary>
    public static Shape Spring(Finish metal, float length = Coil, float radius = 0.011f)
    {
        Vector3 Round(float t)
        {
            Vector2 round = KitSpace.Polar(radius, 360 * 8 * t);
            return new(round.X, length * (0.02f + 0.96f * t), round.Y);
        }
        return Shape.Tube(Curves.Sample(97, Round), 0.0016f).In(metal)
            + Shape.Torus(radius, 0.0018f).Tipped(90).Row(2, 0, length * 0.96f).At(0, length / 2).In(metal);
    }

    extension(Panel panel)
    {
        /// <summary>
        /// The pinball, with its spring's foot here and the track running up. A spring that is brought later has a
        /// seat to drop it on, and clasps that hold the ball up until it is in. Gives the panel on the lift, for the pickup.
        /// </summary>
        public Panel Pinball(Names names, (string Area, string[] Clasps)? seat = null, bool liftOnLeft = false)
        {
            CageStyle style = panel.Style;
            const float Top = Height;
            panel.Add(style.Backplate(Outline.Rect(6 * BallRadius, Top + 0.075f, 0.008f).At(0, Top / 2 - 0.012f)));
            Panel board = panel.At(z: 0.002f);
            // The channel: a dark groove between two rails, ticked up its length, with the zone at the top marked
            // where a ball presses the button.
            Outline channel = Outline.Rect(4 * BallRadius, Top + 0.02f, 0.004f).At(0, Top / 2);
            Outline zone = Outline
                .Rect(0.006f, 0.0012f)
                .Row(2, 0, 2 * BallRadius)
                .Row(2, 5 * BallRadius)
                .At(0, Top - BallRadius);
            board.Add(
                Shape.Sheet(channel).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape
                        .Rod(new(0, Coil, BallRadius), new(0, Top + 0.006f, BallRadius), Rail)
                        .Row(2, 2 * (BallRadius + Rail))
                        .In(style.Structure)
                    + style.Relief(zone + Ticks(), 0.0006f)
                    + Shape
                        .Box(5 * BallRadius, 0.01f, 3 * BallRadius, bevel: 0.002f)
                        .At(0, Top + 0.014f, BallRadius)
                        .In(style.Structure)
            );
            Part spring = board
                .Put(names.Spring)
                .Shows(Spring(style.Handle).At(z: BallRadius))
                .Pointing(Axis.Forward, Towards.Up);
            board.At(0, Coil).Put(names.Tip);
            if (seat is var (area, clasps))
                Seat(board, spring, area, clasps);
            Panel track = board.At(0, Coil);
            track.Put(names.Track);
            track
                .At(0, BallRadius, BallRadius)
                .Put(names.Ball)
                .Shows(Shape.Ball(BallRadius).In(Finish.Silver))
                .Moves(Motion.Slide(Towards.Up, Run));
            Lever(board, names);
            board
                .At(0, Top, BallRadius)
                .Put(names.Button)
                .Shows(Shape.Box(3 * BallRadius, 0.008f, 2 * BallRadius, bevel: 0.002f).At(0, 0.004f).In(style.Jewel))
                .Moves(Motion.Slide(Towards.Up, 0.005f).Taking(0.2f))
                .Sounds(Mechanism.Button);
            return Mover(board.At((liftOnLeft ? -1 : 1) * 0.065f, Top - Lift - 0.02f), names.Mover);
        }
    }

    /// <summary>The seat of a spring that is brought later, with the clasps that hold the ball up until it is in.</summary>
    static void Seat(Panel board, Part spring, string area, string[] clasps)
    {
        CageStyle style = board.Style;
        spring.Sounds(Mechanism.Socket);
        board.At(0, Coil / 2).Area(area, 0.05f, Coil + 0.02f, depth: 0.06f);
        // The spring that belongs here, drawn on the board until it is in.
        Vector2[] zigzag = [.. Enumerable.Range(0, 9).Select(i => new Vector2((i % 2 * 2 - 1) * 0.009f, Coil * i / 8))];
        board.Add(style.Relief(Outline.Stroke(zigzag, 0.0015f), 0.0004f));
        for (int side = 0; side < 2; side++)
        {
            float x = (side == 0 ? -1 : 1) * (BallRadius + 0.004f);
            board
                .At(x, Coil + 0.004f, BallRadius)
                .Put(clasps[side])
                .Shows(Shape.Box(0.006f, 0.008f, 0.01f, bevel: 0.001f).In(style.Handle))
                .Moves(Motion.Slide(side == 0 ? Towards.Left : Towards.Right, 0.008f).Taking(0.4f))
                .Sounds(Mechanism.Lever);
        }
    }

    /// <summary>Ticks up the channel, every tenth of the run.</summary>
    static Outline Ticks() =>
        Outline
            .Rect(0.004f, 0.001f)
            .Row(11, 0, Run / 10)
            .Row(2, 6 * BallRadius - 0.002f)
            .At(0, Coil + BallRadius + Run / 2);

    /// <summary>A knob under the spring's foot on a rod up through it to the plate that carries the ball.</summary>
    static void Lever(Panel panel, Names names)
    {
        CageStyle style = panel.Style;
        const float Knob = -0.035f;
        Panel knob = panel.At(0, Knob, BallRadius);
        knob.Put(names.Grip).Touch(Vector3.Zero, new(0.045f, 0.04f, 0.03f));
        // Down both sides of the spring, arrows to the knob: it is pulled down.
        Outline arrow =
            Outline.Rect(0.003f, Coil - Knob - 0.02f).At(0, (Coil + Knob) / 2 + 0.006f)
            + Motifs.Arrow(0.013f).Turned(-90).At(0, Knob + 0.002f);
        panel.Add(style.Relief(arrow.At(2.5f * BallRadius).Paired(), 0.001f));
        knob.Put(names.Lever)
            .Shows(
                (
                    Shape.Rod(Vector3.Zero, new(0, Coil - Knob - 0.002f, 0), 0.0025f)
                    + Shape.Disc(BallRadius * 0.9f, 0.003f).Tipped(-90).At(0, Coil - Knob - 0.003f)
                ).In(style.Structure) + Shape.Ball(0.011f).Scaled(1.3f, 1, 1).In(style.Handle).Pressable()
            )
            .Moves(Motion.Slide(Towards.Down, Coil / 2).Taking(0.5f))
            .Sounds(Mechanism.Lever);
    }

    /// <summary>A little lift behind a shield, which rises to show what it carries over it. Gives the middle of its load.</summary>
    static Panel Mover(Panel at, string name)
    {
        CageStyle style = at.Style;
        Outline shield = Outline.Arch(0.06f, 0.075f);
        at.Add(
            Shape.Box(0.004f, 0.16f, 0.004f).Row(2, 0.05f).At(0, 0.04f, 0.012f).In(style.Structure)
                + style.Leaf(shield, style.Relief(Emblems.Jewel.Fit(0.016f)).At(0, -0.01f)).At(0, -0.005f, 0.03f)
        );
        Panel lift = at.At(0, -0.03f, 0.012f)
            .Put(name)
            .Shows(Shape.Box(0.046f, 0.004f, 0.022f, bevel: 0.001f).In(style.Handle))
            .Moves(Motion.Slide(Towards.Up, Lift).Eased().Taking(0.8f))
            .Sounds(Mechanism.Slider)
            .Panel;
        return lift.At(0, 0.025f);
    }
}
