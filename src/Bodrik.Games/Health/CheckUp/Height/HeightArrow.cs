namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>The arrow beside the chart, which is slid up to the top of Zelka's head.</summary>
public sealed class HeightArrow : Component, IHoldListener
{
    private float _minY;

    public required SceneObject Top { get; init; }
    public required SceneObject Mark { get; init; }
    public required Collider Area { get; init; }

    public event Action? Reached;

    public bool HasReached { get; private set; }

    public void Enable(bool on) => (Area.Enabled, _minY) = (on, Object.Position.Y);

    public void PointerHeld()
    {
        if (HasReached)
            return;
        var y = Game.Pointer.World.Y;
        if (y >= _minY && y <= Top.Position.Y)
            Object.Position = Object.Position with { Y = y };
        if (Object.Position.Y < Mark.Position.Y)
            return;

        HasReached = true;
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        Enable(false);
        Minigame.As<CheckUpController>().NextStep(cheer: true);
        Reached?.Invoke();
    }

    protected override void Wake() => Area.Enabled = false;
}
