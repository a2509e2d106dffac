/*
 * Makes the sounds of success: gems, notes, a face set right, and the unlocking of the cage with
 * its music. Fill stores them in an AudioLib, using Once for the recipes that work on a single
 * Wave and Stereo for those that spread instruments over a Track. Flourish serves two clips with
 * different notes, while Fanfare builds the long closing piece from harp, tune and chords. Notes
 * are given as text separated by single spaces, and times are in seconds from the start of the
 * clip.
 */
using Velmoria.Gameplay;
using static Velmoria.Content.Sounds.Clips;
using static Velmoria.Content.Sounds.Resonance;

namespace Velmoria.Content.Sounds;

/// <summary>Gems, secret notes, and the cage that opens at last.</summary>
internal static class RewardSounds
{
    public static void Fill(AudioLib lib)
    {
        // One clip is made per figure, and the figure is part of the clip's name, which keeps the
        // three names distinct.
        string[] figures = ["A5 D6 E6 A6", "G5 D6 G6 A6", "D6 E6 A6 D7"];
        lib.diamondPickup = [.. figures.Select(notes => Once($"gem {notes}", 1.8f, -10, wave => Gem(wave, notes)))];
        lib.diamondLand = Once("gem lands", 1.8f, -9, Settle);
        lib.notePickup = Once("secret note", 2.2f, -10, TakeNote);
        lib.secretNoteOpen = Stereo("secret note found", 4, track => Flourish(track, "D4 A4 D5 E5 A5 D6", 0.11f))
            .At(-9);
        lib.correctFace = Stereo("right face", 3, track => Flourish(track, "G4 D5 G5", 0.13f)).At(-10);
        lib.velmoriaOpen = Once("cage unlocks", 1.6f, -9, Unlock);
        lib.velmoriaOpenAditional = Once("cage shimmers", 3.6f, -13, Shimmer);
        lib.velmoriaOpenMusic = Stereo("freedom", 8.5f, Fanfare).At(-5, fadeIn: 0.05f, fadeOut: 1.5f);
    }

    static void Gem(Wave wave, string notes)
    {
        wave.Strike(Glass, 0, 0.5f);
        // Four notes 0.07 s apart from 0.03 s put the last at 0.24 s, so the glitter at 0.25 s
        // takes over just as the figure ends.
        wave.Chimes(0.03f, 0.07f, notes, 0.7f, decay: 1.3f);
        wave.Glitter(0.25f, 0.7f, 12, 0.2f);
    }

    static void Settle(Wave wave)
    {
        wave.Tick(Brass, 0, 0.7f);
        wave.Strike(Glass, 0.012f, 0.6f);
        // A gap of 4 ms makes these three notes one struck chord, not a run as in Gem.
        wave.Chimes(0.02f, 0.004f, "D5 A5 D6", 0.4f, decay: 1.7f);
    }

    static void TakeNote(Wave wave)
    {
        wave.Rustle(0, 0.45f);
        wave.Chimes(0.2f, 0.16f, "E5 D5 A5", 0.4f, decay: 1.5f);
    }

    static void Flourish(Track track, string notes, float gap)
    {
        // The harp moves from left to right as the notes rise and the quieter celesta mirrors it:
        // for six notes the harp goes from -0.3 to 0.45. A longer run would carry both further
        // out.
        foreach ((int i, string note) in notes.Split(' ').Index())
        {
            int pitch = Pitch.Parse(note);
            track.Add(Instrument.Harp.Play(pitch, 2, track.Dice), i * gap, pan: i * 0.15f - 0.3f);
            track.Add(Instrument.Celesta.Play(pitch, 2, track.Dice), i * gap, 0.35f, pan: 0.3f - i * 0.15f);
        }
        track.Hall(decay: 2.2f, level: 0.3f);
    }

    /// <summary>The works run and three bolts fall. The door makes its own sound.</summary>
    static void Unlock(Wave wave)
    {
        wave.Ratchet(Brass, 0, 0.4f, 22, 0.3f);
        // The bolts fall at 0.1, 0.25 and 0.4 s, each louder than the last and on a larger piece,
        // so deeper. The big brass strike at 0.42 s rings out from the third.
        for (int bolt = 0; bolt < 3; bolt++)
            wave.Knock(Iron, 0.1f + bolt * 0.15f, 0.6f + bolt * 0.2f, size: 1 + bolt * 0.35f);
        wave.Strike(Brass, 0.42f, 0.45f, size: 2.2f, ring: 2);
    }

    static void Shimmer(Wave wave)
    {
        wave.Whoosh(0, 2.2f, 500, 5000, 0.25f);
        wave.Glitter(0.4f, 2.4f, 22, 0.4f);
    }

    /// <summary>A harp sweeps up, and the menu's tune is heard in the major.</summary>
    static void Fanfare(Track track)
    {
        Dice dice = track.Dice;
        // Ten notes from 0.3 s end at 0.93 s, leaving a breath before the tune enters at 1.1 s.
        foreach ((int i, string note) in "D3 A3 D4 E4 F#4 A4 B4 D5 E5 F#5".Split(' ').Index())
            track.Add(Instrument.Harp.Play(Pitch.Parse(note), 3, dice), 0.3f + i * 0.07f, 0.5f, pan: i * 0.1f - 0.5f);
        // A beat lasts 0.55 s, both in the flute's note length and in the step at the end of the
        // loop, so a new tempo has to change both. The final A5 starts at 1.1 + 4.5 * 0.55 = 3.575
        // s and is held until 5.775 s.
        float at = 1.1f;
        foreach (Note note in Note.Read("A4:.5 D5:.5 E5:.5 F#5:1.5 E5:.5 D5:.5 E5:.5 A5:4"))
        {
            track.Add(Instrument.MusicBox.Play(note.Key, 3, dice), at, 0.7f, pan: 0.2f);
            track.Add(Instrument.Flute.Play(note.Key, note.Beats * 0.55f, dice), at, 0.5f, pan: -0.2f);
            at += note.Beats * 0.55f;
        }
        // These starts are in seconds, not beats, and must be moved by hand if the tempo changes.
        // The second D enters at 3.5 s, just ahead of the last long note, and outlasts it by about
        // 0.2 s.
        foreach (
            (string chord, float start, float span) in new[] { ("D", 0.4f, 2.2f), ("G", 2.6f, 1f), ("D", 3.5f, 2.5f) }
        )
        foreach (int key in Chord.Read(chord).Close)
            track.Add(Instrument.Pad.Play(key, span, dice), start, 0.2f, dice.Range(-0.6f, 0.6f));
        track.Hall(decay: 3, level: 0.35f);
    }
}
