namespace Bodrik.Core.Frame.DevTools;

/// <summary>Shows one tunable field, and stores the value that is typed for it.</summary>
public sealed class DevFieldView(string displayName, string fieldName, object defaultValue) : Component
{
    private const string KeyPrefix = "Dev_Override_";

    public required Label Label { get; init; }

    /// <summary>The override of an int or float field; without one, the given value.</summary>
    public static object? Stored(string fieldName, object? value) =>
        value switch
        {
            int whole => (object)Game.Current.Preferences.GetInt(KeyPrefix + fieldName, whole),
            float real => Game.Current.Preferences.GetFloat(KeyPrefix + fieldName, real),
            _ => value,
        };

    public void Edit(NumPadController pad)
    {
        if (defaultValue is int)
            pad.AskFor<int>(value => Store(Game.Preferences.SetInt, value));
        else
            pad.AskFor<float>(value => Store(Game.Preferences.SetFloat, value));
    }

    protected override void Wake() => ShowValue();

    private void Store<T>(Action<string, T> set, T value)
    {
        set(KeyPrefix + fieldName, value);
        ShowValue();
    }

    private void ShowValue() => Label.Text = $"{displayName}: {Stored(fieldName, defaultValue)}";
}
