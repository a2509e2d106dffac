/*
 * Bakes a scene's hints into a temporary folder and plays the solution again against them.
 * WithHints prepares the recordings and the hand, for both Run and ShowFirst. In Run the hand's
 * pauses call Watch, which compares the clone with the recorded end poses, and the cage with the
 * State taken before the hint. Failures are thrown at the first difference, so a returned line of
 * figures means that every stage has passed.
 */
using System.Diagnostics;

namespace Velmoria.Workshop;

/// <summary>
/// Records a level's hints, then plays it again and at each stage watches the hint as a player would:
/// the clone must end as the Hand left the cage, and the real cage must be as it was.
/// </summary>
public static class HintCheck
{
    public static string Run(string scene, Job job)
    {
        Solution solution = Solution.For(scene);
        HashSet<int> watched = [];
        double slowest = 0;
        WithHints(
            solution,
            job,
            (hand, stages) =>
            {
                hand.Pausing += () =>
                {
                    // Add is false for a stage already seen, so later pauses in it pass straight
                    // on. A stage without a recording throws at the lookup.
                    if (watched.Add(Game.currentPuzzle))
                        slowest = Math.Max(slowest, Watch(hand, stages[Game.currentPuzzle]));
                };
                solution.Play(hand);
                // Comparing counts is enough, because the lookup above lets no unrecorded stage
                // through; a shortfall means that the hand never paused in some recorded stage.
                Failure.Unless(
                    watched.Count == stages.Count,
                    $"the Hand has nothing to do in stage {stages.Keys.Except(watched).FirstOrDefault()}"
                );
            }
        );
        return $"hints={watched.Count} open_ms={slowest:0}";
    }

    /// <summary>Plays the first hint as far as the finger moving a part.</summary>
    public static void ShowFirst(Solution solution, Job job, Action<string> photograph) =>
        WithHints(
            solution,
            job,
            (hand, stages) =>
            {
                Open(hand);
                // Without a first move, half the hint will do: 12 seconds give a moment of 6, and
                // the wait gives up after 7.
                float moment = stages[0].FirstMove ?? stages[0].Seconds / 2;
                hand.WaitUntil(() => Time.Now - WalkthroughSystem.preview >= moment, "the hint to play", moment + 1);
                photograph("hint");
            }
        );

    /// <summary>
    /// The folder must be set before baking, so that the packages go to the temporary one. The play
    /// is disposed on leaving the try block, before the folder is deleted, and the deletion happens
    /// even when a check fails.
    /// </summary>
    static void WithHints(Solution solution, Job job, Action<Hand, SortedDictionary<int, Recording>> act)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoria-hints-");
        Platform.StreamingAssetsFolder = folder.FullName;
        try
        {
            SortedDictionary<int, Recording> stages = Recorder.Bake(solution).Stages;
            using Play play = job.NewPlay();
            Hand hand = new(play) { GoesStraight = true };
            solution.Load();
            solution.Arrive(hand);
            act(hand, stages);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns the milliseconds that the click on the play button took.</summary>
    static double Open(Hand hand)
    {
        hand.Click("Hint");
        hand.Wait(0.5f);
        // Started only after the hint's screen has had its half second, so that the figure holds
        // the second click and not the first.
        long start = Stopwatch.GetTimestamp();
        hand.Click("Play");
        Failure.Unless(WalkthroughSystem.isPlaying(), $"the hint of stage {Game.currentPuzzle} does not play");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Watch(Hand hand, Recording recording)
    {
        hand.WaitForRest();
        string[] earlier = State();
        hand.Wait(0.2f);
        // Some parts never rest; all others must be found as they were left.
        string[] before = [.. State().Intersect(earlier)];
        double milliseconds = Open(hand);
        hand.WaitUntil(
            () => Time.Now - WalkthroughSystem.preview > recording.Seconds + 0.1f,
            "the hint to end",
            recording.Seconds + 1
        );
        // Pairs by position, so the playback objects and the end poses must come in the same
        // order; Zip stops at the shorter of the two.
        foreach ((LevelObjectId twin, var end) in WalkthroughSystem.playbackObjects.Zip(recording.EndPoses))
        {
            // No pose means that the part was gone at the end, so its twin must be inactive.
            // Otherwise it must be active, within 0.001 units of the place and within one degree
            // of the rotation.
            bool same = end is var (position, rotation)
                ? twin.Node.ActiveInHierarchy
                    && Vector3.Distance(twin.Node.Position, position) < 1e-3f
                    && Quaternion.Angle(twin.Node.Rotation, rotation) < 1
                : !twin.Node.ActiveInHierarchy;
            Failure.Unless(
                same,
                $"the hint of stage {Game.currentPuzzle} ends with {twin.Node.Name} not as the Hand left it"
            );
        }
        hand.Click("Back");
        hand.WaitForRest();
        Failure.Unless(!WalkthroughSystem.isPlaying() && Game.instance.cage.Active, "going back did not end the hint");
        // Finds lines from before that are now missing, so a changed part is reported by its old
        // line. Lines that are merely new are not looked at.
        string? changed = before.Except(State()).FirstOrDefault();
        Failure.Unless(
            changed == null,
            $"before the hint of stage {Game.currentPuzzle} it was so, and now it isn't: {changed}"
        );
        return milliseconds;
    }

    /// <summary>
    /// Lines of text compare by value, which lets Watch use Intersect and Except on them. An item
    /// counts as shown only if its icon is active and hangs under its own slot; an empty slot gives
    /// False.
    /// </summary>
    static string[] State() =>
        [
            .. LevelBase
                .Registered.ToArray()
                .Select(part =>
                    $"{part.localName} at {part.current} in clip {part.animationClip}, visible {part.visible}, usable {part.usable}"
                ),
            .. LevelBase.inventory.Select(
                (item, slot) =>
                    $"slot {slot} holds {item?.localName}, shown {item != null && Game.items2d[item.itemId].Node is { Active: true } icon && icon.Parent == Game.instance.inventorySlots[slot].Node}"
            ),
        ];
}
