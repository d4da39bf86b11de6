namespace Bodrik.Core.City.Tutorial;

/// <summary>Press the first tile of the all-games popup. Nothing else answers meanwhile.</summary>
public sealed class TutorialStepFour : TutorialStep
{
    private const float HandDelay = 0.9f;
    private const float Dimmed = 0.45f;
    private static readonly Vec2 HandFromTile = (0.5, -0.5);

    public required BatteryRechargeController RechargeController { get; init; }
    public required SceneObject CloseButton { get; init; }

    private GameButton FirstTile => RechargeController.GameButtonsList[0];

    protected override void Init()
    {
        RechargeController.SetAsTutorial();
        CloseButton.Active = false;
        foreach (var other in RechargeController.GameButtonsList.Skip(1))
            other.BlockAll();
        ShowOthersAt(Dimmed);
        FirstTile.OnLoadLevel.Listen(this, _ => Complete());
        Run(Routines.Do(HandDelay, () => PointAt(FirstTile.Object.Position + HandFromTile)));
    }

    // The popup is kept for later, whether the step was done or the back key took it away.
    protected override void OnDisabled()
    {
        (IsActive, CloseButton.Active) = (false, true);
        HideHand();
        ShowOthersAt(1);
    }

    private void ShowOthersAt(float alpha)
    {
        foreach (
            var sprite in RechargeController
                .GameButtonsList.Skip(1)
                .SelectMany(tile => tile.Object.FindAll<Sprite>(inactiveToo: true))
        )
            sprite.Alpha = alpha;
    }
}

/// <summary>A step of the finish screen, which offers only the bonus chest meanwhile.</summary>
public abstract class FinishScreenStep : TutorialStep
{
    public required NewFinishScreen FinishScreen { get; init; }

    protected override void Init() => Run(Routines.Do(0, () => FinishScreen.SetBatteryTutorialMode(true)));
}

/// <summary>Finish the first game: done when its finish screen goes.</summary>
public sealed class TutorialFive : FinishScreenStep
{
    protected override void OnDisabled()
    {
        if (IsActive)
            FinishScreen.SetBatteryTutorialMode(false);
        Complete();
    }
}

/// <summary>The end of the shortened first run, which a won game's finish screen reports by itself.</summary>
public sealed class TutorialTwo_Auto : FinishScreenStep;
