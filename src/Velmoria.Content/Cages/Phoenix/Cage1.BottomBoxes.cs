using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1
{
    /// <summary>Four tiles of a phoenix rising from its flames.</summary>
    void Jigsaw(Panel face)
    {
        const float Cell = 0.075f;
        face.CloseUp("jigsawZoom", "camJigsaw", 0.26f, 0.22f);
        Outline picture =
            Emblems.Flame.Fit(0.1f).At(0, -0.02f)
            + Outline.Circle(0.068f).Rim(0.004f)
            + Motifs.Sunburst(0.071f, 0.074f, 24).Scaled(1)
            + Outline.Lens(0.05f, 0.012f).Turned(25).At(-0.035f, 0.03f).Paired();
        int[] starts = [.. Level1.JigsawStart.Select(place => place + 1)];
        face.Plate(0.2f, 0.2f, border: 0.016f)
            .TileBoard(
                Numbered("jigPlace", 4),
                2,
                Cell,
                [.. Enumerable.Range(0, 4).Select(i => ($"jig{i + 1}", starts[i], i + 1))],
                picture,
                Axis.Forward
            );
    }

    /// <summary>
    /// Four bolts hold a drawer shut until the jigsaw is done; a button then runs it out and in. Out, three coloured
    /// pegs travel on a branching groove to the rings of their own colour and shape; in again, a key comes free.
    /// </summary>
    void TreeDrawer(Panel face)
    {
        face.CloseUp("boxBot1Zoom", "camBoxBot1", 0.3f, 0.24f, above: 50);
        Panel mouth = face.At(0, 0.06f);
        Panel floor = mouth.Drawer("boxBot1", 0.22f, 0.028f, travel: 0.08f);
        // Screens before and over the drawer's hollow keep its pegs out of reach while it is shut.
        Screen(face.At(z: -0.004f), 0.3f, 0.24f);
        Screen(mouth.At(0, 0.017f, -0.05f).Tipped(90), 0.22f, 0.09f);
        Vector2[] points =
        [
            new(-0.09f, -0.018f),
            new(-0.045f, -0.018f),
            new(-0.045f, 0.022f),
            new(0, -0.018f),
            new(0, 0.022f),
            new(0.045f, -0.018f),
            new(0.045f, 0.022f),
            new(0.09f, -0.018f),
        ];
        floor.GroovedPath(Numbered("empSlids2_", 8), points, [1, 2, 4, 6, 8], [2, 3], [4, 5], [6, 7]);
        for (int i = 0; i < 3; i++)
        {
            int goal = Level1.TreeGoals[i];
            floor
                .At(points[goal - 1], 0.0004f)
                .Inscription($"treeGoal{i + 1}", Shape.Sheet(pairs[i].Mark.Scaled(0.03f).Rim(0.003f)).In(Paint(i)));
            floor
                .Peg(
                    $"sliderp2_{i + 1}",
                    $"empSlids2_{TreeStarts[i]}",
                    Axis.Right,
                    pairs[i].Mark,
                    grip: $"sliderp2_Zoom{i + 1}",
                    radius: 0.012f
                )
                .Shows(Shape.Sheet(pairs[i].Mark.Scaled(0.012f)).At(z: 0.014f).In(Paint(i)));
        }

        // The key waits on the drawer's front behind three slats.
        Panel front = this["boxBot1"].Panel.At(0.075f, -0.068f, 0.007f);
        front.Add(Style.Backplate(Outline.Rect(0.05f, 0.078f, 0.004f)));
        front.At(z: 0.003f).Pickup("key3", KeyModel(2).Scaled(0.8f), width: 0.04f, height: 0.07f);
        for (int i = 0; i < 3; i++)
            front
                .At(0, (1 - i) * 0.024f, 0.012f)
                .HingedDoor(
                    $"key2Door{i + 1}",
                    Outline.Rect(0.044f, 0.022f, 0.002f),
                    i % 2 == 0 ? Towards.Left : Towards.Right,
                    degrees: 110,
                    tapped: true
                );

        // Bolts from both sides into the drawer's front, and the button that runs it.
        foreach (
            (string bolt, string head, float x) in new[]
            {
                ("hidButton3", "hidButton2", -0.125f),
                ("hidButton4", "hidButton1", 0.125f),
            }
        )
        {
            Panel at = mouth.At(x * 1.02f, 0, 0.006f);
            at.Add(Style.Backplate(Outline.Rect(0.03f, 0.05f, 0.004f)));
            at.Put(bolt)
                .Shows(
                    Shape
                        .Box(0.04f, 0.014f, 0.01f, bevel: 0.002f)
                        .At(-MathF.Sign(x) * 0.012f, 0, 0.006f)
                        .In(Style.Handle)
                )
                .Moves(
                    Motion
                        .Wait(BoltsWait + 0.3f)
                        .Then(Motion.Slide(Towards.Right * MathF.Sign(x), 0.022f).Eased().Taking(0.6f))
                )
                .Sounds(Mechanism.Lock);
            at.At(0, 0, 0.012f)
                .Put(head)
                .Shows(Shape.Stud(0.006f).In(Style.Structure))
                .Moves(Motion.Wait(BoltsWait).Then(Motion.Spin(180).Taking(0.4f)));
        }
        Panel push = face.At(-0.04f, -0.06f);
        push.Add(
            Style.Bezel(Outline.Circle(0.022f), width: 0.005f)
                + Shape.Sheet(Outline.Circle(0.021f)).At(z: Fittings.Film).In(Finish.Soot)
        );
        Panel riser = push.At(z: -0.012f);
        riser.Put("empBut1").Moves(Motion.Slide(Towards.Out, 0.012f).Eased().Taking(0.5f));
        riser.Button("button1", radius: 0.016f, symbol: Motifs.Arrow(1).Turned(-90));
    }

    /// <summary>The bolts keep still while the finished picture is held and the view comes down to the drawer.</summary>
    const float BoltsWait = Level1.JigsawHold + 0.5f;

    /// <summary>Where the three pegs start, by point: on the front line, clear of the goals' rings.</summary>
    static readonly int[] TreeStarts = [8, 1, 4];

    /// <summary>
    /// A panel turned in the plinth: the key's cupboard before, and behind it four pegs on a board whose middle turns,
    /// choosing which grooves join; the four lit seats on the middle want a peg each.
    /// </summary>
    void Rails(Panel face)
    {
        const float Side = 0.19f;
        face.CloseUp("boxBot2Zoom", "camBoxBot2", 0.28f, 0.23f);
        face.Recess(Outline.Rect(Side + 0.012f, Side + 0.012f, 0.004f), depth: 0.098f, bezel: 0.004f);
        (Panel front, Panel back) = Revolving(face.At(z: -0.004f), "boxBot2", Side, Side, depth: 0.03f);

        Panel cupboard = front.At(z: 0.002f);
        cupboard
            .Recess(Outline.Arch(0.07f, 0.12f), depth: 0.008f, bezel: 0.003f)
            .At(z: 0.003f)
            .Pickup("key2", KeyModel(1), width: 0.06f, height: 0.1f);
        cupboard.DoubleDoor(
            "boxB2_1",
            "boxB2_2",
            Outline.Arch(0.07f, 0.12f),
            Style.Relief(Emblems.Key.Fit(0.02f)),
            tapped: true
        );

        (float Rim, float Inner, float Outer) = (0.032f, 0.056f, 0.08f);
        Panel board = back.At(z: 0.002f);
        board.Add(Shape.Sheet(Outline.Rect(Side - 0.01f, Side - 0.01f)).In(Style.Trim));
        // The pairs that stay, clockwise from the top, and what turns with the middle: 3 at the top, 7 to the right
        // with 6 behind it in the very middle, 10 at the bottom; the goals' rounds are kept small enough that the
        // middle one stands clear of the other three.
        string[][] pairs =
        [
            ["empSlid1", "empSlid2"],
            ["empSlid9", "empSlid8"],
            ["empSlid12", "empSlid11"],
            ["empSlid4", "empSlid5"],
        ];
        List<string> names = [];
        List<Vector2> points = [];
        for (int k = 0; k < 4; k++)
        {
            Vector2 along = new Vector2(Towards.Clock(90 * k).X, Towards.Clock(90 * k).Y);
            names.AddRange(pairs[k]);
            points.AddRange([along * Outer, along * Inner]);
        }
        board.GroovedPath(names, points, [1, 2], [3, 4], [5, 6], [7, 8]);
        // The middle is let into the board, so that the points on it are level with the others.
        Panel middle = board.At(z: -0.0035f);
        Shape disc =
            Shape.Slab(Outline.Circle(Rim + 0.012f), 0.004f, bevel: 0.0015f).In(Style.Enamel)
            + Style.Bezel(Outline.Circle(Rim + 0.012f), width: 0.004f, height: 0.004f)
            + Style.Relief(Motifs.TurnArrow(Rim + 0.006f, 60, 30, 0.0016f).Radial(4)).At(z: 0.004f);
        middle
            .Put("rotatorBox2")
            .Shows(disc)
            .Moves(Motion.Spin())
            .Touch(Vector3.Zero, new(2 * Rim + 0.024f, 2 * Rim + 0.024f, 0.01f))
            .Sounds(Mechanism.Dial);
        Panel turning = this["rotatorBox2"].Panel.At(z: 0.004f);
        (string Name, Vector2 At)[] riding =
        [
            ("empSlid3", new(0, Rim)),
            ("empSlid7", new(Rim, 0)),
            ("empSlid6", Vector2.Zero),
            ("empSlid10", new(0, -Rim)),
        ];
        turning.GroovedPath([.. riding.Select(p => p.Name)], [.. riding.Select(p => p.At)], [1], [2, 3], [4]);
        Outline track = Outline.Join(
            riding
                .Where(p => p.At.Length() > 0.01f)
                .Select(p => Outline.Stroke([p.At, p.At * (1 + 0.012f / Rim)], 0.008f))
        );
        turning.Add(Shape.Sheet(track).At(z: Fittings.Film).In(Finish.Soot));
        // Each point that turns is a goal: an empty seat of a peg's round, dark within and ringed with light, where
        // the points that stay are bare groove ends; only the pegs bear suns.
        Outline ground = Outline.Join(riding.Select(point => Outline.Circle(0.012f).At(point.At)));
        turning
            .At(z: 0.0006f)
            .Inscription(
                "railGoals",
                Shape.Sheet(ground).In(Finish.Soot)
                    + Shape.Sheet(ground.Rim(0.0024f)).At(z: Fittings.Film).In(railLight)
            );
        string[] starts = ["empSlid1", "empSlid4", "empSlid9", "empSlid12"];
        Shape sunCap =
            Shape.Sheet(Outline.Circle(0.0078f)).In(Finish.Soot)
            + Shape.Sheet(Emblems.Sun.Fit(0.0135f)).At(z: Fittings.Film).In(Paint(3));
        for (int i = 0; i < 4; i++)
            board
                .Peg(
                    $"bb2_slider{i + 1}",
                    starts[i],
                    Axis.Left,
                    Outline.Circle(1),
                    grip: $"bb1Slider{i + 1}",
                    radius: 0.01f
                )
                .Shows(sunCap.At(z: 0.0135f))
                .LitBy($"bb2_sliderLight{i + 1}", SeatedHalo(), SeatedGlow);
    }

    static readonly Finish railLight = Finish.Glow(new(1.6f, 0.95f, 0.3f));

    /// <summary>A peg settled on a lit seat lights round its cap.</summary>
    static Shape SeatedHalo() =>
        Shape.Slab(Outline.Circle(0.0115f).Rim(0.0025f), 0.0012f).At(z: 0.0135f).In(romanLight);

    static float SeatedGlow(Gameplay.Element slider) => Level1.OnRailGoal(slider) ? 1 : 0;

    /// <summary>A panel turned in the plinth: a sun before it, and behind it Unlock's sign over the last keyhole, and the cage's key.</summary>
    void LastBox(Panel face)
    {
        const float Side = 0.19f;
        face.CloseUp("boxBot3Zoom", "camBoxBot3", 0.28f, 0.23f);
        face.Recess(Outline.Rect(Side + 0.012f, Side + 0.012f, 0.004f), depth: 0.098f, bezel: 0.004f);
        (Panel front, Panel back) = Revolving(face.At(z: -0.004f), "boxBot3", Side, Side, depth: 0.03f);
        front.Add(Ornament.Medallion(Emblems.Sun, 0.05f, Style.Structure, enamel: 0x5a120a).At(z: 0.002f));
        // The drawer's key is told from afar where its lock lies: in this box, behind the sun.
        front.Add(KeyMark(2).At(0, -0.072f, 0.002f));

        Panel keyhole = back.At(-0.045f, 0, 0.002f);
        Outline doorway = Outline.Arch(0.08f, 0.15f);
        keyhole.Recess(doorway, depth: 0.01f, bezel: 0.003f);
        Panel seat = keyhole.At(z: -0.006f);
        // The key goes a quarter turn clockwise, as far as the arc over the lock shows.
        seat.Add(
            Style.Bezel(Outline.Circle(0.02f), width: 0.004f)
                + Shape.Sheet(Emblems.Keyhole.Fit(0.014f, 0.022f)).At(z: Fittings.Film).In(Finish.Soot)
                + Style.Relief(Motifs.TurnArrow(0.029f, 90, 90 - Level1.LastKeyTurn, 0.0022f))
                + KeyMark(2).At(0, -0.03f)
        );
        seat.Area("key3Place", 0.05f, 0.05f, depth: 0.02f);
        seat.At(z: 0.002f)
            .Put("key3Anim")
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);
        seat.At(z: 0.002f)
            .Put("key3Placed")
            .Shows(KeyModel(2).Tipped(90).Turned(90))
            .Moves(Motion.Spin(Level1.LastKeyTurn))
            .Touch(Vector3.Zero, new(0.04f, 0.04f, 0.06f));
        // The sealed doors bear the mark of the key they keep out, below the sign that opens them.
        keyhole.DoubleDoor("key3MagicDoor1", "key3MagicDoor2", doorway, KeyMark(2).At(0, -0.05f));
        keyhole
            .At(z: 0.012f)
            .SpellSpot("castReveal", glyph: null, GestureType.Unlock, 0.085f, 0.15f)
            .Glyph("magicHint", GestureType.Unlock, 0.078f);

        Panel niche = back.At(0.05f, 0, 0.002f);
        Outline cupboard = Outline.Arch(0.07f, 0.15f);
        niche
            .Recess(cupboard, depth: 0.01f, bezel: 0.003f)
            .At(z: 0.002f)
            .Pickup("Key", ItemModels.Key(length: 0.11f), "keyPickup", 0.06f, 0.13f);
        niche.DoubleDoor("keyD1", "keyD2", cupboard, Style.Relief(Emblems.Key.Fit(0.02f)), tapped: true);
    }
}
