using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1006
{
    const float RailHalf = 0.085f;

    /// <summary>
    /// The ball slider. A knob rests in the middle of a rail, with a winking face at either end: the left eye shut at
    /// the left, the right at the right, each in a ring that lights while its wink draws the knob. A lamp over the
    /// middle shows that a wink is being read. Below, a shutter over two cups, each with its ball under a lid and the
    /// ball's mark beside it: a ring for the right-hand ball and a square for the left.
    /// </summary>
    void BallSlider(Panel bay)
    {
        bay.CloseUp("firstBoxZoom", "camFirstBox", 0.32f, 0.3f);
        bay.Put("firstBoxCase");
        Panel plate = this["firstBoxCase"].Panel.Plate(0.3f, 0.3f);

        Panel rail = plate.At(0, 0.025f);
        rail.At(z: 0.002f)
            .Put("firstBoxRail")
            .Shows(
                Shape.Recess(Outline.Capsule(2 * RailHalf + 0.02f, 0.012f), depth: 0.01f).In(Finish.Soot)
                    + Style.Bezel(Outline.Capsule(2 * RailHalf + 0.02f, 0.012f), width: 0.004f)
            );
        rail.At(-RailHalf).Put("empSlider_1");
        rail.At().Put("empSlider_2");
        rail.At(RailHalf).Put("empSlider_3");
        rail.At(z: 0.004f)
            .Put("firstBoxSlider")
            .Shows(Shape.Disc(0.011f, 0.007f, bevel: 0.002f).In(Style.Handle))
            .Sounds(Mechanism.Slider);
        // Ticks at the two ends and the middle, so that the knob's stops read.
        foreach (float x in (float[])[-RailHalf, 0, RailHalf])
            rail.At(x, -0.016f).Add(Mark(Outline.Rect(0.002f, 0.008f)));
        plate.At(0, 0.085f).Lamp("sliderGlowIndic", 0.008f);

        WinkEnd(plate.At(-RailHalf, 0.085f), "gremHint_1", "woodGlowFrame_2", Expression.WinkLeft);
        WinkEnd(plate.At(RailHalf, 0.085f), "gremHint_2", "woodGlowFrame_1", Expression.WinkRight);

        Panel cups = plate.At(0, -0.052f);
        Outline mouth = Outline.Rect(0.19f, 0.066f, 0.006f);
        Panel inside = cups.Recess(mouth, depth: 0.03f, bezel: 0.003f);
        Cup(
            inside.At(RailHalf * 0.75f),
            "kugelPickup_1",
            "kugelOnePickup",
            "kugelOneDoor",
            "kugelPlaceGlow1",
            BallOneMark,
            -0.034f
        );
        Cup(
            inside.At(-RailHalf * 0.75f),
            "kugelPickup_2",
            "kugelTwoPickup",
            "kugelTwoDoor",
            "kugelPlaceGlow2",
            BallTwoMark,
            0.034f
        );
        cups.SlidingDoor("firstBox", mouth.Grown(0.002f), Towards.Down * 0.068f, ScaleMark(0.02f));
    }

    /// <summary>A winking face at one end of the rail, in a ring that lights while that wink draws the knob.</summary>
    void WinkEnd(Panel at, string portrait, string glow, Expression wink)
    {
        at.Add(Shape.Sheet(Outline.Circle(0.03f)).At(z: Fittings.Film).In(Style.Face));
        at.At(z: 2 * Fittings.Film).Put(portrait).Shows(Shape.Sheet(Portraits.Of(wink).Scaled(0.05f)).In(Style.Ink));
        at.Glowing(glow, Shape.Slab(Outline.Ring(0.036f, 0.031f), 0.002f));
    }

    /// <summary>A cup with its ball, a lid that lifts off it, and the ball's mark printed beside it, towards the middle.</summary>
    void Cup(Panel at, string ball, string area, string lid, string mark, Outline design, float markAside)
    {
        at.At(markAside, 0.012f).Put(mark).Shows(Mark(design.Fit(0.012f)));
        Panel seat = at.At(0, -0.008f);
        seat.Add(Shape.Recess(Outline.Circle(0.02f), depth: 0.006f).In(Style.Lining));
        seat.At(z: 0.004f).Pickup(ball, BallModel(design), area, 0.04f, 0.04f);
        seat.At(z: 0.002f).HingedDoor(lid, Outline.Circle(0.022f), Towards.Up, emblem: ScaleMark(0.01f));
    }
}
