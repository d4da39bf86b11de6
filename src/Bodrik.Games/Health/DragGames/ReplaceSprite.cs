namespace Bodrik.Games.Health.DragGames;

/// <summary>Turns a gap into what was missing from it.</summary>
public sealed class ReplaceSprite : Component
{
    public required Drawing Filled { get; init; }

    public event Action? OnPlace;

    public void Replace()
    {
        Object.Get<Sprite>()!.Drawing = Filled;
        ProgressEffects.Get.WinParticlesBurst(Object);
        OnPlace?.Invoke();
    }
}
