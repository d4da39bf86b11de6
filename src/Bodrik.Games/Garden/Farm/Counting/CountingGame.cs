using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Counting;

/// <summary>A sign shows a number; she puts that many strawberries in the box and presses the tick.</summary>
public sealed class CountingGame : Microgame
{
    private const float ExitDelay = 0.75f;

    // So long without a touch, and she is lost.
    private const float Stuck = 4;

    private int _count;
    private int _checks;
    private Routine? _leaving;

    public override MicrogameKind Kind => MicrogameKind.Counting;
    public required DropZone Box { get; init; }
    public required IReadOnlyList<DragObject> Strawberries { get; init; }
    public required Label Number { get; init; }

    /// <summary>Shows the number as so many dots too, for a child who cannot read digits yet.</summary>
    public required IReadOnlyList<SceneObject> Dots { get; init; }
    public required SceneObject TickButton { get; init; }
    public Clip? DropSound { get; init; }
    public int MaxCount { get; init; } = 5;

    /// <summary>Draws the target from 1 to one below <see cref="MaxCount"/>.</summary>
    public bool RandomTarget { get; init; }

    public int Target { get; private set; }

    /// <summary>The tick: the count is right, or the box empties for another go.</summary>
    public void Check()
    {
        if (!IsPlaying || _leaving is not null)
            return;
        _checks++;
        if (_count == Target)
        {
            EndHints();
            Lock(true);
            ProgressEffects.Get.WinParticlesBurst(Number.Object.Position, playSound: true);
            _leaving = Run(Routines.Do(ExitDelay, Exit));
            return;
        }
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        Box.SendHome();
        _count = 0;
    }

    protected override void Wake()
    {
        Target = RandomTarget ? Dice.Between(1, MaxCount - 1) : MaxCount;
        Number.Text = Target.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var dot = 0; dot < Dots.Count; dot++)
            Dots[dot].Active = dot < Target;
        // Nothing may be dropped while the board is still popping in.
        Lock(true);
    }

    protected override void Init()
    {
        Box.OnTaken += OnDrop;
        _count = 0;
        _checks = 0;
        Lock(false);
        Hints.Script(ShowTheWay());
        AudioLibrary.Of<GardenAudioLibrary>().BerryBox.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnExit() => Box.OnTaken -= OnDrop;

    private void OnDrop(SceneObject strawberry)
    {
        ManagerSound.PlaySound(DropSound);
        _count++;
        if (_count <= 10)
            ManagerSound.Get.CommonSounds.GetNumber(_count - 1).PlayAsNarration(cutPrevious: false);
    }

    /// <summary>
    /// Drags the first strawberry into the box until one is in, and taps the tick whenever the box holds as many as the
    /// sign says. If she stops, lost, short of the number, it drags the next strawberry in, and past it taps the tick,
    /// which empties the box; after a wrong count it drags the first strawberry in again.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        ShowDrag();
        while (true)
        {
            var (count, checks) = (_count, _checks);
            yield return Wait.Until(() => _count != count || _checks != checks);
            if (_checks != checks && _count == 0)
            {
                ShowDrag();
                continue;
            }
            if (_count == Target)
            {
                Hints.Tap(TickButton.Position);
                continue;
            }
            Hints.Hide();
            yield return Waits.Untouched(Stuck);
            if (_count < Target)
                ShowDrag();
            else
                Hints.Tap(TickButton.Position);
        }
    }

    private void ShowDrag()
    {
        if (Strawberries.FirstOrDefault(berry => !Box.Held.Contains(berry.Object)) is { } next)
            Hints.Drag(next.Object, Box.Object.Position);
    }

    private void Lock(bool locked)
    {
        foreach (var strawberry in Strawberries)
            if (!Box.Held.Contains(strawberry.Object))
                strawberry.Block(locked);
    }
}
