using System.Formats.Nrbf;

namespace Velmoria.Gameplay;

/// <summary>Reads a recording in the MS-NRBF format by its members' names, never making a type that the stream names.</summary>
public sealed class RecordingReader
{
    /// <summary>Far beyond any place or time in a recording, and small enough not to overflow in a blend.</summary>
    const float Largest = 1e6f;

    /// <summary>
    /// Every key takes several bytes, but a stream can claim any length for an array or refer to one many times over,
    /// so the keys of all arrays together are held to the stream's length.
    /// </summary>
    int keysLeft;

    RecordingReader(int bytes) => keysLeft = bytes;

    /// <summary>Throws, with whichever exception the decoder chooses, when the bytes are not a recording.</summary>
    public static RecordingCompressed Read(byte[] bytes)
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        if (!root.TypeName.FullName.EndsWith(nameof(RecordingCompressed), StringComparison.Ordinal))
            throw new InvalidDataException("The stream holds something other than a recording.");
        return new RecordingReader(bytes.Length).Recording(root);
    }

    RecordingCompressed Recording(ClassRecord root) =>
        new(
            Track(root, "data", Tracks),
            Track(
                root,
                "camera",
                key => new CameraDataCompressed(Vector(key, "position"), Rotation(key, "rotation"), Ticks(key))
            ),
            Track(
                root,
                "inventory",
                key => new ItemData(key.GetUInt64("items"), key.GetByte("selected"), Seconds(key))
            ),
            Track(root, "finger", key => new FingerData(Vector(key, "position"), key.GetByte("state"), Seconds(key))),
            Number(root, "duration"),
            Number(root, "fieldOfView"),
            Track(
                root,
                "spell",
                key => new SpellData(key.GetBoolean("spellScreenActive"), key.GetByte("spellCastStart"), Seconds(key))
            )
        );

    ObjectDataCompressed Tracks(ClassRecord owner) =>
        new(
            Track(owner, "position", VectorKey),
            Track(owner, "rotation", key => new QuaternionCompressed(Rotation(key, "data"), Ticks(key))),
            Track(owner, "scale", VectorKey),
            Track(owner, "meta", MetaKey)
        );

    T[] Track<T>(ClassRecord owner, string member, Func<ClassRecord, T> read)
    {
        if (owner.GetArrayRecord(member) is not SZArrayRecord<SerializationRecord> array || array.Length > keysLeft)
            throw new InvalidDataException($"\"{member}\" is not a track, or is longer than the stream.");
        keysLeft -= array.Length;
        return Array.ConvertAll(array.GetArray(allowNulls: false), key => read((ClassRecord)key!));
    }

    static Vector3Compressed VectorKey(ClassRecord key) => new(Vector(key, "data"), Ticks(key));

    static MetaCompressed MetaKey(ClassRecord key) =>
        new(
            key.GetInt16("animateMaterialTo"),
            key.GetByte("current"),
            key.GetBoolean("visible"),
            Ticks(key),
            key.GetBoolean("animateDissolve")
        );

    static ushort Ticks(ClassRecord key) => key.GetUInt16("timestamp");

    static float Seconds(ClassRecord key) => Number(key, "timestamp");

    static Vector3 Vector(ClassRecord owner, string member)
    {
        ClassRecord vector = Part(owner, member);
        return new(Number(vector, "x"), Number(vector, "y"), Number(vector, "z"));
    }

    static Quaternion Rotation(ClassRecord owner, string member) =>
        new(Vector(owner, member), Number(Part(owner, member), "w"));

    static ClassRecord Part(ClassRecord owner, string member) =>
        owner.GetClassRecord(member) ?? throw new InvalidDataException($"\"{member}\" is missing.");

    static float Number(ClassRecord owner, string member) =>
        owner.GetSingle(member) is > -Largest and < Largest and var number
            ? number
            : throw new InvalidDataException($"\"{member}\" is out of range.");
}
