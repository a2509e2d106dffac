/*
 * Models a dragon's wing twice, half furled and stretched out, with the shoulder at the origin,
 * and places both on each side of the body. Each pose sets only a wrist, four fingertips and a
 * bow. One helper turns these into the arm with its web and another into the fingers with theirs.
 * Both draw the first finger's curve from the same inputs, so their webs meet along it.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A pair of dragon's wings: skin stretched between long fingers, half furled on the perch.</summary>
/// <param name="Web">Its root colour lies at the wrist and its tip colour along the trailing edge.</param>
/// <param name="Thumb">A claw, pointing up, that stands on each wrist.</param>
sealed record LeatherWings(Finish Bone, Feather Web, Shape Thumb)
{
    /// <summary>
    /// The shift comes before the pairing because mirroring negates x; the other way round, both
    /// wings would move towards +x.
    /// </summary>
    public Limb[] On(Vector3 shoulder) => [.. Folded().At(shoulder).Paired(), .. Open().At(shoulder).Paired()];

    Limb Folded()
    {
        Vector3 wrist = new(72, 140, -28);
        Vector3[] tips = [new(28, -105, -112), new(72, -120, -125), new(100, -88, -105), new(108, -30, -62)];
        Vector3 bow = new(14, 14, -4);
        Shape wing =
            Arm(new(42, 40, -42), wrist, tips[0], new(-18, -85, -50), bow) + Hand(wrist, tips, bow) + Thumb.At(wrist);
        return new("FoldedWing", Role.FoldedWing, Vector3.Zero, wing);
    }

    Limb Open()
    {
        Vector3 wrist = new(170, 0, 62);
        Vector3[] tips = [new(170, 0, -185), new(290, -6, -160), new(385, -10, -85), new(440, -8, 20)];
        Vector3 bow = new(4, 12, 12);
        Shape arm =
            Arm(new(80, 0, 4), wrist, tips[0], new(-12, -5, -150), bow) + Thumb.Turned(Limb.Pitch(80)).At(wrist);
        return new(
            "Wing",
            Role.InnerWing,
            Vector3.Zero,
            arm,
            new Limb("WingTip", Role.OuterWing, wrist, Hand(wrist, tips, bow))
        )
        {
            // In flight the wing stays as modelled, whatever turn its parent has. The tip sets no
            // turn of its own and so follows.
            Flying = Quaternion.Identity,
        };
    }

    Shape Arm(Vector3 elbow, Vector3 wrist, Vector3 fingertip, Vector3 flank, Vector3 bow)
    {
        Form arm = Form.Horn(1, 1, [Vector3.Zero, elbow, wrist]);
        // The tube thins from 14 at the shoulder to 7 at the wrist, and the larger balls, 17 and
        // 10, cover its ends.
        Shape bones =
            Shape.Tube(Curves.Sample(8, arm.Center), 14, t => 1 - 0.5f * t, sides: 7)
            + Shape.Ball(10, sides: 8).At(wrist)
            + Shape.Ball(17, sides: 8);
        // Runs from the wrist back to the shoulder, then down the flank. Both branches give the
        // origin at 0.625, which is row 5 of the web's 8.
        Vector3 Inner(float t) => t < 0.625f ? arm.Center(1 - t / 0.625f) : flank * (t - 0.625f) / 0.375f;
        return bones.In(Bone) + Skin(Inner, Finger(wrist, fingertip, bow), wrist);
    }

    /// <summary>
    /// The bones run 6% past their tips, so they stick out of the web.
    /// </summary>
    Shape Hand(Vector3 wrist, Vector3[] tips, Vector3 bow) =>
        Shape
            .Each(
                tips.Length,
                i =>
                    Shape.Tube(
                        Curves.Sample(6, t => Finger(wrist, tips[i], bow)(t * 1.06f)),
                        6,
                        t => 1 - 0.85f * t,
                        sides: 5
                    )
            )
            .In(Bone)
        + Shape.Each(tips.Length - 1, i => Skin(Finger(wrist, tips[i], bow), Finger(wrist, tips[i + 1], bow), wrist));

    static Func<float, Vector3> Finger(Vector3 wrist, Vector3 tip, Vector3 bow) =>
        t => Vector3.Lerp(wrist, tip, t) + bow * 4 * t * (1 - t);

    /// <summary>The web between two bones that leave the wrist, its free edge drawn in to a scallop.</summary>
    Shape Skin(Func<float, Vector3> first, Func<float, Vector3> second, Vector3 wrist) =>
        Shape
            .Build(patch =>
            {
                const int Cells = 8;
                Vector3 normal = Vector3.Cross(first(1) - wrist, second(1) - wrist).Normalized();
                for (int row = 0; row <= Cells; row++)
                for (int column = 0; column <= Cells; column++)
                {
                    (float u, float v) = ((float)column / Cells, (float)row / Cells);
                    Vector3 flat = Vector3.Lerp(first(v), second(v), u);
                    // The normals beside the two bones lean towards each other, so the web is
                    // shaded as a hollow.
                    Vector3 slope = (second(1) - first(1)).Normalized() * float.CosPi(u) * 0.4f;
                    Vector3 tint = Vector3.Lerp(
                        Finish.Linear(Web.Root),
                        Finish.Linear(Web.Tip),
                        v * v * (0.5f + 0.5f * float.SinPi(u))
                    );
                    // Midway along the free edge the point is drawn 20% towards the wrist; at the
                    // bones the sine is 0, so the web stays attached.
                    int vertex = patch.Add(
                        Vector3.Lerp(flat, wrist, 0.2f * v * v * float.SinPi(u)),
                        normal + slope,
                        Markings.Uv(Marking.Veins, 2 * u - 1, v),
                        tint
                    );
                    if (row > 0 && column > 0)
                        patch.Cell(vertex - Cells - 2, Cells + 1);
                }
            })
            .In(Web.Finish);
}
