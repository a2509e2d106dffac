using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase1005;

namespace Velmoria.Workshop;

public sealed class Level1005Solution : CageSolution
{
    /// <summary>The runs of the marker, as the grid's corridors lie: each turn of the head holds until the marker stops.</summary>
    public static readonly IReadOnlyList<(int Across, int Up)> GridRuns =
    [
        (0, -1),
        (1, 0),
        (0, 1),
        (0, -1),
        (-1, 0),
        (0, 1),
    ];

    protected override void Solve(Hand hand)
    {
        hand.Visit(zoomCorner);
        hand.Read(cornerHint);
        hand.Hold(FaceMove.Puff);
        hand.WaitUntil(() => woodGlowCageFrame.current >= 0.5f, "the puffed face's frame to fill");
        hand.Play.Mark("puffing");
        hand.WaitUntil(() => !LevelBase.isAtStart(moonDoor), "the moon's door to open");
        hand.Release(FaceMove.Puff);
        hand.WaitForRest();
        hand.Take(crowMoonPlace);

        UpToTheGrid(hand);
        Grid(hand);
        hand.Read("browsHint");
        hand.HoldUntil(FaceMove.Brows, () => !LevelBase.isAtStart(thirdBoxDoors), "the doors under the brows to open");
        hand.WaitForRest();
        hand.Take(crowLegsPickup);

        hand.Visit(secondBoxZoom);
        hand.Read(crowOutline);
        hand.Use(itemHead, on: placePieces);
        hand.Use(itemLegs, on: placePieces);
        hand.Use(itemMoonPiece, on: placePieces);
        hand.WaitForRest();
        hand.Play.Mark("crow-whole");
        hand.Take(keySolved);
        hand.OpenTheCage();
    }

    /// <summary>Opens the first box, and sets its button in the case on the bars, which turns to the grid.</summary>
    public static void UpToTheGrid(Hand hand)
    {
        hand.Visit(firstBoxZoom);
        hand.Read(gremHintBlinkL);
        hand.Read(gremHintBlinkR);
        for (int i = 0; i < rotatorBox_List.Length; i++)
            WinkSlider(hand, i);
        hand.Play.Mark("boxes-turned");
        FaceGlows(hand);
        Mirror(hand);
        hand.Read(openMouthHintGlowFrame);
        hand.HoldUntil(FaceMove.Jaw, () => LevelBase.isClip(doorDown, 1), "the mouth's door to open");
        hand.WaitForRest();
        hand.Take(crowHeadPickup, buttonPickup);

        hand.Visit(thirdBoxZoom);
        hand.Use(itemButton, on: placeButton);
        hand.WaitForRest();
    }

    /// <summary>Winks the needle into the window marked on its box, and leaves it there until the box turns.</summary>
    public static void WinkSlider(Hand hand, int box)
    {
        Element handle = rotatorBoxHandle_List[box];
        hand.WaitUntil(() => box == 0 || LevelBase.isClip(handle, 1) && !handle.animating, "the needle to come out");
        hand.Read($"winkUp_{box + 1}");
        (float from, float to) = Level1005.SliderWindows[box];
        float goal = Math.Min((from + to) / 2, 0.97f);
        FaceMove wink = Level1005.SliderToLeft[box] ? FaceMove.LeftWink : FaceMove.RightWink;
        hand.Hold(wink);
        hand.WaitUntil(() => handle.current >= from - 0.1f, "the needle to near its window");
        hand.Play.Mark($"needle-{box + 1}");
        hand.WaitUntil(() => handle.current >= goal, "the needle to reach its window");
        hand.Release(wink);
        hand.WaitUntil(() => !LevelBase.isAtStart(rotatorBox_List[box]), "the box to turn", seconds: 3);
        hand.WaitForRest();
    }

    /// <summary>The turned boxes show a puff, and then an open mouth; each fills their glows.</summary>
    static void FaceGlows(Hand hand)
    {
        hand.Read(gremPuffHint_1);
        hand.Hold(FaceMove.Puff);
        hand.WaitUntil(() => rotatorBoxGlow_1.current >= 0.5f, "the puffed faces' frames to fill");
        hand.Play.Mark("boxes-puffing");
        hand.WaitUntil(() => !LevelBase.isAtStart(gremPuffHint_1), "the puffed faces to fade");
        hand.Release(FaceMove.Puff);
        hand.WaitUntil(() => LevelBase.isAtEnd(gremOpenMouthHint_1), "the open mouths to show");
        hand.Read(gremOpenMouthHint_1);
        hand.HoldUntil(FaceMove.Jaw, () => !LevelBase.isAtStart(firstBox), "the latch to turn");
        hand.WaitForRest();
        hand.Play.Mark("mirror");
    }

    /// <summary>Turns the head until the mirror's arrow meets the mark towards the sphere, and waits for it to fill.</summary>
    static void Mirror(Hand hand)
    {
        hand.Read(gremlinLeftRightRotation);
        hand.TurnHead(0.6f, 0);
        float slack = Level1005.MirrorSlack * 0.6f;
        hand.WaitUntil(
            () => mirrorControl_1.current >= 1 - slack || mirrorControl_1.current <= slack,
            "the mirror to face the sphere"
        );
        hand.CentreHead();
        hand.WaitUntil(() => LevelBase.isAtEnd(mirrowSpehreOne_2), "the sphere to fill");
        hand.WaitForRest();
    }

    /// <summary>Steers the marker along each corridor of the grid to its end, which lights every face, as its map shows.</summary>
    static void Grid(Hand hand)
    {
        hand.Read(gridHint);
        foreach (string turn in new[] { "TurnLeft", "TurnRight", "TurnUp", "TurnDown" })
            hand.Read($"grid{turn}");
        Steer(hand, GridRuns);
        hand.Wait(0.4f);
        hand.Play.Mark("grid-lit");
        hand.WaitUntil(() => LevelBase.isAtEnd(thirdBox) && LevelBase.isClip(thirdBox, 1), "the grid to turn away");
        hand.WaitForRest();
    }

    /// <summary>From the first face, holds the head each way until the marker stops at the end of its corridor.</summary>
    public static void Steer(Hand hand, IEnumerable<(int Across, int Up)> runs)
    {
        (int Row, int Column) at = (0, 0);
        foreach ((int across, int up) in runs)
        {
            while (Cell(at.Row - up, at.Column + across) != null)
                at = (at.Row - up, at.Column + across);
            Element end = Cell(at.Row, at.Column)!;
            hand.TurnHead(0.6f * across, 0.6f * up);
            hand.WaitUntil(() => LevelBase.IsOn(playerSlider_1, end), "the marker to reach the end of its run");
            hand.CentreHead();
        }
    }

    static Element? Cell(int row, int column) =>
        row is >= 0 and < Level1005.GridRows && column is >= 0 and < Level1005.GridColumns
            ? Level1005.GridCells[row * Level1005.GridColumns + column] is > 0 and var number
                ? thidBoxPuzzleFace_List[number - 1]
                : null
            : null;
}
