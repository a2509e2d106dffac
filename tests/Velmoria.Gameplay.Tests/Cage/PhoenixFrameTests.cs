/*
 * Tests the phoenix frame through Level78, which has one close-up that teaches a spell and one
 * gem. LoadFrame builds the cage in slot 10, and the same slot indexes the save data that the
 * tests set beforehand or read afterwards. A finished count of zero makes a first play, in which
 * the spell is announced.
 */
using static Velmoria.Gameplay.LevelBase78;

namespace Velmoria.Gameplay.Tests;

public sealed class PhoenixFrameTests : CageTest
{
    const int Slot = 10;

    void LoadFrame()
    {
        Load(
            () =>
            {
                Dictionary<string, string> paths = Paths.ToDictionary(path => path.Split('/')[^1].Split('#')[0]);
                foreach (string path in Paths)
                    Part(path);
                for (int i = 0; i < 2; i++)
                    Part($"inventorySlot.00{i}", size: 0.1f);
                Part(paths["lookZoom"], new(0, 0.8f, 0), size: 0.4f);
                Part(paths["camLook"], new(0, 0.8f, 1)).Rotation = Quaternion.Euler(0, 180, 0);
                Part(paths["gem1"], new(0.1f, 0.9f, 0.3f), size: 0.04f);
                Part(paths["gem1Placed"], new(0.1f, 1.3f, -0.3f));
            },
            Level78.init,
            Level78.processEvent,
            Slot
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheSpellIsAnnouncedOnceTheCameraHasSettledAndOnlyInTheFirstPlay(bool finished, int announced)
    {
        // Set before loading, so that the level starts as a first or a later play.
        PlayerSave.current.levelsFinished[Slot] = (byte)(finished ? 1 : 0);
        LoadFrame();
        int shown = 0;
        // The close-up is visited twice: a first play must count 1 and not 2, a finished level 0.
        for (int visit = 0; visit < 2; visit++)
        {
            Tap(lookZoom);
            // The camera is still on its way here, too early for the announcement.
            Wait(0.2f);
            Assert.False(Controller.newSpellScreenActive);
            Wait(3);
            if (Controller.newSpellScreenActive)
            {
                shown++;
                Controller.dismissNewSpellScreen();
                Wait(1);
            }
            PressBack();
            Wait(2);
        }
        Assert.Equal(announced, shown);
    }

    [Fact]
    public void AGemWithoutAClickAreaOfItsOwnIsTakenWhereItLies()
    {
        LoadFrame();
        Tap(gem1);
        Wait(3);
        // Gems of all levels lie in one array, GemsPerLevel to a slot, so this is the slot's first
        // gem.
        Assert.Equal(1, PlayerSave.current.gemsCollected[Slot * PlayerSave.GemsPerLevel]);
    }
}
