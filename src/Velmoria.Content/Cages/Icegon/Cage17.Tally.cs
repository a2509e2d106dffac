using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage17
{
    const float TallyRow = -0.152f,
        TallyPitch = 0.018f,
        TallyFirstPip = 0.03f,
        TallyFace = 0.0033f,
        RingArrowHeight = 0.0082f;

    /// <summary>Half a round of arrow on the ring, saying which way it turns.</summary>
    static Outline RingArrow => Motifs.TurnArrow((RingOuter + RingInner) / 2, 90, -90, width: 0.0045f);

    /// <summary>The tally's first words: turn the ring, then...</summary>
    static Outline Told =>
        Motifs.TurnArrow(0.0075f, 200, -60, width: 0.0018f).At(-0.062f) + Motifs.Arrow(0.009f).At(-0.03f);

    /// <summary>The tally's windows: a button's sign, then one pip for each button of the order.</summary>
    static Outline TallyWindows =>
        (Outline.Circle(0.0064f).Rim(0.0014f) + Outline.Circle(0.003f)).At(TallyFirstPip - TallyPitch)
        + Outline.Each(
            Level17.dragonButtonSolution.Length,
            i => Outline.Circle(0.0042f).At(TallyFirstPip + i * TallyPitch)
        );

    /// <summary>
    /// The silver strip under the ring that reads from left to right: turn the ring, then press, five times. A strip
    /// of lamps slides behind it a window at a time, so that its lit windows are seen in any still.
    /// </summary>
    Shape TallyPlate
    {
        get
        {
            Outline strip = Outline.Rect(0.218f, 0.024f, 0.005f);
            return Shape.Sheet(strip).At(z: 0.0004f).In(Finish.Soot)
                + Shape.Slab(strip - TallyWindows, 0.0016f, bevel: 0.0004f).At(z: 0.0016f).In(Style.Structure)
                + Shape.Sheet(Told).At(z: TallyFace).In(Style.Enamel)
                + Shape.Sheet(TallyWindows.Rim(0.0007f) - TallyWindows).At(z: TallyFace).In(Style.Handle);
        }
    }

    /// <summary>
    /// The lamps behind the tally, one more than there are pips: at rest all lie hidden to the left, and each step to
    /// the right brings one more into a window, the button sign first.
    /// </summary>
    void Tally(Panel row)
    {
        int lamps = Level17.dragonButtonSolution.Length + 1;
        row.At(TallyFirstPip, 0, 0.0009f)
            .Put("midCube")
            .Shows(Shape.Sheet(Lamps(lamps)).In(LetterInk))
            .Moves(Motion.Slide(Towards.Right, lamps * TallyPitch).Taking(0.4f));
        // While the glows play their order the lamps burn cold, as the figures do; for the presses, warm.
        this["midCube"]
            .Carry(
                "midCubeChase",
                Shape.Sheet(Lamps(lamps)).At(z: Fittings.Film).In(ChaseInk),
                row.At(TallyFirstPip, 0, 0.0009f).Pose,
                (node, cold) => node.Add(new LitWhile(cold, () => Level17.Chasing))
            );
    }

    /// <summary>The figures' cold light, brighter, so that the small pips tell against the silver round them.</summary>
    static readonly Finish ChaseInk = Finish.Glow(new(0.9f, 1.7f, 3f));

    static Outline Lamps(int lamps) => Outline.Each(lamps, i => Outline.Circle(0.0076f).At(-(i + 2) * TallyPitch));

    /// <summary>
    /// While the ring waits to be turned, at first or after a wrong press has sent it home, the tally's turn sign and
    /// the ring's own arrow glow softly. A button pressed then is refused with the padlock, and they flash with it, so
    /// that the eye is sent to what comes first and not left at the lock.
    /// </summary>
    void TurnSignsFlash(Panel row)
    {
        Func<bool> refused = () => LevelBase17.buttonsGlow_List.Contains(LevelBase.lastRefused!);
        Func<bool> waiting = () =>
            LevelBase17.rotator.visible && LevelBase17.rotator.usable && !LevelBase17.buttonsGlow_1.usable;
        this["board"]
            .Carry(
                "tallyTurnFlash",
                Shape.Sheet(Told).At(z: TallyFace + Fittings.Film).In(Flash),
                row.Pose,
                (node, sign) => node.Add(new Flashes(sign, refused, waiting))
            );
        this["rotator"]
            .Carry(
                "rotatorArrowFlash",
                Shape.Sheet(RingArrow).At(z: RingArrowHeight + Fittings.Film).In(Flash),
                this["rotator"].Panel.Pose,
                (node, arrow) => node.Add(new Flashes(arrow, refused, waiting))
            );
    }

    static readonly Finish Flash = Finish.Glow(new(2.8f, 1.5f, 0.4f));

    /// <summary>A light shown only while its test holds.</summary>
    sealed class LitWhile(Node light, Func<bool> on) : Behaviour
    {
        protected override void LateUpdate() => light.Active = on();
    }

    /// <summary>
    /// A light that glows softly while it waits, and pulses bright for as long as the padlock stays after each refusal
    /// that the test picks out.
    /// </summary>
    sealed class Flashes(Node light, Func<bool> refused, Func<bool> waiting) : Behaviour
    {
        const float Soft = 0.35f;

        Color lit;
        int seen;
        float age = RefusalMark.Seconds;

        protected override void Start()
        {
            lit = light.Get<MeshRenderer>()!.Materials[0].Color;
            seen = LevelBase.refusals;
            light.Active = false;
        }

        protected override void LateUpdate()
        {
            if (LevelBase.refusals != seen)
            {
                seen = LevelBase.refusals;
                if (refused())
                    age = 0;
            }
            else
                age += Time.Delta;
            bool flashing = age < RefusalMark.Seconds;
            light.Active = flashing || waiting();
            if (light.Active)
                light.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(
                    Color.Black,
                    lit,
                    flashing ? 0.7f + 0.3f * MathF.Cos(MathF.Tau * 3 * age) : Soft
                );
        }
    }
}
