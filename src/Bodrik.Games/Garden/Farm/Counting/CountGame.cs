/*
 * Runs a counting round in which the child drags strawberries into a box until it holds as many as
 * the sign says. Wake picks the number and keeps the berries blocked; Init starts listening to the
 * box and frees them. From then on OnDrop raises _currentCount, and CheckCount compares it with
 * _targetCount: a match locks the berries and exits after a short delay, a miss empties the box
 * and starts the count again at zero. OnExit stops listening.
 */
using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Counting;

/// <summary>A sign shows a number; she puts that many strawberries in the box and presses the tick.</summary>
public sealed class CountGame : Microgame
{
    private const float ExitDelay = 0.75f;

    private int _currentCount;
    private int _targetCount;
    private bool _firstDropDone;
    private bool _reachedOnce;
    private bool _won;

    public override MicrogameKind Kind => MicrogameKind.COUNT;
    public required DropZone Box { get; init; }
    public required IReadOnlyList<DragObject> Strawberries { get; init; }
    public required Label CountText { get; init; }

    /// <summary>Shows the number as so many dots too, for a child who cannot read digits yet.</summary>
    public required IReadOnlyList<SceneObject> CountDots { get; init; }
    public required SceneObject CheckButton { get; init; }
    public Clip? DropSound { get; init; }
    public int MaxCount { get; init; } = 5;

    /// <summary>Draws the target from 1 to one below <see cref="MaxCount"/>.</summary>
    public bool Random { get; init; }

    public int TargetCount => _targetCount;

    public void CheckCount()
    {
        // A right answer leaves the game open for ExitDelay, so _won turns away further presses
        // that would start a second exit.
        if (!IsPlaying || _won)
            return;
        if (_reachedOnce)
            EndHints();
        if (_currentCount == _targetCount)
        {
            _won = true;
            Lock(true);
            ProgressEffects.Get.WinParticlesBurst(CountText.Object.Position, playSFX: true);
            Run(Routines.Do(ExitDelay, Exit));
            return;
        }
        ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
        Box.SendHome();
        _currentCount = 0;
    }

    protected override void Wake()
    {
        _targetCount = Random ? Dice.Between(1, MaxCount - 1) : MaxCount;
        CountText.Text = _targetCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var dot = 0; dot < CountDots.Count; dot++)
            CountDots[dot].Active = dot < _targetCount;
        // Nothing may be dropped while the board is still popping in.
        Lock(true);
    }

    protected override void Init()
    {
        Box.OnTaken += OnDrop;
        _currentCount = 0;
        Lock(false);
        Hints.Drag(Strawberries[0].Object, Box.Object.Position);
        AudioLibrary.Of<GardenAudioLibrary>().BerryBox.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnExit() => Box.OnTaken -= OnDrop;

    private void OnDrop(SceneObject strawberry)
    {
        ManagerSound.PlaySound(DropSound);
        _currentCount++;
        // The index starts at zero, so the third drop asks for 2; from the eleventh drop on no
        // number is spoken.
        if (_currentCount <= 10)
            ManagerSound.Get.CommonSounds.GetNumber(_currentCount - 1).PlayAsNarration(cutPrevious: false);
        if (!_firstDropDone)
        {
            _firstDropDone = true;
            Hints.Hide();
        }
        // The tick is pointed out once a game: going past the number, or reaching it again after a
        // miss, gives no new hint.
        if (_currentCount != _targetCount || _reachedOnce)
            return;
        _reachedOnce = true;
        Hints.Tap(CheckButton.Position);
    }

    private void Lock(bool locked)
    {
        // Berries already in the box are passed over, so a win blocks just the ones left outside.
        foreach (var strawberry in Strawberries)
            if (!Box.Held.Contains(strawberry.Object))
                strawberry.Block(locked);
    }
}
