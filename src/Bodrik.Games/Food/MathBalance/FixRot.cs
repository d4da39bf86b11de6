namespace Bodrik.Games.Food.MathBalance;

/// <summary>Eases its object back to an angle whenever something turns it, as a pan hangs level under a tilting beam.</summary>
public sealed class FixRot : Component
{
    private bool _rotating;

    public float TimeRot { get; init; } = 0.5f;

    /// <summary>The angle, in degrees, that it returns to.</summary>
    public float RotZ { get; init; }

    protected override void Tick()
    {
        if (!_rotating && Object.Rotation != 0)
            Run(Rotation());
    }

    private IEnumerator<Wait> Rotation()
    {
        _rotating = true;
        var time = 0f;
        while (time < TimeRot)
        {
            time += Clock.Delta;
            var turn = ((RotZ - Object.Rotation) % 360 + 540) % 360 - 180;
            Object.Rotation += turn * Math.Min(1, time / TimeRot);
            yield return Wait.NextFrame;
        }
        _rotating = false;
    }
}
