namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>A knob that clicks from slot to slot and takes a line over the chart with it, until that is on the mark.</summary>
public sealed class Medidor : Component, IHoldListener
{
    private int _currIndex;

    /// <summary>The local x of slot k, after <see cref="FixInverse"/>, is exactly the chart's coordinate k.</summary>
    public required IReadOnlyList<SceneObject> Positions { get; init; }
    public required SceneObject AssginedDraw { get; init; }
    public bool Vertical { get; init; }

    /// <summary>A vertical knob takes a slot's local x as it is; every other takes it negated.</summary>
    public bool FixInverse { get; init; }
    public float MinDist { get; init; } = 0.2f;

    /// <summary>Raised in each frame of a drag.</summary>
    public event Action? OnUpdate;

    public bool Correct { get; private set; }

    /// <summary>The slot that puts the line on the mark.</summary>
    public int TargetIndex => Vertical ? Step.YMedidor : Step.XMedidor;

    private LookStep Step => Object.FindAbove<LookStep>()!;

    public void PointerHeld()
    {
        if (Correct)
            return;
        var finger = Along(Game.Pointer.World);
        for (var slot = 0; slot < Positions.Count; slot++)
            if (MathF.Abs(finger - Along(Positions[slot].Position)) < MinDist)
                SnapTo(slot);

        if (Along(AssginedDraw.LocalPosition) == Step.RandomPoses[TargetIndex])
        {
            ProgressEffects.Get.WinParticlesBurst(Object.Position);
            Correct = true;
        }
        OnUpdate?.Invoke();
    }

    private float Along(Vec2 point) => Vertical ? point.Y : point.X;

    private void SnapTo(int slot)
    {
        if (slot != _currIndex)
            ManagerSound.PlaySound(Step.OculustSound);
        _currIndex = slot;
        Object.Position = Positions[slot].Position;

        var (x, line) = (Positions[slot].LocalPosition.X, AssginedDraw.LocalPosition);
        AssginedDraw.LocalPosition = Vertical ? line with { Y = FixInverse ? x : -x } : line with { X = -x };
    }
}
