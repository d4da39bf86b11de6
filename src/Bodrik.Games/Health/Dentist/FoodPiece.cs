namespace Bodrik.Games.Health.Dentist;

/// <summary>A crumb stuck between two teeth, which the floss pulls out at its first touch.</summary>
public sealed class FoodPiece : Component
{
    private const float ShrinkTime = 0.5f;

    public required ToolTarget Target { get; init; }

    private static DentistController Dentist => Minigame.As<DentistController>();

    public void EnableInteraction()
    {
        Object.Active = true;
        Target.Enabled = true;
        Dentist.AddFoodPiece(this);
    }

    public void OnToolCollision(Tool tool)
    {
        if (Dentist.Kind != Phase.FLOSSING)
            return;
        Target.Enabled = false;
        Dentist.RemovePieceOfDirty();
        ProgressEffects.Get.WinParticlesBurst(Object);
        Object.Scale(Vec2.Zero, ShrinkTime, Linear, onComplete: () => Object.Active = false);
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.OnToolEntered += OnToolCollision;
    }
}
