using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A handle that is turned a quarter round, against a spring that takes it back when let go. Turned all the way, it
/// raises the holder in the niche over it, which stays up while it carries something.
/// </summary>
public static class SpringLevers
{
    public const float Rise = 0.05f;

    extension(Panel panel)
    {
        /// <summary>
        /// The handle here, turned by <c>rotateAbove</c> at speed 4, and its niche over it. Gives the panel on the
        /// holder, where the thing it raises sits.
        /// </summary>
        public Panel SpringLever(string lever, string grip, string holder, float niche = 0.11f)
        {
            CageStyle style = panel.Style;
            const float Arm = 0.028f;
            Outline sweep = Motifs.TurnArrow(Arm + 0.008f, 100, 152, 0.0024f);
            panel.Add(
                style.Backplate(Outline.Circle(Arm + 0.014f))
                    + style.Relief(sweep, 0.0008f).At(z: 0.002f)
                    + style.Relief(Goal(Arm), 0.0008f).At(z: 0.002f)
            );
            panel.Put(grip).TouchRound(Arm + 0.012f, 0.03f);
            panel
                .At(z: 0.002f)
                .Put(lever)
                .Shows(
                    (
                        Shape.Disc(0.009f, 0.008f, bevel: 0.002f)
                        + Shape.Box(0.008f, Arm, 0.005f, bevel: 0.0015f).At(0, Arm / 2, 0.004f)
                    ).In(style.Handle)
                        + Shape.Cylinder(0.006f, 0.016f).Tipped(-90).At(0, Arm, 0.007f).In(style.Handle).Pressable()
                        + Shape.Stud(0.004f).At(z: 0.008f).In(style.Jewel)
                )
                .Moves(Motion.Spin(-90).Taking(0.5f))
                .Sounds(Mechanism.Lever);
            Panel pocket = panel.At(0, Arm + 0.03f + niche / 2);
            Outline opening = Outline.Rect(0.056f, niche, 0.006f);
            Panel floor = pocket.Recess(opening, depth: 0.03f, bezel: 0.004f).At(0, -niche / 2 + 0.006f, 0.004f);
            return floor
                .Put(holder)
                .Shows(
                    Shape.Box(0.046f, 0.006f, 0.022f, bevel: 0.0015f).At(0, -0.003f, 0.011f).In(style.Handle)
                        + Shape.Rod(new(0, -0.006f, 0.011f), new(0, -0.05f, 0.011f), 0.003f).In(style.Structure)
                )
                .Moves(Motion.Slide(Towards.Up, Rise).Eased().Taking(0.7f))
                .Sounds(Mechanism.Slider)
                .Panel.At(0, 0, 0.011f);
        }
    }

    /// <summary>The handle's outline where the turn ends, for the handle to be laid in.</summary>
    static Outline Goal(float arm) =>
        (Outline.Rect(arm - 0.004f, 0.008f, 0.002f).At(-arm / 2 - 0.002f, 0) + Outline.Circle(0.0085f).At(-arm, 0)).Rim(
            0.0014f
        );
}
