namespace Bodrik.Games.Health.Dentist;

/// <summary>A tool of the treatment: it slides in when its step begins, stays where it is let go, and slides away.</summary>
public sealed class DentistTool : Component
{
    private const float HideDepth = -10;
    private const float HideTime = 1.5f;

    private bool _going;

    public required Tool Tool { get; init; }

    /// <summary>Foam, shots, paste or light, while it works.</summary>
    public Particles? Effect { get; init; }

    /// <summary>Shows it, ready to be taken.</summary>
    public void Show()
    {
        _going = false;
        Object.Active = true;
        Tool.Enabled = true;
    }

    /// <summary>Takes it from the finger, slides it down out of view and switches it off; once, if asked again.</summary>
    public void Hide()
    {
        if (_going)
            return;
        _going = true;
        Tool.Enabled = false;
        Object.MoveY(HideDepth, HideTime, InBack, onComplete: () => Object.Active = false);
    }

    /// <summary>Takes it from the finger where it is, and stops its work; it can be taken again.</summary>
    public void TakeFromFinger()
    {
        Tool.Enabled = false;
        Tool.Enabled = true;
        StopWork();
    }

    public void StopWork()
    {
        Minigame.As<Controller>().StopSounds();
        Effect?.Stop();
    }
}
