using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase25;

namespace Velmoria.Gameplay.Tests;

/// <summary>The green dragon's ring cage on plain boxes: its forge, and the spells of its big box.</summary>
public sealed class RingCageTests : CageTest
{
    public RingCageTests()
    {
        // Finished before, so that no spell's screen opens.
        PlayerSave.current.levelsFinished[24] = 1;
        Load(Build, Level25.init, Level25.processEvent, slot: 24);
    }

    void Build()
    {
        Dictionary<string, string> paths = Paths.ToDictionary(path => path.Split('/')[^1].Split('#')[0]);
        Node At(string name, float x, float y, float size = 0.05f) => Part(paths[name], new(x, 0.8f + y, 0.3f), size);
        foreach (string path in Paths)
            Part(path);
        for (int i = 0; i < 7; i++)
            Part($"inventorySlot.00{i}", size: 0.1f);
        Slides(At("keyLiqPlaced", 0, 0, size: 0), Vector3.Zero);
        Slides(At("keyDoors_1", -0.1f, 0, size: 0), Vector3.Zero);
        Slides(At("keyDoors_2", 0.1f, 0, size: 0), Vector3.Zero);
        Slides(At("metalPlace", 0, 0.1f, size: 0), Vector3.Zero);
        // The holder's two clips: it carries the mould, then swings with Force.
        Slides(At("keyHolder", 0, -0.1f, size: 0), Vector3.Zero, Vector3.Zero);
        Slides(At("dissolveKey", 0, -0.1f, size: 0), Vector3.Zero);
        At("placeKeyLiq", 0, 0);
        At("placeMetal", 0, 0.1f);
        At("castFireDissolve", 0.15f, 0.1f);
        At("castForce", 0.15f, -0.1f);
        At("keyFreezeCast", -0.15f, -0.1f);
        At("castFreeze", -0.2f, 0.25f);
        At("castRevealZoom", 0.2f, 0.25f);
        Slides(At("eglaShow", 0.2f, 0.25f, size: 0), Vector3.Zero);
        for (int k = 1; k <= 4; k++)
            Slides(At($"buttonsSquare_{k}", -0.15f + 0.1f * (k - 1), -0.2f), Vector3.Zero);
        foreach (string part in (string[])["likoviRotators_1", "likoviRotators_2", "likoviRotators_3", "cubeIce"])
            Slides(At(part, 0, -0.3f, size: 0), Vector3.Zero);
        foreach (string part in (string[])["likoviRotatorsGlow_1", "likoviRotatorsGlow_2", "squareDoor", "hintCube"])
            Slides(At(part, 0, -0.3f, size: 0), Vector3.Zero);
        At("iceCubesCast", -0.2f, -0.1f);
        At("squarePickup", 0.2f, -0.1f);
    }

    static void CastOn(Element target, GestureType spell)
    {
        Drop(LevelFrame.Wand, on: target);
        Wait(0.5f);
        Cast(spell);
    }

    /// <summary>
    /// The holder is given its swing the moment it has carried the mould in; Freeze must wait for that swing to have
    /// been set off by Force and to have ended, or the key would harden before it is made.
    /// </summary>
    [Fact]
    public void FreezeWaitsForTheKeyThatForceSwingsOut()
    {
        takeItem(null, itemKeyLiq, playSound: false);
        takeItem(null, itemMetal, playSound: false);
        Drop(itemKeyLiq, on: placeKeyLiq);
        Wait(3);
        Drop(itemMetal, on: placeMetal);
        Wait(1);
        CastOn(castFireDissolve, GestureType.Fire);
        Wait(6);
        Assert.True(isClip(keyHolder, 1) && castForce.usable);
        Assert.False(keyFreezeCast.usable);

        CastOn(castForce, GestureType.Force);
        Wait(2);
        Assert.True(keyFreezeCast.usable && LevelBase25.Key.visible && !LevelBase25.Key.usable);
        CastOn(keyFreezeCast, GestureType.Freeze);
        Wait(2);
        Assert.True(LevelBase25.Key.usable);
    }

    /// <summary>Before the dragon has turned the gear out, and the box has turned its sign out, their spells take nothing.</summary>
    [Theory]
    [InlineData(nameof(castFreeze), GestureType.Freeze)]
    [InlineData(nameof(castRevealZoom), GestureType.Reveal)]
    public void TheBigBoxSpellsWaitForItsMechanisms(string target, GestureType spell)
    {
        CastOn(FindElement(target)!, spell);
        Wait(2);
        Assert.Equal((1f, 0f, true), (icegear.current, eglaShow.current, eglaHint.visible));
    }

    /// <summary>The paths as the rings stand, each point with where it leads, in the order they are searched.</summary>
    [Theory]
    [InlineData(0, 0, 0, "01:05 02:06 03: 04:08 05:09,01 06:02 07:10 08:11,04 09:05 10:07 11:08")]
    [InlineData(1, 2, 0, "01: 02:08 03:05 04:06 05:11,03 06:04 07: 08:10,02 09: 10:08 11:05")]
    [InlineData(3, 1, 0, "01:06 02: 03:08 04:05 05:10,04 06:01 07:09 08:03 09:07 10:05 11:")]
    public void TheRingsJoinWhereTheirOpeningsMeet(int inner, int middle, int outer, string expected)
    {
        static string Number(Element point) => (Array.IndexOf(empLabPath_List, point) + 1).ToString("00");
        string seen = string.Join(
            " ",
            Level25
                .RingNetwork(inner, middle, outer)
                .Select(link => $"{Number(link.Key)}:{string.Join(",", link.Value.Select(Number))}")
        );
        Assert.Equal(expected, seen);
    }

    static int[] Shapes => [.. likoviRotators_List.Select(rotator => getHotspot(rotator))];

    /// <summary>
    /// The third rotator turns with the second until ice holds it: from 2, 0, 3 a quarter back on the second brings
    /// 2, 3, 2, and with the third frozen a second one brings all three to 2, which opens the square's door.
    /// </summary>
    [Fact]
    public void TheThirdShapeTurnsWithTheSecondUntilItIsFrozen()
    {
        Assert.Equal([2, 0, 3], Shapes);
        Tap(buttonsSquare_4);
        Wait(1.5f);
        Tap(buttonsSquare_1);
        Wait(2.5f);
        Assert.Equal([2, 3, 2], Shapes);

        CastOn(iceCubesCast, GestureType.Freeze);
        Wait(1);
        Tap(buttonsSquare_1);
        Wait(4);
        Assert.Equal([2, 2, 2], Shapes);
        Assert.True(squarePickup.usable);
    }
}
