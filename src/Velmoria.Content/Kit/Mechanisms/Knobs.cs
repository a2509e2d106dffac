using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A knob with a bar across it in a straight slot between two named points. It turns until its bar lies along the
/// slot, and then slides; the script drags it in the plane whose normal is its own <see cref="Axis.Right"/>. It has
/// only a turning timeline, since the script moves it.
/// </summary>
public static class Knobs
{
    extension(Panel panel)
    {
        /// <summary>The slot, its two points, and the knob on the point where it starts, with a mark on its cap.</summary>
        public Part TurnAndSlideKnob(
            string name,
            string grip,
            (string Name, Vector2 At) from,
            (string Name, Vector2 At) to,
            bool startsAtFrom,
            Outline mark
        )
        {
            CageStyle style = panel.Style;
            panel.At(from.At).Put(from.Name);
            panel.At(to.At).Put(to.Name);
            // At rest the bar lies across the slot, so a quarter turn lays it along. Where it starts, the slot opens
            // into a round well as wide as the bar is long, with a quarter-turn arrow round it: the bar must be turned
            // there before it will pass into the narrow slot.
            Vector2 along = to.At - from.At;
            float across = MathF.Atan2(along.Y, along.X) * Scalar.Degrees + 90;
            Vector2 start = startsAtFrom ? from.At : to.At;
            Outline slot = Outline.Stroke([from.At, to.At], 0.012f) + Outline.Circle(0.02f).At(start);
            panel.Add(
                Shape.Sheet(slot).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Beading(slot, 0.0014f).In(style.Structure)
                    + style
                        .Relief(Motifs.TurnArrow(0.025f, across + 35, across - 55, 0.0016f).Radial(2), 0.0008f)
                        .At(start.X, start.Y)
            );
            Panel at = panel.Cage[startsAtFrom ? from.Name : to.Name].Panel;
            at.Put(grip).TouchRound(0.02f, 0.02f);
            Shape knob =
                Shape.Disc(0.014f, 0.008f, bevel: 0.002f).In(style.Handle)
                + Shape.Box(0.036f, 0.009f, 0.009f, bevel: 0.002f).Turned(across).At(z: 0.012f).In(style.Handle)
                + Shape.Slab(mark.Scaled(0.01f), 0.001f).At(z: 0.0165f).In(style.Enamel);
            return at.Put(name)
                .Shows(knob.At(z: 0.001f))
                .Moves(Motion.Spin())
                .Pointing(Axis.Right, Towards.Out)
                .Sounds(Mechanism.Dial);
        }
    }
}
