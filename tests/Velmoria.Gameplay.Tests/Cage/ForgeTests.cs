using static Velmoria.Gameplay.LevelBase21;

namespace Velmoria.Gameplay.Tests;

/// <summary>The forge cage's eye case, on a bare copy of its element table with clips of a second.</summary>
public sealed class ForgeTests : CageTest
{
    const int Slot = 20;

    void LoadEyeCase()
    {
        Load(
            () =>
            {
                Dictionary<string, string> paths = Paths.ToDictionary(path => path.Split('/')[^1].Split('#')[0]);
                Node At(string name, float x, float y, float size = 0.05f) =>
                    Part(paths[name], new(x, 0.8f + y, 0.3f), size);
                foreach (string path in Paths)
                    Part(path);
                for (int i = 0; i < 10; i++)
                    Part($"inventorySlot.00{i}", size: 0.1f);
                Part(paths["eyeZoom"], new(0, 0.8f, 0), size: 0.5f);
                Part(paths["camEye"], new(0, 0.8f, 1)).Rotation = Quaternion.Euler(0, 180, 0);
                Slides(At("eyeBox", 0, 0, size: 0), Vector3.Zero);
                At("placeSquareEye", 0.15f, 0.15f);
                Slides(At("eyeSquarePlaced", 0.15f, 0.15f, size: 0), Vector3.Zero);
                At("placeCrossClick", -0.15f, -0.15f);
                Slides(At("crossPlaced", -0.15f, -0.15f, size: 0), Vector3.Zero);
                // A slow carriage, to be caught on its way.
                Slides(At("crossPlace", -0.15f, -0.15f, size: 0), seconds: 4, Vector3.Zero);
                Slides(At("smasher", 0.05f, 0, size: 0), Vector3.Zero);
                At("castForceZoom", 0.05f, -0.05f, size: 0.08f);
            },
            Level21.init,
            Level21.processEvent,
            Slot
        );
        Tap(eyeZoom);
        Wait(3);
        LevelBase.takeItem(null, itemSquare_1, playSound: false);
        LevelBase.takeItem(null, itemCross, playSound: false);
        Drop(itemSquare_1, on: placeSquareEye);
        Wait(3);
    }

    static void CastForce()
    {
        Drop(LevelFrame.Wand, on: castForceZoom);
        Wait(0.5f);
        Vector2[] corners = [.. SpellFigures.Of(GestureType.Force).Select(c => Screen.Size / 2 + c * Screen.Width)];
        Drag(corners[0], corners[1..]);
        // The spell takes once its name has shown.
        Wait(1.2f);
    }

    /// <summary>
    /// Force cast while the holder still carries the cross brings the smasher down on nothing: the spell's sign must
    /// stay for another cast, which, with the cross under the smasher, forges the spring.
    /// </summary>
    [Fact]
    public void ForceBeforeTheCrossHasArrivedLeavesTheSignForAnotherCast()
    {
        // Finished before, so that the spell's screen stays shut.
        PlayerSave.current.levelsFinished[Slot] = 1;
        LoadEyeCase();
        Assert.True(LevelBase.isAtEnd(eyeBox));

        Drop(itemCross, on: placeCrossClick);
        CastForce();
        Assert.True(
            smasher.animating && !LevelBase.isAtEnd(crossPlace),
            $"{smasher.animating} {smasher.current} {crossPlace.current} {crossPlaced.current} {LevelBase.wandElement?.localName} {Controller.newSpellScreenActive}"
        );
        Wait(5);
        Assert.True(LevelBase.isAtEnd(crossPlace) && LevelBase.isAtStart(smasher));
        Assert.Equal((1f, true, false), (castForceHint.current, crossPlaced.visible, springMade.visible));

        CastForce();
        Wait(4);
        Assert.Equal((0f, false, true), (castForceHint.current, crossPlaced.visible, springMade.usable));
    }
}
