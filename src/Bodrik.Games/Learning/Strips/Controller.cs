namespace Bodrik.Games.Learning.Strips;

/// <summary>
/// A picture cut into numbered strips that lie shuffled in a row of slots; the child swaps two by dropping one on the
/// other until the picture is whole. Each picture has one strip more than the last, and five pictures win. Nothing is
/// wrong.
/// </summary>
public sealed class Controller : Minigame
{
    private const float CutWait = 0.5f;
    private const float EndWait = 1.5f;
    private const float HintSeconds = 1;
    private const float LockWait = 0.1f;

    /// <summary>The whole picture is seen this long before the cheer.</summary>
    private const float ShowWait = 1;

    private readonly List<Strip> _strips = [];
    private readonly List<Slot> _slots = [];
    private readonly List<Strip> _belongs = [];
    private List<Drawing> _pictures = [];
    private Strip? _target;

    /// <summary>The pictures, each used once: at least as many as there are rounds.</summary>
    public required IReadOnlyList<Drawing> Pictures { get; init; }

    /// <summary>The badges under the strips, repeated when there are more strips.</summary>
    public required IReadOnlyList<Drawing> Badges { get; init; }
    public required Template<Strip> StripTemplate { get; init; }

    /// <summary>Holds the strips; it sits at world x 0, unscaled.</summary>
    public required SceneObject Row { get; init; }

    /// <summary>Locks a strip in its right slot at every check.</summary>
    public bool LockRightStrips { get; init; }
    public Clip? SlideSound { get; init; }

    /// <summary>The strips of the present round.</summary>
    public int StripCount { get; private set; } = 2;

    /// <summary>The strips of the round, in no order.</summary>
    public IReadOnlyList<Strip> Strips => _strips;

    /// <summary>The slots of the round, from the right.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>For each slot, the strip that belongs there.</summary>
    public IReadOnlyList<Strip> Belongs => _belongs;

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<StripsAudioLibrary>().BackgroundMusic;

    protected override void Wake() => _pictures = [.. Pictures];

    protected override void Start()
    {
        base.Start();
        Cut(StripCount);
        AudioLibrary.Of<StripsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
    }

    protected override void OnNextRound()
    {
        StripCount++;
        Run(Routines.Do(CutWait, () => Cut(StripCount)));
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(EndWait);
    }

    /// <summary>
    /// Cuts a picture not yet shown into strips numbered from the left, and lays them in the row so that none lies
    /// where it belongs; the hint shows the strip in the leftmost slot going to its own.
    /// </summary>
    private void Cut(int strips)
    {
        ClearRound();
        Dice.ShuffleOutOfPlace(_pictures);
        var picture = _pictures[0];
        _pictures.RemoveAt(0);
        var size = picture.Bounds.Size;
        var x = size.X / 2 - size.X / (2 * strips);
        for (var i = 0; i < strips; i++)
        {
            if (i > 0)
                x = _strips[^1].Picture.Object.LocalPosition.X - size.X / strips;
            AddStrip(i, picture, (size.X / strips, size.Y), x);
        }

        _strips.Reverse();
        foreach (var (slot, strip) in _slots.Zip(_strips))
        {
            Log.Info($"{strip.Object.Name} belongs in the slot at {slot.Position.X:0.00}");
            _belongs.Add(strip);
        }

        Dice.ShuffleOutOfPlace(_strips);
        for (var k = 0; k < _strips.Count; k++)
        {
            var strip = _strips[k];
            strip.Object.Position = _slots[k].Position;
            strip.Badge.Drawing = Badges[k % Badges.Count];
            strip.Lay(_slots[k]);
        }

        Hints.Again(ShowNextStrip, firstAfter: CurrentRound == 0 ? 0 : HandHints.Stuck);
    }

    /// <summary>
    /// Shows the strip in the leftmost slot that it does not belong in carried to its own, so that one swap is seen, not a
    /// sweep along the row.
    /// </summary>
    private void ShowNextStrip()
    {
        if (
            _slots.LastOrDefault(slot => slot.Strip is { } strip && strip != BelongsIn(slot))
            is not { Strip: { } shown }
        )
            return;
        var home = _slots[_belongs.IndexOf(shown)].Position;
        var from = shown.Object.Position;
        Hints.Drag(() => from, home, HintSeconds, carrying: shown.Object, overOthers: true, arrowOnPlace: true);
    }

    /// <summary>Makes one strip, and the slot it first lies in.</summary>
    private void AddStrip(int index, Drawing picture, Vec2 size, float x)
    {
        var strip = Row.Spawn(StripTemplate);
        strip.Object.Name = $"Strip {index + 1}";
        strip.Fit(size, x, picture, index);
        strip.Number = index + 1;
        var grip = strip.Grip;
        grip.Hovered += hovered => _target = hovered;
        grip.DroppedOnOther = Swap;
        grip.HasTarget = moving => _target is { } target && target != moving;
        grip.PutBack = PutBack;
        _slots.Add(new((Row.Position.X + x, strip.Object.Position.Y), strip));
        _strips.Add(strip);
    }

    /// <summary>Swaps the strip let go with the one under the finger, and sees whether the picture is whole.</summary>
    private void Swap(Strip moving)
    {
        if (_target is not { Slot: { } theirs } target || target == moving || moving.Slot is not { } ours)
            return;
        target.SlideInto(ours, SlideSound);
        moving.MoveInto(theirs);
        // A swap that brings neither strip home was a try that missed, and the hand soon shows one that does not.
        if (moving != BelongsIn(theirs) && target != BelongsIn(ours))
            Hints.Missed();
        Run(Judge());
    }

    /// <summary>
    /// Puts a strip back in the slot it left. Let go away from there, it is refused plainly and slides home; either way the
    /// hand soon shows what to do.
    /// </summary>
    private void PutBack(Strip strip, Vec2 letGo)
    {
        var free = _slots.First(slot => slot.Strip is null);
        if (Rect.Around(free.Position, strip.Window.WorldScale).Contains(letGo))
        {
            strip.Lay(free);
            strip.Object.Position = free.Position;
        }
        else
        {
            ProgressEffects.Get.WrongOverlayFlash(playSound: true);
            strip.SlideInto(free, SlideSound);
        }
        Hints.Missed();
    }

    private IEnumerator<Wait> Judge()
    {
        var wrong = false;
        foreach (var slot in _slots)
        {
            if (slot.Strip != BelongsIn(slot))
            {
                if (!LockRightStrips)
                    yield break;
                wrong = true;
            }
            else if (LockRightStrips)
                slot.Strip?.Grip.Lock();
        }
        if (wrong)
            yield break;

        Hints.Clear();
        yield return Wait.Seconds(LockWait);
        _strips.ForEach(strip => strip.Grip.Lock());
        _strips.ForEach(strip => strip.Join());
        yield return Wait.Seconds(ShowWait);

        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero);
        ReportProgress((CurrentRound + 1f) / RoundsToComplete);
        ProgressEffects.Get.BigStep(forceOffscreenCharacter: true);
        // The picture stays in view for as long as the cheer lasts.
        yield return Wait.Until(() => !ProgressEffects.Get.OffScreenCharacter.IsAnimating);

        // The whole picture stays until the next is cut, so that the board is never empty.
        NextRound();
    }

    private Strip BelongsIn(Slot slot) => _belongs[_slots.IndexOf(slot)];

    private void ClearRound()
    {
        foreach (var child in Row.Children.ToList())
            child.Destroy();
        _slots.Clear();
        _strips.Clear();
        _belongs.Clear();
        _target = null;
    }
}
