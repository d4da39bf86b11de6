namespace Bodrik.Core.City.DressUp;

/// <summary>One part of an outfit, hanging on the rail.</summary>
public sealed class DressUpSubMenuButton : Component
{
    private DressUpMenuButton? _parentButton;

    public required Sprite IconImage { get; init; }

    /// <summary>Icons come in every size and are scaled to fill this.</summary>
    public required Vec2 IconRoom { get; init; }

    /// <summary>The padlock and chest over a part that is still to be won.</summary>
    public required SceneObject LockImage { get; init; }
    public required AppDefaultButton Button { get; init; }
    public required NewMark Exclamation { get; init; }
    public string PartID { get; private set; } = "";

    public void SetupButton(
        PartAndIcon part,
        Action onClick,
        bool isPurchased,
        bool isRecentlyAcquired,
        DressUpMenuButton parentButton
    )
    {
        (PartID, _parentButton) = (part.SkinPart, parentButton);
        IconImage.ShowWithin(part.Icon, IconRoom);
        LockImage.Active = !isPurchased;
        Button.OnClick += onClick;
        if (isRecentlyAcquired)
            EnableExclamation();
    }

    public void EnableExclamation()
    {
        Exclamation.Show();
        _parentButton?.EnableExclamation();
    }

    public void DisableExclamation()
    {
        Exclamation.Hide();
        _parentButton?.DisableExclamation();
    }

    public void Unlock() => LockImage.Active = false;
}
