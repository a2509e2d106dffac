/*
 * Makes the short sounds of the interface and of objects in the hand, and stores them in an
 * AudioLib. Fill pairs a recipe with a length and a volume, through Once for a single clip,
 * Variants for several takes and Loop for sounds that last as long as the action. The recipes
 * below it place Foley strokes on a timeline in seconds, and their order and small overlaps are
 * what make the parts sound like one movement.
 */
using Velmoria.Gameplay;
using static Velmoria.Content.Sounds.Clips;
using static Velmoria.Content.Sounds.Resonance;

namespace Velmoria.Content.Sounds;

/// <summary>The camera, the screens, and things that are picked up. These are heard most often, so they are the quietest.</summary>
internal static class HandlingSounds
{
    public static void Fill(AudioLib lib)
    {
        lib.buttonClick = Once("button", 0.25f, -13, Click);
        lib.zoomIn = Once("zoom in", 0.8f, -20, wave => wave.Whoosh(0, 0.7f, 330, 950));
        lib.zoomOut = Once("zoom out", 0.8f, -21, wave => wave.Whoosh(0, 0.7f, 850, 280));
        lib.move = Loop("orbit", 3, -27, wave => wave.Bed(380, gusts: 0.2f), fade: 0.4f);
        lib.arCageDrag = Loop("cage drag", 2, -19, wave => wave.Rub(Wood));
        lib.levelLocked = Once("locked", 0.8f, -10, Rattle);
        lib.refused = Once("refused", 0.5f, -14, Dud);

        lib.itemPickup = Variants("item", 1.2f, -11, Lift);
        lib.keyInsert = Once("key", 1.1f, -8, InsertKey);
        lib.squarePicker = Variants("picker", 0.7f, -10, Grab);

        lib.noteOpen = Once("note open", 0.7f, -12, wave => Unfold(wave, 0.5f));
        lib.noteClose = Once("note close", 0.6f, -13, Fold);
        lib.notePickup2 = Once("note taken", 0.9f, -12, wave => Unfold(wave, 0.7f));
        lib.suitcaseLetters = Variants("letters", 0.9f, -12, Leaf);
    }

    static void Click(Wave wave)
    {
        wave.Strike(Wood, 0, size: 0.45f, ring: 0.6f);
        // Only 4 ms after the wood, so the ear takes the brass as part of the same click.
        wave.Tick(Brass, 0.004f, 0.25f);
    }

    // A press that meets a part held fast: a short knock with no ring to it.
    static void Dud(Wave wave)
    {
        wave.Knock(Wood, 0, 0.7f, size: 1.4f);
        wave.Tick(Iron, 0.012f, 0.2f);
    }

    static void Rattle(Wave wave)
    {
        wave.Knock(Iron, 0);
        wave.Tick(Brass, 0.07f, 0.4f);
        // The second knock is on a larger piece, so it sounds lower, and the lighter brass tick
        // between the two suggests loose play in the catch.
        wave.Knock(Iron, 0.16f, 0.8f, size: 1.2f);
    }

    static void Lift(Wave wave)
    {
        wave.Strike(Brass, 0, 0.5f, size: 0.7f, ring: 0.5f);
        wave.Whoosh(0.02f, 0.35f, 900, 2800, 0.25f);
        // The pairs are fourths and fifths, so whichever is picked sounds open and sits well with
        // the others when items are taken in quick succession.
        wave.Chimes(0.1f, 0.09f, wave.Dice.Pick(["D5 A5", "E5 A5", "G5 D6", "A5 E6"]), 0.5f);
    }

    static void InsertKey(Wave wave)
    {
        wave.Tick(Brass, 0, 0.6f);
        // The key slides in from 0.04 to 0.44 s while its pitch sinks to 0.8 of the start. The
        // ratchet inside that stroke rounds 0.32 * 13 to 4 ticks, all over before the final knock
        // at 0.46 s.
        wave.Scrape(Brass, 0.04f, 0.4f, 0.25f, bend: 0.8f);
        wave.Ratchet(Iron, 0.1f, 0.32f, 13, 0.45f);
        wave.Knock(Brass, 0.46f);
    }

    static void Grab(Wave wave)
    {
        wave.Ratchet(Brass, 0, 0.15f, 26, 0.5f);
        wave.Knock(Stone, 0.17f, size: 0.7f);
    }

    static void Unfold(Wave wave, float span)
    {
        wave.Rustle(0, span);
        // The sheet pulls flat at 70% of the span, so a longer span delays this thump too: 0.35 s
        // for 0.5 and 0.49 s for 0.7. It lasts 0.09 s more, and the clip must be long enough to
        // hold it.
        wave.Noise(span * 0.7f, 0.09f, Wave.Glide(900, 500), Wave.Burst, 0.7f);
    }

    static void Fold(Wave wave)
    {
        wave.Rustle(0, 0.3f);
        // The fold is pressed shut just before the rustle ends, and lower than the opening thump
        // of Unfold.
        wave.Noise(0.27f, 0.12f, Wave.Glide(420, 220), Wave.Burst, 0.9f);
    }

    static void Leaf(Wave wave)
    {
        // The spacing is rolled anew for each sheet and multiplied by its number, so the first
        // always starts at 0 and the third strays furthest, around 0.34 s.
        for (int sheet = 0; sheet < 3; sheet++)
            wave.Rustle(sheet * wave.About(0.17f, 0.25f), 0.3f, wave.About(1, 0.4f));
    }
}
