namespace Bodrik.Games.Street.Astronaut;

/// <summary>A friend's rocket that bobs along beside the child's, for company. It meets nothing.</summary>
public sealed class Rival : Component
{
    private const float RightEdge = 1.35f;
    private const float JoinTime = 1;

    private LumenAnimation? _bobbing;
    private float _left;
    private float _right;

    public required Rig Rig { get; init; }

    /// <summary>The seconds of one bob, from low to high and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Its left limit and start, as a share of the view's width.</summary>
    public required float InitialViewportX { get; init; }
    public required (float Low, float High) Heights { get; init; }
    public float MovementNoise { get; init; } = 1;
    public IReadOnlyList<Particles> Smoke { get; init; } = [];
    public GameAudio? CrashSound { get; init; }
    public GameAudio? WinSound { get; init; }

    /// <summary>Switched on while the rocket is out of sight.</summary>
    public RivalIndicator? Indicator { get; init; }

    public void WolfStop()
    {
        _bobbing?.Stop();
        Object.Find<Particles>()?.Stop();
    }

    public void EngineFailure()
    {
        CrashSound?.Play();
        Rig.Play("breaking2", thenLoop: "falling_inplace");
        foreach (var smoke in Smoke)
            smoke.Play();
    }

    public void WinVoice() => WinSound?.Play();

    public void AccelerateByParallax(float accelerate)
    {
        if (Object.Position.X <= _right)
            Object.Position += new Vec2(accelerate * Clock.Delta, 0);
    }

    public void DesaccelerateByParallax() => Run(EaseBack());

    protected override void Wake()
    {
        var camera = Camera.Main;
        _left = camera.ViewportToWorld(new(InitialViewportX, 0)).X;
        _right = camera.ViewportToWorld(new(RightEdge, 0)).X;
        Object.Position = new(_left, Heights.Low);
    }

    protected override void Start()
    {
        _bobbing = Object.Animate(Period, SOFT_LOOP, y: Heights.High, loop: true);
        Run(Join());
    }

    protected override void Tick()
    {
        var x = Object.Position.X + Dice.Range(-MovementNoise, MovementNoise) * Clock.Delta;
        Object.Position = Object.Position with { X = Math.Clamp(x, _left, _right) };
        if (Indicator is null)
            return;
        var hidden = !Camera.Main.View.Contains(Object.Position);
        if (Indicator.Object.Active != hidden)
            Indicator.Object.Active = hidden;
    }

    private IEnumerator<Wait> Join()
    {
        yield return Wait.Until(() => RunnerController.Current.StartGame);
        Object.Animate(JoinTime, OUT_BACK, x: RunnerController.Current.Player.Object.Position.X);
    }

    private IEnumerator<Wait> EaseBack()
    {
        var game = RunnerController.Current;
        var from = Object.Position.X;
        return Routines.Ramp(
            game.RecoverVelocity,
            share => Object.Position = Object.Position with { X = from + game.VelocityBase * 0.5f * Eased(share) }
        );
    }

    private static float Eased(float share) => share * share * (3 - 2 * share);
}

/// <summary>
/// Shows at one side of the view where the friend's rocket is while it is out of sight: on the right once it is right of
/// the middle, else on the left, at its height.
/// </summary>
public sealed class RivalIndicator : Component
{
    public required SceneObject Rival { get; init; }

    /// <summary>Shown while the rival is right of the middle, and the other while it is left of it.</summary>
    public required SceneObject WhenRight { get; init; }
    public required SceneObject WhenLeft { get; init; }

    /// <summary>Where the two stand, as shares of the view's width.</summary>
    public float LeftViewport { get; init; } = 0.05f;
    public float RightViewport { get; init; } = 0.95f;

    protected override void OnEnabled()
    {
        var right = Rival.Position.X > 0;
        (WhenRight.Active, WhenLeft.Active) = (right, !right);
        Object.Position = Camera.Main.ViewportToWorld(new(right ? RightViewport : LeftViewport, 0.5f));
    }

    protected override void Tick() => Object.Position = Object.Position with { Y = Rival.Position.Y };
}
