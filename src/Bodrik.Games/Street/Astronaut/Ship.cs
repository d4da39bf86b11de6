namespace Bodrik.Games.Street.Astronaut;

/// <summary>The child's rocket: held up by the finger, pulled down by a weak gravity, and told what it meets.</summary>
public sealed class Ship : Component, ITriggerEnterListener
{
    private const float BoostHold = 0.7f;

    /// <summary>With x and rotation locked: the game writes its tilt to its pose.</summary>
    public required Body Body { get; init; }

    /// <summary>The first child, which pulses as the ship is hit or speeds up.</summary>
    public required SceneObject Hull { get; init; }
    public required IReadOnlyList<Rig> Engines { get; init; }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (other.Object.Get<Item>() is not { } item)
            return;
        if (item.IsObstacle)
            Controller.Current.Hit();
        else
            Controller.Current.Boost();
    }

    /// <summary>Full flames, for a moment or for as long as the finger holds.</summary>
    public void FireEngines(bool briefly)
    {
        if (Engines[0].Playing == "propulsion")
            return;
        foreach (var engine in Engines)
        {
            engine.Play("propulsion", loop: true);
            if (briefly)
                engine.Queue("idle", delay: BoostHold);
        }
    }

    public void IdleEngines()
    {
        if (Engines[0].Playing == "idle")
            return;
        foreach (var engine in Engines)
            engine.Play("idle", loop: true);
    }
}
