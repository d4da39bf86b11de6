namespace Bodrik.Games.Learning.Strips;

/// <summary>
/// Cuts a picture into numbered strips, lays them out shuffled in a row of slots, swaps two when one is dropped on the
/// other, and tells when they are in order.
/// </summary>
public sealed class SplitController : Component
{
    private const float LockWait = 0.1f;
    private const float ShowWait = 1;
    private const float ClearWait = 1.5f;

    private readonly List<SplitMask> _masks = [];
    private readonly List<SlotPos> _slotPos = [];
    private List<SlotPos> _orderSequence = [];
    private List<Drawing> _images = [];
    private SplitMask? _toChange;
    private int _currentIndex;

    /// <summary>The pictures, each used once: at least as many as there are rounds.</summary>
    public required IReadOnlyList<Drawing> Images { get; init; }

    /// <summary>The badges under the strips, repeated when there are more strips.</summary>
    public required IReadOnlyList<Drawing> ButtonSprite { get; init; }
    public required Template<SplitMask> PrefabMask { get; init; }

    /// <summary>Holds the strips; it sits at world x 0, unscaled.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>Locks a strip in its right slot at every check.</summary>
    public bool LockPieceWhenIsCorrect { get; init; }
    public Clip? Drag { get; init; }

    public Drawing? ImageSelected { get; private set; }

    /// <summary>The strips of the round, in no order.</summary>
    public IReadOnlyList<SplitMask> Masks => _masks;

    /// <summary>For each slot, from the right, the strip that belongs there.</summary>
    public IReadOnlyList<SlotPos> OrderSequence => _orderSequence;

    public event Action? OnCorrectSplit;
    public event Action? OnApplyAnswer;

    /// <summary>Raised with where the hint's strip lies and where it belongs.</summary>
    public event Action<Vec2, Vec2>? OnTutorial;

    protected override void Wake() => _images = [.. Images];

    public void DoSplit(int numberSplits)
    {
        _currentIndex = 0;
        Utils.Shuffle(_images);
        ImageSelected = _images[0];
        _images.RemoveAt(0);
        var size = ImageSelected.Bounds.Size;
        var xPos = size.X / 2 - size.X / (2 * numberSplits);
        for (var i = 0; i < numberSplits; i++)
        {
            if (i > 0)
                xPos = _masks[^1].Picture.Object.LocalPosition.X - size.X / numberSplits;
            _currentIndex++;
            AppylSlot(i, (size.X / numberSplits, size.Y), xPos);
        }

        _orderSequence = [];
        _masks.Reverse();
        foreach (var (slot, strip) in _slotPos.Zip(_masks))
        {
            Log.Info($"{strip.Object.Name} belongs in the slot at {slot.PosFixes.X:0.00}");
            _orderSequence.Add(new(slot.PosFixes, strip));
        }

        Utils.Shuffle(_masks);
        for (var k = 0; k < _masks.Count; k++)
        {
            var strip = _masks[k];
            strip.Object.Position = _slotPos[k].PosFixes;
            strip.SetController(this);
            strip.UpdateSquareRepresentation(ButtonSprite[k % ButtonSprite.Count]);
            strip.SetSlot(_slotPos[k], autoPos: false, useCodeAnimation: false);
        }

        var hinted = _slotPos.Last(slot => slot.Occupied != Right(slot));
        var home = _orderSequence.First(right => right.Occupied == hinted.Occupied).PosFixes;
        OnTutorial?.Invoke(hinted.Occupied!.Object.Position, home);
    }

    /// <summary>Makes one strip, and the slot it first lies in.</summary>
    public void AppylSlot(int i, Vec2 size, float xPos)
    {
        var strip = Parent.Spawn(PrefabMask);
        strip.Object.Name = $"split mask {i}";
        strip.SetMaskSize(size, xPos, ImageSelected!, i);
        strip.SetOrder(_currentIndex);
        var move = strip.Move;
        move.OnDown += SetMask;
        move.OnChangePlaces += ChangeSlots;
        move.HasTarget = TryChange;
        move.OnReleaseUp = GetFreeSpace;
        _slotPos.Add(new((Parent.Position.X + xPos, strip.Object.Position.Y), strip));
        _masks.Add(strip);
    }

    public void SetMask(SplitMask? strip) => _toChange = strip;

    /// <summary>Whether a strip let go now has another to swap with; never itself, which a quick tap would leave.</summary>
    public bool TryChange(SplitMask moving) => _toChange is { } target && target != moving;

    public void ChangeSlots(SplitMask moving)
    {
        if (_toChange is not { Slot: { } theirs } target || target == moving || moving.Slot is not { } ours)
            return;
        target.SetSlot(ours, autoPos: false, useCodeAnimation: true, Drag);
        moving.SetSlot(theirs, autoPos: true, useCodeAnimation: false);
        CheckSequence();
    }

    /// <summary>Puts a strip back in the slot it left, and says where that is.</summary>
    public Vec2 GetFreeSpace(SplitMask strip)
    {
        var free = _slotPos.First(slot => slot.Occupied is null);
        strip.SetSlot(free, autoPos: false, useCodeAnimation: false);
        return free.PosFixes;
    }

    public void CheckSequence() => Run(CheckSequenceRoutine());

    private IEnumerator<Wait> CheckSequenceRoutine()
    {
        OnApplyAnswer?.Invoke();
        var failed = false;
        foreach (var slot in _slotPos)
        {
            if (slot.Occupied != Right(slot))
            {
                if (!LockPieceWhenIsCorrect)
                    yield break;
                failed = true;
            }
            else if (LockPieceWhenIsCorrect)
                slot.Occupied?.Move.Lock();
        }
        if (failed)
            yield break;

        yield return Wait.Seconds(LockWait);
        _masks.ForEach(strip => strip.Move.Lock());
        yield return Wait.Seconds(ShowWait);
        _masks.ForEach(strip => strip.LowAlpha(true, 0));
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero);
        Run(Routines.Do(ClearWait, ClearRound));
        OnCorrectSplit?.Invoke();
    }

    private SplitMask? Right(SlotPos slot) => _orderSequence[_slotPos.IndexOf(slot)].Occupied;

    private void ClearRound()
    {
        foreach (var child in Parent.Children.ToList())
            child.Destroy();
        _slotPos.Clear();
        _masks.Clear();
        _orderSequence.Clear();
    }
}
