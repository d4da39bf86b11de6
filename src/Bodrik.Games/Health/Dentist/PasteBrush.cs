namespace Bodrik.Games.Health.Dentist;

/// <summary>The empty brush, which fills while the toothpaste is held on it, and then drops away.</summary>
public sealed class PasteBrush : Component
{
    private const float HideDepth = -10;
    private const float HideTime = 2;

    public required RubTarget Target { get; init; }

    /// <summary>The paste that grows on the bristles.</summary>
    public required SceneObject Blob { get; init; }
    public Particles? FillerParticles { get; init; }

    /// <summary>The tool whose tip fills it.</summary>
    public required Tool ReactionTool { get; init; }

    /// <summary>Seconds of holding, in one go or many.</summary>
    public float TimeUntilFilled { get; init; } = 3;

    public bool Filled { get; private set; }

    private static DentistController Dentist => Minigame.As<DentistController>();

    protected override void Wake()
    {
        Target.TimeNeeded = TimeUntilFilled;
        Target.Accepts = tool => tool == ReactionTool && !Filled;
        Target.OnProgress += Filling;
        Target.OnRubbed += Full;
        Blob.LocalScale = Vec2.Zero;
    }

    private void Filling(float progress)
    {
        Dentist.PlayCurrentToolSound();
        Dentist.Hints.Hide();
        FillerParticles?.Emit(1);
        Blob.LocalScale = Vec2.All(progress);
    }

    private void Full()
    {
        Filled = true;
        Dentist.CheckEndPhase();
        Object.MoveY(HideDepth, HideTime, InSine, onComplete: () => Object.Active = false);
    }
}
