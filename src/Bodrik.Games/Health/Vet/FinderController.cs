/*
 * Counts down the fleas as the comb's trigger meets them. Start takes the count from the
 * container's children, once; each first touch then marks a flea, sets it falling and tells the
 * listeners. The end is announced only from a touch, so an empty container raises nothing.
 */
namespace Bodrik.Games.Health.Vet;

/// <summary>The comb: each flea it touches jumps off and spins away, and the last one ends the search.</summary>
public sealed class FinderController : Component, ITriggerEnterListener
{
    private const float Drop = -4;
    private const float DropTime = 0.75f;
    private const float SpinTime = 1;
    private const float StartAfter = 0.1f;
    private const float PulseTime = 0.1f;
    private const float Sparkle = 0.2f;

    private int _left;

    /// <summary>Holds the fleas, and nothing else.</summary>
    public required SceneObject TargetItemsContainer { get; init; }
    public bool ShowProgressOnFind { get; init; } = true;

    public int ItemsLeft => _left;

    public event Action? OnAllItemsFound;
    public event Action? OnItemFound;

    public void TriggerEntered(Collider own, Collider other)
    {
        if (!IsRunning || other.Object.Get<FinderTarget>() is not { IsFound: false } item)
            return;
        // Marked before it moves, so that meeting the comb again as it falls does not count it
        // twice.
        item.SetFound();
        var flea = item.Object;
        flea.MoveY(Drop, DropTime, InBack, StartAfter, onComplete: () => flea.Active = false);
        // The fall ends at 0.1 + 0.75 = 0.85 s and switches the flea off, before the spin's 1.1 s
        // are up.
        flea.Animate(SpinTime, Linear, StartAfter, rotation: flea.Rotation + (Dice.Range(0f, 1f) > 0.5f ? 360 : -360));
        flea.Pulse(PulseTime, InOutSine);
        // Lowered before the events, so a handler of OnItemFound reads the new ItemsLeft: 0 for
        // the last flea.
        _left--;
        OnItemFound?.Invoke();
        if (_left <= 0)
            OnAllItemsFound?.Invoke();
        if (ShowProgressOnFind)
            ProgressEffects.Get.SmallStep(flea.Position, particlesScale: Sparkle, forceInGameParticles: true);
    }

    protected override void Start() => _left = TargetItemsContainer.Children.Count;
}
