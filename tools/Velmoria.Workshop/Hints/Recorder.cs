/*
 * Plays a level's solution once and turns what happens into a zip package of hint recordings, one
 * entry for each stage. Bake ties a Play, its Hand and a Recorder together. After a game step
 * Stepped calls Watch, which samples the Hand into the stages still running. Save then writes them
 * all at once.
 */
using System.IO.Compression;

namespace Velmoria.Workshop;

/// <summary>Watches the Hand go straight to the key, and cuts what it sees into a recording for each hint stage.</summary>
public sealed class Recorder
{
    /// <summary>A stage runs on for so many seconds to show what it opened, unless the Hand moves on sooner.</summary>
    const float Afterglow = 2;

    readonly Hand hand;
    /// <summary>
    /// Holds the open stages only: an entry is the game time at which the stage ends, and removing
    /// it closes the stage.
    /// </summary>
    readonly Dictionary<int, float> runningUntil = [];
    bool wasDown,
        finished;

    Recorder(Hand hand) => this.hand = hand;

    public SortedDictionary<int, Recording> Stages { get; } = [];

    /// <summary>Records a level into its package, under <see cref="Platform.StreamingAssetsFolder"/>.</summary>
    public static Recorder Bake(Solution solution)
    {
        using Play play = new();
        Recorder recorder = new(new(play) { GoesStraight = true, StopsAtTheFinale = true });
        solution.Load();
        solution.Arrive(recorder.hand);
        int levelId = WalkthroughSystem.levelContainer!.levelId;
        // Hooked up after Arrive, so the loading and the intro stay out of the recordings.
        play.Stepped += recorder.Watch;
        solution.Play(recorder.hand);
        recorder.Save(levelId);
        return recorder;
    }

    void Watch()
    {
        if (Time.Step % (Time.StepsPerSecond / WalkthroughSystem.SAMPLES_PER_SECOND) != 0)
            return;
        bool pressed = hand.IsDown && !wasDown;
        wasDown = hand.IsDown;
        // Stays true once set, so the finale neither opens a stage nor prolongs one.
        finished |= LevelBase.levelCompleted;
        if (!finished)
        {
            if (!Stages.ContainsKey(Game.currentPuzzle))
                Stages[Game.currentPuzzle] = new();
            // Pushed forward at each sample while the stage is current: one last current at 10 s
            // runs to the first sample at or after 12 s.
            runningUntil[Game.currentPuzzle] = Time.Now + Afterglow;
        }
        foreach ((int stage, float until) in runningUntil.ToList())
        {
            Stages[stage].Sample(hand);
            // A new press closes only stages that are no longer current, and after the sample of
            // that press is taken.
            if (Time.Now < until && !(pressed && stage != Game.currentPuzzle))
                continue;
            Stages[stage].End();
            runningUntil.Remove(stage);
        }
    }

    void Save(int levelId)
    {
        string path = WalkthroughSystem.PackagePath(levelId),
            unfinished = $"{path}.part";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (ZipArchive package = new(File.Create(unfinished), ZipArchiveMode.Create))
        {
            foreach ((int stage, Recording recording) in Stages)
            {
                using Stream entry = package
                    .CreateEntry(WalkthroughSystem.RecordingName(levelId, LevelBase.questNames[stage]))
                    .Open();
                entry.Write(RecordingWriter.Write(recording.Finish()));
            }
        }
        // The block above has closed the archive, which completes it, so a run that fails earlier
        // leaves the old package in place.
        File.Move(unfinished, path, overwrite: true);
    }
}
