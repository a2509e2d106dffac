using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage24
{
    const float RodSpacing = 0.026f;

    /// <summary>
    /// A rod of three beads over two turning niches. Two coins are marked under the rod's last two points; two beads
    /// at rest on them turn the niches about, and each shows its coin.
    /// </summary>
    void CoinRod(Panel bay)
    {
        Panel plate = bay.Plate(0.28f, 0.24f);
        bay.CloseUp("abak2Zoom", "camAbak2", 0.3f, 0.26f);
        bay.At(0, -0.02f).View("camAbak2Items", 0.3f, 0.22f, above: 16);
        Panel rod = plate.At(0, 0.05f);
        rod.BeadRod(
            Numbered("empAbak1_", 8),
            [.. Enumerable.Range(1, 3).Select(k => ($"abak1_{k}", (string?)$"abak1Glow_{k}", k))],
            RodSpacing,
            Axis.Left
        );
        // Under the last two points, the two coins that beads resting there bring out.
        for (int coin = 0; coin < 2; coin++)
            rod.At(RodSpacing * (2.5f + coin), -0.032f)
                .Add(
                    Mark(
                        Outline.Circle(0.012f).Rim(0.0015f)
                            + coinFaces[coin].Fit(0.016f)
                            + Outline.Rect(0.0015f, 0.006f).At(0, 0.0165f)
                    )
                );
        for (int k = 0; k < 2; k++)
        {
            Panel middle = plate.At((k == 0 ? -1 : 1) * 0.06f, -0.045f, 0.034f);
            // Each niche turns on pins above and below it, held out from the plate on two stays.
            middle.Add(
                Shape.Rod(new(0, 0, -0.034f), Vector3.Zero, 0.003f).Row(2, 0, 0.078f).In(Style.Structure)
                    + Shape.Stud(0.004f).Tipped(90).Row(2, 0, 0.074f).In(Style.Structure)
            );
            (Panel front, Panel back) = Revolving(middle, $"revealer{k + 1}", 0.066f, 0.066f);
            front.Add(Mark(Outline.Circle(0.02f).Rim(0.0015f) + coinFaces[k].Fit(0.022f)));
            back.Recess(Outline.Circle(0.027f), depth: 0.008f, bezel: 0.003f)
                .At(z: 0.002f)
                .Pickup(k == 0 ? "coinPickup" : "coinPickup2", CoinModel(k), width: 0.045f, height: 0.045f);
        }
    }

    /// <summary>
    /// The Force counter: three beads on a wire, that Force lets down one by one at the lower spot and takes back up at
    /// the upper; the beads that the next cast would move bear its sign. Each spot is shut by a pair of doors that its
    /// coin opens. Below, the rod: the beads pushed to its right count.
    /// </summary>
    void Counter(Panel bay)
    {
        Panel plate = bay.Plate(0.28f, 0.36f);
        bay.At(0, 0.09f).CloseUp("start2Zoom", "camStart2", 0.33f, 0.18f);
        bay.At(0, -0.09f).CloseUp("start1Zoom", "camStart1", 0.33f, 0.17f);
        Panel wire = plate.At(-0.07f, 0.1f);
        wire.DroppingBeads(
            [.. Enumerable.Range(1, 3).Select(k => ($"autoMoveAba_{k}", $"hintForceAba_{k}"))],
            Numbered("empForceAba_", 6),
            RodSpacing,
            0.045f,
            Shape.Slab(CounterSign.Fit(0.02f), 0.012f, bevel: 0.002f).At(z: -0.006f).In(Style.Handle),
            _ => Glyphs.Of(GestureType.Force, 0.016f)
        );
        plate.At(-0.105f, 0.14f).Add(Mark(CounterSign.Fit(0.014f)));
        plate.At(-0.105f, 0.07f).Add(Mark(Motifs.Arrow(0.014f).Turned(-90)));
        ForceSpot(
            plate.At(0.055f, 0.135f),
            "castForceZoom",
            90,
            "placeCoin2Zoom",
            ("doorCoin2_1", "doorCoin1_2"),
            ("coinPlaced2_1", "coinPlaced2_2"),
            1
        );
        ForceSpot(
            plate.At(0.055f, 0.06f),
            "castForceDownZoom",
            -90,
            "placeCoinZoom",
            ("doorCoin1", "doorCoin2"),
            ("coinPlaced_1", "coinPlaced_2"),
            0
        );

        Panel rod = plate.At(0, -0.08f);
        rod.BeadRod(
            Numbered("empStart1AbaSlider_", 8),
            [.. Enumerable.Range(1, 3).Select(k => ($"start1AbaSlider_{k}", (string?)$"abak2Glow_{k}", k))],
            RodSpacing,
            Axis.Left
        );
        rod.At(-0.1f, 0.03f).Add(Mark(RodSign.Fit(0.014f)));
        rod.At(0.085f, 0.03f).Add(Mark(Motifs.Arrow(0.014f)));
    }

    /// <summary>A spot for Force behind two sliding doors, which the coin dropped on their seam opens, split in two.</summary>
    void ForceSpot(
        Panel at,
        string target,
        float arrow,
        string slot,
        (string Left, string Right) doors,
        (string Left, string Right) halves,
        int coin
    )
    {
        const float Width = 0.07f,
            Height = 0.062f;
        Outline field = Outline.Rect(Width, Height, 0.004f);
        Panel floor = at.Recess(field, depth: 0.01f, bezel: 0.003f);
        floor.Add(
            Shape.Sheet(field).At(z: Fittings.Film).In(Style.Board)
                + Mark(Motifs.Arrow(0.012f).Turned(arrow).At(-0.025f))
        );
        floor.At(0.008f, 0, 0.002f).Add(Glyphs.Of(GestureType.Force, 0.034f));
        floor.At(z: 0.006f).SpellSpot(target, glyph: null, GestureType.Force, Width - 0.004f, Height - 0.004f);
        Outline leaf = Outline.Rect(Width / 2, Height, 0.002f);
        Outline ring = Outline.Circle(0.021f).Rim(0.0025f);
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            Outline half = Outline.Rect(0.04f, 0.06f).At(way * 0.02f);
            string door = side == 0 ? doors.Left : doors.Right;
            at.At(way * Width / 4, 0, 0.004f)
                .Put(door)
                .Shows(Style.Leaf(leaf, Style.Relief((ring & half).At(-way * Width / 4))))
                .Moves(Motion.Slide(Towards.Right * way, Width / 2 - 0.004f).Eased().Taking(0.8f))
                .Touch(Width / 2, Height, 0.01f)
                .Sounds(Mechanism.SlidingDoor);
            this[door]
                .Panel.At(-way * Width / 4, 0, 0.008f)
                .Put(side == 0 ? halves.Left : halves.Right)
                .Shows(CoinHalf(coin, half))
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.02f)).Eased().Taking(0.5f))
                .Sounds(Mechanism.Socket);
        }
        at.At(z: 0.012f).Area(slot, 0.046f, 0.046f, depth: 0.01f);
    }

    static Shape CoinHalf(int coin, Outline half) =>
        Shape.Slab(Outline.Circle(0.02f) & half, 0.004f, bevel: 0.001f).In(Finish.Brass)
        + Shape.Sheet(coinFaces[coin].Fit(0.026f) & half).At(z: 0.0041f).In(Finish.Enamel(0x0f3a24));

    /// <summary>
    /// Two boxes that turn about to show a wheel door with a piece behind it; the face of each tells the sum of the
    /// counter's beads and the rod's that opens it, and shows what it holds.
    /// </summary>
    void Boxes(Panel bay)
    {
        bay.Put("boxItems");
        bay.At(z: 0.15f).CloseUp("hintBoxZoom", "camHintBox", 0.42f, 0.3f);
        (string Box, string Door, string Piece, string Hint, string Sign, int Value, Shape Model)[] boxes =
        [
            ("addBox", "doorsBack_1", "squarePickup", "hintNumb1", "+", Level24.AddSum, OpeningSquare),
            ("subBox", "doorsBack_2", "circlePickup", "hintNumb2", "-", Level24.SubDifference, OpeningCircle),
        ];
        for (int k = 0; k < 2; k++)
        {
            var box = boxes[k];
            (Panel _, Panel front, Panel back) = ScreenedCase(bay.At((k == 0 ? -1 : 1) * 0.066f), box.Box, 0.12f, 0.2f);
            Outline sum =
                CounterSign.Fit(0.014f).At(-0.03f)
                + Outline.Text(box.Sign, 0.014f).At(-0.015f)
                + RodSign.Fit(0.014f)
                + Outline.Text("=", 0.014f).At(0.015f)
                + Outline.Text(box.Value.ToString(), 0.016f).At(0.031f);
            front
                .At(0, 0.05f, 0.001f)
                .Put(box.Hint)
                .Shows(
                    Shape.Slab(Style.Plaque(0.1f, 0.036f), 0.002f).In(Style.Enamel) + Style.Relief(sum).At(z: 0.002f)
                );
            // Each box is its own sum, numbered over its plaque; under it, which way the beads of each sign count.
            front.At(0, 0.082f).Add(Mark(Outline.Text(k == 0 ? "I" : "II", 0.014f)));
            front
                .At(0, 0.021f)
                .Add(
                    Mark(
                        CounterSign.Fit(0.01f).At(-0.03f)
                            + Motifs.Arrow(0.01f).Turned(-90).At(-0.016f)
                            + RodSign.Fit(0.01f).At(0.012f)
                            + Motifs.Arrow(0.01f).At(0.027f)
                    )
                );
            front
                .At(0, -0.04f)
                .Add(
                    Shape.Sheet(Outline.Circle(0.03f)).At(z: Fittings.Film).In(Style.Lining)
                        + box.Model.Tinted(0.6f).At(z: 0.001f)
                );
            back.WheelDoor(box.Door, Axis.Up, radius: 0.03f, height: 0.075f)
                .At(z: -0.004f)
                .Pickup(box.Piece, box.Model, width: 0.05f, height: 0.05f);
        }
    }
}
