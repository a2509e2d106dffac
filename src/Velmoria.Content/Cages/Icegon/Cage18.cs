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
        Face(3).GemBehindDial(2, "gem2door", "gem2Rotator", "gem2RotatorClick", Emblems.Moon);
        Face(4)
            .SecretSpot("camHidden", "secretSpell", "hiddenDoor", GestureType.TheButterfly)
            .Ingredient("butterflyDust", ItemModels.ButterflyWings, "butterflyDustPickup");
        GemUnderIce(Face(5));
        GemBehindStarDoor(Face(6));
        Face(7).Add(Ornament.Marquetry(new(0.22f, 0.2f), Emblems.Snowflake, Style.Structure));

        // Where the bays begin to turn away, so that the case stays within the view as the cage is turned.
        PlanetBox(Facing(45, IcegonBody.Radius + 0.03f, 0.9f));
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

    /// <summary>Gem 3 behind a shutter that the star map's third figure drops.</summary>
    void GemBehindStarDoor(Panel face)
    {
        face.CloseUp("gem3Zoom", "camGem3", 0.26f, 0.2f);
        Panel plate = face.Plate(0.2f, 0.15f);
        Outline window = Outline.Circle(0.036f);
        plate.Recess(window, bezel: 0.003f).At(z: 0.016f).Gem(3);
        plate
            .At(z: 0.004f)
            .Put("gem3Door")
            .Shows(Style.Leaf(Outline.Rect(0.08f, 0.08f, 0.006f), Style.Relief(Emblems.Jewel.Fit(0.04f))))
            .Moves(Motion.Slide(Towards.Down, 0.085f).Eased().Taking(0.8f))
            .Sounds(Mechanism.SlidingDoor);
    }
}
