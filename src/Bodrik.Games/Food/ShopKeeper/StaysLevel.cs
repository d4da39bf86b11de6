namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>Eases its object back to an angle whenever something turns it, as a pan hangs level under a tilting beam.</summary>
public sealed class StaysLevel : Component
{
    private bool _turning;

    public float EaseTime { get; init; } = 0.5f;

    /// <summary>The angle, in degrees, that it returns to.</summary>
    public float Angle { get; init; }

    protected override void Tick()
    {
        if (!_turning && Object.Rotation != 0)
            Run(TurnBack());
    }

    private IEnumerator<Wait> TurnBack()
    {
        _turning = true;
        var time = 0f;
        while (time < EaseTime)
        {
            time += Clock.Delta;
            var turn = ((Angle - Object.Rotation) % 360 + 540) % 360 - 180;
            Object.Rotation += turn * Math.Min(1, time / EaseTime);
            yield return Wait.NextFrame;
        }
        _turning = false;
    }
}
