using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The ice dragon's face cage. On the first bay the horn box, three storeys behind a shutter: two ice rotators, each
/// with the pair of faces that turn it, and the smile under each block of ice; at the top the horn's door and the
/// raised brows that open it. Below the third bay a statue of the dragon wants its horn; over it the box of the
/// pyramid's path, each cell showing the face that brings the pyramid on. On the fourth bay the last dragon's head
/// hangs on its chains among the torches, and on the fifth the key lies under ice.
/// </summary>
public sealed partial class Cage1004() : IcegonCage(1004, LevelBase1004.Paths, body)
{
    static readonly IcegonBody body = new();

    protected override void Mechanisms()
    {
        HornBox(Bay(1, 0.84f));
        PyramidBox(Bay(3, 0.84f));
        Statue(Face(4));
        LastDragon(Bay(4, 0.84f));
        KeyUnderIce(Bay(5, 0.84f));
        foreach (int face in (int[])[0, 1, 2, 3, 5, 6, 7])
            Face(face).Add(Ornament.Marquetry(new(0.22f, 0.18f), Emblems.Snowflake, Style.Structure));

        Item("itemMissingHornPickUp", HornModel.Scaled(0.7f));
        Item("itemTriangle", PyramidModel.Scaled(0.8f));
        Spare("cageHolds", "dragonColumn", "noteDoor1", "noteDoor2", "noteSecret");
        Spare("grem_top_openMouth", "gremOpenMouthHintBot", "gremIceEndHint", "keyEmpty", "boxDragonMain");
        Spare([.. Numbered("empPyramidHint_", 8)]);
    }
}
