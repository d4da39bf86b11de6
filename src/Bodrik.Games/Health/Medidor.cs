namespace Bodrik.Games.Health;

/// <summary>A knob that clicks from slot to slot and takes a line over the chart with it, until that is on the mark.</summary>
public sealed class Medidor : Component, IHoldListener
{
    private int _currIndex;
    private float _mark;

    /// <summary>The local x of slot k, after <see cref="FixInverse"/>, is exactly the chart's coordinate k.</summary>
    public required IReadOnlyList<SceneObject> Positions { get; init; }
    public required SceneObject AssginedDraw { get; init; }

    /// <summary>The tick of each new slot.</summary>
    public required Clip Notch { get; init; }
    public bool Vertical { get; init; }

    /// <summary>A vertical knob takes a slot's local x as it is; every other takes it negated.</summary>
    public bool FixInverse { get; init; }
    public float MinDist { get; init; } = 0.2f;

    /// <summary>Raised in each frame of a drag.</summary>
    public event Action? OnUpdate;

    public bool Correct { get; private set; }

    /// <summary>The slot that puts the line on the mark.</summary>
    public int TargetIndex { get; private set; }

    /// <summary>Sets where the mark is: the slot that reaches it, and its coordinate on this knob's axis.</summary>
    public void Aim(int slot, float mark) => (TargetIndex, _mark) = (slot, mark);

    public void PointerHeld()
    {
        if (Correct)
            return;
        var finger = Along(Game.Pointer.World);
        for (var slot = 0; slot < Positions.Count; slot++)
            if (MathF.Abs(finger - Along(Positions[slot].Position)) < MinDist)
                SnapTo(slot);

        // Exact, as the slots stand on the chart's own coordinates.
        if (Along(AssginedDraw.LocalPosition) == _mark)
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
            ManagerSound.PlaySound(Notch);
        _currIndex = slot;
        Object.Position = Positions[slot].Position;

        var (x, line) = (Positions[slot].LocalPosition.X, AssginedDraw.LocalPosition);
        AssginedDraw.LocalPosition = Vertical ? line with { Y = FixInverse ? x : -x } : line with { X = -x };
    }
}
