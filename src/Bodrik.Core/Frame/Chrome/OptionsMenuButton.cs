namespace Bodrik.Core.Frame.Chrome;

/// <summary>One option of the <see cref="OptionsMenu"/>, which folds up when it is chosen.</summary>
public class OptionsMenuButton(OptionsButtonType type) : Component
{
    private OptionsMenu? _optionsMenu;

    public OptionsButtonType Type => type;
    public required AppDefaultButton Button { get; init; }

    public void Init(OptionsMenu parent) => _optionsMenu = parent;

    public virtual void OnClick(float hideDelay) => _optionsMenu?.OnToggleMenu(hideDelay);
}
