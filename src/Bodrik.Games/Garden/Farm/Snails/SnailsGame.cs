using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Snails;

/// <summary>Snails sit on the strawberry leaves; she picks them off with the tweezers and puts all eight in the jar.</summary>
public sealed class SnailsGame : Microgame
{
    private const int NeededPoints = 8;

    // So long without a touch, and she is lost.
    private const float Stuck = 4;

    private int _currentPoints;
    private Snail? _held;

    public override MicrogameKind Kind => MicrogameKind.Snails;
    public required Tool Tweezers { get; init; }
    public required IReadOnlyList<Snail> Snails { get; init; }
    public required DropZone Jar { get; init; }
    public Clip? PickAudio { get; init; }
    public Clip? DropAudio { get; init; }

    /// <summary>The snail in the tweezers, if any.</summary>
    public Snail? Held => _held;

    protected override void Wake()
    {
        // The tweezers cannot be taken while the board is still popping in.
        Tweezers.Enabled = false;
        Tweezers.OnPickedUp += ResetSnail;
        foreach (var snail in Snails)
            snail.Target.OnToolEntered += _ => Pick(snail);
        Jar.Object.Get<ToolTarget>()!.OnToolEntered += _ => Settle();
    }

    protected override void Init()
    {
        _currentPoints = 0;
        Tweezers.Enabled = true;
        Hints.Script(ShowTheWay());
        AudioLibrary.Of<GardenAudioLibrary>().BerryBugs.PlayAsNarration(cutPrevious: true);
    }

    /// <summary>
    /// Carries the tweezers to the snail nearest them and on to the jar until her first snail is in; whenever she then
    /// stops, lost, it shows the same with the nearest snail left.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        ShowNearest();
        yield return Wait.Until(() => _currentPoints > 0);
        Hints.Hide();
        while (true)
        {
            yield return Waits.Untouched(Stuck);
            var points = _currentPoints;
            ShowNearest();
            yield return Wait.Until(() => _currentPoints > points || Tweezers.IsHeld);
            Hints.Hide();
        }
    }

    // The nearest snail, so that the tips meet no other on their way to it.
    private void ShowNearest()
    {
        var tips = Tweezers.Tip.Object.Position;
        if (
            Snails.Where(snail => !snail.Removed).MinBy(snail => Vec2.Distance(snail.Object.Position, tips))
            is not { } shown
        )
            return;
        Hints.Trace([
            Tweezers.Object.Position,
            Tweezers.FingerFor(shown.Object.Position),
            Tweezers.FingerFor(Jar.Object.Position),
        ]);
    }

    protected override void OnExit()
    {
        Tweezers.Enabled = false;
        Tweezers.GoHome();
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero, playSound: true);
    }

    private void Pick(Snail snail)
    {
        if (!IsPlaying || _held is not null || snail.Removed)
            return;
        _held = snail;
        snail.Pick(Tweezers.Tip.Object);
        ManagerSound.PlaySound(PickAudio);
    }

    // A snail carried off and let go stays in the tweezers until the next drag sends it home.
    private void ResetSnail()
    {
        if (_held is not { } snail)
            return;
        snail.Leave(removed: false);
        _held = null;
    }

    // The snail settles as soon as the tip touches the jar, without waiting for the finger to let go.
    private void Settle()
    {
        if (!IsPlaying || _held is not { } snail || !Jar.Put(snail.Object))
            return;
        ManagerSound.PlaySound(DropAudio);
        _held = null;
        snail.Leave(removed: true);
        if (++_currentPoints >= NeededPoints)
            Exit();
    }
}
