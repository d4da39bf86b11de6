namespace Bodrik.Games.Health.Clinic;

/// <summary>A thorn in Grandpa's leg, which the tweezers take once it may be pulled.</summary>
public sealed class Thorn : Component
{
    private const int HeldOrder = 7;

    /// <summary>Takes only the tweezers.</summary>
    public required ToolTarget Target { get; init; }
    public required Sprite Sprite { get; init; }

    public bool MayBePulled => Target.Enabled;

    public void Loosen() => Target.Enabled = true;

    /// <summary>Held in the tweezers, in front of the leg.</summary>
    public void Catch()
    {
        Sprite.Sorting = Sprite.Sorting with { Order = HeldOrder };
        Target.Enabled = false;
    }

    protected override void Wake() => Target.Enabled = false;
}
