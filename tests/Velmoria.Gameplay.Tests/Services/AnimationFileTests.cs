/*
 * Checks reading, sampling and writing of binary animation files against one small file built byte
 * by byte in Door. Tests load it as it is, or overwrite bytes at known offsets first, so any
 * change to the layout of Door must be matched in those offsets. Damaged input may end in an
 * EndOfStreamException but in no other exception.
 */
using System.Text;

namespace Velmoria.Gameplay.Tests;

public sealed class AnimationFileTests : ServiceTest
{
    /// <summary>
    /// The magic and the timeline count take 8 bytes, the name 64 and the length 4. One split of 4
    /// bytes follows the split count, which puts the key count 8 bytes further on.
    /// </summary>
    const int SplitCountAt = 8 + 64 + 4;

    /// <summary>One timeline of 3 s, split at 2 s, with keys at 1 s and 2 s.</summary>
    static byte[] Door =>
        [
            .. "QMV\u0001"u8,
            .. BitConverter.GetBytes(1),
            .. Encoding.ASCII.GetBytes("door ".PadRight(64, '\0')),
            .. Floats(3),
            .. BitConverter.GetBytes(1),
            .. Floats(2),
            .. BitConverter.GetBytes(2),
            .. Floats(1, 2, 3, 0, 0, 0, 1, 1, 1, 1, 1),
            .. Floats(3, 2, 3, 0.5f, 0.5f, 0.5f, 0.5f, 3, 1, 1, 2),
        ];

    [Fact]
    public void KeysAreMirroredAndWrittenBackAsTheyCame()
    {
        // The two extra bytes at the end are ignored. Loading negates x of the position and y and
        // z of the rotation, and adds the length 3 to the splits; writing must undo both.
        AnimationFile file = Load([.. Door, 9, 9]);
        Assert.Equal(["door "], file.names);
        Assert.Equal([2, 3], file.timelines[0].splits);
        Assert.Equal(new(new(-3, 2, 3), new(0.5f, -0.5f, -0.5f, 0.5f), new(3, 1, 1), 2), file.timelines[0].frames[1]);
        Assert.Equal(Door, AnimationSystem.ToBytes(file));
    }

    [Fact]
    public void SamplesDoNotDependOnTheOnesBefore()
    {
        // Times jump back and forth to expose state kept between calls. At 1.25 s, x is -1 + 0.25
        // * -2 = -1.5; 4.5 s repeats to 1.5 s and gives -2; 0.5 s lies before the first key and
        // gives an all-zero frame.
        Timeline timeline = Load(Door).timelines[0];
        (float Time, AnimationClamp Clamp, float X)[] samples =
        [
            (9, AnimationClamp.Clamp, -3),
            (1.25f, AnimationClamp.Clamp, -1.5f),
            (2, AnimationClamp.Clamp, -3),
            (0.5f, AnimationClamp.Clamp, 0),
            (4.5f, AnimationClamp.Repeat, -2),
            (1, AnimationClamp.Clamp, -1),
        ];
        foreach ((float time, AnimationClamp clamp, float x) in samples)
        {
            Frame frame = AnimationSystem.sampleFrameAtTime(time, timeline, clamp);
            Assert.Equal((x, -x), (frame.position.X, frame.scale.X));
            Assert.Equal(x == 0 ? 0 : 1, frame.rotation.Length(), 1e-5f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AWrongHeaderIsLoggedAndReadPast(int offset)
    {
        byte[] data = Door;
        data[offset]++;
        Assert.Single(Load(data).timelines);
        Assert.Equal((LogLevel.Error, ".qmv file is not correct! for file: 'asset'"), Logged[^1]);
    }

    /// <summary>
    /// The last case claims three keys where the data ends after two.
    /// </summary>
    [Theory]
    [InlineData(4, int.MaxValue)]
    [InlineData(4, -1)]
    [InlineData(SplitCountAt, int.MaxValue)]
    [InlineData(SplitCountAt, -1)]
    [InlineData(SplitCountAt + 8, 3)]
    public void AnImpossibleCountFailsLikeAShortFile(int offset, int count)
    {
        byte[] data = Door;
        BitConverter.GetBytes(count).CopyTo(data, offset);
        Assert.Throws<EndOfStreamException>(() => Load(data));
    }

    [Fact]
    public void AMutatedFileLoadsAndSamplesOrEndsEarlyWithoutMuchMemory()
    {
        // A four-byte character starts in the last byte of the name and runs into the length.
        byte[] pairAtNameEnd = Door;
        "\U0001F989"u8.CopyTo(pairAtNameEnd.AsSpan(8 + 63));
        foreach (byte[] data in Mutations(Door, 5000).Append(pairAtNameEnd))
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                foreach (Timeline timeline in Load(data).timelines)
                    AnimationSystem.sampleFrameAtTime(1.5f, timeline, AnimationClamp.Clamp);
            }
            catch (EndOfStreamException) { }
            // This counts all bytes allocated, even those already collected, so an array sized
            // from a mutated count would show.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        }
    }

    static byte[] Floats(params float[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    static AnimationFile Load(byte[] data) =>
        AnimationSystem.loadAnimationFromStream(new BinaryReader(new MemoryStream(data)), "asset");
}
