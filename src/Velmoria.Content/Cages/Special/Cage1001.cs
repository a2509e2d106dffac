/*
 * Assembles the whole casket and holds the measures, style and models that its sides share.
 * Describe is the entry: it puts the box first, because Side hangs each panel on it, then fills
 * the four sides and the shaft and registers the items. KeyDrums offers both keys and the spare
 * gear; the two key-locked sides get doors, lock and niche from Cupboard and build their own works
 * on the floor it returns. The gear and the loose crank are picked up on one side and used on
 * another, so their shapes come from shared members.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The secret casket, in ebony and gold on a stepped stand. Its four sides hold the keys, the gear train, the letters
/// and the lever; its lid lets out a pillar of wheels, and at last the diamond.
/// </summary>
public sealed partial class Cage1001() : Cage(1001, LevelBase1001.Paths, style)
{
    /// <summary>
    /// Apothem is the distance from the centre to each side of the square box, and Lid is the
    /// height of its top. CrankRadius sizes the loose crank and also the one set in its seat beside
    /// the selector.
    /// </summary>
    const float Apothem = 0.25f,
        Lid = 0.87f,
        CogRadius = 0.043f,
        CrankRadius = 0.034f;
    const uint Sea = 0x0c3a44;

    static readonly CageStyle style = new()
    {
        Board = Finish.Wood(new(0.022f, 0.015f, 0.014f)),
        Enamel = Finish.Enamel(Sea).Tinted(1.5f),
        Panelling = CageStyle.Starred(Finish.Brass, Sea),
        Lining = Finish.Matte(Sea).Tinted(0.7f),
    };

    /// <summary>
    /// Static fields are set in the order they are written, and this one reads style.Board. It has
    /// to stay below style and in the same part of the class, or style would still be null here.
    /// </summary>
    static readonly OwlBody stand = new()
    {
        Tiers = [new(8, 0.37f, 0.19f, 0.35f), new(4, Apothem, 0.35f, Lid)],
        Legs = LegStyle.Scrolled,
        Wood = style.Board,
    };

    static readonly Shape goldKey = ItemModels.Key(kind: 1, length: 0.088f),
        silverKey = ItemModels.Key(kind: 2, length: 0.088f, Finish.Silver);

    /// <summary>
    /// The plinth takes its openings from this object and Side takes its panels from it, so both
    /// must go on using the same one.
    /// </summary>
    readonly Walls walls = new();

    protected override void Describe()
    {
        Centre.Base(reach: 0.55f);
        Centre.Put("box").Shows(stand.Plinth(walls.Openings));
        Centre.Tipped(-90).Area("insideCol", 2 * Apothem - 0.115f, 2 * Apothem - 0.115f, depth: Lid);
        Partition(4, Apothem, bottom: 0.35f, top: Lid);
        foreach (BodyFace face in stand.Tiers[0].Faces)
            Facing(face).On("detail_2").Band(0.24f, 0.04f);
        Facing(0, 1.7f, 1.45f).Camera("camLook", lookingAt: Centre.At(y: 0.92f));

        KeyDrums(Side(0, "keysZoom", "camKeys"));
        GearTrain(Side(1, "gearZoom", "camGear"));
        LetterDial(Side(2, "slidersZoom", "camSlider"));
        LeverCupboard(Side(3, "silverZoom", "camSilver"));
        Shaft();

        Item("itemWand", ItemModels.Wand);
        Item("itemKeyGold", goldKey);
        Item("itemKeySilver", silverKey);
        Item("itemGear", Cog(Style.Handle));
        Item("itemRotator", LooseCrank.Tipped(-25).Turned(-35));
        Spare("Cylinder", "detail_2");
    }

    /// <summary>
    /// Shifted down by half the radius, 0.017, so that the item and the pickup are centred on the
    /// arm and not on its pivot.
    /// </summary>
    Shape LooseCrank => Style.CrankArm(CrankRadius).At(y: -CrankRadius / 2);

    /// <summary>
    /// Index counts the faces of the upper, four-sided tier, so it must be 0 to 3; ElementAt throws
    /// beyond that.
    /// </summary>
    Panel Side(int index, string zoom, string camera) =>
        walls
            .Of(Centre.On("box"), stand.Tiers[1].Faces.ElementAt(index))
            .Flourished()
            .CloseUp(zoom, camera, 0.42f, 0.42f, above: 17);

    /// <summary>
    /// The bars are taken out of the ring first, and only what remains is cut from the cog. The
    /// bars therefore survive as spokes between hub and rim.
    /// </summary>
    Shape Cog(Finish metal) =>
        Shape
            .Slab(
                Outline.Cog(14, CogRadius, 0.008f)
                    - (Outline.Ring(0.028f, 0.011f) - Outline.Rect(0.006f, 0.06f).Radial(3)),
                0.007f,
                bevel: 0.0012f
            )
            .In(metal) + Ornament.Screw(0.007f).At(z: 0.007f).In(metal);

    void KeyDrums(Panel side)
    {
        (string Door, Vector3 Axis, Vector3 Roll, string Key, Shape Model)[] drums =
        [
            ("keyDoors_1", Axis.Forward, Towards.Left, "keyGold", goldKey),
            ("keyDoors_2", Axis.Back, Towards.Right, "keySilver", silverKey),
        ];
        // The roll also gives the drum's place: the left one sits 0.098 to the left and rolls
        // left. With plates 0.18 wide, that leaves 2 * (0.098 - 0.09) = 0.016 between them.
        foreach (var drum in drums)
            side.At(drum.Roll * 0.098f)
                .At(y: 0.075f)
                .Plate(0.18f, 0.18f)
                .WheelDoor(drum.Door, drum.Axis, height: 0.105f, roll: drum.Roll)
                .At(z: -0.004f)
                .Pickup(drum.Key, drum.Model, width: 0.05f, height: 0.09f);

        Panel veiled = side.At(y: -0.105f)
            .Rosettes(0.125f, radius: 0.034f)
            .SpellSpot("castGearDissolve", "hintUnhide", GestureType.Reveal, 0.125f);
        // The veil and the recess share this circle. At 0.058 it leaves 0.015 round a cog of
        // radius 0.043.
        Outline veil = Outline.Circle(0.058f);
        veiled.DissolvingDoor("dissolveWood", veil);
        veiled.Recess(veil, depth: 0.022f).Pickup("gearPickup", Cog(Style.Handle), width: 0.09f, height: 0.09f);
    }

    /// <summary>Doors over a wide niche, with their lock below; gives the niche's floor.</summary>
    Panel Cupboard(
        Panel side,
        string doors,
        string keyhole,
        string key,
        Shape model,
        Vector3 axis,
        Finish metal,
        Outline emblem
    )
    {
        Outline doorway = Outline.Rect(0.355f, 0.2f, 0.03f);
        Panel middle = side.At(y: 0.055f);
        middle.DoubleDoor($"{doors}1", $"{doors}2", doorway, Ornament.Medallion(emblem, 0.048f, metal, Sea));
        Panel plate = side.At(y: -0.125f);
        plate.Add(
            Style.Band(0.09f, 0.024f).Row(2, 0.2f)
                + Shape.Slab(Outline.Scalloped(12, 0.042f, 0.006f), 0.005f).In(metal)
                + Shape.Sheet(Emblems.Keyhole.Fit(0.04f)).At(z: 0.0053f).In(Finish.Soot)
        );
        plate.Add(Style.Relief(Motifs.TurnArrow(0.053f, 150, 30, 0.003f)).AllIn(metal)).Put(keyhole).TouchRound(0.05f);
        // The key has two motions, in this order: it comes in from 0.06 outside to its resting
        // place, then makes a half turn in the lock.
        plate
            .Put(key)
            .Shows(model.Scaled(1.4f).Tipped(68).At(0, 0.01f, 0.02f))
            .Hinged(axis, Towards.In)
            .TouchRound(0.06f, depth: 0.09f)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.06f)).Eased().Taking(0.7f), Motion.Spin(180))
            .Sounds(Mechanism.Lock);
        // The opening is 0.002 smaller than the doors on every edge, so the shut leaves overlap
        // its rim and no gap shows.
        return middle.Recess(doorway.Grown(-0.002f), depth: 0.045f, bezel: 0.003f);
    }

    /// <summary>Force drives the first cog. The second is frozen, and the third is missing from its axle.</summary>
    void GearTrain(Panel side)
    {
        Panel floor = Cupboard(
            side,
            "goldDoor_",
            "placeGoldKey",
            "keyGoldPlaced",
            goldKey,
            Axis.Forward,
            Style.Handle,
            Emblems.Sun
        );
        // The axles zigzag, 0.062 apart across and 0.051 up or down, so neighbours are about 0.080
        // apart. That is less than two radii, 0.086, and lets the teeth reach into each other.
        Panel Axle(int i) => floor.At((i - 2) * 0.062f, i % 2 == 0 ? -0.0255f : 0.0255f, 0.004f);
        // Meshed cogs turn against each other, so the sign changes with each axle. The angle is
        // the same for all because they have equal teeth.
        Motion Run(int i) => Motion.Spin(i % 2 == 0 ? 720 : -720).Eased().Taking(3);
        // A nudge of 9 degrees and back, for a train that is still blocked. It ends where it
        // began, so Run can follow from the same position.
        Motion Jerk(int i) => Motion.Spin(i % 2 == 0 ? 9 : -9).Then(Motion.Spin(i % 2 == 0 ? -9 : 9)).Taking(0.4f);
        // Fourteen teeth are 25.7 degrees apart. Turning the odd cogs by 13, about half of that,
        // puts their teeth in their neighbours' gaps.
        Shape Meshing(int i, Finish metal) => Cog(metal).Turned(i % 2 * 13);

        // The names count against the axles: gears_4 is on axle 0 and gears_1 on axle 4. The first
        // two cogs have the jerk ahead of the run; the two beyond the missing one only run.
        Axle(0).Put("gears_4").Shows(Meshing(0, Finish.Copper)).Moves(Jerk(0), Run(0)).Sounds(Mechanism.Crank);
        Axle(0).At(z: 0.006f).SpellSpot("castForceZoom", "forceHint", GestureType.Force, 0.08f);
        Axle(1).Put("gears_3").Shows(Meshing(1, Style.Structure)).Moves(Jerk(1), Run(1));
        Axle(1).Ice("iceGear", 0.046f).At(z: 0.02f).Thawed("castFire", "frostGearHint", "empFire2", 0.076f);
        Axle(2)
            .Add(
                Shape.Disc(0.005f, 0.008f).In(Style.Handle)
                    + Style.Relief(Outline.Cog(14, CogRadius, 0.008f).Rim(0.0015f)).At(z: -0.004f)
            )
            .Put("gearPlacedZoom")
            .TouchRound(CogRadius);
        Axle(2)
            .Put("gearPlaced")
            .Shows(Meshing(2, Style.Handle))
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.06f)).Eased().Taking(0.6f), Run(2))
            .Sounds(Mechanism.Socket);
        Axle(3).Put("gears_2").Shows(Meshing(3, Style.Structure)).Moves(Run(3));
        Axle(4).Put("gears_1").Shows(Meshing(4, Style.Structure)).Moves(Run(4));
    }

    void LeverCupboard(Panel side)
    {
        Panel floor = Cupboard(
            side,
            "silverDoor_",
            "placeSilverZoom",
            "keySilverPlaced",
            silverKey,
            Axis.Right,
            Finish.Silver,
            Emblems.Moon
        );
        Panel pivot = floor.At(-0.115f, -0.04f);
        // The plate spans -8 to 98 degrees, which is the lever's sweep of 90 with 8 to spare at
        // each end. A longer throw needs a wider sector.
        pivot.Add(
            Style.Backplate(Outline.Sector(0.095f, -8, 98) + Outline.Circle(0.022f))
                + Style.Relief(Motifs.TurnArrow(0.082f, 72, 10, 0.003f)).At(z: 0.002f)
        );
        pivot
            .Put("lever")
            .Shows(Style.CrankArm(0.06f).Scaled(1, 1, 0.7f))
            .Touch(new(0, 0.035f, 0.015f), new(0.06f, 0.11f, 0.03f))
            .Moves(Motion.Spin(90))
            .Sounds(Mechanism.Lever);
        pivot
            .At(y: 0.035f, z: 0.004f)
            .Ice("iceLever", 0.055f)
            .At(z: 0.026f)
            .Thawed("castLeverFire", "iceLeverHint", "empFire1", 0.09f);

        Panel casket = floor.At(0.07f).Box(null, Outline.Rect(0.19f, 0.13f, 0.02f), depth: 0.04f);
        casket.IrisDoor(Numbered("doorRotator_", 2), 0.043f);
        casket
            .Recess(Outline.Circle(0.043f), depth: 0.036f, bezel: 0.002f)
            .At(z: -0.006f)
            .Pickup("rotatorPickup", LooseCrank.Scaled(1, 1, 0.9f), height: 0.08f);
    }
}
