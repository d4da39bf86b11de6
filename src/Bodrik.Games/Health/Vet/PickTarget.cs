namespace Bodrik.Games.Health.Vet;

/// <summary>Something the tweezers can carry, once.</summary>
public sealed class PickTarget : Component
{
    public bool IsDropped { get; private set; }

    public void SetDropped() => IsDropped = true;
}
