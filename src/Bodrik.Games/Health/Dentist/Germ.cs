namespace Bodrik.Games.Health.Dentist;

/// <summary>A germ on a big tooth: one shot, and it tumbles away to its side.</summary>
public sealed class Germ : Component
{
    private const float TumbleTime = 0.7f;

    public required ToolTarget Target { get; init; }

    /// <summary>Plays "Left" or "Right" as it goes.</summary>
    public required ClipPlayer Tumble { get; init; }
    public Rig? Rig { get; init; }
    public bool GoesLeft { get; init; }

    /// <summary>Knocked off: it shows no more.</summary>
    public bool Gone { get; private set; }

    public event Action? KnockedOff;

    public void Show()
    {
        Object.Active = true;
        Target.Enabled = true;
        Gone = false;
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.OnToolEntered += Hit;
    }

    /// <summary>Anything that touches it knocks it off.</summary>
    private void Hit(Tool tool)
    {
        if (Gone)
            return;
        Target.Enabled = false;
        Gone = true;
        Controller.Sounds.Pop.Play();
        if (Rig?.Current() is not null)
            Rig.Play("idle_rip", loop: true);
        Tumble.Play(GoesLeft ? "Left" : "Right");
        // Gone for good: the close-up would show it on its tooth again when it next opens.
        Run(Routines.Do(TumbleTime, () => Object.Active = false));
        KnockedOff?.Invoke();
    }
}
