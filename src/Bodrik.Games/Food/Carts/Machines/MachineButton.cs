namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>Starts the first idle machine of its list on its product, as the batter jug fills a pan.</summary>
public sealed class MachineButton : Component, IPressListener, IReleaseListener
{
    private const float Squashed = 0.6f;
    private const float SpringTime = 0.7f;

    private Vec2 _startScale;
    private LumenAnimation? _spring;

    public required IReadOnlyList<TimedMachine> Machines { get; init; }
    public required Product Product { get; init; }
    public Clip? PressSound { get; init; }

    /// <summary>What squashes when pressed.</summary>
    public required SceneObject Picture { get; init; }

    /// <summary>Whether it takes presses: not while the game pauses.</summary>
    public bool Active { get; set; }

    void IPressListener.PointerPressed()
    {
        if (!Active)
            return;
        _spring?.Stop();
        Picture.LocalScale = Vec2.All(Squashed);
        if (Machines.FirstOrDefault(m => m.State is MachineState.Idle && m.IsShown()) is not { } machine)
        {
            Minigame.As<Controller>().Coach?.Refused(Object);
            return;
        }
        ManagerSound.PlaySound(PressSound);
        machine.Cook(Product);
    }

    void IReleaseListener.PointerReleased()
    {
        if (!Active)
            return;
        _spring?.Stop();
        _spring = Picture.Scale(_startScale, SpringTime, OutElastic);
    }

    protected override void Wake() => _startScale = Picture.LocalScale;
}
