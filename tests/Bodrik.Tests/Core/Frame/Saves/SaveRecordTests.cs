/*
 * Finds every save record type by reflection, fills an instance with values unlike its defaults,
 * and compares it with what comes back from encoding and decoding. Unusual builds those values,
 * calling itself for nested objects and list items. A property left out of saving would return
 * with its default and so fail the comparison.
 */
using System.Collections;

namespace Bodrik.Tests.Core.Frame.Saves;

/// <summary>A record joins by existing. What this finds is a property that its Describe has forgotten.</summary>
public class SaveRecordTests
{
    /// <summary>
    /// Counts up so that numbers, strings and dates all differ, and two swapped fields do not pass
    /// unnoticed.
    /// </summary>
    private int _values;

    public static TheoryData<Type> Records =>
        [.. typeof(User).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ISaveRecord)))];

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_property_comes_back_as_it_was_saved(Type record)
    {
        // Some records are dated by the run's clock when they are made.
        using var run = new Playthrough(_ => { });
        var saved = Unusual(record, usual: null);
        // The record type is known only at run time, so the generic Decode has to be closed over
        // it by reflection.
        var decode = typeof(SaveFormat).GetMethod(nameof(SaveFormat.Decode))!.MakeGenericMethod(record);

        Assert.Equivalent(saved, decode.Invoke(null, [SaveFormat.Encode(saved)]), strict: true);
    }

    private object Unusual(Type type, object? usual)
    {
        // A nullable property gets a real value, as null could not be told from one that was
        // forgotten.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last(value => !value.Equals(usual));
        if (type == typeof(bool))
            return usual is not true;
        if (type == typeof(DateTime))
            return new DateTime(2026, 1, 1).AddMinutes(++_values);
        // The first such value is 101 or "101". A type too small for the number would make the
        // conversion throw.
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(100 + ++_values, type);

        var made = Activator.CreateInstance(type)!;
        // One item is enough to show that the list and its element type are saved.
        if (made is IList list)
            list.Add(Unusual(type.GetGenericArguments()[0], usual: null));
        else
            foreach (var property in type.GetProperties().Where(property => property.CanWrite))
                property.SetValue(made, Unusual(property.PropertyType, property.GetValue(made)));
        return made;
    }
}
