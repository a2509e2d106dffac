/*
 * Pins down the save file byte by byte and checks that no progress is lost to old, newer, cut or
 * damaged files or to failed writes. Most tests put a file in place with StartFrom, which restarts
 * the game so that it is loaded, and compare the result of Flushed with NewFile, the default
 * record plus named changes. A file that cannot be read in full is copied to a .kept file before
 * it is overwritten.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class ProgressFileTests : ServiceTest
{
    const int FileSize = 5630;

    /// <summary>A change to a new record, and the bytes that it puts at an offset of the file.</summary>
    static readonly (Action<PlayerSave> Change, int Offset, byte[] Bytes)[] layout =
    [
        (save => save.musicEnabled = false, 4, [0]),
        (save => save.soundEnabled = false, 5, [0]),
        (save => save.qualityLevel = GraphicsQualityLevel.High, 6, [2, 0]),
        (save => save.playTime = 1.5, 8, [0, 0, 0, 0, 0, 0, 0xF8, 0x3F]),
        (save => save.levelsFinished[899] = 2, 16 + 899, [2]),
        (_ => PlayerSave.saveFaceLevel(1001), 16 + 801, [1]),
        (save => save.tutorialFinished = true, 916, [1]),
        (save => save.tutorialFinishedAR = true, 917, [1]),
        (save => save.secretFinished = true, 918, [1]),
        (save => save.gemsCollected[2699] = 1, 919 + 2699, [1]),
        (save => save.notesCollected[0] = 1, 3619, [1]),
        (save => save.useGameServices = GameServicesState.GoolgePlayDeclinedToLogin, 4519, [2, 0, 0, 0]),
        (save => save.hapticFeedback = false, 4523, [0]),
        (save => save.reservedBytes[99] = 200, 4524 + 99, [200]),
        (save => save.reservedFlag1 = true, 4624, [1]),
        (save => save.reservedFlag2 = true, 4625, [1]),
        (save => save.reservedFlag3 = true, 4626, [1]),
        (save => save.gameMode = GameMode.AR, 4627, [2]),
        (save => save.secretNotesCollected[29] = 1, 4628 + 29, [1]),
        (save => save.secretIngredientsCollected[99] = 1, 5528 + 99, [1]),
        (save => save.tutorialFinishedFD = true, 5628, [1]),
        (save => save.playSuitcaseParticles = true, 5629, [1]),
    ];

    string FilePath => Path.Join(Folder, "Velmoria-v14.sav");
    string[] KeptFiles => [.. Directory.GetFiles(Folder, "*.kept*").Order()];

    [Fact]
    public void EachFieldIsWrittenAtItsOffsetAndReadBackFromIt()
    {
        // Starting without a save only logs the fact; no file appears until the first flush.
        Assert.Equal([(LogLevel.Information, $"Save file not found: {FilePath}")], Logged);
        Assert.Empty(Directory.GetFiles(Folder));
        foreach ((Action<PlayerSave> change, int offset, byte[] bytes) in layout)
        {
            File.Delete(FilePath);
            Restart();
            change(PlayerSave.current);
            byte[] expected = NewFile((offset, bytes));
            // Comparing the whole file also shows that the change touched no other byte. The
            // second flush follows a restart, so it can only match if the value was read from the
            // same offset.
            Assert.Equal(expected, Flushed());
            Restart();
            Assert.Equal(expected, Flushed());
        }
        Assert.Empty(KeptFiles);
    }

    [Fact]
    public void AVersion1FileLoadsAndIsWrittenAsVersion2()
    {
        // Version 1 has 5 ingredient bytes at 5528 and the two last flags right behind them, which
        // makes 5528 + 5 + 2 = 5535 bytes. Version 2 has room for 100 ingredients, so the flags
        // move to 5628 and 5629.
        StartFrom(NewFile((0, [1]), (5528, [1, 0, 0, 0, 1, 1, 1]))[..5535]);
        Assert.Equal(NewFile((5528, [1, 0, 0, 0, 1]), (5628, [1, 1])), Flushed());
        Assert.Empty(KeptFiles);
    }

    [Fact]
    public void AFileCutAtAnyLengthGivesWhatItHoldsAndIsKept()
    {
        byte[] whole = NewFile((16, [1]), (5628, [1]));
        for (int length = 0; length < FileSize; length++)
        {
            StartFrom(whole[..length]);
            // The level's byte is at offset 16, so it is there only from a length of 17 on. Fields
            // beyond the cut keep their defaults.
            Assert.Equal(length > 16, PlayerSave.current.levelsFinished[0] == 1);
            Assert.Equal(whole[..length], File.ReadAllBytes(Assert.Single(KeptFiles)));
            File.Delete(KeptFiles[0]);
        }
        // The last cut, at 5629 bytes, lacks only the final flag, whose default is 0, so the flush
        // restores the whole file.
        Assert.Equal(whole, Flushed());
    }

    [Fact]
    public void EachNewerOrDamagedFileIsKeptOnce()
    {
        byte[] newer = [.. NewFile((0, [3]), (916, [1])), 42];
        StartFrom(newer);
        // The same file is loaded a second time here and must not be kept twice.
        Restart();
        Assert.Contains((LogLevel.Information, "Save file version mismatch disk: v3 engine v2"), Logged);
        Assert.Contains(Logged, entry => entry.Line.EndsWith(KeptFiles[0]));
        // What version 2 knows of the newer file is taken over, and the file is written back as
        // version 2 without the extra byte.
        Assert.Equal(NewFile((916, [1])), Flushed());
        StartFrom([2, 0]);
        Assert.Equal([newer, [2, 0]], KeptFiles.Select(File.ReadAllBytes));
    }

    [Fact]
    public void AFileThatCannotBeKeptIsNotOverwritten()
    {
        // A directory under the draft's name stops the copy from being written. The flush then
        // leaves the damaged file alone, and once the directory is gone, the next flush makes the
        // copy and saves.
        DirectoryInfo obstacle = Directory.CreateDirectory(SafeFile.DraftOf(FilePath + ".kept1"));
        StartFrom([2, 0]);
        Assert.Equal([2, 0], Flushed());
        obstacle.Delete();
        Assert.Equal(NewFile(), Flushed());
        Assert.Equal([2, 0], File.ReadAllBytes(Assert.Single(KeptFiles)));
    }

    [Fact]
    public void ImpossibleValuesBecomeTheDefaults()
    {
        // The bytes 0xE7 and 3 make 999 as a little-endian quality level, and neither 9, 9 nor 77
        // is a known state or game mode.
        StartFrom(NewFile((6, [0xE7, 3]), (8, BitConverter.GetBytes(double.NaN)), (4519, [9, 9]), (4627, [77])));
        Assert.Equal(NewFile(), Flushed());
    }

    [Fact]
    public void AFlushThatFailsAtAnyStepLeavesTheOldRecord()
    {
        byte[] old = Flushed();
        // Changes the record in memory only, so the old bytes and the gem count of 0 below show
        // that nothing of it reached the disk.
        PlayerSave.finishAllProgress();

        DirectoryInfo inPlaceOfDraft = Directory.CreateDirectory(SafeFile.DraftOf(FilePath));
        Assert.Equal(old, Flushed());
        AssertFailureSaid(Logged[^1]);
        inPlaceOfDraft.Delete();

        // A full disk, or the power going: part of the draft is written, or all of it, and no more happens.
        foreach (int written in (int[])[0, 100, FileSize + 100])
        {
            Assert.Throws<IOException>(() => SafeFile.Replace(FilePath, stream => FailAfter(stream, written)));
            Restart();
            Assert.Equal(old, File.ReadAllBytes(FilePath));
            Assert.Equal(0, PlayerSave.getCollectedGemCount());
        }
        PlayerSave.current.tutorialFinished = true;
        // A draft left behind by the failed writes must not get in the way of the next flush.
        Assert.Equal(NewFile((916, [1])), Flushed());

        File.Delete(FilePath);
        // With a directory in place of the save itself, the draft can be written but not moved
        // into place. Flushed would fail to read it, so flush is called directly.
        Directory.CreateDirectory(FilePath);
        Logged.Clear();
        PlayerSave.flush();
        AssertFailureSaid(Assert.Single(Logged));

        void AssertFailureSaid((LogLevel Level, string Line) entry)
        {
            Assert.Equal(LogLevel.Warning, entry.Level);
            Assert.StartsWith($"Progress could not be saved to {FilePath}: ", entry.Line);
        }

        static void FailAfter(Stream stream, int count)
        {
            stream.Write(new byte[count]);
            throw new IOException();
        }
    }

    [Fact]
    public void OnlyThePackLevelsCountAndClearingKeepsTheSettings()
    {
        StartFrom(NewFile((4, [0]), (4524, [5]), (4624, [1])));
        PlayerSave.finishAllProgress();
        // Level index 30 is the first outside the pack, so clearing it changes nothing, while gem
        // index 89 is the last that counts and lowers 90 to 89. Clearing level 29 does break the
        // pack.
        PlayerSave.current.levelsFinished[30] = PlayerSave.current.gemsCollected[89] = 0;
        Assert.Equal((true, 89), (PlayerSave.allLevelsFinished(), PlayerSave.getCollectedGemCount()));
        PlayerSave.current.levelsFinished[29] = 0;
        Assert.False(PlayerSave.allLevelsFinished());
        PlayerSave.clearAllProgress();
        // The music switch survives as a setting, but the reserved byte and flag are cleared along
        // with the progress.
        Assert.Equal(NewFile((4, [0])), Flushed());
    }

    /// <summary>The file of a new record, with some bytes changed.</summary>
    static byte[] NewFile(params (int Offset, byte[] Bytes)[] changes)
    {
        // Version 2, music, sound and haptic feedback on, quality level 1 and game mode 3; every
        // other byte of a new record is zero.
        var file = new byte[FileSize];
        (file[0], file[4], file[5], file[6], file[4523], file[4627]) = (2, 1, 1, 1, 1, 3);
        foreach ((int offset, byte[] bytes) in changes)
            bytes.CopyTo(file, offset);
        return file;
    }

    void StartFrom(byte[] file)
    {
        File.WriteAllBytes(FilePath, file);
        Restart();
    }

    byte[] Flushed()
    {
        PlayerSave.flush();
        return File.ReadAllBytes(FilePath);
    }
}
