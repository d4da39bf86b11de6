/*
 * Shows one vehicle's record as a bay and passes presses on to the garage. SetupButton must run
 * first, as it supplies the record and the action and draws the lock. The outline doubles as the
 * state of being chosen: it is lit here on a press, and the garage puts it out through UnSelect
 * when another bay is chosen.
 */
namespace Bodrik.Core.City.Garage;

/// <summary>One vehicle's parking bay. A locked one shows the day it arrives, or the chest it is hidden in.</summary>
public sealed class SkinButtonController : Component
{
    private const float OutlineTime = 0.25f;

    /// <summary>
    /// An empty record until SetupButton, so that the methods that read it find an object and not
    /// null.
    /// </summary>
    private VehicleSkinData _data = new();
    private Action? _onButtonPress;

    public required AppDefaultButton SelfButton { get; init; }
    public required Sprite SkinIcon { get; init; }
    public required Vec2 IconRoom { get; init; }

    /// <summary>Where the icon goes to make way for the day.</summary>
    public required Vec2 IconUnderDay { get; init; }
    public required SceneObject SelectionOutline { get; init; }
    public required SceneObject LockOverlay { get; init; }
    public required Label DayText { get; init; }
    public required Drawing NormalSkinBackground { get; init; }
    public required Drawing DailySkinBackground { get; init; }

    /// <param name="data">The garage's live record.</param>
    public void SetupButton(VehicleSkinData data, Drawing icon, bool isActive, Action onPress)
    {
        (_data, _onButtonPress) = (data, onPress);
        SkinIcon.ShowWithin(icon, IconRoom);
        SelectionOutline.Active = isActive;
        DayText.Text = $"Day {data.UnlockDay}";
        ShowLock();
        SelfButton.OnClick += OnSkinPress;
    }

    public string GetID() => _data.Id;

    public void OnSkinPress()
    {
        // The vehicle already chosen answers with nothing, neither animation nor callback.
        if (SelectionOutline.Active)
            return;
        if (_data.IsUnlocked)
        {
            SelectionOutline.Active = true;
            SelectionOutline.ScaleIn(Vec2.One, OutlineTime, OutBack);
        }
        _onButtonPress?.Invoke();
    }

    public void UnSelect() => SelectionOutline.Active = false;

    /// <summary>Unlocks the vehicle and chooses it.</summary>
    public void UnlockButton()
    {
        // Set first, because ShowLock and OnSkinPress both read it. The record is live, and the
        // save comes from the garage when the press reaches it.
        _data.IsUnlocked = true;
        ShowLock();
        OnSkinPress();
    }

    private void ShowLock()
    {
        // There are three looks: unlocked is a plain bay; locked with a day is the calendar bay
        // with its label and lowered icon; locked without a day is a plain bay under the padlock.
        var waitsForItsDay = _data is { IsUnlocked: false, IsDaily: true };
        SelfButton.ChangeSprite(waitsForItsDay ? DailySkinBackground : NormalSkinBackground);
        DayText.Object.Active = waitsForItsDay;
        SkinIcon.Object.LocalPosition = waitsForItsDay ? IconUnderDay : Vec2.Zero;
        LockOverlay.Active = _data is { IsUnlocked: false, IsDaily: false };
    }
}
