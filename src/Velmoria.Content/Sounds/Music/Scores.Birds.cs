using static Velmoria.Content.Sounds.Instrument;

namespace Velmoria.Content.Sounds;

// The owl has lullabies, the crow laments, the phoenix dances.
internal static partial class Scores
{
    /// <summary>A minor, rocking.</summary>
    public static readonly Piece LanternLullaby = new(
        "Lantern Lullaby",
        Tempo: 74,
        Figure: "01231.",
        Lead: MusicBox,
        Second: Flute,
        Verse: "Am E5:2 C5 | F A4:1.5 B4:.5 C5 | C E5 G5 E5 | G D5:3 |"
            + "Dm F5:2 D5 | Am C5:1.5 D5:.5 E5 | Em B4 G4 B4 | Am A4:3",
        Bridge: "F A4 C5 F5 | C E5:2 G5 | Dm A5:1.5 G5:.5 F5 | Am E5:3 |"
            + "F F5 E5 C5 | G D5:2 B4 | Dm A4 D5 F5 | E E5:2 B4"
    );

    /// <summary>E minor, with the brighter sixth of the Dorian mode.</summary>
    public static readonly Piece MothAndMoon = new(
        "Moth and Moon",
        Tempo: 76,
        Figure: "0.123.2.",
        Lead: Celesta,
        Second: Reed,
        Verse: "Em B4 E5 G5:1.5 F#5:.5 | D F#5 D5 A4:2 | C G4 C5 E5:1.5 D5:.5 | G D5:3 B4 |"
            + "Em E5 G5 B5:1.5 G5:.5 | A A5 E5 C#5:2 | Bm D5 F#5:1.5 E5:.5 D5 | Em E5:4",
        Bridge: "G G5:2 D5 G5 | D A5:3 F#5 | Am E5:2 A5 C6 | Em B5:4 |"
            + "C G5:1.5 A5:.5 G5 E5 | G D5:2 G5:2 | Am E5 C5 E5 A5 | Bm F#5:4"
    );

    /// <summary>C minor, a slow procession.</summary>
    public static readonly Piece BlackFeather = new(
        "Black Feather",
        Tempo: 66,
        Figure: "0.1.3.2.",
        Lead: Reed,
        Second: MusicBox,
        Verse: "Cm G5:2 Eb5 C5 | Ab C5:1.5 Eb5:.5 Ab5:2 | Fm Ab5 G5 F5 C5 | G D5:3 G5 |"
            + "Cm C6:2 G5 Eb5 | Fm F5:1.5 G5:.5 Ab5 F5 | G G5 D5 B4 D5 | Cm C5:4",
        Bridge: "Eb G4 Bb4 Eb5:2 | Bb D5:1.5 C5:.5 Bb4:2 | Ab Ab4 C5 Eb5 C5 | Eb Bb4:4 |"
            + "Fm C5 F5 Ab5 F5 | Cm G5:2 Eb5:2 | Db F5 Db5 Ab4 Db5 | G D5:2 B4:2"
    );

    /// <summary>G minor, always falling.</summary>
    public static readonly Piece RainOnSlate = new(
        "Rain on Slate",
        Tempo: 80,
        Figure: "0.3242",
        Lead: MusicBox,
        Second: Reed,
        Verse: "Gm G5 D5 Bb4 | Dm F5 D5 A4 | Eb Eb5:1.5 D5:.5 Bb4 | Bb D5:3 |"
            + "Cm G5 Eb5 C5 | Gm D5:1.5 C5:.5 Bb4 | D A4 D5 F#4 | Gm G4:3",
        Bridge: "Eb G5:2 Bb5 | F A5:2 F5 | Bb F5 D5 F5 | Gm G5:3 |"
            + "Cm Eb5 G5 C6 | Gm Bb5:1.5 A5:.5 G5 | Eb G5 F5 Eb5 | D D5:2 F#5"
    );

    /// <summary>On D, with the flattened second of desert music.</summary>
    public static readonly Piece EmberDance = new(
        "Ember Dance",
        Tempo: 84,
        Figure: "0..2.12.",
        Lead: Zither,
        Second: Flute,
        Verse: "D D5 Eb5:.5 F#5:.5 A5:2 | Gm Bb5:1.5 A5:.5 G5:2 | Cm G5 F#5:.5 G5:.5 Eb5 C5 | D D5:3 A4 |"
            + "Gm Bb4 D5 G5:1.5 A5:.5 | Eb Bb5 G5 Eb5:2 | Cm C5 Eb5:.5 F#5:.5 G5 Eb5 | D D5:4",
        Bridge: "Gm G5:3 D5 | F F5:1.5 G5:.5 A5:2 | Eb G5:2 Eb5 G5 | D F#5:4 |"
            + "Gm Bb5:2 A5 G5 | Cm G5:1.5 F5:.5 Eb5 C5 | Eb Bb4 Eb5 G5:2 | Cm Eb5:4"
    );

    /// <summary>G minor, each phrase climbing higher than the last.</summary>
    public static readonly Piece FromTheAshes = new(
        "From the Ashes",
        Tempo: 78,
        Figure: "012343",
        Lead: Flute,
        Second: Celesta,
        Verse: "Gm G4 Bb4 D5 | F C5:2 A4 | Bb Bb4 D5 F5 | Eb Eb5:2 Bb4 |"
            + "Cm C5 Eb5 G5 | Gm Bb5:1.5 A5:.5 G5 | D A5 F#5 D5 | Gm G5:3",
        Bridge: "Eb G5 Eb5 Bb4 | Bb F5:2 D5 | Cm Eb5 C5 G4 | Gm D5:3 |"
            + "Eb Bb4 Eb5 G5 | F A5:1.5 G5:.5 F5 | C G5 E5 C5 | D D5:3"
    );
}
