/*
 * Holds one outfit and the visuals of its tab, while the controller decides when the outline and
 * the new mark show.
 */
namespace Bodrik.Core.City.DressUp;

/// <summary>A profession's tab: one drawer of the wardrobe.</summary>
public sealed class DressUpMenuButton : Component
{
    private MainCharacterSkin? _mainCharacterSkin;

    public required Sprite IconImage { get; init; }
    public required SceneObject OutlineImage { get; init; }
    public required AppDefaultButton Button { get; init; }
    public required NewMark Exclamation { get; init; }

    public void SetupButton(MainCharacterSkin skin, Action onClick)
    {
        _mainCharacterSkin = skin;
        IconImage.Drawing = skin.GameIcon;
        // Added and not replaced, so a second SetupButton would make one press run both actions.
        Button.OnClick += onClick;
    }

    /// <summary>
    /// Throws before SetupButton has run, so a tab must be set up before it is pressed or searched
    /// for a part.
    /// </summary>
    public MainCharacterSkin GetSkin() =>
        _mainCharacterSkin ?? throw new InvalidOperationException($"{this} has not been set up.");

    public void EnableSelectionOutline(bool selected) => OutlineImage.Active = selected;

    public void EnableExclamation() => Exclamation.Show();

    public void DisableExclamation() => Exclamation.Hide();
}
