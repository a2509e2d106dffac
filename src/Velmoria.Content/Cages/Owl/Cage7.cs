/*
 * Lays out the cage's eight faces and the case between them, and gives shapes to the coin and the
 * crank that the player carries. Mechanisms calls one method for each larger puzzle, and CoinBox,
 * in the other part of the class, uses the coin shape declared here. The coin goes into FlowerBox,
 * whose cupboard holds the crank, and the crank fits the seat in KeyCupboard. HiddenWord and
 * WordWheels both draw on Word, so the clue and the wheels agree.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The forester's cage, in oak and wine-red enamel under an onion dome. An acorn coin opens a flower whose wheel gives
/// a crank; the word that Reveal uncovers is set on four wheels, between the same two pointers.
/// </summary>
public sealed partial class Cage7() : OwlCage(7, LevelBase7.Paths, body, enamel: 0x4a0f1c)
{
    /// <summary>
    /// The letter spacing in HiddenWord and the wheel names in WordWheels are written for four
    /// letters, so a word of another length needs those changed too.
    /// </summary>
    const string Word = "HOOT";
    /// <summary>
    /// Sizes the coin, its seat on the petals and the quarters that appear there, so that all three
    /// match.
    /// </summary>
    const float CoinRadius = 0.026f;
    /// <summary>
    /// Shared by the carried, the waiting and the fitted crank, so that it keeps its size.
    /// </summary>
    const float CrankRadius = 0.036f;

    /// <summary>
    /// Static because it is an argument to the base constructor, where no instance member can be
    /// used.
    /// </summary>
    static readonly OwlBody body = new()
    {
        Wood = Finish.Oak.Tinted(0.48f),
        Legs = LegStyle.Scrolled,
        Dome = DomeStyle.Onion,
        Finial = FinialStyle.Acorn,
    };
    static readonly Shape coin = ItemModels.Coin(Emblems.Acorn, CoinRadius);

    protected override void Mechanisms()
    {
        Face(0).Flourished().NoteCabinet();
        Face(1).Flourished();
        CoinBox(bearing: 48);
        FlowerBox(Face(2));
        HiddenWord(Face(3));
        WordWheels(Face(4));
        KeyCupboard(Face(5));
        Face(6).Flourished().Rosettes(0.1f, radius: 0.022f).FreeGem(1);
        Face(7).GemBehindSlider(2, "leverGem2", grip: "gem2Click", zoom: "secretCoinZoom", camera: "camSecretGem");

        Item("itemCoin", coin);
        // The arm is moved back by half its length so that it sits about its own middle, then
        // tilted for a clearer view.
        Item("itemRotator", Style.CrankArm(CrankRadius).At(y: -CrankRadius / 2).Tipped(-25).Turned(-35));
        Spare("gem2Door");
    }

    /// <summary>The coin lies across four petals. Pins lift them, the player folds them out, and then the flower turns.</summary>
    void FlowerBox(Panel face)
    {
        const float Petal = 0.033f;
        Panel box = face.Box("boxPuzzle2", 0.28f, 0.215f, depth: 0.03f)
            .CloseUp("puzzle2Zoom", "camPuzzle2", 0.28f, 0.22f, above: 8);
        // The turntable's edge comes to 0.024 and the cupboard's doorway begins at 0.045, so the
        // two stay clear of each other.
        Panel flower = box.At(-0.048f);
        Outline arrows = Motifs.TurnArrow(0.054f, 62, 28, 0.0024f).Radial(4);
        Shape bed =
            Shape.Sheet(Outline.Circle(0.064f), cell: 0.012f).In(Style.Enamel)
            + Style.Relief(arrows + Motifs.Flower(0.02f));
        flower.Turntable("bigRotator", "bigRotatorClick", 0.072f, bed);
        this["bigRotatorClick"].TouchRound(0.076f, depth: 0.045f);
        flower.At(z: 0.012f).Put("coinPlace").TouchRound(0.04f);
        // The pins start just below the bed and rise by 0.012, towards the petals that lie at that
        // height.
        flower
            .At(z: -0.002f)
            .Put("fourPushers")
            .Shows(Style.Knob(0.0045f).At(0, 0.016f).Radial(4))
            .Moves(Motion.Slide(Towards.Out, 0.012f).Taking(0.3f))
            .Sounds(Mechanism.Lock);

        // A quarter of a square with its point at the flower's centre. Four of them, a quarter
        // turn apart, close the square, and the slight shrinking leaves a gap at the seams.
        Outline leaf = Outline.Polygon((0, 0), (Petal, Petal), (-Petal, Petal)).Grown(-0.0004f);
        // The quarter of the coin's disc that falls on one petal.
        Outline seat = Outline.Circle(CoinRadius) & leaf;
        // The slab has a back, with a leaf on it, because folding the petal out brings that side
        // into view.
        Shape petal =
            Shape.Slab(leaf, 0.002f, back: true).In(Style.Handle)
            + Shape.Sheet(seat).At(z: 0.002f + Fittings.Film).In(Style.Trim.Tinted(0.15f))
            + Style.Relief(Emblems.Leaf.Fit(0.024f).Turned(180).At(0, Petal * 0.62f)).AllIn(Style.Jewel).Swung(180)
            + Shape.Rod(new(-Petal * 0.7f, Petal, 0), new(Petal * 0.7f, Petal, 0), 0.002f).In(Style.Structure);
        for (int i = 1; i <= 4; i++)
        {
            Panel quarter = flower.At(z: 0.012f).Turned(90 * i);
            // Turned back by as much as the quarter is turned on, so the four pieces join into one
            // upright acorn: for the first, 90 and -90 cancel out.
            Outline acorn = Emblems.Acorn.Fit(CoinRadius * 1.3f).Turned(-90 * i) & leaf;
            // The part stands on the petal's outer edge and its shape is moved back by the same
            // length, so that it folds about that edge and not about the flower's centre.
            quarter
                .At(y: Petal)
                .Put($"doorCoinOut_{i}")
                .Shows((petal + Shape.Sheet(acorn).At(z: 0.0027f).In(Style.Trim)).At(y: -Petal))
                .Hinged(Axis.Up, Towards.Left)
                .Moves(Motion.Turn(Towards.Left, 176))
                .Sounds(Mechanism.HingedDoor);
            // A wedge over one petal, from the centre out to the hinge, so that neighbouring areas
            // meet at the seams without covering each other.
            quarter
                .Put($"doorCoinClick_{i}")
                .Touch([
                    new(0, 0, 0),
                    new(0, 0, 0.008f),
                    new(-Petal, Petal, 0),
                    new(Petal, Petal, 0),
                    new(0, Petal, 0.012f),
                ]);
            // The placed coin is cut along the petals' seams. Each quarter starts 0.03 out and
            // settles into its seat.
            quarter
                .At(z: 0.003f)
                .Put($"coinPlaced_{i}")
                .Shows(
                    Shape.Slab(seat, 0.0015f, bevel: 0.0005f).In(Style.Handle)
                        + Shape.Slab(acorn, 0.0025f, bevel: 0.0005f).In(Style.Structure)
                )
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f));
        }
        // Only one quarter has the sound, so that a single coin is heard, not four.
        this["coinPlaced_1"].Sounds(Mechanism.Socket);

        Panel cupboard = box.At(0.082f);
        Outline doorway = Outline.Arch(0.074f, 0.13f);
        cupboard.DoubleDoor("doorsPuzzle2_1", "doorsPuzzle2_2", doorway, Style.Relief(Emblems.Leaf.Fit(0.024f)));
        cupboard
            .Recess(doorway, depth: 0.029f, bezel: 0.003f)
            .At(y: -0.005f, z: -0.006f)
            .Pickup("rotatorPickup", Style.CrankArm(CrankRadius).At(y: -CrankRadius / 2), height: 0.09f);
    }

    /// <summary>
    /// Sets the word in a shallow recess behind a panel that Reveal dissolves. The same outline
    /// cuts both, so the veil covers the opening exactly.
    /// </summary>
    void HiddenWord(Panel face)
    {
        face.Flourished().CloseUp("revealHintZoom", "camRevealHint", 0.27f, 0.2f);
        Outline veil = Outline.Notched(0.2f, 0.11f, 0.012f);
        face.SpellSpot("castReveal", glyph: "revealHint1", GestureType.Reveal, 0.21f, 0.12f)
            .DissolvingDoor("revealHint", veil);
        Panel floor = face.Recess(veil, depth: 0.012f, bezel: 0.004f);
        Outline[] letters = Symbols.Letters(Word);
        floor.Add(
            Style.Bezel(Outline.Rect(0.034f, 0.044f, 0.002f), width: 0.003f, height: 0.002f).Row(Word.Length, 0.0405f)
        );
        floor.Add(Style.Index().Turned(-90).At(0.083f, 0, 0.002f).Paired());
        floor.Add(Style.Band(0.15f, 0.014f).Row(2, 0, 0.076f));
        // Taking 1.5 from the index centres four letters, at -0.061, -0.020, 0.020 and 0.061, on
        // the same 0.0405 spacing as their frames.
        floor.Clue("hintLetters", Outline.Each(letters.Length, i => letters[i].Fit(0.027f).At((i - 1.5f) * 0.0405f)));
    }

    /// <summary>
    /// The wheels' lettering is worked out from Word and the level's own stops and faces, so the
    /// spelling follows both.
    /// </summary>
    void WordWheels(Panel face) =>
        face.CloseUp("slidersZoom", "camSliders", 0.27f, 0.2f, above: 6)
            .Plate(0.268f, 0.19f)
            .WheelRow(
                Numbered("rotators_", 4),
                Numbered("rotatorsZoom_", 4),
                Axis.Forward,
                Symbols.Spelling(Word, Level7.WheelStops, Level7.WheelFaces)
            );

    /// <summary>A shutter drops off the crank's seat, and the crank winds the key's door open.</summary>
    void KeyCupboard(Panel face)
    {
        face.Flourished().CloseUp("keyZoom", "camKey", 0.27f, 0.2f);
        Panel seat = face.At(-0.058f, 0.01f);
        Outline hatch = Outline.Circle(0.05f);
        // The drop of 0.101 is just over the hatch's width of 0.1, so the open shutter clears the
        // seat.
        seat.SlidingDoor("rotatorSlotDoor", hatch, Towards.Down * 0.101f, Ornament.Medallion(Emblems.Gear, 0.026f));
        Panel floor = seat.Recess(hatch, depth: 0.02f)
            .Add(Style.Bezel(Outline.Polygon(4, 0.008f), width: 0.004f, height: 0.006f));
        floor.Put("placeRotator").TouchRound(0.05f, depth: 0.025f);
        // The crank first slides in from 0.05 out, and only then makes its winding motion.
        floor
            .Crank("rotatorPlaced", grip: null, CrankRadius)
            .MovesFirst(Motion.From(Motion.Slide(Towards.Out, 0.05f)).Eased().Taking(0.6f));

        face.At(0.066f).KeyNiche("keyDoor", Towards.Right);
    }
}
