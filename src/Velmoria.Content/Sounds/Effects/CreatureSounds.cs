/*
 * Synthesises the cries of the animals and the beats of their wings, and stores them in an
 * AudioLib together with how readily four of the cries are heard. Fill passes a recipe to Variants
 * with a length in seconds and a volume; the recipes draw pitch and timing from the wave's dice,
 * so takes can differ. A cry is mostly a gliding tone with breath noise laid along it, and Throat
 * supplies the overtones for the crow and the dragon. The times in a recipe have to fit the length
 * given in Fill.
 */
using Velmoria.Gameplay;
using static Velmoria.Content.Sounds.Clips;
using static Velmoria.Content.Sounds.Wave;

namespace Velmoria.Content.Sounds;

/// <summary>Calls and wing beats.</summary>
internal static class CreatureSounds
{
    public static void Fill(AudioLib lib)
    {
        lib.owlTweet = Variants("owl", 2.2f, -13, Hoot);
        lib.crowTweet = Variants("crow", 1.7f, -15, Caw);
        lib.phoenixTweet = Variants("phoenix", 2, -18, Trill);
        lib.dragonTweet = Variants("dragon", 1.9f, -12, Growl);
        lib.eagleTweet = Variants("eagle", 1.6f, -19, Scream);
        lib.birdClapWings = Variants("feathered wings", 0.4f, -15, Flutter);
        lib.dragonClapWings = Variants("great wings", 0.8f, -11, Beat);

        // The harsher the voice, the more rarely it is heard.
        (lib.owlTweetChance, lib.phoenixTweetChance, lib.dragonTweetChance, lib.crowTweetChance) = (60, 55, 50, 40);
    }

    /// <summary>"Hoo, hu-hoooo": nearly a pure tone, and the last one quavers.</summary>
    static void Hoot(Wave wave)
    {
        float hz = wave.About(410);
        // Measured from the start of the first hoot, so it must stay above that hoot's 0.42 s to
        // leave a silence. At 0.7 the short second hoot spans 0.7 to 0.84 s and the long one
        // starts at 0.9 s.
        float pause = wave.About(0.7f, 0.2f);
        Syllable(0, 0.42f, 0);
        Syllable(pause, 0.14f, 0);
        Syllable(pause + 0.2f, wave.About(0.8f, 0.15f), 0.35f);

        void Syllable(float at, float span, float quaver)
        {
            // The pitch scoops up, settles and droops: from 410 Hz it runs 361, 426, 410, 398,
            // 353. The quaver drives vibrato and rasp together, so the zero passed for the first
            // two hoots leaves them plain.
            Curve pitch = Glide(hz * 0.88f, hz * 1.04f, hz, hz * 0.97f, hz * 0.86f);
            wave.Tone(at, span, pitch, Held, [1, 0.1f, 0.04f], vibrato: quaver / 25, rasp: quaver, flutter: 13);
            wave.Noise(at, span, pitch, Held, 0.2f, focus: 4);
        }
    }

    static void Caw(Wave wave)
    {
        float hz = wave.About(440);
        // The count is rolled once, in the initialiser, not on each pass. Each caw starts 3% lower
        // than the one before, 440 and then 427 Hz, and Throat is worked out again so that its
        // resonances stay put while the voice sinks.
        for (int i = 0, count = 2 + wave.Dice.Index(2); i < count; i++, hz *= 0.97f)
        {
            (float at, float span) = (i * wave.About(0.45f, 0.05f), wave.About(0.3f));
            Curve pitch = Glide(hz * 0.82f, hz * 1.05f, hz, hz * 0.78f);
            wave.Tone(at, span, pitch, Held, Throat(hz, 1500, 2700), vibrato: 0.07f, rasp: 0.85f, flutter: 85);
            wave.Noise(at, span, Glide(1400, 1700, 1200), Held, 0.8f, focus: 2.5f);
        }
    }

