/*
 * Builds two puzzles and the clue that joins them: a tree of grooves with six sliders on the front
 * of a turning case, and a row of four code wheels on a wall. CodePicture, on the back of that
 * case, reads the signs from wheelFaces at Level13.WheelStops, so a change to either changes the
 * clue too. SliderTree passes its points to TreeGround, which shapes the enamel around them.
 * CodeWheels also makes the niche that holds the second triangle.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage13
{
    static readonly Outline[][] wheelFaces =
    [
        Symbols.Letters("AEHMSB"),
        Symbols.Letters("258374"),
        Symbols.Letters("DNTLWG"),
        Symbols.Letters("629458"),
    ];
    /// <summary>
    /// The index ties things together: sign i marks slider i + 1, and also the goal at
    /// Level13.SliderGoals[i].
    /// </summary>
    static readonly Outline[] sliderSigns =
    [
        Emblems.Heart,
        Emblems.Crown,
        Emblems.Anchor,
        Emblems.Bell,
        Emblems.Lightning,
        Emblems.Drop,
    ];

    /// <summary>Each slider's sign hangs from the point where it belongs. The code is on the back of the case.</summary>
    void SliderTree(int bay)
    {
        Outline gable = Gothic.Arch(0.28f, 0.33f, rise: 0.19f);
        (Panel front, Panel back) = Swivel(bay, "boxTriangle", gable, "triHintZoom", "camTriHint");
        Vector2[] left =
        [
            new(-0.108f, -0.095f),
            new(-0.084f, -0.051f),
            new(-0.06f, -0.007f),
            new(-0.028f, -0.051f),
            new(-0.034f, 0.034f),
        ];
        // Takes a point number counted from 1 and mirrors it, so Right(5) turns (-0.034, 0.034)
        // into (0.034, 0.034).
        Vector2 Right(int point) => left[point - 1] with { X = -left[point - 1].X };
        // The order sets the point numbers: 1 to 5 on the left, 6 at the top, 7 below it, then 8
        // to 12 as the mirrors of 5, 1, 2, 3 and 4. The grooves, starts, goals and TreeGround all
        // rely on these positions.
        Vector2[] points = [.. left, new(0, 0.118f), new(0, 0.07f), Right(5), Right(1), Right(2), Right(3), Right(4)];
        string[] names = Numbered("empSliders_", points.Length, digits: 2);

        Panel board = front.Add(TreeGround(gable, points)).At(z: Fittings.Film);
        // The first run goes from the left foot, 1, over the middle, 7, to the right foot, 9. The
        // short runs are branches to the dead ends 4, 6 and 12.
        board.GroovedPath(names, points, [1, 2, 3, 5, 7, 8, 11, 10, 9], [3, 4], [7, 6], [11, 12]);
        for (int i = 0; i < sliderSigns.Length; i++)
        {
            Vector2 goal = points[Level13.SliderGoals[i] - 1];
            // A label hangs 0.042 below its goal, except at points 2, 3, 10 and 11, whose labels
            // drop to the foot of the board. Straight below point 2 would be (-0.084, -0.093), a
            // mere 0.024 from point 1; it goes to about (-0.066, -0.118) instead.
            Vector2 label = MathF.Abs(goal.X) is > 0.05f and < 0.1f
                ? new(goal.X * 0.78f, -0.118f)
                : goal - new Vector2(0, 0.042f);
            Outline disc = Outline.Circle(0.0155f).At(label);
            // The label's disc and the goal's ring are cut out of the line, so it fills just the
            // gap between them.
            Outline tie = Outline.Stroke([goal, label], 0.0016f) - disc - Outline.Circle(0.02f).At(goal);
            board.Add(
                Style.Relief(
                    Outline.Circle(0.02f).At(goal).Rim(0.0014f)
                        + tie
                        + disc.Rim(0.0014f)
                        + sliderSigns[i].Fit(0.02f).At(label),
                    0.0008f
                )
            );
            board.Peg(
                $"sliders_{i + 1}",
                on: names[Level13.SliderStarts[i] - 1],
                Axis.Left,
                sliderSigns[i],
                radius: 0.017f
            );
        }

        Outline doorway = Gothic.Arch(0.22f, 0.2f, rise: 0.1f);
        Panel niche = back.At(y: -0.025f);
        niche.Recess(doorway, depth: 0.014f).At(y: -0.035f).Put("dragondetail").Shows(CodePicture());
        niche.DissolvingDoor("revealWood", doorway);
        niche.At(y: -0.012f).Glyph("hintGlow", GestureType.Reveal, 0.125f);
        back.At(y: 0.114f).Add(Style.Rosette(0.02f).In(Style.Structure));
        back.At(y: -0.146f).Band(0.24f, 0.016f);
        // It stays where it is while the case turns, so it lies lower than the sliders.
        front.At(y: -0.03f).Area("castRevealZoom", 0.2f, 0.18f, depth: 0.004f);
    }

    /// <summary>Plain enamel under the tree and its signs, and leaded glass in what that leaves of the gable.</summary>
    Shape TreeGround(Outline gable, Vector2[] points)
    {
        Outline field = gable.Grown(-0.006f);
        // These are points 1, 5, 7, 8 and 9, since the array counts from 0. The stroke below adds
        // the stem up to point 6, and the wide rectangle covers the row of low labels.
        Outline crown = Outline.Polygon([points[0], points[4], points[6], points[7], points[8]]);
        Outline plain =
            (crown + Outline.Stroke([points[5], points[6]], 0.002f) + Outline.Rect(1, 0.1f).At(y: -0.125f)).Grown(
                0.027f
            ) & field;
        Outline glass = (field - plain).Grown(-0.003f);
        return (
                Shape.Sheet(plain, cell: 0.008f).In(Style.Enamel)
                + Shape.Sheet(glass).In(Gothic.StainedGlass(SeaGlass).Tinted(0.45f))
            ).At(z: Fittings.Film) + Shape.Beading(glass, 0.0022f).In(Style.Structure);
    }

    /// <summary>The wheels' window in small, with its two index marks.</summary>
    Shape CodePicture()
    {
        const float Pitch = 0.042f;
        Outline window = Outline.Rect(Pitch - 0.006f, 0.05f, 0.002f);
        Outline[] code = Symbols.Matched([.. wheelFaces.Select((faces, i) => faces[Level13.WheelStops[i]])], 0.03f);
        // Subtracting 1.5 centres four windows, at -0.063, -0.021, 0.021 and 0.063. Another number
        // of wheels would need another offset.
        Shape Wheel(int i) =>
            (
                Shape.Slab(window, 0.002f).In(Style.Face)
                + Style.Print(code[i]).At(z: 0.002f)
                + Shape.Beading(window, 0.002f).At(z: 0.002f).In(Style.Handle)
            ).At((i - 1.5f) * Pitch);
        return Shape.Each(code.Length, Wheel)
            + Style.Index().Turned(-90).At(2 * Pitch + 0.001f).Paired()
            + Style.Band(4 * Pitch, 0.014f).Row(2, 0, 0.08f)
            + Style.Relief(TriangleSign(2)).At(y: 0.078f);
    }

    void CodeWheels(Panel face)
    {
        // Letters and numbers alternate in the same order as the rows of wheelFaces.
        string[] shown = ["rotatorLetter_1", "rotatorNumber_2", "rotatorLetter_3", "rotatorNumber_4"],
            unused = ["rotatorNumber_1", "rotatorLetter_2", "rotatorNumber_3", "rotatorLetter_4"];
        face.CloseUp("wheelsZoom", "camWheels", 0.31f, 0.22f);
        face.At(-0.05f).WheelRow(shown, Numbered("rotatorsClick_", 4), Axis.Forward, wheelFaces, width: 0.04f);
        Vector3 spindle = Towards.AxisToRoll(Towards.Up);
        // The wheels are looked up by name here, so WheelRow has to have made them first. The
        // twins have no shape, and get the wheel's place and spindle.
        for (int i = 0; i < shown.Length; i++)
            foreach (string twin in new[] { unused[i], $"rotatorEmpty_{i + 1}" })
                this[shown[i]].Panel.Put(twin).Hinged(Axis.Forward, spindle).Moves(Motion.Turn(spindle, 360));

        Outline doorway = Gothic.Arch(0.084f, 0.13f);
        Panel niche = face.At(0.102f);
        niche
            .Recess(doorway.Grown(-0.002f), depth: 0.016f, bezel: 0.003f)
            .At(0, -0.018f, 0.003f)
            .Pickup("triangle2", Triangle(2));
        niche.HingedDoor(
            "doorTri2",
            doorway,
            Towards.Right,
            emblem: Style.Relief(TriangleSign(2)).At(y: -0.014f),
            field: Style.Enamel
        );
    }
}
