/*
 * Flips the user's mute flag on a click, then brings the sound manager and the button's picture
 * into line with it. The picture is also refreshed when the component is enabled.
 */
namespace Bodrik.Core.Frame.Chrome;

/// <summary>Switches all sound off and on, and keeps the choice.</summary>
public sealed class ToggleMusicButton() : OptionsMenuButton(OptionsButtonType.Music)
{
    public required Drawing OnButtonImage { get; init; }
    public required Drawing OffButtonImage { get; init; }

    public override void OnClick(float hideDelay)
    {
        base.OnClick(hideDelay);
        var user = ManagerUser.UserInfo;
        // Flipped before the branch and the picture read it.
        user.Muted = !user.Muted;
        ManagerUser.SaveData();
        if (user.Muted)
            ManagerSound.MuteMusic();
        else
            ManagerSound.UnmuteMusic();
        UpdateButtonSprite();
    }

    protected override void OnEnabled() => UpdateButtonSprite();

    private void UpdateButtonSprite() =>
        Button.ChangeSprite(ManagerUser.UserInfo.Muted ? OffButtonImage : OnButtonImage);
}
