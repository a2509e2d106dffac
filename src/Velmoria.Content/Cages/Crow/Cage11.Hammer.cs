/*
 * Builds the spring hammer on a face of cage 11, which breaks a stone block to free two key
 * halves. Hammer sets its parts out from left to right along one axis, spring, cone, then anvil,
 * and ends by calling Shards for the pieces of the broken block. Block and BlockMarks give the
 * stone a single look, which the mirror cases and the carried items share. Shapes, motions and
 * sounds are set here, while the level's script plays them.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage11
{
    const float BlockSize = 0.052f;

    static readonly Finish chalk = Finish.Stone with { Color = new(0.42f, 0.39f, 0.33f), Tile = new(0.12f) };
    static readonly Outline crack = Outline.Svg(
        "M62 0 L52 18 L64 30 M0 66 L16 58 L28 70 M100 72 L82 68 L72 82 L76 100",
        pen: 2.5f
    );

    /// <summary>A cracked block, with a key pictured on it.</summary>
    static Shape Block() =>
        Shape.Box(BlockSize, BlockSize, BlockSize, bevel: 0.004f).In(chalk)
        + Shape.Sheet(BlockMarks).At(z: BlockSize / 2 + Fittings.Film).Ring(4).In(Finish.Soot);

    /// <summary>
    /// The cracks are scaled to 0.052 - 0.008 = 0.044, the flat of a face between its two 0.004
    /// bevels.
    /// </summary>
    static Outline BlockMarks => crack.Scaled(BlockSize - 0.008f) + Emblems.Key.Fit(0.026f);

    void Hammer(Panel face)
    {
        const float Coil = 0.115f,
            Head = 0.062f;
        face.CloseUp("rotatorsZoom", "camRotators", 0.32f, 0.23f);
        face.At(y: 0.102f).Band(0.3f, 0.02f);
        Panel floor = face.At(y: 0.018f).Recess(Outline.Rect(0.29f, 0.115f, 0.01f), depth: 0.056f);
        Panel anchor = floor.At(-0.138f, 0, 0.028f);
        // Nine turns in 108 samples make about twelve points a turn. The circle's X and Y become Y
        // and Z here, which lays the coil along X.
        Shape wire = Shape.Tube(
            Curves.Sample(
                108,
                t => new Vector3(t * Coil, KitSpace.Polar(0.018f, 9 * 360 * t).X, KitSpace.Polar(0.018f, 9 * 360 * t).Y)
            ),
            0.0028f
        );
        anchor.Add(Shape.Box(0.012f, 0.06f, 0.05f, bevel: 0.002f).In(Style.Structure));
        anchor.Put("spring").Shows(wire.In(Style.Structure.Tinted(1.6f))).Pointing(Axis.Forward, Towards.Right);
        anchor.At(Coil).Put("empSpring");
        Shape cone = Shape.Lathe(
            [(0, 0), (0.025f, 0), (0.025f, 0.008f), (0.016f, 0.012f), (0.016f, 0.018f), (0.023f, 0.022f), (0, Head)],
            20
        );
        anchor.At(Coil).Put("springCone").Shows(cone.Turned(-90).In(Style.Handle));

        // At its end the slider has pressed the spring to a tenth. The script lets it fly back at twelve times this pace.
        face.At(-0.138f + Coil * 0.55f, -0.08f)
            .Slider("cageSlider1", "cageSlider1Click", Towards.Left * Coil * 0.9f)
            .Sounds(Mechanism.Lever);

        // The block's centre is 0.115 + 0.062 + 0.026 = 0.203 from the anchor, so its side just
        // meets the tip of the resting cone.
        Panel anvil = anchor.At(Coil + Head + BlockSize / 2);
        Outline seat = Outline.Rect(BlockSize, BlockSize, 0.004f);
        // -0.028 undoes the anchor's height and puts the seat back on the floor.
        anvil.At(z: -0.028f).Add(Style.Relief(seat.Rim(0.0016f) + BlockMarks).AllIn(Style.Structure));
        anvil.Add(
            (
                Shape.Box(0.1f, 0.03f, 0.052f, bevel: 0.003f).At(0.014f, -BlockSize / 2 - 0.015f)
                + Shape.Box(0.03f, 0.075f, 0.052f, bevel: 0.003f).At(0.05f, 0.005f)
            ).In(Style.Structure.Tinted(0.7f))
        );
        anvil.Area("putBoxArea", 0.1f, 0.115f, depth: 0.035f);
        anvil
            .Put("boxPlaced")
            .Shows(Block())
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.06f)).Eased())
            .Sounds(Mechanism.Socket, Stuff.Stone);
        anvil.At(z: 0.015f).Put("keyTopPart").Shows(halves.Bow.At(y: -KeyLength / 4).Turned(-40));
        anvil.At(z: 0.015f).Put("keyBotPart").Shows(halves.Bit.At(y: KeyLength / 4).Turned(-40));
        Shards(anvil);
    }

    /// <summary>The script wears a piece's scale away fast, so each is a small mesh that starts much enlarged.</summary>
    void Shards(Panel anvil)
    {
        // The mesh is shrunk to 1/30 and its motion starts at scale 30, so a piece first shows at
        // its true size. Both must use this number.
        const float Enlarged = 30;
        Dice dice = new(11);
        anvil.Put("empPieces");
        foreach (string name in Numbered("boxPieces_", 32, digits: 2))
        {
            Vector3 start = new Vector3(dice.Range(-1, 1), dice.Range(-1, 1), dice.Range(-1, 1)) * BlockSize * 0.4f;
            // A piece flies away from the block's centre, with a push up and forward. One starting
            // at the centre rises as 0.08t - 0.26t², peaks near t = 0.15 and ends 0.18 below its
            // start.
            Vector3 flight = start * 5 + new Vector3(0.03f, 0.08f, 0.13f);
            anvil
                .At(start)
                .Put(name)
                .Shows(
                    Shape.Gem(3, dice.Range(0.008f, 0.016f)).Swung(dice.Range(0, 360)).Scaled(1 / Enlarged).In(chalk)
                )
                .Moves(
                    Motion
                        .Turn(Vector3.Normalize(start), 300)
                        .With(Motion.Along(t => flight * t + Towards.Down * 0.26f * t * t, keys: 10))
                        .With(Motion.From(Motion.Scale(Enlarged)))
                        .Taking(3.5f)
                );
        }
        // One piece sounds for all 32, which would otherwise play the same noise together.
        this["boxPieces_01"].Sounds(Mechanism.Socket, Stuff.Stone);
    }
}
