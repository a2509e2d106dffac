/*
 * Builds the letter tablets, the key box, the board on which the word is laid and the niche that
 * receives the box. Letter and Enshrine also serve the other puzzles of this cage. WordBoard
 * carries the letters' places on its front and the box on its back, so a half turn brings the box
 * round. KeyBoxNiche shows the same KeyBox reversed, with a key behind planks in its well. Both
 * hang their contents on the panel of the moving part, which makes them move with it.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage15
{
    /// <summary>
    /// Half the box's thickness. KeyBox is modelled around its middle, so this is also the distance
    /// from there to its lid or its back.
    /// </summary>
    const float BoxHalf = 0.016f;

    static readonly Outline tablet = Outline.Notched(0.046f, 0.056f, 0.005f);
    static readonly Outline casket = Gothic.Arch(0.096f, 0.126f, rise: 0.036f);
    static readonly Outline keyWell = casket.Grown(-0.009f);

    Shape Letter(char letter) =>
        Shape.Slab(tablet, 0.005f, back: true).In(Style.Face)
        + Shape.Beading(tablet, 0.002f).At(z: 0.004f).In(Style.Handle)
        + Shape
            .Slab(Outline.Text($"{letter}", 1).Fit(0.032f), 0.001f, bevel: 0.0003f)
            .At(z: 0.005f)
            .In(Style.Enamel.Tinted(0.5f));

    /// <summary>A letter to take, on a mount of rays.</summary>
    void Enshrine(Panel floor, string name, char letter) =>
        floor
            .Add(Shape.Slab(Motifs.Sunburst(0.024f, 0.05f, 16) + Outline.Circle(0.02f), 0.002f).In(Style.Structure))
            .At(z: 0.002f)
            .Pickup(name, Letter(letter));

    /// <summary>About its own middle, with a key on its lid and a well in its back.</summary>
    Shape KeyBox() =>
        Shape.Moulding(casket, [(0, -BoxHalf), (0, BoxHalf)]).In(Style.Enamel)
        + Shape.Beading(casket, 0.003f).Row(2, 0, 0, 2 * BoxHalf - 0.002f).In(Style.Handle)
        + Style.Leaf(casket, Style.Relief(Emblems.Key.Fit(0.062f)).At(y: -0.004f), Style.Enamel).At(z: BoxHalf - 0.005f)
        + (Shape.Sheet(casket - keyWell).In(Style.Structure) + Shape.Recess(keyWell, 0.02f).In(Style.Lining))
            .At(z: BoxHalf)
            .Swung(180);

    /// <summary>A board on a level axle: the places of the letters on one side, the key box on the other.</summary>
    void WordBoard(Panel face)
    {
        const float Pitch = 0.057f,
            Half = 0.005f;
        Outline board = Outline.Rect(0.256f, 0.164f, 0.004f);
        face.CloseUp("endLettersZoom", "camEndLetters", 0.29f, 0.22f, above: 8);
        // The board turns about its level middle line and is 0.164 high, so its edge sweeps 0.082
        // deep. The recess of 0.086 leaves room for that.
        face.Recess(board.Grown(0.002f), depth: 0.086f).At(z: 0.086f).Add(Style.Band(0.26f, 0.018f).Row(2, 0, 0.208f));
        Panel axle = face.At(z: -0.002f)
            .Put("letterPlacer")
            .Shows(Style.Leaf(board, Shape.None, Style.Enamel.Tinted(0.6f)) + Style.Leaf(board, Shape.None).Tipped(180))
            .Shows(Shape.Cylinder(0.004f, 0.28f).Turned(90).In(Style.Structure))
            .Touch(Vector3.Zero, new(board.Size, 0.004f))
            .Moves(Motion.Wait(0.4f).Then(Motion.Turn(Towards.Left, 180).Eased().Taking(1.6f)))
            .Sounds(Mechanism.Crank)
            .Panel;

        Panel front = axle.At(z: Half + Fittings.Film);
        front.At(y: 0.034f).Inscription("leaf", Style.Relief(Emblems.Leaf.Fit(0.062f), 0.002f));
        front.At(y: 0.03f).Add(Shape.Slab(Motifs.Divider(0.06f).At(0.073f).Paired(), 0.001f).In(Style.Structure));
        for (int i = 0; i < 4; i++)
        {
            Panel place = front.At((i - 1.5f) * Pitch, -0.036f);
            place.Add(
                Shape.Sheet(tablet).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Beading(tablet.Grown(0.003f), 0.0016f).In(Style.Structure)
            );
            place.Area($"letterEndPlace_{i + 1}", Pitch, 0.07f, depth: 0.016f);
            // Each place gets two marks, the odd one on the board and the even one 0.04 in front
            // of it. The third place has 5 and 6.
            place.At(z: 0.001f).Put($"empLettersEnd_{2 * i + 1}");
            place.At(z: 0.04f).Put($"empLettersEnd_{2 * i + 2}");
        }
        // Rests on the first mark, so it has to follow the loop. Its touch area of 0.03 square is
        // smaller than that of the place around it.
        this["empLettersEnd_1"].Panel.Pickup("letterAPlaced", Letter('A'), width: 0.03f, height: 0.03f);

        // Tipping the panel first makes z point out of the board's back. The box's middle then
        // lies at 0.021, which brings its near face to 0.005, flush with the board.
        axle.Tipped(180)
            .At(z: Half + BoxHalf)
            .Put("keyBoxPickup")
            .Shows(KeyBox())
            .Touch(Vector3.Zero, new(casket.Size, 2 * BoxHalf));
    }

    /// <summary>The box turns over as it goes in, and shows that its back is only boards.</summary>
    void KeyBoxNiche(Panel face)
    {
        face.Flanked(Sap, x: 0.1f, width: 0.03f, height: 0.14f)
            .CloseUp("keyBoxZooom", "camKeyBox", 0.25f, 0.2f, above: 8, depth: 0.06f);
        face.Put("keyBox");
        face.Recess(casket.Grown(0.004f), depth: 0.022f)
            .Add(Shape.Slab(Emblems.Key.Fit(0.062f).At(y: -0.004f) + keyWell.Rim(0.0015f), 0.001f).In(Style.Structure));
        face.At(y: -0.092f).Band(0.13f, 0.022f);
        face.Area("placeKeyBoxZoom", 0.15f, 0.18f, depth: 0.045f);

        // The box is swung so that its well faces outwards once it is in. The panel is then moved
        // forward by BoxHalf to the plane of the well's mouth, from which the depths below are
        // measured.
        Panel back = face.At(z: -0.003f)
            .Put("keyBoxBack")
            .Shows(KeyBox().Swung(180))
            .Moves(
                Motion.From(
                    Motion.Slide(Towards.Out, 0.065f).Eased().Taking(0.5f).Then(Motion.Turn(Towards.Up, 180).Eased())
                )
            )
            .Sounds(Mechanism.Socket)
            .Panel.At(z: BoxHalf);
        // The well is 0.02 deep: the key lies 0.013 down and the planks 0.006, so they cover it.
        back.At(0, -0.003f, -0.013f).Pickup("Key", ItemModels.Key(length: 0.092f), "KeyPickupArea", 0.08f, 0.11f);
        back.At(z: -0.006f).Planks("keyBurn", keyWell, count: 4);
        back.At(y: -0.006f).Thawed("castFire2Zoom", glyph: "hintMagic2", flames: "empFire2", size: 0.095f);
        // Thawed must come first, since it is given the name that is looked up here.
        this["hintMagic2"].Moves(Motion.Wait());
    }
}
