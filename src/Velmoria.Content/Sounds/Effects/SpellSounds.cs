/*
 * Makes the sounds of the wand: its hum and sparks, a failed cast, the spells, and a few magical
 * effects on the boards. Fill stores them in an AudioLib, and Cast turns a spell into a pair of
 * clips, the effect and a quieter tune of chimes. Both clips of a pair start from the same zero,
 * so the times in an effect recipe can be matched with its tune's gap. The continuous sounds are
 * built from beds that fill the wave, the others from strokes placed in seconds.
 */
using Velmoria.Gameplay;
using static Velmoria.Content.Sounds.Clips;
using static Velmoria.Content.Sounds.Wave;

namespace Velmoria.Content.Sounds;

/// <summary>The wand. All the entries of a cast are played together: what the spell does, and a tune of its own.</summary>
internal static class SpellSounds
{
    public static void Fill(AudioLib lib)
    {
        lib.magicCastingDrone = Loop("wand", 6, -19, Hum, fade: 0.45f);
        lib.magicCastingSparkles = Variants("sparkle", 0.5f, -27, wave => wave.Glitter(0, 0.08f, 20), count: 6);
        lib.magicCastFail = Once("fizzle", 1.1f, -13, Fizzle);
        lib.magicCastUnlock = Cast("unlock", Unlatch, "D5 G5 A5 D6", gap: 0.09f);
        lib.magicCastReveal = Cast("reveal", Unveil, "A5 C6 D6 E6 G6 A6 C7 E7", gap: 0.075f);
        lib.magicCastFire = Cast("fire", wave => wave.Flare(0, 2.2f), "D4 A4 D5", gap: 0.05f);
        lib.magicCastFreeze = Cast("freeze", Frost, "E7 B6 A6 E6 B5", gap: 0.12f);
        // The chimes fall at 0.08 and 0.28 s, so the low D3 lands with the blow that Shove places
        // at 0.26 s.
        lib.magicCastForce = Cast("force", Shove, "D4 D3", gap: 0.2f);
        lib.magicCastSecret = Cast("secret", Choir, "D5 A5 G#5 E6 A6", gap: 0.19f);

        // Loops of 4 s and 5 s started together line up again only after 20 s, which hides the
        // repetition.
        lib.level1004DragonIce =
        [
            Loop("ice breath", 4, -14, Gale, fade: 0.5f),
            Loop("ice cracks", 5, -19, Rime, fade: 0.5f),
        ];
        lib.level1006Fire = Once("board fire", 1.6f, -8, wave => wave.Flare(0, 1.4f));
        lib.noteShowingSound = Mono("reading", 8, Reverie, loops: true).At(-21, fadeIn: 1.2f, fadeOut: 1.2f);
    }

    static LoadedAudioClip[] Cast(string spell, Action<Wave> effect, string tune, float gap) =>
        [
            Once($"{spell} spell", 2.6f, -7, effect),
            Once($"{spell} tune", 2.8f, -13, wave => wave.Chimes(0.08f, gap, tune, decay: 1.7f)),
        ];

    /// <summary>An open fifth, sung by glass.</summary>
    static void Hum(Wave wave)
    {
        // Level falls as pitch rises, so the high notes do not stand out: D3 at about 147 Hz gets
        // 1.02 and D5, two octaves up, a quarter of that.
        foreach (int note in (int[])[50, 57, 62, 69, 74])
            wave.Bed(Pitch.Hz(note), 150 / Pitch.Hz(note), focus: 90);
        wave.Bed(5200, 0.025f, focus: 2, gusts: 0.4f);
    }

    static void Reverie(Wave wave)
    {
        // D, A, E and A, weighted like Hum but with a much tighter focus, so the notes come out
        // purer.
        foreach (int note in (int[])[62, 69, 76, 81])
            wave.Bed(Pitch.Hz(note), 300 / Pitch.Hz(note), focus: 250);
        wave.Glitter(0, wave.Length, 0.7f, 0.1f);
    }

