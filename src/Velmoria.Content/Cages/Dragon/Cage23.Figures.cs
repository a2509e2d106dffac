using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage23
{
    const float DrumRadius = 0.1f,
        DrumWidth = 0.1f,
        ToggleGap = 0.062f,
        ToggleSink = 0.009f;

    /// <summary>The three parts that the figures are built of, one on each toggle: a ring, a triangle and a bar.</summary>
    static readonly Outline[] figureParts =
    [
        Outline.Circle(0.5f, 40).Rim(0.08f),
        Outline.Stroke([new(0, 0.4f), new(0.346f, -0.2f), new(-0.346f, -0.2f)], 0.08f, closed: true),
        Outline.Rect(1.04f, 0.1f, 0.03f),
    ];

    /// <summary>The square round each place of a figure.</summary>
    static readonly Outline placeFrame = Outline.Rect(1.2f, 1.2f).Rim(0.06f);

    /// <summary>
    /// Face k of the drum: three framed places in a row, standing over the toggles as they stand. A place shows its
    /// toggle's part where that toggle is to be pushed in, and is left empty where it is to stay out.
    /// </summary>
    static Outline Figure(int face) =>
        Outline.Each(
            3,
            i => InPlace(i, placeFrame + (Level23.FigureToggles[face][i] ? figureParts[i] : Outline.Circle(0.07f)))
        );

    static Outline InPlace(int place, Outline design) => design.At((place - 1) * 1.45f);

    /// <summary>A toggle's part lit on a face where it is pushed in, in the light of the toggle's own.</summary>
    static readonly Finish pushedHere = Finish.Glow(new(1.0f, 0.42f, 0.04f));

    /// <summary>The frames of a face whose toggles are all set as its figure asks.</summary>
    static readonly Finish faceSet = Finish.Glow(new(0.06f, 0.5f, 0.2f));

    /// <summary>
    /// A drum of six faces, each with a figure, over three toggles that each bear one part of the figures. At each
    /// face the toggles keep a setting of their own; pushed in where the face's figure has their part, they bring out
    /// the left-hand torch.
    /// </summary>
    void FigureDrum(Panel bay)
    {
        bay.CloseUp("likoviZoom", "camLikovi", 0.3f, 0.32f);
        Panel plate = bay.Plate(0.28f, 0.3f);
        Panel cradle = plate.At(0, 0.045f);
        Outline opening = Outline.Rect(DrumWidth + 0.012f, DrumRadius * 1.25f, 0.004f);
        cradle.Recess(opening, depth: 0.03f, lining: Finish.Soot);
        cradle.Add(Style.Index().Turned(-90).At(DrumWidth / 2 + 0.012f, 0, 0.006f).Paired());
        Outline[] faces = [.. Enumerable.Range(0, 6).Select(Figure)];
        // The drum stands far enough out that where its end discs pass the plate they lie within the opening, and their
        // backs stay inside the recess, short of the bars.
        Part drum = cradle
            .At(z: DrumRadius * 0.9f)
            .BareWheel("rotatorLikovi", "rotatorLikoviClick", Axis.Forward, faces, DrumRadius, DrumWidth, Towards.Up);
        SettingsOnTheFaces(drum, faces);
        Panel toggles = plate.At(0, -0.095f);
        for (int i = 0; i < 3; i++)
        {
            Panel spot = toggles.At((i - 1) * ToggleGap);
            Outline part = figureParts[i].Fit(0.02f);
            // Out, a toggle stands proud and dark with its part a dull print; pushed in, it sinks to the plate and
            // its part and rim light up.
            spot.Put($"buttonsLikovi_{i + 1}")
                .Shows(
                    (
                        Shape.Disc(0.017f, 0.011f, bevel: 0.002f).In(Style.Handle)
                        + Shape.Disc(0.0138f, 0.0006f, bevel: 0.0003f).At(z: 0.011f).In(Style.Enamel)
                    ).Pressable()
                )
                .TouchRound(0.018f, 0.016f)
                .Moves(Motion.Slide(Towards.In, ToggleSink).Taking(0.15f))
                .Sounds(Mechanism.Button);
            spot.Add(Style.Bezel(Outline.Circle(0.018f), width: 0.006f));
            // Framed as the drum frames its places, so that each toggle reads as one place of the figures.
            spot.Add(Style.Relief(Outline.Rect(0.05f, 0.05f).Rim(0.0025f), 0.0008f));
            spot.At(z: 0.0118f)
                .Glowing(
                    $"buttonsGlowLikovi_{i + 1}",
                    Shape.Sheet(part + Outline.Circle(0.0128f).Rim(0.0012f)),
                    light: new(1.4f, 0.6f, 0.06f),
                    glass: 0x6a5a32
                )
                .Moves(Motion.Wait(1));
        }
    }

    /// <summary>
    /// Each face wears its own setting of the toggles, and carries it round as the drum turns: the part of a toggle
    /// pushed in at a face lights in its place there, and once the face's setting is right its frames light green.
    /// </summary>
    static void SettingsOnTheFaces(Part drum, Outline[] faces)
    {
        Shape Over(Outline design, Finish finish, int face) =>
            Wheels.OverDrumFace(design, finish, face, faces, DrumRadius, DrumWidth, Towards.Up);
        foreach (int face in Enumerable.Range(0, faces.Length))
        {
            foreach (int i in Enumerable.Range(0, 3))
                drum.LitBy(
                    $"figure{face}Toggle{i + 1}Lit",
                    Over(InPlace(i, figureParts[i].Grown(0.03f)), pushedHere, face),
                    _ => Level23.ToggleIn(face, i) ? 1 : 0
                );
            drum.LitBy(
                $"figure{face}SetLit",
                Over(Outline.Each(3, i => InPlace(i, placeFrame.Grown(0.04f))), faceSet, face),
                _ => Level23.FaceSet(face) ? 1 : 0
            );
        }
    }
}
