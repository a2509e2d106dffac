using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// The theatre: a stage of gremlins behind a red door and a blue, the seats of the two sliders, and the key's box.
public sealed partial class Cage1003
{
    const float StageWidth = 0.22f,
        StageHeight = 0.13f;

    void Theatre(Panel bay)
    {
        Panel plate = bay.Shrine(null, 0.27f, 0.36f, depth: 0.05f, cell: 1)
            .CloseUp("doorBoxZoom", "doorBoxFarCam", 0.29f, 0.38f)
            .Plate(0.27f, 0.36f);
        Stage(plate.At(0, 0.085f));
        SliderSeat(plate.At(-0.055f, -0.045f), "putSliderZoom1", "sliderPlacedRED", "miniSliderRed", RedMark, Red);
        SliderSeat(plate.At(0.055f, -0.045f), "putSliderZoom2", "sliderPlacedBLUE", "miniSliderBlue", BlueMark, Blue);
        // Over each seat, the wink that pushes its slider home shines while the slider waits there.
        plate.At(-0.055f, -0.008f).ShiningPortrait("gremlinLookUpHint", Expression.WinkLeft, 0.034f);
        plate.At(0.055f, -0.008f).ShiningPortrait("gremlinWinkRedHint", Expression.WinkRight, 0.034f);
        KeyBox(plate.At(0, -0.125f));
    }

    /// <summary>Six gremlins in a row, each with its own face and a footlight that fills as the face is held.</summary>
    void Stage(Panel at)
    {
        Outline opening = Outline.Rect(StageWidth, StageHeight, 0.006f);
        Panel back = at.Recess(opening, depth: 0.04f, bezel: 0.004f);
        back.At(0, -StageHeight / 2 + 0.006f, 0.02f)
            .Put("theatreStage")
            .Shows(Shape.Box(StageWidth - 0.004f, 0.004f, 0.04f).In(Finish.Oak));
        back.At(0, StageHeight / 2 - 0.01f, 0.036f)
            .Put("theatreCurtain")
            .Shows(Shape.Slab(Scallops(StageWidth - 0.004f, 0.018f), 0.003f).In(Red));
        for (int j = 0; j < 6; j++)
        {
            // The first three stand apart, and those that come on later in the gaps between them.
            int place = j < 3 ? 2 * j : 2 * (j - 3) + 1;
            Panel spot = back.At(-0.09f + 0.036f * place, -0.005f, 0.02f);
            spot.Put($"theatreMove_0{j + 1}")
                .Moves(Motion.Slide(Towards.Up, 0.04f).With(Motion.Scale(0.05f)).Taking(0.8f))
                .Sounds(Mechanism.SlidingDoor);
            spot.Put($"theatreGremlin_0{j + 1}")
                .Shows(Decals.Decal(Gremlin(Level1003.GremlinCues[j]), new(1.1f, 0.75f, 0.35f), 0.002f))
                .Moves(Motion.Wait(1));
            spot.At(0, -0.042f, 0.012f).Lamp($"theatreGlow{j + 1}", 0.006f, Glow, sides: 12);
        }
        // The red door bears the sun, as the red slider does, and the blue the moon.
        Outline half = Outline.Rect(StageWidth / 2 - 0.0003f, StageHeight, 0.006f);
        Shape Mark(Outline mark) => Style.Relief(mark.Fit(0.04f), 0.0015f).In(Finish.Brass);
        at.At(-StageWidth / 4).HingedDoor("doorRED", half, Towards.Left, emblem: Mark(RedMark), field: Red);
        at.At(StageWidth / 4).HingedDoor("doorBLUE", half, Towards.Right, emblem: Mark(BlueMark), field: Blue);
    }

    /// <summary>A valance of scallops hanging from its top edge.</summary>
    static Outline Scallops(float width, float height) =>
        Outline.Rect(width, height * 0.4f).At(0, height * 0.3f)
        + Outline.Circle(height * 0.5f).Row(8, (width - height) / 7);

    /// <summary>
    /// A gremlin, 0.04 across: horns, a round head with the face that sends it off, and a little body. The puffing one
    /// swells its cheeks past its head, as the portrait of the puff does.
    /// </summary>
    static Outline Gremlin(Level1003.Cue cue)
    {
        Outline head = Outline.Ellipse(0.6f, 0.78f);
        if (cue == Level1003.Cue.Puff)
            head += Outline.Circle(0.2f).At(0.2f, -0.1f).Paired();
        Outline horns = Outline.Polygon((0.12f, 0.3f), (0.3f, 0.62f), (0.26f, 0.22f)).Paired();
        Outline body = Outline.Ellipse(0.5f, 0.5f).At(0, -0.55f);
        Outline figure = head + horns + body;
        return (figure - Portraits.Of(ToExpression(cue))).Scaled(0.04f).At(0, 0.012f);
    }

    static Expression ToExpression(Level1003.Cue cue) =>
        cue switch
        {
            Level1003.Cue.Eyebrows => Expression.BrowsUp,
            Level1003.Cue.LeftWink => Expression.WinkLeft,
            Level1003.Cue.WideJaw => Expression.JawOpen,
            Level1003.Cue.Puff => Expression.Puff,
            Level1003.Cue.RightWink => Expression.WinkRight,
            _ => Expression.Smile,
        };

    /// <summary>A seat of a slider's shape with its mark; the slider goes in, and its knob runs to the right.</summary>
    void SliderSeat(Panel at, string area, string placed, string knob, Outline mark, Finish enamel)
    {
        Part seated = at.Socket(
            area,
            placed,
            SliderTrack(enamel),
            Outline.Rect(SliderLength, 0.018f, 0.004f),
            mark.Fit(0.012f).At(-SliderTravel / 2)
        );
        seated
            .Panel.At(z: 0.003f)
            .Put(knob)
            .Shows(SliderKnob(mark))
            .Moves(Motion.Slide(Towards.Right, SliderTravel))
            .Sounds(Mechanism.Slider);
        at.At(SliderLength / 2 + 0.006f).Add(Style.Relief(Motifs.Arrow(0.008f), 0.0008f));
    }

    /// <summary>The key on its shelf behind a door that falls open.</summary>
    void KeyBox(Panel at)
    {
        Outline doorway = Outline.Rect(0.14f, 0.06f, 0.005f);
        Panel shelf = at.Recess(doorway, depth: 0.025f, bezel: 0.003f);
        shelf.Put("keyBox").Shows(Style.KeyRest(0.11f, 0.007f));
        shelf
            .At(z: 0.007f)
            .Put("keyPickup")
            .Touch(0.12f, 0.05f, 0.02f)
            .Panel.Put("key")
            .Shows(ItemModels.Key(length: 0.1f).Turned(90));
        at.HingedDoor("doorBox", doorway, Towards.Down, emblem: Ornament.Medallion(Emblems.Key, 0.02f, Style.Handle));
    }
}
