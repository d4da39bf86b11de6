/*
 * Gathers an object's fields by handing itself to the object's Describe, whose calls to Keep add
 * members in the order they are made. Keep returns the value it was given, so describing leaves
 * the fields unchanged. Nested records and enums become outlines of their own, and lists become an
 * outline around an array.
 */
namespace Bodrik.Engine.Storage.Nrbf;

/// <summary>An object as the file holds it. Its members' values are primitives, strings, outlines or none.</summary>
internal sealed class Outline(StoredType type) : SaveFields
{
    public StoredType Type => type;

    public List<(string Name, StoredType Type, object? Value)> Members { get; } = [];

    public static Outline OfRoot(object value)
    {
        if (Of(value) is Outline record)
            return record;

        // A bare primitive is wrapped in a class of its own name: 5 becomes System.Int32 with
        // "m_value" 5.
        var primitive = StoredType.Of(value.GetType());
        return new(new(TypeKind.SystemClass, primitive.Name)) { Members = { ("m_value", primitive, value) } };
    }

    public static Outline OfList<T>(IEnumerable<T> list)
    {
        var element = StoredType.Of(typeof(T));
        var items = new ArrayOutline(element, [.. list.Select(item => Of(item))]);
        var outline = new Outline(element.AsList) { Members = { ("_items", element.AsArray, items) } };
        // The array is made without spare room, so the size equals its length.
        outline.Keep(items.Items.Length, "_size");
        outline.Keep(0, "_version");
        return outline;
    }

    public override T Keep<T>(T value, string name = "") => Add(name, value);

    public override string? Keep(string? value, string name = "") => Add(name, value);

    public override List<T> Keep<T>(List<T> value, string name = "") => AddList(name, value);

    public override List<string> Keep(List<string> value, string name = "") => AddList(name, value);

    private static object? Of(object? value)
    {
        if (value is not (ISaveRecord or Enum))
            return value;

        var outline = new Outline(StoredType.Of(value.GetType()));
        if (value is ISaveRecord record)
            record.Describe(outline);
        else
            outline.Keep(Convert.ToInt32(value), "value__");
        return outline;
    }

    private T Add<T>(string name, T value)
    {
        // The declared type counts here, not the value's, so an empty DateTime? still has a type.
        Members.Add((name, StoredType.Of(typeof(T)), Of(value)));
        return value;
    }

    private List<T> AddList<T>(string name, List<T> value)
    {
        var list = OfList(value);
        // The type comes from the outline, as StoredType.Of throws for a List.
        Members.Add((name, list.Type, list));
        return value;
    }
}

/// <summary>The array inside a list.</summary>
internal sealed record ArrayOutline(StoredType Element, object?[] Items);
