/*
 * Slides its object up with the held pointer until it is level with Desired, then asks the
 * DoctorController for the next step. Wake turns the collider off, so Enable(true) must come
 * first, and that call also records the lowest height.
 */
namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>The arrow beside the chart, which is slid up to the top of Zelka's head.</summary>
public sealed class BlackArrow : Component, IHoldListener
{
    private float _minY;

    public required SceneObject Limit { get; init; }
    public required SceneObject Desired { get; init; }
    public required Collider Col { get; init; }

    public event Action? OnComplete;

    public bool Completed { get; private set; }

    public void Enable(bool on) => (Col.Enabled, _minY) = (on, Object.Position.Y);

    public void PointerHeld()
    {
        if (Completed)
            return;
        var y = Game.Pointer.World.Y;
        // Past either end the arrow keeps its last height; it is not clamped to the end.
        if (y >= _minY && y <= Limit.Position.Y)
            Object.Position = Object.Position with { Y = y };
        if (Object.Position.Y < Desired.Position.Y)
            return;

        Completed = true;
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        Enable(false);
        Minigame.As<DoctorController>().NextStep(requiresBodrikIngame: true);
        OnComplete?.Invoke();
    }

    protected override void Wake() => Col.Enabled = false;
}
