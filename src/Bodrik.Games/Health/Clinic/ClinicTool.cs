namespace Bodrik.Games.Health.Clinic;

/// <summary>A tool of the clinic: it stays where it is let go, and may turn to work while it is held.</summary>
public sealed class ClinicTool : Component
{
    private float _startAngle;
    private Routine? _turn;

    public required Tool Tool { get; init; }
    public Particles? Particles { get; init; }

    /// <summary>Its sound plays while it is carried; otherwise while it works a nail.</summary>
    public bool SoundTool { get; init; }

    /// <summary>Turns to <see cref="AngleRot"/> when taken, and back when let go.</summary>
    public bool Rotation { get; init; }
    public float AngleRot { get; init; }
    public float RotationDur { get; init; } = 0.5f;

    /// <summary>Whether its sound may play: once it has turned, or at once.</summary>
    public bool CanSound { get; private set; }

    private static ClinicController Clinic => Minigame.As<ClinicController>();

    public void PlayParticle()
    {
        Particles?.Play();
        if (!SoundTool)
            Clinic.PlaySoundTool();
    }

    public void StopParticle()
    {
        if (!SoundTool)
            Clinic.StopSoundTool();
        Particles?.Stop();
    }

    protected override void Wake()
    {
        _startAngle = Object.LocalRotation;
        Tool.OnPickedUp += PickedUp;
        Tool.OnLetGo += LetGo;
    }

    private void PickedUp()
    {
        Clinic.HandMovement(toolClick: true);
        if (Rotation)
            TurnTo(AngleRot, taken: true);
        else
            CanSound = true;
        Clinic.ToolTaken(this);
    }

    private void LetGo()
    {
        if (Rotation)
        {
            Particles?.Stop();
            TurnTo(_startAngle, taken: false);
        }
        else
            CanSound = false;
        Clinic.ToolReleased(this);
    }

    private void TurnTo(float angle, bool taken)
    {
        _turn?.Stop();
        _turn = Run(Turning(angle, taken));
    }

    private IEnumerator<Wait> Turning(float angle, bool taken)
    {
        var from = Object.LocalRotation;
        for (var i = 0f; i < RotationDur; i += Clock.Delta)
        {
            Object.LocalRotation = from + (angle - from) * Scalar.Clamp01(i / RotationDur);
            yield return Wait.NextFrame;
        }
        Object.LocalRotation = angle;
        CanSound = taken;
        if (taken && Clinic.CurrPhase != ClinicPhase.ESPIGAS)
            Particles?.Play();
    }
}
