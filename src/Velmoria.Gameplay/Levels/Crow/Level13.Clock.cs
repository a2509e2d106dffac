namespace Velmoria.Gameplay;

// The clock's hand lights the marks that it passes going forward, and puts out those that it passes going back.
public partial class Level13
{
    public const int ClockMarks = 16;

    /// <summary>The marks that shut each hint door: so many before twelve o'clock, that one, and so many after.</summary>
    public static readonly bool[][] revealCircleSolution = [Arc(2, 3), Arc(3, 4), Arc(3, 0)];

    static bool pinOneSolved,
        pinTwoSolved,
        pinThreeSolved,
        pinPuzzleSolved,
        triangle3PickedUp;

    static bool[] Arc(int before, int after) =>
        [.. Enumerable.Range(0, ClockMarks).Select(mark => mark <= after || mark >= ClockMarks - before)];

    static void InitClock()
    {
        pinOneSolved = pinTwoSolved = pinThreeSolved = pinPuzzleSolved = triangle3PickedUp = false;
        pinPlaced.area = pinPlacedClick;
        Hide([pinPlaced, .. revealCircle_List]);
        Lock(doorBox, triangle3);
    }

    static void processPinPuzzle()
    {
        if (!pinPuzzleSolved)
            ProcessClock();
        if (!pinPuzzleSolved || triangle3PickedUp)
            return;
        doorBox.usable |= hasEnded(boxClock);
        rotateFacing(doorBox, -doorBox.gameObject.Up, rotationRadius: 0.05f);
        triangle3.usable |= animateToEnd(doorBox, 0.4f);
        triangle3PickedUp = checkTakeItem(triangle3, itemTri3);
    }

    static void ProcessClock()
    {
        if (Insert(itemPin, pinPlacedZoom, pinPlaced))
        {
            setHotspots(pinPlaced, ClockMarks, isCircular: true, autoSnapToHotspots: 1);
            PlayAll(hintDoors_List);
        }
        if (isClip(pinPlaced, 1))
        {
            float before = pinPlaced.current;
            rotateAbove(pinPlaced, rotateSpeed: -1);
            Sweep(before, pinPlaced.current);
        }
        if (!pinPlaced.focused)
        {
            pinOneSolved |= ShutIfDrawn(0);
            pinTwoSolved |= ShutIfDrawn(1);
            pinThreeSolved |= ShutIfDrawn(2);
        }
        pinPuzzleSolved =
            Array.Exists(hintDoors_List, static door => hasEnded(door))
            && Array.TrueForAll(hintDoors_List, static door => isAtStart(door));
        if (pinPuzzleSolved)
            play(boxClock);
    }

    /// <summary>A hand that stands still counts as going forward, so it lights the mark that it rests on.</summary>
    static void Sweep(float from, float to)
    {
        bool crossesTwelve = MathF.Abs(to - from) >= 0.5f;
        bool forward = crossesTwelve ? to < from : to >= from;
        for (int i = 0; i < ClockMarks; i++)
        {
            float mark = i / (float)ClockMarks;
            bool passed = (crossesTwelve, forward) switch
            {
                (false, _) => mark == from || (mark > MathF.Min(from, to) && mark < MathF.Max(from, to)),
                (true, true) => mark < to || mark > from,
                (true, false) => mark <= from || mark > to,
            };
            if (passed)
                setVisible(revealCircle_List[i], forward);
        }
    }

    /// <summary>A door takes its pattern either way round: in lit marks or in dark ones.</summary>
    static bool ShutIfDrawn(int door)
    {
        int agreeing = 0;
        for (int i = 0; i < ClockMarks; i++)
            agreeing += revealCircle_List[i].visible == revealCircleSolution[door][i] ? 1 : 0;
        if (agreeing is not (0 or ClockMarks) || !isAtEnd(hintDoors_List[door]))
            return false;
        PlayBack(hintDoors_List[door]);
        return true;
    }
}
