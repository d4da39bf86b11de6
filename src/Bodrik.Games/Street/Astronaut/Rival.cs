namespace Bodrik.Games.Street.Astronaut;

/// <summary>A friend's rocket that bobs along beside the child's, for company. It meets nothing.</summary>
public sealed class Rival : Component
{
    private const float RightEdge = 1.35f;
    private const float JoinTime = 1;

    private float _left;
    private float _right;

    /// <summary>The seconds of one bob, from low to high and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Its left limit and start, as a share of the view's width.</summary>
    public required float InitialViewportX { get; init; }
    public required (float Low, float High) Heights { get; init; }

    /// <summary>How far it may drift to either side in a second.</summary>
    public float Drift { get; init; } = 1;

    protected override void Wake()
    {
        var camera = Camera.Main;
        _left = camera.ViewportToWorld(new(InitialViewportX, 0)).X;
        _right = camera.ViewportToWorld(new(RightEdge, 0)).X;
        Object.Position = new(_left, Heights.Low);
    }

    protected override void Start()
    {
        Object.Animate(Period, SoftLoop, y: Heights.High, loop: true);
        Run(Join());
    }

    protected override void Tick()
    {
        var x = Object.Position.X + Dice.Range(-Drift, Drift) * Clock.Delta;
        Object.Position = Object.Position with { X = Math.Clamp(x, _left, _right) };
    }

    private IEnumerator<Wait> Join()
    {
        yield return Wait.Until(() => Controller.Current.IsFlying);
        Object.Animate(JoinTime, OutBack, x: Controller.Current.Ship.Object.Position.X);
    }
}
