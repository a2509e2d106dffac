using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage30
{
    /// <summary>
    /// The third box: the seat of the insert. Once in, each of its two small doors turns aside about the pin at its
    /// upper inner corner, the way its arrow shows, and uncovers a slider that is pushed up to free the bottom cylinder.
    /// </summary>
    void InsertSeat(Panel front)
    {
        BoxCloseUp(front, "Box1Zoom", "CamBox_0", above: 12);
        Panel seat = front.At(0, 0.02f);
        Part insert = seat.Socket("SliderBoxPlace", "BoxOneSlidersPlace", InsertModel, InsertOutline);
        Panel plate = insert.Panel.At(z: InsertDepth);
        foreach (
            (string slider, float x) in (ReadOnlySpan<(string, float)>)
                [("BoxOneSliderL", -0.045f), ("BoxOneSliderR", 0.045f)]
        )
            plate.At(x).Slider(slider, null, Towards.Up * 0.05f, stops: 2);
        SmallDoor(plate, "BoxOneSlidersPlaceDoorL", -1);
        SmallDoor(plate, "BoxOneSlidersPlaceDoorR", 1);
    }

    /// <summary>
    /// A door over one slider, on a pin through its upper inner corner; the left one turns clockwise, the right one
    /// counter-clockwise, each swinging up and out to lie on the box's front above the insert.
    /// </summary>
    void SmallDoor(Panel plate, string name, int side)
    {
        const float Inset = 0.008f;
        Vector2 pin = new(side * (0.005f + Inset), 0.05f - Inset);
        Vector2 middle = new(side * (0.035f - Inset), Inset - 0.05f);
        Outline leaf = Outline.Rect(0.07f, 0.1f, 0.006f).At(middle);
        Outline arrow = Motifs.TurnArrow(0.05f, side < 0 ? 255 : -75, side < 0 ? 195 : -15, 0.003f);
        plate
            .At(pin, 0.016f)
            .Put(name)
            .Shows(
                Style.Leaf(leaf, Style.Relief(GriffinBody.Feather.Fit(0.05f)).At(middle))
                    + Shape.Sheet(arrow).At(z: 0.0062f).In(Style.Handle)
                    + Style.Knob(0.006f).At(z: 0.004f)
                    + Style.Knob(0.007f).At(middle * 2 - new Vector2(side * 0.01f, -0.012f))
            )
            .Moves(Motion.Turn(Towards.In, side < 0 ? 90 : -90))
            .Touch(
                leaf.Contours.SelectMany(c => c)
                    .SelectMany(p => new[] { new Vector3(p, -0.004f), new Vector3(p, 0.012f) })
            )
            .Sounds(Mechanism.HingedDoor, Style.Timber);
    }

    /// <summary>The cupboard in the plinth under the insert, where the bottom cylinder waits behind a door.</summary>
    void BottomCylinderCupboard(Panel face)
    {
        face.CloseUp("Box1ZoomBotArea", "CamBotCylPickup", 0.3f, 0.22f, above: 15);
        Outline doorway = Style.Doorway(0.2f, 0.17f);
        face.Recess(doorway, depth: 0.03f, bezel: 0.004f)
            .At(z: 0.006f)
            .Pickup("BotCylPickup", BottomCylinderModel.Scaled(0.7f), width: 0.12f, height: 0.12f);
        face.HingedDoor(
            "BotCylDoors",
            doorway,
            Towards.Left,
            emblem: Style.Relief(Outline.Ring(0.03f, 0.018f)),
            behind: 0.03f
        );
    }

    /// <summary>The key's cupboard, in the plinth under the last box.</summary>
    void KeyCupboard(Panel face)
    {
        face.CloseUp("keyZoom", "CamKey", 0.2f, 0.22f);
        face.KeyNiche("keyDoor", Towards.Left, key: "key", area: null, behind: 0.032f);
    }

    /// <summary>The key bears the star of the cage's lock in lapis, as the lock does round its keyhole.</summary>
    public override Shape CageKey => ItemModels.MarkedKey(Locks.Mark, Style.Enamel, CageKeyLength);

    /// <summary>The second gem behind a door that turns aside on its pin, counter-clockwise as its arrow says.</summary>
    void GemBehindSwingingDoor(Panel face)
    {
        face.CloseUp("gem2Zoom", "camGem2", 0.26f, 0.2f);
        face.Recess(Outline.Circle(0.032f), bezel: 0.003f).At(z: 0.016f).Gem(2);
        Panel pin = face.At(0.05f, 0.05f, 0.006f);
        pin.Add(Style.Knob(0.006f));
        Outline leaf = Outline.Circle(0.045f).At(-0.05f, -0.05f);
        pin.Put("gem2Door")
            .Shows(
                Style.Leaf(leaf, Style.Relief(Emblems.Jewel.Fit(0.03f)).At(-0.05f, -0.05f))
                    + Shape.Sheet(Motifs.TurnArrow(0.085f, 215, 250, 0.003f)).At(z: 0.0062f).In(Style.Handle)
            )
            .Moves(Motion.Turn(Towards.In, -120))
            .Touch(
                leaf.Contours.SelectMany(c => c)
                    .SelectMany(p => new[] { new Vector3(p, -0.004f), new Vector3(p, 0.01f) })
            )
            .Sounds(Mechanism.HingedDoor, Style.Timber);
    }

    /// <summary>The third gem behind a shutter that a rosette beside it draws aside as it is turned.</summary>
    void GemBehindRosette(Panel face)
    {
        face.CloseUp("gem3Zoom", "camGem3", 0.26f, 0.2f);
        Panel window = face.At(-0.04f);
        window.Recess(Outline.Circle(0.032f), bezel: 0.003f).At(z: 0.016f).Gem(3);
        window
            .At(z: 0.005f)
            .Put("gem3Door")
            .Shows(Style.Leaf(Outline.Rect(0.075f, 0.075f, 0.006f), Style.Relief(Emblems.Jewel.Fit(0.03f))))
            .Moves(Motion.Slide(Towards.Left, 0.08f))
            .Sounds(Mechanism.SlidingDoor);
        face.At(0.075f)
            .Turntable(
                "Gem3Rotator",
                null,
                0.028f,
                Style.DialFace(0.024f) + Style.Print(Motifs.TurnArrow(0.015f, 60, 160, 0.0025f)).At(z: 0.002f),
                degrees: -360
            );
    }

    const float InsertDepth = 0.006f;

    static readonly Outline InsertOutline = Outline.Rect(0.2f, 0.15f, 0.008f);

    /// <summary>The insert: a gilt-edged lapis plate with two slots.</summary>
    static Shape InsertModel =>
        Shape.Slab(InsertOutline, InsertDepth, bevel: 0.0015f).In(Finish.Enamel(0x14286e))
        + Shape.Beading(InsertOutline, 0.0018f).At(z: InsertDepth).In(Finish.Handle);

    /// <summary>The token slider: a gilt bar with a grip.</summary>
    static Shape TokenSliderModel =>
        Shape.Slab(Outline.Rect(0.032f, 0.02f, 0.004f), 0.006f, bevel: 0.0015f).In(Finish.Handle)
        + Shape.Slab(Outline.Rect(0.004f, 0.014f, 0.001f).Row(3, 0.008f), 0.0015f).At(z: 0.006f).In(Finish.Brass);
}
