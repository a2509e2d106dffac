using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage25
{
    /// <summary>Each ring's points, counted from 1, by the quarter clockwise from the top where each lies.</summary>
    static readonly (string Ring, string Glow, float Inner, float Outer, (int Point, int Quarter)[] Points)[] rings =
    [
        ("labCubes_1", "labCubesGlow_1", 0.009f, 0.04f, [(9, 0), (11, 1), (10, 2)]),
        ("labCubes_2", "labCubesGlow_2", 0.0415f, 0.07f, [(5, 0), (8, 1), (7, 2), (6, 3)]),
        ("labCubes_3", "labCubesGlow_3", 0.0715f, 0.1f, [(1, 0), (4, 1), (3, 2), (2, 3)]),
    ];

    /// <summary>The pucks, by the point each starts on, with the finish and sign that its goal is marked in.</summary>
    static readonly (int Start, Finish Finish, Outline Sign)[] pucks =
    [
        (7, Finish.Brass, Emblems.Sun),
        (1, Finish.Pewter, Emblems.Moon),
        (6, Finish.Enamel(0x9a2418), Emblems.Star),
    ];

    const float PuckRadius = 0.0095f;

    /// <summary>The ring that a point lies on, from 0 inside.</summary>
    static int RingOf(int point) =>
        point switch
        {
            >= 9 => 0,
            >= 5 => 1,
            _ => 2,
        };

    /// <summary>The rings, whose grooves run out from each point towards every ring that the rules ever link it with.</summary>
    public static RingMazes.Ring[] Maze
    {
        get
        {
            // Every link of the rules, in either table: a point opens towards the ring that it can lead to.
            (int, int)[] links =
            [
                .. Enumerable
                    .Range(0, 4)
                    .SelectMany(turn => Level25.RingLinks(0, turn, 0).Concat(Level25.RingLinks(0, 0, turn)))
                    .Distinct(),
            ];
            bool Opens(int point, int ring) =>
                links.Any(link =>
                    (link.Item1 == point && RingOf(link.Item2) == ring)
                    || (link.Item2 == point && RingOf(link.Item1) == ring)
                );
            return
            [
                .. rings.Select(
                    (ring, r) =>
                        new RingMazes.Ring(
                            ring.Ring,
                            ring.Glow,
                            ring.Inner,
                            ring.Outer,
                            [
                                .. ring.Points.Select(point => new RingMazes.Point(
                                    $"empLabPath_{point.Point:D2}",
                                    point.Quarter,
                                    Opens(point.Point, r - 1),
                                    Opens(point.Point, r + 1)
                                )),
                            ]
                        )
                ),
            ];
        }
    }

    /// <summary>
    /// Three rings in a well, each chosen and turned by the buttons below; three pucks ride them and cross where
    /// their grooves meet. Each puck's goal is ringed in its own metal and marked with its sign. Home, they open the
    /// niche below on the circle.
    /// </summary>
    void Rings(Panel bay)
    {
        Panel plate = bay.Plate(0.28f, 0.38f);
        bay.At(0, 0.045f).CloseUp("circlePuzzleZoom", "camCirclePuzzle", 0.3f, 0.27f);
        Panel well = plate.At(0, 0.07f, 0.002f);
        RingMazes.Ring[] maze = Maze;
        well.RingMaze(maze);

        for (int k = 0; k < pucks.Length; k++)
        {
            var puck = pucks[k];
            int goal = Level25.RingGoals[k];
            RingMazes.Ring ring = maze[RingOf(goal)];
            RingMazes.Point point = ring.Points.Single(point => point.Name == $"empLabPath_{goal:D2}");
            Vector2 at = RingMazes.PlaceOf(ring, point);
            Vector2 along = new Vector2(at.Y, -at.X) / at.Length();
            this[ring.Name]
                .Panel.At(at, RingMazes.Deck + 2 * Fittings.Film)
                .Add(
                    Shape.Sheet(Outline.Circle(PuckRadius + 0.0035f).Rim(0.0016f)).In(puck.Finish)
                        + Shape.Sheet(puck.Sign.Fit(0.01f).At(along * 0.02f)).In(puck.Finish)
                );
            Panel start = this[$"empLabPath_{puck.Start:D2}"].Panel;
            start
                .Put($"labSliders_{k + 1}")
                .Shows(
                    (
                        Shape.Disc(PuckRadius, 0.007f, bevel: 0.0015f).In(puck.Finish)
                        + Shape.Sheet(puck.Sign.Fit(0.011f)).At(z: 0.0071f).In(Style.Ink)
                    ).Pressable()
                )
                .Pointing(Axis.Right, Towards.Out)
                .Sounds(Mechanism.Slider);
            this[$"labSliders_{k + 1}"].Panel.Put($"labSlidersClick_{k + 1}").TouchRound(PuckRadius + 0.003f, 0.016f);
        }

        plate
            .At(0, -0.07f)
            .TurnButtons(
                new("bCircleHolders_1", "buttonsCircle_2", "buttonsCircle_1"),
                new("bCircleHolders_2", "buttonsCircle_4", "buttonsCircle_3"),
                0.15f,
                Motifs.Arrow(1).Turned(-90),
                Motifs.Arrow(1).Turned(90)
            );

        Panel niche = plate.At(0, -0.135f);
        Outline round = Outline.Circle(0.028f);
        niche
            .Recess(round, depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("circlePickup", OpeningCircle, width: 0.05f, height: 0.05f);
        niche.SlidingDoor(
            "circleDoor",
            round.Grown(0.002f),
            Towards.Right * 0.062f,
            Style.Relief(Outline.Circle(0.02f).Rim(0.002f) + Outline.Circle(0.011f).Rim(0.002f))
        );
        bay.At(0, -0.135f).Area("circleZoom", 0.1f, 0.08f, depth: 0.05f);
        // Once the pucks are home, the view takes in the whole well above the niche that it opens.
        bay.At(0, 0.005f).View("camCircle", 0.3f, 0.35f);
    }
}
