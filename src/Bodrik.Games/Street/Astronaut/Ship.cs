namespace Bodrik.Games.Street.Astronaut;

/// <summary>The child's rocket: held up by the finger, pulled down by a weak gravity, and told what it meets.</summary>
public sealed class Ship : Component, ITriggerEnterListener
{
    public const string Tag = "Player";

    private const float BoostHold = 0.7f;

    /// <summary>With x and rotation locked: the game writes its tilt to its pose.</summary>
    public required Body Body { get; init; }

    /// <summary>The first child, which pulses as the ship is hit or speeds up.</summary>
    public required SceneObject Hull { get; init; }
    public required IReadOnlyList<Rig> Engines { get; init; }

    public void TriggerEntered(Collider own, Collider other)
    {
        var game = RunnerController.Current;
        if (game.PlayerInmune)
            return;
        if (other.Object.Tag == Item.Enemy)
            game.OnObstacleCrash();
        else if (other.Object.Tag == Item.PowerUp)
            game.AcceleratePlayer();
    }

    /// <summary>Full flames, for a moment or for as long as the finger holds.</summary>
    public void AccelerateEngine(bool temporary)
    {
        if (Engines[0].Playing == "propulsion")
            return;
        foreach (var engine in Engines)
        {
            engine.Play("propulsion", loop: true);
            if (temporary)
                engine.Queue("idle", delay: BoostHold);
        }
    }

    public void DeAccelerateEngine()
    {
        if (Engines[0].Playing == "idle")
            return;
        foreach (var engine in Engines)
            engine.Play("idle", loop: true);
    }
}

/// <summary>
/// A solid edge of the view, which the ship cannot pass. While the ship leans on it the flight stands still; once it
/// leaves, the flight goes on.
/// </summary>
public sealed class ScreenEdge : Component, IContactListener
{
    /// <summary>Its height in the view, from 0 at the foot to 1 at the top.</summary>
    public required float ViewportY { get; init; }

    public void ContactBegan(Collider own, Collider other)
    {
        if (other.Object.Tag != Ship.Tag || RunnerController.Current.HasWon)
            return;
        var game = RunnerController.Current;
        game.ModifySingleParallax(0, 0, 0);
        game.ModifyLevelSpeed(0);
    }

    public void ContactEnded(Collider own, Collider other)
    {
        if (other.Object.Tag != Ship.Tag || RunnerController.Current.HasWon)
            return;
        var game = RunnerController.Current;
        game.ModifySingleParallax();
        game.ModifyLevelSpeed(game.VelocityBase);
    }

    protected override void Wake() => Object.Position = Camera.Main.ViewportToWorld(new(0.5f, ViewportY));
}

/// <summary>The ship's lives, an icon each; the last one lost ends the flight.</summary>
public sealed class LivesPanel : Component
{
    private int _current;

    public required IReadOnlyList<SceneObject> Icons { get; init; }

    public int Lives => _current;

    public event Action? OnGoingOutOfLifes;

    public void SubstractLife()
    {
        var sounds = AudioLibrary.Of<AstronautAudioLibrary>();
        switch (_current)
        {
            case 3:
                sounds.ImpactOne.PlayAsNarration(cutPrevious: true);
                break;
            case 2:
                sounds.ImpactTwo.PlayAsNarration(cutPrevious: true);
                break;
            case 1:
                sounds.BrokenShip.PlayAsNarration(cutPrevious: false);
                break;
            default:
                return;
        }
        Icons[_current - 1].Active = false;
        if (--_current == 0)
            OnGoingOutOfLifes?.Invoke();
    }

    protected override void Wake() => _current = Icons.Count;
}
