namespace Velmoria.Gameplay;

// Four buttons lead the snake through a maze. Then its box turns, and shows the boards that hide the F.
public partial class Level15
{
    public const int MazeSide = 4;

    /// <summary>The open ways between the maze's points, which count from 1 in reading order: to the goal, and a blind alley.</summary>
    public static readonly int[][] MazeWays =
    [
        [1, 5, 9, 13, 14, 15, 11, 10, 6, 2, 3, 4, 8, 12, 16],
        [8, 7],
    ];

    /// <summary>What each button adds to the number of the point: left, up, right and down.</summary>
    public static readonly int[] MazeSteps = [-1, -MazeSide, 1, MazeSide];

    static bool snakeBoxSolved,
        burnWoodPuzzleSolved;
    static Element snakeTarget = null!;

    static void InitSnakeBox()
    {
        snakeBoxSolved = burnWoodPuzzleSolved = false;
        snakeTarget = empSnakes_01;
        burnWood1.animateDissolve = true;
    }

    static void processSnakeBox()
    {
        if (snakeBoxSolved)
            return;
        for (int i = 0; i < snakeButton_List.Length; i++)
            if (Clicked(snakeButton_List[i]))
                StepSnake(MazeSteps[i]);
        Glide(snakeMover, snakeTarget);
        snakeBoxSolved = IsNear(snakeMover, empSnakes_16);
        if (snakeBoxSolved)
            play(snakeBox);
    }

    static void StepSnake(int step)
    {
        if (getClosestElement(snakeMover, empSnakes_List, minimumDistance: 0.001f) is not { } point)
            return;
        int from = Array.IndexOf(empSnakes_List, point) + 1,
            to = from + step;
        if (MazeWays.SelectMany(way => way.Zip(way.Skip(1))).Any(leg => leg == (from, to) || leg == (to, from)))
            snakeTarget = empSnakes_List[to - 1];
    }

    static void processBurnWoodPuzzle()
    {
        if (burnWoodPuzzleSolved)
            return;
        if (SpellCast(castFire1Zoom, GestureType.Fire))
        {
            Burn(burnWood1, magicHint, empFire1);
            Unlock(letterF);
        }
        burnWoodPuzzleSolved = checkTakeItem(letterF, itemF);
    }
}
