using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage22
{
    const float TilePitch = 0.066f;

    static readonly Vector2 TileMiddle = new(0, 0.02f);

    /// <summary>
    /// The case of the first pattern board, which turns about to nine tiles of a picture; put in order, they give way
    /// to a dial that lets down a tray with the first ice cube.
    /// </summary>
    void TileCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "boxP2", CaseWidth, CaseHeight, collared: true);
        middle.At(0, 0, 0.03f).CloseUp("p2Zoom", "camP2", CaseWidth + 0.05f, 0.42f, above: 8);
        this["p2Zoom"].Touch(new(0, 0, -0.01f), new(CaseWidth + 0.02f, 0.38f, 0.16f));
        SmallMap(front.At(0, 0.125f, 0.002f));
        MarkBoard(front.At(z: 0.002f), firstBoard);
        Tiles(back.At(z: 0.002f));
        Dial(back.At(TileMiddle, 0.002f));
    }

    /// <summary>What the tiles make: a drop of water in a ring of waves, a cube of ice under it, and a crescent.</summary>
    static Outline TilePicture =>
        Outline.Circle(0.088f).Rim(0.007f)
        + Emblems.Drop.Fit(0.07f).At(0, 0.012f)
        + Emblems.Waves.Fit(0.11f).At(0, -0.055f)
        + Outline.Rect(0.03f, 0.03f, 0.004f).Rim(0.004f).At(0, 0.01f)
        + Emblems.Moon.Fit(0.03f).At(-0.078f, 0.078f)
        + Emblems.Star.Fit(0.022f).At(0.08f, -0.08f);

    void Tiles(Panel back)
    {
        Panel[] spots = back.At(TileMiddle)
            .PictureTiles(
                new("empSwappers_", "swappersClick_", "swappers_"),
                TilePicture,
                TilePitch,
                Level22.SwapStarts,
                Axis.Down
            );
        for (int k = 0; k < 9; k++)
            if (TilePictures.GlowerOfTile[k] > 0)
                spots[k]
                    .Put($"singleGlowers_{TilePictures.GlowerOfTile[k]}")
                    .Shows(Shape.Sheet(Outline.Circle(0.003f)).AllIn(gold));
    }

    /// <summary>
    /// Where the tiles were: a plate with the dial, whose gilt ring lights when it shows, and a tray behind the plate
    /// that the dial lets down, with the first ice cube on it.
    /// </summary>
    void Dial(Panel at)
    {
        const float Radius = 0.045f;
        at.Put("empHelper");
        at.At(z: 0.012f)
            .Put("unHide1")
            .Shows(
                Shape.Slab(Outline.Rect(0.19f, 0.19f, 0.008f), 0.006f, bevel: 0.0015f).In(Style.Panelling)
                    + Style.Relief(Motifs.TurnArrow(Radius + 0.016f, 60, 150, width: 0.0025f)).At(z: 0.006f)
            )
            .Sounds(Mechanism.Dissolve);
        Shape dial =
            Shape.Disc(Radius + 0.003f, 0.006f).In(Style.Handle)
            + Style.DialFace(Radius).At(z: 0.006f)
            + Style.Knob(0.012f).At(0, 0, 0.0075f);
        at.At(z: 0.018f)
            .Put("unHide3")
            .Shows(dial)
            .Moves(Motion.Spin(360).Taking(2))
            .TouchRound(Radius, 0.02f)
            .Sounds(Mechanism.Dial);
        this["unHide3"]
            .Panel.At(z: 0.0065f)
            .Put("glowingRounder")
            .Shows(Shape.Sheet(Outline.Ring(Radius + 0.001f, Radius - 0.004f)).AllIn(gold));
        Panel tray = at.At(0, -0.06f, 0.004f);
        tray.Put("unhide2")
            .Shows(Shape.Slab(Outline.Rect(0.07f, 0.06f, 0.006f), 0.004f, bevel: 0.001f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Down, 0.07f).Taking(1))
            .Sounds(Mechanism.Slider);
        Panel seat = tray.At(z: 0.004f);
        seat.Put("iceHolder");
        seat.Pickup("icePickup1", Pools.IceCubeModel(0.04f).At(0, 0, 0.02f), width: 0.05f, height: 0.05f);
    }
}
