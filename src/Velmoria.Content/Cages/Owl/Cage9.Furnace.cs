/*
 * Builds a case on a stand that turns half round to offer one of two puzzles. FireDoor gives its
 * front a tumbler with a peg track on either side; Plates fills its back with three plates that
 * swap and turn over between two sliding carriages. The tracks on the plates are cut from
 * frontGroove and backGroove, which describe the finished runs: Lay takes the stretch at the
 * height where a board belongs and gives the board that share of line and points. FrontOrder and
 * BackOrder decide which stretch each plate bears.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Gameplay.Level9;

namespace Velmoria.Content.Cages;

public sealed partial class Cage9
{
    const float PlatePitch = 0.058f,
        PlateWidth = 0.15f;

    /// <summary>How far above and below the middle plate the grooves end.</summary>
    const float Ends = 0.112f;

    /// <summary>
    /// Where the grooves run when the plates are in order and both carriages in line. No two grooves leave their plates
    /// so that they would join up in another order.
    /// </summary>
    static readonly (string Point, float X, float Y)[] frontGroove =

        [
            ("empPath2_01", -0.05f, Ends),
            ("empPath1_3", -0.05f, PlatePitch),
            ("empPath1_4", 0.05f, PlatePitch),
            ("empPath1_5", 0.05f, 0),
            ("empPath1_6", 0, 0),
            ("empPath1_7", 0, -PlatePitch),
            ("empPath1_8", 0, -Ends),
        ],
        backGroove =

        [
            ("empPath1_2", 0.052f, Ends),
            ("empPath2_02", 0.052f, PlatePitch + 0.012f),
            ("empPath2_03", 0, PlatePitch + 0.012f),
            ("empPath2_04", 0, PlatePitch - 0.012f),
            ("empPath2_05", -0.05f, PlatePitch - 0.012f),
            ("empPath2_06", -0.05f, 0),
            ("empPath2_07", -0.05f, 0.012f - PlatePitch),
            ("empPath2_08", -0.025f, 0.012f - PlatePitch),
            ("empPath2_09", -0.025f, -0.012f - PlatePitch),
            ("empPath2_10", 0, -0.012f - PlatePitch),
            ("empPath1_8", 0, -Ends),
        ];

    void Furnace(float bearing)
    {
        // The case is centred at half its height so that it stands on the bracket, and the flasks,
        // placed at the same distance above its centre, stand on its top.
        const float Width = 0.21f,
            Height = 0.33f,
            Depth = 0.12f;
        Panel stand = Facing(bearing, radius: 0.51f, height: 0.525f).Bracket(radius: 0.118f, reach: 0.11f);
        (Panel front, Panel back) = stand
            .At(y: Height / 2)
            .Case("cube2Column", Outline.Rect(Width, Height, 0.012f), Depth);
        // Whichever side faces the bars is out of reach.
        this["cube2Column"]
            .Shows(Flask(0.034f).At(y: Height / 2) + Flask(0.016f).At(0.075f, Height / 2).Paired())
            .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(2))
            .Sounds(Mechanism.Crank, Stuff.Wood)
            .Touch(new(0, 0, -0.012f), new(Width, Height, 0.005f));
        front.View("camCube2", 0.22f, 0.34f, above: 6);
        front.Put("cube2Zoom").Touch(new(0, 0, -0.055f), new(0.23f, 0.35f, 0.16f));
        foreach (int side in (int[])[-90, 90])
            this["cube2Column"]
                .Panel.Swung(side)
                .At(z: Width / 2)
                .Plaque(0.074f, 0.27f, Outline.None)
                .Turned(90)
                .Band(0.23f, 0.034f);
        FireDoor(front);
        Plates(back);
    }

    /// <summary>A peg on either side of a tumbler, to be led to its sunburst.</summary>
    void FireDoor(Panel front)
    {
        front.Flourished().At(y: 0.112f).Add(Ornament.Medallion(Emblems.Flask, 0.028f, Style.Handle, Green));
        front.At(y: -0.112f).Add(Ornament.Medallion(Emblems.Flame, 0.028f, Style.Handle, Green));
        // The tumbler is 0.124 high and turns about its width, so 0.062 must fit into this depth
        // of 0.068. The opening leaves 0.002 free on each edge.
        front.Recess(Outline.Rect(0.164f, 0.128f, 0.003f), depth: 0.068f, lining: Finish.Soot);
        (Panel first, Panel second) = Tumbler(front, "sliders1Rot", 0.16f, 0.124f);
        first.Add(Style.Band(0.136f, 0.02f).Row(2, 0, 0.08f));
        Run(first, 1, [new(-0.052f, 0), new(0.052f, 0)]);
        Run(
            second,
            2,
            [
                new(-0.056f, -0.038f),
                new(-0.056f, 0.038f),
                new(0, 0.038f),
                new(0.056f, 0.038f),
                new(0.056f, 0),
                new(-0.012f, 0),
                new(-0.012f, -0.038f),
                new(0.056f, -0.038f),
            ]
        );
    }

    /// <summary>
    /// The order of the points is the order of the track: the peg starts on the first and the
    /// sunburst marks the last, so the list must not be empty. The second track, for instance,
    /// starts at (-0.056, -0.038) and ends at (0.056, -0.038).
    /// </summary>
    void Run(Panel side, int number, Vector2[] points)
    {
        string[] names = Numbered($"empSliders{number}_", points.Length);
        side.GroovedPath(names, points, [.. Enumerable.Range(1, points.Length)]);
        side.At(points[^1]).Add(Goal);
        side.Peg($"slider{number}", on: names[0], Axis.Forward, grip: $"slider{number}Zoom");
    }

    Shape Goal => Style.Relief(Motifs.Sunburst(0.0095f, 0.018f));

    void Plates(Panel back)
    {
        const float Shift = 0.02f;
        Vector2 carriage = new(0.134f, 0.048f);
        back.Recess(Outline.Rect(PlateWidth + 0.01f, 0.278f, 0.003f), depth: 0.036f, lining: Finish.Soot);
        back.Add(
            Shape
                .Rod(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.003f)
                .At(z: -0.005f)
                .Row(2, 0, 2 * Ends)
                .In(Style.Structure)
        );
        for (int i = 0; i < 3; i++)
        {
            Panel place = back.At(y: PlaceY(i));
            place.Put($"empSwapPlate_{i + 1}");
            (Panel face, Panel reverse) = Tumbler(place, $"swapperPlate_{i + 1}", PlateWidth, PlatePitch - 0.002f);
            Outline plate = Outline.Rect(PlateWidth, PlatePitch - 0.002f);
            this[$"swapperPlate_{i + 1}"]
                .Pointing(Axis.Right, Towards.Out)
                .Touch(Vector3.Zero, new(PlateWidth, PlatePitch, 2 * TabletDepth))
                .Sounds(Mechanism.Tile)
                .Swaps(plate, TabletDepth + 0.0004f, -TabletDepth - 0.0012f);
            // Plate i starts in place i but bears the stretch for the place where it belongs. If
            // FrontOrder[0] were 2, the top plate would bear the lowest stretch, round -0.058.
            // Each order must name places 0, 1 and 2 once, or a stretch would be missing and
            // another's points put twice.
            Lay(face, frontGroove, plate, PlaceY(FrontOrder[i]));
            Lay(reverse, backGroove, plate, PlaceY(BackOrder[i]));
        }

        // The carriages rest to the right. The upper one is in line with the back groove there, and with the front one when shifted.
        Panel Carriage(string name, float y) =>
            back.At(y: y)
                .Put(name)
                .Shows(Tablet(carriage.X, carriage.Y).At(Shift / 2).Tinted(0.55f))
                .Moves(Motion.Slide(Towards.Left, Shift).Eased().Taking(0.6f))
                .Sounds(Mechanism.Slider)
                .Panel.At(z: TabletDepth);
        // Far wider than a carriage, so that the grooves are cut by height alone, 0.024 above and
        // below the carriage's middle.
        Outline row = Outline.Rect(1, carriage.Y);
        Panel top = Carriage("plateTop", Ends);
        // Laid 0.02 to the right, so that the slide of 0.02 to the left brings the front groove's
        // start from -0.03 to its true -0.05.
        Lay(top.At(Shift), frontGroove, row, Ends);
        Vector2 goal = new(0.018f, 0);
        top.At(goal).Add(Goal);
        // Only the upper carriage needs the extra point: it leads the back groove from 0.052 along
        // to the sunburst at 0.018.
        Lay(top, [("empPath1_1", goal.X, Ends), .. backGroove], row, Ends);
        // Both grooves end at empPath1_8 and come down to it at x = 0, so one stretch serves both,
        // and its name is put once. Being laid at Shift, it lines up when the lower carriage has
        // slid left.
        Panel bottom = Carriage("plateDown", -Ends).At(Shift).Add(Goal);
        Lay(bottom, frontGroove, row, -Ends);
        back.Peg("slider3", on: "empPath2_01", Axis.Right, grip: "slider3Zoom");

        // Places count from the top: 0 gives 0.058, 1 gives 0 and 2 gives -0.058.
        static float PlaceY(int place) => (1 - place) * PlatePitch;
    }

    /// <summary>Gives a board the stretch of a groove, and its points, that lie at that height.</summary>
    void Lay(Panel board, (string Point, float X, float Y)[] groove, Outline extent, float y)
    {
        // Moves the whole groove so that height y falls on the board's middle, and only then cuts
        // it to the board. A point at 0.046 on the plate for 0.058 thus lies at -0.012.
        Outline line = Outline.Stroke(groove.Select(point => new Vector2(point.X, point.Y - y)), 0.008f);
        board.Add(
            Shape.Sheet(line & extent).At(z: Fittings.Film).In(Finish.Soot)
                + Style.Relief((line.Grown(0.0026f) - line) & extent)
        );
        // A point goes to the board whose height spans it: empPath2_02, at 0.07, is 0.012 from the
        // top plate's middle and within its 0.028, but 0.042 from the upper carriage's and beyond
        // its 0.024. A point in the gap between two boards would be put on neither.
        foreach ((string name, float x, float height) in groove)
            if (MathF.Abs(height - y) < extent.Size.Y / 2)
                board.At(x, height - y).Put(name);
    }
}
