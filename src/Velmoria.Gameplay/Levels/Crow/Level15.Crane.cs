/*
 * Runs the crane once the labyrinth is solved, until the L is taken. Steer turns the joystick's
 * position into a target cell and moves the claw there, and TakeOrDrop exchanges a piece between
 * that cell and the claw. letterTakerElements records which piece belongs to which cell,
 * letterTakerEmpGrid where the cells are; processJoystickPuzzle glides the pieces to match.
 * IsRowSet then judges the last row by where the pieces really are.
 */
namespace Velmoria.Gameplay;

// A joystick steers a claw over three rows of cells. With the right pieces in the last, the box turns back and gives the L.
public partial class Level15
{
    public const int CraneRows = 3,
        CraneColumns = 4;

    /// <summary>The numbers of the pieces that belong in the last row.</summary>
    public static readonly IReadOnlyList<int> CraneRow = [2, 1, 3, 6];

    static bool joystickPuzzleSolved;
    /// <summary>
    /// Kept between frames, because SmoothDamp reads it and writes it back.
    /// </summary>
    static Vector3 letterTakerVelocity;
    static Element[,] letterTakerEmpGrid = new Element[0, 0];
    /// <summary>
    /// Indexed by row, then column, like letterTakerEmpGrid; null is an empty cell.
    /// </summary>
    static Element?[,] letterTakerElements = new Element[0, 0];
    static Element letterTakerTarget = null!;
    static Element? letterTakerCarried;
    static int letterTakerTargetX,
        letterTakerTargetY;
    static Dictionary<Element, List<Element>> joystickNetwork = [];

    static void InitCrane()
    {
        joystickPuzzleSolved = false;
        letterTakerEmpGrid = new Element[CraneRows, CraneColumns];
        letterTakerElements = new Element[CraneRows, CraneColumns];
        // Cells are filled in reading order: i = 6 gives row 1, column 2. Cells beyond the last
        // piece get null. More than 12 points would run off the grid.
        for (int i = 0; i < empMovers_List.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, CraneColumns);
            letterTakerEmpGrid[row, column] = empMovers_List[i];
            letterTakerElements[row, column] = lettersDevice_List.ElementAtOrDefault(i);
        }
        (letterTakerTargetX, letterTakerTargetY, letterTakerTarget) = (0, CraneRows - 1, empMovers_09);
        (letterTakerCarried, letterTakerVelocity) = (null, Vector3.Zero);
        // Points count from 1. Point 3 is the centre and joins the four arms, so the stick passes
        // through it to change direction.
        joystickNetwork = Network(
            empJoystick_List,
            [
                [3],
                [3],
                [1, 2, 4, 5],
                [3],
                [3],
            ]
        );
        joystick1.area = joystick1Click;
    }

    static void processJoystickPuzzle()
    {
        if (!theLabyrinthSolved || joystickPuzzleSolved)
            return;
        Steer();
        // Must precede Clicked, which sets the button moving away from its start. The sound comes
        // with the press, the grip at the bottom.
        if (pressed(buttonTake) && isAtStart(buttonTake))
            Audio.playRandomSound(Audio.lib.squarePicker);
        if (Clicked(buttonTake))
            TakeOrDrop();
        for (int row = 0; row < CraneRows; row++)
        for (int column = 0; column < CraneColumns; column++)
            if (letterTakerElements[row, column] is { } piece)
                Glide(piece, letterTakerEmpGrid[row, column]);
        if (letterTakerCarried != null)
            Glide(letterTakerCarried, empTaker);

        if (isAtHotspot(boxLab, 1) && IsRowSet())
            PlayBack(boxLab);
        // The first turn, started by the labyrinth, ends as well; hotspot 0 singles out the turn
        // back.
        if (hasEnded(boxLab) && isAtHotspot(boxLab, 0))
            PlayAll(lDoor_1, lDoor_2);
        UnlockBehind(lDoor_1, letterL);
        joystickPuzzleSolved = checkTakeItem(letterL, itemL);
    }

    static void Steer()
    {
        if (joystick1.focused)
            dragAlongPointNetwork(joystick1, joystickNetwork, joystick1.gameObject.Right, maxSpeed: 1, snapSpeed: 0);
        else
            Glide(joystick1, empJoystick_03, speed: 0.25f);

        // A new cell is chosen only when the claw has reached the last one, so it goes cell by
        // cell however long the stick is held.
        if (IsNear(letterTaker, letterTakerTarget, within: 0.002f))
        {
            Element? way = getClosestElement(joystick1, empJoystick_List, minimumDistance: 0.01f);
            // Gives 1 at the point on, -1 at the point back, and 0 elsewhere, also when way is
            // null. From column 3, a step on makes 4, which is clamped to 3.
            int Step(Element back, Element on) => (way == on ? 1 : 0) - (way == back ? 1 : 0);
            letterTakerTargetX = Math.Clamp(
                letterTakerTargetX + Step(empJoystick_01, empJoystick_04),
                0,
                CraneColumns - 1
            );
            letterTakerTargetY = Math.Clamp(
                letterTakerTargetY + Step(empJoystick_02, empJoystick_05),
                0,
                CraneRows - 1
            );
            letterTakerTarget = letterTakerEmpGrid[letterTakerTargetY, letterTakerTargetX];
        }

        Node claw = letterTaker.gameObject;
        // Other kinds of event come through here too and mustn't move the claw an extra step.
        if (currentEventType == InteractionEvent.Update)
            claw.Position = Vector3.SmoothDamp(
                claw.Position,
                letterTakerTarget.gameObject.Position,
                ref letterTakerVelocity,
                smoothTime: 0.2f
            );
    }

    static void TakeOrDrop()
    {
        // A ref, so that the exchange below writes into the grid itself.
        ref Element? lying = ref letterTakerElements[letterTakerTargetY, letterTakerTargetX];
        // Nothing happens if cell and claw are both empty or both full. Past this line exactly one
        // is null, so one exchange serves for taking and for dropping.
        if ((lying == null) == (letterTakerCarried == null))
            return;
        (lying, letterTakerCarried) = (letterTakerCarried, lying);
        lying?.gameObject.SetParent(letterTakerTarget.gameObject);
        letterTakerCarried?.gameObject.SetParent(empTaker.gameObject);
    }

    static bool IsRowSet()
    {
        // CraneRow counts from 1: its first number, 2, asks for lettersDevice_List[1] in row 2,
        // column 0. A dropped piece counts once it has glided home.
        for (int column = 0; column < CraneColumns; column++)
            if (!IsNear(lettersDevice_List[CraneRow[column] - 1], letterTakerEmpGrid[CraneRows - 1, column]))
                return false;
        return true;
    }
}
