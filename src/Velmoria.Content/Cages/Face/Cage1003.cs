using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The phoenix's cage that is worked by the face. On the plinth a small box opens its doors as the jaw drops, over a
/// crank; the crank winds the hinge box on the bars, whose doors part on a mirror that follows the head and lights
/// two codes of faces. The code box takes the codes, a face at a time, and gives two sliders; the theatre takes the
/// sliders, and its six gremlins each leave the stage when the face makes their own face back at them.
/// </summary>
public sealed partial class Cage1003() : PhoenixCage(1003, LevelBase1003.Paths, body)
{
    static readonly PhoenixBody body = new();

    /// <summary>The sun marks the red slider and its seat, the moon the blue.</summary>
    static readonly Outline RedMark = Emblems.Sun,
        BlueMark = Emblems.Moon;

    static readonly Finish Red = Finish.Enamel(0xb01818),
        Blue = Finish.Enamel(0x1c3c9c);

    protected override void Mechanisms()
    {
        RotatorBox(Face(2));
        // No gems are set in this crest: its sun-disc bears a flame in gilt, to be seen as the crown's ornament.
        Crest.Add(Shape.Sheet(Emblems.Flame.Fit(0.07f), cell: 1).At(z: Fittings.Film).In(Style.Handle));
        // The idle faces of the plinth are inlaid, with a face at rest between flames.
        foreach (int idle in new[] { 1, 3, 4, 5, 6, 7 })
            Face(idle)
                .Add(
                    Ornament.Marquetry(
                        new(0.22f, 0.2f),
                        idle % 2 == 0 ? Portraits.Of(Expression.Rest) : Emblems.Flame,
                        Style.Structure
                    )
                );
        HingeBox(Clamped(Bay(2), 0.36f));
        Theatre(Clamped(Bay(3), 0.36f));
        CodeBox(Clamped(Bay(4), 0.36f));

        Item("itemRotatorHinge", CrankModel);
        Item("itemSlider1", SliderModel(BlueMark, Blue).Turned(30));
        Item("itemSlider2", SliderModel(RedMark, Red).Turned(30));
        Spare(
            "hinges",
            "secretRotator",
            "hintbox8",
            "gremlinOpenHint",
            "gremlinBotLookUpHint",
            "gremOpenMouthHintH",
            "KeyBoxPlacement",
            "secretDoorGem3_1",
            "secretDoorGem3_2",
            "secretDoorGem3Slider1",
            "secretDoorGem3Slider2",
            "secretDoorGem3Roto1",
            "secretDoorGem3Roto2"
        );
    }

    /// <summary>
    /// The small box on the plinth: a picture of the open jaw beside two doors that part as far as the jaw drops,
    /// over the crank that lies inside.
    /// </summary>
    void RotatorBox(Panel face)
    {
        Panel plate = face.CloseUp("boxRotatorsZoom", "camRotators", 0.3f, 0.22f).Plate(0.28f, 0.2f);
        plate.At(-0.075f, 0.005f).Portrait(Expression.JawOpen, 0.075f, "jawPicture");
        Outline doorway = Outline.Rect(0.12f, 0.12f, 0.004f);
        Panel box = plate.At(0.055f, 0);
        Panel inside = box.Recess(doorway, depth: 0.03f, bezel: 0.003f);
        inside.At(z: 0.008f).Pickup("rotatorElement", CrankModel.Scaled(1.4f), "rotator", 0.07f, 0.08f);
        box.DoubleDoor("boxRotatorDoor1", "boxRotatorDoor2", doorway, emblem: Style.Relief(Emblems.Flame.Fit(0.03f)));
    }

    /// <summary>The crank that the jaw frees and the hinge box takes: a gilt arm on an ebony hub.</summary>
    static Shape CrankModel =>
        Shape.Disc(0.014f, 0.006f, bevel: 0.0015f).In(Finish.Ebony)
        + Shape.Slab(Outline.Stroke(0.006f, (0, 0), (0, 0.022f)), 0.003f, bevel: 0.001f).At(z: 0.006f).In(Finish.Brass)
        + Shape.Cylinder(0.004f, 0.012f).Tipped(90).At(0, 0.022f, 0.012f).In(Finish.Brass);

    /// <summary>A slider as it lies in the bar: its track, its knob, and its mark on the knob.</summary>
    static Shape SliderModel(Outline mark, Finish enamel) => SliderTrack(enamel) + SliderKnob(mark);

    const float SliderLength = 0.085f,
        SliderTravel = 0.055f;

    static Shape SliderTrack(Finish enamel) =>
        Shape.Slab(Outline.Rect(SliderLength, 0.018f, 0.004f), 0.004f, bevel: 0.001f).In(enamel)
        + Shape.Slab(Outline.Rect(SliderTravel + 0.006f, 0.004f, 0.002f), 0.001f).At(z: 0.004f).In(Finish.Brass);

    /// <summary>The knob sits at the track's left end.</summary>
    static Shape SliderKnob(Outline mark) =>
        (
            Shape.Slab(Outline.Rect(0.016f, 0.022f, 0.004f), 0.006f, bevel: 0.0015f).In(Finish.Brass)
            + Shape.Sheet(mark.Fit(0.012f)).At(z: 0.0062f).In(Finish.Enamel(0x201008))
        ).At(-SliderTravel / 2, 0, 0.003f);
}
