using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.Frame.Saves;

/// <summary>
/// Writes and reads each save whole. A record is an int, a float or an <see cref="ISaveRecord"/>. A file that is damaged
/// or holds another type is set aside and counts as missing, which is why every question names the type.
/// </summary>
public static class DataManager
{
    public static string PersDataPath => Files.Path;
    public static string FolderPath => Path.Combine(PersDataPath, "Saves");

    private static DataFolder Files => Game.Current.Data;

    public static string GetStoredDataPath(SaveKey key) => Path.Combine(FolderPath, $"{key}.binary");

    public static void SaveData(SaveKey key, object? data)
    {
        if (data is null)
            Log.Error($"No {key} data to save");
        else
            Files.Write(GetStoredDataPath(key), SaveFormat.Encode(data));
    }

    public static void SaveDataList<T>(SaveKey key, IEnumerable<T> list) =>
        Files.Write(GetStoredDataPath(key), SaveFormat.EncodeList(list));

    public static bool TryLoadData<T>(SaveKey key, [MaybeNullWhen(false)] out T data)
        where T : new() => Files.TryRead(GetStoredDataPath(key), SaveFormat.Decode<T>, out data);

    /// <summary>
    /// The record in the slot's own file, read whole and proven by its checksum, never its last good copy. For what must
    /// not be decided on a copy that may be older.
    /// </summary>
    public static bool TryLoadProven<T>(SaveKey key, [MaybeNullWhen(false)] out T data)
        where T : new() => Files.TryReadProven(GetStoredDataPath(key), SaveFormat.Decode<T>, out data);

    /// <summary>The stored record; without one, none or 0.</summary>
    public static T? LoadData<T>(SaveKey key)
        where T : new() => TryLoadData<T>(key, out var data) ? data : default;

    /// <summary>The stored list; without one, none and a warning.</summary>
    public static List<T>? LoadDataList<T>(SaveKey key)
        where T : new()
    {
        if (!Files.TryRead(GetStoredDataPath(key), SaveFormat.DecodeList<T>, out var list))
            Log.Warning($"No stored data of type {key}yet");
        return list;
    }

    public static bool IsThereStoredData<T>(SaveKey key)
        where T : new() => TryLoadData<T>(key, out _);

    public static bool IsThereStoredList<T>(SaveKey key)
        where T : new() => Files.TryRead(GetStoredDataPath(key), SaveFormat.DecodeList<T>, out _);

    /// <summary>Tells a save that this run found unreadable from one that was never written.</summary>
    public static bool WasSetAside(SaveKey key) => Files.WasSetAside(GetStoredDataPath(key));

    public static void DeleteData(SaveKey key) => Erase(key, keepAside: false);

    /// <summary>Erases every slot and all preferences, keeping their files aside. Files under other keys stay.</summary>
    public static void DeleteAllData()
    {
        foreach (var slot in Enum.GetValues<DataPath>())
            Erase(slot, keepAside: true);
        Game.Current.Preferences.DeleteAll();
    }

    private static void Erase(SaveKey key, bool keepAside)
    {
        if (Files.Delete(GetStoredDataPath(key), keepAside))
            Log.Info($"{key} data erased ");
    }
}
