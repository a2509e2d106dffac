using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The clockmaker's cage: a belfry of copper and verdigris under a weathercock. Three cases hang from its bars, and
/// each turns round when it is solved.
/// </summary>
public sealed partial class Cage13() : CrowCage(13, LevelBase13.Paths, body, Verdigris)
{
    const uint Verdigris = 0x04282e,
        SeaGlass = 0x1fa8b4;

    static readonly CrowBody body = new()
    {
        Tiers = [new(Sides: 8, Apothem: 0.44f)],
        Footing = FootingStyle.Steps,
        Steeple = SteepleStyle.Belfry,
        Gables = GableStyle.CrowStepped,
        Tracery = TraceryStyle.Intersecting,
        Vane = VaneStyle.Weathercock,
        Metal = Finish.Metal(new(0.4f, 0.18f, 0.09f), 0.95f, 0.33f),
        Bright = Finish.Metal(new(0.98f, 0.66f, 0.46f), 0.92f, 0.2f),
        Glass = (SeaGlass, 0xf0b060),
    };

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        FireBox(Face(1));
        Lit(Face(2)).GemBehindWheel(2, "gem2Door", Axis.Right);
        OrbitChart(Lit(Face(3)));
        Lit(Face(4))
            .SecretSpot("camHidden", "secretSpell", "empHidden", GestureType.TheRoad)
            .Ingredient("salamanderSkin", ItemModels.SalamanderSkin, "salamanderSkinPickup");
        Lit(Face(5)).Add(Ornament.Marquetry(new(0.22f, 0.2f), Emblems.Bird, Style.Structure));
        Lit(Face(6)).GemBehindWheel(3, "gem3Door", Axis.Down);
        CodeWheels(Face(7));

        Clock(bay: 1);
        SliderTree(bay: 2);
        Bay(4, height: 0.985f).FreeGem(1);
        WheelLock(bay: 5);
        Spare("gemHolder", "hiddenDoor", "salamanderSkinCover");
    }

    static Panel Lit(Panel face) => face.Flanked(SeaGlass, x: 0.132f, width: 0.028f);

    /// <summary>The slider turns a piece of the wall round. On its back the clock's hand lies boarded up.</summary>
    void FireBox(Panel face)
    {
        const float Half = 0.02f;
        face.CloseUp("fireZoom", "camFire", 0.27f, 0.24f);
        face.At(0.113f).Slider("sliderFire", "sliderFireClick", Towards.Up * 0.12f);

        Outline outline = Gothic.Arch(0.15f, 0.21f, rise: 0.05f);
        Panel spot = face.At(-0.015f);
        spot.Recess(outline.Grown(0.004f), depth: 0.098f, lining: Finish.Soot);
        (Panel front, Panel back) = spot.At(z: -0.017f).Case("fireDoor", outline, 2 * Half);
        this["fireDoor"].Moves(HalfTurn.Taking(1.4f));
        front.Add(
            Style.Leaf(outline.Grown(-0.008f), Ornament.Medallion(Emblems.Flame, 0.04f, Style.Handle, Verdigris))
        );

        Outline niche = Gothic.Arch(0.115f, 0.175f, rise: 0.04f);
        back.Recess(niche, depth: 0.022f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("pinPickup", LooseHand, width: 0.09f, height: 0.11f);
        back.At(z: -0.006f).Planks("woodDissolve", niche, count: 4);
        back.Glyph("magicHintFire", GestureType.Fire, 0.1f).Touch(0.12f, 0.17f, 0.006f);
        // The flames do not turn with the wall, so they stand where the boards will be.
        spot.At(z: 0.006f).Flames("empFire", 0.11f, 0.15f);
    }
}
