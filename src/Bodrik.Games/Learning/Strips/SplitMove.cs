namespace Bodrik.Games.Learning.Strips;

/// <summary>The finger on a strip's window: it lifts the strip, slides it along the row and lets it go.</summary>
public sealed class SplitMove : Component, IPressListener, IHoldListener, IReleaseListener, IHoverListener
{
    /// <summary>The height a held or swapped strip slides at, which is the row's.</summary>
    public const float RowY = 0.33f;

    private bool _held;

    /// <summary>The strip it moves, which it lies in.</summary>
    public SplitMask Split => field ??= Object.FindAbove<SplitMask>()!;

    public required Collider Col { get; init; }
    public Clip? Catch { get; init; }
    public Clip? Left { get; init; }

    /// <summary>Raised with this strip when the finger comes over it, and with none when it goes.</summary>
    public event Action<SplitMask?>? OnDown;

    /// <summary>Raised with this strip when it is let go over another.</summary>
    public event Action<SplitMask>? OnChangePlaces;

    /// <summary>Whether the strip was let go over another, which it then swaps with.</summary>
    public Func<SplitMask, bool>? HasTarget { get; set; }

    /// <summary>Where a strip let go over no other goes back to.</summary>
    public Func<SplitMask, Vec2>? OnReleaseUp { get; set; }

    /// <summary>It can neither be picked up nor be swapped with.</summary>
    public void Lock() => Col.Enabled = false;

    public void PointerEntered() => OnDown?.Invoke(Split);

    public void PointerLeft() => OnDown?.Invoke(null);

    public void PointerPressed()
    {
        _held = true;
        Split.Slot?.Free();
        Split.Sound();
        Split.SaveSortingOrder();
        Split.LowAlpha(true);
        Col.Enabled = false;
        ManagerSound.PlaySound(Catch);
    }

    public void PointerHeld()
    {
        if (_held)
            Split.Object.Position = (Game.Pointer.WorldFor(Object).X, RowY);
    }

    public void PointerReleased()
    {
        if (!_held)
            return;
        _held = false;
        Col.Enabled = true;
        if (HasTarget?.Invoke(Split) == true)
            OnChangePlaces?.Invoke(Split);
        else if (OnReleaseUp is { } home)
            Split.Object.Position = home(Split);
        Split.ResetSortingOrder();
        Split.LowAlpha(false);
        ManagerSound.PlaySound(Left);
    }
}
