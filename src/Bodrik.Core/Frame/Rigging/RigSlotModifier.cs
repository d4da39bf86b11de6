namespace Bodrik.Core.Frame.Rigging;

/// <summary>Fades some slots of the rig on its own object.</summary>
public sealed class RigSlotModifier : Component
{
    private Rig? _rig;
    private List<string> _slots = [];

    /// <summary>Names that the rig does not have are passed over.</summary>
    public required IReadOnlyList<string> SlotNames { get; init; }

    public void GatherSlots()
    {
        _rig = Object.Get<Rig>();
        _slots = _rig is null ? [] : [.. SlotNames.Where(_rig.Data.HasSlot)];
    }

    /// <summary>From opaque at 0 to clear at 1.</summary>
    public void FadeSlots(float progress)
    {
        foreach (var slot in _slots)
            _rig!.TintSlot(slot, _rig.SlotTint(slot).WithAlpha(1 - progress));
    }

    /// <summary>The first half of the fade.</summary>
    public void FadeSlotsZeroToHalf(float progress) => FadeSlots(Scalar.Clamp01(progress) / 2);

    /// <summary>The second half of the fade.</summary>
    public void FadeSlotsHalfToOne(float progress) => FadeSlots((1 + Scalar.Clamp01(progress)) / 2);

    protected override void Start()
    {
        GatherSlots();
        FadeSlots(0);
        Log.Info("Settings slots to alpha 1!");
    }
}
