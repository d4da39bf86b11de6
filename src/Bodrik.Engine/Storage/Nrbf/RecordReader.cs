using System.Formats.Nrbf;

namespace Bodrik.Engine.Storage.Nrbf;

/// <summary>
/// Fills one of our records from a decoded class record, checking every type on the way. A field that this version
/// does not know is passed over, and a value that it cannot use leaves the field's default.
/// </summary>
internal sealed class RecordReader : SaveFields
{
    // A few bytes can claim an array of any length, or one record in many places.
    private const int MaxListLength = 10_000;
    private const int MaxDepth = 32;

    private readonly ClassRecord _stored;
    private readonly Graph _graph;

    private RecordReader(ClassRecord stored, Graph graph) => (_stored, _graph) = (stored, graph);

    /// <summary>The value at the top of a file, which has no default to fall back on.</summary>
    public static T Value<T>(object? raw)
        where T : new() =>
        new Graph().TryRead(raw, out T value) ? value : throw new InvalidDataException($"No usable {typeof(T).Name}.");

    public static List<T> List<T>(object? raw)
        where T : new() => new Graph().List<T>(raw);

    public override T Keep<T>(T value, string name = "") =>
        Has(name, out var raw) && _graph.TryRead(raw, out T stored) ? stored : value;

    public override string? Keep(string? value, string name = "") =>
        Has(name, out var raw) ? Text(raw) ?? value : value;

    public override List<T> Keep<T>(List<T> value, string name = "") =>
        Has(name, out var raw) ? _graph.List<T>(raw) : value;

    public override List<string> Keep(List<string> value, string name = "") =>
        Has(name, out var raw) ? [.. Graph.Items<string>(raw).Select(item => Text(item)!)] : value;

    private static string? Text(object? raw) =>
        raw is null or string ? (string?)raw : throw new InvalidDataException("A text was expected.");

    private bool Has(string name, out object? raw)
    {
        raw = _stored.HasMember(name) ? _stored.GetRawValue(name) : null;
        return _stored.HasMember(name);
    }

    /// <summary>What one file has been found to hold so far.</summary>
    private sealed class Graph
    {
        // The game writes every record once, so one met twice is a loop or a crafted file.
        private readonly HashSet<SerializationRecord> _met = new(ReferenceEqualityComparer.Instance);
        private int _depth;

        /// <summary>False for a value that the game cannot use: not finite, or an unknown member of an enumeration.</summary>
        public bool TryRead<T>(object? raw, out T value)
            where T : new()
        {
            value = default!;
            if (raw is T primitive)
            {
                value = primitive;
                return primitive is not float number || float.IsFinite(number);
            }
            if (raw is null && default(T) is null)
                return true;

            var record = Expect(raw, StoredType.Of(typeof(T)));
            if (typeof(T).IsEnum)
            {
                value = (T)Enum.ToObject(typeof(T), record.GetInt32("value__"));
                return Enum.IsDefined(typeof(T), value);
            }

            if (!_met.Add(record) || ++_depth > MaxDepth)
                throw new InvalidDataException("A record is met twice, or too deep within others.");
            // Through the interface, so that a struct is filled in its box and not in a copy.
            var result = (ISaveRecord)new T();
            result.Describe(new RecordReader(record, this));
            _depth--;
            value = (T)result;
            return true;
        }

        public List<T> List<T>(object? raw)
            where T : new()
        {
            var list = new List<T>();
            foreach (var item in Items<T>(raw))
                if (TryRead(item ?? throw new InvalidDataException("A list has a gap."), out T value))
                    list.Add(value);
            return list;
        }

        public static IEnumerable<object?> Items<T>(object? raw)
        {
            var list = Expect(raw, StoredType.Of(typeof(T)).AsList);
            var size = list.GetInt32("_size");
            IEnumerable<object?> items = list.GetArrayRecord("_items") switch
            {
                { Lengths: [var length] } when size > length || size < 0 => throw new InvalidDataException(
                    "A list has an impossible length."
                ),
                SZArrayRecord<T> plain => plain.GetArray().Cast<object?>(),
                SZArrayRecord<SerializationRecord> records => records.GetArray(),
                _ => throw new InvalidDataException("A list holds something else than it declares."),
            };
            return items.Take(Math.Min(size, MaxListLength));
        }

        private static ClassRecord Expect(object? raw, StoredType type) =>
            raw is ClassRecord record && record.TypeName.FullName == type.Name
                ? record
                : throw new InvalidDataException($"It holds something else where {type.Name} was expected.");
    }
}
