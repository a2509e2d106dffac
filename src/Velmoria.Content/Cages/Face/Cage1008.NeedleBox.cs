using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using Velmoria.Gameplay;
using Look = Velmoria.Gameplay.Level1008.Look;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1008
{
    const float GaugeRadius = 0.08f;

    /// <summary>
    /// The needle box, a turning case: on its front the second token, the seat of an X piece and the two faces it asks
    /// for in turn inside a lit frame; on its back a gauge whose needle the head steers, with a lamp and a face at
    /// each of its three marks.
    /// </summary>
    void NeedleBox(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "Box2", 0.25f, 0.32f, collared: true);
        middle.At(0, 0, 0.03f).CloseUp("Box2Zoom", "CamBox_1", 0.3f, 0.38f, above: 8);
        this["Box2Zoom"].Touch(new(0, 0, -0.01f), new(0.27f, 0.34f, 0.16f));
        NeedleFront(front.Flourished().At(z: 0.002f));
        Gauge(back.Flourished().At(z: 0.002f));
    }

    void NeedleFront(Panel face)
    {
        face.At(0, 0.115f)
            .Recess(Outline.Circle(0.022f), depth: 0.008f, bezel: 0.003f)
            .At(z: 0.002f)
            .Pickup("TokenTwoPickup", TokenModel(2), width: 0.04f, height: 0.04f);
        XSeat(face.At(0, 0.045f), "Box2XPlace", "x2Placed");
        FacePair(face.At(0, -0.07f), "GremlinBrow1", Look.BrowsUp, "GremlinOpen1", Look.JawOpen, "HintGremlin_002");
    }

    /// <summary>The seat of an X piece, inked so, and the piece as it lies there.</summary>
    void XSeat(Panel at, string area, string placed)
    {
        at.Add(Style.Print(Cross(0.05f).Rim(0.0012f)));
        at.Socket(area, placed, CrossModel.Scaled(1.2f), Outline.Circle(0.03f));
    }

    /// <summary>
    /// Two faces written in light side by side, the first asked for before the second, with an arrow between, inside
    /// a frame that lights as the face asked for is held.
    /// </summary>
    void FacePair(Panel at, string first, Look firstFace, string second, Look secondFace, string meter)
    {
        const float Size = 0.05f;
        Outline frame = Outline.Rect(0.168f, 0.068f, 0.006f);
        Field(at, frame);
        at.LitFrame(meter, frame, band: 0.006f);
        at.At(-0.045f)
            .Add(Shape.Sheet(Outline.Circle(Size * 0.56f).Rim(0.0012f)).At(z: 2 * Fittings.Film).In(Style.Trim));
        at.At(0.045f)
            .Add(Shape.Sheet(Outline.Circle(Size * 0.56f).Rim(0.0012f)).At(z: 2 * Fittings.Film).In(Style.Trim));
        at.At(-0.045f).ShiningPortrait(first, PortraitOf(firstFace), Size);
        at.At(0.045f).ShiningPortrait(second, PortraitOf(secondFace), Size);
        at.Add(Shape.Sheet(Motifs.Arrow(0.016f)).At(z: 2 * Fittings.Film).In(Style.Trim));
    }

    /// <summary>
    /// The gauge: a half dial on a marble face with a lamp at each of its three marks, left, top and right, and beside
    /// each mark the face that it asks for and the numeral of its turn; under the hub, the sign that says to turn the
    /// head.
    /// </summary>
    void Gauge(Panel face)
    {
        Panel pivot = face.At(0, -0.035f);
        Outline upper = Outline.Rect(0.4f, 0.2f).At(0, 0.1f);
        Outline dial = Outline.Circle(GaugeRadius + 0.022f) & upper.At(0, -0.012f);
        pivot.Add(Shape.Sheet(dial).At(z: Fittings.Film).In(Style.Face));
        pivot.Add(Style.Print(Outline.Circle(GaugeRadius).Rim(0.0012f) & upper).At(z: Fittings.Film));
        pivot.LitFrame("HintGremlin_Border", dial, gap: 0.002f);
        Vector2[] faces = [new(-GaugeRadius, -0.06f), new(0, GaugeRadius + 0.052f), new(GaugeRadius, -0.06f)];
        for (int mark = 0; mark < 3; mark++)
        {
            int step = Level1008.GaugeOrder.ToList().IndexOf(mark);
            float clock = -90 + 180 * Level1008.MarkAt(mark);
            pivot
                .At(Towards.Clock(clock) * GaugeRadius + Towards.Out * 0.001f)
                .MeterLamp($"Hintlight_0{mark + 1}", 0.011f);
            // Inside the dial by each lamp, the numeral of its turn, so that the order reads before any lamp is lit.
            Vector3 inward = Towards.Clock(clock) * (GaugeRadius - 0.027f) + Towards.Up * (mark == 1 ? 0 : 0.016f);
            pivot
                .At(inward + Towards.Out * Fittings.Film)
                .Add(Style.Print(Symbols.Numerals(3)[step].Fit(0.022f, 0.015f)));
            pivot
                .At(faces[mark], 0.001f)
                .ShiningPortrait($"HintGremlin_Kazaljka{mark + 1}", PortraitOf(Level1008.GaugeFaces[step]), 0.045f);
        }
        Outline turns = Portraits.Of(Expression.TurnLeft).At(-0.55f) + Portraits.Of(Expression.TurnRight).At(0.55f);
        pivot
            .At(0, -0.075f, 0.001f)
            .Put("HintGremlin_KazaljkaJoy")
            .Shows(Glyphs.Luminous(turns.Scaled(0.034f), 0.075f, 0.036f));
        Shape needle =
            Shape
                .Slab(
                    Outline.Polygon((0, -0.003f), (-GaugeRadius + 0.016f, 0), (0, 0.003f), (0.015f, 0)),
                    0.003f,
                    bevel: 0.0008f
                )
                .In(Style.Handle) + Shape.Disc(0.008f, 0.005f, bevel: 0.0015f).In(Style.Handle);
        pivot.At(z: 0.004f).Put("Kazaljka").Shows(needle).Moves(Motion.Spin(180)).Sounds(Mechanism.Dial);
    }
}
