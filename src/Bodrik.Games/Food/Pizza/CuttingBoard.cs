namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The cutting board. The child presses anywhere and points the aim line, which turns about the pizza's middle; let go
/// on the guide, the wheel rolls through and the pizza shows that cut. The guides come one after another. The wheel
/// follows the finger, and rolls, only as far as it stays wholly on the screen.
/// </summary>
/// <remarks>The press may come anywhere on the screen, which no collider of the board could catch, so it reads the pointer.</remarks>
public sealed class CuttingBoard : Component
{
    private const float BeatTime = 0.2f;
    private const float Wobble = 1.15f;
    private const float WobbleTime = 0.05f;
    private const float StrokeTime = 0.25f;
    private const float StrokeBeyond = 2;

    private LumenAnimation? _stroke;
    private LumenAnimation? _beat;
    private Vec2 _cutterScale;
    private Pizza? _pizza;

    public required SceneObject Cutter { get; init; }

    /// <summary>Turns about its own position, through which every stroke passes.</summary>
    public required SceneObject Aim { get; init; }

    /// <summary>In the order they are cut; each the cut line of the pizza with its index.</summary>
    public required IReadOnlyList<CutGuide> Guides { get; init; }

    /// <summary>Where the baked pizza is let go.</summary>
    public required DropObject Place { get; init; }
    public required CutSensor Sensor { get; init; }
    public GameAudio? CutSound { get; init; }

    public bool IsActive { get; private set; }
    public bool IsAiming { get; private set; }

    /// <summary>While the wheel shakes after a miss or rolls through a cut, it takes no press.</summary>
    public bool IsBusy { get; private set; }
    public int CutsMade { get; private set; }

    /// <summary>Raised once the last cut is made.</summary>
    public event Action? Finished;

    /// <summary>Raised when a cut is let go on its guide, as the wheel sets off.</summary>
    public event Action? Cut;

    /// <summary>Raised when a cut is let go off its guide.</summary>
    public event Action? Missed;

    public void Begin(Pizza pizza)
    {
        Cutter.Active = true;
        _beat = Cutter.ScaleBeating(BeatTime, InOutSine);
        CutsMade = 0;
        _pizza = pizza;
        IsActive = true;
        ShowGuide(0);
    }

    protected override void Wake()
    {
        _cutterScale = Cutter.LocalScale;
        Cutter.Active = Aim.Active = false;
        foreach (var guide in Guides)
            guide.Line.Active = false;
    }

    protected override void Tick()
    {
        if (!IsActive || IsBusy)
            return;
        var pointer = Game.Pointer;
        if (pointer.WentDown)
        {
            IsAiming = true;
            Aim.Active = true;
            _beat?.Stop();
            Cutter.LocalScale = _cutterScale;
        }
        if (pointer.IsHeld && IsAiming)
            AimAt(pointer.World);
        if (pointer.WentUp && IsAiming)
            LetGo();
    }

    private void AimAt(Vec2 at)
    {
        Aim.LocalRotation = (at - Aim.Position).Angle;
        Cutter.Position = InView.Nearest(Cutter, at);
    }

    private void LetGo()
    {
        IsBusy = true;
        if (Sensor.IsOnGuide)
            RollThrough();
        else
        {
            Cutter.Scale(_cutterScale * Wobble, WobbleTime, InOutSine, iterations: 4, onComplete: Rest);
            IsAiming = false;
            ProgressEffects.Get.WrongOverlayFlash(playSound: true);
            ManagerSound.Get.CommonSounds.GetSadEmotion(CharacterId.BODRIK).Play();
            Missed?.Invoke();
        }
        Aim.Active = false;
    }

    private void RollThrough()
    {
        CutSound?.Play();
        Guides[CutsMade].Line.Active = false;
        _pizza?.ShowCut(CutsMade);
        ProgressEffects.Get.WinParticlesBurst(Aim.Position);
        var pivot = Aim.Position;
        var way = (pivot - Cutter.Position).Normalized;
        var end = InView.Nearest(Cutter, pivot + way * StrokeBeyond);
        _stroke = Cutter.Move(end, StrokeTime, InOutSine, onComplete: Rolled);
        Cut?.Invoke();
    }

    private void Rolled()
    {
        IsAiming = false;
        CutsMade++;
        if (CutsMade < Guides.Count)
        {
            ShowGuide(CutsMade);
            _stroke?.Stop();
            Cutter.Scale(_cutterScale * Wobble, WobbleTime, InOutSine, iterations: 2, onComplete: Rest);
            return;
        }
        Cutter.Active = false;
        IsActive = false;
        IsBusy = false;
        Finished?.Invoke();
    }

    private void Rest() => IsBusy = false;

    private void ShowGuide(int index)
    {
        var guide = Guides[index];
        guide.Line.Active = true;
        Sensor.Follow(guide.Ends, guide.Line.Get<Sprite>());
    }
}
