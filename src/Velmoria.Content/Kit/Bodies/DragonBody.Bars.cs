namespace Velmoria.Content.Kit;

public sealed partial record DragonBody
{
    const int BarsPerBay = 6;
    const float Wire = 0.0036f;
    const float LowerRail = BarsBottom + 0.08f;
    const float UpperRail = BarsTop - 0.06f;

    Shape Bars() => Bay().Ring(RoundBody.BarredBays) + Post().At(z: Radius).AtBearing(30).Ring(6);

    /// <summary>Straight bars between two rails, each gripped halfway up by a scale, and clouds along the foot.</summary>
    static Shape Bay()
    {
        const float Pitch = 60f / BarsPerBay;
        (Shape bay, float[] bars) = RoundBody.StraightBay(BarsPerBay, Wire, LowerRail, UpperRail, rail: Wire * 1.2f);
        // So small a scale keeps its shape with few points.
        Shape grip = Shape
            .Slab(Scale.Fit(0.014f).Simplified(0.0002f), 0.004f, bevel: 0.0015f, back: true, cell: 1)
            .At(z: Wire);
        Shape cloud = Shape
            .Slab(Emblems.Cloud.Fit(0.05f), 0.003f, bevel: 0.001f, cell: 1)
            .BackToBack()
            .At(0, (LowerRail + BarsBottom) / 2, Radius + 0.002f);
        return bay
            + Shape.Join(bars.Select(b => grip.At(RoundBody.OnBars(b, (BarsBottom + BarsTop) / 2)).AtBearing(b)))
            + cloud.AtBearing(-Pitch * 1.5f).Ring([0, Pitch * 3]);
    }

    /// <summary>A column in rings like a dragon's belly, thickening at its middle, with a collar at each rail.</summary>
    Shape Post()
    {
        const int Rings = 10;
        const float Height = BarsTop - BarsBottom;
        (float, float)[] profile =
        [
            .. Enumerable
                .Range(0, 2 * Rings + 1)
                .Select(i =>
                {
                    float t = i / (2f * Rings);
                    float swell = 0.008f + 0.003f * MathF.Sin(MathF.PI * t);
                    return (i % 2 == 0 ? swell : swell + 0.0022f, BarsBottom + Height * t);
                }),
        ];
        Shape collar = Shape.Lathe([(0.009f, -0.006f), (0.014f, 0), (0.009f, 0.006f)], 8);
        return Shape.Lathe(profile, 8)
            + (collar.At(y: LowerRail) + collar.At(y: UpperRail) + collar.At(y: BarsBottom + 0.006f)).In(
                Bright.Tinted(0.7f)
            );
    }

    const float DoorSpan = RoundBody.DoorSpan;
    const float DoorHeight = RoundBody.DoorHeight;

    /// <summary>
    /// Closed, in the cage's space: a pane of clear glass under a round moon-gate head, with a pearl over it between
    /// two clouds, so that no bar crosses the creature.
    /// </summary>
    public Shape Door
    {
        get
        {
            Outline window = Outline.Arch(DoorSpan - 0.032f, DoorHeight - 0.07f).Simplified(0.0006f).At(0, 0.015f);
            float head = DoorHeight / 2 - 0.03f;
            Shape clouds = Shape
                .Slab(Emblems.Cloud.Fit(0.05f), 0.003f, bevel: 0.001f, back: true, cell: 1)
                .At(0.05f, head - 0.01f, 0.003f)
                .Paired();
            Shape pearl = Shape.Ball(0.011f, sides: 10).At(0, head, 0.006f).In(Pearl);
            Shape pull = Shape
                .Lathe([(0, -0.014f), (0.006f, -0.008f), (0.008f, 0), (0.006f, 0.008f), (0, 0.014f)], 8)
                .At(DoorSpan / 2 - 0.002f, -0.04f, 0.01f);
            Shape leaf =
                (RoundBody.DoorRim + pull).In(Bright.Tinted(0.75f))
                + (RoundBody.Wirework(window, 0.0046f) + clouds).In(Metal)
                + pearl
                + Shape.Sheet(window, cell: 0.05f).In(Finish.Glass);
            return RoundBody.Hung(leaf, Bright);
        }
    }
}
