using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase23;

namespace Velmoria.Gameplay.Tests;

/// <summary>The green dragon's torch cage on plain boxes: the lever, six lights, the turning panel of six buttons, a torch.</summary>
public sealed class TorchCageTests : CageTest
{
    /// <summary>The lights flash for 1.5 s each, and the panel then turns in for a second.</summary>
    const float Lights = 6 * 1.5f + 1.5f;

    public TorchCageTests()
    {
        Load(Build, Level23.init, Level23.processEvent, slot: 22);
        Game.cameraRestrictions.move = new() { direction = DirectionRestriction.Nowhere };
    }

    void Build()
    {
        Dictionary<string, string> paths = Paths.ToDictionary(path => path.Split('/')[^1].Split('#')[0]);
        Node At(string name, float x, float y, float size = 0) => Part(paths[name], new(x, 0.8f + y, 0.3f), size);
        foreach (string path in Paths)
            Part(path);
        for (int i = 0; i < 5; i++)
            Part($"inventorySlot.00{i}", size: 0.1f);
        Slides(At("leverHintCircles", -0.25f, 0.3f), new Vector3(0, -0.15f, 0));
        At("leverHintCirclesClick", -0.25f, 0.3f, size: 0.05f);
        for (int k = 1; k <= 6; k++)
            Slides(At($"lightHint_{k}", 0.3f - 0.1f * k, 0.2f), Vector3.Zero);
        Slides(At("rotateButtons", 0, 0), Vector3.Zero);
        for (int k = 1; k <= 6; k++)
        {
            Slides(At($"buttonsSmall_{k}", 0.3f - 0.1f * k, 0), new Vector3(0, 0, -0.01f));
            At($"buttonsSmallClick_{k}", 0.3f - 0.1f * k, 0, size: 0.05f);
        }
        Slides(At("torch2", 0, -0.15f), new Vector3(0, 0.02f, 0), new Vector3(0, 0.02f, 0));
        At("torch2Cast", 0, -0.15f, size: 0.06f);
    }

    static void PullTheLever()
    {
        Drag(PixelOf(leverHintCircles), PixelOf(leverHintCircles, new(0, -0.15f, 0)));
        Wait(Lights);
    }

    static void PressInOrder()
    {
        foreach (int number in Level23.LightOrder)
        {
            Tap(buttonsSmallClick_List[number - 1]);
            Wait(1.2f);
        }
    }

    [Fact]
    public void AWrongPressSendsEverythingBackAndTheNextRightOrderStillBringsTheTorchOut()
    {
        PullTheLever();
        Assert.True(isAtEnd(rotateButtons));
        // A quick hand: button 6, wrong, sends the others back while they are still on their way in, and the first
        // of the order, 5, is sent back where it stands. Neither may count as a press.
        foreach (int number in (int[])[6, 4, 3, 2, 1])
            Tap(buttonsSmallClick_List[number - 1]);
        Wait(2.5f);
        Assert.True(isAtStart(rotateButtons) && isAtStart(leverHintCircles) && leverHintCircles.usable);

        PullTheLever();
        PressInOrder();
        // The torch sets off half a second after the last button is in.
        Wait(2);
        Assert.True(isAtEnd(torch2));
        Assert.All(buttonsSmall_List, button => Assert.True(isAtEnd(button)));
    }

    [Fact]
    public void ATorchLitBeforeItComesOutLeavesTheHintsOnItsButtons()
    {
        Drop(itemWand, on: torch2Cast);
        Cast(GestureType.Fire);
        Assert.False(torch2Cast.usable);
        Assert.Equal(0, Game.currentPuzzle);

        PullTheLever();
        PressInOrder();
        Assert.Equal(1, Game.currentPuzzle);
    }
}
