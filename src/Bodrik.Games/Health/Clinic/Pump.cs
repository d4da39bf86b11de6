namespace Bodrik.Games.Health.Clinic;

/// <summary>The cuff's bulb, squeezed by a tap until it is switched off.</summary>
public sealed class Pump : Component, IPressListener
{
    public required Collider Area { get; init; }
    public required ClipPlayer Clips { get; init; }
    public required Clip Sound { get; init; }

    public event Action? Squeezed;

    public void PointerPressed()
    {
        if (!Area.Enabled)
            return;
        Clips.Play("Press");
        ManagerSound.PlaySound(Sound);
        Squeezed?.Invoke();
    }

    public void Off() => Area.Enabled = false;
}
