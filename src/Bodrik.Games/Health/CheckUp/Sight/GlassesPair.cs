namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>One pair of glasses in the case.</summary>
public sealed class GlassesPair : Component
{
    private const float PulseScale = 0.47244f;

    private GlassesStep? _step;
    private LumenAnimation? _pulse;
    private int _index;

    public required Sprite Picture { get; init; }

    public void Hold(int index, Drawing glasses, GlassesStep step) =>
        (_index, Picture.Drawing, _step) = (index, glasses, step);

    public void TryOn()
    {
        _step?.TryOn(_index);

        // A pulse that began during another would never return to the size at rest.
        if (_pulse is not { IsDone: false })
            _pulse = Picture.Object.Scale(PulseScale, 0.25f, SoftLoop);
    }
}
