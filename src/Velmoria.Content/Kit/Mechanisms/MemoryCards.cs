using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>Cards that turn over on their upright axis, to show the picture that their twin shares.</summary>
public static class MemoryCards
{
    /// <summary>Every card's back, so that none tells itself from another before it is turned.</summary>
    static Outline BackDesign(float width, float height) =>
        Outline.Rect(width - 0.008f, height - 0.008f, 0.003f).Rim(0.0012f)
        + Outline.Star(8, MathF.Min(width, height) * 0.28f, MathF.Min(width, height) * 0.12f);

    extension(Panel panel)
    {
        /// <summary>
        /// A card lying face down here, pressed on itself, whose clip turns it face up. Its face is the node
        /// <paramref name="face"/>, by which a solution can read it once it shows.
        /// </summary>
        public Part MemoryCard(string name, string face, Outline picture, float width = 0.044f, float height = 0.058f)
        {
            CageStyle style = panel.Style;
            Outline card = Outline.Rect(width, height, 0.004f);
            const float Thick = 0.003f;
            Part part = panel
                .At(z: 0.004f)
                .Put(name)
                .Shows(
                    Shape.Slab(card, Thick, bevel: 0.0008f, back: true).At(z: -Thick / 2).In(style.Enamel)
                        + style.Relief(BackDesign(width, height), 0.0008f).At(z: Thick / 2)
                )
                .Touch(width, height, 0.01f)
                .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(0.7f))
                .Sounds(Mechanism.HingedDoor);
            // The face lies on the card's back, upright once it has turned over.
            part.Panel.At(z: -Thick / 2)
                .Swung(180)
                .Inscription(
                    face,
                    Shape.Sheet(card.Grown(-0.002f)).At(z: Fittings.Film).In(style.Face)
                        + style.Print(picture.Fit(width * 0.7f, height * 0.6f)).At(z: Fittings.Film)
                );
            return part;
        }
    }
}
