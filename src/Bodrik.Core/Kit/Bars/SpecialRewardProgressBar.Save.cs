/*
 * Keeps two numbers under one save name: the index of the current reward and the coins counted
 * towards it. SaveData runs after coins are added and after a change of reward, while DataLoad
 * only returns the stored record and does not touch a bar.
 */
namespace Bodrik.Core.Kit.Bars;

// The progress file. A bar writes it, but always starts empty.
public sealed partial class SpecialRewardProgressBar
{
    private const string SaveName = "SpecialRewards_" + Main.GameName;

    public static SpecialRewardProgressBarData DataLoad()
    {
        Log.Info(DataManager.GetStoredDataPath(SaveName));
        if (DataManager.TryLoadData<SpecialRewardProgressBarData>(SaveName, out var stored))
            return stored;
        Log.Info("Special Reward Progress Bar. First Time.");
        // The default is reward 0 with 0 coins, which is also where a new bar stands.
        return default;
    }

    public static void DeleteData()
    {
        if (Game.Current.Data.Delete(DataManager.GetStoredDataPath(SaveName)))
            Log.Info("Special Rewards Data erased");
    }

    public void SaveData() =>
        DataManager.SaveData(SaveName, new SpecialRewardProgressBarData(CurrentReward, CurrentValue));

    public record struct SpecialRewardProgressBarData(int CurrentReward, int CurrentValue) : ISaveRecord
    {
        public void Describe(SaveFields fields)
        {
            CurrentReward = fields.Keep(CurrentReward);
            CurrentValue = fields.Keep(CurrentValue);
        }
    }
}
