using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A living eye: a ball with a slit pupil that the script makes breathe and blink, and two sockets round it for its
/// lids. Played, the eye rolls over to show what it keeps on its back.
/// </summary>
public static class Eyes
{
    public const float Radius = 0.036f;

    /// <summary>A lid of the eye, seen as it is carried: a crescent of scales with a gilt edge.</summary>
    public static Shape Lid(Finish scales, Finish edge, float radius = Radius) =>
        Shape.Slab(LidOutline(radius), 0.006f, bevel: 0.002f, back: true).In(scales)
        + Shape.Beading(LidOutline(radius), 0.0012f).At(z: 0.006f).In(edge)
        + Shape.Stud(0.0022f).At(0, radius * 0.9f, 0.005f).Row(5, radius * 0.34f).In(edge);

    /// <summary>The upper lid, over the origin: the lower is the same, upside down.</summary>
    public static Outline LidOutline(float radius = Radius) =>
        Outline.Circle(radius * 1.3f).At(0, radius * 0.25f) - Outline.Circle(radius * 1.12f).At(0, -radius * 0.3f)
        & Outline.Rect(radius * 2.7f, radius * 2).At(0, radius * 0.6f);

    extension(Panel panel)
    {
        /// <summary>
        /// The eye, which rolls over about its upright when played, with the part that the script squeezes shut to
        /// blink. Gives the panel on its back, facing out once it has rolled.
        /// </summary>
        public Panel LivingEye(string eye, string middle, string pupil, Finish iris)
        {
            CageStyle style = panel.Style;
            panel.Add(
                Shape.Sheet(Outline.Circle(Radius * 1.8f)).At(z: Fittings.Film).In(Finish.Soot)
                    + style.Bezel(Outline.Circle(Radius * 1.8f), width: 0.006f, height: 0.006f)
            );
            Panel ball = panel
                .At(z: Radius * 0.6f)
                .Put(eye)
                .Shows(Shape.Ball(Radius).Scaled(1, 1, 0.7f).In(Finish.Ivory with { Color = new(0.55f, 0.5f, 0.3f) }))
                .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(1.6f))
                .Sounds(Mechanism.Dial)
                .Panel;
            ball.At(z: Radius * 0.62f).Put(middle);
            // The iris squeezes along its own z, which is laid upright: flattened, the eye is shut.
            ball.At(z: Radius * 0.62f)
                .Put(pupil)
                .Shows(
                    Shape.Boss([(Radius * 0.72f, 0), (Radius * 0.6f, 0.004f), (0, 0.005f)]).In(iris)
                        + Shape.Sheet(Outline.Capsule(Radius * 0.22f, Radius * 1.2f)).At(z: 0.0052f).In(Finish.Soot)
                        + Shape.Stud(0.003f).At(Radius * 0.28f, Radius * 0.3f, 0.004f).In(Finish.Glow(new(1.2f)))
                )
                .Pointing(Axis.Forward, Towards.Up);
            return ball.Swung(180).At(z: Radius * 0.7f);
        }

        /// <summary>A socket for a lid round the eye's upper or lower half, and the lid as it shows there once in.</summary>
        public Part LidSocket(string area, string placed, bool upper, Shape lid)
        {
            Panel half = panel.Turned(upper ? 0 : 180);
            CageStyle style = panel.Style;
            Outline seat = LidOutline().Grown(0.001f);
            half.Add(
                Shape.Sheet(seat).At(z: 2 * Fittings.Film).In(style.Enamel.Tinted(0.45f))
                    + Shape.Beading(seat.Grown(0.002f), 0.0016f).At(z: 0.001f).In(style.Handle)
            );
            half.At(0, Radius * 0.6f).Area(area, Radius * 2.8f, Radius * 1.3f, depth: 0.05f);
            return half.At(z: Radius * 0.7f)
                .Put(placed)
                .Shows(lid)
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
                .Sounds(Mechanism.Socket);
        }
    }
}
