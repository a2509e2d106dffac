using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The green dragon's water cage. Two cases hang on the bars, each with a board of crosses and rings on its face: one
/// turns about to a walk board, the other to nine tiles and a dial. At the back a furnace with a game of noughts and
/// crosses over its doors melts the two ice cubes; their water runs down into the tank below, where the key floats,
/// and lights the eyes of the two heads beside it.
/// </summary>
public sealed partial class Cage22() : DragonCage(22, LevelBase22.Paths, body)
{
    static readonly DragonBody body = new();

    /// <summary>The gilt of the glows whose shine the script dulls as they light.</summary>
    static readonly Finish gold = MarkBoards.LitGold(Finish.Handle);

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        Face(1).FreeGem(1);
        GemInDrawer(Face(2));
        Face(3).Add(Ornament.Marquetry(new(0.22f, 0.2f), Emblems.Drop, Style.Structure));
        Tank(Face(4));
        Face(5).Add(Ornament.Marquetry(new(0.22f, 0.2f), Emblems.Waves, Style.Structure));
        Face(6).GemBehindWheel(3, "gem3Box", Axis.Forward);
        Face(7)
            .SecretSpot("camHidden", "secretSpell", "hiddenDoor", GestureType.ThePotion)
            .Ingredient("frogTearsPickup", ItemModels.FrogTears, "frogTearsPickupArea");

        WalkCase(Bay(1, 0.84f));
        Furnace(Bay(3, 0.84f));
        TileCase(Bay(5, 0.84f));

        // Just inside the bars: a press that crosses the cage can't reach the face of a case that is turned in.
        Centre
            .At(y: RoundBody.BarsBottom)
            .Tipped(-90)
            .Put("castWaterFreeze_1")
            .TouchRound(RoundBody.Radius - 0.015f, depth: RoundBody.BarsTop - RoundBody.BarsBottom);

        Item("itemIce1", Pools.IceCubeModel(0.045f));
        Item("itemIce2", Pools.IceCubeModel(0.045f));
        Spare("gemHolder", "dragonColumn", "cageHolds", "CageBaseStatic", "frogTearsCover", "EmptyDoor", "keyEmpty");
    }

    /// <summary>Gem 2 in a drawer that is pulled out; the gem rides in it.</summary>
    void GemInDrawer(Panel face)
    {
        face.CloseUp("gem2Zoom", "camGem2", 0.26f, 0.2f, above: 35);
        Panel floor = face.Plate(0.22f, 0.15f).Drawer("doorGem2", 0.12f, 0.05f, travel: 0.08f, grip: "doorGem2");
        floor.At(z: 0.02f).Gem(2);
    }
}
