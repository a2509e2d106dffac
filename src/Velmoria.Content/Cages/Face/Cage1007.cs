using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The face tutorial's cage, in pale ash and silver. Its two boxes stand where the lessons stop the camera: the smiling
/// box at 90 degrees, whose smile lights its frame, and at -90 the box of shutters, behind which five faces raise their
/// brows over the key's niche. Each box shows the face it wants, so that the lesson reads without the words.
/// </summary>
public sealed class Cage1007()
    : OwlCage(
        1007,
        LevelBase1007.Paths,
        new OwlBody
        {
            Wood = Finish.Oak.Tinted(0.62f),
            Legs = LegStyle.Turned,
            Bars = BarStyle.Arcade,
            Dome = DomeStyle.Round,
            Finial = FinialStyle.Crescent,
        },
        enamel: 0x1c4a48
    )
{
    const float CrankRadius = 0.03f;
    const float WindowWidth = 0.17f,
        WindowHeight = 0.112f;
    const int Shutters = 7;
    const float Pitch = WindowHeight / Shutters;

    /// <summary>A slat of the shutters, and the plate that makes the missing one.</summary>
    Shape Slat =>
        Shape.Slab(Outline.Rect(WindowWidth - 0.004f, Pitch * 0.92f, 0.002f), 0.003f, bevel: 0.001f).In(Style.Handle)
        + Shape.Sheet(Outline.Rect(WindowWidth - 0.03f, 0.0012f)).At(z: 0.003f + Fittings.Film).In(Style.Trim);

    Shape Rotator => Style.CrankArm(CrankRadius);

    protected override void Mechanisms()
    {
        SmilingBox(Face(2));
        ShutterBox(Face(6));
        this["keyHole"].Panel.KeyTurnGhosts();
        Item("itemShutter", Slat.Turned(20));
        Item("itemRotator", Rotator.At(y: -CrankRadius / 2).Tipped(-25).Turned(-35));
        Spare("keyNiche", "doorCylinders");

        Crest.Add(Style.Relief(Emblems.Owl.Scaled(0.055f) + Motifs.Vine(0.06f, 0.024f).At(0.066f).Paired()));
        (int Face, Outline Emblem)[] plain =
        [
            (0, Emblems.Feather),
            (1, Emblems.Moon),
            (3, Emblems.Star),
            (4, Emblems.Leaf),
            (5, Emblems.Candle),
            (7, Emblems.Book),
        ];
        foreach ((int face, Outline emblem) in plain)
            Face(face).Flourished().Add(Ornament.Medallion(emblem, 0.05f));
    }

    /// <summary>
    /// A smile in a ring of glass that lights as the player smiles; then a bolt is drawn and the door drops open on the
    /// plate and the rotator.
    /// </summary>
    void SmilingBox(Panel face)
    {
        Panel box = face.Box("faceBox", 0.27f, 0.215f, depth: 0.03f).CloseUp("boxZoom1", "camBox1", 0.28f, 0.22f);
        box.TapGhost("ghostSmile", 0.1f);

        Panel picture = box.At(y: 0.056f);
        picture.Add(Style.Backplate(Outline.Circle(0.05f)));
        picture.At(z: 0.002f).Portrait(Expression.Smile, 0.07f, name: "smileSign");
        picture.At(z: 0.0025f).Glowing("woodGlowFrame", Shape.Sheet(Outline.Circle(0.049f).Rim(0.0075f)));

        Panel tray = box.At(y: -0.045f);
        Outline lid = Outline.Rect(0.18f, 0.085f, 0.006f);
        tray.HingedDoor("boxDoor1", lid, Towards.Down, emblem: Style.Relief(Motifs.Divider(0.13f)));
        Panel bed = tray.Recess(lid, depth: 0.024f, bezel: 0.003f).At(z: 0.006f);
        bed.At(y: -0.022f).Pickup("shutterPickup", Slat, width: WindowWidth, height: 0.03f);
        bed.At(y: 0.014f).Pickup("rotatorPickup", Rotator.Turned(-90), width: 0.07f, height: 0.04f);

        // The bolt holds the door's right edge until the smile draws it.
        Panel bolt = tray.At(0.09f, 0, 0.012f);
        bolt.Add(Shape.Slab(Outline.Rect(0.009f, 0.018f, 0.002f), 0.004f).At(0.028f, 0, 0.002f).In(Style.Structure));
        bolt.Put("box1")
            .Shows(
                Shape.Slab(Outline.Capsule(0.038f, 0.008f), 0.005f, bevel: 0.0018f).In(Style.Handle)
                    + Shape.Disc(0.0045f, 0.004f).At(-0.008f, 0, 0.004f).In(Style.Handle)
            )
            .Moves(Motion.Slide(Towards.Right, 0.024f).Eased().Taking(0.6f))
            .Sounds(Mechanism.Slider);
    }

    /// <summary>
    /// Seven shutters, one missing, over five faces with raised brows, each in its ring of glass; the rotator's seat
    /// under them, and the key's niche beside.
    /// </summary>
    void ShutterBox(Panel face)
    {
        Panel box = face.Box("keyBox", 0.29f, 0.22f, depth: 0.03f).CloseUp("boxZoom2", "camBox2", 0.3f, 0.23f);
        box.TapGhost("ghostShutters", 0.1f);

        Panel window = box.At(-0.052f, 0.03f);
        Outline opening = Outline.Rect(WindowWidth, WindowHeight, 0.003f);
        Panel back = window.Recess(opening, depth: 0.026f, bezel: 0.003f);
        for (int i = 0; i < 5; i++)
        {
            Panel seat = back.At((i - 2) * 0.0335f);
            seat.Put($"gremlinBrows_{i + 1}").Shows(Portraits.Roundel(Expression.BrowsUp, 0.029f, Style));
            seat.At(z: 0.001f).Glowing($"woodGlowFrame_{i + 1}", Shape.Sheet(Outline.Circle(0.0182f).Rim(0.0026f)));
        }

        // The shutters hang in the window's mouth: the plate slides into the gap, and then all turn open together.
        Panel mouth = window.At(z: -0.008f);
        mouth.Put("shutterFrame");
        Motion settle = Motion.Slide(Towards.In, 0.0015f).Eased().Taking(0.4f);
        Motion open = Motion.Turn(Towards.Right, 88).Eased().Taking(1.2f);
        for (int k = 1; k <= Shutters; k++)
            mouth.At(y: WindowHeight / 2 - (k - 0.5f) * Pitch).Put($"shutter_{k}").Shows(Slat).Moves(settle, open);
        mouth
            .At(y: WindowHeight / 2 - 4.5f * Pitch)
            .Put("shutterPlace")
            .Shows(Slat)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.8f))
            .Sounds(Mechanism.Socket);

        Panel socket = box.At(-0.052f, -0.07f);
        socket
            .Crank("rotatorPlace", grip: null, CrankRadius * 0.85f, degrees: -360)
            .MovesFirst(Motion.From(Motion.Slide(Towards.Out, 0.04f)).Eased().Taking(0.6f));
        // One place takes both: the plate on the shutters, the rotator on its seat.
        box.At(-0.052f, -0.004f).Area("rotatorShutterPlace", WindowWidth + 0.016f, 0.19f, depth: 0.01f);

        box.At(0.09f, -0.005f).KeyNiche("box2", Towards.Right, key: "key");
    }
}
