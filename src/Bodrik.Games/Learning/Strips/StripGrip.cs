namespace Bodrik.Games.Learning.Strips;

/// <summary>
/// The finger on a strip's window: it lifts the strip, slides it along the row and lets it go, over another strip to
/// swap with it or back into its own slot.
/// </summary>
/// <remarks>
/// Not the kit's drag: a strip moves along the row only, and what it swaps with is the strip under the finger, since a
/// held strip always overlaps its neighbours. It hears the finger through the kit's pad on its window.
/// </remarks>
public sealed class StripGrip : Component, IHoverListener
{
    /// <summary>The height a held or swapped strip slides at, which is the row's.</summary>
    public const float RowY = 0.33f;

    private bool _held;

    /// <summary>The strip it moves, which it lies in.</summary>
    public Strip Strip => field ??= Object.FindAbove<Strip>()!;

    public required Collider Collider { get; init; }
    public required TouchPad Touch { get; init; }
    public Clip? LiftSound { get; init; }
    public Clip? LetGoSound { get; init; }

    /// <summary>Raised with this strip when the finger comes over it, and with none when it goes.</summary>
    public event Action<Strip?>? Hovered;

    /// <summary>Whether the strip was let go over another, which it then swaps with.</summary>
    public Func<Strip, bool>? HasTarget { get; set; }

    /// <summary>Swaps a strip let go over another.</summary>
    public Action<Strip>? DroppedOnOther { get; set; }

    /// <summary>Takes back a strip let go over no other, with the point where the finger let it go.</summary>
    public Action<Strip, Vec2>? PutBack { get; set; }

    /// <summary>It can neither be picked up nor be swapped with.</summary>
    public void Lock() => Collider.Enabled = false;

    public void PointerEntered() => Hovered?.Invoke(Strip);

    public void PointerLeft() => Hovered?.Invoke(null);

    protected override void Wake()
    {
        Touch.Pressed += Lift;
        Touch.Held += Slide;
        Touch.Released += LetGo;
    }

    private void Lift(Vec2 pixel)
    {
        _held = true;
        if (Strip.Slot is { } slot)
            slot.Strip = null;
        Strip.Lift();
        Collider.Enabled = false;
        ManagerSound.PlaySound(LiftSound);
    }

    private void Slide(Vec2 pixel)
    {
        if (_held)
            Strip.Object.Position = (Touch.InWorld(pixel).X, RowY);
    }

    private void LetGo(Vec2 pixel)
    {
        if (!_held)
            return;
        _held = false;
        Collider.Enabled = true;
        if (HasTarget?.Invoke(Strip) == true)
            DroppedOnOther?.Invoke(Strip);
        else
            PutBack?.Invoke(Strip, Touch.InWorld(pixel));
        Strip.Lower();
        ManagerSound.PlaySound(LetGoSound);
    }
}
