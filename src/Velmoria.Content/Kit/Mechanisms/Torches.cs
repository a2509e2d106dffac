using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>Torches that wait in sleeves until they are brought out and lit, and wax that their flames burn away.</summary>
public static class Torches
{
    /// <summary>From a torch's foot to the top of its cup.</summary>
    public const float Length = 0.15f;

    const float SleeveRadius = 0.03f,
        FlameWidth = 0.03f,
        FlameHeight = 0.05f,
        TongueSize = 0.045f;

    static readonly Finish wax = Finish.Enamel(0x6a1410).Tinted(1.3f);

    extension(Panel panel)
    {
        /// <summary>
        /// A torch standing here by its foot, sunk in a sleeve, with the figure of Fire and its spell's area on its cup
        /// and flames over it. Clip 0 raises it by <paramref name="rise"/> out of the sleeve; clip 1 then leans it by
        /// that many degrees about its foot. Gives the sleeve's middle, which the cage must screen, so that nothing is
        /// cast on the torch while it is inside.
        /// </summary>
        public Panel Torch(string name, string target, string glyph, string flames, float rise, float lean)
        {
            CageStyle style = panel.Style;
            float sleeveLength = Length + 0.03f;
            Panel sleeve = panel.At(0, Length + 0.02f - sleeveLength / 2);
            sleeve.Add(
                Shape
                    .Lathe([
                        (0, -sleeveLength / 2),
                        (SleeveRadius, -sleeveLength / 2),
                        (SleeveRadius, sleeveLength / 2),
                        (SleeveRadius - 0.004f, sleeveLength / 2),
                        (SleeveRadius - 0.004f, sleeveLength / 2 - 0.012f),
                    ])
                    .In(style.Structure)
                    + Shape.Torus(SleeveRadius + 0.001f, 0.003f).Tipped(90).At(0, sleeveLength / 2, 0).In(style.Handle)
            );
            Shape body =
                Shape
                    .Lathe([
                        (0.006f, 0),
                        (0.007f, Length * 0.7f),
                        (0.013f, Length * 0.88f),
                        (0.015f, Length),
                        (0.012f, Length + 0.004f),
                    ])
                    .In(style.Handle)
                + Shape.Torus(0.0075f, 0.0015f).Tipped(90).At(0, Length * 0.35f).In(style.Trim)
                + Shape
                    .Lathe([(0.011f, Length + 0.002f), (0.006f, Length + 0.012f), (0.0005f, Length + 0.016f)])
                    .In(Finish.Soot);
            panel
                .Put(name)
                .Shows(body)
                .Fitted(node => node.Add(new BurnsOn(flames)))
                .Moves(
                    Motion.Slide(Towards.Up, rise).Eased().Taking(1.2f),
                    // From where the rise left it, about its foot.
                    Motion.Turn(Towards.Out, lean, around: Towards.Up * rise).Eased().Taking(1.5f)
                )
                .Sounds(Mechanism.Slider);
            Panel head = panel.At(0, Length);
            // Tongues of a torch's size, not a hearth's, so that the fire stands over the cup and not over all about it.
            head.At(0, 0.012f).Flames(flames, FlameWidth, FlameHeight, tongueSize: TongueSize);
            // The figure stands before the cup, and within the sleeve until the torch comes out.
            head.At(0, -0.02f, 0.012f).SpellSpot(target, glyph, GestureType.Fire, 0.045f, 0.065f);
            return sleeve.Sized(2 * SleeveRadius + 0.01f, sleeveLength);
        }

        /// <summary>A bar of sealing wax across this spot, with a seal in its middle, which fire burns away by its value.</summary>
        public Part WaxSeal(string name, float width, float height) =>
            panel
                .Put(name)
                .Shows(
                    Shape
                        .Slab(
                            Outline.Rect(width, height, 0.01f) + Outline.Circle(height * 0.73f),
                            0.008f,
                            bevel: 0.003f
                        )
                        .In(wax)
                        + panel
                            .Style.Relief(Emblems.Flame.Fit(height * 0.8f), 0.001f)
                            .AllIn(wax.Tinted(0.7f))
                            .At(z: 0.008f)
                )
                .Moves(Motion.Wait(3))
                .Sounds(Mechanism.Dissolve);
    }

    /// <summary>
    /// A torch, once lit, burns on: when the blaze that lit it is put out, as the torch comes to rest, a steady flame of
    /// the same fire takes its place on the cup and lasts as long as the level.
    /// </summary>
    sealed class BurnsOn(string blazeName) : Behaviour
    {
        ParticleSystem? blaze;
        readonly ParticleSystem steady = Lights.Fire(FlameWidth, FlameHeight, TongueSize);
        bool lit;

        protected override void Start()
        {
            Node holder = Node.Find(blazeName)!;
            blaze = holder.GetInChildren<ParticleSystem>();
            new Node("Flame", Node) { LocalPosition = holder.LocalPosition, LocalRotation = holder.LocalRotation }.Add(
                steady
            );
        }

        protected override void Update()
        {
            lit |= blaze!.IsPlaying;
            if (lit && !blaze.IsPlaying && !steady.IsPlaying)
                steady.Play();
        }
    }
}
