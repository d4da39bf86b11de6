namespace Bodrik.Games.Garden.Farm.Board;

/// <summary>Pops the board in over the paused farm with one little game on it, and closes it again when the game ends.</summary>
public sealed class MicrogameHost : Component
{
    private const float PopTime = 1;

    // The board covers most of the farm and is smoothed while it scales, so that each step of it paints most of the
    // screen: it grows and shrinks on every other frame.
    private const Pace Steps = Pace.EvenFrames;

    private Microgame? _current;

    /// <summary>Covers the farm and swallows its taps while the board is up.</summary>
    public required SceneObject Shade { get; init; }

    /// <summary>The board, on which each game stands.</summary>
    public required SceneObject Popup { get; init; }
    public required IReadOnlyList<Microgame> Microgames { get; init; }

    public Microgame? Find(MicrogameKind kind) => Microgames.FirstOrDefault(game => game.Kind == kind);

    public Microgame Show(MicrogameKind kind, Controller farm)
    {
        farm.Pause();
        Shade.Active = true;
        Popup.Active = true;
        foreach (var game in Microgames)
            game.Object.Active = false;
        var shown = Find(kind) ?? throw new InvalidOperationException($"The board has no {kind} game.");
        _current = shown;
        // The game wakes at full size, so that what it reads of its pieces' places is true.
        Popup.LocalScale = Vec2.One;
        shown.Object.LocalScale = Vec2.One;
        shown.Object.Active = true;
        Popup.LocalScale = Vec2.Zero;
        Popup.Animate(PopTime, OutElastic, scale: 1, pace: Steps);
        shown.Object.LocalScale = Vec2.Zero;
        shown.Object.Animate(PopTime, OutElastic, scale: 1, onComplete: shown.Play, pace: Steps);
        return shown;
    }

    /// <summary>Closes the board once its game has ended; the farm goes on unless the level is over.</summary>
    public void Hide(Controller farm)
    {
        if (_current is not { } game)
            return;
        farm.MicrogamePlayed(game.Kind);
        Close(
            game,
            () =>
            {
                if (!farm.GameFinished)
                    farm.Resume();
            }
        );
    }

    /// <summary>At the level's end: closes a game still open, and leaves the farm as it is.</summary>
    public void CloseAtEnd()
    {
        if (_current is not { IsPlaying: true } game)
            return;
        game.Abandon();
        Close(game, () => { });
    }

    private void Close(Microgame game, Action closed)
    {
        _current = null;
        Popup.Animate(PopTime, InBack, scale: 0, pace: Steps);
        game.Object.Animate(
            PopTime,
            InBack,
            scale: 0,
            pace: Steps,
            onComplete: () =>
            {
                Shade.Active = false;
                Popup.Active = false;
                game.Object.Active = false;
                closed();
            }
        );
    }

    protected override void Wake()
    {
        Shade.Active = false;
        Popup.Active = false;
        foreach (var game in Microgames)
            game.Object.Active = false;
    }
}
