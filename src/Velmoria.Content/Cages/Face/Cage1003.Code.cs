using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// The code box: four numbered windows that a face at a time fills, the three faces it knows, and the door on a slider.
public sealed partial class Cage1003
{
    void CodeBox(Panel bay)
    {
        Panel plate = bay.Shrine(null, 0.27f, 0.36f, depth: 0.05f, cell: 1)
            .CloseUp("Hzoom", "camH", 0.29f, 0.38f)
            .Plate(0.27f, 0.36f);
        CodeWindows(plate.At(0, 0.105f));
        Meters(plate.At(0, 0.016f));
        SliderNiche(plate.At(0, -0.09f));
    }

    /// <summary>
    /// Four windows, numbered in the order they fill; each can light with any face that the box takes. They are of the
    /// codes' own dark glass, under the crown that the codes' doors bear.
    /// </summary>
    void CodeWindows(Panel row)
    {
        row.Put("codeFrame")
            .Shows(Style.Bezel(Outline.Rect(0.232f, 0.07f, 0.006f).Rim(0.004f), width: 0.004f, height: 0.003f));
        row.At(0, 0.049f)
            .Add(Shape.Sheet(Emblems.Crown.Fit(0.026f), cell: 1).At(z: 2 * Fittings.Film).In(Style.Handle));
        Level1003.Entry[] entries = Enum.GetValues<Level1003.Entry>();
        string[] places = ["glowHint_", "glowHintB_", "glowHintC_", "glowHintD_"];
        for (int i = 0; i < 4; i++)
        {
            Panel window = row.At(Place(i), 0.004f)
                .Recess(Outline.Rect(0.048f, 0.048f, 0.004f), 0.008f, 0.002f, lining: CodeGlass);
            // Numbered under the frame, as the codes' faces are under theirs.
            row.At(Place(i), -0.0435f).Add(Style.Print(Outline.Text($"{i + 1}", 0.01f)));
            foreach (Level1003.Entry entry in entries)
                window.LitPortrait($"{places[i]}0{(int)entry + 1}", ToExpression(entry), CodePortrait, Glow);
        }
    }

    /// <summary>
    /// The three faces that the box takes, each lit as it is held until it is taken into the next window; and the button
    /// that empties the windows, in a ring that flashes.
    /// </summary>
    void Meters(Panel row)
    {
        (string Name, Expression Face)[] meters =
        [
            ("hintsDuo_1", Expression.Smile),
            ("hintsDuo_2", Expression.JawOpen),
            ("hintsDuo_3", Expression.Puff),
        ];
        for (int m = 0; m < 3; m++)
        {
            Panel at = row.At(-0.09f + 0.06f * m);
            // Printed flat, so that a face is not taken for a button.
            at.Add(Shape.Sheet(Outline.Ring(0.027f, 0.025f), cell: 1).At(z: Fittings.Film).In(Style.Ink));
            at.LitPortrait(meters[m].Name, meters[m].Face, 0.045f, Glow);
        }
        Panel reset = row.At(0.092f);
        reset.At(z: 0.001f).Glowing("hintsDuo_4", Shape.Sheet(Outline.Ring(0.026f, 0.02f)), Glow);
        // Pressed, it goes in and springs back out.
        reset
            .Button("buttonRst", 0.016f, Motifs.TurnArrow(0.008f, 120, -200, 0.002f))
            .Moves(Motion.Slide(Towards.In, 0.007f).Taking(0.15f).Then(Motion.Slide(Towards.Out, 0.007f).Taking(0.2f)));
    }

    /// <summary>
    /// A door over a niche: on its left the face that frees the slider, in a frame that glows as long as it is held;
    /// on its right the slider under a cover that the held face lifts.
    /// </summary>
    void SliderNiche(Panel at)
    {
        Outline doorway = Outline.Rect(0.22f, 0.12f, 0.006f);
        Panel inside = at.Recess(doorway, depth: 0.035f, bezel: 0.003f);
        Panel reward = inside.At(-0.06f, 0, 0.002f);
        reward.Glowing("woodGlowFrame2", Shape.Sheet(Outline.Circle(0.04f).Rim(0.006f)), Glow);
        reward.At(z: 0.001f).Put("grem_lookupHint").Shows(Portraits.Roundel(Expression.BrowsUp, 0.06f, Style));
        reward.At(z: 0.001f).Put("grem_PuffHint").Shows(Portraits.Roundel(Expression.Puff, 0.06f, Style));

        // Each slider lies loose on the floor, askew and an end up, so that it is seen to be taken, not worked here.
        Panel seat = inside.At(0.05f, 0, 0.006f);
        Shape Loose(Outline mark, Finish enamel) =>
            SliderModel(mark, enamel).Scaled(0.85f).Turned(Quaternion.About(Vector3.UnitY, -7)).Turned(14);
        seat.Pickup("slider1Pickup", Loose(BlueMark, Blue), width: 0.09f, height: 0.04f);
        seat.Pickup("slider2Pickup", Loose(RedMark, Red), width: 0.09f, height: 0.04f);
        seat.At(z: 0.008f)
            .Put("cubeHide")
            .Shows(Shape.Box(0.1f, 0.04f, 0.018f, bevel: 0.003f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Up, 0.038f).Taking(1.2f))
            .Sounds(Mechanism.SlidingDoor, Style.Timber);

        at.HingedDoor("hBoxDoor", doorway, Towards.Down, emblem: Style.Relief(Emblems.Crown.Fit(0.05f)));
    }
}
