using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// The lever box behind its screwed door, the two cases of numbered tiles and the holder of the cage key.
public sealed partial class Cage2
{
    const float Tile = 0.032f;

    static Motion CaseTurn { get; } = Motion.Turn(Towards.Up, 180).Eased().Taking(2);

    /// <summary>
    /// A small door held by two screws, with the picture of the levers inside, beside a case of four levers that turns
    /// round when they are set; on its back two small dials draw the bolts of the doors over the first key.
    /// </summary>
    void LeverBox(Panel face)
    {
        Panel plate = face.CloseUp("leversMainZoom", "camLeversMain", 0.3f, 0.22f).Plate(0.3f, 0.22f);

        Panel hint = plate.At(-0.085f);
        Outline doorway = Outline.Rect(0.09f, 0.13f, 0.004f);
        Panel inside = hint.Recess(doorway, depth: 0.012f, bezel: 0.003f);
        inside.At(z: 0.001f).Inscription("leverChart", LeverChart(0.07f, 0.1f));
        // Four pipes with their balls on the door: it answers once all four have risen.
        Part door = hint.HingedDoor("hintLeversDoor", doorway, Towards.Left, emblem: RisenPipes().At(0, -0.036f));
        foreach ((string screw, float y) in new[] { ("screw_01", 0.05f), ("screw_02", -0.05f) })
            hint.At(0.032f, y, 0.008f)
                .Put(screw)
                .Shows(Ornament.Screw(0.0055f).In(Style.Handle))
                .Moves(Motion.Turn(Towards.Out, -720).With(Motion.Slide(Towards.Out, 0.012f)).Taking(1.2f))
                .Sounds(Mechanism.Dial);
        door.Panel.At(0.045f, 0.016f, 0.004f).Glyph("magicHint1", GestureType.Unlock, 0.06f);
        hint.At(z: 0.01f).Area("MWScrewsZoom_01", 0.1f, 0.14f, 0.02f);

        (Panel front, Panel back) = plate
            .At(0.06f, 0, 0.035f)
            .Case("fourLeverBox", Outline.Rect(0.15f, 0.17f, 0.006f), 0.05f);
        // A slab inside keeps each side of a case out of reach from the other.
        this["fourLeverBox"].Moves(CaseTurn).Touch(Vector3.Zero, new(0.15f, 0.17f, 0.004f));
        for (int i = 0; i < 4; i++)
            front
                .At((i - 1.5f) * 0.034f, -0.002f)
                .Turned(90)
                .Slider($"leverKey_0{i + 1}", $"leverKeyZoom_0{i + 1}", Towards.Right * 0.1f, stops: 4);

        Outline leaf = Outline.Rect(0.062f, 0.1f, 0.003f);
        Panel niche = back.At(y: -0.02f).Recess(Outline.Rect(0.124f, 0.1f, 0.003f), depth: 0.02f, bezel: 0.002f);
        niche.At(z: 0.006f).Pickup("keyPickup1", KeyOf(1).Turned(90), width: 0.05f, height: 0.09f);
        back.At(y: -0.02f).HingedDoor("leverBoxDoors_01", leaf.At(-0.031f), Towards.Left);
        back.At(y: -0.02f).HingedDoor("leverBoxDoors_02", leaf.At(0.031f), Towards.Right);
        foreach (
            (string bolt, string on, float x, float y) in new[]
            {
                ("leverLock_01", "leverBoxDoors_01", -0.05f, 0.03f),
                ("leverLock_03", "leverBoxDoors_01", -0.05f, -0.03f),
                ("leverLock_02", "leverBoxDoors_02", 0.05f, 0.03f),
                ("leverLock_04", "leverBoxDoors_02", 0.05f, -0.03f),
            }
        )
            back.At(x * 0.3f, y - 0.02f, 0.008f)
                .Put(bolt)
                .Shows(Shape.Box(0.03f, 0.006f, 0.004f).In(Style.Handle))
                .Moves(Motion.Slide(x < 0 ? Towards.Left : Towards.Right, 0.012f).Taking(0.5f));
        foreach ((string dial, float x) in new[] { ("rotatorKey1_1", -0.035f), ("rotatorKey1_2", 0.035f) })
            back.At(x, 0.055f)
                .Turntable(
                    dial,
                    $"{dial}Zoom",
                    0.018f,
                    Style.Relief(Motifs.TurnArrow(0.012f, 200, -40, 0.002f)) + Style.Knob(0.006f)
                );
    }

