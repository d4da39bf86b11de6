/*
 * Turns a tree of outlines into bytes in one forward pass, where the order of the writes is the
 * format itself. The root class goes first, and its values recurse through Value into nested
 * classes. An array met on the way leaves only a reference and joins a queue, which Message drains
 * after the root. Strings, nested classes and arrays draw their ids from one shared counter.
 */
using System.Formats.Nrbf;

namespace Bodrik.Engine.Storage.Nrbf;

/// <summary>Writes a tree of outlines as MS-NRBF records.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    // The format lets a class stand inside another, but an array only after it, by reference.
    private readonly Queue<(int Id, ArrayOutline Array)> _arrays = [];
    /// <summary>
    /// Counts on from the two fixed ids, so the first object after the root gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    public static byte[] Write(Outline root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new NrbfWriter(output).Message(root);
        return bytes.ToArray();
    }

    private void Message(Outline root)
    {
        // The root's id, "no headers", and version 1.0.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        // Looking at direct members is enough for a list too: its "_items" member keeps the kind
        // Class when the elements are game records or enums.
        if (root.Type.Kind == TypeKind.Class || root.Members.Any(member => member.Type.Kind == TypeKind.Class))
        {
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            output.Write(StoredType.GameLibrary);
        }

        Class(RootId, root);
        // Items written here may hold lists themselves and queue more arrays, so this runs until
        // none is left.
        while (_arrays.TryDequeue(out var next))
            Array(next.Id, next.Array);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void Class(int id, Outline outline)
    {
        var isOurs = outline.Type.Kind == TypeKind.Class;
        Begin(
            isOurs
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        output.Write(outline.Type.Name);
        output.Write(outline.Members.Count);
        // Names, kinds and details each form a run over the members, ahead of the first value.
        // Merging these loops would change the layout.
        outline.Members.ForEach(member => output.Write(member.Name));
        outline.Members.ForEach(member => output.Write((byte)member.Type.Kind));
        outline.Members.ForEach(member => TypeDetail(member.Type));
        if (isOurs)
            output.Write(LibraryId);
        outline.Members.ForEach(member => Value(member.Type, member.Value));
    }

    private void Array(int id, ArrayOutline array)
    {
        var (element, items) = array;
        if (element.Kind == TypeKind.Primitive)
            Begin(SerializationRecordType.ArraySinglePrimitive, id, items.Length);
        else if (element.Kind == TypeKind.String)
            Begin(SerializationRecordType.ArraySingleString, id, items.Length);
        else
        {
            const byte plainShape = 0;
            const int rank = 1;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(plainShape);
            output.Write(rank);
            output.Write(items.Length);
            output.Write((byte)element.Kind);
        }

        // Adds the primitive's number, such as 8 for integers, or the class name; for strings it
        // adds nothing.
        TypeDetail(element);
        foreach (var item in items)
            Value(element, item);
    }

    private void TypeDetail(StoredType type)
    {
        if (type.Kind is TypeKind.Primitive or TypeKind.PrimitiveArray)
            output.Write((byte)type.Primitive);
        if (type.Kind is TypeKind.Class or TypeKind.SystemClass)
            output.Write(type.Name);
        if (type.Kind is TypeKind.Class)
            output.Write(LibraryId);
    }

    private void Value(StoredType declared, object? value)
    {
        // Plain primitives go out as bare bytes, because the declaration has already given their
        // type.
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int integer:
                output.Write(integer);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime date:
                // A date declared as DateTime? has the kind SystemClass, so its value must carry
                // its own type. An empty one arrives as null and ends in the default case.
                Date(date, isOptional: declared.Kind != TypeKind.Primitive);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                output.Write(text);
                break;
            case Outline outline:
                Class(++_lastId, outline);
                break;
            case ArrayOutline array:
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                // The id is fixed now, so that the array record written later matches the
                // reference just made.
                _arrays.Enqueue((_lastId, array));
                break;
            default:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    private void Date(DateTime date, bool isOptional)
    {
        const int kindShift = 62;
        if (isOptional)
        {
            Begin(SerializationRecordType.MemberPrimitiveTyped);
            output.Write((byte)Primitive.DateTime);
        }
        // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, being 1, sets
        // bit 62.
        output.Write(date.Ticks | (long)date.Kind << kindShift);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
