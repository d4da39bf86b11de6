namespace Bodrik.Games.Food.Baker;

/// <summary>Comes into view by growing from nothing.</summary>
public sealed class Entrance : Component
{
    private const float GrowTime = 0.5f;

    public void Show()
    {
        Object.Active = true;
        Object.ScaleIn(Vec2.One, GrowTime, OutBack);
    }
}
