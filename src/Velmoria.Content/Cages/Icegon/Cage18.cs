using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The astronomer's ice cage. A box of planet rings on the bars turns about, its rotators geared on a carriage below;
/// a board of four tiles on the plinth leads a slider along their joined path; a star map on the back bars takes
/// figures that a six-sided stone shows; a magnet's track lifts a lens, and a key box reads through that lens the order
/// of the buttons hidden under its dial.
/// </summary>
public sealed partial class Cage18() : IcegonCage(18, LevelBase18.Paths, body)
{
    static readonly IcegonBody body = new();

    /// <summary>The rings' and rotators' colours, outer ring first, with numerals as the surer cue.</summary>
    static readonly uint[] ringColours = [0x4aa8ff, 0xe8f4ff, 0x8070ff];

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        TileBoard(Face(1));
        MagnetTrack(Face(2));
        GemBehindDial(Face(3));
        Face(4)
            .SecretSpot("camHidden", "secretSpell", "hiddenDoor", GestureType.TheButterfly)
            .Ingredient("butterflyDust", ItemModels.ButterflyWings, "butterflyDustPickup");
        GemUnderIce(Face(5));
        GemBehindStarDoor(Face(6));
        Face(7).Add(Ornament.Marquetry(new(0.22f, 0.2f), Emblems.Snowflake, Style.Structure));

        // Where the bays begin to turn away, so that the case stays within the view as the cage is turned.
        PlanetBox(Facing(45, IcegonBody.Radius + 0.01f, 0.9f));
        StarMap(Bay(4, height: 0.84f));
        KeyBox(Bay(5, height: 0.84f));

        // A view that no close-up leads to: its area lies inside the body, where it shields nothing.
        Centre.At(y: 0.4f).Put("combinationZoom").Touch(0.01f, 0.01f, 0.01f);
        Centre.At(y: 0.45f, z: 0.5f).View("camCombination", 0.3f, 0.3f);

        Item("itemLab", LabyrinthPiece.Scaled(0.6f));
        Item("itemRound", RoundPiece.Scaled(0.5f));
        Item("itemMagnet", MagnetModel.Scaled(0.8f));
        Item("itemGlass", LensModel.Scaled(0.6f));
        Spare("gemHolder", "dragonColumn", "cageHolds", "CageBaseStatic", "butterflyCover", "glassLifter");
    }

    /// <summary>Gem 1 lies under a crust of ice, on which the sign of Fire glows.</summary>
    void GemUnderIce(Panel face)
    {
        face.CloseUp("gem1Zoom", "camGem1", 0.26f, 0.2f);
        Panel plate = face.Plate(0.2f, 0.15f);
        Panel niche = plate.Recess(Outline.Circle(0.04f), bezel: 0.003f).At(z: 0.016f);
        niche.Gem(1);
        plate.At(z: 0.002f).Ice("gem1Ice", 0.05f);
        Panel fire = plate.At(z: 0.03f);
        fire.Area("gem1IceCast", 0.1f, 0.1f, depth: 0.03f);
        fire.Glyph("hintIceGem1", GestureType.Fire, 0.05f).Sounds(Mechanism.Dissolve);
        Burst(fire, "empGemFire", 0.08f);
    }

    /// <summary>Flames that the script sets off once, when Fire takes.</summary>
    static void Burst(Panel at, string name, float size) =>
        at.Flames(name, size, size).Fitted(node => node.GetInChildren<ParticleSystem>()!.Duration = 1.5f);

    /// <summary>Gem 2 behind a little door that a dial beside it winds open.</summary>
    void GemBehindDial(Panel face)
    {
        // Tall enough for the shutter to run up clear of the gem and stay on the plate.
        face.CloseUp("gem2Zoom", "camGem2", 0.3f, 0.26f);
        Panel plate = face.Plate(0.22f, 0.23f);
        Panel niche = plate.At(-0.045f, -0.04f);
        // The shutter fills its square window inside the bezel, as a shutter sits in its frame.
        Outline window = Outline.Rect(0.068f, 0.068f, 0.006f);
        niche.Recess(window, bezel: 0.003f).At(z: 0.016f).Gem(2);
        // The shutter runs up between two rails.
        niche.Add(
            Shape.Box(0.003f, 0.155f, 0.008f, bevel: 0.0008f).At(0, 0.0375f).Row(2, 0.082f, 0).In(Style.Structure)
        );
        niche
            .At(z: 0.004f)
            .Put("gem2door")
            .Shows(Style.Leaf(Outline.Rect(0.066f, 0.066f, 0.005f), Style.Relief(Emblems.Moon.Fit(0.035f))))
            .Moves(Motion.Slide(Towards.Up, 0.08f))
            .Sounds(Mechanism.SlidingDoor);
        Shape face2 =
            Shape.Sheet(Outline.Circle(0.026f)).In(Style.Face)
            // Turned as far as its arrow runs, to the moon, the dial has lifted the moon's shutter.
            + Style.Print(
                Motifs.TurnArrow(0.018f, 90, -60, 0.0025f) + Emblems.Moon.Fit(0.009f).At(KitSpace.Polar(0.018f, -108))
            )
            + Style.Knob(0.006f);
        plate.At(0.06f, -0.04f).Turntable("gem2Rotator", "gem2RotatorClick", 0.03f, face2);
    }

    /// <summary>Gem 3 behind a shutter that the star map's third figure drops.</summary>
    void GemBehindStarDoor(Panel face)
    {
        // Tall enough for the shutter to drop clear of the gem and stay on the plate.
        face.CloseUp("gem3Zoom", "camGem3", 0.3f, 0.26f);
        Panel plate = face.Plate(0.2f, 0.23f);
        Outline window = Outline.Rect(0.072f, 0.072f, 0.006f);
        plate.At(0, 0.04f).Recess(window, bezel: 0.003f).At(z: 0.016f).Gem(3);
        plate
            .At(0, 0.04f, 0.004f)
            .Put("gem3Door")
            .Shows(Style.Leaf(Outline.Rect(0.07f, 0.07f, 0.005f), Style.Relief(Emblems.Jewel.Fit(0.04f))))
            .Moves(Motion.Slide(Towards.Down, 0.085f).Eased().Taking(0.8f))
            .Sounds(Mechanism.SlidingDoor);
    }
}
