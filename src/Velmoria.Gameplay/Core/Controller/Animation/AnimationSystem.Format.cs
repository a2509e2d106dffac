/*
 * Reads an animation file into names and timelines, and writes one back in the same layout.
 * loadAnimationFromStream and ToBytes mirror each other field by field, so a change to one needs
 * the same change in the other. Counts pass through ReadCount before an array is made from them.
 * Keys pass through Mirrored in both directions, which works because mirroring twice gives back
 * the same key.
 */
using System.Text;

namespace Velmoria.Gameplay;

// The file, little-endian: "QMV", a version byte, a count, that many names, then as many timelines.
// A timeline is its duration, its counted split times (less the last) and its counted keys.
public static partial class AnimationSystem
{
    const string Magic = "QMV";
    const byte Version = 1;
    const int NameLength = 64;
    /// <summary>
    /// The duration, the count of splits and the count of keys, at 4 bytes each.
    /// </summary>
    const int EmptyTimelineBytes = 12;
    /// <summary>
    /// Three floats of position, four of rotation, three of scale and the time make 44 bytes.
    /// </summary>
    const int KeyBytes = 11 * sizeof(float);

    /// <exception cref="EndOfStreamException">The file is cut short, or one of its counts can't be true.</exception>
    public static AnimationFile loadAnimationFromStream(BinaryReader binaryStream, string debugPath)
    {
        string magic = readFixedSizeString(binaryStream, Magic.Length);
        // The version is read first, so its byte is consumed even when the magic differs. A
        // mismatch is logged and reading goes on.
        if (binaryStream.ReadByte() != Version || magic != Magic)
            Log.Error($".qmv file is not correct! for file: '{debugPath}'");
        int count = ReadCount(binaryStream, NameLength + EmptyTimelineBytes);
        var file = new AnimationFile { names = new string[count], timelines = new Timeline[count] };
        for (int i = 0; i < count; i++)
            file.names[i] = readFixedSizeString(binaryStream, NameLength);
        for (int i = 0; i < count; i++)
            file.timelines[i] = ReadTimeline(binaryStream);
        return file;
    }

    /// <summary>
    /// The count is in chars, not bytes: a name with one two-byte letter fills 64 chars from 65
    /// bytes. This matches ToBytes, which pads by chars.
    /// </summary>
    public static string readFixedSizeString(BinaryReader binaryReader, int count)
    {
        // Decoded by hand: the reader's own ReadChars throws when damage leaves half a surrogate pair at the end.
        Decoder decoder = Encoding.UTF8.GetDecoder();
        // One byte can complete a surrogate pair when a single char is still due, so the text may
        // run past count; the spare room takes that.
        Span<char> text = new char[count + 2];
        int length = 0;
        while (length < count)
            length += decoder.GetChars([binaryReader.ReadByte()], text[length..], flush: false);
        return text[..length].TrimEnd('\0').ToString();
    }

    /// <summary>The bytes that <see cref="loadAnimationFromStream"/> reads back as <paramref name="file"/>.</summary>
    public static byte[] ToBytes(AnimationFile file)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // Written as a span, because BinaryWriter puts a length in front of a string and the
        // reader expects none.
        writer.Write(Magic.AsSpan());
        writer.Write(Version);
        // This one count serves both lists, so there must be as many timelines as names.
        writer.Write(file.names.Length);
        foreach (string name in file.names)
        {
            if (name.Length > NameLength)
                throw new ArgumentException($"The animated name \"{name}\" is longer than {NameLength} characters.");
            writer.Write(name.PadRight(NameLength, '\0').AsSpan());
        }
        foreach (Timeline timeline in file.timelines)
            WriteTimeline(writer, timeline);
        return bytes.ToArray();
    }

    static Timeline ReadTimeline(BinaryReader reader)
    {
        var timeline = new Timeline { duration = reader.ReadSingle() };
        // The stored count leaves out the last split, which is filled in from the duration below.
        timeline.splits = new float[ReadCount(reader, sizeof(float)) + 1];
        for (int i = 0; i < timeline.splits.Length - 1; i++)
            timeline.splits[i] = reader.ReadSingle();
        timeline.splits[^1] = timeline.duration;
        timeline.frames = new Frame[ReadCount(reader, KeyBytes)];
        for (int i = 0; i < timeline.frames.Length; i++)
            timeline.frames[i] = Mirrored(
                new(ReadVector(), new(ReadVector(), reader.ReadSingle()), ReadVector(), reader.ReadSingle())
            );
        return timeline;

        Vector3 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
    }

    static void WriteTimeline(BinaryWriter writer, Timeline timeline)
    {
        writer.Write(timeline.duration);
        // Splits of 1, 2.5 and 4 are stored as the count 2, then 1 and 2.5. There has to be at
        // least one split, the one that equals the duration.
        writer.Write(timeline.splits.Length - 1);
        foreach (float split in timeline.splits[..^1])
            writer.Write(split);
        writer.Write(timeline.frames.Length);
        foreach ((Vector3 p, Quaternion r, Vector3 s, float time) in timeline.frames.Select(Mirrored))
        foreach (float value in (ReadOnlySpan<float>)[p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W, s.X, s.Y, s.Z, time])
            writer.Write(value);
    }

    /// <summary>
    /// Checks a count against the bytes that remain, so a damaged one fails before a huge array is
    /// allocated. With 100 bytes left and keys of 44, 2 pass and 3 throw. The stream must know its
    /// length and position.
    /// </summary>
    static int ReadCount(BinaryReader reader, int leastBytesEach)
    {
        int count = reader.ReadInt32();
        long left = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= left / leastBytesEach
            ? count
            : throw new EndOfStreamException($"The animation file promises {count} entries in {left} bytes.");
    }

    /// <summary>The file is right-handed and the scene left-handed.</summary>
    static Frame Mirrored(Frame key) =>
        key with
        {
            position = key.position with { X = -key.position.X },
            rotation = key.rotation with { Y = -key.rotation.Y, Z = -key.rotation.Z },
        };
}
