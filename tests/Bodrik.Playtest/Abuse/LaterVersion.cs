using System.Buffers.Binary;
using System.Text;

namespace Bodrik.Playtest.Abuse;

/// <summary>
/// Writes a record as a later version of the game might, which this one never does: with fields of other stored types,
/// a class this version does not know, under another class name, or behind a newer header.
/// </summary>
public static class LaterVersion
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>A class inside the record, given by its name and fields.</summary>
    public sealed record Nested(string Class, params (string Name, object Value)[] Fields);

    /// <param name="fields">Each a bool, int, long, float, string or <see cref="Nested"/>.</param>
    public static byte[] Record(string className, (string Name, object Value)[] fields, int version = 1)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes, Encoding.UTF8);
        var lastId = LibraryId;
        output.Write((byte)0);
        output.Write(RootId);
        output.Write(-1);
        output.Write(version);
        output.Write(0);
        output.Write((byte)12);
        output.Write(LibraryId);
        output.Write("Bodrik");
        Class(output, RootId, className, fields, ref lastId);
        output.Write((byte)11);
        return bytes.ToArray();
    }

    /// <summary>
    /// Makes the string list that holds <paramref name="only"/> as its one item claim
    /// <paramref name="length"/> items, the others all missing, as a few bytes can; its size stays one.
    /// </summary>
    public static byte[] ClaimingItems(byte[] file, string only, int length)
    {
        byte[] text = [6, .. new byte[4], (byte)only.Length, .. Encoding.UTF8.GetBytes(only)];
        var at = Find(file, text);
        var head = at - 9;
        if (head < 0 || file[head] != 17 || BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(head + 5)) != 1)
            throw new ArgumentException($"No list holds only {only}.");
        var end = at + text.Length;
        byte[] nulls = [14, .. new byte[4]];
        BinaryPrimitives.WriteInt32LittleEndian(nulls.AsSpan(1), length - 1);
        byte[] claiming = [.. file[..end], .. nulls, .. file[end..]];
        BinaryPrimitives.WriteInt32LittleEndian(claiming.AsSpan(head + 5), length);
        return claiming;
    }

    /// <summary>Makes an empty list of records, as the game writes it, claim <paramref name="length"/> missing items.</summary>
    public static byte[] ClaimingRecords(byte[] emptyList, int length)
    {
        // The list's array is record 3, of rank 1 and no length, and is the last record before the end.
        ReadOnlySpan<byte> arrayHead = [7, 3, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0];
        var head = emptyList.AsSpan().IndexOf(arrayHead);
        byte[] nulls = [14, .. new byte[4]];
        BinaryPrimitives.WriteInt32LittleEndian(nulls.AsSpan(1), length);
        byte[] claiming = [.. emptyList[..^1], .. nulls, emptyList[^1]];
        BinaryPrimitives.WriteInt32LittleEndian(claiming.AsSpan(head + 10), length);
        return claiming;
    }

    private static int Find(byte[] file, byte[] text)
    {
        for (var at = 0; at + text.Length <= file.Length; at++)
            if (file[at] == text[0] && file.AsSpan(at + 5, text.Length - 5).SequenceEqual(text.AsSpan(5)))
                return at;
        throw new ArgumentException("The text is not in the file.");
    }

    private static void Class(
        BinaryWriter output,
        int id,
        string name,
        (string Name, object Value)[] fields,
        ref int lastId
    )
    {
        output.Write((byte)5);
        output.Write(id);
        output.Write(name);
        output.Write(fields.Length);
        foreach (var (field, _) in fields)
            output.Write(field);
        foreach (var (_, value) in fields)
            output.Write(
                value switch
                {
                    string => (byte)1,
                    Nested => (byte)4,
                    _ => (byte)0,
                }
            );
        foreach (var (_, value) in fields)
            switch (value)
            {
                case Nested nested:
                    output.Write(nested.Class);
                    output.Write(LibraryId);
                    break;
                case not string:
                    output.Write(Primitive(value));
                    break;
            }
        output.Write(LibraryId);

        foreach (var (_, value) in fields)
            switch (value)
            {
                case bool flag:
                    output.Write(flag);
                    break;
                case int integer:
                    output.Write(integer);
                    break;
                case long wide:
                    output.Write(wide);
                    break;
                case float number:
                    output.Write(number);
                    break;
                case string text:
                    output.Write((byte)6);
                    output.Write(++lastId);
                    output.Write(text);
                    break;
                case Nested nested:
                    Class(output, ++lastId, nested.Class, nested.Fields, ref lastId);
                    break;
            }
    }

    private static byte Primitive(object value) =>
        value switch
        {
            bool => 1,
            int => 8,
            long => 9,
            float => 11,
            _ => throw new ArgumentException($"{value.GetType()} is not written here."),
        };
}
