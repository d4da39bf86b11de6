/*
 * Scales a rating panel in unless a stored preference marks it as already shown, and scales it out
 * again when either button is clicked, since both share one handler.
 */
namespace Bodrik.Core.Frame.Props;

/// <summary>A panel that asks for a rating. Either answer puts it away.</summary>
public sealed class RateUsManager : Component
{
    private const string ShownKey = "RatingAlreadyShown";
    private const float ScaleTime = 0.4f;

    public required SceneObject MainPanel { get; init; }
    public required AppDefaultButton NoThanksButton { get; init; }
    public required AppDefaultButton RateButton { get; init; }

    public void ShowRatingScreen()
    {
        if (Game.Preferences.HasKey(ShownKey))
            return;
        MainPanel.Active = true;
        MainPanel.ScaleIn(Vec2.One, ScaleTime, OutBack);
    }

    protected override void Start()
    {
        NoThanksButton.OnClick += Close;
        RateButton.OnClick += Close;
    }

    /// <summary>
    /// The object is switched off in the callback, not at once, so that the shrinking can be seen
    /// first.
    /// </summary>
    private void Close() => MainPanel.ScaleOut(ScaleTime, InBack, () => Object.Active = false);
}
