using Bodrik.Core.Kit.Strokes;
using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Rolling;

/// <summary>She draws lines and presses play, and the orange rolls along them into the basket.</summary>
public sealed class DrawGame : Microgame
{
    private const float ButtonLock = 0.6f;
    private const float ExitDelay = 0.75f;

    // So long without a touch, and she is lost.
    private const float Stuck = 4;
    private const float SecondsALeg = 0.9f;

    private bool _toogleDone;
    private bool _won;
    private int _presses;

    public override MicrogameKind Kind => MicrogameKind.Rolling;
    public required StrokeDrawer Drawing { get; init; }
    public required DrawOrange Orange { get; init; }
    public required SceneObject EndZone { get; init; }
    public required AppDefaultButton PlayButton { get; init; }
    public required AppDefaultButton RestartButton { get; init; }

    public required IReadOnlyList<DrawLevel> Levels { get; init; }

    /// <summary>The terraces of each level, hidden until one is chosen.</summary>
    public required IReadOnlyList<SceneObject> Boards { get; init; }

    public DrawLevel Level { get; private set; } = null!;
    public bool Won => _won;

    public void PressPlay() => ButtonPressed(isPlay: true);

    public void PressRestart() => ButtonPressed(isPlay: false);

    protected override void Wake()
    {
        var chosen = Dice.Below(Levels.Count);
        Level = Levels[chosen];
        for (var board = 0; board < Boards.Count; board++)
            Boards[board].Active = board == chosen;
        Drawing.Grew += Grew;
        PlayButton.Object.Active = RestartButton.Object.Active = false;
        // It speaks as the board opens.
        AudioLibrary.Of<GardenAudioLibrary>().AppleDraw.PlayAsNarration(cutPrevious: true);
    }

    protected override void Init()
    {
        Orange.Object.LocalScale = Vec2.Zero;
        Orange.Object.Animate(1, OUT_QUAD, scale: 1);
        Orange.OnEnter = CheckTriggerEnter;
        Drawing.CanDraw = true;
        Hints.Script(ShowTheWay());
    }

    protected override void OnExit()
    {
        Drawing.Grew -= Grew;
        Drawing.CanDraw = false;
        PlayButton.Object.Active = RestartButton.Object.Active = false;
    }

    /// <summary>
    /// Draws a line that works until she begins one. Whenever she stops, lost, it comes back with what is next: a line
    /// to draw, the play button for the one she drew, or the restart button after a miss.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        for (var first = true; !_won; first = false)
        {
            if (!first)
                yield return Waits.Untouched(Stuck);
            var presses = _presses;
            if (RestartButton.Object.Active)
                Hints.Tap(RestartButton.Object.Position);
            else if (Drawing.Strokes.Any(stroke => stroke.Points.Count > 1))
                Hints.Tap(PlayButton.Object.Position);
            else
                Hints.TraceSteadily(() => Level.Solution, SecondsALeg);
            yield return Wait.Until(() => _presses > presses || _won || Drawing.Current is { Points.Count: > 2 });
            Hints.Hide();
        }
    }

    private void Grew(Stroke stroke)
    {
        if (stroke.Points.Count == 2 && !_toogleDone)
        {
            _toogleDone = true;
            ToogleButton(isPlay: true);
        }
    }

    private void ToogleButton(bool isPlay)
    {
        PlayButton.Object.Active = isPlay;
        RestartButton.Object.Active = !isPlay;
        PlayButton.IsEnabled = RestartButton.IsEnabled = true;
    }

    private void ButtonPressed(bool isPlay)
    {
        if (!IsPlaying || _won)
            return;
        if (isPlay)
        {
            Orange.WakeUp();
            Drawing.CanDraw = false;
        }
        else
        {
            Orange.ReturnToStart();
            Drawing.Clear();
            _toogleDone = false;
            Drawing.CanDraw = true;
        }
        _presses++;
        PlayButton.IsEnabled = RestartButton.IsEnabled = false;
        Run(Routines.Do(ButtonLock, () => ToogleButton(!isPlay)));
    }

    // The first meeting wins, and then both buttons are dead.
    private bool CheckTriggerEnter(Collider other)
    {
        if (_won || other.Object != EndZone)
            return false;
        _won = true;
        PlayButton.IsEnabled = RestartButton.IsEnabled = false;
        Run(Routines.Do(ExitDelay, Exit));
        return true;
    }
}
