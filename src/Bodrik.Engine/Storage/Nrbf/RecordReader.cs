using System.Formats.Nrbf;

namespace Bodrik.Engine.Storage.Nrbf;

/// <summary>Fills one of our records from a decoded class record, checking every type on the way.</summary>
internal sealed class RecordReader(ClassRecord stored) : SaveFields
{
    // A few bytes can claim an array of any length.
    private const int MaxListLength = 100_000;

    private int _membersRead;

    public static T Value<T>(object? raw)
        where T : new()
    {
        if (raw is T primitive)
            return primitive;
        if (raw is null && default(T) is null)
            return default!;

        var record = Expect(raw, StoredType.Of(typeof(T)));
        if (typeof(T).IsEnum)
        {
            var member = Enum.ToObject(typeof(T), record.GetInt32("value__"));
            return Enum.IsDefined(typeof(T), member)
                ? (T)member
                : throw new InvalidDataException($"{member} is no {typeof(T).Name}.");
        }

        // Through the interface, so that a struct is filled in its box and not in a copy.
        var result = (ISaveRecord)new T();
        var reader = new RecordReader(record);
        result.Describe(reader);
        return reader._membersRead == record.MemberNames.Count()
            ? (T)result
            : throw new InvalidDataException($"The stored {typeof(T).Name} has a field that ours has not.");
    }

    public static List<T> List<T>(object? raw, Func<object?, T> convert)
    {
        var list = Expect(raw, StoredType.Of(typeof(T)).AsList);
        var size = list.GetInt32("_size");
        IEnumerable<object?> items = list.GetArrayRecord("_items") switch
        {
            { Lengths: [var length] } when length > MaxListLength || size > length || size < 0 =>
                throw new InvalidDataException("A list has an impossible length."),
            SZArrayRecord<T> plain => plain.GetArray().Cast<object?>(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new InvalidDataException("A list holds something else than it declares."),
        };
        return
        [
            .. items.Take(size).Select(item => convert(item) ?? throw new InvalidDataException("A list has a gap.")),
        ];
    }

    public override T Keep<T>(T value, string name = "") => Has(name, out var raw) ? Value<T>(raw) : value;

    public override string? Keep(string? value, string name = "") =>
        Has(name, out var raw) ? Text(raw) ?? value : value;

    public override List<T> Keep<T>(List<T> value, string name = "") =>
        Has(name, out var raw) ? List(raw, Value<T>) : value;

    public override List<string> Keep(List<string> value, string name = "") =>
        Has(name, out var raw) ? List(raw, item => Text(item)!) : value;

    private static string? Text(object? raw) =>
        raw is null or string ? (string?)raw : throw new InvalidDataException("A text was expected.");

    private static ClassRecord Expect(object? raw, StoredType type) =>
        raw is ClassRecord record && record.TypeName.FullName == type.Name
            ? record
            : throw new InvalidDataException($"It holds something else where {type.Name} was expected.");

    private bool Has(string name, out object? raw)
    {
        raw = null;
        if (!stored.HasMember(name))
            return false;
        _membersRead++;
        raw = stored.GetRawValue(name);
        return true;
    }
}
