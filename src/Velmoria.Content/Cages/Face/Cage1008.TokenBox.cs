using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using Velmoria.Gameplay;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1008
{
    /// <summary>The side of the head, and the depth of the hollow in which it rests.</summary>
    const float HeadSize = 0.07f,
        HollowDepth = 0.034f;

    /// <summary>
    /// The token box: at the top two doors over a hollow, from which a head comes out and turns to its four faces in a
    /// frame that lights as the face in front is made; under it the token's seat with four talons that close on the
    /// token; and at the foot a lid that drops open on the X piece.
    /// </summary>
    void TokenBox(Panel plate)
    {
        plate.CloseUp("Box4Zoom", "CamBox_2", 0.28f, 0.44f, above: 10);

        Panel top = plate.At(0, 0.105f);
        Outline window = Outline.Rect(0.11f, 0.11f, 0.006f);
        Panel hollow = top.Recess(window, depth: HollowDepth, bezel: 0.004f);
        Head(hollow.At(z: 0.002f));
        top.At(z: 0.003f).LitFrame("HintGremlin", window, band: 0.007f, gap: 0.007f);
        foreach ((string name, int side) in new[] { ("DoorFourL", -1), ("DoorFourR", 1) })
            top.At(side * 0.0275f, 0, 0.004f)
                .Put(name)
                .Shows(Style.Leaf(Outline.Rect(0.055f, 0.11f, 0.003f), Style.Relief(GriffinBody.Feather.Fit(0.04f))))
                .Moves(Motion.Slide(Towards.Right * side, 0.056f))
                .Sounds(Mechanism.SlidingDoor);

        Panel seat = plate.At(0, -0.03f);
        seat.Socket("TokenPlaceArea", "TokenOnePlace", TokenModel(1), Outline.Circle(0.017f));
        seat.Seated("TokenTwoPLace", TokenModel(2));
        for (int k = 0; k < 4; k++)
            Talon(seat, $"talon{k + 1}", 45 + 90 * k);
        // Beside the seat, the faces of both tokens that it takes, one after the other.
        seat.At(-0.068f).Add(Style.Relief(TokenSign(1)));
        seat.At(0.068f).Add(Style.Relief(TokenSign(2)));

        Panel foot = plate.At(0, -0.14f);
        Outline niche = Outline.Rect(0.1f, 0.07f, 0.005f);
        Panel inside = foot.Recess(niche, depth: 0.03f, bezel: 0.004f).At(z: 0.006f);
        inside.Pickup("x1PlacedPickup", CrossModel, width: 0.05f, height: 0.05f);
        inside.Pickup("x2PlacedPickup", CrossModel, width: 0.05f, height: 0.05f);
        foot.HingedDoor("Box4", niche, Towards.Down, 100, emblem: Style.Relief(Cross(0.03f)), behind: 0.03f);
    }

    /// <summary>
    /// The head: a block with a face printed on each side, turned so that face k is in front at its stop k, as deep
    /// as the case behind it allows so that the faces read from the box's close-up. It rests with its front at the
    /// plate, and comes forward out of its hollow, then turns.
    /// </summary>
    void Head(Panel hollow)
    {
        Shape block = Shape.Box(HeadSize, HeadSize, HeadSize, bevel: 0.006f).In(GriffinBody.Marble);
        for (int k = 0; k < 4; k++)
        {
            block += Shape
                .Sheet(PortraitOf(Level1008.HeadFaces[k]).Scaled(HeadSize * 0.84f))
                .At(z: HeadSize / 2 + Fittings.Film)
                .In(Style.Ink)
                .Swung(-90 * k);
        }
        hollow
            .At(z: HollowDepth - HeadSize / 2)
            .Put("GremlinRotator")
            .Shows(block)
            .Moves(Motion.Slide(Towards.Out, 0.045f).Eased().Taking(1.5f), Motion.Turn(Towards.Up, 360).Taking(4))
            .Sounds(Mechanism.Dial);
    }

    /// <summary>A gilt claw lying out from the seat, which rises and bends in over the token.</summary>
    void Talon(Panel seat, string name, float clock)
    {
        Panel root = seat.At(Towards.Clock(clock) * 0.03f).Turned(-clock);
        Shape claw = Shape.Slab(Claw(0.008f, 0.018f), 0.004f, bevel: 0.001f).In(Style.Handle);
        root.Put(name).Shows(claw).Moves(Motion.Turn(Towards.Left, -70)).Sounds(Mechanism.Lever);
    }
}
