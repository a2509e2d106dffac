using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1006
{
    /// <summary>
    /// The rotator's seat, low on its bay, with a right wink beside it that shows once the rotator is in; turned, it
    /// lights the glass above, where the telephone's number stands in gold.
    /// </summary>
    void RotatorSeat(Panel bay)
    {
        bay.Put("dragonHints");
        Panel plate = this["dragonHints"].Panel.Plate(0.28f, 0.36f);

        Panel hints = plate.At(0, 0.085f);
        hints.CloseUp("hintsZoom", "camDragonHints", 0.26f, 0.16f);
        hints.View("camShowHints", 0.3f, 0.2f);
        Outline glass = Outline.Rect(0.22f, 0.09f, 0.006f);
        hints.Put("hintsFrame").Shows(Style.Bezel(glass, width: 0.006f));
        hints.Add(Shape.Sheet(glass).At(z: Fittings.Film).In(Finish.Enamel(0x0a1f14)));
        Outline number = Outline.Join(
            Level1006.TelephoneNumber.Select(
                (digit, k) => Outline.Text(digit.ToString(), 0.05f).At((k - 1.5f) * 0.045f)
            )
        );
        hints.At(z: 0.001f).Glowing("lastHints", Shape.Sheet(number), DigitLight, glass: 0x0a1f14);

        Panel seat = plate.At(0, -0.07f);
        seat.CloseUp("placeRotator", "carmRotator", 0.24f, 0.16f, depth: 0.03f);
        seat.Put("rotatorSeat");
        Part rotator = seat.Socket("placeRotatorArea", "rotatorPlace", RotatorModel, Outline.Circle(0.026f));
        rotator.Moves(
            Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f),
            Motion.Spin(360)
        );
        seat.At(z: 0.002f).Glowing("woodGlowFrameCage", Shape.Slab(Outline.Ring(0.036f, 0.031f), 0.002f));
        // The way that it turns, round the top of its ring.
        seat.Add(Mark(Motifs.TurnArrow(0.043f, 130, 50, 0.0025f)));
        Panel wink = seat.At(0.075f);
        wink.Add(Shape.Sheet(Outline.Circle(0.024f)).At(z: Fittings.Film).In(Finish.Enamel(0x0a1f14)));
        wink.At(z: 0.001f)
            .Put("gremHint_5")
            .Shows(Glyphs.Luminous(Portraits.Of(Expression.WinkRight).Scaled(0.04f), 0.04f, 0.04f));
    }
}
