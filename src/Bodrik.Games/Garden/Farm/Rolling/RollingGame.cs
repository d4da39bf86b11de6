using Bodrik.Core.Kit.Strokes;
using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Rolling;

/// <summary>She draws lines and presses play, and the orange rolls along them into the basket.</summary>
public sealed class RollingGame : Microgame
{
    private const float ButtonLock = 0.6f;
    private const float ExitDelay = 0.75f;

    // So long without a touch, and she is lost.
    private const float Stuck = 4;
    private const float SecondsALeg = 0.9f;

    private Stage _stage;
    private int _presses;

    private enum Stage
    {
        /// <summary>Lines may be drawn; the play button has not come for them yet.</summary>
        Drawing,

        /// <summary>The play button has come for the lines on the board.</summary>
        Drawn,
        Rolling,

        /// <summary>The orange is in the basket, and both buttons are dead.</summary>
        Won,
    }

    public override MicrogameKind Kind => MicrogameKind.Rolling;
    public required StrokeDrawer Lines { get; init; }
    public required Orange Orange { get; init; }
    public required SceneObject EndZone { get; init; }
    public required AppDefaultButton PlayButton { get; init; }
    public required AppDefaultButton RestartButton { get; init; }

    public required IReadOnlyList<RollingLevel> Levels { get; init; }

    /// <summary>The terraces of each level, hidden until one is chosen.</summary>
    public required IReadOnlyList<SceneObject> Boards { get; init; }

    public RollingLevel Level { get; private set; } = null!;
    public bool Won => _stage == Stage.Won;

    public void PressPlay() => ButtonPressed(isPlay: true);

    public void PressRestart() => ButtonPressed(isPlay: false);

    protected override void Wake()
    {
        var chosen = Dice.Below(Levels.Count);
        Level = Levels[chosen];
        for (var board = 0; board < Boards.Count; board++)
            Boards[board].Active = board == chosen;
        Lines.Grew += Grew;
        PlayButton.Object.Active = RestartButton.Object.Active = false;
        // It speaks as the board opens.
        AudioLibrary.Of<GardenAudioLibrary>().AppleDraw.PlayAsNarration(cutPrevious: true);
    }

    protected override void Init()
    {
        Orange.Object.LocalScale = Vec2.Zero;
        Orange.Object.Animate(1, OutQuad, scale: 1);
        Orange.OnEnter = Reached;
        _stage = Stage.Drawing;
        Lines.CanDraw = true;
        Hints.Script(ShowTheWay());
    }

    protected override void OnExit()
    {
        Lines.Grew -= Grew;
        Lines.CanDraw = false;
        PlayButton.Object.Active = RestartButton.Object.Active = false;
    }

    /// <summary>
    /// Draws a line that works until she begins one. Whenever she stops, lost, it comes back with what is next: a line
    /// to draw, the play button for the one she drew, or the restart button after a miss.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        for (var first = true; !Won; first = false)
        {
            if (!first)
                yield return Waits.Untouched(Stuck);
            var presses = _presses;
            if (RestartButton.Object.Active)
                Hints.Tap(RestartButton.Object.Position);
            else if (Lines.Strokes.Any(stroke => stroke.Points.Count > 1))
                Hints.Tap(PlayButton.Object.Position);
            else
                Hints.TraceSteadily(() => Level.Solution, SecondsALeg);
            yield return Wait.Until(() => _presses > presses || Won || Lines.Current is { Points.Count: > 2 });
            Hints.Hide();
        }
    }

    // The first line begun brings the play button.
    private void Grew(Stroke stroke)
    {
        if (stroke.Points.Count != 2 || _stage != Stage.Drawing)
            return;
        _stage = Stage.Drawn;
        OfferButton(isPlay: true);
    }

    /// <summary>Shows the play button or the restart button, ready to be pressed.</summary>
    private void OfferButton(bool isPlay)
    {
        PlayButton.Object.Active = isPlay;
        RestartButton.Object.Active = !isPlay;
        PlayButton.IsEnabled = RestartButton.IsEnabled = true;
    }

    private void ButtonPressed(bool isPlay)
    {
        if (!IsPlaying || Won)
            return;
        if (isPlay)
        {
            Orange.WakeUp();
            Lines.CanDraw = false;
            _stage = Stage.Rolling;
        }
        else
        {
            Orange.ReturnToStart();
            Lines.Clear();
            _stage = Stage.Drawing;
            Lines.CanDraw = true;
        }
        _presses++;
        PlayButton.IsEnabled = RestartButton.IsEnabled = false;
        Run(Routines.Do(ButtonLock, () => OfferButton(!isPlay)));
    }

    // The first meeting with the basket wins.
    private bool Reached(Collider other)
    {
        if (Won || other.Object != EndZone)
            return false;
        _stage = Stage.Won;
        PlayButton.IsEnabled = RestartButton.IsEnabled = false;
        Run(Routines.Do(ExitDelay, Exit));
        return true;
    }
}
