using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage26
{
    /// <summary>
    /// The gap between the turned case and the third board, where Reveal brings out a bridge of light with its dial.
    /// Until then the spell's area lies over the place of the dial, which has not yet come.
    /// </summary>
    void GhostBridge(Panel first, Panel third)
    {
        (Panel bridge, float[] cells, float length) = Span(
            Cell(first, 3, 3),
            Cell(third, 3, 0),
            210,
            ["EmpBridge1_2", "EmpBridge1_1", "EmpBridge1_0"]
        );
        // Its area keeps within the gap, clear of the boards on either side.
        bridge
            .View("CamConnect1", length + 0.12f, 0.24f, above: 10)
            .Area("BridgeZoom1", length * 0.6f, 0.2f, depth: 0.02f);
        bridge
            .Put("Bridge")
            .Shows(Planks(length, cells).In(Finish.Glow(new(0.45f, 0.7f, 1))))
            .Sounds(Mechanism.Dissolve);
        bridge.At(0, 0.065f).Clue("SpellHint", Glyphs.Sigil(GestureType.Reveal, 0.07f));
        Panel dial = bridge.At(0, -0.055f);
        dial.Turntable("RotatorsCtrl_7", null, DialRadius, RowDialFace)
            .Moves(Motion.Spin(360).Taking(1.5f), Motion.Spin(360));
        bridge.At(0, -0.02f).SpellSpot("castSpell_1", null, GestureType.Reveal, length * 0.8f, 0.13f);
    }

    /// <summary>The second bridge, of gilt planks, between the third board and the last.</summary>
    void SecondBridge(Panel third, Panel last)
    {
        (Panel bridge, float[] cells, float length) = Span(
            Cell(third, 1, 3),
            Cell(last, 1, 0),
            150,
            ["EmpBridge2_1", "EmpBridge2_2", "EmpBridge2_0"]
        );
        bridge
            .View("CamConnect2", length + 0.12f, 0.2f, above: 10)
            .Area("BridgeZoom2", length * 0.6f, 0.18f, depth: 0.02f);
        bridge.Add(Planks(length, cells).In(Style.Structure));
        bridge.At(0, -0.055f).Turntable("RotatorsCtrl_1", null, DialRadius, RowDialFace);
    }

    /// <summary>
    /// A straight bridge between a board's exit and the next board's entry, which stand alike on either side of that
    /// bearing: its panel faces out there, with its three points evenly between the two cells.
    /// </summary>
    (Panel Bridge, float[] Cells, float Length) Span(Panel from, Panel to, float bearing, string[] points)
    {
        Vector3 a = from.Pose.Position,
            b = to.Pose.Position,
            middle = (a + b) / 2;
        Panel bridge = Facing(bearing, new Vector2(middle.X, middle.Z).Length(), middle.Y);
        (float left, float right) = (bridge.Pose.ToInner(a).X, bridge.Pose.ToInner(b).X);
        float z = bridge.Pose.ToInner(a).Z;
        bridge = bridge.At(z: z);
        float[] cells = [.. Enumerable.Range(1, 3).Select(k => left + (right - left) * k / 4)];
        for (int k = 0; k < 3; k++)
            bridge.At(cells[k], 0, 0.002f).Put(points[k]);
        return (bridge, cells, MathF.Abs(right - left));
    }

    static Shape Planks(float length, float[] cells) =>
        Shape.Slab(Outline.Rect(length + 0.02f, Pitch * 0.8f, 0.004f), 0.004f, bevel: 0.001f)
        + Shape.Slab(Outline.Rect(0.004f, Pitch * 0.86f), 0.006f).Row(7, (length + 0.02f) / 6);
}
