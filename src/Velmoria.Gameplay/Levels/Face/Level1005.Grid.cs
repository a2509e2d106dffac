namespace Velmoria.Gameplay;

// The grid of faces: the button opens it, the head walks a marker over every face, and raised brows open its doors.
public partial class Level1005
{
    public const int GridRows = 6,
        GridColumns = 4;

    /// <summary>The number of the face in each cell, row by row from the top; 0 where the grid has none.</summary>
    public static readonly IReadOnlyList<int> GridCells =
    [
        1,
        0,
        0,
        2,
        3,
        0,
        0,
        4,
        5,
        6,
        7,
        8,
        0,
        0,
        0,
        9,
        10,
        0,
        0,
        11,
        12,
        13,
        14,
        15,
    ];

    static Element? Cell(int row, int column) =>
        row is >= 0 and < GridRows && column is >= 0 and < GridColumns ? grid[row * GridColumns + column] : null;

    static void processButtonSlider()
    {
        if (checkItemPlaced(itemButton, placeButton))
        {
            setVisible(buttonPlaced, true);
            play(buttonPlaced);
        }
        if (isAtEnd(buttonPlaced) && isAtStart(thirdBox) && !thirdBox.animating && isClip(thirdBox, 0))
            play(thirdBox);
        if (isAtEnd(thirdBox) && isClip(thirdBox, 0))
            ProcessMarker();
        if (isAtEnd(thirdBox) && isClip(thirdBox, 1))
        {
            if (isAtStart(hintFrame_5) && !hintFrame_5.animating)
                play(hintFrame_5, delay: 0.5f);
            if (isAtEnd(hintFrame_5) && (FaceFrame.leftEyebrow + FaceFrame.rightEyebrow) / 2 > BrowsRaised)
                offset(woodGlowEyeFrame, Time.Delta);
            if (isAtEnd(woodGlowEyeFrame))
            {
                play(thirdBoxDoors);
                Unlock(crowLegsPickup);
            }
        }
        checkTakeItem(crowLegsPickup, itemLegs);
    }

    /// <summary>A marker at rest lights its face and steps to the next one that the head points to.</summary>
    static void ProcessMarker()
    {
        Node marker = playerSlider_1.gameObject;
        if (toSlide != null)
        {
            Vector3 goal = toSlide.gameObject.Position;
            Vector3 way = goal - marker.Position;
            float step = Time.Delta;
            marker.Position = way.Length() <= step ? goal : marker.Position + way / way.Length() * step;
            if (Vector3.Distance(marker.Position, goal) < 0.001f)
                toSlide = null;
            return;
        }

        (float h, float v) = (Turn, Tilt);
        Element here = getClosestElement(playerSlider_1, thidBoxPuzzleFace_List)!;
        if (isAtStart(here) && !here.animating)
            play(here);
        int index = Array.IndexOf(grid, here);
        (int row, int column) = (index / GridColumns, index % GridColumns);
        // Each test that finds a face overrules those before it, so a tip of the head wins over a turn.
        if (h < -TurnThreshold && Cell(row, column - 1) is { } left)
            toSlide = left;
        if (h > TurnThreshold && Cell(row, column + 1) is { } right)
            toSlide = right;
        if (v < -TurnThreshold && Cell(row + 1, column) is { } below)
            toSlide = below;
        if (v > TurnThreshold && Cell(row - 1, column) is { } above)
            toSlide = above;
        if (thidBoxPuzzleFace_List.All(face => !isAtStart(face)))
            play(thirdBox, animationClip: 1, delay: 1);
    }
}
