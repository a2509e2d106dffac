using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage26
{
    /// <summary>How far under a bridge's walk its rail runs, and its dial hangs.</summary>
    const float RailDrop = 0.03f,
        DialDrop = 0.062f;

    /// <summary>
    /// The gap between the turned case and the third board: a bare rail with an empty mount, over which the sign of
    /// Reveal glows once the token looks across. The spell brings out the mount's dial and a walk of gilt planks like
    /// the second bridge's, which burn in from nothing with the spell's glow at their edges.
    /// </summary>
    void GhostBridge(Panel first, Panel third)
    {
        (Panel bridge, float from, float to) = Span(
            Cell(first, 3, 3),
            Cell(third, 3, 0),
            210,
            ["EmpBridge1_2", "EmpBridge1_1", "EmpBridge1_0"]
        );
        float length = MathF.Abs(to - from);
        // Its area keeps within the gap, clear of the boards on either side.
        bridge
            .View("CamConnect1", length + 0.12f, 0.24f, above: 10)
            .Area("BridgeZoom1", length * 0.6f, 0.2f, depth: 0.02f);
        bridge.Put("Bridge").Shows(Walk(from, to)).Sounds(Mechanism.Dissolve);
        bridge.At(0, 0.07f).Clue("SpellHint", Glyphs.Sigil(GestureType.Reveal, 0.075f));
        // The dial twirls once as it comes into being, and so stands as it would have.
        RowDial(bridge.At(0, -DialDrop), "RotatorsCtrl_7").Moves(Motion.Spin(360).Taking(1.5f), Motion.Spin(360));
        bridge.At(0, -0.025f).SpellSpot("castSpell_1", null, GestureType.Reveal, length * 0.7f, 0.14f);
        // The sign stands over the spot, and a player aims the wand at the sign.
        this["castSpell_1"].TouchOver(bridge.At(0, 0.07f).Pose, 0.1f, 0.1f, depth: 0.025f);
    }

    /// <summary>The second bridge, a walk of gilt planks on its rail, between the third board and the last.</summary>
    void SecondBridge(Panel third, Panel last)
    {
        (Panel bridge, float from, float to) = Span(
            Cell(third, 1, 3),
            Cell(last, 1, 0),
            150,
            ["EmpBridge2_1", "EmpBridge2_2", "EmpBridge2_0"]
        );
        float length = MathF.Abs(to - from);
        bridge
            .View("CamConnect2", length + 0.12f, 0.2f, above: 10)
            .Area("BridgeZoom2", length * 0.6f, 0.18f, depth: 0.02f);
        // Behind the last board's face the walk would show in the window of the gem: it stops at that plate's edge.
        bridge.Add(Walk(from, to, shortOfTo: (LastWidth / 2 - 1.5f * Pitch) * MathF.Cos(30 * Scalar.Radians)));
        RowDial(bridge.At(0, -DialDrop), "RotatorsCtrl_1");
    }

    /// <summary>
    /// A straight bridge between a board's exit and the next board's entry, which stand alike on either side of that
    /// bearing: its panel faces out there, with its three points evenly between the two cells, and under them a rail
    /// from board to board with a round mount for the dial. Gives its panel, and the x there of the two cells.
    /// </summary>
    (Panel Bridge, float From, float To) Span(Panel from, Panel to, float bearing, string[] points)
    {
        Vector3 a = from.Pose.Position,
            b = to.Pose.Position,
            middle = (a + b) / 2;
        Panel bridge = Facing(bearing, new Vector2(middle.X, middle.Z).Length(), middle.Y);
        bridge = bridge.At(z: bridge.Pose.ToInner(a).Z);
        (float left, float right) = (bridge.Pose.ToInner(a).X, bridge.Pose.ToInner(b).X);
        for (int k = 0; k < 3; k++)
            bridge.At(left + (right - left) * (k + 1) / 4, 0, 0.002f).Put(points[k]);
        float length = MathF.Abs(right - left);
        Outline rail =
            Outline.Rect(length - Pitch * 1.2f, 0.008f, 0.003f).At(0, -RailDrop)
            + Outline.Rect(0.01f, DialDrop - RailDrop).At(0, -(DialDrop + RailDrop) / 2)
            + Outline.Circle(DialRadius + 0.012f).At(0, -DialDrop);
        // Its ends run into the plates of the boards, behind their faces.
        bridge.At(z: -0.016f).Add(Shape.Slab(rail, 0.008f, bevel: 0.0015f).In(Style.Structure));
        return (bridge, left, right);
    }

    /// <summary>
    /// A walk of planks across the bridge's cells, from by the one board's cell to by the other's, or as far short of
    /// the second as asked.
    /// </summary>
    Shape Walk(float from, float to, float shortOfTo = 0)
    {
        float way = MathF.Sign(to - from),
            start = from + way * Pitch * 0.55f,
            end = to - way * MathF.Max(Pitch * 0.55f, shortOfTo),
            span = MathF.Abs(end - start);
        return (
            Shape.Slab(Outline.Rect(span, Pitch * 0.8f, 0.004f), 0.003f, bevel: 0.001f)
            + Shape.Slab(Outline.Rect(0.003f, Pitch * 0.86f), 0.0045f).Row(9, span / 8)
        )
            .At((start + end) / 2, 0, -0.002f)
            .In(Style.Handle.Tinted(0.8f));
    }
}
