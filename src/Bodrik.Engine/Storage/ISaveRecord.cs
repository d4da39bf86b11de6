namespace Bodrik.Engine.Storage;

/// <summary>
/// A class or struct that can be saved. It has a constructor without parameters, and lists its fields once, for both
/// reading and writing:
/// <code>
/// public void Describe(SaveFields fields)
/// {
///     Language = fields.Keep(Language);
///     Coins = fields.Keep(Coins);
/// }
/// </code>
/// The file holds the names of the type and of the fields: a renamed field is lost from older saves, and a renamed type
/// is read by the fields it kept.
/// </summary>
public interface ISaveRecord
{
    /// <summary>Passes each field through <paramref name="fields"/>, in the order they have in the file.</summary>
    void Describe(SaveFields fields);
}
