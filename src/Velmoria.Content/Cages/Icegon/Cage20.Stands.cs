using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage20
{
    /// <summary>The letter wheels' faces: a snowflake at stop 0, then the five letters that spell both words.</summary>
    static readonly Outline[] letterFaces = [Emblems.Snowflake, .. Symbols.Letters(Level20.Alphabet)];

    /// <summary>
    /// A stand for a star under a word in dark glass, which lights as the stand is turned and fades when it stops;
    /// below, four letter wheels, and the door that they open over a charm. Naga's is lit by the second star's stand,
    /// gela's by the first's.
    /// </summary>
    void Stand(Panel bay, string word, int star)
    {
        string title = char.ToUpperInvariant(word[0]) + word[1..];
        Panel front = bay.Box(null, 0.25f, 0.44f, 0.1f, cell: 0.03f);
        front.At(y: 0.01f).CloseUp($"{word}Zoom", $"cam{title}", 0.27f, 0.44f, above: 10);

        Panel sign = front.At(y: 0.17f);
        Outline letters = Outline.Text(word.ToUpperInvariant(), 0.034f);
        sign.Add(
            Shape.Sheet(Outline.Rect(0.2f, 0.055f, 0.01f)).At(z: Fittings.Film).In(Finish.Soot)
                + Style.Bezel(Outline.Rect(0.2f, 0.055f, 0.01f), width: 0.005f)
        );
        sign.At(z: 0.001f).Glowing($"{word}Glow", Shape.Sheet(letters), light: new(0.5f, 1.2f, 2.4f), glass: 0x101820);

        Panel stand = front.At(y: 0.085f);
        stand.Put($"star{star}Holder");
        stand.Add(Style.Relief(Motifs.TurnArrow(0.052f, 40, 140, 0.002f).Radial(2), 0.0006f));
        Shape plate =
            Shape.Sheet(Outline.Circle(0.036f), cell: 0.012f).In(Style.Enamel)
            + Shape.Sheet(Outline.Star(6, 0.032f, 0.016f).Rim(0.0012f)).At(z: Fittings.Film).In(Style.Structure);
        stand.Turntable($"star{star}Static", $"star{star}Click", 0.04f, plate);
        stand.At(z: 0.02f).Area($"star{star}Place", 0.09f, 0.09f, depth: 0.03f);
        // Straight down onto the star printed on the plate, point to point.
        this[$"star{star}Static"]
            .Panel.At(z: 0.009f)
            .Seated($"star{star}Placed", StarModel)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f));

        Panel dials = front.At(y: -0.035f);
        dials.Put($"{word}Holder");
        dials.WheelRow(
            Numbered($"{word}Rots_", 4),
            Numbered($"{word}RotsClick_", 4),
            Axis.Forward,
            [.. Enumerable.Repeat(letterFaces, 4)]
        );

        Panel niche = front.At(y: -0.14f);
        Outline doorway = Outline.Rect(0.11f, 0.075f, 0.006f);
        niche
            .Recess(doorway, depth: 0.03f, bezel: 0.003f)
            .At(z: 0.01f)
            .Pickup(
                $"pickupSis{(word == "naga" ? 1 : 2)}",
                CharmModel(word == "naga" ? 0 : 1),
                width: 0.07f,
                height: 0.06f
            );
        niche.HingedDoor($"{word}Door", doorway, Towards.Down, emblem: Style.Relief(Emblems.Moon.Fit(0.03f)));
    }
}
