/*
 * Builds the case with a sliding-peg labyrinth on its front and the crane on its back. The array
 * trail fixes the peg's nine stops, and the board, the turntable and two swapping tiles each draw
 * their own stretch of groove through Groove, clipped to their outline. Labyrinth puts the fixed
 * stops first, since the peg is set on empLab_1, and leaves stops 7 and 8 to the loop that makes
 * the tiles.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage15
{
    /// <summary>The board, the turntable and the tiles are all this thick, so that the peg runs level over them.</summary>
    const float Deck = 0.0083f;
    const float Junction = 0.034f,
        Tile = 0.056f;

    /// <summary>The third is the turntable's middle; the seventh and the eighth are on the tiles, once those lie right.</summary>
    static readonly Vector2[] trail =
    [
        new(-0.088f, -0.018f),
        new(-0.088f, 0.022f),
        new(-0.022f, 0.022f),
        new(-0.022f, -0.062f),
        new(-0.088f, -0.062f),
        new(-0.088f, -0.126f),
        new(0.014f, -0.126f),
        new(0.075f, -0.126f),
        new(0.075f, 0.022f),
    ];

    void LabyrinthBox(int bay)
    {
        (Panel front, Panel back) = GlazedCase(bay, "boxLab", "labZoom", "camLab");
        // One outline serves doors and recess. The recess is 0.002 smaller all round, so the
        // closed doors cover its edge.
        Outline hatch = Gothic.Arch(0.09f, 0.084f, rise: 0.024f);
        Panel cupboard = front.At(y: 0.12f).Flanked(Sap, x: 0.084f, width: 0.02f, height: 0.06f);
        cupboard.DoubleDoor("lDoor_1", "lDoor_2", hatch, Style.Rosette(0.011f));
        cupboard
            .Recess(hatch.Grown(-0.002f), depth: 0.018f, bezel: 0.003f)
            .At(0, -0.006f, 0.001f)
            .Pickup("letterL", Letter('L'));
        Labyrinth(front);
        Crane(back);
    }

    /// <summary>A groove through those points, within an outline.</summary>
    Shape Groove(Outline within, params Vector2[] points)
    {
        // Both the dark floor and the raised lips are clipped to the outline, so points may lie
        // far outside it: (-1, 0) simply runs the groove out through the left edge.
        Outline groove = Outline.Stroke(points, 0.009f);
        return Shape.Sheet(groove & within).At(z: 2 * Fittings.Film).In(Finish.Soot)
            + Style.Relief((groove.Grown(0.0025f, round: true) - groove) & within);
    }

    void Labyrinth(Panel panel)
    {
        Outline square = Outline.Rect(Tile, Tile, 0.003f),
            disc = Outline.Circle(Junction);
        // The tiles' middles are 0.061 apart, so two tiles of 0.056 take up 0.117. The tray is
        // 0.122 long, which leaves 0.0025 at either end.
        Outline tray = Outline.Rect(2 * Tile + 0.01f, Tile + 0.005f, 0.003f).At((trail[6] + trail[7]) / 2);
        Outline edge = Outline.Rect(0.226f, 0.232f, 0.004f).At(y: -0.047f);
        Outline board = edge - tray - disc.Grown(0.002f).At(trail[2]);
        Outline goal = Outline.Circle(0.018f).At(trail[8]);
        panel.Add(
            Shape.Slab(board, Deck).In(Style.Enamel.Tinted(0.8f))
                + Shape.Sheet(tray).At(z: Fittings.Film).In(Finish.Soot)
                + (
                    Shape.Beading(edge, 0.0016f).In(Style.Structure)
                    + Groove(board - goal, trail)
                    + Style.Relief(goal.Rim(0.0025f) + Emblems.Acorn.Fit(0.021f).At(trail[8]))
                    + Shape.Slab(Motifs.Vine(0.1f, 0.03f).Turned(90).At(0.036f, -0.038f), 0.0008f).In(Style.Structure)
                ).At(z: Deck)
        );
        // Stops 7 and 8 are missing on purpose, as the tile loop below puts them.
        foreach (int point in new[] { 1, 2, 3, 4, 5, 6, 9 })
            panel.At(trail[point - 1], Deck).Put($"empLab_{point}");
        panel.Peg("sliderLab", on: "empLab_1", Axis.Left, Emblems.Acorn, grip: "sliderLabClick", radius: 0.015f);

        // Its one groove ends in the middle: the peg rides there while it is turned.
        Shape top =
            Shape.Sheet(disc.Scaled(0.88f)).In(Finish.Paper.Tinted(0.7f))
            + Groove(disc, new(-1, 0), Vector2.Zero).At(z: 0.001f)
            + Style.Print(Motifs.TurnArrow(0.022f, -50, 70, 0.002f));
        // Carries the slot across the turntable's rim, from 0.86 of its radius to 0.003 beyond it.
        // As drawn it opens left towards stop 2, and a quarter turn points it down at stop 4.
        Shape gap = Groove(disc.Grown(0.003f) - disc.Scaled(0.86f), new(-1, 0), Vector2.Zero).At(z: 0.0045f);
        panel.At(trail[2]).Turntable("labRotator", "labRotatorClick", Junction, top + gap, degrees: -360);

        for (int i = 0; i < 2; i++)
        {
            // Each tile starts in the other's place. Tile 1 runs straight from left to right and
            // belongs at stop 7, but starts at stop 8; tile 2 turns from left to up for stop 8,
            // but starts at stop 7. Click areas are therefore numbered by place, boards by tile.
            Vector2 onward = i == 0 ? Vector2.UnitX : Vector2.UnitY;
            panel.At(trail[6 + i]).Put($"empSwapper_{i + 1}");
            Panel start = panel.At(trail[7 - i]);
            start
                .Area($"swapperClick_{2 - i}", Tile, Tile, 0.012f)
                .Pointing(Axis.Right, Towards.Out)
                .Sounds(Mechanism.Tile)
                .Swaps(square, Deck + 0.0004f);
            start
                .Put($"swapperBoard_{i + 1}")
                .Shows(Shape.Slab(square, Deck, back: true).In(Finish.Paper.Tinted(0.7f)))
                .Shows(Groove(square, -Vector2.UnitX, Vector2.Zero, onward).At(z: Deck));
            start.At(z: Deck).Put($"empLab_{7 + i}");
        }
    }
}