    /// <summary>A run of liquid notes up to a long one, with embers falling from it.</summary>
    static void Trill(Wave wave)
    {
        int[] notes = [81, 84, 86, 88, 91];
        float at = 0;
        for (int i = 0; i < 5; i++, at += wave.About(0.11f, 0.2f))
        {
            // The random step may skip ahead or repeat a note, and the cap of 4 keeps the last
            // pass inside the five-note array.
            float hz = Pitch.Hz(notes[Math.Min(wave.Dice.Index(2) + i, 4)]);
            wave.Tone(at, 0.1f, Glide(hz * 0.8f, hz * 1.05f, hz), Swell, [1, 0.12f], 0.7f);
        }
        // The loop leaves its time just past the run, about 0.55 s, and both the long note and the
        // glitter are placed from there.
        float top = Pitch.Hz(93);
        Curve fall = Glide(top * 0.85f, top, top, top * 0.75f);
        wave.Tone(at, 0.85f, fall, Held, [1, 0.2f, 0.05f], vibrato: 0.03f, rasp: 0.3f, flutter: 15);
        wave.Glitter(at + 0.3f, 0.7f, 9, 0.15f);
    }

    static void Growl(Wave wave)
    {
        float hz = wave.About(105, 0.15f);
        float span = wave.About(1.3f, 0.15f);
        // Two voices a slightly wide fifth apart make the growl rough: at 105 Hz the third
        // harmonic of the lower is 315 Hz and the second of the upper 317.1 Hz, so they beat about
        // twice a second. The upper voice is quieter by its own ratio.
        foreach (float size in (float[])[1, 1.51f])
        {
            Curve pitch = Glide(hz * size * 0.75f, hz * size * 1.3f, hz * size * 1.1f, hz * size * 0.65f);
            wave.Tone(0, span, pitch, Held, Throat(hz * size, 380, 950), 1 / size, 0.06f, rasp: 0.8f, flutter: 27);
        }
        wave.Noise(0, span * 1.15f, Glide(500, 1100, 800, 400), Swell, 0.9f, focus: 1.5f);
    }

    static void Scream(Wave wave)
    {
        float hz = wave.About(2100);
        float span = wave.About(1.1f, 0.15f);
        Curve pitch = Glide(hz * 0.8f, hz * 1.08f, hz, hz * 0.94f, hz * 0.86f, hz * 0.7f);
        // A short rising yelp, then 0.04 s of silence before the long falling cry. The breath
        // below follows the cry's own pitch curve, so the two move as one.
        wave.Tone(0, 0.1f, Glide(hz * 0.7f, hz), Swell, [1, 0.3f], 0.6f);
        wave.Tone(0.14f, span, pitch, Held, [1, 0.35f, 0.1f], vibrato: 0.025f, rasp: 0.55f, flutter: 70);
        wave.Noise(0.14f, span, pitch, Held, 0.6f, focus: 9);
    }

    static void Flutter(Wave wave)
    {
        wave.Noise(0, 0.13f, Glide(400, wave.About(1100)), Rising, 0.6f);
        // The downstroke enters at 0.1 s, before the upstroke ends at 0.13 s, which joins the two
        // into one beat.
        wave.Noise(0.1f, 0.2f, Glide(wave.About(340), 160), Burst, 1.4f);
        wave.Rustle(0.05f, 0.25f, 0.25f);
    }

    static void Beat(Wave wave)
    {
        // The same two strokes as Flutter, but lower and slower: the air is gathered until 0.26 s
        // and the push begins at 0.21 s.
        wave.Noise(0, 0.26f, Glide(150, wave.About(520)), Rising, 0.6f);
        wave.Noise(0.21f, 0.5f, Glide(wave.About(210), 80), Burst, 1.5f);
        wave.Noise(0.21f, 0.07f, Glide(900), Burst, 0.6f, focus: 0.7f); // The skin snaps taut.
    }

    /// <summary>The harmonics of a voice, strongest near the throat's two resonances.</summary>
    static float[] Throat(float hz, float low, float high)
    {
        // Harmonics are kept up to 1.8 times the upper resonance: for 440 Hz and 2700 Hz that is
        // 4860 / 440, so 11 of them. A voice pitched above that limit would get an empty array.
        return
        [
            .. Enumerable.Range(1, (int)(high * 1.8f / hz)).Select(n => Near(n * hz, low) + Near(n * hz, high) / 2),
        ];

        // Gives 1 at the resonance and falls away on both sides: an octave above it is 1/15, an
        // octave below 1/4.5.
        static float Near(float hz, float resonance) => 1 / (1 + 14 * MathF.Pow(hz / resonance - 1, 2));
    }
}
