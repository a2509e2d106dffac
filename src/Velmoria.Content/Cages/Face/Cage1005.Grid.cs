using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1005
{
    const float Pitch = 0.037f;
    const float CaseWidth = 0.25f,
        CaseHeight = 0.3f;

    /// <summary>
    /// A case on the bars whose front takes the button. Pressed in, the case turns to a grid of fifteen faces with the
    /// four turns of the head round it; a marker walks it as the head turns and lights each face it stands on. Once all
    /// are lit the case turns back, and a shutter there opens on raised brows, whose frame lights for the doors below.
    /// </summary>
    void GridCase(int bay)
    {
        (Panel front, Panel back) = Swivel(
            bay,
            "thirdBox",
            Outline.Rect(CaseWidth, CaseHeight, 0.01f),
            "thirdBoxZoom",
            "camThirdBox",
            cell: 0.03f
        );
        this["thirdBox"].Moves(HalfTurn, HalfTurn);
        Grid(back);

        Panel brows = front.At(y: 0.085f);
        brows.At(z: 0.001f).Add(Shape.Sheet(Outline.Circle(0.04f)).In(Style.Face));
        Outline doorway = Gothic.Arch(0.12f, 0.11f);
        // The frame's light runs down round the door of the legs, which the brows open.
        Lead(
            brows.At(z: 0.002f),
            "woodGlowEyeFrame",
            Outline.Ring(0.047f, 0.041f),
            new(0, -0.045f),
            new(0, -0.046f),
            doorway,
            new(0, -0.115f),
            rise: 0.002f
        );
        brows
            .At(z: 0.001f + Fittings.Film)
            .Inscription("browsHint", Portraits.Roundel(Expression.BrowsUp, 0.07f, Style));
        brows.HingedDoor(
            "hintFrame_5",
            Outline.Rect(0.104f, 0.104f, 0.005f),
            Towards.Left,
            emblem: Ornament.Medallion(Emblems.Star, 0.016f, Style.Handle, Plum)
        );

        Cupboard(
            front.At(y: -0.03f),
            doorway,
            ("thirdBoxDoors", Towards.Left, Style.Relief(Crow().Fit(0.05f))),
            ("crowLegsPickup", CrowLegs)
        );

        Panel socket = front.At(y: -0.115f);
        socket.Socket(
            "placeButton",
            "buttonPlaced",
            ButtonModel,
            Outline.Circle(0.02f),
            mark: Portraits.Of(Expression.Rest).Fit(0.022f)
        );
    }

    /// <summary>
    /// The fifteen faces where the grid has them, each on a silver-rimmed bed joined to its neighbours by the channels the
    /// marker runs in, the marker on the first, and the turns round them. Each face, lit, also lights its pip on the
    /// tally in the hollow below: the grid is done when all fifteen shine.
    /// </summary>
    void Grid(Panel back)
    {
        Panel board = back.At(y: -0.005f);
        Outline field = Outline.Rect(GridColumns * Pitch + 0.012f, GridRows * Pitch + 0.012f, 0.006f);
        board.Add(
            Shape.Slab(field, 0.002f, cell: 0.05f).In(Style.Enamel)
                + Shape.Beading(field, 0.0013f).At(z: 0.0015f).In(Style.Structure)
        );
        Vector2 CellAt(int index) =>
            new(
                (index % GridColumns - (GridColumns - 1) / 2f) * Pitch,
                ((GridRows - 1) / 2f - index / GridColumns) * Pitch
            );
        int[] cells = [.. Enumerable.Range(0, Level1005.GridCells.Count).Where(i => Level1005.GridCells[i] != 0)];

        // The channels between neighbouring faces: the marker goes either way along any of them.
        Outline channels = Outline.Join(
            from i in cells
            from j in new[] { i + 1, i + GridColumns }
            where j < Level1005.GridCells.Count && Level1005.GridCells[j] != 0
            where j != i + 1 || (i + 1) % GridColumns != 0
            select Outline.Stroke([CellAt(i), CellAt(j)], 0.011f)
        );
        board.At(z: 0.003f).Add(Shape.Sheet(channels).At(z: Fittings.Film).In(Finish.Soot));

        Panel tally = board.At(0, -Pitch, 0.003f);
        Outline plate = Outline.Rect(0.066f, 0.046f, 0.005f);
        tally.Add(
            Shape.Sheet(plate).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Sheet(plate.Rim(0.0014f)).At(z: 2 * Fittings.Film).In(Style.Handle)
        );
        foreach (int i in cells)
        {
            int number = Level1005.GridCells[i];
            Vector2 pip = TallyAt(number);
            tally
                .At(pip, Fittings.Film)
                .Add(Shape.Sheet(Outline.Circle(0.0056f, 6) - Outline.Circle(0.0046f, 6)).In(Style.Handle));

            Panel cell = board.At(CellAt(i), 0.004f);
            cell.Put($"empThirdBoxPuzzle_{number:D2}")
                .Shows(
                    Shape.Sheet(Outline.Rect(0.031f, 0.031f, 0.004f)).In(Style.Lining)
                        + Shape
                            .Sheet(Outline.Rect(0.031f, 0.031f, 0.004f).Rim(0.0015f))
                            .At(z: Fittings.Film)
                            .In(Style.Handle)
                );
            // The face is a disc of glass with its features cut through: dark until lit, then a bright coin.
            Vector2 toPip = pip + new Vector2(0, -Pitch) - CellAt(i);
            cell.At(z: Fittings.Film)
                .Glowing(
                    $"thidBoxPuzzleFace_{number:D2}",
                    Shape.Sheet(LittleFace)
                        + Shape.Sheet(Outline.Circle(0.0044f, 6)).At(toPip.X, toPip.Y, -0.001f + Fittings.Film),
                    beamLight
                )
                .Moves(Motion.Wait(0.3f));
            if (number == 1)
                cell.Put("playerSlider_1")
                    .Shows(
                        Shape
                            .Slab(Outline.Rect(0.036f, 0.036f, 0.005f).Rim(0.003f), 0.004f)
                            .At(z: 0.002f)
                            .In(Finish.Silver)
                    );
        }
        GoalMap(board.At(0, 2 * Pitch, 0.004f));
        float across = GridColumns * Pitch / 2 + 0.022f,
            up = GridRows * Pitch / 2 + 0.014f;
        foreach (
            (Vector2 at, Expression turn) in new[]
            {
                (new Vector2(-across, 0), Expression.TurnLeft),
                (new Vector2(across, 0), Expression.TurnRight),
                (new Vector2(0, up), Expression.TurnUp),
                (new Vector2(0, -up), Expression.TurnDown),
            }
        )
            board.At(at, 0.004f).Inscription($"grid{turn}", Portraits.Roundel(turn, 0.03f, Style));
    }

    /// <summary>Where a face's pip sits on the tally: five across, three down, in the faces' order.</summary>
    static Vector2 TallyAt(int number) => new(((number - 1) % 5 - 2) * 0.012f, (1 - (number - 1) / 5) * 0.012f);

    /// <summary>
    /// In the hollow at the top of the grid, a little map of it printed flat with every face lit: what the walk is for.
    /// </summary>
    void GoalMap(Panel hollow)
    {
        const float Step = 0.0108f;
        Vector2[] cells =
        [
            .. from i in Enumerable.Range(0, Level1005.GridCells.Count)
            where Level1005.GridCells[i] != 0
            select new Vector2(
                (i % GridColumns - (GridColumns - 1) / 2f) * Step,
                ((GridRows - 1) / 2f - i / GridColumns) * Step
            ),
        ];
        Outline beds = Outline.Join(cells.Select(at => Outline.Rect(Step * 0.88f, Step * 0.88f, 0.0008f).At(at)));
        Outline lit = Outline.Join(cells.Select(at => Outline.Circle(Step * 0.36f, 12).At(at)));
        Outline field = Outline.Rect(GridColumns * Step + 0.006f, GridRows * Step + 0.006f, 0.002f);
        hollow
            .Put("gridHint")
            .Shows(Shape.Sheet(field).At(z: Fittings.Film).In(Finish.Soot))
            .Shows(Shape.Sheet(field.Rim(0.0009f)).At(z: 2 * Fittings.Film).In(Style.Handle))
            .Shows(Shape.Sheet(beds).At(z: 2 * Fittings.Film).In(Style.Lining))
            .Shows(Shape.Sheet(lit).At(z: 3 * Fittings.Film).In(Finish.Glow(beamLight)));
    }

    /// <summary>A face for a cell of the grid, lighter than a portrait: a round coin with two eyes and a smile cut out.</summary>
    static Outline LittleFace =>
        Outline.Circle(0.013f)
        - Outline.Circle(0.0022f, 6).At(0.0045f, 0.003f).Paired()
        - Outline.Stroke(0.0018f, (-0.0055f, -0.0035f), (0, -0.0065f), (0.0055f, -0.0035f));

    const int GridColumns = Level1005.GridColumns,
        GridRows = Level1005.GridRows;
}
