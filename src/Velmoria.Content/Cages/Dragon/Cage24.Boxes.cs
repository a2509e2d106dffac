using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage24
{
    const float BoxWidth = 0.27f,
        BoxHeight = 0.36f;

    const float BigSpacing = 0.02f,
        RodGap = 0.055f;

    const float Cell = 0.034f;

    /// <summary>
    /// A case with the square's seat on its face, over the niche of the second rotator. Turned, it shows four rods of
    /// five beads each, the weight of a bead at the right of each rod written at its left; over them a cover with the
    /// sign of Reveal hides a lamp for each digit of the number wanted.
    /// </summary>
    void BigAbacus(Panel bay)
    {
        Panel back = CaseWithRotator(
            bay,
            ("abakusBigBox", "abakusBigBoxZoom", "camAbakusBigBox"),
            "placeSquareZoom",
            "squarePlaced",
            OpeningSquare,
            Outline.Rect(0.036f, 0.036f, 0.003f),
            Outline.Rect(0.022f, 0.022f, 0.002f),
            "doorRotator2",
            "rotator2Pickup"
        );

        Panel lamps = back.At(0, 0.14f);
        string answer = Level24.BigAbacusAnswer.ToString();
        for (int d = 0; d < 3; d++)
        {
            Panel spot = lamps.At((d - 1) * 0.04f, 0, 0.001f);
            spot.Add(Style.Bezel(Outline.Rect(0.03f, 0.036f, 0.003f), width: 0.003f));
            spot.Glowing($"bigHint{answer[d]}", Shape.Sheet(Outline.Text(answer[d].ToString(), 0.026f)))
                .Moves(Motion.Wait(0.5f));
        }
        Outline cover = Outline.Rect(0.14f, 0.05f, 0.004f);
        lamps
            .At(z: 0.004f)
            .Put("hintReveal")
            .Shows(Style.Leaf(cover, Glyphs.Of(GestureType.Reveal, 0.04f).Tinted(0.5f)))
            .Sounds(Mechanism.Dissolve);
        lamps.At(z: 0.01f).SpellSpot("castRevealZoom", glyph: null, GestureType.Reveal, 0.14f, 0.05f);

        for (int r = 0; r < 4; r++)
        {
            Panel rod = back.At(0.02f, 0.075f - r * RodGap);
            int number = r + 1;
            rod.BeadRod(
                Numbered($"empBigAba{number}_", 9),
                [
                    .. Enumerable
                        .Range(1, 5)
                        .Select(k => ($"bigAba{number}Slider_{k}", (string?)$"bigAba{number}Glow_{k}", k)),
                ],
                BigSpacing,
                Axis.Up,
                radius: 0.0095f
            );
            rod.At(-0.115f).Add(Mark(Outline.Text(Level24.RodWeights[r].ToString(), 0.016f)));
        }
        back.At(0.11f, -0.13f).Add(Mark(Motifs.Arrow(0.014f)));
    }

    /// <summary>
    /// A case with the circle's seat on its face, over the niche of the first rotator. Turned, it shows three rows of
    /// tiles in a track of six columns, the sums wanted written over the middle three.
    /// </summary>
    void NumberBox(Panel bay)
    {
        Panel back = CaseWithRotator(
            bay,
            ("boxMath", "boxMathZoom", "camBoxMath"),
            "placeCircleZoom",
            "circlePlaced",
            OpeningCircle,
            Outline.Circle(0.02f),
            Outline.Circle(0.011f),
            "doorRotator1",
            "rotator1Pickup"
        );

        Panel track = back.At(0, -0.01f);
        TileRows.TileRow[] rows =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(i => new TileRows.TileRow(
                    $"slidersAbak_{i}",
                    Numbered("empSlidersAbak_", 9)[(3 * i - 3)..(3 * i)],
                    $"upButton_{i}",
                    $"downButton_{i}"
                )),
        ];
        // Tiles 4 and 5 start on the top row, 1 and 2 on the middle one and 3 at the bottom.
        (int Row, int Point)[] starts = [(1, 1), (1, 3), (2, 2), (0, 1), (0, 2)];
        TileRows.RowTile[] tiles =
        [
            .. starts.Select(
                (start, t) =>
                    new TileRows.RowTile(
                        $"numbersSlide_{t + 1}",
                        start.Row,
                        start.Point,
                        Outline.Text(Level24.TileValues[t].ToString(), 1)
                    )
            ),
        ];
        track.TileRowTrack(rows, tiles, Cell, 6, Level24.RowSteps - 1, Axis.Left);

        // Over columns 4, 3 and 2, from the left, the sums that they want.
        Panel sums = back.At(0, -0.01f + 2 * Cell + 0.012f);
        Outline windows = Outline.Join(
            Enumerable.Range(0, 3).Select(i => Outline.Rect(Cell - 0.003f, 0.03f, 0.003f).At((i - 1) * Cell))
        );
        Outline figures = Outline.Join(
            Enumerable
                .Range(0, 3)
                .Select(i => Outline.Text(Level24.ColumnSums[2 - i].ToString(), 0.022f).At((i - 1) * Cell))
        );
        // The three columns that count are bracketed above and below the track.
        Outline bracket =
            Outline.Rect(3 * Cell, 0.0015f) + Outline.Rect(0.0015f, 0.006f).Row(2, 3 * Cell).At(0, 0.003f);
        track.At(-0.5f * Cell, -1.5f * Cell - 0.006f).Add(Mark(bracket));
        sums.At(-0.5f * Cell)
            .Put("solution254")
            .Shows(Mark(figures + Motifs.Arrow(0.008f).Turned(-90).Row(3, Cell).At(0, -0.02f)));
    }

    /// <summary>
    /// A turning case with its close-up. On its face the seat of what opens it, lined with that piece's rim and face,
    /// and below it a rotator behind a door that slides down; gives its back.
    /// </summary>
    Panel CaseWithRotator(
        Panel bay,
        (string Name, string Zoom, string Camera) box,
        string seat,
        string placed,
        Shape model,
        Outline outline,
        Outline face,
        string door,
        string rotator
    )
    {
        (Panel middle, Panel front, Panel back) = ScreenedCase(bay, box.Name, BoxWidth, BoxHeight);
        middle.At(z: 0.03f).CloseUp(box.Zoom, box.Camera, BoxWidth + 0.04f, BoxHeight + 0.04f);
        Panel seated = front.At(0, 0.07f);
        seated.Add(Shape.Sheet(face).At(z: 1.5f * Fittings.Film).In(Style.Lining));
        seated.Socket(seat, placed, model, outline.Grown(0.002f), outline.Rim(0.0015f) + face.Rim(0.0012f));
        Panel niche = front.At(0, -0.08f);
        Outline round = Outline.Circle(0.03f);
        niche
            .Recess(round, depth: 0.032f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup(rotator, RotatorModel, width: 0.05f, height: 0.05f);
        niche.SlidingDoor(door, round.Grown(0.002f), Towards.Down * 0.068f, Style.Relief(DragonBody.Scale.Fit(0.03f)));
        return back;
    }

    /// <summary>Two sockets for the rotators, one each side of the key's holder, which they raise and open as they turn.</summary>
    void KeyRotators(Panel face)
    {
        face.CloseUp("keyZoom", "camKey", 0.3f, 0.24f);
        face.KeyHolderBetween(
                [("circlePlaceClick_1", "rotator1Placed"), ("circlePlaceClick_2", "rotator2Placed")],
                RotatorModel,
                0.02f,
                "keyHolder",
                ("keyDoor_1", "keyDoor_2"),
                0.05f,
                0.2f,
                Outline.Circle(0.02f).Rim(0.0015f) + DragonBody.Scale.Fit(0.02f)
            )
            .Pickup("Key", ItemModels.Key(length: 0.07f).Turned(90), "KeyPickupArea", 0.045f, 0.075f);
    }
}
