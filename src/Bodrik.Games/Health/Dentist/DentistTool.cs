namespace Bodrik.Games.Health.Dentist;

/// <summary>A tool of the treatment: it slides in when its phase begins, stays where it is let go, and slides away.</summary>
public sealed class DentistTool : Component
{
    private const float HideDepth = -10;
    private const float HideTime = 1.5f;

    private Vec2 _start;

    public required Tool Tool { get; init; }

    /// <summary>Foam, shots, paste or light, while it works.</summary>
    public Particles? Effect { get; init; }

    /// <summary>Where it slides in, in place of the treatment's usual place.</summary>
    public SceneObject? OverrideAppearingPos { get; init; }

    /// <summary>Whether the finger has taken it at least once.</summary>
    public bool WasPressed { get; private set; }

    private static DentistController Dentist => Minigame.As<DentistController>();

    /// <summary>Shows it, ready to be taken.</summary>
    public void SetToolReady()
    {
        Object.Active = true;
        Tool.Enabled = true;
    }

    /// <summary>Slides it down out of view and switches it off.</summary>
    public void Hide()
    {
        Tool.Enabled = false;
        Object.MoveY(HideDepth, HideTime, InBack, onComplete: () => Object.Active = false);
    }

    /// <summary>Takes it from the finger, back to where it first stood if asked; it can be taken again.</summary>
    public void DisableTool(bool localPos)
    {
        Tool.Enabled = false;
        if (localPos)
            Object.LocalPosition = _start;
        Tool.Enabled = true;
        StopToolVFX();
    }

    public void StopToolVFX()
    {
        Dentist.StopAudios();
        Effect?.Stop();
    }

    protected override void Wake()
    {
        _start = Object.LocalPosition;
        Tool.OnPickedUp += PickedUp;
        Tool.OnLetGo += LetGo;
    }

    private void PickedUp()
    {
        WasPressed = true;
        Dentist.ToolPressed(this);
    }

    private void LetGo()
    {
        if (!Dentist.GameFinished)
            Dentist.ToolReleased(this);
    }
}
