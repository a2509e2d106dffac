/*
 * Describes what a perched creature does as a function from seconds to a posture, with no state
 * kept between calls, so any moment can be sampled in any order. Repertoire builds the set for one
 * creature, and the idles shape their movements with Hold, which the flights use too. At calls the
 * idle's own act and lays breath, blinks and a slow tail swing over it. These layers, like the
 * acts, must be back at zero when the idle ends, or the next one would start with a jump.
 */
namespace Velmoria.Content.Creatures;

/// <summary>One way of passing the time on a perch. Each begins and ends sitting still, so any can follow any other.</summary>
sealed record Idle(float Seconds, float Weight, Func<float, Posture> Act, params float[] Blinks)
{
    /// <summary>
    /// A target: At adjusts it so that whole breaths fit the idle.
    /// </summary>
    const float BreathSeconds = 2.4f;

    /// <summary>
    /// Seconds from the start of the idle at which its sound is due, or null for silence.
    /// </summary>
    public float? CallsAt { get; init; }
    public float? ClapsAt { get; init; }

    /// <param name="reach">Degrees that the head can turn.</param>
    /// <param name="quickness">1 for a bird's jerks, less for a heavier neck.</param>
    public static Idle[] Repertoire(float reach, float quickness)
    {
        // Seconds for a turn of the head: 0.12 at quickness 1.8. LookAbout sets the limit, since
        // its last hold lets go at 4.1 and takes twice this long, which must end by 5.5. So this
        // may be 0.7 at most, and quickness no less than about 0.32.
        float turn = 0.22f / quickness;
        // Two cages allow only the first three, and take the third in place of all that follow.
        return [Rest(turn), Call(), LookAbout(reach, turn), Wonder(turn), Ruffle(), Preen(reach), Doze()];
    }

    public Posture At(float time)
    {
        Posture posture = Act(time);
        // Rounding to whole breaths brings the sine back to zero at the end: 4 seconds hold 4 /
        // 2.4 = 1.67, rounded to 2 breaths.
        float breath = MathF.Sin(time / Seconds * MathF.Round(Seconds / BreathSeconds) * MathF.Tau);
        float blink = posture.Blink;
        // The greater value wins, as a sum could shut an already closed eye past 1. A blink at 2.1
        // is shut by 2.2 and open again by 2.34.
        foreach (float start in Blinks)
            blink = MathF.Max(blink, Hold(time, start, start + 0.14f, 0.1f));
        return posture with
        {
            Blink = blink,
            Swell = posture.Swell + 0.25f * breath,
            Look = posture.Look with { X = posture.Look.X - 0.8f * breath },
            TailSwing = posture.TailSwing + 9 * MathF.Sin(time / Seconds * MathF.Tau),
        };
    }

    /// <summary>Rises to 1 from one time and falls again from another, taking <paramref name="ramp"/> seconds each way.</summary>
    public static float Hold(float time, float from, float until, float ramp) =>
        Scalar.SmoothStep(from, from + ramp, time) - Scalar.SmoothStep(until, until + ramp, time);

    static Idle Rest(float turn) => new(4, 3, t => new() { Look = new Vector3(2, -9, 4) * Hold(t, 1, 3, turn) }, 2.1f);

    /// <summary>
    /// For a reach of 48 the head goes to 48 degrees, then to -33.6 on the other side.
    /// </summary>
    static Idle LookAbout(float reach, float turn) =>
        new(
            5.5f,
            3,
            t =>
                new()
                {
                    Look =
                        new Vector3(-3, reach, 0) * Hold(t, 0.3f, 1.9f, turn * 2)
                        + new Vector3(4, -0.7f * reach, 0) * Hold(t, 2.3f, 4.1f, turn * 2),
                },
            0.3f,
            2.2f,
            4.3f
        );

    /// <summary>
    /// The second tilt comes in at 1.8 just as the first lets go, over the same ramp, so the head
    /// rolls straight from 22 to -16 without stopping upright.
    /// </summary>
    static Idle Wonder(float turn) =>
        new(
            4.5f,
            2.5f,
            t =>
                new()
                {
                    Look =
                        new Vector3(-4, 6, 22) * Hold(t, 0.4f, 1.8f, turn * 1.5f)
                        + new Vector3(3, -6, -16) * Hold(t, 1.8f, 3.4f, turn * 1.5f),
                    Lean = 2.5f * Hold(t, 0.3f, 3.4f, 0.6f),
                    Paw = 0.6f * Hold(t, 0.6f, 3, 0.5f),
                },
            1.3f,
            2.7f,
            3.05f
        );

    static Idle Call() =>
        new(
            3,
            1.2f,
            t =>
            {
                float stretch = Hold(t, 0.3f, 1.9f, 0.4f);
                // Two notes. The first has faded by 1.17, before the second starts at 1.3, so
                // their sum stays within 1.
                float voice = Hold(t, 0.75f, 1.05f, 0.12f) + Hold(t, 1.3f, 1.75f, 0.15f);
                return new()
                {
                    Look = new(-9 * stretch - 7 * voice, 0, 0),
                    Lean = 3 * voice,
                    Gape = voice,
                    Swell = stretch,
                    Shrug = 0.3f * voice,
                    TailLift = 8 * voice,
                    Blink = 0.3f * voice,
                };
            },
            2.5f
        )
        {
            // The moment the first note begins to open the beak.
            CallsAt = 0.75f,
        };

    static Idle Ruffle() =>
        new(
            3.2f,
            1,
            t =>
            {
                // Swings between -1 and 1 nearly five times a second. It runs from 0.9 to 1.95,
                // while the shrug below is fully held, so the shrug stays between 0.6 and 1.
                float shiver = Hold(t, 0.9f, 1.7f, 0.25f) * MathF.Sin(t * 30);
                return new()
                {
                    Shrug = 0.8f * Hold(t, 0.3f, 2, 0.5f) + 0.2f * shiver,
                    Swell = 1.4f * Hold(t, 0.2f, 2.1f, 0.6f),
                    Rock = 1.5f * shiver,
                    Look = new(0, 12 * shiver, 0),
                    TailSwing = 10 * shiver,
                    Blink = Hold(t, 0.8f, 1.9f, 0.15f),
                };
            }
        )
        {
            // Just after the shiver sets in.
            ClapsAt = 0.95f,
        };

    static Idle Preen(float reach) =>
        new(
            4.5f,
            1,
            t =>
            {
                float down = Hold(t, 0.3f, 3.2f, 0.7f);
                // From 0 to 1, and confined to 1.1 to 3 seconds, when the head is fully down.
                float nibble = Hold(t, 1.1f, 2.8f, 0.2f) * (0.5f + 0.5f * MathF.Sin(t * 17));
                return new()
                {
                    Look = new Vector3(24 + 5 * nibble, 0.85f * reach, 0) * down,
                    Shrug = 0.4f * down,
                    Gape = 0.3f * nibble,
                    Blink = 0.7f * down,
                };
            }
        );

    static Idle Doze() =>
        new(
            6,
            0.7f,
            t =>
            {
                // Hold has one ramp for both ways, but here sleep comes over 2.3 seconds and
                // breaks in 0.3. The two blinks follow the waking, and the last is over by 5.69.
                float sleep = Scalar.SmoothStep(0.3f, 2.6f, t) - Scalar.SmoothStep(4.4f, 4.7f, t);
                return new()
                {
                    Look = new Vector3(11, 0, 4) * sleep,
                    Blink = sleep,
                    Swell = 0.6f * sleep,
                };
            },
            5.1f,
            5.45f
        );
}
