using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage17
{
    const float TogglesWidth = 0.26f,
        TogglesHeight = 0.34f,
        ToggleGap = 0.045f;

    static Vector2 TogglePlace(int button) => new((button % 3 - 1) * ToggleGap, (1 - button / 3) * ToggleGap - 0.04f);

    /// <summary>
    /// Two doors that the triangle, set in and slid apart, opens on nine toggles and four tiles; each tile shows a
    /// pattern of the toggles, and entered, turns over. All four turned, the board turns about to a slider that opens
    /// the shower's niche.
    /// </summary>
    void TogglesCase(Panel bay)
    {
        bay.Put("boxWeights2");
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "empWeights2", TogglesWidth, TogglesHeight);
        middle
            .At(0, 0, 0.03f)
            .CloseUp("weightsNumbersZoom", "camweightsNumbers", TogglesWidth + 0.05f, 0.42f, above: 8);
        this["weightsNumbersZoom"].Touch(new(0, 0, 0.02f), new(TogglesWidth + 0.02f, 0.38f, 0.1f));
        // The board carries the toggles' collars, so that the case itself stays light.
        Panel board = front.At(z: 0.002f).Put("boxWeights2Helper").Panel;
        for (int n = 0; n < 9; n++)
        {
            Panel spot = board.At(TogglePlace(n));
            // Out, a toggle shows a plain face with a dark ring, as the tiles draw it; pushed in, it sinks and lights.
            spot.Button($"buttonsWeight2_{n + 1}", 0.014f, symbol: Outline.Circle(0.01f).Rim(0.0022f));
            this[$"buttonsWeight2_{n + 1}"]
                .Panel.At(z: 0.0118f)
                .Put($"buttonsWeight2Glow_{n + 1}")
                .Shows(Shape.Stud(0.0105f).Scaled(1, 1, 0.3f).In(Finish.Glow(new(0.45f, 1.25f, 2.1f))))
                .Moves(Motion.From(Motion.Scale(0.02f)).Taking(0.15f));
        }
        for (int k = 0; k < 4; k++)
            HintTile(board.At((k - 1.5f) * 0.056f, 0.11f), k);
        PatternDoors(front.At(z: 0.01f));
        ShowerNiche(back);
    }

    /// <summary>A tile that shows pattern k in frost, pushed-in toggles as stones and the rest as rings; entered, it turns to its numeral.</summary>
    void HintTile(Panel at, int k)
    {
        const float Side = 0.046f;
        Outline dots = Outline.Each(
            9,
            n =>
                (
                    Level17.ButtonPatterns[k][n] ? Outline.Circle(0.0042f, 8) : Outline.Circle(0.0042f, 8).Rim(0.0012f)
                ).At(TogglePlace(n) * 0.28f + new Vector2(0, 0.0112f))
        );
        Shape face =
            Shape.Box(Side, Side, 0.003f, bevel: 0.0008f).At(z: 0.0015f).In(Style.Enamel)
            + Shape.Sheet(dots).At(z: 0.0032f).In(Finish.Glow(new(0.7f, 1.1f, 1.5f)))
            + Shape
                .Sheet(Symbols.Numerals(4)[k].Fit(0.018f, 0.014f))
                .At(z: -0.0002f)
                .Turned(Quaternion.About(Towards.Up, 180))
                .In(Style.Handle);
        at.Put($"hintsNumbers_{k + 1}")
            .Shows(face)
            .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(0.8f))
            .Sounds(Mechanism.HingedDoor);
    }

    /// <summary>The doors over the toggles, with the triangle's seat across their seam; the halves ride the doors.</summary>
    void PatternDoors(Panel front)
    {
        Outline doorway = Outline.Rect(0.17f, 0.16f, 0.006f);
        Panel at = front.At(0, -0.04f);
        // The triangle's seat is cut across the seam, half on each door.
        at.DoubleDoor("doorHints_1", "doorHints_2", doorway, across: TriangleOutline.Grown(0.002f).Rim(0.002f));
        Panel seat = at.At(z: 0.006f);
        seat.Area("placeItemTri", 0.08f, 0.08f, depth: 0.012f);
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            Outline half = TriangleOutline & Outline.Rect(0.05f, 0.08f).At(way * 0.025f);
            // The left half rides the left door, and goes left.
            seat.At(z: 0.001f)
                .Put($"triItemPlaced_{2 - side}")
                .Shows(
                    Shape.Slab(half.Grown(-0.0006f), 0.005f, bevel: 0.001f).In(Style.Handle)
                        + Style
                            .Relief(Motifs.Arrow(0.008f).Turned(side == 0 ? 180 : 0).At(way * 0.013f, -0.008f))
                            .At(z: 0.005f)
                )
                .Touch(new(way * 0.02f, 0, 0.004f), new(0.04f, 0.06f, 0.01f))
                .Moves(
                    Motion.From(Motion.Slide(Towards.Out, 0.02f)).Eased().Taking(0.5f),
                    Motion.Slide(Towards.Right * way, 0.045f).Taking(0.6f)
                )
                .Sounds(Mechanism.Slider);
        }
        Outline strip = Outline.Rect(0.24f, 0.06f, 0.006f);
        front
            .At(0, 0.11f)
            .DoubleDoor("doorsFront_Thingy1", "doorsFront_Thingy2", strip, Style.Relief(Emblems.Snowflake.Fit(0.03f)));
    }

    /// <summary>On the back: a slider that opens a round niche, with the shower piece in it.</summary>
    void ShowerNiche(Panel back)
    {
        back.At(0, 0.09f).Put("boxWeights2Helper2");
        back.At(0, 0.1f).Slider("showerSlider", "showerSliderClick", Towards.Right * 0.14f, stops: 2);
        Outline round = Outline.Circle(0.06f, 28);
        Panel niche = back.At(0, -0.06f);
        Panel floor = niche.Recess(round, depth: 0.02f, bezel: 0.004f).At(z: 0.003f);
        floor.Pickup("showerPickup", ShowerModel.Scaled(0.8f), width: 0.09f, height: 0.09f);
        niche.DoubleDoor("doorsItemRound_1", "doorsItemRound_2", round);
    }

    static Outline TriangleOutline => Outline.Polygon(3, 0.04f);

    Shape TriangleModel =>
        Shape.Slab(TriangleOutline, 0.005f, bevel: 0.001f, back: true).In(Style.Handle)
        + Style.Relief(Emblems.Snowflake.Fit(0.026f).At(0, -0.004f)).At(z: 0.005f);
}
