namespace Velmoria.Gameplay.Tests;

/// <summary>Plays a cage of plain boxes under the real controller, through the input queue.</summary>
public abstract class CageTest : ServiceTest
{
    readonly Dictionary<string, Timeline> timelines = [];
    Node cage = null!;

    protected static Game Controller => Game.instance;

    /// <summary>Those that the game tried to report, signed in or not.</summary>
    protected IEnumerable<string> Achievements =>
        Logged.Where(entry => entry.Line.StartsWith("Trying to save")).Select(entry => entry.Line.Split(' ')[^1]);

    /// <summary>Builds a scene, and runs it under a script until its creature has arrived and the intro is over.</summary>
    protected void Load(
        Action build,
        Action init,
        Action<InteractionEvent> processEvent,
        int slot = 0,
        bool waitForIntro = true
    )
    {
        Game.levelDelegates[0] = new(init, processEvent);
        Game.currentSelectedLevel = slot;
        Scenes.Register("Birds/Owl/Owl", () => _ = new Node("Owl"));
        Scenes.Register("Fixture", () => BuildScene(build));
        Scenes.Load("Fixture");
        Wait(waitForIntro ? 7.6f : 0.1f);
    }

    /// <summary>The node at a path below the cage, made if need be, at a world position and with a cube to press.</summary>
    protected Node Part(string path, Vector3? at = null, float size = 0)
    {
        Node node = cage;
        foreach (string name in path.Split('/'))
            node = node.Find(name) ?? new Node(name, node).Add(new LevelObjectId { id = cage.Subtree().Count }).Node;
        node.Position = at ?? node.Position;
        if (size > 0)
            node.Add(new BoxCollider(Vector3.Zero, new(size)));
        return node;
    }

    /// <summary>Gives a node a clip of one second for each move, one after the other.</summary>
    protected void Slides(Node node, params Vector3[] moves) => Slides(node, seconds: 1, moves);

    /// <summary>Gives a node a clip of so many seconds for each move.</summary>
    protected void Slides(Node node, float seconds, params Vector3[] moves)
    {
        List<Frame> frames = [new(node.LocalPosition, node.LocalRotation, node.LocalScale, 0)];
        foreach (Vector3 move in moves)
            frames.Add(frames[^1] with { position = frames[^1].position + move, timestamp = frames.Count * seconds });
        float[] ends = [.. frames.Skip(1).Select(frame => frame.timestamp)];
        timelines[node.Name] = new()
        {
            frames = [.. frames],
            splits = ends,
            duration = moves.Length * seconds,
        };
    }

    /// <summary>Gives a node one clip that makes a single move in the given time.</summary>
    protected void Slides(Node node, Vector3 move, float seconds)
    {
        Frame start = new(node.LocalPosition, node.LocalRotation, node.LocalScale, 0);
        timelines[node.Name] = new()
        {
            frames = [start, start with { position = start.position + move, timestamp = seconds }],
            splits = [seconds],
            duration = seconds,
        };
    }

    protected static Vector2 PixelOf(Element element, Vector3 offset = default) =>
        Controller.ToScreen(element.gameObject.Position + offset);

    protected static void Press(Vector2 at)
    {
        InputQueue.Press(at);
        // A drag takes its grip in the step after the press.
        Step(2);
    }

    protected static void MoveTo(Vector2 to, int steps = 10)
    {
        Vector2 from = Input.Pointer;
        for (int i = 1; i <= steps; i++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
    }

    protected static void Release()
    {
        InputQueue.Release(Input.Pointer);
        Step(3);
    }

    protected static void Drag(Vector2 from, params Vector2[] through)
    {
        Press(from);
        foreach (Vector2 corner in through)
            MoveTo(corner);
        Release();
    }

    protected static void Tap(Element element) => Drag(PixelOf(element));

    /// <summary>Presses an element off its centre and circles it counter-clockwise.</summary>
    protected static void Circle(Element element, float degrees)
    {
        Vector2 At(float angle) =>
            PixelOf(element) + 20 * new Vector2(float.Cos(angle * Scalar.Radians), float.Sin(angle * Scalar.Radians));
        Drag(At(0), [.. Enumerable.Range(1, 8).Select(i => At(degrees * i / 8))]);
    }

    protected static Vector2 SlotOf(Element item) =>
        Controller.inventorySlots[Array.IndexOf(LevelBase.inventory, item)].ScreenCenter;

    protected static void Drop(Element item, Element on) => Drag(SlotOf(item), PixelOf(on));

    /// <summary>Draws a spell's figure across the middle of the screen, and waits for its name to flash.</summary>
    protected static void Cast(GestureType spell)
    {
        Vector2[] corners = [.. SpellFigures.Of(spell).Select(corner => Screen.Size / 2 + corner * Screen.Width)];
        Drag(corners[0], corners[1..]);
        Wait(2);
    }

    protected static void PressBack()
    {
        InputQueue.KeyDown(Key.Back);
        InputQueue.KeyUp(Key.Back);
        Step(2);
    }

    void BuildScene(Action build)
    {
        cage = new Node("Cage_1").Add(new LevelContainer { levelId = 1 }).Node;
        build();
        Game game = BareScene.Build(cage);
        game.inventoryItems = [.. cage.Subtree().Where(node => node.Name.StartsWith("item"))];
        game.cageAnimation = AnimationSystem.ToBytes(
            new() { names = [.. timelines.Keys], timelines = [.. timelines.Values] }
        );
    }
}
