/*
 * Builds the looping backgrounds for the menu, the places and the flight, and stores them in an
 * AudioLib. Fill hands one recipe per loop to Place, which renders it as a stereo clip of Length
 * seconds and gives it a volume and fades. A recipe lays down steady beds, mostly through Wind,
 * then may scatter short sounds over them through Events, and usually calls Hall last, once its
 * layers are in the track. Events takes its chance from the track's own Dice.
 */
using Velmoria.Gameplay;
using static Velmoria.Content.Sounds.Wave;

namespace Velmoria.Content.Sounds;

/// <summary>The air of each place: beds of noise with small events scattered over them, all around the listener.</summary>
internal static class Ambiences
{
    /// <summary>
    /// Seconds in a loop. Study needs a whole, even number here: at 36 the last tick falls at 35.5
    /// s and the next pass starts with one at 0.5 s, so the clock keeps both its step and its
    /// high-low alternation across the seam.
    /// </summary>
    const float Length = 36;

    public static void Fill(AudioLib lib)
    {
        lib.ambientMenu = Place("study", -21, Study);
        lib.ambientOwl = Place("night wood", -25, NightWood);
        lib.ambientCrow = Place("belfry", -23, Belfry);
        lib.ambientPhoenix = Place("embers", -21, Embers);
        lib.ambientDragonGreen = Place("grotto", -22, Grotto);
        lib.ambientDragonYellow = Place("heights", -24, Heights);
        lib.ambientEpilogue = Place("dawn", -24, Dawn);
        lib.endFlyAmbience = Place("flight", -17, Flight);
    }

    static LoadedAudioClip Place(string name, float decibels, Action<Track> recipe) =>
        Clips.Stereo(name, Length, recipe, loops: true).At(decibels, fadeIn: 2.5f, fadeOut: 2);

    /// <summary>A hearth and a slow clock.</summary>
    static void Study(Track track)
    {
        track.Surround(wave => wave.Burn());
        for (int second = 0; second < Length; second++)
        {
            // The tick gets a small wave of its own so that it can be panned to one side, while
            // the fire lies all around. Even seconds strike the smaller piece, which sounds about
            // 0.42 / 0.35 = 1.2 times higher.
            var tick = new Wave(0.15f, track.Dice);
            tick.Strike(Resonance.Wood, 0, size: second % 2 == 0 ? 0.35f : 0.42f, ring: 0.5f);
            track.Add(tick, second + 0.5f, 0.3f, pan: -0.6f);
        }
        track.Hall(decay: 0.8f, level: 0.15f);
    }

    static void NightWood(Track track)
    {
        Wind(track, 330, 0.3f);
        track.Surround(wave => wave.Bed(2600, 0.02f, focus: 0.6f, gusts: 0.9f, swells: 7));
        Events(track, 30, span: 0.9f, level: 0.12f, Cricket);
        track.Hall(decay: 1.4f, level: 0.2f);
    }

    /// <summary>Wind through louvres, old beams, and a bell far off.</summary>
    static void Belfry(Track track)
    {
        Wind(track, 260, 0.3f);
        track.Surround(wave => wave.Bed(620, 0.09f, focus: 18, gusts: 0.6f, swells: 6));
        Events(track, 3, span: 1.5f, level: 0.4f, wave => wave.Creak(Resonance.Wood, 0, 1.3f, 22, 48));
        Events(track, 1, span: 7, level: 0.45f, wave => wave.Strike(Resonance.Iron, 0, size: 2, ring: 20));
        track.Hall(decay: 3, level: 0.3f);
    }

    static void Embers(Track track)
    {
        track.Surround(wave => wave.Burn());
        Wind(track, 480, 0.2f);
        Events(track, 4, span: 2.6f, level: 0.4f, wave => wave.Flare(0, 2.4f));
        track.Hall(decay: 1.8f, level: 0.2f);
    }

    /// <summary>A trickle, and drops falling into a pool.</summary>
    static void Grotto(Track track)
    {
        Wind(track, 150, 0.4f);
        // The same recipe makes both layers. 900 bubbles leave 0.04 s for each 0.05 s sound, so
        // they run together into a trickle; the 26 below come about 1.4 s apart and ten times
        // louder, as single drops.
        Events(track, 900, span: 0.05f, level: 0.05f, Bubble);
        Events(track, 26, span: 0.12f, level: 0.5f, Bubble);
        track.Hall(decay: 3.4f, level: 0.45f);
    }

    /// <summary>Thin cold wind, and chimes hung in it.</summary>
    static void Heights(Track track)
    {
        Wind(track, 520, 0.25f);
        track.Surround(wave => wave.Bed(1050, 0.05f, focus: 22, gusts: 0.7f, swells: 5));
        Events(track, 6, span: 2, level: 0.22f, wave => wave.Glitter(0, 1.4f, 4));
        track.Hall(decay: 2.6f, level: 0.3f);
    }

    static void Dawn(Track track)
    {
        Wind(track, 420, 0.22f);
        Events(track, 16, span: 1.2f, level: 0.1f, Birdsong);
        track.Hall(decay: 1.8f, level: 0.3f);
    }

    static void Flight(Track track)
    {
        Wind(track, 220, 0.8f);
        track.Surround(wave => wave.Bed(950, 0.35f, focus: 0.6f, gusts: 0.6f, swells: 14));
    }

    static void Wind(Track track, float hz, float level) =>
        track.Surround(wave => wave.Bed(hz, level, focus: 0.9f, gusts: 0.55f, swells: 9));

    /// <summary>One event somewhere in each equal share of the loop, so they neither bunch nor keep time.</summary>
    static void Events(Track track, int count, float span, float level, Action<Wave> make)
    {
        // With a count of 4 a share is 9 s, so event 2 with a roll of 0.5 starts at 2.5 * 36 / 4 =
        // 22.5 s. The span is the length of the wave given to the recipe, so the recipe's own
        // times must fit inside it.
        for (int i = 0; i < count; i++)
            track.Place((i + track.Dice.Value()) * Length / count, span, level * track.Dice.Range(0.4f, 1), make);
    }

    static void Cricket(Wave wave)
    {
        // Drawn once, so the three chirps of one cricket agree in pitch. The last runs from 0.54
        // to 0.68 s, within the 0.9 s that NightWood allows.
        Curve pitch = Glide(wave.About(4100, 0.06f));
        for (int chirp = 0; chirp < 3; chirp++)
            wave.Tone(chirp * 0.27f, 0.14f, pitch, Swell, [1], rasp: 1, flutter: 32);
    }

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    static void Bubble(Wave wave)
    {
        // The wide spread makes bubbles of many sizes; one at 1200 Hz climbs to 1920 Hz. The tone
        // takes its span from the wave's length, which lets Grotto use it for both 0.05 s and 0.12
        // s events.
        float hz = wave.About(1200, 0.5f);
        wave.Tone(0, wave.Length * 0.8f, Glide(hz, hz * 1.6f), Burst, [1]);
    }

    static void Birdsong(Wave wave)
    {
        float hz = wave.About(3200, 0.2f);
        // Figure and gap are settled before the loop, so one bird repeats the same three-point
        // phrase in steady time, while the next event draws a new one.
        Curve figure = Glide(wave.About(hz, 0.25f), wave.About(hz, 0.25f), wave.About(hz, 0.25f));
        float gap = wave.About(0.14f, 0.3f);
        for (int i = 0, count = 3 + wave.Dice.Index(3); i < count; i++)
            wave.Tone(i * gap, gap * 0.7f, figure, Swell, [1, 0.05f]);
    }
}
