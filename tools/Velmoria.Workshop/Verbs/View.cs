/*
 * Loads the named scenes together on a freshly reset stage, lets them run, and saves one picture
 * for each pair of --from and --at. It uses the scenes' own camera and key light where there are
 * any and adds its own otherwise. The screen is sized before anything loads, because AddCamera
 * works out its field of view from it.
 */
using Velmoria.Content;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>Photographs scenes, loaded together, from wherever their artist wants to look.</summary>
static class View
{
    public const string Usage =
        "view SCENE... --out FILE [--size WxH] [--from x,y,z --at x,y,z]... [--seconds N] [--quality 0|1|2]";

    /// <summary>Enough for a scene that was asked for in the background to arrive.</summary>
    const int StepsToArrive = 6;
    const float HorizontalView = 40;

    public static void Run(Arguments arguments)
    {
        string file = arguments.Value("--out") ?? throw new UsageException("--out is missing.");
        (int width, int height) = arguments.Size() ?? (720, 960);
        (List<Vector3> from, List<Vector3> at) = (arguments.Points("--from"), arguments.Points("--at"));
        float seconds = arguments.Number<float>("--seconds") ?? 0;
        int? quality = arguments.Number<int>("--quality");
        List<string> scenes = arguments.Rest();
        // The two lists are paired by position, so unequal counts would leave a view without its
        // target.
        if (scenes.Count == 0 || from.Count != at.Count)
            throw new UsageException("Name a scene, and give each --from its --at.");

        Stage.Reset(seed: 1);
        Stage.Strict = true;
        Screen.Resize(width, height);
        GameContent.Install();
        foreach ((int index, string scene) in scenes.Index())
        {
            // The first scene is loaded plainly and the rest are added to it, each getting its
            // steps to arrive before the next.
            _ = index == 0 ? Scenes.Load(PathOf(scene)) : Scenes.LoadAdditive(PathOf(scene));
            Step(StepsToArrive);
        }
        Step((int)(seconds * Time.StepsPerSecond));
        // Comes before AddCamera, which builds its post-processing for the preset in force at that
        // time.
        Quality.Select(quality ?? Quality.Preset);
        Node camera = (Scenes.FindAll<Camera>().FirstOrDefault() ?? AddCamera()).Node;
        if (!Scenes.FindAll<Light>().Exists(light => light.Kind == LightKind.Key))
            AddLights();

        using var photographer = new Photographer();
        // Without any --from the loop still runs once and keeps the camera where it stands.
        for (int i = 0; i < Math.Max(1, from.Count); i++)
        {
            if (i < from.Count)
                (camera.Position, camera.Rotation) = (from[i], Quaternion.Look(at[i] - from[i]));
            // Two views with --out a.png give a-1.png and a-2.png; a single view keeps the name as
            // given.
            string path = from.Count > 1 ? $"{Path.ChangeExtension(file, null)}-{i + 1}.png" : file;
            photographer.Save(path);
            Console.WriteLine($"{scenes[0]} ok photo={path}");
        }
    }

    /// <summary>
    /// Takes a full path or its end after a slash, so "Level1" does not match a path ending in
    /// "/Level1000"; the first match wins.
    /// </summary>
    static string PathOf(string scene) =>
        Scenes.Registered.FirstOrDefault(path => path == scene || path.EndsWith($"/{scene}"))
        ?? throw new UsageException($"There is no scene \"{scene}\", only: {string.Join(' ', Scenes.Registered)}");

    static void Step(int steps)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    /// <summary>Where the orbit starts.</summary>
    public static Camera AddCamera()
    {
        var node = new Node("Camera") { Position = new(0, 1.3f, 1.75f), Rotation = Quaternion.Euler(15, 180, 0) };
        node.Add(new PostProcessLayer());
        node.Add(PostProcessVolume.For(Quality.Preset));
        // Keeps the horizontal view at 40 degrees whatever the shape of the screen. At 720x960 it
        // is tan 20° × 960 / 720, about 0.485, which gives a vertical field of about 51.8 degrees.
        float halfHeight = MathF.Tan(HorizontalView / 2 * Scalar.Radians) * Screen.Height / Screen.Width;
        return node.Add(new Camera { FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.Degrees });
    }

    static void AddLights()
    {
        Add(LightKind.Key, shiningAlong: new(-0.56f, -0.52f, -0.65f), new(2.25f, 1.84f, 1.36f));
        Add(LightKind.Rim, shiningAlong: new(0.74f, -0.36f, 0.57f), new(0.38f, 0.72f, 1.35f));

        static void Add(LightKind kind, Vector3 shiningAlong, Color color) =>
            new Node($"{kind}") { Rotation = Quaternion.Look(shiningAlong) }.Add(
                new Light { Kind = kind, Color = color }
            );
    }
}
