using System.Runtime.CompilerServices;

namespace Bodrik.Engine.Storage;

/// <summary>
/// What a record passes its fields through. Saving takes each value and hands it back; loading hands back the stored
/// one, or the given one if the file is older than the field.
/// </summary>
public abstract class SaveFields
{
    private protected SaveFields() { }

    /// <summary>An int, float, bool, enum, date, optional date or nested <see cref="ISaveRecord"/>.</summary>
    public abstract T Keep<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : new();

    /// <summary>A string.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public abstract string? Keep(string? value, [CallerArgumentExpression(nameof(value))] string name = "");

    /// <summary>A list of ints, floats, enums or records.</summary>
    public abstract List<T> Keep<T>(List<T> value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : new();

    /// <summary>A list of strings.</summary>
    public abstract List<string> Keep(List<string> value, [CallerArgumentExpression(nameof(value))] string name = "");
}
