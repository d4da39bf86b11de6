namespace Bodrik.Games.Food.Carts.Customers;

/// <summary>A customer's patience: the bar slides from its start to the end mark as the wait runs out.</summary>
public sealed class PatienceBar : Component
{
    private float _length;
    private Vec2 _start;

    public required SceneObject Bar { get; init; }
    public required SceneObject End { get; init; }

    /// <summary>Shows this share of the patience used.</summary>
    public void Show(float used) =>
        Bar.LocalPosition = Bar.LocalPosition with { Y = _start.Y + Math.Clamp(used, 0, 1) * _length };

    protected override void Wake()
    {
        _length = End.LocalPosition.Y - Bar.LocalPosition.Y;
        _start = Bar.LocalPosition;
    }
}
