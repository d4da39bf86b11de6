using System.Formats.Nrbf;
using Bodrik.Engine.Storage.Nrbf;

namespace Bodrik.Engine.Storage;

/// <summary>
/// Saves as MS-NRBF. A file never chooses what is created: the caller names the type, and anything else in the file is
/// an <see cref="InvalidDataException"/>, which is what <see cref="DataFolder.TryRead"/> expects.
/// </summary>
public static class SaveFormat
{
    /// <summary>The bytes of an int, a float or an <see cref="ISaveRecord"/>.</summary>
    public static byte[] Encode(object value) => NrbfWriter.Write(Outline.OfRoot(value));

    /// <summary>The bytes of a list of ints, floats or records.</summary>
    public static byte[] EncodeList<T>(IEnumerable<T> items) => NrbfWriter.Write(Outline.OfList(items));

    /// <summary>The int, float or record in the bytes.</summary>
    public static T Decode<T>(byte[] bytes)
        where T : new() =>
        Read(bytes, root => RecordReader.Value<T>(root is PrimitiveTypeRecord boxed ? boxed.Value : root));

    /// <summary>The list of ints, floats or records in the bytes.</summary>
    public static List<T> DecodeList<T>(byte[] bytes)
        where T : new() => Read(bytes, RecordReader.List<T>);

    // A newer writer may raise the header's version, which the decoder refuses; what follows is read all the same, as
    // far as it is of the layout this version knows.
    private static byte[] AsVersionOne(byte[] bytes)
    {
        const int versionAt = 9;
        ReadOnlySpan<byte> one = [1, 0, 0, 0, 0, 0, 0, 0];
        if (
            bytes is not [(byte)SerializationRecordType.SerializedStreamHeader, ..]
            || bytes.Length < versionAt + one.Length
            || bytes.AsSpan(versionAt, one.Length).SequenceEqual(one)
        )
            return bytes;
        var copy = bytes.ToArray();
        one.CopyTo(copy.AsSpan(versionAt));
        return copy;
    }

    private static T Read<T>(byte[] bytes, Func<SerializationRecord, T> convert)
    {
        try
        {
            return convert(NrbfDecoder.Decode(new MemoryStream(AsVersionOne(bytes))));
        }
        // The decoder reports damage through many kinds of exception.
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
