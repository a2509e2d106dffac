/*
 * Builds the model of an eight-sided cage and hangs its puzzle parts on it under fixed part names.
 * The static body describes the shell, and the base classes take it through the constructor.
 * Mechanisms then fills the centre, faces 0 to 7 and two bays, and registers the pieces that can
 * be carried. The symbol array code ties the puzzle together: Wheels hands it to the four wheels
 * and also spreads it over the three sides of the roller above them.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The forest king's cage, gilt and green under a crown of flying arches. A roller above the wheels tells their code a
/// part at a time, and the leaf over the four places is the word.
/// </summary>
public sealed partial class Cage15() : CrowCage(15, LevelBase15.Paths, body, enamel: 0x0a2e1c)
{
    const uint Sap = 0xe8b030;
    /// <summary>
    /// The pitch of the roller's marks and dividers, and a quarter of its length. WheelRow is not
    /// passed it, so it has to agree with the spacing of the wheels themselves.
    /// </summary>
    const float WheelWidth = 0.046f;

    static readonly CrowBody body = new()
    {
        Tiers = [new(Sides: 8, Apothem: 0.44f)],
        Footing = FootingStyle.Talons,
        Steeple = SteepleStyle.Crown,
        Gables = GableStyle.Ogee,
        Tracery = TraceryStyle.Lancets,
        Vane = VaneStyle.Star,
        Pinnacles = 0.36f,
        Stone = Finish.Stone with { Color = new(0.04f, 0.056f, 0.054f) },
        Metal = Finish.Metal(new(0.44f, 0.31f, 0.12f)),
        Bright = Finish.Metal(new(0.95f, 0.68f, 0.28f), 0.92f, 0.2f),
        Glass = (0x14985a, Sap),
    };

    /// <summary>
    /// In wheel order, left to right. The roller reads the same array by index, so it needs four
    /// entries, and a symbol changed here changes on the wheels and the roller alike.
    /// </summary>
    static readonly Outline[] code = [Emblems.Acorn, Emblems.Butterfly, Emblems.Mushroom, Emblems.Crown];

    protected override void Mechanisms()
    {
        Centre.Add(Coronet());
        Face(0).NoteCabinet();
        Wheels(Face(1));
        LabyrinthBox(bay: 1);
        LetterNiche(Face(2));
        Face(3).Flanked(Sap, x: 0.135f, width: 0.026f).GemBehindWheel(2, "gem2Door", Axis.Right);
        Face(4).Flanked(Sap, x: 0.11f).FreeGem(1);
        CrankedGem(Face(5));
        KeyBoxNiche(Face(6));
        WordBoard(Face(7));
        SnakeBox(bay: 5);
        // Each letter becomes part of an item name, from itemL to itemF, so no letter may occur
        // twice.
        foreach (char letter in "LEAF")
            Item($"item{letter}", Letter(letter).Scaled(1.5f));
        Item("itemKeyBox", KeyBox().Scaled(0.7f).Swung(-20));
        Spare("gemHolder", "snakeBox2");
    }

    /// <summary>A jewelled band of leaves that rests on the flying arches.</summary>
    Shape Coronet()
    {
        const float Radius = 0.262f,
            Height = 0.04f;
        Shape band = Shape.Lathe(
            [(Radius, 0), (Radius + 0.006f, Height), (Radius + 0.002f, Height), (Radius - 0.004f, 0)],
            24
        );
        // The pair is spaced along z and then tipped, which turns the spacing upright: one hoop at
        // the band's foot and one at its top edge.
        Shape hoops = Shape.Torus(Radius + 0.004f, 0.005f, 24).Row(2, 0, 0, Height).Tipped(90).At(y: Height / 2);
        Shape leaf = Shape
            .Slab(Outline.Lens(0.042f, 0.085f).Simplified(0.001f), 0.003f, bevel: 0.002f, cell: 1)
            .BackToBack();
        Shape jewel = Shape.Gem(4, 0.016f).In(Finish.Emerald).At(0, Height / 2, Radius + 0.005f);
        // The leaf is raised before it is tipped, so that it leans outwards from near its foot and
        // not about its middle.
        Shape point = leaf.At(y: 0.035f).Tipped(14).At(0, Height, Radius + 0.004f) + jewel;
        // Twelve copies stand 30 degrees apart, so a bearing of 15 sets each spike midway between
        // two leaves.
        Shape pearl = Gothic.Spike(0.045f).At(0, Height, Radius + 0.004f).AtBearing(15);
        return (band + hoops + (point + pearl).Ring(12)).At(y: 1.345f).In(Style.Handle.Tinted(0.7f));
    }

    /// <summary>A swivelling case with windows in its flanks, which are what shows of it from the front of the cage.</summary>
    (Panel Front, Panel Back) GlazedCase(int bay, string name, string zoom, string camera)
    {
        const float Width = 0.25f;
        (Panel Front, Panel Back) sides = Swivel(bay, name, Outline.Notched(Width, 0.35f, 0.016f), zoom, camera);
        Shape panes = Gothic.Lancet(Style, body.Glass.Field, 0.02f, 0.125f).Row(2, 0.046f).Row(2, 0, 0.15f);
        // Pushed out by half the width before the swing, the four panes land on a flank, and the
        // ring of two repeats them on the other.
        this[name].Shows(panes.At(z: Width / 2).Swung(90).Ring(2));
        return sides;
    }

    void Wheels(Panel face)
    {
        // A three-sided roller with sides of 0.052 has its faces 0.052 / (2 * 1.732) = 0.015 from
        // the axis, so Apothem and Side must change together.
        const float Apothem = 0.015f,
            Side = 0.052f,
            Length = 4 * WheelWidth;
        Panel column = face.CloseUp("numbersZoom", "camNumbers", 0.33f, 0.24f, above: 6).At(-0.04f);
        Outline[] decoys =
        [
            Emblems.Fish,
            Emblems.Feather,
            Emblems.Moon,
            Emblems.Paw,
            Emblems.Tree,
            Emblems.Bell,
            Emblems.Flower,
        ];
        column
            .At(y: -0.047f)
            .WheelRow(
                Numbered("rotatorsLetters_", 4),
                grips: null,
                Axis.Forward,
                Symbols.Showing(code, Level15.WheelStops, Level15.WheelFaces, decoys)
            );

        // Each side of the roller shows some of the symbols, each straight above its own wheel.
        int[] sideOf = [0, 1, 2, 1];
        // Side 1 shows code[1] and code[3], at offsets -0.023 and 0.069, with small dots in the
        // other two places.
        Outline Marks(int side) =>
            Outline.Each(
                4,
                i => (sideOf[i] == side ? code[i].Fit(0.034f) : Outline.Circle(0.002f)).At((i - 1.5f) * WheelWidth)
            );
        Outline flat = Outline.Rect(Length, Side);
        Shape Flat(int side) =>
            Shape.Sheet(flat).In(Style.Enamel)
            + Shape.Beading(flat, 0.0014f).In(Style.Structure)
            + Style.Relief(Marks(side) + Outline.Rect(0.001f, Side).Row(3, WheelWidth));
        Panel window = column.At(y: 0.072f);
        window.Put("hintbox");
        // The roller's corners swing 0.03 about an axis 0.02 deep, so they reach 0.05 back and
        // 0.06 from top to bottom, just inside this recess.
        window.Recess(Outline.Rect(Length + 0.004f, 0.062f, 0.002f), depth: 0.055f, lining: Finish.Soot);
        window
            .At(z: -0.02f)
            .Put("hintRotator")
            .Shows(Shape.Each(Level15.HintFaces, side => Flat(side).At(z: Apothem).Tipped(120 * side)))
            .Moves(Motion.Turn(Towards.Left, 360));

        // The dial has as many numerals as the roller has sides, both from Level15.HintFaces. The
        // 120 degree step and sideOf suit three.
        Panel dial = face.At(0.113f, 0.062f);
        dial.Dial("rotHint", "rotHintClick", radius: 0.036f, Symbols.Numerals(Level15.HintFaces))
            .Hinged(Axis.Down, Towards.In);
        dial.Add(Shape.Rod(new(-0.06f, 0.01f, 0.002f), new(-0.036f, 0.01f, 0.002f), 0.005f).In(Style.Structure));
        face.At(0.117f, -0.055f).Add(Gothic.Lancet(Style, Sap, 0.04f, 0.1f));
    }

    void LetterNiche(Panel face)
    {
        Outline doorway = Gothic.Arch(0.11f, 0.17f);
        face.Flanked(Sap, x: 0.11f).CloseUp("fZoom", "camF", 0.28f, 0.22f);
        // The opening is cut 0.002 smaller than the doorway, so that the door overlaps its edge.
        Enshrine(face.Recess(doorway.Grown(-0.002f), depth: 0.025f, bezel: 0.003f).At(y: -0.014f), "pickupE", 'E');
        face.HingedDoor(
            "doorE",
            doorway,
            Towards.Left,
            emblem: Ornament.Medallion(Emblems.Crown, 0.032f, Style.Handle, enamel: 0x0a2e1c)
        );
    }

    void CrankedGem(Panel face)
    {
        Outline hatch = Outline.Rect(0.086f, 0.086f, 0.01f);
        Panel plate = face.CloseUp("gem3Zoom", "camGem3", 0.3f, 0.2f).Plate(0.276f, 0.17f);
        Panel niche = plate.At(-0.058f);
        niche.Recess(hatch, depth: 0.05f).At(z: 0.018f).Gem(3);
        // Set behind the plate's face, the door is 0.092 wide over an opening of 0.086. Sliding
        // 0.09 takes its trailing edge from -0.046 to 0.044, just past the opening's edge at
        // 0.043; a shorter slide would leave a strip covered.
        niche
            .At(z: -0.012f)
            .Put("gem3Door")
            .Shows(Style.Leaf(hatch.Grown(0.003f), Style.Relief(ItemModels.GemOutline(2, 0.024f).Rim(0.003f))))
            .Moves(Motion.Slide(Towards.Right, 0.09f));
        plate.At(0.056f).Crank("gem3Rotator", grip: null);
    }
}
