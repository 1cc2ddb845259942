/*
 * Turns a progress into the bytes that GraphReader reads back. Write makes a writer for one call,
 * and WriteStream drains a queue: as an object's members are written, WriteValue gives each newly
 * met object an id and queues it, so a reference may come before the record it names. One counter
 * numbers objects, strings and value records alike. SavedMember supplies the members of a class
 * and SavedTypes its name; a class is described in full only at its first record.
 */
using static System.Formats.Nrbf.SerializationRecordType;
using RecordType = System.Formats.Nrbf.SerializationRecordType;

namespace Tromboll.Game.Data.Saves.Format;

/// <summary>Writes a progress as [MS-NRBF]: the root, then each object it reaches, once; values go inline.</summary>
internal sealed class GraphWriter(BinaryWriter output)
{
    private const int RootId = 1, LibraryId = 2, NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
    private const byte SingleDimensional = 0;
    private const int DateTimeKindShift = 62;

    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _stringIds = [];
    private readonly Dictionary<Type, int> _firstOfClass = [];
    private readonly Queue<object> _pending = [];
    /// <summary>
    /// Starts at the library's id, so the first id handed out is 3; 1 and 2 are taken, and a
    /// repeated id would make references ambiguous.
    /// </summary>
    private int _lastId = LibraryId;

    private enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6, PrimitiveArray = 7 }

    private enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11, TimeSpan = 12, DateTime = 13 }

    public static byte[] Write(Progress root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new GraphWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(Progress root)
    {
        Begin(SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(BinaryLibrary, LibraryId);
        output.Write(SavedTypes.GameLibrary);

        _objectIds[root] = RootId;
        _pending.Enqueue(root);
        while (_pending.TryDequeue(out var next))
        {
            if (next is Array array) WriteArray(array, _objectIds[next]);
            else WriteClass(next, _objectIds[next]);
        }

        Begin(MessageEnd);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = SavedMember.AllOf(value);
        // The first object of a type writes the names and types, and later ones only point to its
        // id, which may be a value's negative one. This works because SavedMember.AllOf gives
        // members that depend on the type alone, in the same order each time.
        if (_firstOfClass.TryAdd(type, id))
        {
            var isGameType = SavedTypes.IsGameType(type);
            Begin(isGameType ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes, id);
            output.Write(SavedTypes.NameOf(type));
            output.Write(members.Length);
            foreach (var member in members) output.Write(member.Name);
            foreach (var member in members) output.Write((byte)BinaryTypeOf(member.Type));
            foreach (var member in members) WriteTypeDetails(member.Type);
            if (isGameType) output.Write(LibraryId);
        }
        else
        {
            Begin(ClassWithId, id, _firstOfClass[type]);
        }

        foreach (var member in members) WriteValue(member.Type, member.Value);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        switch (BinaryTypeOf(element))
        {
            case BinaryType.Primitive:
                Begin(ArraySinglePrimitive, id, array.Length);
                break;
            case BinaryType.String:
                Begin(ArraySingleString, id, array.Length);
                break;
            // Arrays of records and enums land here. One length is written whatever the rank, so
            // the array must have one dimension.
            case var elementType:
                Begin(BinaryArray, id);
                output.Write(SingleDimensional);
                output.Write(array.Rank);
                output.Write(array.Length);
                output.Write((byte)elementType);
                break;
        }

        WriteTypeDetails(element);
        foreach (var item in array) WriteValue(element, item);
    }

    /// <summary>
    /// Boxing a nullable leaves its plain type, so the value is asked before the declaration: 5 in
    /// an int? member gives the bytes 8 and 8, then the four of the number; in an int member, only
    /// those four.
    /// </summary>
    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
        {
            Begin(ObjectNull);
        }
        else if (PrimitiveOf(value.GetType()) is { } primitive)
        {
            // A nullable member does not declare a primitive, so its value has to say what it is.
            if (declared != value.GetType()) output.Write([(byte)MemberPrimitiveTyped, (byte)primitive]);
            WritePrimitive(value);
        }
        else if (value is string text)
        {
            WriteString(text);
        }
        else if (declared.IsValueType)
        {
            // Nothing can refer to a value record, which a negative id says.
            WriteClass(value, -++_lastId);
        }
        else
        {
            // The id is recorded before the object is written, so a second reference, even one
            // from inside the object itself, finds it and queues nothing.
            if (!_objectIds.TryGetValue(value, out var id))
            {
                _objectIds[value] = id = ++_lastId;
                _pending.Enqueue(value);
            }

            Begin(MemberReference, id);
        }
    }

    private void WriteString(string text)
    {
        // Texts are shared by content, where objects are shared by identity.
        if (_stringIds.TryGetValue(text, out var id))
        {
            Begin(MemberReference, id);
            return;
        }

        Begin(BinaryObjectString, _stringIds[text] = ++_lastId);
        output.Write(text);
    }

    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            case TimeSpan span: output.Write(span.Ticks); break;
            // Ticks stay below 2 to the 62nd, so the kind fits in the top two bits: Utc, which is
            // 1, sets bit 62, and Local, which is 2, sets bit 63.
            case DateTime date: output.Write(date.Ticks | (long)date.Kind << DateTimeKindShift); break;
        }
    }

    /// <summary>
    /// Adds nothing for strings, whose type byte says it all. An int or int[] adds its primitive's
    /// byte, a List its name, a game class its name and then the library's id.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        var binaryType = BinaryTypeOf(type);
        if (PrimitiveOf(type.GetElementType() ?? type) is { } primitive) output.Write((byte)primitive);
        if (binaryType is BinaryType.Class or BinaryType.SystemClass) output.Write(SavedTypes.NameOf(type));
        if (binaryType is BinaryType.Class) output.Write(LibraryId);
    }

    private void Begin(RecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers) output.Write(number);
    }

    private static BinaryType BinaryTypeOf(Type type)
    {
        var element = type.GetElementType() ?? type;
        if (PrimitiveOf(element) is not null) return type.IsArray ? BinaryType.PrimitiveArray : BinaryType.Primitive;
        if (element == typeof(string)) return type.IsArray ? BinaryType.StringArray : BinaryType.String;

        return SavedTypes.IsGameType(type) ? BinaryType.Class : BinaryType.SystemClass;
    }

    /// <summary>
    /// The match is exact, so an enum gives null and is written as a record of its value__ field. A
    /// type added here needs a case in WritePrimitive too, which otherwise writes nothing for it.
    /// </summary>
    private static Primitive? PrimitiveOf(Type type) =>
        type == typeof(bool) ? Primitive.Boolean
        : type == typeof(int) ? Primitive.Int32
        : type == typeof(float) ? Primitive.Single
        : type == typeof(TimeSpan) ? Primitive.TimeSpan
        : type == typeof(DateTime) ? Primitive.DateTime
        : null;
}
