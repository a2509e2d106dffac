namespace Velmoria.Content.Kit;

public sealed partial record GriffinBody
{
    const float LowerRail = BarsBottom + 0.08f;
    const float UpperRail = BarsTop - 0.065f;

    Shape Bars() => (Bay() + Fringe()).Ring(RoundBody.BarredBays) + Post().At(z: Radius).AtBearing(30).Ring(6);

    /// <summary>Straight gilt bars between two rails, with a bead of lapis on each where it meets the lower rail.</summary>
    Shape Bay()
    {
        (Shape bay, float[] bars) = RoundBody.StraightBay(6, 0.0036f, LowerRail, UpperRail, rail: 0.0045f);
        Shape beads = Shape.Join(bars.Select(b => Shape.Ball(0.0065f, sides: 8).At(RoundBody.OnBars(b, LowerRail))));
        return bay.In(Metal) + beads.In(Lapis.Tinted(2.5f));
    }

    /// <summary>A row of gilt feathers that hangs from the collar over the head of the bars, their tips down.</summary>
    Shape Fringe()
    {
        const int Count = 11;
        const float Length = 0.05f;
        const float Span = Radius * MathF.Tau / 6 - 0.03f;
        Outline feathers =
            Outline.Rect(Span, 0.008f).At(0, -0.004f)
            + Outline.Each(
                Count,
                i => Feather.Scaled(0.085f, Length).Turned(180).At(Span * ((i + 0.5f) / Count - 0.5f), -0.004f)
            );
        return Shape.Slab(feathers, 0.003f, bevel: 0.001f, cell: 1).Wrapped(Radius + 0.006f).At(y: BarsTop).In(Gilt);
    }

    /// <summary>A fluted column of marble on a gilt base, under a gilt capital.</summary>
    Shape Post()
    {
        const float Height = BarsTop - BarsBottom;
        Shape shaft = Shape.Prism(16, [(0.0105f, 0), (0.0118f, Height * 0.35f), (0.0102f, Height)]);
        Shape foot = Shape.Lathe(
            [(0.017f, 0), (0.017f, 0.008f), (0.013f, 0.012f), (0.015f, 0.016f), (0.011f, 0.022f), (0, 0.022f)],
            12
        );
        Shape capital = Shape.Lathe(
            [(0.0105f, -0.03f), (0.013f, -0.02f), (0.0165f, -0.008f), (0.02f, -0.006f), (0.02f, 0), (0, 0)],
            12
        );
        return shaft.At(y: BarsBottom).In(Marble) + (foot.At(y: BarsBottom) + capital.At(y: BarsTop)).In(Gilt);
    }

    /// <summary>
    /// Closed, in the cage's space: a pane of clear glass under a round head of gilt wire, with a lapis boss for its
    /// pull, so that no bar crosses the creature.
    /// </summary>
    public Shape Door
    {
        get
        {
            const float Span = RoundBody.DoorSpan;
            const float Height = RoundBody.DoorHeight;
            Outline window = Outline.Arch(Span - 0.04f, Height - 0.06f).Simplified(0.0006f).At(0, -0.01f);
            Shape pull = Shape.Ball(0.009f, sides: 10).At(Span / 2 - 0.004f, -0.04f, 0.008f).In(Lapis.Tinted(2.5f));
            Shape leaf =
                RoundBody.DoorRim.In(Bright.Tinted(0.75f))
                + RoundBody.Wirework(window, 0.004f).In(Metal)
                + Shape.Sheet(window, cell: 0.05f).In(Finish.Glass)
                + pull;
            return RoundBody.Hung(leaf, Bright);
        }
    }
}
