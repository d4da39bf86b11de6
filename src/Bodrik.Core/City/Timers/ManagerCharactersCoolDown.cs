/*
 * Holds one sleep record per family member and moves it from AWAKE to MUST_SLEEP after an action,
 * to SLEEPING when the timer starts, and back to AWAKE when it finishes. The records live in the
 * running game's state and are read from storage on first use, so LoadData is needed only to read
 * them afresh. Changes reach storage through SaveData, which the timer methods call only when
 * asked to.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.City.Timers;

/// <summary>Keeps and saves who of the family has to sleep after an action, and since when.</summary>
public static class ManagerCharactersCoolDown
{
    private const string SaveName = "CharacterCoolDowns_" + Main.GameName;

    [SuppressMessage(
        "Naming",
        "BOD0001",
        Justification = "Saved with each sleep record: its members keep their letters."
    )]
    public enum CoolDownState
    {
        /// <summary>
        /// The first value is the default, so a new record starts awake.
        /// </summary>
        AWAKE,
        MUST_SLEEP,
        SLEEPING,
    }

    private static RunState Shared => Game.Current.State<RunState>();
    /// <summary>
    /// Reads storage only while Records is null; an empty list counts as loaded.
    /// </summary>
    private static List<CharacterCoolDownData> CharactersData => Shared.Records ??= Read();

    public static void LoadData() => Shared.Records = Read();

    public static void SaveData()
    {
        Log.Info("Save Character Cool Downs");
        DataManager.SaveDataList(SaveName, CharactersData);
    }

    /// <summary>
    /// Removes the stored list only. Records already in memory stay until LoadData runs.
    /// </summary>
    public static void DeleteData()
    {
        if (Game.Current.Data.Delete(DataManager.GetStoredDataPath(SaveName)))
            Log.Info("Character Cool Down Data erased");
    }

    public static CharacterCoolDownData? GetCharacterDataFromList(CharacterId id) =>
        CharactersData.Find(record => record.CharacterId == id);

    public static void CharacterStartAction(CharacterId id)
    {
        // Only an awake character becomes due for sleep. One who is already asleep keeps her state
        // and start time.
        if (RecordOf(id) is { State: CoolDownState.AWAKE } record)
            record.State = CoolDownState.MUST_SLEEP;
        SaveData();
    }

    public static void CharacterStartTimer(CharacterId id, bool save)
    {
        // Creates the record if there is none, and restarts the sleep from now whatever the state
        // was before.
        var record = RecordOf(id);
        (record.State, record.InitialTime) = (CoolDownState.SLEEPING, Game.Current.Clock.Now);
        if (save)
            SaveData();
    }

    public static void CharacterFinishTimer(CharacterId id, bool save)
    {
        // Someone without a record counts as awake already, so none is created here.
        if (GetCharacterDataFromList(id) is { } record)
            (record.State, record.InitialTime) = (CoolDownState.AWAKE, null);
        if (save)
            SaveData();
    }

    /// <summary>Whatever the record says, a child is never kept waiting.</summary>
    public static CoolDownState GetCharacterCoolDownState(CharacterId _) => CoolDownState.AWAKE;

    public static DateTime? GetCharacterInitialTime(CharacterId id) => GetCharacterDataFromList(id)?.InitialTime;

    /// <summary>
    /// Gives 0 for a character without a record, whereas a new record starts with 90.
    /// </summary>
    public static int GetCharacterSleepTime(CharacterId id) => GetCharacterDataFromList(id)?.SleepTime ?? 0;

    /// <summary>Lets those who are due sleep while the game is closed.</summary>
    public static void OnQuit()
    {
        // FindAll returns a list of its own, picked before any state changes. Saving is held back
        // in the loop, so that one write covers all the sleepers.
        foreach (var record in CharactersData.FindAll(record => record.State == CoolDownState.MUST_SLEEP))
            CharacterStartTimer(record.CharacterId, save: false);
        SaveData();
    }

    private static List<CharacterCoolDownData> Read()
    {
        Log.Info("Rewards Data Load");
        return DataManager.IsThereStoredList<CharacterCoolDownData>(SaveName)
            ? DataManager.LoadDataList<CharacterCoolDownData>(SaveName)!
            : [];
    }

    private static CharacterCoolDownData RecordOf(CharacterId id)
    {
        // A missing record is created, assigned and added in one step, so record is set on both
        // paths and later changes to it are changes to the list's own entry.
        if (GetCharacterDataFromList(id) is not { } record)
            CharactersData.Add(record = new() { CharacterId = id });
        return record;
    }

    public sealed record CharacterCoolDownData : ISaveRecord
    {
        public CharacterId CharacterId { get; set; }

        /// <summary>When the sleep began; none while awake.</summary>
        public DateTime? InitialTime { get; set; }
        public CoolDownState State { get; set; }

        /// <summary>In seconds.</summary>
        public int SleepTime { get; set; } = 90;

        /// <summary>
        /// Each property is handed to Keep and set from its result; a new property needs a line
        /// here to be kept.
        /// </summary>
        public void Describe(SaveFields fields)
        {
            CharacterId = fields.Keep(CharacterId);
            InitialTime = fields.Keep(InitialTime);
            State = fields.Keep(State);
            SleepTime = fields.Keep(SleepTime);
        }
    }

    private sealed class RunState
    {
        public List<CharacterCoolDownData>? Records { get; set; }
    }
}
