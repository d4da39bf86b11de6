namespace Bodrik.Games.Street.Astronaut;

/// <summary>The ship's lives, an icon each; the last one lost ends the flight.</summary>
public sealed class LivesPanel : Component
{
    public required IReadOnlyList<SceneObject> Icons { get; init; }

    public int Lives { get; private set; }

    public event Action? OutOfLives;

    /// <summary>Hides an icon, and says how it went: a bump, a worse one, and the broken ship.</summary>
    public void LoseLife()
    {
        var sounds = AudioLibrary.Of<AstronautAudioLibrary>();
        switch (Lives)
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
        Icons[Lives - 1].Active = false;
        if (--Lives == 0)
            OutOfLives?.Invoke();
    }

    protected override void Wake() => Lives = Icons.Count;
}
