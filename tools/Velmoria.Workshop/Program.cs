/*
 * Reads the verb and sends the rest of the command line to the code that runs it. The journey and
 * view verbs take their own arguments and leave early; the others share a Job and go through
 * Runner. With several scenes Runner starts this program again for each, so the choices below are
 * made once more in that process. The exit code is 0 for success, 1 for a failed scene and 2 for
 * wrong usage.
 */
using Velmoria.Desktop;
using Velmoria.Workshop;

const string Usage = $"""
    Usage: ./workshop VERB SCENE...|all [--seed N] [--size WxH] [--language NAME] [--room]

      solve              the Hand plays the scene to its end, without a window
      inspect            checks the scene against the rules of cage making
      photos --out DIR   photographs along the solution, and a contact sheet
      monkey             five game minutes of random input, then solves the scene
      bake [--out DIR]   records the hints that are missing or stale
      hints              records the hints afresh and watches each in the game
      bench              step, draw, load and memory figures
      open [--as-player] opens the scene in the window, on a throw-away progress file;
                         as a player sees it, without the debug panel, with --as-player
      journey [--data-dir DIR] [--part 1|2|--review] [--out DIR]
                         the Hand plays the whole game as one player on one progress file: it
                         quits halfway, starts again, and at the end a new game must show it all;
                         --data-dir keeps the file, a part plays one half on it, --review looks
                         at it, and --out takes photographs along the way
      {View.Usage}
    """;

try
{
    // Must come before the Job is made, which refuses a command line that names no scene.
    if (args is ["journey", ..])
        return Journey.Run(new(args[1..]));
    if (args is ["view", ..])
    {
        View.Run(new(args[1..]));
        return 0;
    }
    // An empty command line gives null here and ends in the usage error, so args[0] exists from
    // here on.
    Func<string, Job, string> verb = args.FirstOrDefault() switch
    {
        "solve" => Solve.Run,
        "inspect" => Inspect.Run,
        "photos" => Photos.Run,
        "monkey" => Monkey.Run,
        "bake" => Bake.Run,
        "bench" => Bench.Run,
        "hints" => HintCheck.Run,
        "open" => Open.Run,
        _ => throw new UsageException("Name a verb."),
    };
    Job job = new(args[1..]);
    // Drops known scenes that have no hints, such as the creatures when all is given. An unknown
    // name stays in the list and is not silently passed over.
    if (args[0] is "bake" or "hints")
        job.Scenes.RemoveAll(scene =>
            Solution.All.Any(known => known.Scene == scene && known is not CageSolution { HasHints: true })
        );
    // If every scene is fresh the list is empty, and Runner reports success without running
    // anything.
    if (args[0] is "bake")
        job.Scenes.RemoveAll(scene => Bake.IsFresh(scene, job));
    return Runner.Run(args[0], verb, job) ? 0 : 1;
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message}\n{Usage}");
    return 2;
}
