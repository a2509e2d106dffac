using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The watchman's cage, a sandstone keep with battlements and cobalt glass. Its hoist, its picture of the crow on the wall
/// and its windmill each hang on a bay of their own.
/// </summary>
public sealed partial class Cage14() : CrowCage(14, LevelBase14.Paths, body, enamel: Midnight)
{
    const uint Cobalt = 0x2c62e0,
        Midnight = 0x0e1c44;

    static readonly CrowBody body = new()
    {
        Steeple = SteepleStyle.Cupola,
        Gables = GableStyle.Battlements,
        Tracery = TraceryStyle.Lattice,
        Vane = VaneStyle.Moon,
        Pinnacles = 0.17f,
        Stone = Finish.Stone with { Color = new(0.115f, 0.085f, 0.052f) },
        Glass = (Cobalt, 0xd8c048),
    };

    protected override void Mechanisms()
    {
        Face(0).Flanked(Cobalt).NoteCabinet();
        Windmill(Bay(1));
        Face(1)
            .Flanked(Cobalt)
            .Plaque(0.25f, 0.17f, Keep.Fit(0.12f) + Emblems.Cloud.Fit(0.05f).At(0.075f, 0.035f).Paired());
        TileBox(Bay(2, height: 0.77f));
        Face(2).Flanked(Cobalt).GemBehindSlider(1, "doorGem1", grip: null);
        ShutteredGem(Face(3), 2, "gem2Door").Turned(90).Slider("gem2Slider", "gem2SliderClick", Towards.Right * 0.07f);
        ShutteredGem(Face(4), 3, "doorGem3")
            .Turntable(
                "gem3Rotator",
                "gem3RotatorClick",
                0.034f,
                Shape.Sheet(Outline.Circle(0.03f)).In(Style.Enamel)
                    + Style.Relief(Motifs.TurnArrow(0.021f, 200, -40, 0.0026f))
                    + Style.Knob(0.008f)
            )
            .Hinged(Axis.Up, Towards.In);
        Hoist(Face(5));
        foreach (int bay in new[] { 1, 2, 5 })
            ScreenOff(Bay(bay).At(z: -0.006f), height: 0.5f);
        Spare("gemHolder");
    }

    /// <summary>A gem behind a portcullis; gives the spot beside it for the control that raises it.</summary>
    Panel ShutteredGem(Panel face, int number, string door)
    {
        Outline gateway = Gothic.Arch(0.08f, 0.1f);
        Panel plate = face.Flanked(Cobalt)
            .CloseUp($"gem{number}Zoom", $"camGem{number}", 0.27f, 0.21f)
            .Plate(0.26f, 0.19f);
        Panel gate = plate.At(-0.048f, -0.004f);
        gate.Recess(gateway, depth: 0.048f).At(y: -0.008f, z: 0.016f).Gem(number);
        Portcullis(gate, door, 0.084f, 0.102f);
        return plate.At(0.054f);
    }

    /// <summary>Boards behind an iron grid, which rise into the wall as steadily as their value.</summary>
    void Portcullis(Panel panel, string name, float width, float height)
    {
        const float Pitch = 0.019f;
        Outline grid =
            Outline.Rect(0.003f, height).Row((int)(width / Pitch), Pitch)
            + Outline.Rect(width, 0.003f).Row((int)(height / Pitch), 0, Pitch);
        Shape rivets = Shape.Stud(0.0026f, 6).Row((int)(width / Pitch), Pitch).Row((int)(height / Pitch), 0, Pitch);
        panel
            .At(z: -0.011f)
            .Put(name)
            .Shows(
                Shape.Sheet(Outline.Rect(width, height)).In(Finish.Oak.Tinted(0.8f))
                    + (Shape.Slab(grid, 0.002f, bevel: 0.0005f) + rivets.At(z: 0.002f)).In(Style.Structure)
            )
            .Moves(Motion.Slide(Towards.Up, height - 0.004f));
    }

    /// <summary>An unseen block that keeps presses from one side of a case away from what is on the other.</summary>
    void Solid(string part, float width, float height, float from, float to) =>
        this[part].Touch(new(0, 0, (from + to) / 2), new(width, height, to - from));
}
