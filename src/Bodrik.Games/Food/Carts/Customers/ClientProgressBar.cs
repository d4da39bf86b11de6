namespace Bodrik.Games.Food.Carts.Customers;

/// <summary>A customer's patience: the bar slides from its start to the end mark as the wait runs out.</summary>
public sealed class ClientProgressBar : Component
{
    private float _diff;
    private Vec2 _startPos;

    public required SceneObject Bar { get; init; }
    public required SceneObject EndPos { get; init; }

    public void MoveBar(float value) =>
        Bar.LocalPosition = Bar.LocalPosition with { Y = _startPos.Y + Math.Clamp(value, 0, 1) * _diff };

    protected override void Wake()
    {
        _diff = EndPos.LocalPosition.Y - Bar.LocalPosition.Y;
        _startPos = Bar.LocalPosition;
    }
}
