/*
 * Sets out cage 11 by giving its six faces and three of its bays their puzzles, then models for
 * the items carried between them. Mechanisms runs the whole build, and its last step depends on
 * what has been placed before. The drum from behind the cog board's hatch belongs in the drum
 * case, the blocks from both cases go under the hammer, and the key halves they hide are joined in
 * the press. The cog board and its hatch draw on one grid, and the press's sliders and key halves
 * share one direction for each pair.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The glazier's cage, in violet under a spire, with a round case of mirrors to either side. The order of the cogs is
/// the path on the hatch above them.
/// </summary>
public sealed partial class Cage11() : CrowCage(11, LevelBase11.Paths, body)
{
    const float KeyLength = 0.125f;

    /// <summary>
    /// Static because it is handed to the base constructor, where no instance member can be read
    /// yet.
    /// </summary>
    static readonly CrowBody body = new();
    /// <summary>
    /// Modelled where they sit in the whole key, so the two shown at one spot make it complete.
    /// Used alone, a half is moved by a quarter of the length, 0.03125, to centre it.
    /// </summary>
    static readonly (Shape Bow, Shape Bit) halves = ItemModels.KeyHalves(length: KeyLength);

    protected override void Mechanisms()
    {
        uint glass = body.Glass.Field;
        Face(0).Flanked(glass).NoteCabinet();
        CogBoard(Face(1));
        Face(2).Flanked(glass).GemBehindWheel(2, "gem2Door", Axis.Left);
        Hammer(Face(3));
        Face(4).Flanked(glass).GemBehindWheel(3, "gem3Door", Axis.Down);
        KeyPress(Face(5));
        DrumCase(bay: 1);
        LeverCase(bay: 5);
        Bay(2, height: 1.025f).FreeGem(1);

        Item("itemBoxSlider", DrumWithGrips().Turned(-35));
        Item("itemBox1", Block().Swung(20).Tipped(15));
        Item("itemBox2", Block().Swung(-20).Tipped(15));
        Item("itemTopPart", halves.Bow.At(y: -KeyLength / 4));
        Item("itemBotpart", halves.Bit.At(y: KeyLength / 4));
        // This must stay last, because Unplaced depends on what has been placed so far. It gathers
        // the mirror channels that neither board used, and if it ran earlier it would take those
        // still to be built.
        Spare(["gemHolder", "keyBox1", "empFire2", .. Unplaced.Where(name => name.StartsWith("empMirr"))]);
    }

    void CogBoard(Panel face)
    {
        const float Pitch = 0.042f;
        // Numbers run down a column and then to the right, in seven columns of two. Tile 0 is at
        // (-3, 0.5) and tile 13 at (3, -0.5), times the pitch.
        static Vector2 Cell(int tile) => new Vector2(tile / 2 - 3, 0.5f - tile % 2) * Pitch;
        face.CloseUp("cds1Zoom", "camSliders", 0.32f, 0.24f);
        Panel board = face.At(y: -0.064f).Add(Style.Backplate(Outline.Rect(0.31f, 0.098f, 0.008f))).At(z: 0.002f);
        Shape cog =
            Shape.Slab(Outline.Cog(8, 0.0195f, 0.0045f), 0.007f).In(Style.Handle)
            + Shape.Sheet(Gothic.Foil(3, 0.0115f)).At(z: 0.007f + Fittings.Film).In(Style.Enamel);
        for (int i = 0; i < 14; i++)
        {
            Panel spot = board.At(Cell(i));
            spot.Area($"btnSide_01Click_{i + 1:D2}", Pitch, Pitch, depth: 0.01f);
            // Node names count from 1 but cells from 0. The sum is even or odd like column plus
            // row, so neighbours turn against each other as meshed cogs do: tile 0 one way, tiles
            // 1 and 2 the other, tile 3 the first way again.
            spot.Put($"btnSide_{i + 1:D2}").Shows(cog).Moves(Motion.Spin((i + i / 2) % 2 == 0 ? 360 : -360));
        }

        // Taken from the level's own solution through the same Cell, so the picture on the hatch
        // cannot differ from the board. It needs at least one tile, whose station is marked below
        // with a cog as the start.
        Vector2[] route = [.. Level11.correctRotatingTiles.Select(Cell)];
        Outline stations = Outline.Each(14, i => Outline.Circle(0.0085f, 14).At(Cell(i)));
        Outline Leg(Vector2 from, Vector2 to) =>
            Outline.Stroke([from, to], 0.003f)
            + Motifs.Arrow(0.013f).Turned(Vector2.SignedAngle(Vector2.UnitX, to - from)).At((from + to) / 2);
        // Each tile is paired with the next, so there is one leg fewer than tiles. The stations
        // are cut out before their rims are added, which ends the legs at the rings instead of
        // running through them.
        Outline path =
            Outline.Join(route.Zip(route[1..], Leg))
            - stations
            + stations.Rim(0.002f)
            + Outline.Cog(8, 0.014f, 0.004f).At(route[0]);
        Outline hatch = Outline.Rect(0.29f, 0.11f, 0.005f);
        Panel niche = face.At(y: 0.056f);
        niche.HingedDoor(
            "cds1Door",
            hatch,
            Towards.Down,
            degrees: 95,
            emblem: Style.Relief(path.Scaled(0.9f)),
            field: Style.Enamel
        );
        niche
            .Recess(hatch.Grown(-0.002f), depth: 0.05f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("cylinderPiece", DrumWithGrips().Turned(90), width: 0.2f, height: 0.09f);
    }

    /// <summary>Two sliders push the halves together, and a crank screws the bow on.</summary>
    void KeyPress(Panel face)
    {
        // How far each half starts from its joined position. The seats, the starting points and
        // the slides all use it, so the halves meet exactly where the finished key is picked up.
        const float Apart = 0.02f;
        face.CloseUp("keyBox1Zoom", "camKeyBox", 0.32f, 0.23f);
        Panel middle = face.At(-0.046f);
        Panel bed = middle.Recess(Gothic.Arch(0.07f, 0.21f), depth: 0.02f);
        // In units of the key's length, with the joint at zero, so that scaling by KeyLength fits
        // the seats to the halves.
        Outline bow = Gothic.Foil(3, 0.205f).At(0, 0.32f) + Outline.Rect(0.07f, 0.2f).At(0, 0.1f),
            bit = Outline.Rect(0.07f, 0.5f).At(0, -0.25f) + Outline.Rect(0.17f, 0.18f).At(0.085f, -0.36f);
        Outline seats = bow.Scaled(KeyLength).At(0, Apart) + bit.Scaled(KeyLength).At(0, -Apart);
        bed.Add(
            Shape.Sheet(seats).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(seats.Grown(0.001f), 0.0008f).In(Style.Structure)
        );
        Panel axis = bed.At(z: 0.012f);
        axis.Pickup("key", halves.Bow + halves.Bit, "keyPickup", 0.075f, 0.2f);
        Motion laidIn = Motion.From(Motion.Slide(Towards.Out, 0.04f)).Eased();
        foreach (
            (int number, string name, Shape half, Vector3 way) in new[]
            {
                (1, "keySolvedBot", halves.Bit, Towards.Up),
                (2, "keySolvedTop", halves.Bow, Towards.Down),
            }
        )
        {
            // Against its way: the bit, which moves up, starts 0.02 below the joint, and the bow
            // starts 0.02 above it.
            Panel start = axis.At(-way * Apart);
            start.Put($"keyPlaced_{number}").Moves(laidIn, Motion.Turn(Towards.Up, 720)).Sounds(Mechanism.Socket);
            start.Put(name).Shows(half).Moves(Motion.Slide(way, Apart).Eased().Taking(0.5f)).Sounds(Mechanism.Lock);
            // The bit's slider is in the lower cover and runs up, the bow's in the upper and runs
            // down, so a grip moves the same way as its half.
            HiddenSlider(middle.At(-way.Y * 0.072f), number, way);
        }

        const float Well = 0.042f;
        Panel crank = face.At(0.117f);
        crank.Turned(90).IrisDoor(Numbered("doorKeyBox_", 2), Well);
        Panel floor = crank.Recess(Outline.Circle(Well), depth: 0.036f);
        floor.Add(Style.Relief(Motifs.TurnArrow(Well - 0.016f, 150, 30, 0.0028f).Radial(2)));
        floor.Put("rotatorPlaced1Click").TouchRound(Well, depth: 0.03f);
        // The arm rises 0.033 out of a well 0.036 deep. Its rod reaches 0.034 back, so it still
        // touches the floor when the crank is up.
        floor
            .Put("rotatorPlaced_1")
            .Shows(Style.CrankArm(0.031f) + Shape.Rod(new(0, 0, -0.034f), Vector3.Zero, 0.005f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Out, 0.033f).Eased().Taking(0.6f), Motion.Spin(360 / 0.75f))
            .Sounds(Mechanism.Crank);
    }

    void HiddenSlider(Panel panel, int number, Vector3 way)
    {
        const float Travel = 0.08f;
        Outline opening = Outline.Rect(0.044f, 0.16f, 0.004f);
        panel.HingedDoor(
            $"keyBoxCover{number}",
            opening,
            Towards.Left * way.Y,
            emblem: Style.Rosette(0.012f).Row(3, 0, 0.04f)
        );
        Panel floor = panel.Recess(opening.Grown(-0.002f), depth: 0.022f, bezel: 0.002f);
        floor.Put($"ksHolder{number}").Moves(Motion.Slide(Towards.Out, 0.019f).Eased()).Sounds(Mechanism.Drawer);
        // The slot is put on the holder so that it comes forward with it. Its panel is turned
        // along the way, so sliding to the right in it means up for the first and down for the
        // second, from -0.04 to 0.04.
        Panel start = floor.On($"ksHolder{number}").Slot(way * Travel, stops: 2).At(-Travel / 2);
        start.Area($"ks{number}Click", 0.05f, 0.044f, depth: 0.02f);
        start
            .Put($"ks{number}")
            .Shows(Style.Grip())
            .Moves(Motion.Slide(Towards.Out, 0.004f).Taking(0.3f), Motion.Slide(Towards.Right, Travel).Taking(0.6f))
            .Sounds(Mechanism.Slider);
    }
}
