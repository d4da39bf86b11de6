namespace Bodrik.Core.Kit.Phases;

/// <summary>Reports that the particles of its object have hit something: once, or now and then while they do.</summary>
public sealed class ParticleCollision : Component
{
    private const float Rest = 0.4f;

    private bool _isEnabled = true;

    public bool DisableOnCollision { get; init; } = true;

    public event Action? OnCollision;

    private Particles Part => Object.Get<Particles>()!;

    public void SetCollider(SceneObject plane) => Part.Plane = plane;

    protected override void Wake() => Part.Hit += _ => Report();

    private void Report()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        OnCollision?.Invoke();
        if (!DisableOnCollision)
            Run(Routines.Do(Rest, () => _isEnabled = true));
    }
}
