using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A pair of bird's wings, folded and spread. The feathers' sizes are those they have when folded.</summary>
sealed record FeatheredWings(Feather Flight, Feather Covert, Feather Shoulder, Feather Lining)
{
    /// <summary>How far the open wing's arm bows forward and its hand sweeps back, as a share of the span.</summary>
    public float Bow { get; init; }

    /// <summary>Small feathers that lap over the open wing's leading edge, so that it shows no bare bone.</summary>
    public Feather? Edge { get; init; }

    /// <param name="folded">The folded wing's bulk, from its bend to its tip.</param>
    /// <param name="root">Where the open wing joins the body, and <paramref name="span"/> its length.</param>
    public Limb[] On(Form folded, Vector3 root, float span) =>
        [.. Folded(folded).Paired(), .. Open(span).At(root).Paired()];

    Limb Folded(Form form)
    {
        Shape flights = Shape.Each(
            8,
            i =>
            {
                // From the edge that lies towards the belly, where they are longest, up to the back.
                float angle = 158 - 20 * i;
                Vector3 root = form.Point(0.52f, angle) + form.Normal(0.52f, angle) * 2;
                Vector3 aim = Vector3.Lerp(form.Center(1), form.Point(0.75f, angle), 0.8f) - root;
                return Flight
                    .Sized(Flight.Length * (1 - 0.035f * i), Flight.Width)
                    .At(root, aim, form.Normal(0.65f, angle - 12), arch: 0.06f);
            }
        );
        Shape wing =
            form.Skin(Tissue.Hide(Covert.Root), to: 0.8f)
            + form.Coat(Covert, 0.2f, 0.7f, -Coats.Flank, arc: 55)
            + flights
            + form.Coat(Covert, 0.38f, 0.52f, Coats.Flank, arc: 105)
            + form.Coat(Shoulder, 0.04f, 0.41f, Coats.Flank, arc: 125);
        return new("FoldedWing", Role.FoldedWing, form.Center(0.25f), wing);
    }

    Limb Open(float span)
    {
        Vector3 wrist = new Vector3(0.38f, 0, 0.08f + Bow) * span;
        Vector3 hand = new Vector3(0.2f, 0, 0.01f - 1.5f * Bow) * span;
        Shape inner = Section(
                span,
                wrist,
                8,
                sweep: (-14, 4),
                Curve.Straight((0, 0.38f), (1, 0.45f)),
                thickness: (0.045f, 0.03f)
            )
            .Bent(p => p with { Z = p.Z + Bow * span * 0.6f * MathF.Sin(MathF.PI * Math.Clamp(p.X / wrist.X, 0, 1)) });
        Shape outer = Section(
            span,
            hand,
            10,
            sweep: (8, 92),
            Curve.Smooth((0, 0.45f), (0.75f, 0.5f), (1, 0.42f)),
            thickness: (0.03f, 0.012f)
        );
        return new(
            "Wing",
            Role.InnerWing,
            Vector3.Zero,
            inner,
            new Limb("WingTip", Role.OuterWing, wrist, outer.At(wrist))
        )
        {
            Flying = Quaternion.Identity,
        };
    }

    /// <summary>A bone with its flight feathers, and three rows of coverts above and below them.</summary>
    Shape Section(
        float span,
        Vector3 bone,
        int count,
        (float First, float Last) sweep,
        Curve lengths,
        (float Root, float End) thickness
    )
    {
        Shape Row(Feather feather, int number, float reach, float width, float height, float ahead = 0) =>
            Shape.Each(
                number,
                i =>
                {
                    float t = (i + 0.5f) / number;
                    Vector2 aim = KitSpace.Polar(1, float.Lerp(sweep.First, sweep.Last, t) - 90);
                    float side = height < 0 ? -1 : 1;
                    // Each is tilted like a slat, so that it lies over its neighbour.
                    Vector3 facing = new Vector3(-0.16f * aim.Y, 1, 0.16f * aim.X) * side;
                    return feather
                        .Sized(span * lengths.At(t) * reach, span * width)
                        .At(
                            bone * t + new Vector3(0, height * span, ahead * span),
                            new(aim.X, -0.5f * height / reach, aim.Y),
                            facing,
                            arch: 0.035f * side
                        );
                }
            );
        Shape Coverts(Feather greater, Feather lesser, float side) =>
            Row(greater, count, 0.6f, 0.085f, 0.016f * side)
            + Row(lesser, count, 0.37f, 0.075f, 0.027f * side)
            + Row(lesser, count, 0.2f, 0.065f, 0.036f * side);
        float Girth(float t) => span * float.Lerp(thickness.Root, thickness.End, t);
        return Row(Flight, count, 1, 0.095f, 0)
            + (
                Edge is { } edge
                    // One row laps over the front of the bone and one over its top, where it shows from above.
                    ? Row(edge, 2 * count, 0.13f, 0.07f, 0.03f, ahead: 0.05f)
                        + Row(edge, count + count / 2, 0.18f, 0.085f, 0.05f, ahead: 0.012f)
                    : Shape.None
            )
            + Coverts(Covert, Shoulder, 1)
            + Coverts(Lining, Lining, -1)
            + (Shape.Tube([Vector3.Zero, bone], 1, Girth) + Shape.Ball(Girth(0) * 1.05f, sides: 6)).In(
                Tissue.Hide(Shoulder.Tip).Tinted(0.6f)
            );
    }
}
