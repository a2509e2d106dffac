using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level4
{
    /// <summary>One ring of twelve places: where its blockers stand, where its squares start and where they belong.</summary>
    /// <param name="Blockers">A blocker at b, while raised, closes the step between places b and b + 1, from 0.</param>
    public readonly record struct Ring(int[] Blockers, int[] Starts, int[] Goals);

    /// <summary>The three rings; the last blocker of the second and third is worked by both of their buttons.</summary>
    public static readonly Ring[] Rings =
    [
        new([7], [3, 6], [1, 9]),
        new([8, 6, 1], [3, 6, 10], [1, 5, 9]),
        new([8, 6, 1], [3, 4, 6], [5, 9, 11]),
    ];

    static SquareRotatorPuzzle squareRotator1 = null!,
        squareRotator2 = null!,
        squareRotator3 = null!;

    static void InitRings()
    {
        squareRotator1 = Build(p1Rotator, empPuzzle1_List, p1Mover_List, [buttonP1], [button1Riser], Rings[0]);
        squareRotator2 = Build(
            p2Rotator,
            empPuzzle2_List,
            p2Mover_List,
            [buttonP2_1, buttonP2_2, null],
            [buttonP2Riser_1, buttonP2Riser_2, p2AutoOut],
            Rings[1]
        );
        squareRotator3 = Build(
            p3Rotator,
            empPuzzle3_List,
            p3Mover_List,
            [buttonP3_1, buttonP3_2, null],
            [buttonP3Riser_1, buttonP3Riser_2, p3AutoOut],
            Rings[2]
        );
        (p1Rotator.area, p2Rotator.area, p3Rotator.area) = (p1RotatorClick, p2RotatorClick, p3RotatorClick);
        (buttonP1.area, buttonP2_1.area, buttonP2_2.area) = (buttonP1Click, buttonP2_1Click, buttonP2_2Click);
        (buttonP3_1.area, buttonP3_2.area) = (buttonP3_1Click, buttonP3_2Click);

        static SquareRotatorPuzzle Build(
            Element rotator,
            Element[] places,
            Element[] squares,
            Element?[] buttons,
            Element[] blockers,
            Ring ring
        ) => new(rotator, places, squares, buttons, blockers, [.. ring.Blockers], [.. ring.Starts], ring.Goals, 0.2f);
    }
}
