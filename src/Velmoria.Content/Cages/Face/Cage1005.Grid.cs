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
        brows.At(z: 0.002f).Glowing("woodGlowEyeFrame", Shape.Sheet(Outline.Ring(0.047f, 0.041f)), beamLight);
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
            Gothic.Arch(0.12f, 0.11f),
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

    /// <summary>The fifteen faces where the grid has them, each on its bed, the marker on the first, and the turns round them.</summary>
    void Grid(Panel back)
    {
        Panel board = back.At(y: -0.005f);
        board.Add(Style.Backplate(Outline.Rect(GridColumns * Pitch + 0.012f, GridRows * Pitch + 0.012f, 0.006f)));
        Panel Cell(int row, int column) =>
            board.At((column - (GridColumns - 1) / 2f) * Pitch, ((GridRows - 1) / 2f - row) * Pitch, 0.004f);
        for (int i = 0; i < Level1005.GridCells.Count; i++)
        {
            int number = Level1005.GridCells[i];
            if (number == 0)
                continue;
            Panel cell = Cell(i / GridColumns, i % GridColumns);
            cell.Put($"empThirdBoxPuzzle_{number:D2}")
                .Shows(Shape.Sheet(Outline.Rect(0.033f, 0.033f)).In(Style.Lining));
            cell.At(z: Fittings.Film)
                .Glowing($"thidBoxPuzzleFace_{number:D2}", Shape.Sheet(LittleFace), beamLight)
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

    /// <summary>
    /// In the hollow at the top of the grid, a little map of it printed flat with every face lit: what the walk is for.
    /// </summary>
    void GoalMap(Panel hollow)
    {
        const float Step = 0.0095f;
        Vector2[] cells =
        [
            .. from i in Enumerable.Range(0, Level1005.GridCells.Count)
            where Level1005.GridCells[i] != 0
            select new Vector2(
                (i % GridColumns - (GridColumns - 1) / 2f) * Step,
                ((GridRows - 1) / 2f - i / GridColumns) * Step
            ),
        ];
        Outline beds = Outline.Join(cells.Select(at => Outline.Rect(Step * 0.86f, Step * 0.86f, 0.0008f).At(at)));
        Outline lit = Outline.Join(cells.Select(at => LitFace.At(at)));
        Outline field = Outline.Rect(GridColumns * Step + 0.006f, GridRows * Step + 0.006f, 0.002f);
        hollow
            .Put("gridHint")
            .Shows(Shape.Sheet(field).At(z: Fittings.Film).In(Finish.Soot))
            .Shows(Shape.Sheet(field.Rim(0.0009f)).At(z: 2 * Fittings.Film).In(Style.Handle))
            .Shows(Shape.Sheet(beds).At(z: 2 * Fittings.Film).In(Style.Lining))
            .Shows(Shape.Sheet(lit).At(z: 3 * Fittings.Film).In(Finish.Glow(beamLight)));
    }

    /// <summary>A face of the grid as the little map draws it, lit: a ring and two eyes, bolder than to scale.</summary>
    static Outline LitFace => Outline.Ring(0.0035f, 0.0026f) + Outline.Circle(0.0006f, 6).At(0.0012f, 0.0008f).Paired();

    /// <summary>A plain face for a cell of the grid, lighter than a portrait: a round head, two eyes and a smile.</summary>
    static Outline LittleFace =>
        Outline.Ring(0.013f, 0.011f)
        + Outline.Circle(0.0018f, 6).At(0.0045f, 0.003f).Paired()
        + Outline.Stroke(0.0014f, (-0.005f, -0.004f), (0, -0.006f), (0.005f, -0.004f));

    const int GridColumns = Level1005.GridColumns,
        GridRows = Level1005.GridRows;
}
