namespace Bodrik.Core.Frame.Language;

/// <summary>Gives the sprite on its object the drawing of the language in force when its scene starts.</summary>
public sealed class AutotranslatedImage : Component
{
    /// <summary>The drawing for each language code.</summary>
    public required IReadOnlyDictionary<string, Drawing> Translations { get; init; }

    public void ChangeImage()
    {
        var language = ManagerUser.UserInfo.Language;
        var found = Translations.TryGetValue(language, out var drawing);
        Log.Warning($"Language: {(found ? language : "NOPE")}");
        if (found)
            Object.Get<Sprite>()!.Drawing = drawing;
    }

    protected override void Start() => ChangeImage();
}
