using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The ember-keeper's cage. Three turning cases hang on the bars, each with a maze of flip tiles on one side; the
/// plinth holds the lock, three sockets whose diamonds burn the boards off its clues, and the gems and the note.
/// </summary>
public sealed partial class Cage5() : PhoenixCage(5, LevelBase5.Paths, body)
{
    static readonly PhoenixBody body = new() { Swell = 0.022f };

    /// <summary>The diamonds, 4 to 6: each socket bears its own diamond's colour and cut.</summary>
    static readonly (Finish Stone, uint Enamel, int Sides)[] diamonds =
    [
        (Finish.Ruby, 0xc8202a, 3),
        (Finish.Sapphire, 0x2a5ad8, 4),
        (Finish.Emerald, 0x1a9a48, 6),
    ];

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        DiamondSocket(Face(1), 0);
        Face(2).GemBehindSlider(2, "gem2Slider", "gem2SliderClick");
        DiamondSocket(Face(3), 1);
        CombinationLock(Face(4));
        DiamondSocket(Face(5), 2);
        LeverGem(Face(6));
        Face(7).FreeGem(1);

        StarCase(Bay(1, 0.83f));
        DiamondCase(Bay(3, 0.83f));
        KeyCase(Bay(5, 0.83f));

        Item("itemStar", StarModel);
        for (int d = 0; d < 3; d++)
            Item($"itemGem{d + 4}", DiamondModel(d));
        Spare("gem2Door", "Cylinder");
    }

    /// <summary>A diamond with a corner up, as its socket's cut has: set in, it turns by a whole corner.</summary>
    static Shape DiamondModel(int d) => Shape.Gem(diamonds[d].Sides, 0.02f).In(diamonds[d].Stone).Pressable();

    static Outline DiamondCut(int d, float radius) => Outline.Polygon(diamonds[d].Sides, radius);

    /// <summary>The star that box 1 frees and box 3 takes: four long points and four short.</summary>
    static Shape StarModel { get; } =
        Shape.Slab(Outline.Star(4, 0.03f, 0.008f), 0.005f, bevel: 0.0015f).In(Finish.Handle)
        + Shape.Slab(Outline.Star(4, 0.017f, 0.005f).Turned(45), 0.004f, bevel: 0.001f).In(Finish.Brass)
        + Shape.Stud(0.007f).At(z: 0.005f).In(Finish.Ruby);

    /// <summary>The walls of a maze of the script, one to a cell in reading order.</summary>
    static bool[] Walls(int maze) => [.. Level5.Mazes[maze].SelectMany(row => row).Select(cell => cell == '#')];

    static int Start(int maze) => string.Concat(Level5.Mazes[maze]).IndexOf('S');

    /// <summary>Maze n of a box, its board above its cross of buttons.</summary>
    void Maze(Panel plate, int box, int maze)
    {
        // The places of the third box have two digits throughout; those of the others, from the second row on.
        string[] places =
        [
            .. Enumerable.Range(1, 49).Select(k => $"empP{box}Squares_{(box == 3 || k > 7 ? $"{k:D2}" : $"{k}")}"),
        ];
        plate
            .At(0, 0.045f)
            .MazeBoard(
                places,
                Numbered($"p{box}Square_", 49, digits: 2),
                Walls(maze),
                $"puzzle{box}Mover",
                Start(maze),
                Numbered($"p{box}Button_", 4),
                buttonsBelow: 0.135f,
                pitch: 0.023f
            );
    }
}
