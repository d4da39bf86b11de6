using System.Formats.Nrbf;

namespace Bodrik.Engine.Storage.Nrbf;

/// <summary>
/// Fills one of our records from a decoded class record, checking every type on the way. A field that this version
/// does not know is passed over, and one whose stored value it cannot use, being of another type or out of bounds,
/// keeps its default, so that a newer version's record loses only what this one cannot read.
/// </summary>
internal sealed class RecordReader : SaveFields
{
    /// <summary>No list of the game comes near it. A few bytes can claim an array of any length.</summary>
    public const int MaxListLength = 10_000;

    private const int MaxDepth = 32;
    private const string ListName = "System.Collections.Generic.List`1[[";

    private readonly ClassRecord _stored;
    private readonly Graph _graph;
    private int _found;

    private RecordReader(ClassRecord stored, Graph graph) => (_stored, _graph) = (stored, graph);

    /// <summary>The value at the top of a file, which has no default to fall back on.</summary>
    public static T Value<T>(object? raw)
        where T : new() =>
        new Graph().TryRead(raw, out T value) ? value : throw new InvalidDataException($"No usable {typeof(T).Name}.");

    public static List<T> List<T>(object? raw)
        where T : new() => new Graph().List<T>(raw) ?? throw new InvalidDataException($"No list of {typeof(T).Name}.");

    public override T Keep<T>(T value, string name = "") =>
        Has(name, out var raw) && _graph.TryRead(raw, out T stored) ? Found(stored) : value;

    public override string? Keep(string? value, string name = "") =>
        Has(name, out var raw) && raw is string text ? Found(text) : value;

    public override List<T> Keep<T>(List<T> value, string name = "") =>
        Has(name, out var raw) && _graph.List<T>(raw) is { } stored ? Found(stored) : value;

    public override List<string> Keep(List<string> value, string name = "") =>
        Has(name, out var raw) && Graph.Items<string>(raw) is { } items
            ? Found(items.OfType<string>().ToList())
            : value;

    private bool Has(string name, out object? raw)
    {
        raw = _stored.HasMember(name) ? _stored.GetRawValue(name) : null;
        return _stored.HasMember(name);
    }

    private T Found<T>(T value)
    {
        _found++;
        return value;
    }

    /// <summary>What one file has been found to hold so far.</summary>
    private sealed class Graph
    {
        // The game writes every record once, so one met twice is a loop or a crafted file.
        private readonly HashSet<SerializationRecord> _met = new(ReferenceEqualityComparer.Instance);
        private int _depth;

        /// <summary>
        /// False for a value that the game cannot use: of another type, not finite, an unknown member of an
        /// enumeration, or a class of another name that shares none of the record's fields.
        /// </summary>
        public bool TryRead<T>(object? raw, out T value)
            where T : new()
        {
            value = default!;
            if (raw is PrimitiveTypeRecord boxed)
                raw = boxed.Value;
            if (raw is T primitive)
            {
                value = primitive;
                return primitive is not float number || float.IsFinite(number);
            }
            if (raw is null)
                return default(T) is null;
            if (typeof(T).IsEnum)
                return TryEnum(raw, out value);
            if (raw is not ClassRecord record || !typeof(T).IsAssignableTo(typeof(ISaveRecord)))
                return false;

            if (!_met.Add(record) || ++_depth > MaxDepth)
                throw new InvalidDataException("A record is met twice, or too deep within others.");
            // Through the interface, so that a struct is filled in its box and not in a copy.
            var result = (ISaveRecord)new T();
            var reader = new RecordReader(record, this);
            result.Describe(reader);
            _depth--;
            value = (T)result;
            // A newer version may have renamed the class; it is ours if it keeps some of our fields.
            return record.TypeName.FullName == StoredType.Of(typeof(T)).Name || reader._found > 0;
        }

        /// <summary>
        /// None where the value is not a list, or not one of what this version can read: a list of another name is
        /// taken for ours only if some of its items can be read.
        /// </summary>
        public List<T>? List<T>(object? raw)
            where T : new()
        {
            if (Items<T>(raw) is not { } items)
                return null;
            var list = new List<T>();
            foreach (var item in items)
                if (TryRead(item ?? throw new InvalidDataException("A list has a gap."), out T value))
                    list.Add(value);
            var renamed =
                raw is not ClassRecord record || record.TypeName.FullName != StoredType.Of(typeof(T)).AsList.Name;
            return renamed && list.Count == 0 ? null : list;
        }

        /// <summary>
        /// The items of a list, or of an array as a newer version may keep in its place; none for anything else. Its
        /// length is checked before the array is made, which is as long as it claims.
        /// </summary>
        public static IEnumerable<object?>? Items<T>(object? raw)
        {
            var (array, size) = raw switch
            {
                ClassRecord list
                    when list.TypeName.FullName.StartsWith(ListName)
                        && list.HasMember("_items")
                        && list.HasMember("_size")
                        && list.GetRawValue("_size") is int count => (list.GetRawValue("_items") as ArrayRecord, count),
                ArrayRecord bare => (bare, -1),
                _ => (null, 0),
            };
            if (array is not { Rank: 1, Lengths: [var length] })
                return null;
            if (size == -1)
                size = length;
            if (length > MaxListLength || size > length || size < 0)
                throw new InvalidDataException($"A list claims {length} items, and a size of {size}.");

            IEnumerable<object?>? items = array switch
            {
                SZArrayRecord<T> plain => plain.GetArray().Cast<object?>(),
                SZArrayRecord<SerializationRecord> records => records.GetArray(),
                _ => null,
            };
            return items?.Take(size);
        }

        private static bool TryEnum<T>(object raw, out T value)
        {
            value = default!;
            int? number = raw switch
            {
                int plain => plain,
                ClassRecord record when record.HasMember("value__") && record.GetRawValue("value__") is int stored =>
                    stored,
                _ => null,
            };
            if (number is null)
                return false;
            value = (T)Enum.ToObject(typeof(T), number.Value);
            return Enum.IsDefined(typeof(T), value);
        }
    }
}
