/*
 * Shows one building in the all-games popup as locked, playable or occupied. Open starts following
 * the building's update signal, and Initialize redraws the tile each time it is raised. For an
 * occupied building the tile moves the building's own timer bar onto itself and remembers where it
 * came from. OnClose has to follow Open, since it puts the bar back and stops listening.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Timers;

namespace Bodrik.Core.City.AllGames;

public enum GameButtonState
{
    Locked,
    Unlocked,
    Occupied,
}

/// <summary>One building's tile. While someone is inside, it borrows the building's timer bar.</summary>
public sealed class GameButton : Component
{
    private const float LongestPopDelay = 0.5f;
    private const float TimerButtonsDelay = 0.25f;

    /// <summary>
    /// Where the borrowed bar belongs; null while the bar is with its building.
    /// </summary>
    private (SceneObject Parent, Vec2 At)? _timerHome;
    private bool _disableButton;

    public required BuildingView Building { get; init; }
    public required SceneObject Play { get; init; }
    public required SceneObject Lock { get; init; }
    public required SceneObject TimerPos { get; init; }
    public required FloatingMovement Floating { get; init; }

    public Signal<GameButton> OnLoadLevel { get; } = new();

    /// <summary>
    /// Being unbuilt is tested first, so an unbuilt building shows as locked even if its record has
    /// a client inside.
    /// </summary>
    public GameButtonState State =>
        !Building.IsBuilt ? GameButtonState.Locked
        : Building.HasClientInside ? GameButtonState.Occupied
        : GameButtonState.Unlocked;

    private BuildingTimerBar Timer => Building.TimerWithBar;

    /// <summary>Pops in, accepts presses, and follows its building until <see cref="OnClose"/>.</summary>
    public void Open()
    {
        _disableButton = Timer.BlockTimerInteraction = false;
        // A random delay of up to half a second makes the tiles pop in one after another instead
        // of together.
        Floating.Object.ScaleIn(Vec2.One, 0.4f, OutBounce, delay: Dice.Range(0, LongestPopDelay));
        Building.OnUpdateGameButtonState.Forget(this);
        Building.OnUpdateGameButtonState.Listen(this, Initialize);
        Initialize();
    }

    public void LoadScene()
    {
        if (!_disableButton)
            OnLoadLevel.Raise(this);
    }

    public void BlockAll() => _disableButton = Timer.BlockTimerInteraction = true;

    public void OnClose()
    {
        Building.OnUpdateGameButtonState.Forget(this);
        Timer.BlockTimerInteraction = false;
        // With no bar borrowed there is nothing to return, so a second OnClose moves nothing.
        if (_timerHome is not var (parent, at))
            return;
        MoveTimer(parent, at);
        Timer.ShowSkipButton(!Timer.IsFinished);
        _timerHome = null;
    }

    private void Initialize()
    {
        Play.Active = Floating.Enabled = State == GameButtonState.Unlocked;
        Lock.Active = State == GameButtonState.Locked;
        TimerPos.Active = State == GameButtonState.Occupied;
        // Initialize runs again on each update. Once the bar is borrowed its parent is TimerPos,
        // and recording that as its home would leave OnClose unable to return it.
        if (!TimerPos.Active || _timerHome is not null)
            return;
        // The home is read before the move, which overwrites both the parent and the position.
        _timerHome = (Timer.Object.Parent!, Timer.Object.LocalPosition);
        MoveTimer(TimerPos, Vec2.Zero);
        Timer.ShowSkipButton(false);
        Run(Routines.Do(TimerButtonsDelay, () => Timer.EnableButtonsByGameButtons(disabled: false)));
    }

    private void MoveTimer(SceneObject parent, Vec2 at)
    {
        Timer.Object.SetParent(parent, keepWorldPose: false);
        Timer.Object.LocalPosition = at;
        Timer.Object.MoveToLayer(parent.Layer);
    }
}
