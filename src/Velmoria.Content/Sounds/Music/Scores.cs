using static Velmoria.Content.Sounds.Instrument;

namespace Velmoria.Content.Sounds;

/// <summary>The music, written out. Here are the pieces that frame the story; the theme runs through them.</summary>
internal static partial class Scores
{
    /// <summary>The theme: a waltz in D minor.</summary>
    public static readonly Piece Velmoria = new(
        "Velmoria",
        Tempo: 92,
        Figure: "0.2.3.",
        Lead: MusicBox,
        Second: Flute,
        Verse: "Dm A4 D5 E5 | Bb F5:1.5 E5:.5 D5 | F C5 A4 F4 | C G4:2 A4 |"
            + "Gm Bb4 D5 G5 | Dm F5:1.5 E5:.5 D5 | A E5 A4 C#5 | Dm D5:3",
        Bridge: "F A5:2 F5 | C G5:1.5 F5:.5 E5 | Bb F5:2 D5 | F C5:3 |"
            + "Gm Bb4 D5 F5 | Dm A5:1.5 G5:.5 F5 | Gm G5 F5 D5 | A E5:3"
    );

    /// <summary>F major, unhurried.</summary>
    public static readonly Piece OldTree = new(
        "The Old Tree",
        Tempo: 72,
        Figure: "01232.",
        Lead: Celesta,
        Second: Reed,
        Verse: "F C5 F5 G5 | Am A5:2 E5 | Bb F5 D5 Bb4 | F C5:3 |"
            + "Dm D5 F5 A5 | Gm G5:1.5 F5:.5 D5 | C E5 G5 E5 | F F5:3",
        Bridge: "Dm A5 F5 D5 | Am E5:2 C5 | Bb D5 F5 Bb5 | F A5:3 |"
            + "Gm G5 D5 Bb4 | Dm A4 D5 F5 | Bb F5:1.5 E5:.5 D5 | C G5:3"
    );

    /// <summary>D minor, in small even steps.</summary>
    public static readonly Piece Clockmaker = new(
        "The Clockmaker",
        Tempo: 84,
        Figure: "0.2.1.3.",
        Lead: MusicBox,
        Second: Reed,
        Verse: "Dm D5 A4 F5 A4 | Gm G5 D5 Bb4:2 | C C5 G4 E5 G4 | F F5 C5 A4:2 |"
            + "Bb Bb4 D5 F5 D5 | Gm G5:1.5 F5:.5 D5 Bb4 | A A4 C#5 E5 C#5 | Dm D5:4",
        Bridge: "Bb F5:3 D5 | F C5:2 F5 A5 | Gm G5:3 D5 | Dm F5:2 A5:2 |"
            + "Bb Bb5:2 A5 F5 | C G5:2 E5 C5 | Gm D5:2 G5 F5 | A E5:4"
    );

    /// <summary>The theme, slowed and turned to G major.</summary>
    public static readonly Piece EmptyCages = new(
        "Empty Cages",
        Tempo: 66,
        Figure: "012.3.",
        Lead: Celesta,
        Second: Flute,
        Verse: "G D4 G4 A4 | Em B4:1.5 A4:.5 G4 | C E4 G4 C5 | D A4:2 B4 |"
            + "C C5 E5 G5 | G D5:1.5 C5:.5 B4 | D A4 D4 F#4 | G G4:3",
        Bridge: "Em E5:2 B4 | Bm D5:2 F#5 | C G5:1.5 F#5:.5 E5 | G D5:3 |"
            + "Am C5 E5 A5 | Em G5:1.5 F#5:.5 E5 | C E5 D5 C5 | D A4:3"
    );

    /// <summary>A walking song in D major.</summary>
    public static readonly Piece Homeward = new(
        "Homeward",
        Tempo: 80,
        Figure: "0123.32.",
        Lead: Flute,
        Second: MusicBox,
        Verse: "D F#5:2 E5 D5 | G B4:1.5 D5:.5 G5:2 | D F#5 A5 F#5 D5 | A E5:4 |"
            + "Bm D5:2 F#5 B5 | G B5:1.5 A5:.5 G5 D5 | A E5 A4 C#5 E5 | D D5:4",
        Bridge: "G B4 D5 G5 D5 | F#m C#5 F#5 A5:2 | Em G5 F#5 E5 B4 | Bm D5:2 F#5:2 |"
            + "G G5 F#5 G5 B5 | D A5:2 F#5 D5 | Em E5 G5 F#5 E5 | A E5:2 A4:2"
    );

    /// <summary>The end flight: the theme in D major, broad, over a running harp.</summary>
    public static readonly Piece OpenSky = new(
        "Open Sky",
        Tempo: 96,
        Figure: "01234321",
        Lead: Flute,
        Second: Celesta,
        Verse: "D A4:2 D5 E5 | Bm F#5:2.5 E5:.5 D5 | G B4 D5 G5 B5 | A A5:3 E5 |"
            + "G G5 B5 D6:2 | D A5:2.5 G5:.5 F#5 | A E5 A4 C#5 E5 | D D5:4",
        Bridge: "Bb F5:2 D5 F5 | C G5:3 E5 | D F#5 A5 F#5 D5 | D A5:4 |"
            + "Bb Bb5:2 A5 F5 | C G5:2 E5 G5 | G B5:2 G5 D5 | A E5:2 A5:2"
    );
}
