using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A smasher on two columns over an anvil. What is laid on the holder beside it is carried under the smasher, which a
/// spell drives down; the script flattens what lies there and grows what it is forged into.
/// </summary>
public static class Forges
{
    /// <summary>How far the smasher comes down; what it flattens stands two thirds of that.</summary>
    public const float Stroke = 0.06f;

    /// <summary>How far the holder carries a thing from where it is laid to the anvil.</summary>
    public const float Carry = 0.1f;

    extension(Panel panel)
    {
        /// <summary>
        /// The forge with its anvil here and the holder's first place to the left. Gives the panels where the laid thing
        /// stands on the holder and where the forged thing stands on the anvil.
        /// </summary>
        public (Panel Laid, Panel Forged) Forge(string holder, string smasher, Finish iron)
        {
            CageStyle style = panel.Style;
            const float Width = 0.07f;
            panel.Add(
                Shape.Box(Width + 0.02f, 0.012f, 0.04f, bevel: 0.002f).At(0, -0.0075f, 0.02f).In(iron)
                    + Shape
                        .Beading(Outline.Rect(Width + 0.016f, 0.008f, 0.002f), 0.0012f)
                        .At(0, -0.0075f, 0.0405f)
                        .In(style.Handle)
                    + Shape
                        .Rod(new(0, -0.01f, 0.01f), new(0, Stroke + 0.06f, 0.01f), 0.004f)
                        .Row(2, Width + 0.01f)
                        .In(style.Structure)
                    + Shape
                        .Box(Width + 0.03f, 0.01f, 0.02f, bevel: 0.002f)
                        .At(0, Stroke + 0.065f, 0.01f)
                        .In(style.Structure)
                    + Shape
                        .Box(Carry + 0.06f, 0.004f, 0.03f, bevel: 0.001f)
                        .At(-Carry / 2, -0.014f, 0.02f)
                        .In(style.Structure)
            );
            Panel laid = panel.At(-Carry, 0, 0.02f);
            Panel held = laid.Put(holder)
                .Shows(Shape.Box(0.05f, 0.006f, 0.03f, bevel: 0.0015f).At(0, -0.003f).In(style.Handle))
                .Moves(Motion.Slide(Towards.Right, Carry).Eased().Taking(2))
                .Sounds(Mechanism.Slider)
                .Panel;
            panel
                .At(0, Stroke + 0.004f, 0.02f)
                .Put(smasher)
                .Shows(
                    Shape.Box(Width - 0.004f, 0.026f, 0.036f, bevel: 0.003f).At(0, 0.013f).In(iron)
                        + Shape.Box(Width - 0.012f, 0.004f, 0.03f, bevel: 0.001f).At(0, 0.002f).In(style.Handle)
                        + Shape.Box(Width + 0.002f, 0.004f, 0.038f, bevel: 0.001f).At(0, 0.028f).In(style.Handle)
                        + style
                            .Relief(Emblems.Flame.Fit(0.014f) + Outline.Rect(0.05f, 0.013f, 0.003f).Rim(0.0012f))
                            .At(0, 0.012f, 0.018f)
                        + Shape
                            .Cylinder(0.007f, 0.01f)
                            .Tipped(-90)
                            .Row(2, Width + 0.01f)
                            .At(0, 0.013f, -0.01f)
                            .In(style.Handle)
                )
                .Moves(Motion.Slide(Towards.Down, Stroke).Taking(0.35f))
                .Sounds(Mechanism.Lever);
            return (held, panel.At(z: 0.02f));
        }
    }
}
