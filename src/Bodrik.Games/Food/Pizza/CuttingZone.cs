namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The cutting board. The child presses anywhere and points the aim line, which turns about the pizza's middle; let go
/// on the guide, the wheel rolls through and the pizza shows that cut. The guides come one after another. The wheel
/// follows the finger, and rolls, only as far as it stays wholly on the screen.
/// </summary>
public sealed class CuttingZone : Component
{
    private const float BeatTime = 0.2f;
    private const float Wobble = 1.15f;
    private const float WobbleTime = 0.05f;
    private const float StrokeTime = 0.25f;
    private const float StrokeBeyond = 2;

    private LumenAnimation? _movement;
    private LumenAnimation? _beatingAnimation;
    private Vec2 _cutterScale;

    public required SceneObject CuttingTool { get; init; }

    /// <summary>Turns about its own position, through which every stroke passes.</summary>
    public required SceneObject CuttingGuideline { get; init; }
    public required IReadOnlyList<CuttingStage> CuttingStages { get; init; }

    /// <summary>Where the baked pizza is let go.</summary>
    public required Collider PlacementTrigger { get; init; }
    public required OverlapChecker OverlapChecker { get; init; }

    public bool IsActive { get; private set; }
    public bool IsCutting { get; private set; }
    public bool CutInCooldown { get; private set; }
    public int CurrentStageIndex { get; private set; }
    public Pizza? CuttingPizza { get; private set; }

    /// <summary>Raised once the last cut is made.</summary>
    public event Action? OnFinishPhase;

    /// <summary>Raised when a cut is let go on its guide, as the wheel sets off.</summary>
    public event Action? OnCut;

    /// <summary>Raised when a cut is let go off its guide.</summary>
    public event Action? OnMissedCut;

    public void Init(Pizza pizza)
    {
        CuttingTool.Active = true;
        _beatingAnimation = CuttingTool.ScaleBeating(BeatTime, IN_OUT_SINE);
        CurrentStageIndex = 0;
        CuttingPizza = pizza;
        IsActive = true;
        ShowStage(0);
    }

    protected override void Wake()
    {
        _cutterScale = CuttingTool.LocalScale;
        CuttingTool.Active = CuttingGuideline.Active = false;
        foreach (var stage in CuttingStages)
            stage.Guide.Active = false;
    }

    protected override void Tick()
    {
        if (!IsActive || CutInCooldown)
            return;
        var pointer = Game.Pointer;
        if (pointer.WentDown)
        {
            IsCutting = true;
            CuttingGuideline.Active = true;
            _beatingAnimation?.Stop();
            CuttingTool.LocalScale = _cutterScale;
        }
        if (pointer.IsHeld && IsCutting)
            AimGuideline(pointer.World);
        if (pointer.WentUp && IsCutting)
            Cut();
    }

    private void AimGuideline(Vec2 at)
    {
        CuttingGuideline.LocalRotation = (at - CuttingGuideline.Position).Angle;
        CuttingTool.Position = InView.Nearest(CuttingTool, at);
    }

    private void Cut()
    {
        CutInCooldown = true;
        if (OverlapChecker.IsOverlapping)
            SuccessfulCut();
        else
        {
            CuttingTool.Scale(_cutterScale * Wobble, WobbleTime, IN_OUT_SINE, iterations: 4, onComplete: EndCooldown);
            IsCutting = false;
            ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
            ManagerSound.Get.CommonSounds.GetSadEmotion(CharacterId.BODRIK).Play();
            OnMissedCut?.Invoke();
        }
        CuttingGuideline.Active = false;
    }

    private void SuccessfulCut()
    {
        Minigame.As<Controller>().Sounds.OnCutPizza.Play();
        CuttingStages[CurrentStageIndex].Guide.Active = false;
        CuttingPizza?.ActivateCutLine(CurrentStageIndex);
        ProgressEffects.Get.WinParticlesBurst(CuttingGuideline.Position);
        var pivot = CuttingGuideline.Position;
        var way = (pivot - CuttingTool.Position).Normalized;
        var end = InView.Nearest(CuttingTool, pivot + way * StrokeBeyond);
        _movement = CuttingTool.Move(end, StrokeTime, IN_OUT_SINE, onComplete: OnCutFinished);
        OnCut?.Invoke();
    }

    private void OnCutFinished()
    {
        IsCutting = false;
        CurrentStageIndex++;
        if (CurrentStageIndex < CuttingStages.Count)
        {
            ShowStage(CurrentStageIndex);
            _movement?.Stop();
            CuttingTool.Scale(_cutterScale * Wobble, WobbleTime, IN_OUT_SINE, iterations: 2, onComplete: EndCooldown);
            return;
        }
        CuttingTool.Active = false;
        IsActive = false;
        CutInCooldown = false;
        OnFinishPhase?.Invoke();
    }

    private void EndCooldown() => CutInCooldown = false;

    private void ShowStage(int index)
    {
        var stage = CuttingStages[index];
        stage.Guide.Active = true;
        OverlapChecker.Follow(stage.Ends, stage.Guide.Get<Sprite>());
    }
}
