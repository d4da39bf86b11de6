namespace Bodrik.Core.Frame.Saves;

/// <summary>Keeps the run's one <see cref="User"/> record.</summary>
public static class ManagerUser
{
    private const string LatinAmericanRegions = "AR BO CL CO CR DO EC GT HN MX NI PA PE PR PY SV US UY VE";

    /// <summary>Loaded on first use. A new player's record reaches its file with its first change.</summary>
    public static User UserInfo => Game.Current.State<Loaded>().User;

    public static void SaveData() => DataManager.SaveData(DataPath.UserInfo, UserInfo);

    /// <summary>The game's language for the device. Italian can only be chosen by hand.</summary>
    public static string GetUserLanguage() =>
        Game.Current.SystemLanguage.Split('-') switch
        {
            [var language and ("fr" or "de" or "pt"), ..] => language,
            ["es", var region] when LatinAmericanRegions.Split(' ').Contains(region) => "la",
            ["es" or "eu" or "ca", ..] or ["gl"] or ["gl", "ES"] => "es",
            ["quz", "BO" or "EC" or "PE"] => "la",
            _ => "en",
        };

    public static void ChangeLanguage(string lang)
    {
        if (lang == UserInfo.Language)
            return;
        if (!Main.Languages.Contains(lang))
        {
            Log.Error("Language not found!");
            return;
        }
        Log.Info($"Changing language from {UserInfo.Language} to {lang}.");
        UserInfo.Language = lang;
        SaveData();
    }

    public static void AddCoins(int value)
    {
        UserInfo.Coins += value;
        SaveData();
    }

    /// <summary>Spends the amount, or all there is, and returns what was spent.</summary>
    public static int SpendCoins(int value)
    {
        var spent = Math.Min(value, UserInfo.Coins);
        AddCoins(-spent);
        return spent;
    }

    private static User DataLoad()
    {
        var user = DataManager.LoadData<User>(DataPath.UserInfo) ?? new() { Language = GetUserLanguage() };
        if (!Main.Languages.Contains(user.Language))
            user.Language = GetUserLanguage();
        return user;
    }

    private sealed class Loaded
    {
        public User User { get; } = DataLoad();
    }
}
