namespace Bodrik.Games.Health.BodyPieces;

/// <summary>Where a piece is missing from the body, which shows the piece once it is dropped there.</summary>
public sealed class Gap : Component
{
    public required Drawing Filled { get; init; }

    public event Action? Placed;

    public void Fill()
    {
        Object.Get<Sprite>()!.Drawing = Filled;
        ProgressEffects.Get.WinParticlesBurst(Object);
        Placed?.Invoke();
    }
}
