using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage5
{
    static readonly string[] hintBoxes = ["boxFourHint", "boxFiveHint", "boxSixHint"];

    /// <summary>What lock dial n wants: its numeral over the pips of its stop, as the lock's dials show them.</summary>
    static Outline LockClue(int dial) =>
        Symbols.Numerals(3)[dial].Fit(0.016f).At(0, 0.02f)
        + LockFace(Level5.LockCode[dial]).Scaled(0.03f).At(0, -0.012f);

    /// <summary>Stop k of a lock dial: k pips, and a ring at the first.</summary>
    static Outline LockFace(int stop) => stop == 0 ? Outline.Circle(0.3f).Rim(0.1f) : Symbols.Pips(stop);

    /// <summary>
    /// A socket in the diamond's own colour and cut, and beside it a board nailed over a clue to the lock. Lit with
    /// Fire, the diamond sends its ray across and burns the board away.
    /// </summary>
    void DiamondSocket(Panel face, int d)
    {
        int n = d + 4;
        face.CloseUp($"diamond{n}Zoom", $"camDiamond{n}", 0.28f, 0.2f);
        Panel plate = face.Plate(0.26f, 0.17f);
        Panel socket = plate.At(-0.07f, -0.005f);
        Outline cut = DiamondCut(d, 0.024f);
        Finish colour = Finish.Enamel(diamonds[d].Enamel);
        socket.Add(
            Shape.Slab(Outline.Circle(0.036f), 0.003f).In(colour)
                + Shape.Beading(Outline.Circle(0.036f), 0.002f).At(z: 0.003f).In(Style.Structure)
                + Shape.Sheet(cut).At(z: 0.003f + Fittings.Film).In(Finish.Soot)
                + Shape.Beading(cut.Grown(0.002f), 0.0018f).At(z: 0.003f).In(Style.Handle)
        );
        // The wand is dropped on the sign above the socket, clear of where the diamond goes in; it glows once the
        // diamond is in.
        plate.At(-0.07f, 0.058f).SignedSpellSpot($"castSpell{n}", GestureType.Fire, 0.03f, 0.05f, 0.04f);
        socket.At(z: 0.012f).Area($"placeDiamondZoom{n}", 0.06f, 0.06f, depth: 0.02f);
        Panel holder = socket
            .At(z: 0.006f)
            .Put($"empDiamond{n}")
            // Going in, the stone turns by one of its own corners, so that it comes to rest on its socket's cut.
            .Moves(Motion.Slide(Towards.In, 0.003f).With(Motion.Spin(360f / diamonds[d].Sides)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket)
            .Panel;
        Shape stone = DiamondModel(d);
        holder.Put($"diamondPlaced{n}").Shows(stone).TouchBall(0.02f);
        holder
            .Glowing(
                $"diamondPlacedGlow{n}",
                Shape.Gem(diamonds[d].Sides, 0.0205f),
                light: 0.7f * ToLight(diamonds[d].Enamel),
                glass: diamonds[d].Enamel
            )
            .Moves(Motion.Wait(1))
            .TouchBall(0.021f);
        holder
            .At(z: -0.004f)
            .Put($"glowy{n}")
            .Shows(Shape.Sheet(Outline.Circle(0.03f)).In(Finish.Halo(ToLight(diamonds[d].Enamel))));
        socket.Flames($"empFire{n}", 0.04f, 0.05f);

        Panel hint = plate.At(0.065f, -0.005f);
        Outline tablet = Outline.Rect(0.07f, 0.09f, 0.004f);
        hint.Put(hintBoxes[d])
            .Shows(
                Shape.Slab(tablet, 0.003f).In(Style.Face)
                    + Shape.Beading(tablet, 0.0015f).At(z: 0.003f).In(Style.Structure)
                    + Style.Print(LockClue(d)).At(z: 0.003f)
            );
        hint.At(z: 0.004f).Planks($"burn{n}", tablet.Grown(-0.002f), 3);
        // The ray leaves the diamond's middle and ends on the boards.
        socket.At(z: 0.014f).HeatRay($"HeatRay{n}", new(0.135f - 0.012f, 0, -0.004f));
    }

    static Vector3 ToLight(uint hex) =>
        new((hex >> 16 & 0xff) / 255f * 2, (hex >> 8 & 0xff) / 255f * 2, (hex & 0xff) / 255f * 2);

    /// <summary>Three dials seen edge-on, each numbered, whose faces carry pips.</summary>
    void CombinationLock(Panel face)
    {
        face.CloseUp("combLockZoom", "camCombLock", 0.26f, 0.2f);
        Panel plate = face.Plate(0.24f, 0.16f);
        Panel box = plate.Put("boxLock").Panel;
        Outline[] faces = [.. Enumerable.Range(0, 6).Select(LockFace)];
        box.At(0, -0.01f)
            .WheelRow(Numbered("lockRot_", 3), null, Axis.Back, [faces, faces, faces], radius: 0.025f, width: 0.05f);
        box.Add(Style.Print(Outline.Each(3, k => Symbols.Numerals(3)[k].Fit(0.014f).At((k - 1) * 0.05f, 0.052f))));
    }

    /// <summary>
    /// The third gem under a lid that is pushed aside; once the lid has run open, the toothed catch that the gem rests
    /// on turns and lets it go.
    /// </summary>
    void LeverGem(Panel face)
    {
        face.GemBehindSlider(3, "gem3Lever", grip: null);
        this["gem3"]
            .Panel.At(z: -0.013f)
            .Put("gem3Door")
            .Shows(Shape.Slab(Outline.Cog(12, 0.031f, 0.003f) - Outline.Circle(0.01f), 0.002f).In(Style.Handle))
            .Moves(Motion.Spin(30).Eased().Taking(0.6f))
            .Sounds(Mechanism.Slider);
    }
}
