namespace Bodrik.Core.Frame.Variants;

/// <summary>Knows which variant of the first run this player gets.</summary>
public sealed class ABTestManager : Component
{
    public const string AutoProgress = "auto_progress";

    private const string Key = "ABTestSet";

    public string CurrentValue { get; set; } = "None";

    /// <summary>Whether the first run is the shortened one.</summary>
    public bool IsAutoProgressMode() => CurrentValue == AutoProgress;

    public bool HasABTestSet() => Game.Preferences.HasKey(Key);

    /// <summary>Settles the variant in force, on this machine alone. The townspeople and the tutorial wait for this.</summary>
    public void SettleVariant()
    {
        Log.Info($"The first run's variant is {CurrentValue}, settled on this machine: nothing is fetched.");
        if (!HasABTestSet())
            Game.Preferences.SetString(Key, "true");
    }
}
