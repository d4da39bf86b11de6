using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bodrik.Engine.Storage;

/// <summary>
/// Small values by key: text, integers and floats. A key holds one value, and asking for another kind gives the
/// fallback. Changes reach the disk within a second, and when the run ends.
/// </summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";
    private const float SaveDelay = 0.5f;

    private readonly DataFolder _folder;
    private readonly Dictionary<string, object> _values;
    private bool _unsaved;
    private float? _saveIn;

    public Preferences(DataFolder folder)
    {
        _folder = folder;
        _values = folder.TryRead(FileName, Decode, out var stored) ? stored : [];
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>Never infinite or not a number, which no caller can use.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.IsFinite(Get(key, fallback)) ? Get(key, fallback) : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            NoteChange();
    }

    /// <summary>Keeps the file aside, as it was.</summary>
    public void DeleteAll()
    {
        Save();
        _folder.Delete(FileName, keepAside: true);
        _values.Clear();
        NoteChange();
    }

    /// <summary>
    /// Writes any change now, and tells whether every change is on disk. After a failure, the next change or the end of
    /// the run tries again.
    /// </summary>
    public bool Save()
    {
        _saveIn = null;
        if (_unsaved)
            _unsaved = !_folder.Write(FileName, Encode());
        return !_unsaved;
    }

    /// <summary>Lets time pass, so that a burst of changes costs one write.</summary>
    internal void Advance(float seconds)
    {
        _saveIn -= seconds;
        if (_saveIn <= 0)
            Save();
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        _values[key] = value;
        NoteChange();
    }

    private void NoteChange()
    {
        _unsaved = true;
        _saveIn ??= SaveDelay;
    }

    // A float is written as { "float": "1" }: JSON would not tell it from an integer, and has no infinity.
    private byte[] Encode()
    {
        var json = new JsonObject();
        foreach (var (key, value) in _values)
            json[key] = value switch
            {
                int integer => integer,
                float number => new JsonObject { ["float"] = number.ToString(CultureInfo.InvariantCulture) },
                _ => (string)value,
            };

        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            json.WriteTo(writer);
        return bytes.ToArray();
    }

    // A newer version's kinds of value are left out, and of keys written twice the last counts. An editor may have
    // begun the text with a byte-order mark.
    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        try
        {
            using var json = JsonDocument.Parse(
                bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0)
            );
            foreach (var entry in json.RootElement.EnumerateObject())
                if (Decode(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    values.Remove(entry.Name);
            return values;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static object? Decode(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.TryGetInt32(out var integer) ? integer : null,
            JsonValueKind.Object
                when value.TryGetProperty("float", out var text)
                    && text.ValueKind == JsonValueKind.String
                    && float.TryParse(text.GetString(), CultureInfo.InvariantCulture, out var number) => number,
            _ => null,
        };
}
