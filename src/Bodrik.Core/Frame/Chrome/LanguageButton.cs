namespace Bodrik.Core.Frame.Chrome;

/// <summary>Shows the code of the language in force, and opens the chooser.</summary>
public sealed class LanguageButton() : OptionsMenuButton(OptionsButtonType.Language)
{
    public required Label Label { get; init; }

    public override void OnClick(float hideDelay)
    {
        base.OnClick(hideDelay);
        Main.Instance.OnClickLanguage();
    }

    protected override void OnEnabled() => Label.Text = ManagerUser.UserInfo.Language;
}
