using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage21
{
    const float Pitch = 0.04f;

    /// <summary>How far the inner square stands proud of the grid.</summary>
    const float Raised = 0.006f;

    /// <summary>The place that each cell of the five by five grid holds, row by row from the top; 0 is the eye's cell.</summary>
    static readonly int[,] cells =
    {
        { 1, 3, 4, 2, 5 },
        { 7, 10, 14, 11, 6 },
        { 9, 17, 0, 15, 8 },
        { 13, 18, 19, 20, 12 },
        { 21, 22, 23, 24, 16 },
    };

    /// <summary>The three groups that share out the grid, each with its tint and its emblem.</summary>
    static readonly (uint Tint, Outline Emblem)[] groups =
    [
        (0x1d3f8a, Emblems.Moon),
        (0x8a1d24, Emblems.Sun),
        (0x1d7a3a, Emblems.Star),
    ];

    /// <summary>
    /// The coin grid on the back of a case that a square turns about. Each cell is tinted and marked for its group,
    /// and the groups' plaques say how many coins each must hold; the inner square, which says its own number in its
    /// middle, rises and turns over once all four hold, to bring out the upper lid of the eye.
    /// </summary>
    void GridCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = Case(bay, "buttonBox");
        middle.CloseUp("buttonsZoom", "camButtons", 0.29f, 0.36f);
        SquareSocket(
            front,
            "placeSquareButtons",
            "buttonsSquarePlaced",
            Outline.Circle(0.5f).Rim(0.07f) + DragonBody.Scale.Fit(0.5f)
        );
        Panel grid = back.At(0, -0.02f);
        Panel disc = grid.At(z: 0.002f)
            .Put("empRotator")
            .Shows(
                Shape
                    .Slab(
                        Outline.Rect(3 * Pitch - 0.003f, 3 * Pitch - 0.003f, 0.006f),
                        Raised,
                        bevel: 0.002f,
                        back: true
                    )
                    .In(Style.Trim)
                    + Shape
                        .Beading(Outline.Rect(3 * Pitch - 0.004f, 3 * Pitch - 0.004f, 0.006f), 0.0016f)
                        .At(z: Raised)
                        .In(Style.Handle)
            )
            .Moves(
                Motion
                    .Slide(Towards.Out, 0.075f)
                    .Then(Motion.Turn(Towards.Up, 180))
                    .Then(Motion.Slide(Towards.In, 0.06f))
                    .Eased()
                    .Taking(3)
            )
            .Sounds(Mechanism.Crank)
            // Turned over, it shields the coins that it carries on its back.
            .Touch(new(0, 0, Raised / 2), new(3 * Pitch, 3 * Pitch, Raised))
            .Panel.At(z: Raised);
        Seats(grid, disc);
        Legends(grid, disc);
        foreach (float side in (float[])[-1, 1])
            grid.At(side * 0.09f, -0.125f).Add(Shape.Sheet(SwapSign).At(z: Fittings.Film).In(Style.Handle));
        // The lid waits on the inner square's back, which faces out once it has turned over.
        Panel underside = disc.Swung(180).At(z: Raised);
        Outline seat = Eyes.LidOutline(Eyes.Radius * 0.75f).At(0, -Eyes.Radius * 0.45f).Grown(0.002f);
        underside.Add(
            Shape.Sheet(seat).At(z: Fittings.Film).In(Style.Enamel.Tinted(0.45f))
                + Shape.Beading(seat, 0.0012f).At(z: 0.0005f).In(Style.Handle)
                + Shape.Beading(Outline.Rect(3 * Pitch - 0.012f, 3 * Pitch - 0.012f, 0.004f), 0.0012f).In(Style.Handle)
                + Style.Relief(Emblems.Eye.Fit(0.03f)).At(0, 0.04f)
        );
        underside.At(z: 0.002f).Pickup("eye1Part", LidItem.Scaled(0.75f), width: 0.065f, height: 0.04f);
        Spare("visualParts_3", "visualParts_6", "visualParts_7", "visualParts_8", "visualParts_9");
    }

    void Seats(Panel grid, Panel disc)
    {
        Dictionary<int, string> coinOf = CoinsOfPieces();
        for (int row = 0; row < 5; row++)
        for (int col = 0; col < 5; col++)
        {
            int place = cells[row, col];
            if (place == 0)
                continue;
            bool inner = row is >= 1 and <= 3 && col is >= 1 and <= 3;
            Vector2 at = new((col - 2) * Pitch, (2 - row) * Pitch);
            Panel cell = (inner ? disc : grid).At(at);
            (uint tint, Outline emblem) = groups[GroupOf(place)];
            cell.Add(
                Shape
                    .Sheet(Outline.Rect(Pitch - 0.003f, Pitch - 0.003f, 0.003f))
                    .At(z: Fittings.Film)
                    .In(Finish.Enamel(tint).Tinted(0.6f))
            );
            Outline mark = emblem.Fit(0.007f).At(Pitch / 2 - 0.0065f, Pitch / 2 - 0.0065f);
            Panel seat = cell.At(z: 0.0006f);
            seat.Add(Shape.Sheet(mark).At(z: Fittings.Film).In(Style.Handle));
            seat.CoinSeat($"empCoinSmalls_{place:D2}", Finish.Soot);
        }
        for (int piece = 1; piece <= 24; piece++)
        {
            int place = Level21.GridStarts[piece - 1] + 1;
            Part seat = this[$"empCoinSmalls_{place:D2}"];
            bool blank = Level21.GridBlanks[piece - 1];
            seat.Panel.CoinPiece(
                $"coinSmallsClicks_{piece:D2}",
                coinOf.GetValueOrDefault(piece),
                blank ? null : DragonCoin.Scaled(CoinGrids.Radius / 0.024f)
            );
        }
    }

    /// <summary>The group of a place, from the script's own sums: the first three share out the grid.</summary>
    static int GroupOf(int place) => Array.FindIndex(Level21.GridSums[..3], sum => sum.Places.Contains(place));

    /// <summary>Which pieces carry a coin of their own as a child, by the path list: the rest that are coins show it themselves.</summary>
    static Dictionary<int, string> CoinsOfPieces() =>
        LevelBase21
            .Paths.Select(path => path.Split('/'))
            .Where(steps => steps[^1].StartsWith("coinSmalls_"))
            .ToDictionary(
                steps => int.Parse(steps[^2].Split('#')[0]["coinSmallsClicks_".Length..]),
                steps => steps[^1]
            );

    /// <summary>Over the grid and under it, each group's emblem and the coins it must hold; the inner square's in its middle.</summary>
    void Legends(Panel grid, Panel disc)
    {
        string[] plaques = ["visualParts_1", "visualParts_2", "visualParts_4"];
        Vector2[] places = [new(-0.06f, 0.125f), new(0.06f, 0.125f), new(0, -0.125f)];
        for (int g = 0; g < 3; g++)
        {
            (uint tint, Outline emblem) = groups[g];
            Panel plaque = grid.At(places[g]);
            plaque.Put(plaques[g]).Shows(Legend(Finish.Enamel(tint).Tinted(0.8f), emblem, Level21.GridSums[g].Coins));
        }
        disc.At(z: 0.0006f)
            .Put("visualParts_5")
            .Shows(Legend(Style.Trim, Outline.Circle(0.006f).Rim(0.0015f), Level21.GridSums[3].Coins, small: true));
    }

    /// <summary>A tinted tablet with its group's emblem beside as many coins, drawn as pips, as the group must hold.</summary>
    Shape Legend(Finish field, Outline emblem, int coins, bool small = false)
    {
        float width = small ? Pitch - 0.006f : 0.09f,
            height = small ? Pitch - 0.006f : 0.032f;
        Outline tablet = Outline.Rect(width, height, 0.004f);
        Outline pips = Symbols.Pips(coins).Scaled(small ? 0.026f : 0.024f);
        Outline design = small ? pips : emblem.Fit(0.018f).At(-0.022f) + pips.At(0.018f);
        return Shape.Slab(tablet, 0.0015f).In(field)
            + Shape.Beading(tablet, 0.001f).At(z: 0.0015f).In(Style.Handle)
            + Style.Relief(design, 0.0008f).At(z: 0.0015f);
    }

    /// <summary>How the coins move: a coin and an empty seat, with arrows that take each to the other's place.</summary>
    static Outline SwapSign =>
        (Outline.Circle(0.0095f) - DragonBody.Scale.Fit(0.009f)).At(-0.017f, 0)
        + Outline.Circle(0.0095f).Rim(0.0016f).At(0.017f, 0)
        + Motifs.TurnArrow(0.019f, 150, 30, 0.0018f)
        + Motifs.TurnArrow(0.019f, -30, -150, 0.0018f);

    /// <summary>The seat of a square on a case's front, under the emblem of what the case holds.</summary>
    void SquareSocket(Panel front, string area, string placed, Outline emblem)
    {
        front.At(0, 0.09f).Add(Style.Relief(emblem.Fit(0.05f)));
        front.At(0, -0.02f).Socket(area, placed, SquareModel, SquareSeat);
    }
}
