using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

public sealed partial record IcegonBody
{
    const int BarsPerBay = 6;
    const float Wire = 0.0034f;
    const float LowerRail = BarsBottom + 0.07f;
    const float UpperRail = BarsTop - 0.065f;

    Shape Bars() => Bay().Ring(RoundBody.BarredBays) + Post().At(z: Radius).AtBearing(30).Ring(6) + Icicles();

    /// <summary>Straight bars between two rails, each with a diamond of metal halfway up, and frost crosses below.</summary>
    static Shape Bay()
    {
        const float Pitch = 60f / BarsPerBay;
        (Shape bay, float[] bars) = RoundBody.StraightBay(BarsPerBay, Wire, LowerRail, UpperRail, rail: Wire);
        Shape knop = Shape.Prism(4, [(0, -0.012f), (0.0075f, 0), (0, 0.012f)]);
        Shape cross = Shape
            .Slab(Emblems.Snowflake.Fit(0.045f), 0.003f, bevel: 0.001f, cell: 1)
            .BackToBack()
            .At(0, (LowerRail + BarsBottom) / 2, Radius + 0.003f);
        return bay
            + Shape.Join(bars.Select(b => knop.At(RoundBody.OnBars(b, (BarsBottom + BarsTop) / 2))))
            + cross.AtBearing(-Pitch * 1.5f).Ring([0, Pitch * 3]);
    }

    /// <summary>A column of ice between metal bands, its foot and head in metal sockets.</summary>
    Shape Post()
    {
        const float Height = BarsTop - BarsBottom;
        Shape socket = Shape.Prism(6, [(0.013f, 0), (0.011f, 0.012f), (0.0085f, 0.02f), (0, 0.02f)]);
        Shape band = Shape.Prism(6, [(0.0105f, -0.004f), (0.0115f, 0), (0.0105f, 0.004f)]);
        Shape column = Shape.Prism(6, [(0.0085f, 0), (0.0095f, Height / 2), (0.0085f, Height)]).In(Ice);
        return column.At(y: BarsBottom)
            + (socket.At(y: BarsBottom) + socket.Tipped(180).At(y: BarsTop)).In(Bright.Tinted(0.8f))
            + band.At(y: LowerRail).In(Bright.Tinted(0.8f))
            + band.At(y: UpperRail).In(Bright.Tinted(0.8f));
    }

    /// <summary>Icicles hang from the collar all round but over the door, longest at the posts.</summary>
    static Shape Icicles()
    {
        const int Count = 48;
        return Shape.Join(
            Enumerable
                .Range(0, Count)
                .Select(i => (Bearing: 360f * (i + 0.5f) / Count, Seed: i))
                .Where(icicle => icicle.Bearing is > 30 and < 330)
                .Select(icicle =>
                {
                    float fromPost = MathF.Abs(((icicle.Bearing + 30) % 60) - 30) / 30;
                    float length = 0.028f + 0.05f * (1 - fromPost);
                    length *= 0.8f + 0.4f * (icicle.Seed * 0.37f % 1);
                    return Shard(length, 0.0045f, icicle.Seed)
                        .Tipped(180)
                        .At(0, BarsTop + 0.002f, Radius + 0.012f)
                        .AtBearing(icicle.Bearing);
                })
        );
    }

    const float DoorSpan = RoundBody.DoorSpan;
    const float DoorHeight = RoundBody.DoorHeight;

    /// <summary>
    /// Closed, in the cage's space: a pane of clear glass under a shallow head cut like a crystal's point, with frost
    /// ferns in its lower corners, so that no bar crosses the creature: the point hugs the door's top, over its head.
    /// </summary>
    public Shape Door
    {
        get
        {
            float w = DoorSpan / 2 - 0.016f,
                bottom = -DoorHeight / 2 + 0.02f,
                shoulder = DoorHeight / 2 - 0.032f;
            Outline window = Outline.Polygon(
                (-w, bottom),
                (w, bottom),
                (w, shoulder),
                (0, DoorHeight / 2 - 0.018f),
                (-w, shoulder)
            );
            Shape fern = Shape
                .Sheet(Motifs.Vine(0.09f, 0.03f).Turned(40), cell: 1)
                .At(w - 0.045f, bottom + 0.04f, 0.001f)
                .Paired();
            Shape pull = Shape
                .Prism(6, [(0, -0.012f), (0.008f, -0.004f), (0.008f, 0.004f), (0, 0.012f)])
                .Tipped(90)
                .At(DoorSpan / 2 - 0.002f, -0.04f, 0.01f);
            Shape leaf =
                (RoundBody.DoorRim + pull).In(Bright.Tinted(0.8f))
                + RoundBody.Wirework(window, 0.0046f).In(Metal)
                + fern.In(Finish.Glow(new(0.5f, 0.75f, 0.95f)).Tinted(0.35f))
                + Shape.Sheet(window, cell: 0.05f).In(Finish.Glass);
            return RoundBody.Hung(leaf, Bright);
        }
    }
}
