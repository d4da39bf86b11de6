namespace Bodrik.Games.Health.Dentist;

/// <summary>A germ on a big tooth: one shot, and it tumbles away to its side.</summary>
public sealed class Bacterium : Component
{
    private const float TumbleTime = 0.7f;

    public required ToolTarget Target { get; init; }

    /// <summary>Plays "Left" or "Right" as it goes.</summary>
    public required ClipPlayer Anim { get; init; }
    public Rig? Rig { get; init; }
    public bool GoesLeft { get; init; }

    public bool Cleaned { get; private set; }

    private static DentistController Dentist => Minigame.As<DentistController>();

    public void PlayBacteria()
    {
        Object.Active = true;
        Target.Enabled = true;
        Cleaned = false;
    }

    /// <summary>Anything that touches it knocks it off.</summary>
    public void Hit(Tool tool)
    {
        if (Cleaned)
            return;
        Target.Enabled = false;
        Cleaned = true;
        ManagerSound.PlaySound(Dentist.BacteriaSound);
        if (Rig?.Current() is not null)
            Rig.Play("idle_rip", loop: true);
        Anim.Play(GoesLeft ? "Left" : "Right");
        // Gone for good: the close-up would show it on its tooth again when it next opens.
        Run(Routines.Do(TumbleTime, () => Object.Active = false));
        Dentist.CheckEndPhase();
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.OnToolEntered += Hit;
    }
}
