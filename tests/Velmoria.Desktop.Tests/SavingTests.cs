/*
 * Runs a separate saver program on a temporary folder and checks what is left of the progress file
 * when a save is cut short. One test kills the saver again and again at random moments and
 * compares what the next one loads with the last save confirmed. The other mounts a small disk
 * over the folder, fills it and expects the old file to stay. SmallDisk does the mounting through
 * system commands, and MountsADisk tries that beforehand to decide whether the test can run.
 */
using System.Diagnostics;
using Velmoria.Gameplay;

namespace Velmoria.Desktop.Tests;

/// <summary>The progress file of a game that is killed while it saves, or that finds the disk full.</summary>
public sealed class SavingTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmoria-");

    string SaveFile => Path.Join(data.FullName, PlayerSave.SAVE_FILE_NAME);

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void KilledAtAnyMomentItKeepsTheLastSaveOrTheOneItWasMaking()
    {
        // A fixed seed gives the same series of waits in each run.
        var dice = new Random(11);
        long confirmed = 0;
        int killedInADraft = 0;
        for (int kill = 0; kill < 200; kill++)
        {
            using Child saver = Saver(saves: int.MaxValue);
            string loaded = saver.NextLine();
            // A kill can fall after a save has reached its place but before it was confirmed, so
            // one more than confirmed is right too. Nothing may lie beside the file, even if the
            // last kill left a draft.
            Assert.True(
                loaded == $"loaded {confirmed} whole, 0 beside it"
                    || loaded == $"loaded {confirmed + 1} whole, 0 beside it",
                $"After kill {kill}, the last save confirmed being {confirmed}: {loaded}"
            );
            // Anywhere up to the twentieth save or so: the first takes 20 ms, the others one. A save is mostly the
            // waits for the disk, after the draft and after the rename.
            double moment = dice.NextDouble() * 40;
            // Spins instead of sleeping, as a sleep is too coarse for moments a fraction of a
            // millisecond apart.
            for (var wait = Stopwatch.StartNew(); wait.Elapsed.TotalMilliseconds < moment; ) { }
            saver.Kill();
            string[] said = saver.Finish().Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The number in the last line said, as 7 in "flushed 7". If the saver was killed
            // before it said more, what it loaded is the last save known.
            confirmed = said.Length > 0 ? long.Parse(said[^1].Split(' ')[1]) : long.Parse(loaded.Split(' ')[1]);
            killedInADraft += Directory.GetFiles(data.FullName, "*.tmp").Length;
        }
        // Without enough kills in the middle of a draft, the test would pass without having tried
        // the dangerous moment.
        Assert.True(killedInADraft >= 10, $"Only {killedInADraft} kills came while a draft was open.");
    }

    [MountsADisk]
    public void OnAFullDiskTheOldFileStaysAndTheFailureIsSaid()
    {
        using SmallDisk disk = SmallDisk.Mount(data.FullName, out string why) ?? throw new IOException(why);
        // A first save while there is room provides the old file that must survive.
        using (Child first = Saver(saves: 1))
            Assert.Equal("loaded 0 whole, 0 beside it\nflushed 1", first.Finish().Output);
        byte[] old = File.ReadAllBytes(SaveFile);
        disk.Fill();

        using Child second = Saver(saves: 1);
        (int code, string output, string errors) = second.Finish();
        // The saver still counts its second save and ends with 0; only the warning tells of the
        // failure.
        Assert.Equal((0, "loaded 1 whole, 0 beside it\nflushed 2"), (code, output));
        Assert.Contains($"Warning: Progress could not be saved to {SaveFile}: No space left on device", errors);
        Assert.Equal(old, File.ReadAllBytes(SaveFile));
        Assert.Empty(Directory.GetFiles(data.FullName, "*.tmp"));
    }

    Child Saver(int saves) => Child.Dotnet("Velmoria.Saver", [data.FullName, $"{saves}"]);

    /// <summary>Skipped where a small disk can't be mounted, as without root.</summary>
    sealed class MountsADiskAttribute : FactAttribute
    {
        public MountsADiskAttribute()
        {
            DirectoryInfo probe = Directory.CreateTempSubdirectory("velmoria-");
            // The trial disk is unmounted at the end of this using, before the folder beneath it
            // is deleted.
            using (SmallDisk? disk = SmallDisk.Mount(probe.FullName, out string why))
                if (disk == null)
                    Skip = $"A small disk can't be mounted here to be filled: {why}";
            probe.Delete();
        }
    }

    /// <summary>A disk of a quarter of a megabyte, in memory, mounted over a folder.</summary>
    sealed class SmallDisk : IDisposable
    {
        readonly string folder;

        SmallDisk(string folder) => this.folder = folder;

        /// <summary>
        /// Gives null when the disk can't be mounted, with the reason in why: another system, a
        /// failed mount command or one that can't be started.
        /// </summary>
        public static SmallDisk? Mount(string folder, out string why)
        {
            why = "the disk in memory is Linux's";
            if (!OperatingSystem.IsLinux())
                return null;
            try
            {
                (int code, _, string errors) = Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder);
                why = errors.Split('\n')[0];
                return code == 0 ? new(folder) : null;
            }
            catch (System.ComponentModel.Win32Exception missing)
            {
                why = missing.Message;
                return null;
            }
        }

        /// <summary>Writes a file until not a byte more fits.</summary>
        public void Fill()
        {
            // A buffer size of 0 sends each write straight to the file, so the full disk is met in
            // Write and not later, when the stream closes.
            using var filler = new FileStream(
                Path.Join(folder, "filler"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                0
            );
            Assert.Throws<IOException>(Fill);

            void Fill()
            {
                while (true)
                    filler.Write(new byte[4096]);
            }
        }

        /// <summary>
        /// The folder can't be deleted while a disk is mounted on it, so a failed unmount fails the
        /// test here.
        /// </summary>
        public void Dispose() => Assert.Equal(0, Run("umount", folder).Code);

        static (int Code, string Output, string Errors) Run(params string[] line)
        {
            using var command = new Child(line[0], line[1..]);
            return command.Finish();
        }
    }
}
