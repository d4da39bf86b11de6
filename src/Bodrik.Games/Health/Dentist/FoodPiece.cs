namespace Bodrik.Games.Health.Dentist;

/// <summary>A crumb stuck between two teeth, which the floss pulls out at its first touch.</summary>
public sealed class FoodPiece : Component
{
    private const float ShrinkTime = 0.5f;

    public required ToolTarget Target { get; init; }

    public event Action? PulledOut;

    public void Show()
    {
        Object.Active = true;
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        // Deaf to tools until Show switches it on.
        Target.Enabled = false;
        Target.OnToolEntered += Touched;
    }

    private void Touched(Tool tool)
    {
        // The target reports whichever tool enters it, so a touch outside the floss step is
        // dropped here.
        if (Minigame.As<Controller>().Step is not FlossStep)
            return;
        // Off before the event, so that a second touch while it shrinks isn't counted and
        // FlossStep already looks past it.
        Target.Enabled = false;
        PulledOut?.Invoke();
        ProgressEffects.Get.WinParticlesBurst(Object);
        Object.Scale(Vec2.Zero, ShrinkTime, Linear, onComplete: () => Object.Active = false);
    }
}
