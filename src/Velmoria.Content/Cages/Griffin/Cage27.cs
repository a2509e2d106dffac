using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The griffin's second cage. On one bay a turning case of symbols: a drum, three buttons and a window that flashes
/// rows of symbols, with six dials and a sliding window on its back. At the back a round box on a turntable, with two
/// doors over the token, a slot and a half door over the pin. On another bay a turning case whose pin case runs a
/// winding path, with the hammer behind two doors and a mirror on its back; and on the last a board of six plates on
/// a ring with its spokes, which drops open on the key.
/// </summary>
public sealed partial class Cage27() : GriffinCage(27, LevelBase27.Paths, body)
{
    static readonly GriffinBody body = new();

    /// <summary>The pictures borne by the plates of the ring, by plate.</summary>
    static readonly Outline[] plateEmblems =
    [
        Emblems.Moon,
        Emblems.Sun,
        Emblems.Star,
        Emblems.Leaf,
        Emblems.Eye,
        Emblems.Crown,
    ];

    protected override void Mechanisms()
    {
        Face(4).NoteCabinet("NoteDoors_01", "NoteDoors_02");
        Face(2).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        Face(6).GemBehindWheel(2, "GemDoors2", Axis.Back, marked: true);
        GemBehindDoor(Face(3));

        SymbolBox(Bay(1, 0.84f));
        RoundBox(Bay(3, 0.84f));
        MirrorBox(Bay(5, 0.84f));
        PlateBox(Bay(4, 0.84f));

        Item("itemToken", TokenModel.Scaled(1.6f));
        Item("itemPin", PinModel.Scaled(1.3f));
        Item("itemPlate1", PlateModel(1).Scaled(1.5f));
        Item("itemPlate3", PlateModel(3).Scaled(1.5f));
        Spare("CageBaseStatic", "gemHolder", "DoorPiece", "Empty");
        Spare("CageDoorSecure_01", "CageDoorSecure_02", "CageDoor_01", "CageDoor_02", "Ramp");
    }

    /// <summary>
    /// Printed along the top of a turning case's face: the half turn it makes about its stays to show its back, as
    /// the front of a ring seen from a little above, going round to the right.
    /// </summary>
    Shape TurnAbout()
    {
        const float Width = 0.09f;
        Vector2[] arc = [.. Curves.Arc(1, 195, 340, 24).Select(p => new Vector2(p.X * Width / 2, p.Y * Width * 0.07f))];
        Vector2 heading = arc[^1] - arc[^2];
        Outline arrow =
            Outline.Stroke(arc, 0.0016f)
            + Motifs.Arrow(0.008f).Turned(MathF.Atan2(heading.Y, heading.X) / Scalar.Radians).At(arc[^1]);
        return Shape.Sheet(arrow).At(z: Fittings.Film).In(Style.Handle);
    }

    /// <summary>The third gem in a niche behind a little door that opens at a tap.</summary>
    void GemBehindDoor(Panel face)
    {
        Panel plate = face.CloseUp("gem3Zoom", "camGem3", 0.22f, 0.17f).Plate(0.18f, 0.14f);
        Outline opening = Outline.Arch(0.07f, 0.09f);
        plate.Recess(opening, depth: 0.03f, bezel: 0.003f).At(z: 0.014f).Gem(3);
        plate.HingedDoor(
            "gem3Door",
            opening,
            Towards.Left,
            emblem: Style.Relief(Emblems.Jewel.Fit(0.03f)) + Style.Knob(0.005f).At(0.025f, -0.012f)
        );
    }
}