    /// <summary>Four slots with the lever's stop marked in each, the picture the door keeps.</summary>
    Shape LeverChart(float width, float height)
    {
        Outline slots = Outline.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    Outline.Capsule(0.006f, height * 0.8f).At((i - 1.5f) * width / 4)
                    - Outline
                        .Circle(0.0035f)
                        .At((i - 1.5f) * width / 4, height * 0.4f * (2 * Level2.leversKeySolution[i] / 3f - 1))
                )
        );
        Outline knobs = Outline.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    Outline
                        .Circle(0.0055f)
                        .At((i - 1.5f) * width / 4, height * 0.4f * (2 * Level2.leversKeySolution[i] / 3f - 1))
                )
        );
        return Shape.Sheet(Outline.Rect(width, height, 0.003f)).In(Style.Face)
            + Style.Print(slots).At(z: 0.0004f)
            + Style.Relief(knobs, 0.0008f).At(z: 0.0004f);
    }

    /// <summary>
    /// A case with a key plate in front. Turned to its open mark, the case turns round to a board of tiles with pips,
    /// whose lines must add up to the sums at their ends; then the doors below it open on the next key.
    /// </summary>
    void SumBox(Panel face, int number)
    {
        string box = $"boxPuzzle{number}";
        Panel panel = face.CloseUp($"boxPuzzle{number}Zoom", $"camBoxPuzzle{number}", 0.3f, 0.23f);
        panel.Plate(0.3f, 0.23f);
        (Panel front, Panel back) = panel.At(z: 0.04f).Case(box, Outline.Rect(0.2f, 0.2f, 0.008f), 0.05f);
        this[box].Moves(CaseTurn).Touch(Vector3.Zero, new(0.2f, 0.2f, 0.004f));

        // A tick at each of the plate's four stops, and the key at the one that opens: the arrow starts on the top
        // tick and turns clockwise from there.
        string plate = $"keyPlaced{number}Background";
        Panel lockPlate = front.At(z: 0.002f);
        Vector2 Stop(int stop, float radius) => KitSpace.Polar(radius, 90 - 360f * stop / 4);
        lockPlate.Add(
            Style
                .Print(
                    Outline.Join(
                        Enumerable
                            .Range(0, 4)
                            .Where(stop => stop != Level2.PlateOpen)
                            .Select(stop =>
                                Outline.Rect(0.004f, 0.012f, 0.001f).Turned(-360f * stop / 4).At(Stop(stop, 0.06f))
                            )
                    )
                )
                .At(z: 0.001f)
        );
        Vector2 open = Stop(Level2.PlateOpen, 0.072f);
        lockPlate.Inscription(
            $"openMark{number}",
            Style.Relief(Emblems.Key.Fit(0.03f).Turned(-360f * Level2.PlateOpen / 4), 0.0015f).At(open, 0.001f)
                + Shape.Slab(Outline.Circle(0.019f).Rim(0.0025f), 0.001f).At(open, 0.001f).In(Finish.Enamel(Flame))
        );
        Part turning = lockPlate.Turntable(
            plate,
            $"rotoBig{number}Click",
            0.045f,
            Shape.Sheet(Outline.Circle(0.04f)).In(Style.Enamel)
                + Style.Relief(Motifs.Arrow(0.02f).Turned(90).At(0, 0.024f)),
            degrees: 360
        );
        Panel keyhole = turning.Panel.At(z: 0.012f);
        keyhole.Add(Style.Print(Outline.Rect(0.005f, 0.03f, 0.002f)));
        turning.Panel.At(0, -0.027f, 0.012f).Add(BowMark(number, 0.016f));
        keyhole.Put($"keyPlaced{number}Zoom").TouchRound(0.02f, 0.03f);
        keyhole
            .Put($"keyPlaced{number}")
            .Shows(KeyOf(number).Tipped(90).Turned(-90))
            .Touch(Vector3.Zero, new(0.02f, 0.02f, 0.08f))
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.8f))
            .Sounds(Mechanism.Socket);

        SumBoardOf(back.At(y: 0.045f), number);
        Outline mouth = Outline.Rect(0.14f, 0.04f, 0.003f);
        Panel shelf = back.At(y: -0.073f);
        shelf.Add(Style.Bezel(mouth.Grown(0.003f), width: 0.004f, height: 0.003f));
        shelf
            .Recess(mouth, depth: 0.018f, bezel: 0.002f)
            .At(z: 0.005f)
            .Pickup($"keyPickup{number + 1}", KeyOf(number + 1).Turned(90), width: 0.1f, height: 0.035f);
        // Both cases keep their key behind one flap that falls open, with a ring to pull; the first case's flap is
        // also held by a hasp that lifts off before it falls.
        Shape ring =
            Style.Rosette(0.0045f).In(Style.Structure)
            + Shape.Torus(0.0055f, 0.0011f).At(0, -0.006f, 0.002f).In(Style.Handle);
        shelf.HingedDoor(number == 1 ? "keyDoor2_01" : "keyDoor3", mouth, Towards.Down, emblem: ring);
        if (number == 1)
            shelf
                .At(0, 0.02f, 0.009f)
                .Put("keyDoor2_02")
                .Shows(
                    Shape.Box(0.012f, 0.014f, 0.002f, bevel: 0.0006f).In(Style.Handle)
                        + Shape.Box(0.016f, 0.004f, 0.004f).At(0, 0.009f, -0.001f).In(Style.Structure)
                )
                .Moves(Motion.Slide(Towards.Up, 0.014f).Eased().Taking(0.5f));
    }

    void SumBoardOf(Panel board, int number)
    {
        Level2.SumBox sums = number == 1 ? Level2.Box1 : Level2.Box2;
        Vector2[] at =
            number == 1
                ? [new(-0.5f, 1), new(0.5f, 1), new(-1, 0), new(0, 0), new(1, 0), new(-0.5f, -1), new(0.5f, -1)]
                : [new(1, -1), new(-1, 0), new(0, 0), new(0, -1), new(-1, -1), new(1, 0), new(1, 1), new(0, 1)];
        at = [.. at.Select(point => (point - new Vector2(0.3f, 0)) * Tile)];
        SumLine[] lines =
        [
            .. sums.Sums.Select(sum =>
            {
                Vector2[] places = [.. sum.Places.Select(place => at[place - 1])];
                bool column = places.All(place => MathF.Abs(place.X - places[0].X) < 0.001f);
                Vector2 mark = column
                    ? new(places[0].X, places.Min(place => place.Y) - Tile * 0.95f)
                    : new(places.Max(place => place.X) + Tile * 0.95f, places[0].Y);
                return new SumLine(sum.Places, sum.Sum, mark);
            }),
        ];
        string prefix = $"equateP{number}";
        board.SumBoard(
            [.. Enumerable.Range(1, sums.Values.Length).Select(i => $"{prefix}_0{i}")],
            [.. Enumerable.Range(1, sums.Values.Length).Select(i => $"{prefix}Zoom_0{i}")],
            at,
            sums.Values,
            sums.Starts,
            lines,
            Tile,
            clue: $"sums{number}"
        );
    }

    /// <summary>The third key turns four cogs about it, and the holder swings aside from the cage's key.</summary>
    void KeyHolder(Panel bay)
    {
        Panel front = bay.Shrine(null, 0.2f, 0.24f, depth: 0.06f)
            .CloseUp("keyPlaced3Zoom", "camKeyPlaced3", 0.24f, 0.26f);
        front
            .Recess(Outline.Rect(0.1f, 0.05f, 0.003f), depth: 0.03f, bezel: 0.002f)
            .At(z: 0.006f)
            .Put("keyPickup")
            .Touch(0.1f, 0.05f, 0.02f)
            .Panel.Put("Key")
            .Shows(ItemModels.Key(length: 0.09f).Turned(90));
        Part holder = front
            .At(z: 0.004f)
            .Put("rotatorsHolder")
            .Moves(Motion.Slide(Towards.Up, 0.075f).Eased().Taking(1.4f))
            .Sounds(Mechanism.SlidingDoor, Style.Timber);
        holder.Shows(
            Style.Leaf(
                Outline.Rect(0.15f, 0.15f, 0.006f),
                emblem: (
                    Style.Bezel(Outline.Circle(0.024f))
                    + Shape.Disc(0.022f, 0.002f).In(Style.Face)
                    + Style.Print(Emblems.Keyhole.Fit(0.02f)).At(z: 0.0021f)
                ).At(0, 0.02f, 0.001f)
            )
        );
        Panel middle = holder.Panel.At(y: 0.02f, z: 0.006f);
        holder.Panel.At(0, -0.05f, 0.0056f).Add(BowMark(3, 0.022f));
        Shape Cog(int teeth) =>
            Shape.Slab(Outline.Cog(teeth, 0.014f, 0.003f) - Outline.Circle(0.003f), 0.004f).In(Style.Handle);
        Panel still = front.At(0, 0.02f, 0.012f);
        still.Put("rotoKeyHolders");
        foreach (
            (string cog, Panel on, Vector2 at) in new[]
            {
                ("rotosKey3_01", middle, new Vector2(0, 0.036f)),
                ("rotosKey3_03", middle, new Vector2(0, -0.036f)),
                ("rotosKey3_02", still, new Vector2(0.036f, 0)),
                ("rotosKey3_04", still, new Vector2(-0.036f, 0)),
            }
        )
            on.At(at).Put(cog).Shows(Cog(10)).Moves(Motion.Spin(-360 * 0.8f).Taking(1.5f));
        middle.Area("keyPlaced3Clickl", 0.05f, 0.05f, 0.02f);
        middle
            .At(z: 0.004f)
            .Put("keyPlaced3")
            .Shows(KeyOf(3).Tipped(90).Turned(-90))
            .Touch(Vector3.Zero, new(0.03f, 0.03f, 0.05f))
            .Moves(Motion.Spin(360).Taking(1.5f))
            .Sounds(Mechanism.Lock)
            .Panel.Put("keyPlaced3Control")
            .TouchRound(0.028f, 0.05f);
    }
}
