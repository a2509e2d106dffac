using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1006
{
    /// <summary>How far the telephone's dial turns from its rest to its last stop.</summary>
    const float DialSweep = 270;

    const float DigitPitch = 0.052f;

    /// <summary>The warm light of a digit dialled, against the pale blue of the faces that dial them.</summary>
    static readonly Vector3 DigitLight = new(3.4f, 2.2f, 0.6f);

    /// <summary>An ember red, which stands out on the ivory of the dial where the digits' gold would wash away.</summary>
    static readonly Finish stopLight = Finish.Glow(new(1.15f, 0.14f, 0.02f));

    /// <summary>
    /// The telephone. Four faces in a row say which face dials each digit, and the one being dialled shines; under each
    /// a column of the numerals 1 to 3, of which the digit dialled lights. The dial turns while that face is held, past
    /// the stops 1, 2 and 3 marked round it, and enters where it is let go. A button beside it clears the digits, and
    /// the right number opens the door of the key.
    /// </summary>
    void Telephone(Panel bay)
    {
        bay.CloseUp("memoryBoxZoom", "camMemory", 0.32f, 0.4f);
        bay.Put("thirdBoxCase");
        Panel plate = this["thirdBoxCase"].Panel.Plate(0.3f, 0.4f);

        Expression[] faces = [Expression.Puff, Expression.WinkRight, Expression.Smile, Expression.WinkLeft];
        string[] hints = ["gremHint_OpenMouth", "gremHint_4", "gremHint_EyebrowsBoth", "gremHint_BlinkReverse"];
        string[] rows = ["bottomHintOne_", "bottomHintTwo_", "bottomHintThree_", "bottomHintFour_"];
        for (int k = 0; k < 4; k++)
        {
            Panel column = plate.At((k - 1.5f) * DigitPitch, 0.145f);
            column.Add(Shape.Sheet(Outline.Circle(0.023f)).At(z: Fittings.Film).In(Finish.Enamel(0x0a1f14)));
            column
                .At(z: 0.001f)
                .Put(hints[k])
                .Shows(Glyphs.Luminous(Portraits.Of(faces[k]).Scaled(0.04f), 0.04f, 0.04f));
            for (int digit = 1; digit <= 4; digit++)
            {
                Panel lamp = column.At(0, -0.025f - 0.022f * digit);
                if (digit < 4)
                    lamp.Add(Shape.Sheet(Outline.Text(digit.ToString(), 0.014f)).At(z: Fittings.Film).In(Style.Trim));
                lamp.At(z: 0.001f)
                    .Glowing($"{rows[k]}{digit}", Shape.Sheet(Outline.Text(digit.ToString(), 0.017f)), DigitLight);
            }
        }

        Dial(plate.At(-0.045f, -0.072f));
        Panel button = plate.At(0.085f, -0.01f);
        button.Glowing("woodGlowFrameBot", Shape.Slab(Outline.Ring(0.024f, 0.019f), 0.002f));
        button.Button("circleBtn", 0.015f, Outline.Ring(0.5f, 0.35f));

        Panel niche = plate.At(0.085f, -0.112f);
        niche.Put("keyNiche");
        Outline doorway = Style.Doorway(0.06f, 0.1f);
        niche
            .Recess(doorway, depth: 0.022f, bezel: 0.003f)
            .At(z: 0.007f)
            .Pickup("keyPickUp", ItemModels.Key(length: 0.08f).Turned(90), "keyPickup", 0.034f, 0.068f);
        niche.HingedDoor(
            "thirdBox",
            doorway,
            Towards.Left,
            emblem: Ornament.Medallion(Emblems.Key, 0.018f, Style.Handle)
        );
    }

    /// <summary>
    /// The dial: a gilt pointer over an ivory face, at rest upright, with the stops 1, 2 and 3 marked a quarter turn
    /// apart clockwise, and a ring round it that lights while the face is held. The numeral of the stop nearest the
    /// pointer lights, so that the count is read before the face is let go.
    /// </summary>
    void Dial(Panel at)
    {
        const float radius = 0.06f;
        Outline ticks = Outline.Join(
            Enumerable
                .Range(0, 4)
                .Select(stop => Outline.Rect(0.0016f, 0.006f).At(0, radius * 0.86f).Turned(-DialSweep / 3 * stop))
        );
        Part face = at.At(z: 0.002f)
            .Put("dialFace")
            .Shows(
                Shape.Sheet(Outline.Circle(radius), cell: 0.012f).In(Style.Face)
                    + Style.Print(Outline.Circle(radius * 0.93f).Rim(radius * 0.03f) + ticks)
            );
        for (int stop = 0; stop <= 3; stop++)
        {
            Vector2 place = KitSpace.Polar(radius * 0.72f, 90 - DialSweep / 3 * stop);
            Outline label = stop == 0 ? Outline.Circle(0.003f) : Outline.Text(stop.ToString(), 0.017f);
            at.At(place, 0.004f).Add(Shape.Sheet(label).In(Style.Ink));
            if (stop == 0)
                continue;
            // The numeral that the dial would enter, were the face let go now, burns over its print.
            int digit = stop;
            Shape lit = Shape
                .Sheet(label.Grown(0.0004f) + Outline.Circle(0.0108f).Rim(0.0011f))
                .At(place, 0.0025f)
                .In(stopLight);
            face.LitBy($"dialStopLight{stop}", lit, _ => Level1006.StopUnderTheDial() == digit ? 1 : 0);
        }
        at.At(z: 0.002f).Glowing("woodGlowFrame", Shape.Slab(Outline.Ring(radius + 0.008f, radius + 0.003f), 0.002f));
        Outline pointer =
            Outline.Polygon((-0.005f, 0), (0.005f, 0), (0.0015f, radius * 0.5f), (-0.0015f, radius * 0.5f))
            + Outline.Circle(0.008f);
        at.At(z: 0.005f)
            .Put("thirdBoxRotator")
            .Shows(Shape.Slab(pointer, 0.003f).In(Style.Handle))
            .Moves(Motion.Spin(DialSweep))
            .Sounds(Mechanism.Dial);
    }
}
