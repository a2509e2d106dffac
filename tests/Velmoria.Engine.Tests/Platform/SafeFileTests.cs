/*
 * Checks that SafeFile.Replace never shows a half-written file, even with two writers at once and
 * one of them breaking off. Every test file is one byte value repeated Size times, so a mixture or
 * a cut shows at once. A reader loops until the writers are done, and afterwards no draft may be
 * left in the folder. A second test covers ClearDrafts, which removes drafts of a writer that
 * never got to tidy up.
 */
namespace Velmoria.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    const int Size = 5630;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoria-");

    string FilePath => Path.Join(folder.FullName, "progress");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task TwoWritersAtOnceLeaveTheOldFileOrANewOneWhole()
    {
        // The reader starts together with the writers, so there must be a file for it from the
        // beginning.
        File.WriteAllBytes(FilePath, Whole(0));
        using var done = new CancellationTokenSource();
        // The second writer is stopped in the middle of every third draft, as a copy of the game that is killed.
        Task[] writers =
        [
            .. new byte[] { 1, 2 }.Select(mark => Task.Run(() => Write(mark, stopEvery: mark == 2 ? 3 : 0))),
        ];
        var seen = new HashSet<byte>();
        Task reader = Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
            {
                byte[] file = File.ReadAllBytes(FilePath);
                Assert.True(file.Length == Size && file.All(b => b == file[0]), $"A file of {file.Length} bytes.");
                seen.Add(file[0]);
            }
        });
        await Task.WhenAll(writers);
        done.Cancel();
        // Awaited so that a failed check inside the reader fails the test.
        await reader;
        // Both new contents must have been read at some time. The old one, 0, may or may not have
        // been.
        Assert.Superset(new HashSet<byte> { 1, 2 }, seen);
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
    }

    [Fact]
    public void DraftsThatAStoppedWriterLeftAreCleared()
    {
        File.WriteAllBytes(FilePath, Whole(1));
        // A draft's name is the file's with a number and .tmp added. The .kept1 file below has
        // another ending and must stay.
        File.WriteAllBytes(FilePath + ".4242.tmp", Whole(2)[..100]);
        File.WriteAllBytes(FilePath + ".kept1", Whole(3));
        SafeFile.ClearDrafts(FilePath);
        Assert.Equal([FilePath, FilePath + ".kept1"], Directory.GetFiles(folder.FullName).Order());
    }

    void Write(byte mark, int stopEvery)
    {
        for (int round = 1; round <= 150; round++)
        {
            // With stopEvery 3, rounds 3, 6 and so on up to 150 break off after the first piece,
            // 1126 of 5630 bytes.
            bool stopped = stopEvery > 0 && round % stopEvery == 0;
            // Just the planned exception is swallowed. An IOException in any other round ends the
            // writer's task and fails the test at WhenAll.
            try
            {
                SafeFile.Replace(
                    FilePath,
                    stream =>
                    {
                        // In pieces, so that the writers' turns interleave.
                        foreach (byte[] piece in Whole(mark).Chunk(Size / 5))
                        {
                            stream.Write(piece);
                            Thread.Yield();
                            if (stopped)
                                throw new IOException("stopped");
                        }
                    }
                );
            }
            catch (IOException) when (stopped) { }
        }
    }

    static byte[] Whole(byte mark) => Enumerable.Repeat(mark, Size).ToArray();
}
