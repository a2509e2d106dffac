using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The griffin's third cage: four boxes on four bays, each opening on what the next needs. The first holds two grids of
/// coloured pieces one over the other, the reset button riding down from one to the next, and a drawer beneath them.
/// The second keeps the third grid under a lid, with a seat for the token slider above it and two doors below. The
/// third takes the insert with its two turning doors and two sliders, over the bottom cylinder's cupboard in the
/// plinth. The last seats the two cylinders, a ring and a disc within it, over the lid of the fourth grid; the key
/// waits in the plinth beside it.
/// </summary>
public sealed partial class Cage30() : GriffinCage(30, LevelBase30.Paths, body)
{
    static readonly GriffinBody body = new();

    /// <summary>How far the boxes stand out from the bays, and how big their fronts are.</summary>
    const float Reach = 0.11f,
        BoxWidth = 0.3f,
        BoxHeight = 0.5f;

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet("NoteDoors_01", "NoteDoors_02");
        Face(1).Add(Ornament.Marquetry(new(0.22f, 0.2f), GriffinBody.Feather.Fit(0.1f), Style.Structure));
        Face(2).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        GemBehindSwingingDoor(Face(3));
        GemBehindRosette(Face(6));
        Face(7).Add(Ornament.Marquetry(new(0.22f, 0.2f), GriffinBody.Feather.Fit(0.1f), Style.Structure));

        TwinGrids(Front(1));
        ThirdGrid(Front(2));
        InsertSeat(Front(3));
        BottomCylinderCupboard(Face(4));
        Cylinders(Front(4));
        KeyCupboard(Face(5));
        foreach (int bay in (int[])[1, 2, 3, 4])
            Shield(bay);

        Item("itemTopCyl", TopCylinderModel.Scaled(0.7f));
        Item("itemBotCyl", BottomCylinderModel.Scaled(0.5f));
        Item("itemTokenSliderPlace", TokenSliderModel.Scaled(1.4f));
        Item("itemSliders", InsertModel.Scaled(0.7f));
        Spare(
            "CageBaseStatic",
            "gemHolder",
            "DoorPiece",
            "SideBox",
            "Box2Bot",
            "Empty",
            "Stand",
            "EmpSlider1",
            "EmpSlider2"
        );
    }

    /// <summary>The front of a box standing out from a bay, on which its mechanisms are laid.</summary>
    Panel Front(int bay) => Bay(bay, 0.84f).Box(null, BoxWidth, BoxHeight, depth: Reach, cell: 0.03f);

    /// <summary>
    /// A box's close-up: its area fills the box as well as standing before its front, so that no press from another
    /// side reaches through the box to its controls.
    /// </summary>
    void BoxCloseUp(Panel front, string zoom, string camera, float above = 12)
    {
        front.CloseUp(zoom, camera, BoxWidth + 0.02f, BoxHeight + 0.02f, above: above);
        this[zoom].Touch(new(0, 0, -Reach / 2 + 0.02f), new(BoxWidth + 0.01f, BoxHeight + 0.01f, Reach + 0.04f));
    }

    /// <summary>
    /// In the room the close-ups' areas shield nothing, so the cage's core also fills each box behind its front's
    /// hollows, bay by bay.
    /// </summary>
    void Shield(int bay)
    {
        const float Hollows = 0.04f;
        Vector2 Across(float radius, float side) =>
            KitSpace.Polar(radius, 60 * bay - 90) + KitSpace.Polar(side, 60 * bay);
        this["insideCol"]
            .Touch(
                from radius in new[] { RoundBody.Radius, RoundBody.Radius + 0.05f + Reach - Hollows }
                from side in new[] { -BoxWidth / 2, BoxWidth / 2 }
                from height in new[] { 0.84f - BoxHeight / 2, 0.84f + BoxHeight / 2 }
                select new Vector3(Across(radius, side), height)
            );
    }
}