    static void Fizzle(Wave wave)
    {
        // Pitch and hiss both fall, the reverse of the rising noise that opens Unlatch and Shove,
        // so the cast seems to lose its force.
        wave.Tone(0, 0.6f, Glide(520, 400, 190), Burst, [1, 0.3f, 0.12f], 0.6f, vibrato: 0.04f, flutter: 17);
        wave.Noise(0, 0.7f, Glide(3800, 900), Burst, 0.4f);
        wave.Scatter(0.05f, 0.5f, 25, t => wave.Crackle(t, 2400, 0.5f));
    }

    static void Unlatch(Wave wave)
    {
        wave.Noise(0, 0.4f, Glide(500, 2600), Rising, 0.4f);
        wave.Ratchet(Resonance.Brass, 0.1f, 0.25f, 20, 0.4f);
        // The catch gives way after the ratchet's span ends at 0.35 s, and the glitter follows at
        // 0.4 s, once the lock has opened.
        wave.Knock(Resonance.Iron, 0.38f);
        wave.Glitter(0.4f, 1, 12, 0.2f);
    }

    static void Unveil(Wave wave)
    {
        wave.Whoosh(0, 1.7f, 700, 4500, 0.15f);
        foreach (int note in (int[])[69, 76, 81])
            wave.Tone(0, 2.2f, Glide(Pitch.Hz(note)), Swell, [1, 0.15f], 0.14f, rasp: 0.4f, flutter: 9);
        wave.Glitter(0.5f, 1.4f, 16, 0.2f);
    }

    static void Frost(Wave wave)
    {
        wave.Noise(0, 1.6f, Glide(6500, 3000, 2200), Burst, 0.5f, focus: 2);
        wave.Noise(0, 2, Glide(1500, 950), Swell, 0.25f, focus: 16);
        // The cracks fade as they go, from about 1.0 at 0.05 s to 0.1 at 1.35 s. The scatter must
        // end before 1.5 s, where this level would pass zero and turn negative.
        wave.Scatter(0.05f, 1.3f, 32, t => Crack(wave, t, 0.7f * (1.5f - t)));
    }

    /// <summary>
    /// The roll scales the level down by chance and the wide spread of sizes varies the pitch, so
    /// the cracks do not sound alike. The very short ring keeps them dry. Frost passes a fading
    /// level, Rime a constant one.
    /// </summary>
    static void Crack(Wave wave, float at, float level) =>
        wave.Strike(Resonance.Glass, at, level * wave.Dice.Value(), wave.About(0.7f, 0.5f), ring: 0.12f);

    static void Shove(Wave wave)
    {
        // The rush of air gathers until 0.3 s and overlaps the blow at 0.26 s, so no gap opens
        // before the hit.
        wave.Noise(0, 0.3f, Glide(220, 1300), Rising, 0.6f);
        wave.Tone(0.26f, 1.2f, Glide(150, 70, 52, 45), Burst, [1, 0.55f, 0.3f, 0.12f]);
        wave.Noise(0.26f, 1.5f, Glide(900, 220, 110), Burst, 1.1f, focus: 0.7f);
    }

    static void Choir(Wave wave)
    {
        // The voices enter 0.08 s apart from the lowest up. The fifth starts at 0.32 s and ends at
        // 2.52 s, just inside the 2.6 s that Cast gives an effect.
        foreach ((int i, int note) in ((int[])[50, 57, 64, 68, 73]).Index())
            wave.Tone(i * 0.08f, 2.2f, Glide(Pitch.Hz(note)), Swell, [1, 0.5f, 0.3f, 0.08f], vibrato: 0.005f);
        wave.Whoosh(0, 2, 3500, 900, 0.8f);
    }

    static void Gale(Wave wave)
    {
        // Three bands make up the breath: a broad hiss, a narrower whistle around 900 Hz, and a
        // low body beneath them.
        wave.Bed(2600, 0.6f, focus: 0.9f, gusts: 0.2f);
        wave.Bed(900, 0.5f, focus: 7, gusts: 0.3f);
        wave.Bed(240, 0.5f);
    }

    static void Rime(Wave wave)
    {
        wave.Bed(6000, 0.06f, focus: 3, gusts: 0.3f);
        wave.Scatter(0, wave.Length, 22, t => Crack(wave, t, 1));
    }
}
