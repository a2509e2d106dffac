using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>Five game minutes of nonsense, after which the scene must still start and solve as if nothing had happened.</summary>
public sealed class Monkey(Play play)
{
    const float Seconds = 300;

    static readonly Key[] faceKeys =
    [
        .. Enum.GetValues<FaceMove>().Select(SimulatedFace.KeyOf),
        SimulatedFace.Hide,
        SimulatedFace.Centre,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.LeftShift,
    ];

    readonly Dice dice = play.Dice;
    readonly HashSet<Key> holding = [];

    /// <summary>Only where a face is followed does it pull faces, so that elsewhere its nonsense stays as it was.</summary>
    static bool FollowsAFace =>
        Platform.Ar switch
        {
            SimulatedFace face => face.IsRunning,
            SimulatedRoom room => room.Face.IsRunning,
            _ => false,
        };

    public static string Run(string scene, Job job)
    {
        using Play play = job.NewPlay();
        Solution solution = Solution.For(scene);
        Monkey monkey = new(play);
        int acts = 0;
        solution.Load();
        monkey.Wait(30);
        for (float leftAt = Time.Now; Time.Now < Seconds; acts++)
        {
            monkey.Act();
            if (acts % 10 == 0 && Inspection.PosesAreNumbers().FirstOrDefault() is { } fault)
                throw new Failure(fault);
            // Having found the way out, it plays there for a little and is then sent back.
            if (Scenes.All.Any(loaded => loaded.Name == scene))
                leftAt = Time.Now;
            else if (Time.Now - leftAt > 5)
            {
                solution.Load();
                monkey.Wait(30);
            }
        }
        monkey.StopPullingFaces();
        PlayerSave.clearAllProgress();
        return $"acts={acts} {solution.Run(new(play))}";
    }

    void Act()
    {
        if (FollowsAFace)
            PullAFace();
        switch (dice.Index(20))
        {
            case 0:
                InputQueue.Pinch();
                break;
            case 1:
                InputQueue.KeyDown(Key.Back);
                InputQueue.KeyUp(Key.Back);
                break;
            case < 5:
                Stroke(AnyControl(), steps: 0);
                break;
            case < 11:
                Stroke(AnyPart(), steps: 0);
                break;
            case < 17:
                Stroke(AnyPart(), dice.Index(40));
                break;
            default:
                Stroke(Anywhere(), dice.Index(40));
                break;
        }
        Wait(4 + dice.Index(30));
    }

    /// <summary>Presses a key of the face, or lets go of one that it holds.</summary>
    void PullAFace()
    {
        Key key = faceKeys[dice.Index(faceKeys.Length)];
        if (holding.Remove(key))
            InputQueue.KeyUp(key);
        else if (holding.Add(key))
            InputQueue.KeyDown(key);
    }

    void StopPullingFaces()
    {
        foreach (Key key in holding)
            InputQueue.KeyUp(key);
        holding.Clear();
        Wait(1);
    }

    /// <summary>A press, perhaps a wandering drag toward another part, and a release or now and then a lost focus.</summary>
    void Stroke(Vector2 at, int steps)
    {
        InputQueue.Press(at);
        Vector2 goal = dice.Index(2) == 0 ? AnyPart() : Anywhere();
        for (int left = steps; left > 0; left--)
        {
            at += (goal - at) / left + dice.InDisc() * MathF.Min(left - 1, 12);
            InputQueue.Move(at);
            play.Step();
        }
        if (dice.Index(15) == 0)
            InputQueue.Cancel();
        else
            InputQueue.Release(at);
    }

    Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    Vector2 AnyControl() => PickFrom(Scenes.FindAll<Control>().Select(control => control.Widget.ScreenCenter));

    Vector2 AnyPart()
    {
        if (Camera.Main is not { } camera)
            return Anywhere();
        IEnumerable<Vector3> pixels = Scenes
            .FindAll<Collider>()
            .Select(collider => camera.ToPixel(collider.Node.ToWorld(collider.LocalBounds.Center)));
        return PickFrom(pixels.Where(pixel => pixel.Z > 0).Select(pixel => pixel.XY * Screen.Size / camera.PixelSize));
    }

    Vector2 PickFrom(IEnumerable<Vector2> pixels) =>
        pixels.Where(Hand.IsOnScreen).ToList() is { Count: > 0 } shown ? dice.Pick(shown) : Anywhere();

    void Wait(int steps)
    {
        for (int i = 0; i < steps; i++)
            play.Step();
    }
}
