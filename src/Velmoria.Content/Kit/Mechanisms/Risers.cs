using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A pipe that stands in a socket with a ball on its head, and reaches down far enough to stay in it when risen. The ball opens in two, its dome swinging back and its collar
/// sinking, on a button; pushed, the button sends the whole pipe up.
/// </summary>
public static class Risers
{
    public const float Ball = 0.03f;

    extension(Panel panel)
    {
        /// <summary>
        /// Stands on the panel's floor here, upright, with the ball so high. Gives the panel at the ball's middle. A
        /// badge, facing the player, waits below the floor on the part of the pipe that only rising brings out.
        /// </summary>
        public Panel RiserTube(
            string tube,
            string dome,
            string collar,
            string button,
            float height,
            float rise,
            Shape? badge = null
        )
        {
            CageStyle style = panel.Style;
            panel.Add(
                Shape.Cylinder(0.016f, 0.012f).In(style.Structure)
                    + Shape.Torus(0.016f, 0.003f).Tipped(90).At(y: 0.012f).In(style.Handle)
            );
            Part pipe = panel
                .Put(tube)
                .Shows(
                    Pipe(-rise, height - Ball).In(style.Structure)
                        + Shape
                            .Torus(0.0105f, 0.0022f)
                            .Tipped(90)
                            .At(y: 0.02f)
                            .Row(3, 0, (height - Ball) / 3)
                            .In(style.Handle)
                        + Shape
                            .Lathe([
                                (0.0005f, 0),
                                (Ball * 0.95f, 0.003f),
                                (Ball, Ball * 0.55f),
                                (0.0005f, Ball * 0.55f),
                            ])
                            .At(y: height - Ball)
                            .In(style.Enamel)
                )
                .Moves(Motion.Slide(Towards.Up, rise).Eased().Taking(1.6f))
                .Sounds(Mechanism.Slider);
            if (badge != null)
                pipe.Panel.At(y: -rise * 0.45f, z: 0.009f).Add(badge);
            Panel head = pipe.Panel.At(y: height - Ball * 0.45f);

            // The hinge of the dome is at its back, so it opens away from the player.
            Shape cap = Shape.Lathe([
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => (Ball * MathF.Cos(i * MathF.PI / 16), Ball * MathF.Sin(i * MathF.PI / 16))),
            ]);
            Shape flame = style.Relief(Emblems.Flame.Fit(Ball * 0.8f)).At(z: Ball * 0.98f).Tipped(-25);
            head.At(y: Ball * 0.1f, z: -Ball)
                .Put(dome)
                .Shows((cap.In(style.Handle) + flame).At(z: Ball))
                .Moves(Motion.Turn(Towards.Right, -110).Eased().Taking(0.9f))
                .Sounds(Mechanism.HingedDoor);
            head.Put(collar)
                .Shows(Shape.Torus(Ball * 0.92f, 0.0035f).Tipped(90).At(y: Ball * 0.1f).In(style.Handle))
                .Moves(Motion.Slide(Towards.Down, Ball * 0.3f).Eased().Taking(0.6f))
                .Sounds(Mechanism.Slider);
            head.Tipped(-90)
                .At(z: Ball * 0.15f)
                .Put(button)
                .Shows(style.ButtonCap(Ball * 0.55f))
                .TouchRound(Ball * 0.65f, depth: 0.014f)
                .Moves(Motion.Slide(Towards.In, 0.006f).Taking(0.2f))
                .Sounds(Mechanism.Button);
            return head;
        }
    }

    /// <summary>In short lengths, so that the shade under the ball darkens only the last of them.</summary>
    static Shape Pipe(float from, float to)
    {
        const int Lengths = 8;
        float length = (to - from) / Lengths;
        return Shape.Each(Lengths, i => Shape.Cylinder(0.009f, length, bevel: 0).At(y: from + (i + 0.5f) * length));
    }
}
