namespace Bodrik.Core.Frame.Language;

/// <summary>Gives the label on its object the text of the language in force, a frame after its scene starts.</summary>
public sealed class AutotranslatedLabel : Component
{
    /// <summary>The text for each language code.</summary>
    public required IReadOnlyDictionary<string, string> Translations { get; init; }

    public void ChangeText()
    {
        var language = ManagerUser.UserInfo.Language;
        if (Translations.TryGetValue(language, out var text))
            Object.Get<Label>()!.Text = text;
        else
            Log.Warning($"{nameof(AutotranslatedLabel)}: Language not found ({language})");
    }

    public void UpdateText()
    {
        StopAllRoutines();
        ChangeText();
    }

    protected override void Start() => Run(Routines.Do(0, ChangeText));
}

public static class TranslatedParts
{
    public static AutotranslatedLabel Translated(this Label label, IReadOnlyDictionary<string, string> translations) =>
        label.With(new AutotranslatedLabel { Translations = translations });
}
