/*
 * Turns a recording into MS-NRBF bytes that RecordingReader can read back, finding the members by
 * reflection. Write makes a writer for one recording, and WriteStream puts out the header and the
 * library, then empties a queue that starts with the recording itself. WriteArray and WriteClass
 * pass their contents to WriteValue, which writes primitives and structs on the spot and queues
 * arrays and classes under new ids. The id counter and the table of described types are shared by
 * the whole run.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Velmoria.Gameplay;

/// <summary>Writes a recording in the MS-NRBF format: value types where they stand, classes and arrays by reference.</summary>
public sealed class RecordingWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    const byte PrimitiveMember = 0;
    const byte ClassMember = 4;
    const byte SingleDimension = 0;

    /// <summary>
    /// WriteType throws for a primitive that is missing here, so a new one needs both an entry and
    /// a case in WriteValue.
    /// </summary>
    static readonly Dictionary<Type, byte> primitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(short)] = 7,
        [typeof(float)] = 11,
        [typeof(ushort)] = 14,
        [typeof(ulong)] = 16,
    };

    readonly BinaryWriter output;
    /// <summary>
    /// The id is that of the first object written of the type; later objects name it instead of
    /// repeating the description.
    /// </summary>
    readonly Dictionary<Type, (int Id, Member[] Members)> described = [];
    readonly Queue<(int Id, object Value)> referred = [];
    /// <summary>
    /// Raised before each use, so the first new id is 3, clear of the root's 1 and the library's 2.
    /// </summary>
    int lastId = LibraryId;

    sealed record Member(string Name, Type Type, Func<object, object?> Of);

    RecordingWriter(Stream stream) => output = new(stream);

    public static byte[] Write(RecordingCompressed recording)
    {
        var stream = new MemoryStream();
        new RecordingWriter(stream).WriteStream(recording);
        return stream.ToArray();
    }

    /// <summary>
    /// Going by the constructor's parameters keeps their order and leaves out computed properties
    /// such as Seconds. Vectors and quaternions are read from their fields, with names in lower
    /// case because the reader asks for "x", not "X".
    /// </summary>
    static Member[] MembersOf(Type type) =>
        type == typeof(Vector3) ? Coordinates(type, "XYZ")
        : type == typeof(Quaternion) ? Coordinates(type, "WXYZ")
        :
        [
            .. type.GetConstructors()[0]
                .GetParameters()
                .Select(parameter => Property(type.GetProperty(parameter.Name!)!)),
        ];

    static Member Property(PropertyInfo property) => new(property.Name, property.PropertyType, property.GetValue);

    static Member[] Coordinates(Type type, string axes) =>
        [
            .. axes.Select(axis => new Member(
                $"{char.ToLowerInvariant(axis)}",
                typeof(float),
                type.GetField($"{axis}")!.GetValue
            )),
        ];

    void WriteStream(RecordingCompressed recording)
    {
        // After the root: no headers, and version 1.0.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write("Velmoria");
        referred.Enqueue((RootId, recording));
        while (referred.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteClass(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// The items' kind is fixed as ClassMember, so this serves arrays of structs or classes, not of
    /// primitives. An empty array is a heading with length 0.
    /// </summary>
    void WriteArray(int id, Array array)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(array.Rank);
        output.Write(array.Length);
        output.Write(ClassMember);
        WriteType(array.GetType().GetElementType()!);
        foreach (object item in array)
            WriteValue(item);
    }

    void WriteClass(int id, object value)
    {
        Type type = value.GetType();
        if (described.TryGetValue(type, out (int Id, Member[] Members) first))
            Begin(SerializationRecordType.ClassWithId, id, first.Id);
        else
            Describe(type, described[type] = first = (id, MembersOf(type)));
        // The values carry no names, so they must come in the order in which Describe listed the
        // members.
        foreach (Member member in first.Members)
            WriteValue(member.Of(value)!);
    }

    /// <summary>
    /// The format wants all the names, then all the kinds, then all the type details, so the three
    /// passes can't be merged into one.
    /// </summary>
    void Describe(Type type, (int Id, Member[] Members) first)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, first.Id);
        output.Write(type.FullName!);
        output.Write(first.Members.Length);
        Array.ForEach(first.Members, member => output.Write(member.Name));
        Array.ForEach(first.Members, member => output.Write(member.Type.IsPrimitive ? PrimitiveMember : ClassMember));
        Array.ForEach(first.Members, member => WriteType(member.Type));
        output.Write(LibraryId);
    }

    void WriteType(Type type)
    {
        if (type.IsPrimitive)
            output.Write(primitiveCodes[type]);
        else
        {
            output.Write(type.FullName!);
            output.Write(LibraryId);
        }
    }

    /// <summary>
    /// The type of each case picks BinaryWriter's overload and so the width: 2 bytes for a ushort,
    /// 4 for a float. Primitives are value types too, so their cases must stand before ValueType.
    /// </summary>
    void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case byte number:
                output.Write(number);
                break;
            case short number:
                output.Write(number);
                break;
            case ushort number:
                output.Write(number);
                break;
            case ulong number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case ValueType:
                // A struct needs an id as well, since it may be the first of its type and be named
                // by later ones.
                WriteClass(++lastId, value);
                break;
            default:
                // The object's own record has to wait until the current one is complete. For the
                // root, data becomes 3, camera 4, inventory 5, finger 6 and spell 7. A null can't
                // be written, as WriteClass asks each queued value for its type.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referred.Enqueue((lastId, value));
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (int field in fields)
            output.Write(field);
    }
}
