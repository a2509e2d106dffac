using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The ice dragon's last cage. A board of four turning slots hangs on the bars beside the door, and beyond it the
/// stands of the two stars, each with its glowing word and its four letter dials; at the back, a case of radio buttons
/// turns about to nine tokens; on the last bay, the key box with two charm places and two crossed bolts.
/// </summary>
public sealed partial class Cage20() : IcegonCage(20, LevelBase20.Paths, body)
{
    static readonly IcegonBody body = new();

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        SlotBoard(Bay(1));
        Stand(Bay(2), "naga", star: 2);
        TokenCase(Facing(180, IcegonBody.Radius + 0.03f, 0.84f));
        Stand(Bay(4), "gela", star: 1);
        KeyBox(Bay(5));
        GemUnderIce(Face(2));
        Face(4).FreeGem(1);
        GemInTurningBox(Face(6));

        Item("itemStar1", StarModel);
        Item("itemStar2", StarModel);
        Item("itemSis1", CharmModel(0));
        Item("itemSis2", CharmModel(1));
        Spare("gemHolder", "dragonColumn", "cageHolds", "CageBaseStatic", "camPatch", "keyBox", "boxP1", "p2Holder");
    }

    /// <summary>The second gem under a crust of ice, with the sign of Fire beside it and the flames that melt it.</summary>
    void GemUnderIce(Panel face)
    {
        face.CloseUp("gem2Zoom", "camGem2", 0.28f, 0.22f);
        Panel plate = face.Plate(0.26f, 0.18f);
        Panel niche = plate.At(-0.05f, 0);
        niche.Recess(Outline.Circle(0.04f), bezel: 0.003f).At(z: 0.016f).Gem(2);
        niche.At(z: 0.004f).Ice("iceGem2", 0.045f, IcegonBody.Ice);
        this["iceGem2"].Moves(Motion.Wait(1.5f));
        Panel spot = plate.At(0.065f, 0);
        spot.Thawed("gem2Cast", "hintGem2", "empFire", 0.09f);
    }

    /// <summary>
    /// The third gem on the back of a box that turns about on an upright axle; its front bears a snowflake of ice in a
    /// beaded frame.
    /// </summary>
    void GemInTurningBox(Panel face)
    {
        face.CloseUp("gem3Zoom", "camGem3", 0.26f, 0.22f);
        Panel plate = face.Plate(0.2f, 0.18f);
        const float Side = 0.09f,
            Depth = 0.03f;
        plate.Add(
            Shape
                .Rod(new(0, -Side / 2 - 0.012f, Depth / 2), new(0, Side / 2 + 0.012f, Depth / 2), 0.003f)
                .In(Style.Structure)
        );
        Panel box = plate
            .At(z: Depth / 2 + 0.002f)
            .Put("gem3Box")
            .Shows(
                Shape.Box(Side, Side, Depth, bevel: 0.003f).In(Style.Structure)
                    + Shape
                        .Beading(Outline.Rect(Side - 0.01f, Side - 0.01f, 0.004f), 0.0016f)
                        .At(z: Depth / 2)
                        .In(Style.Handle)
                    + Shape
                        .Slab(Emblems.Snowflake.Fit(0.056f), 0.0025f, bevel: 0.0008f)
                        .At(z: Depth / 2)
                        .AllIn(IcegonBody.Ice)
                    + Shape
                        .Sheet(Outline.Each(4, q => Motifs.Sparkle(0.006f).At(KitSpace.Polar(0.03f, 45 + 90 * q))))
                        .At(z: Depth / 2 + Fittings.Film)
                        .In(Style.Handle)
                    + Style.Knob(0.008f).At(Side / 2 - 0.012f, 0, Depth / 2)
            )
            .Moves(Motion.Turn(Towards.Up, 360))
            .Hinged(Axis.Forward, Towards.Up)
            .Touch(Vector3.Zero, new(Side, Side, Depth))
            .Sounds(Mechanism.Dial)
            .Panel;
        Panel back = box.Swung(180).At(z: Depth / 2);
        back.Add(Shape.Sheet(Outline.Circle(0.036f)).At(z: Fittings.Film).In(Style.Lining));
        back.At(z: 0.012f).Gem(3);
    }

    /// <summary>A star of ice with six points, as the stars are carried and as they stand on their stands.</summary>
    static Shape StarModel =>
        Shape.Slab(Outline.Star(6, 0.03f, 0.014f), 0.006f, bevel: 0.002f, back: true).AllIn(IcegonBody.Ice)
        + Shape.Stud(0.007f).At(z: 0.006f).In(Finish.Gem(new(0.5f, 0.8f, 1)));

    static Outline CharmOutline(int kind) => kind == 0 ? Emblems.Moon.Fit(0.05f) : Emblems.Moon.Fit(0.05f).Mirrored();

    /// <summary>A charm of pale metal, a crescent round a blue stone; the second is mirrored.</summary>
    Shape CharmModel(int kind) =>
        Shape.Slab(CharmOutline(kind), 0.005f, bevel: 0.0015f, back: true).In(Style.Handle)
        + Shape.Stud(0.008f).At((kind == 0 ? 1 : -1) * 0.006f, 0, 0.005f).In(Style.Jewel);
}
