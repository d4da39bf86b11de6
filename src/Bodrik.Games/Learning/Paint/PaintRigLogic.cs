namespace Bodrik.Games.Learning.Paint;

/// <summary>Which animation shows an area painted, on its own track, and which slots take the colour.</summary>
public sealed record RigSlotAnimationColor(int Id, string Animation, IReadOnlyList<string> Slot);

/// <summary>Paints the picture's rig.</summary>
public sealed class PaintRigLogic : Component
{
    public required Rig Rig { get; init; }
    public required IReadOnlyList<RigSlotAnimationColor> PaintConfig { get; init; }

    public void Animate(int id, Colour color)
    {
        if (PaintConfig.FirstOrDefault(entry => entry.Id == id) is not { } entry)
            return;
        foreach (var slot in entry.Slot)
            Rig.TintSlot(slot, color.WithAlpha(Rig.SlotTint(slot).A));
        Rig.Play(entry.Animation, track: entry.Id);
    }
}
