using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage20
{
    /// <summary>A slot's half side, and the distance between two slots' middles.</summary>
    const float SlotHalf = 0.05f,
        SlotPitch = 2 * SlotHalf + 0.006f;

    /// <summary>
    /// Where each board point lies on its slot at stop 0. Two grooves meet across a seam only where a link is made, and
    /// there at a tenth of a slot's side; and along a link no other point comes nearer than its ends, so that the puck
    /// keeps to it.
    /// </summary>
    static readonly Vector2[] BoardPoints =
    [
        new(0.012f, -0.032f),
        new(-0.03f, -0.03f),
        new(-0.027f, 0.026f),
        new(0.028f, 0.028f),
        new(0.028f, -0.01f),
        new(-0.022f, 0.012f),
        new(0.026f, 0.012f),
        new(-0.026f, -0.03f),
        new(-0.01f, 0.026f),
        new(0.026f, 0.026f),
        new(0.026f, -0.04f),
        new(-0.026f, 0.03f),
        new(0.026f, 0.03f),
        new(-0.026f, -0.04f),
        new(0.026f, -0.04f),
    ];

    /// <summary>The slot, from 0, that carries each point, counted from 1.</summary>
    static int SlotOf(int point) =>
        point switch
        {
            <= 5 => 0,
            <= 7 => 1,
            <= 11 => 2,
            _ => 3,
        };

    /// <summary>Slot 1 at the top left, 2 beside it, 3 under it and 4 under 2.</summary>
    static Vector2 SlotMiddle(int slot) =>
        new((slot % 2 == 0 ? -1 : 1) * SlotPitch / 2, (slot < 2 ? 1 : -1) * SlotPitch / 2);

    /// <summary>A point of a slot as it lies with the slot turned so many quarters, clockwise.</summary>
    static Vector2 Quartered(Vector2 point, int quarters)
    {
        for (int k = 0; k < (quarters % 4 + 4) % 4; k++)
            point = new(point.Y, -point.X);
        return point;
    }

    static Vector2 OnBoard(int point, int stop) => SlotMiddle(SlotOf(point)) + Quartered(BoardPoints[point - 1], stop);

    /// <summary>
    /// The grooves of each slot as it lies at stop 0: those between its own points, and the half of each link to
    /// another slot that lies on it, running out to the seam.
    /// </summary>
    static Outline[] SlotGrooves()
    {
        List<Outline>[] grooves =
        [
            [],
            [],
            [],
            [],
        ];
        for (int point = 1; point <= BoardPoints.Length; point++)
            foreach (int other in Level20.BoardLinks[point - 1].Where(other => other > point))
                grooves[SlotOf(point)].Add(Outline.Stroke([BoardPoints[point - 1], BoardPoints[other - 1]], 0.007f));
        foreach (var rule in Level20.BoardRules)
        {
            Vector2 meet = Meeting(rule);
            foreach (int point in (int[])[rule.PointA, rule.PointB])
            {
                Vector2 middle = SlotMiddle(SlotOf(point));
                int stop = StopOf(rule, point);
                grooves[SlotOf(point)]
                    .Add(Outline.Stroke([BoardPoints[point - 1], Quartered(meet - middle, -stop)], 0.007f));
            }
        }
        return [.. grooves.Select(Outline.Join)];
    }

    /// <summary>A rule names its slots in board order, and its points in its own.</summary>
    static int StopOf(
        (int SlotA, int StopA, int SlotB, int StopB, int PointA, int[], int PointB, int[]) rule,
        int point
    ) => SlotOf(point) == rule.SlotA ? rule.StopA : rule.StopB;

    /// <summary>Where the line between a link's two points crosses the seam between their slots.</summary>
    static Vector2 Meeting((int SlotA, int StopA, int SlotB, int StopB, int PointA, int[], int PointB, int[]) rule)
    {
        Vector2 from = OnBoard(rule.PointA, StopOf(rule, rule.PointA)),
            to = OnBoard(rule.PointB, StopOf(rule, rule.PointB));
        Vector2 seam = (SlotMiddle(rule.SlotA) + SlotMiddle(rule.SlotB)) / 2;
        Vector2 across = Vector2.Normalize(SlotMiddle(rule.SlotB) - SlotMiddle(rule.SlotA));
        return Vector2.Lerp(from, to, Vector2.Dot(seam - from, across) / Vector2.Dot(to - from, across));
    }

    /// <summary>
    /// The board on the bars beside the door: four frosted slots in a square, each lifted and given a quarter turn by
    /// the button under it, whose grooves the silver puck follows from slot to slot to the star-marked point. Beneath,
    /// a drawer with the four buttons, which comes out with the first star behind two sliding leaves.
    /// </summary>
    void SlotBoard(Panel bay)
    {
        Panel front = bay.Box(null, 0.27f, 0.42f, 0.11f, cell: 0.03f);
        Panel board = front.At(y: 0.07f);
        front.At(y: -0.02f).CloseUp("p1Zoom", "camP1", 0.28f, 0.42f, above: 16);
        board.Add(Style.Backplate(Outline.Rect(0.24f, 0.24f, 0.012f)) + Style.Screws(0.215f, 0.215f).At(z: 0.007f));
        // A bright pin in the seam wherever two grooves can meet across it, so that the player sees where to bring them.
        Outline gates = Outline.Join(
            Level20.BoardRules.Select(Meeting).Distinct().Select(meet => Outline.Circle(0.0028f).At(meet))
        );
        // It stands a little proud of the slots, which lift clear of it before they turn.
        board.Add(Shape.Slab(gates, 0.0165f, bevel: 0.0012f).At(z: 0.003f).In(Style.Handle));
        Outline[] grooves = SlotGrooves();
        Outline tile = Outline.Rect(2 * SlotHalf, 2 * SlotHalf, 0.008f);
        for (int slot = 0; slot < 4; slot++)
        {
            Panel well = board.At(SlotMiddle(slot), 0.007f);
            well.Add(Shape.Sheet(tile.Grown(0.002f)).At(z: Fittings.Film).In(Finish.Soot));
            Panel lift = well.Put($"empRotatingSLots_{slot + 1}")
                .Moves(Motion.Slide(Towards.Out, 0.014f).Eased().Taking(1.2f))
                .Sounds(Mechanism.Lever)
                .Panel;
            Shape face =
                Shape.Slab(tile, 0.008f, bevel: 0.0015f).In(Style.Board)
                + Shape.Sheet(grooves[slot]).At(z: 0.008f + Fittings.Film).In(Finish.Soot)
                + Shape.Beading(grooves[slot], 0.0008f).At(z: 0.008f + Fittings.Film).In(Style.Structure);
            Panel turning = lift.Put($"rotatingSlots_{slot + 1}")
                .Shows(face)
                .Moves(Motion.Spin(360).Taking(2.4f))
                .Sounds(Mechanism.Dial)
                .Panel.At(z: 0.008f);
            for (int point = 1; point <= BoardPoints.Length; point++)
                if (SlotOf(point) == slot)
                {
                    Panel spot = turning.At(BoardPoints[point - 1]).Put($"empBoards_{point:D2}").Panel;
                    spot.Add(
                        point == Level20.BoardGoal
                            ? Shape
                                .Sheet(Outline.Star(6, 0.011f, 0.005f))
                                .At(z: 2 * Fittings.Film)
                                .In(Finish.Glow(new(0.8f, 1.4f, 2.2f)))
                            : Shape.Sheet(Outline.Circle(0.005f)).At(z: 2 * Fittings.Film).In(Style.Structure)
                    );
                }
        }
        Panel start = this["empBoards_01"].Panel;
        start
            .Put("sliderP1")
            .Shows(
                (
                    Shape.Disc(0.0095f, 0.007f, bevel: 0.0015f).In(Style.Handle) + Style.Knob(0.006f).At(z: 0.007f)
                ).Pressable()
            )
            .Pointing(Axis.Right, Towards.Out);
        this["sliderP1"].Panel.Put("sliderP1Click").TouchRound(0.013f, 0.026f);
        ButtonDrawer(front.At(y: -0.135f));
    }

    /// <summary>
    /// The drawer under the board. Its front has a button for each slot, marked with the quarter of the square that it
    /// turns; on its top, a slider parts two leaves over the first star.
    /// </summary>
    void ButtonDrawer(Panel at)
    {
        (Panel front, Panel top) = Drawer(at, "buttons4Holder", 0.06f, 0.08f);
        for (int slot = 0; slot < 4; slot++)
        {
            Outline quarter =
                Outline.Rect(0.014f, 0.014f).Rim(0.0012f)
                + Outline.Rect(0.0065f, 0.0065f).At((slot % 2 == 0 ? -1 : 1) * 0.0035f, (slot < 2 ? 1 : -1) * 0.0035f);
            front.At((slot - 1.5f) * 0.055f, 0).Button($"buttonsP1_{slot + 1}", 0.016f, quarter);
        }
        Panel niche = top.At(0.045f, 0);
        Outline window = Outline.Rect(0.07f, 0.06f, 0.004f);
        // The star lies on the drawer's top, under a frame whose two leaves part as the slider goes.
        niche.Add(Shape.Sheet(window).At(z: Fittings.Film).In(Style.Lining) + Style.Bezel(window, height: 0.016f));
        niche.At(z: 0.002f).Pickup("star1Pickup", StarModel, width: 0.06f, height: 0.06f);
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            niche
                .At(way * 0.0176f, 0, 0.014f)
                .Put($"star1Doors_{side + 1}")
                .Shows(Style.Leaf(Outline.Rect(0.035f, 0.06f, 0.002f)))
                .Moves(Motion.Slide(Towards.Right * way, 0.036f))
                .Sounds(Mechanism.SlidingDoor);
        }
        top.At(-0.055f, 0).Slider("star1Slider", "star1SliderClick", Towards.Right * 0.05f, stops: 2);
    }

    /// <summary>
    /// A solid drawer of pale metal in a recess of this spot, as wide as the boxes on the bars take, which comes out by
    /// <paramref name="travel"/>. Gives its front, and its top as a panel facing up.
    /// </summary>
    (Panel Front, Panel Top) Drawer(Panel at, string name, float height, float travel)
    {
        const float Width = 0.24f,
            Depth = 0.09f;
        at.Recess(Outline.Rect(Width + 0.006f, height + 0.006f, 0.004f), depth: Depth + 0.01f, bezel: 0.004f);
        Panel drawer = at.At(z: -Depth)
            .Put(name)
            .Moves(Motion.Slide(Towards.Out, travel).Eased().Taking(1.2f))
            .Sounds(Mechanism.Drawer)
            .Panel;
        drawer.Add(Shape.Box(Width, height, Depth, bevel: 0.003f).At(z: Depth / 2).In(Style.Structure));
        return (drawer.At(z: Depth), drawer.At(0, height / 2, Depth / 2).Tipped(-90));
    }
}
