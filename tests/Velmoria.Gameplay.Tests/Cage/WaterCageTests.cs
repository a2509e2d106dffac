/*
 * Plays the water cage on boxes laid out by LoadCage, which both tests call first and which ends
 * zoomed in on the furnace. One test plays noughts and crosses to any result through PlayOneGame,
 * then checks that the board empties and takes a new mark. The other skips that game by opening
 * the key door directly, melts two ice cubes with a drawn fire spell and watches the pool. State
 * is read from the level's static elements, so the cage must be loaded before any helper looks at
 * them.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase22;

namespace Velmoria.Gameplay.Tests;

/// <summary>The green dragon's water cage on plain boxes: its noughts and crosses, and the forge with a slow pool.</summary>
public sealed class WaterCageTests : CageTest
{
    const int Slot = 21;
    /// <summary>
    /// Long enough that melting both cubes, with a wait of 4 s after each, is over well before the
    /// pool is full.
    /// </summary>
    const float PoolSeconds = 40;

    void LoadCage()
    {
        Load(
            () =>
            {
                // Keys are the last path segment up to any '#'. ToDictionary throws on a repeated
                // key, so these short names must be unique among the paths.
                Dictionary<string, string> paths = Paths.ToDictionary(path => path.Split('/')[^1].Split('#')[0]);
                Node At(string name, float x, float y, float size = 0.04f) =>
                    Part(paths[name], new(x, 0.8f + y, 0.3f), size);
                var mesh = new Mesh(() => new([], []));
                foreach (string path in Paths)
                    Part(path);
                foreach (string slot in (string[])["000", "001", "002", "004"])
                    Part($"inventorySlot.{slot}", size: 0.1f);
                Part(paths["furnaceZoom"], new(0, 0.8f, 0), size: 0.5f);
                foreach (string camera in (string[])["camFurnace", "camFurnaceBottom"])
                    Part(paths[camera], new(0, 0.8f, 1)).Rotation = Quaternion.Euler(0, 180, 0);
                // Cells run row by row from k = 0 at (-0.1, 0.1); k = 5 gives (0.1, 0). Element
                // names count from 1, so that cell is number 6.
                for (int k = 0; k < 9; k++)
                {
                    (float x, float y) = (0.1f * (k % 3 - 1), 0.1f * (1 - k / 3));
                    At($"ticTacClick_{k + 1}", x, y, size: 0.08f);
                    Slides(At($"ticTacX_{k + 1}", x, y, size: 0), new Vector3(0, 0, 0.01f));
                    Slides(At($"ticTacO_{k + 1}", x, y, size: 0), new Vector3(0, 0, 0.01f));
                }
                Slides(At("keyDoor_1", 0.25f, 0, size: 0), Vector3.Up);
                At("cubePlaceCastZoom", 0, -0.22f, size: 0.08f);
                Slides(At("ice1Placed", 0, -0.22f, size: 0), new Vector3(0, -0.01f, 0));
                Slides(At("water", 0, -0.3f, size: 0), new Vector3(0, 0.1f, 0), PoolSeconds);
                // Each eye part gets a renderer with four mesh and material entries, every entry
                // with a material of its own.
                foreach (string eyes in (string[])["mainCage1", "mainCage2"])
                    Part(paths[eyes])
                        .Add(Enumerable.Range(0, 4).Aggregate(new MeshRenderer(), (r, _) => r.With(mesh, new())));
                foreach (string gold in (string[])["glowingRounder", "glowSelect1_1", "glowSelect1_2"])
                    Part(paths[gold]).Add(new MeshRenderer().With(mesh, new()));
                foreach (string gold in (string[])["glowSelectButtons2_1", "glowSelectButtons2_2"])
                    Part(paths[gold]).Add(new MeshRenderer().With(mesh, new()));
                for (int k = 1; k <= 8; k++)
                    Part(paths[$"singleGlowers_{k}"]).Add(new MeshRenderer().With(mesh, new()));
            },
            Level22.init,
            Level22.processEvent,
            Slot
        );
        Tap(furnaceZoom);
        Wait(3);
    }

    /// <summary>
    /// A mark that has left its start already makes the cell taken, even before it lands.
    /// </summary>
    static bool IsEmpty(int k) => isAtStart(ticTacX_List[k]) && isAtStart(ticTacO_List[k]);

    /// <summary>
    /// A full board counts marks that are still moving, but a line needs its three marks of one
    /// kind at their ends. The lines number cells from 1, hence the minus one.
    /// </summary>
    static bool IsOver() =>
        Enumerable.Range(0, 9).All(k => !IsEmpty(k))
        || Level22.TicTacToeLines.Any(line =>
            new[] { ticTacX_List, ticTacO_List }.Any(marks => line.All(cell => isAtEnd(marks[cell - 1])))
        );

    /// <summary>Plays the first empty cell each turn until a game ends, however it ends; looks as each mark lands.</summary>
    static void PlayOneGame()
    {
        while (true)
        {
            // First would throw on a full board, but IsOver has ended the loop by then.
            Tap(ticTacClick_List[Enumerable.Range(0, 9).First(IsEmpty)]);
            // One tap brings up to two marks, the player's and the reply. Either can end the game,
            // so the board is checked after each.
            for (int mark = 0; mark < 2; mark++)
            {
                Wait(1.1f);
                if (IsOver())
                    return;
            }
        }
    }

    [Fact]
    public void AFinishedGameClearsTheBoardAndTheNextOneCanBePlayed()
    {
        LoadCage();
        PlayOneGame();
        Wait(3);
        Assert.True(Enumerable.Range(0, 9).All(IsEmpty));
        Tap(ticTacClick_5);
        Wait(1.5f);
        Assert.True(isAtEnd(ticTacX_5));
    }

    /// <summary>The second cube melts while the pool is still rising from the first: the pool must go on to the top.</summary>
    [Fact]
    public void ASecondCubeMeltedWhileThePoolStillRisesFillsIt()
    {
        LoadCage();
        // Sets the door to its open end at once, so this test doesn't depend on how a game of
        // noughts and crosses goes.
        keyDoor_1.current = 1;
        takeItem(icePickup1, itemIce1);
        takeItem(icePickup2, itemIce2);
        foreach (Element cube in (Element[])[itemIce1, itemIce2])
        {
            Drop(cube, on: cubePlaceCastZoom);
            Drop(LevelFrame.Wand, on: cubePlaceCastZoom);
            // Both axes are scaled by the screen's width, which keeps the figure's proportions on
            // a screen that isn't square.
            Vector2[] corners = [.. SpellFigures.Of(GestureType.Fire).Select(c => Screen.Size / 2 + c * Screen.Width)];
            Drag(corners[0], corners[1..]);
            Wait(4);
        }
        Assert.True(mainCage2.current > 0, "both cubes should have melted");
        // A quarter of the 40 s rise is 10 s, so the pool was still far from the top when the
        // second cube melted.
        Assert.True(water.current < 0.25f);
        // Longer than the whole rise, so the pool has time to fill wherever it stood.
        Wait(PoolSeconds + 1);
        Assert.True(isAtEnd(water));
        Assert.True(LevelBase22.Key.usable);
    }
}
