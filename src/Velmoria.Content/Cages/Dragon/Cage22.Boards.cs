/*
 * Builds the faces that the two turning cases show first: a board of nine cells with its two
 * buttons, and the hints above it. TileCase lays SmallMap over the first board and WalkCase lays
 * PatternPictures over the second, while both use MarkBoard with a set of names of their own. The
 * hints take their cells from Level22, so they follow the level's patterns when those change.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage22
{
    /// <summary>
    /// MarkSide is 0.006 short of MarkPitch, which parts neighbouring cells. Three pitches and the
    /// margin make a backing 0.168 wide, well within the case's 0.26.
    /// </summary>
    const float CaseWidth = 0.26f,
        CaseHeight = 0.34f,
        MarkPitch = 0.052f,
        MarkSide = 0.046f;

    /// <summary>What one pattern board's parts are called: cell k's by the stems with k after them.</summary>
    sealed record MarkNames(
        string CrossButton,
        string CrossGlow,
        string RingButton,
        string RingGlow,
        string Cell,
        string Holder,
        string Cross,
        string Ring,
        string Rim
    );

    /// <summary>
    /// The button and glow names are used whole, ending in 1 for crosses and 2 for rings; the stems
    /// ending in an underscore get a cell number from 1 to 9.
    /// </summary>
    static readonly MarkNames firstBoard = new(
        "buttonsSelect1_1",
        "glowSelect1_1",
        "buttonsSelect1_2",
        "glowSelect1_2",
        "placeXO_",
        "holders_",
        "xGlowers_",
        "oGlowers_",
        "edgeGlowers_"
    );

    /// <summary>
    /// These names differ from the first board's in more than a digit, so they are listed rather
    /// than derived.
    /// </summary>
    static readonly MarkNames secondBoard = new(
        "selectButtons2_1",
        "glowSelectButtons2_1",
        "selectButtons2_2",
        "glowSelectButtons2_2",
        "p2Click_",
        "holders2_",
        "xGlowers2_",
        "oGlowers2_",
        "edgeGlowers2_"
    );

    /// <summary>Nine cells under the hints, with the button of crosses and the button of rings below them.</summary>
    void MarkBoard(Panel front, MarkNames names)
    {
        Panel grid = front.At(0, -0.01f);
        grid.Add(
            Shape.Slab(Outline.Rect(3 * MarkPitch + 0.012f, 3 * MarkPitch + 0.012f, 0.006f), 0.002f).In(Style.Lining)
                + Shape
                    .Beading(Outline.Rect(3 * MarkPitch + 0.014f, 3 * MarkPitch + 0.014f, 0.007f), 0.0018f)
                    .In(Style.Trim)
        );
        for (int k = 0; k < 9; k++)
        {
            // Places count from 0 but names from 1: k = 0 gives placeXO_1 on the first board. The
            // lift of 0.002 is the backing's thickness.
            Panel cell = grid.At(MarkBoards.CellAt(k, MarkPitch), 0.002f);
            cell.Put($"{names.Holder}{k + 1}");
            cell.PatternCell(
                $"{names.Cell}{k + 1}",
                $"{names.Rim}{k + 1}",
                $"{names.Cross}{k + 1}",
                $"{names.Ring}{k + 1}",
                MarkSide
            );
        }
        Panel buttons = front.At(0, -0.135f);
        buttons.At(-0.04f).MarkButton(names.CrossButton, names.CrossGlow, cross: true, gold);
        buttons.At(0.04f).MarkButton(names.RingButton, names.RingGlow, cross: false, gold);
    }

    /// <summary>
    /// The first board's hint: a small map of the board whose three crosses and three rings light each with its kind.
    /// </summary>
    void SmallMap(Panel at)
    {
        const float Side = 0.075f;
        float pitch = Side / 3;
        at.Add(
            Shape.Slab(Outline.Rect(Side + 0.01f, Side + 0.01f, 0.004f), 0.002f).In(Style.Enamel)
                + Style.Relief(MarkBoards.Pattern(Side, [], MarkBoards.Cross)).At(z: 0.002f)
        );
        Panel map = at.At(z: 0.0025f);
        map.Put("boardBottom");
        for (int i = 0; i < 3; i++)
        {
            // The level's lists count cells from 1 and CellAt from 0, so an entry of 1 goes to
            // cell 0.
            map.At(MarkBoards.CellAt(Level22.Board1X[i] - 1, pitch), 0.0004f)
                .Glowing($"xHintGlow_{i + 1}", Shape.Sheet(MarkBoards.Cross(pitch * 0.36f)), new(3.2f, 1.5f, 0.35f));
            map.At(MarkBoards.CellAt(Level22.Board1O[i] - 1, pitch))
                .Glowing($"oHintGlow_{i + 1}", Shape.Sheet(MarkBoards.Ring(pitch * 0.72f)), new(0.5f, 2.6f, 2.2f));
        }
    }

    /// <summary>The second board's hints: the crosses' map and their sign, the rings' map and theirs, each lit in its turn.</summary>
    void PatternPictures(Panel at)
    {
        const float Side = 0.05f;
        // The same two colours as in SmallMap; change them together, or the boards' hints no
        // longer match.
        Vector3 crossLight = new(3.2f, 1.5f, 0.35f),
            ringLight = new(0.5f, 2.6f, 2.2f);
        at.Add(Shape.Slab(Outline.Rect(CaseWidth - 0.03f, Side + 0.016f, 0.006f), 0.002f).In(Style.Enamel));
        Panel row = at.At(z: 0.0024f);
        // Each map spans 0.023 to 0.073 from the middle, leaving 0.042 of the slab beyond it for
        // the sign at 0.1.
        row.At(-0.1f).Glowing("squareHint2", Shape.Sheet(MarkBoards.Cross(0.022f)), crossLight);
        row.At(-0.048f)
            .Glowing(
                "squareHint",
                Shape.Sheet(MarkBoards.Pattern(Side, Level22.Board2X, MarkBoards.Cross)),
                crossLight
            );
        row.At(0.048f)
            .Glowing("triHint", Shape.Sheet(MarkBoards.Pattern(Side, Level22.Board2O, MarkBoards.Ring)), ringLight);
        row.At(0.1f).Glowing("triHint2", Shape.Sheet(MarkBoards.Ring(0.024f)), ringLight);
    }
}
