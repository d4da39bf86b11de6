/*
 * Turns a press into work for a machine and gives the pressed part its squash and spring. A press
 * squashes it, looks for a free machine and starts that on Product; the release springs it back to
 * the scale noted in Wake. Both do nothing unless Active is set.
 */
namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>Starts the first idle machine of its list on its product, as the batter jug fills a pan.</summary>
public sealed class CookingMachineButton : Component, IPressListener, IReleaseListener
{
    private const float Squashed = 0.6f;
    private const float SpringTime = 0.7f;

    private Vec2 _startScale;
    private LumenAnimation? _animationRoutine;

    public required IReadOnlyList<DelayMachine> Machines { get; init; }
    public required ProductSO Product { get; init; }
    public Clip? ClickSound { get; init; }

    /// <summary>What squashes when pressed.</summary>
    public required SceneObject AnimationTransform { get; init; }
    public bool Active { get; set; }

    /// <summary>Raised when it starts a machine.</summary>
    public event Action? OnUse;

    void IPressListener.PointerPressed()
    {
        if (!Active)
            return;
        // A spring still running from the last release would go on changing the scale and undo the
        // squash.
        _animationRoutine?.Stop();
        AnimationTransform.LocalScale = Vec2.All(Squashed);
        // List order is priority: with the first machine busy and the second idle and active, the
        // second starts. With none free, the press only squashes, without sound or event.
        if (Machines.FirstOrDefault(m => m.State is DelayMachineState.IDLE && m.IsActive()) is not { } machine)
            return;
        ManagerSound.PlaySound(ClickSound);
        // Raised before StartWorking is called on the machine.
        OnUse?.Invoke();
        Log.Info("_working");
        machine.StartWorking(Product);
    }

    void IReleaseListener.PointerReleased()
    {
        if (!Active)
            return;
        _animationRoutine?.Stop();
        _animationRoutine = AnimationTransform.Scale(_startScale, SpringTime, OUT_ELASTIC);
    }

    protected override void Wake() => _startScale = AnimationTransform.LocalScale;
}
