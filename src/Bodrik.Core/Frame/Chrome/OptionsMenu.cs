namespace Bodrik.Core.Frame.Chrome;

public enum OptionsButtonType
{
    Music,
    Language,

    /// <summary>Never shown.</summary>
    Shop,
}

/// <summary>
/// Folds a column of options out from under its main button, and back in. While they are out, a shade lies over what
/// they cover, and the first touch on it folds them: nothing waits under them for a touch.
/// </summary>
public sealed class OptionsMenu : Component
{
    private const float Dimness = 0.3f;

    private readonly List<LumenAnimation> _tweens = [];

    public float OffsetFromMainButton { get; init; } = 1.1f;
    public float OffsetBetweenButtons { get; init; } = 1;
    public float AnimationTime { get; init; } = 0.3f;
    public required IReadOnlyList<OptionsMenuButton> Buttons { get; init; }

    /// <summary>Drawn behind the options and their main button, over all else, with a collider that swallows touches.</summary>
    public required Visual Shade { get; init; }
    public bool Folded { get; private set; } = true;

    /// <param name="hideDelay">Seconds before the options begin to fold in.</param>
    public void OnToggleMenu(float hideDelay)
    {
        _tweens.ForEach(tween => tween.Stop());
        _tweens.Clear();
        Folded = !Folded;
        if (Folded)
            Fold(hideDelay);
        else
            Unfold();
    }

    public void HideButtons()
    {
        foreach (var option in Buttons)
            option.Object.Active = false;
    }

    protected override void Wake()
    {
        SetButtonsEnabled(false);
        foreach (var option in Buttons)
            option.Init(this);
        HideButtons();
        Shade.Object.Active = false;
        Shade.Object.With(new OverlayBackgroundTouch()).OnClick += () => OnToggleMenu(0);
    }

    private void Unfold()
    {
        foreach (var (place, option) in Buttons.Where(option => option.Type != OptionsButtonType.Shop).Index())
        {
            option.Object.Active = true;
            var y = -(place * OffsetBetweenButtons + OffsetFromMainButton);
            Action? arrived = place == 0 ? () => SetButtonsEnabled(true) : null;
            _tweens.Add(option.Object.MoveY(y, AnimationTime, OutQuad, onComplete: arrived));
        }
        Shade.Object.Active = true;
        Shade.Object.Get<Collider>()!.Enabled = true;
        _tweens.Add(Shade.BlendColor(AnimationTime, Linear, a: Dimness));
    }

    private void Fold(float delay)
    {
        SetButtonsEnabled(false);
        foreach (var option in Buttons)
            _tweens.Add(option.Object.MoveY(0, AnimationTime, OutQuad, delay));
        // What lay under them answers the next touch, while the shade lifts.
        Shade.Object.Get<Collider>()!.Enabled = false;
        _tweens.Add(
            Shade.BlendColor(AnimationTime, Linear, delay, a: 0, onComplete: () => Shade.Object.Active = false)
        );
    }

    private void SetButtonsEnabled(bool value)
    {
        foreach (var option in Buttons)
            option.Button.IsEnabled = value;
    }
}
