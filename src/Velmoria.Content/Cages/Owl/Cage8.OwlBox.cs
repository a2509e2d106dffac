/*
 * Builds a turning case with a sliding-tile picture on its front and a cupboard locked by four
 * discs on its back. OwlBox makes the case and lays out the tile board, with a small picture of
 * the solved board from Finished above it, then passes the back to FourDiscs. Tile places and disc
 * stops come from Level8, so the board, its hint and the starting turn of the discs all follow the
 * level's numbers.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Gameplay.Level8;

namespace Velmoria.Content.Cages;

public sealed partial class Cage8
{
    /// <summary>
    /// The pitch of the tile board. The portrait and the hint are sized from it, so they scale with
    /// the tiles.
    /// </summary>
    const float Cell = 0.058f;

    /// <summary>An owl in a frame, with something in each corner so that no two tiles are alike.</summary>
    static readonly Outline portrait =
        Emblems.Owl.Fit(Cell * 2.3f)
        + Outline.Rect(Cell * 2.86f, Cell * 2.86f, 0.004f).Rim(0.002f)
        + Emblems.Moon.Fit(0.022f).At(-Cell * 1.2f, Cell * 1.2f)
        + Emblems.Star.Fit(0.02f).At(-Cell * 1.22f, -Cell * 1.22f)
        + Emblems.Feather.Fit(0.022f).At(Cell * 1.22f, -Cell * 1.22f);

    /// <summary>
    /// Half a turn about the upright axis brings the discs on the back round to the player.
    /// </summary>
    void OwlBox(float bearing)
    {
        Panel stand = Facing(bearing, radius: 0.515f, height: 0.525f).Bracket(radius: 0.118f, reach: 0.115f);
        (Panel front, Panel back) = stand.At(y: 0.17f).Case("box2", Outline.Arch(0.22f, 0.34f), depth: 0.125f);
        // Whichever side faces the bars is out of reach.
        this["box2"]
            .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(2))
            .Sounds(Mechanism.Crank, Stuff.Wood)
            .Touch(Vector3.Zero, new(0.22f, 0.34f, 0.005f));
        front.CloseUp("box2Zoom", "camBox2", 0.23f, 0.33f, above: 6);
        // Spans from 0.02 before the front to 0.14 behind it, past the case's depth of 0.125, so
        // both sides lie within it.
        this["box2Zoom"].Touch(new(0, 0, -0.06f), new(0.24f, 0.35f, 0.16f));

        (string, int, int)[] tiles = [.. TileStarts.Select((start, i) => ($"owlSlider_{i + 1}", start, TileGoals[i]))];
        // Each tile pairs a start with the goal at the same index, so TileGoals must be at least
        // as long as TileStarts.
        front.At(y: -0.062f).TileBoard(Numbered("empOwlSlider_", 9), columns: 3, Cell, tiles, portrait, Axis.Left);
        front.At(y: 0.092f).Put("owlHint").Shows(Finished().Scaled(0.52f));
        FourDiscs(back.At(y: -0.04f));
        back.At(y: 0.115f).Add(Ornament.Medallion(Emblems.Owl, 0.028f, Style.Handle, enamel: 0x2a1a52));
    }

    /// <summary>The board as it should end up, gaps and all.</summary>
    Shape Finished()
    {
        // Places count from 1 at the top left, row by row, and the integer division picks the row.
        // Place 6 gives column 2 and row 1, so it lies at (0.058, 0), the middle of the right
        // side.
        Outline tiles = Outline.Join(
            TileGoals.Select(point =>
                Outline
                    .Rect(Cell - 0.004f, Cell - 0.004f, 0.003f)
                    .At(((point - 1) % 3 - 1) * Cell, (1 - (point - 1) / 3) * Cell)
            )
        );
        Outline tray = Outline.Rect(3 * Cell + 0.004f, 3 * Cell + 0.004f);
        // The portrait is clipped to the goal tiles, so the empty places show bare tray.
        return Style.Bezel(tray, width: 0.012f)
            + Shape.Sheet(tray).At(z: 0.001f).In(Finish.Soot)
            + Shape.Slab(tiles, 0.003f).In(Style.Enamel.Tinted(1.6f))
            + Style.Relief(portrait & tiles).At(z: 0.003f);
    }

    /// <summary>A wreath round the hatch runs across four discs, and each is turned until it carries the wreath on.</summary>
    void FourDiscs(Panel panel)
    {
        const float Disc = 0.033f,
            Offset = 0.064f;
        Outline wreath =
            Outline.Circle(0.073f).Rim(0.005f)
            + Outline.Circle(0.082f).Rim(0.002f)
            + Motifs.Sparkle(0.008f).At(0.073f, 0.073f).Radial(4);
        // The fixed wreath is cut away round each disc with 0.003 to spare, so that the discs turn
        // free of it.
        panel.Add(Style.Relief(wreath - Outline.Circle(Disc + 0.003f).At(Offset, Offset).Radial(4), 0.008f));
        for (int i = 0; i < 4; i++)
        {
            // Runs top left, top right, bottom left, bottom right.
            Vector2 middle = new(i % 2 == 0 ? -Offset : Offset, i < 2 ? Offset : -Offset);
            // The wreath is moved so that the disc's middle is the origin, cut to the disc, then
            // turned out of line by the level's stop. With a stop of 2 out of 8, say, the piece
            // would start 90 degrees off, and the disc's turning has to make that up.
            Outline piece = (wreath.At(-middle) & Outline.Circle(Disc)).Turned(360f * FourDiscsStop / DiscStops);
            panel
                .At(middle)
                .Turntable(
                    $"fourRot_{i + 1}",
                    $"fourRotClick_{i + 1}",
                    Disc,
                    Shape.Sheet(Outline.Circle(Disc * 0.88f)).In(Style.Enamel) + Style.Relief(piece, 0.0035f)
                );
        }
        CubeCupboard(panel, "fourRotDoor", "box2Pickup", cubeFaces2);
    }
}
