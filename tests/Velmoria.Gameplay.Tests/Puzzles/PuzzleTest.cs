namespace Velmoria.Gameplay.Tests;

/// <summary>Plays one puzzle on rows of boxes.</summary>
public abstract class PuzzleTest : CageTest
{
    /// <summary>What the level does on every event.</summary>
    protected Action Process { get; set; } = () => { };

    /// <summary>Lays out rows of those lengths. Each box has a clip of one second in which it stays where it is.</summary>
    protected Element[][] Rows(params int[] lengths)
    {
        Element[][] rows = [];
        Load(Build, Init, ProcessEvent);
        // As in a close-up, a drag must not also turn the camera.
        Game.cameraRestrictions.move = new() { direction = DirectionRestriction.Nowhere };
        return rows;

        void Build()
        {
            foreach ((int row, int length) in lengths.Index())
                for (int i = 0; i < length; i++)
                    Slides(Part($"box{row}_{i}", new(0.3f - 0.07f * i, 1.1f - 0.15f * row, 0), 0.06f), Vector3.Zero);
        }

        void Init()
        {
            LevelBase.initBase();
            rows =
            [
                .. lengths.Select((length, row) => Enumerable.Range(0, length).Select(i => Register(row, i)).ToArray()),
            ];
        }

        void ProcessEvent(InteractionEvent type)
        {
            LevelBase.currentEventType = type;
            Process();
        }
    }

    /// <summary>Takes the colliders off boxes that only mark a place.</summary>
    protected static Element[] Markers(Element[] row)
    {
        foreach (Element element in row)
            element.gameObject.Get<Collider>()!.Destroy();
        return row;
    }

    protected static Element[,] Grid(Element[] row)
    {
        int side = (int)Math.Sqrt(row.Length);
        var grid = new Element[side, side];
        foreach ((int i, Element element) in row.Index())
            grid[i / side, i % side] = element;
        return grid;
    }

    protected static void TapEach(float pause, params Element[] elements)
    {
        foreach (Element element in elements)
        {
            Tap(element);
            Wait(pause);
        }
    }

    /// <summary>The index of the place on which each piece lies, or -1.</summary>
    protected static int[] Arrangement(Element[] pieces, Element[] places) =>
        [
            .. pieces.Select(piece =>
                Array.FindIndex(
                    places,
                    place => Vector3.Distance(place.gameObject.Position, piece.gameObject.Position) < 1e-3f
                )
            ),
        ];

    static Element Register(int row, int i)
    {
        Element element = LevelBase.registerElement($"box{row}_{i}")!;
        element.timelineIndex = AnimationSystem.timelineIndexForName(Game.levelAnimationShared, element.localName);
        return element;
    }
}
