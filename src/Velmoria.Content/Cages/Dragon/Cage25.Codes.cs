using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage25
{
    const float TilePitch = 0.029f;

    /// <summary>The faces of the circle box's wheels, the one at stop k k-th.</summary>
    static readonly Outline[] circleFaces =
    [
        Emblems.Sun,
        Emblems.Moon,
        Emblems.Star,
        Emblems.Drop,
        Emblems.Flame,
        Emblems.Leaf,
    ];

    /// <summary>The word that Reveal lights over the cipher: its letters stand for the circle box's wheels in turn.</summary>
    const string SecretWord = "JADE";

    /// <summary>The cipher's nine tiles: each letter of the word with the face it stands for, among others that lead nowhere.</summary>
    static (char Letter, int Face)[] Cipher
    {
        get
        {
            (char, int)[] decoys = [('R', 2), ('N', 4), ('O', 5), ('K', 2), ('G', 4)];
            (char, int)[] word = [.. SecretWord.Select((letter, k) => (letter, Level25.CircleCode[k]))];
            return [decoys[0], word[0], decoys[1], word[2], decoys[2], word[1], decoys[3], word[3], decoys[4]];
        }
    }

    /// <summary>
    /// The cipher box. Over it a plate of dark glass where Reveal lights a word. Below, nine tiles that each turn over
    /// to a letter and a face while the button under it is in; the buttons lie on a tray sunk in the box, which comes
    /// up once the square is in its seat.
    /// </summary>
    void CipherBox(Panel bay)
    {
        Panel plate = bay.Put("circleBox").Panel.Plate(0.28f, 0.38f);
        bay.CloseUp("circleBoxZoom", "camCircleBox", 0.3f, 0.38f);

        // A back behind the word and the tiles, so that from within the cage neither can be read through the plate.
        plate.Add(
            Shape
                .Slab(Outline.Rect(0.26f, 0.15f, 0.004f), 0.002f, back: true)
                .At(0, 0.08f, -0.0065f)
                .In(Style.Trim.Tinted(0.55f))
        );
        Panel word = plate.At(0, 0.125f);
        Outline glass = Outline.Rect(0.16f, 0.072f, 0.004f);
        word.Add(
            Shape.Sheet(glass).At(z: Fittings.Film).In(Finish.Enamel(0x2a3038)) + Style.Bezel(glass, width: 0.005f)
        );
        Outline letters = Outline.Join(
            SecretWord.Select((letter, k) => Outline.Text(letter.ToString(), 0.025f).At((k - 1.5f) * 0.034f, 0.012f))
        );
        // The letters wait behind the glass, and Reveal brings them up through it alight.
        Part lit = word.At(z: -0.003f)
            .Glowing("secretLetters", Shape.Sheet(letters), glass: 0x2a3038)
            .Moves(Motion.Slide(Towards.Out, 0.0035f).Taking(1));
        word.At(0.1f, 0, 0.002f).Glyph("revealSecretHint", GestureType.Reveal, 0.04f);
        word.At(z: 0.01f).SpellSpot("castSecretReveal", glyph: null, GestureType.Reveal, 0.24f, 0.08f);

        (char Letter, int Face)[] cipher = Cipher;
        // Under each lit letter the face that it stands for comes up once its tile is turned over, so that the
        // glass gathers the word's faces in its order, and is whole when the last of them is found.
        for (int k = 0; k < SecretWord.Length; k++)
        {
            int tile = Array.FindIndex(cipher, entry => entry.Letter == SecretWord[k]);
            lit.LitBy(
                $"letterFace_{k + 1}",
                Shape
                    .Sheet(circleFaces[cipher[tile].Face].Fit(0.013f).At((k - 1.5f) * 0.034f, -0.022f))
                    .In(Finish.Magic),
                letters => letters.current >= 0.5f && LevelBase25.sidesHints_List[tile].current >= 0.5f ? 1 : 0
            );
        }
        Panel tiles = plate.At(0, 0.035f);
        for (int k = 0; k < 9; k++)
        {
            Panel at = tiles.At((k - 4) * TilePitch, 0, 0.004f);
            at.Add(Shape.Sheet(Outline.Rect(TilePitch - 0.002f, 0.05f, 0.002f)).At(z: -0.0035f).In(Finish.Soot));
            Outline tile = Outline.Rect(TilePitch - 0.005f, 0.046f, 0.002f);
            Panel turning = at.Put($"sidesHints_{k + 1}")
                .Shows(
                    Shape.Slab(tile, 0.003f, bevel: 0.0008f, back: true).At(z: -0.0015f).In(Style.Enamel)
                        + Style.Relief(DragonBody.Scale.Fit(0.012f)).At(z: 0.0015f)
                )
                .Moves(Motion.Turn(Towards.Up, 180).Taking(0.15f))
                .Sounds(Mechanism.Tile)
                .Panel;
            Panel face = turning.Swung(180).At(z: 0.0015f);
            face.Add(
                Style.Relief(Outline.Text(cipher[k].Letter.ToString(), 0.013f).At(0, 0.011f))
                    + Style.Relief(circleFaces[cipher[k].Face].Fit(0.014f).At(0, -0.011f))
            );
        }

        Panel tray = plate.At(0, -0.085f);
        Outline well = Outline.Rect(0.27f, 0.1f, 0.006f);
        tray.Recess(well, depth: 0.03f, bezel: 0.003f);
        Panel top = tray.At(z: -0.016f)
            .Put("buttonsSidesHolder")
            .Shows(Shape.Slab(well.Grown(-0.003f), 0.004f, bevel: 0.001f).At(z: -0.004f).In(Style.Panelling))
            .Moves(Motion.Slide(Towards.Out, 0.016f).Eased().Taking(1))
            .Sounds(Mechanism.Drawer)
            .Panel;
        Panel seat = top.At(0, 0.022f);
        seat.Add(Shape.Sheet(Outline.Rect(0.022f, 0.022f, 0.002f)).At(z: 1.5f * Fittings.Film).In(Style.Lining));
        seat.Socket("squarePlaceZoom", "squarePlaced", OpeningSquare, Outline.Rect(0.038f, 0.038f, 0.003f));
        for (int k = 0; k < 9; k++)
        {
            Panel at = top.At((k - 4) * TilePitch, -0.024f);
            at.Button($"hintButtons_{k + 1}", 0.0105f);
            this[$"hintButtons_{k + 1}"]
                .Panel.At(z: 0.0115f)
                .Glowing($"hintButtonsGlow_{k + 1}", Shape.Sheet(Outline.Ring(0.0095f, 0.0075f)));
        }
    }

    /// <summary>The square box's four wheels of numerals, and the niche of the metal that they open.</summary>
    void SquareWheels(Panel face) =>
        CodeWheels(
            face,
            ("squareRotHolder", "squareRotatorsZoom", "camSquareRotators", "squareRotators_", "squareRotatorsClick_"),
            Symbols.Numerals(6),
            Outline.Rect(0.014f, 0.014f, 0.002f),
            ("metalZoom", "camMetalPickup", "doorsBottom_2", "metalPickup"),
            IngotModel
        );

    /// <summary>The circle box's four wheels of the cipher's faces, and the niche of the mould that they open.</summary>
    void CircleWheels(Panel face) =>
        CodeWheels(
            face,
            ("circleRotHolder", "circleRotatorsZoom", "camCircleRotators", "circleRotators_", "circleRotatorsClick_"),
            circleFaces,
            Outline.Circle(0.008f),
            ("secretZoom", "camSecret", "doorsBottom_1", "keyLiqPickup"),
            MouldModel.Scaled(0.8f)
        );

    /// <summary>
    /// Four wheels under the box's sign on the left of a plinth face, and on the right a niche that they open. Both
    /// close-ups show the whole face.
    /// </summary>
    void CodeWheels(
        Panel face,
        (string Holder, string Zoom, string Camera, string Wheel, string Grip) wheels,
        Outline[] faces,
        Outline sign,
        (string Zoom, string Camera, string Door, string Pickup) niche,
        Shape item
    )
    {
        Panel plate = face.Put(wheels.Holder).Panel.Plate(0.3f, 0.2f);
        Panel row = plate.At(-0.032f, 0);
        face.At(-0.032f, 0).Area(wheels.Zoom, 0.19f, 0.14f, depth: 0.05f);
        face.View(wheels.Camera, 0.31f, 0.22f);
        row.WheelRow(
            Numbered(wheels.Wheel, 4),
            Numbered(wheels.Grip, 4),
            Axis.Forward,
            [.. Enumerable.Repeat<IReadOnlyList<Outline>>(faces, 4)],
            width: 0.044f,
            windowed: true
        );
        // A press that comes through the plinth from another side stops behind the wheels.
        Screen(face.At(-0.032f, 0, -0.04f), 0.2f, 0.1f);
        Panel hole = plate.At(0.1f, 0);
        face.At(0.1f, 0).Area(niche.Zoom, 0.07f, 0.09f, depth: 0.05f);
        face.View(niche.Camera, 0.31f, 0.22f);
        Outline opening = Outline.Rect(0.05f, 0.07f, 0.004f);
        hole.Recess(opening, depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup(niche.Pickup, item.Turned(90), width: 0.045f, height: 0.06f);
        // The box's sign is inlaid flush in the door, a filled figure in gilt within a fine dark line, so that it reads
        // as an emblem and not as a seat for the tile.
        Outline emblem = sign.Scaled(1.5f);
        hole.SlidingDoor(
            niche.Door,
            opening.Grown(0.002f),
            Towards.Down * 0.075f,
            Shape.Sheet(emblem.Grown(0.0012f) - emblem).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Slab(emblem, 0.0005f, bevel: 0.0002f).In(Style.Handle)
        );
    }
}
