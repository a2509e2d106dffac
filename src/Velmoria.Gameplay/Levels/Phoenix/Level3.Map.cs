using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// Two rings of slots cross at three shared slots; a quarter turn of a ring's dial moves its squares on by one. With
// the five blue squares in the second ring's own slots, the map case opens. Laid and sorted, the map takes Reveal
// and shows four shapes; their buttons, pressed in that order, open the lever's door.
public partial class Level3
{
    /// <summary>The map's four places, in order, want pieces 1, 2, 4 and 3.</summary>
    public static readonly IReadOnlyList<int> MapStart = [2, 0, 3, 1],
        MapSolution = [0, 1, 3, 2];

    /// <summary>The order in which the shape buttons open the door, as indexes of <see cref="ShapeButtons"/>.</summary>
    public static readonly IReadOnlyList<int> ShapeOrder = [0, 7, 4, 1];

    static SwapPuzzle mapSwap = null!;
    static RotatingColorPuzzle rotatingColorPuzzle = null!;
    static Element[] mapPiecePlacedList = [];
    static readonly List<int> pressedShapeButtons = [];

    /// <summary>The two rings of slots, each in the order that its dial moves the squares on.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> RingSlots =
    [
        [
            "RotatingColorEmpty_11",
            "RotatingColorEmpty_12",
            "RotatingColorEmpty_13",
            "RotatingColorEmpty_10",
            "MidColorEmpty_3",
            "MidColorEmpty_2",
            "MidColorEmpty_1",
            "RotatingColorEmpty_09",
        ],
        [
            "MidColorEmpty_1",
            "MidColorEmpty_2",
            "MidColorEmpty_3",
            "RotatingColorEmpty_05",
            "RotatingColorEmpty_03",
            "RotatingColorEmpty_02",
            "RotatingColorEmpty_01",
            "RotatingColorEmpty_04",
        ],
    ];

    /// <summary>The thirteen squares in the order the rings know them.</summary>
    static readonly string[] squareNames =
    [
        "RotatingColorButton_11",
        "RotatingColorButton_12",
        "RotatingColorButton_01",
        "RotatingColorButton_07",
        "RotatingColorButton_06",
        "RotatingColorButton_08",
        "RotatingColorButton_04",
        "RotatingColorButton_05",
        "RotatingColorButton_09",
        "RotatingColorButton_03",
        "RotatingColorButton_10",
        "RotatingColorButton_02",
        "RotatingColorButton_13",
    ];

    /// <summary>The five blue squares, which must fill the second ring's own five slots; the other eight are gold.</summary>
    public static readonly IReadOnlySet<string> BlueSquareNames = new HashSet<string>
    {
        "RotatingColorButton_12",
        "RotatingColorButton_01",
        "RotatingColorButton_08",
        "RotatingColorButton_03",
        "RotatingColorButton_10",
    };

    public static Element[][] ColorRings => [.. RingSlots.Select(ring => ring.Select(LevelFrame.Part).ToArray())];

    /// <summary>A red and a blue button for each of the pyramid, cube, ball and pentagram.</summary>
    public static Element[] ShapeButtons =>
        [
            PyramidButtonBlue,
            cubeButtonRed,
            CubeButtonBlue,
            PyramidButtonRed,
            BallButtonRed,
            BallButtonBlue,
            PentaButtonRed,
            PentaButtonBlue,
        ];

    static void InitMap()
    {
        mapPiecePlacedList = [mapPiece1Placed, mapPiece2Placed, mapPiece3Placed];
        mapSwap = new(
            [mapPiece1Placed, mapPiece2Placed, mapPiece3Placed, mapPiece4Placed],
            empMap_List,
            MapStart,
            [MapSolution],
            0.015f,
            0.03f,
            0.25f,
            Vector3.Up
        );
        rotatingColorPuzzle = new(
            [p1Rotator, p2Rotator],
            ColorRings,
            [.. squareNames.Select(LevelFrame.Part)],
            [
                .. squareNames.Select(name =>
                    BlueSquareNames.Contains(name) ? ColorSquareColor.Blue : ColorSquareColor.Gold
                ),
            ],
            [
                [.. Enumerable.Repeat(ColorSquareColor.Gold, 8)],
                [.. Enumerable.Repeat(ColorSquareColor.Gold, 3), .. Enumerable.Repeat(ColorSquareColor.Blue, 5)],
            ],
            moveSpeed: 0.5f
        );
        SetUpDials([p1Rotator, p2Rotator], [p1RotatorClick, p2RotatorClick], 6);
        pressedShapeButtons.Clear();
        Hide(mapReveal, hint, hint2, hint3, hint4, mapPiece1Placed, mapPiece2Placed, mapPiece3Placed);
        Lock(mapPlace, LeveritemPickup);
        rotatingColorPuzzle.enable();
    }

    static void processColorPuzzle()
    {
        if (colorPuzzleSolved)
            return;
        rotatingColorPuzzle.process();
        if (!rotatingColorPuzzle.solved)
            return;
        play(boxTop4);
        colorPuzzleSolved = true;
    }

    static void processMap()
    {
        if (colorPuzzleSolved && hasEnded(boxTop4))
            PlayAll(doorList);
        if (hasEnded(door1))
            Unlock(mapPlace);
        for (int k = 0; k < itemMapPieceList.Length; k++)
            if (checkItemPlaced(itemMapPieceList[k], mapPlace))
                Show(mapPiecePlacedList[k]);
        if (Array.TrueForAll(mapPiecePlacedList, static piece => piece.visible))
        {
            Lock(mapPlace);
            mapSwap.enable();
        }
        mapSwap.process();
        if (mapSwap.solved && mapReveal.usable)
        {
            Show(mapReveal);
            play(magicHint, animationSpeed: 5);
        }
        updateWandTarget(itemWand, mapReveal);
        if (!checkSpell(mapReveal, GestureType.Reveal))
            return;
        clearWandTarget();
        play(magicHint, animationSpeed: 5, targetHotspot: 0);
        Hide(mapReveal);
        Lock(mapReveal);
        Show(hint, hint2, hint3, hint4);
        ReleaseShapeButtons();
    }

    static void ReleaseShapeButtons()
    {
        foreach (Element button in ShapeButtons)
            play(button, targetHotspot: 0);
        pressedShapeButtons.Clear();
    }

    static void processShapeButtons()
    {
        if (!shapeButtonsSolved)
        {
            Element[] buttons = ShapeButtons;
            for (int i = 0; i < buttons.Length && !shapeButtonsSolved; i++)
                PressShapeButton(buttons, i);
        }
        if (!shapeButtonsSolved || shapeLeverPickedUp)
            return;
        if (!LeveritemPickup.usable && isAtEnd(leverDoor, 0.5f))
            Unlock(LeveritemPickup);
        shapeLeverPickedUp = checkTakeItem(LeveritemPickup, itemLever);
    }

    /// <summary>A button that is down can't be pressed again; the blue pyramid begins a new attempt.</summary>
    static void PressShapeButton(Element[] buttons, int i)
    {
        Element button = buttons[i];
        if (pressed(button) && isAtStart(button))
        {
            if (i == 0)
                ReleaseShapeButtons();
            play(button);
        }
        if (!hasEnded(button) || !isAtEnd(button))
            return;
        pressedShapeButtons.Add(i);
        if (pressedShapeButtons.Count < ShapeOrder.Count)
            return;
        if (pressedShapeButtons.SequenceEqual(ShapeOrder))
        {
            play(leverDoor);
            shapeButtonsSolved = true;
        }
        else
            ReleaseShapeButtons();
        pressedShapeButtons.Clear();
    }
}
