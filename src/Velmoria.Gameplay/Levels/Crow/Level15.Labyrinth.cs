using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// A peg is led over a turntable, and over two tiles that must change places first. At its goal the box turns round.
public partial class Level15
{
    /// <summary>The turntable's stops at which it joins the first branch and the second.</summary>
    public const int JunctionIn = 0,
        JunctionOut = 1;

    static bool theLabyrinthSolved;
    static SwapPuzzle theMostComplicatedOfSwaps = null!;
    static List<Element> labyrinthPathStart = [],
        labyrinthPathEnd = [];

    static void InitLabyrinth()
    {
        theLabyrinthSolved = false;
        theMostComplicatedOfSwaps = new(
            [swapperClick_2, swapperClick_1],
            [empSwapper_1, empSwapper_2],
            initialPositions: [1, 0],
            solutions:
            [
                [0, 1],
            ],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.1f,
            raiseDirection: Vector3.UnitX
        );
        theMostComplicatedOfSwaps.enable();
        labyrinthPathStart = [empLab_1, empLab_2, empLab_3];
        labyrinthPathEnd = [empLab_3, empLab_4, empLab_5, empLab_6];
        SetUpDials([labRotator], [labRotatorClick], stops: 4);
        sliderLab.area = sliderLabClick;
    }

    static void processTheLabyrinth()
    {
        if (theLabyrinthSolved)
            return;
        // Also once it is solved: the tiles are still on their way down then.
        if (theMostComplicatedOfSwaps.process())
        {
            Lock(swapperClick_1, swapperClick_2);
            labyrinthPathEnd.AddRange([empLab_7, empLab_8, empLab_9]);
        }
        rotateAbove(labRotator);
        DragPeg();
        theLabyrinthSolved = !sliderLab.focused && IsNear(sliderLab, empLab_9);
        if (theLabyrinthSolved)
            play(boxLab);
    }

    static void DragPeg()
    {
        Element point = getClosestElement(sliderLab, empLab_List)!;
        bool onJunction = point == empLab_3;
        bool onFirstBranch = onJunction ? isAtHotspot(labRotator, JunctionIn) : labyrinthPathStart.Contains(point);
        bool joined = isAtHotspot(labRotator, onFirstBranch ? JunctionIn : JunctionOut);
        if (onJunction && !joined)
            return;
        dragAlongPointList(
            sliderLab,
            onFirstBranch ? labyrinthPathStart : labyrinthPathEnd,
            -sliderLab.gameObject.Right,
            taken: joined ? null : [empLab_3],
            maxSpeed: 1,
            snapSpeed: 0.5f
        );
    }
}
