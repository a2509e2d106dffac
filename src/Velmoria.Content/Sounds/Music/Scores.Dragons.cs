using static Velmoria.Content.Sounds.Instrument;

namespace Velmoria.Content.Sounds;

// The green dragon keeps to five notes; the yellow one has wide, cold intervals.
internal static partial class Scores
{
    /// <summary>The five notes of E minor.</summary>
    public static readonly Piece JadePool = new(
        "Jade Pool",
        Tempo: 68,
        Figure: "0.1.2.4.",
        Lead: Zither,
        Second: Flute,
        Verse: "Em E5:1.5 G5:.5 B5:2 | G A5:.5 G5:.5 D5 B4:2 | Am A4 E5 A5:1.5 G5:.5 | Em E5:3 B4 |"
            + "C E5:1.5 G5:.5 A5 G5 | G D5 B4:.5 D5:.5 G5:2 | D A5:1.5 E5:.5 D5:2 | Em E5:4",
        Bridge: "G B4:2 D5 G5 | D A5:3 D5 | C E5:2 G5 A5 | Em B5:4 |"
            + "Am A5:1.5 G5:.5 E5:2 | G D5:1.5 E5:.5 B4:2 | Am A4:2 E5:2 | Bm D5:2 B4:2"
    );

    /// <summary>The same five notes, from G.</summary>
    public static readonly Piece MossAndGold = new(
        "Moss and Gold",
        Tempo: 72,
        Figure: "01.24.",
        Lead: Flute,
        Second: Zither,
        Verse: "G D5:2 B4 | Em E5:1.5 D5:.5 B4 | C G4 A4:.5 B4:.5 E5 | G D5:3 |"
            + "Em G5:2 E5 | Am A5:1.5 G5:.5 E5 | D D5 B4:.5 A4:.5 A4 | G G4:3",
        Bridge: "Em B5 G5:.5 A5:.5 E5 | Bm D5:2 B4 | C E5 G5:.5 A5:.5 G5 | G D5:3 |"
            + "Am A4 E5 A5 | Em G5:1.5 E5:.5 B4 | C E5:.5 G5:.5 E5 D5 | D A4:3"
    );

    /// <summary>B minor, in open fifths.</summary>
    public static readonly Piece HighPass = new(
        "The High Pass",
        Tempo: 70,
        Figure: "0.1.4.1.",
        Lead: Flute,
        Second: Celesta,
        Verse: "Bm B4:2 F#5:2 | G G5:1.5 F#5:.5 D5:2 | D D5:2 A5:2 | A A5:1.5 F#5:.5 E5:2 |"
            + "Em E5:2 B5:2 | G B5 A5 G5 D5 | F#m F#5:2 C#5 A4 | Bm B4:4",
        Bridge: "G D5 G5 D5 B4 | D A4 D5 F#5:2 | Em G5 E5 B4 E5 | Bm F#5:4 |"
            + "G B4 D5 G5:2 | A A5 E5 C#5:2 | E B4 E5 G#5 E5 | F#m F#5:2 C#5:2"
    );

    /// <summary>D major, with the raised fourth of the Lydian mode.</summary>
    public static readonly Piece WinterSun = new(
        "Winter Sun",
        Tempo: 70,
        Figure: "0124.3",
        Lead: Celesta,
        Second: Reed,
        Verse: "D A4 D5 F#5 | E G#5:2 E5 | F#m F#5 C#5 A4 | E B4:3 |"
            + "Bm D5 F#5 B5 | A A5:1.5 G#5:.5 E5 | E G#5 E5 B4 | D D5:3",
        Bridge: "Bm F#5:2 D5 | F#m A5:2 F#5 | G G5 B5 G5 | D F#5:3 |"
            + "Em E5 G5 B5 | Bm B5:1.5 A5:.5 F#5 | G G5 D5 B4 | A E5:3"
    );
}
