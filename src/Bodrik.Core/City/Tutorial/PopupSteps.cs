using Bodrik.Core.City.AllGames;

namespace Bodrik.Core.City.Tutorial;

/// <summary>Press the first tile of the all-games popup, while a shade falls over the rest. Nothing else answers meanwhile.</summary>
public sealed class FirstTileStep : TutorialStep
{
    private const float HandDelay = 0.5f;
    private const float Shaded = 0.7f;
    private const float ShadeTime = 0.3f;
    private const float LiftTime = 0.1f;
    private const float HandScale = 0.8f;
    private static readonly Vec2 HandFromTile = (0.5, -0.5);

    private LumenAnimation? _shading;

    public required BatteryRechargeController RechargeController { get; init; }
    public required SceneObject CloseButton { get; init; }

    /// <summary>Lies over the popup and under the first tile, clear and switched off at rest.</summary>
    public required ColourFill Overlay { get; init; }

    /// <summary>Lifts the first tile over the shade.</summary>
    public required int TileAboveOverlay { get; init; }

    private GameButton FirstTile => RechargeController.GameButtonsList[0];

    protected override void Init()
    {
        RechargeController.SetAsTutorial();
        CloseButton.Active = false;
        foreach (var other in RechargeController.GameButtonsList.Skip(1))
            other.BlockAll();
        Run(DelayedHand());
    }

    // The popup is kept for later, whether the step was done or the back key took it away.
    protected override void OnDisabled()
    {
        (IsActive, CloseButton.Active) = (false, true);
        HideHand();
        _shading?.Stop();
        (Overlay.Alpha, Overlay.Object.Active) = (0, false);
        Lift(false);
    }

    private IEnumerator<Wait> DelayedHand()
    {
        yield return Wait.Seconds(HandDelay);
        Lift(true);
        Overlay.Object.Active = true;
        _shading = Overlay.BlendColor(ShadeTime, Linear, a: Shaded);
        PointAt(FirstTile.Object.Position + HandFromTile, HandScale);
        FirstTile.OnLoadLevel.Listen(this, OnPlay);
    }

    private void OnPlay(GameButton _)
    {
        FirstTile.OnLoadLevel.Forget(this);
        HideHand();
        _shading?.Stop();
        _shading = Overlay.BlendColor(LiftTime, Linear, a: 0, onComplete: () => Overlay.Object.Active = false);
        Complete();
    }

    private void Lift(bool lifted) => FirstTile.Object.Get<SortingGroup>()!.Order = lifted ? TileAboveOverlay : 0;
}

/// <summary>A step of the finish screen, which offers only the bonus chest meanwhile.</summary>
public abstract class FinishScreenStep : TutorialStep
{
    public required NewFinishScreen FinishScreen { get; init; }

    protected override void Init() => Run(Routines.Do(0, () => FinishScreen.SetBatteryTutorialMode(true)));
}

/// <summary>Finish the first game: done when its finish screen goes.</summary>
public sealed class FirstGameStep : FinishScreenStep
{
    protected override void OnDisabled()
    {
        if (IsActive)
            FinishScreen.SetBatteryTutorialMode(false);
        Complete();
    }
}

/// <summary>The end of the shortened first run, which a won game's finish screen reports by itself.</summary>
public sealed class ShortRunEndStep : FinishScreenStep;
