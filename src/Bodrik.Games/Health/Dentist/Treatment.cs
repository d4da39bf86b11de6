namespace Bodrik.Games.Health.Dentist;

/// <summary>What the child does in a phase of the treatment, in playing order.</summary>
public enum Phase
{
    BRUSH_FILLING,
    BRUSH,
    FLOSSING,

    /// <summary>Has no rule: no phase of this kind is ever listed, and tartar stays.</summary>
    TARTAR,
    RADIOGRAPHY,
    TALADRO,
    PISTOLA,
    PASTE,
    LASER,
    PULIR,
}

/// <summary>One phase of the treatment: its tool, what it says, and what it wakes.</summary>
public sealed record TreatmentPhase
{
    public required Phase Phase { get; init; }
    public GameAudio? NarrationAudio { get; init; }
    public required DentistTool MainTool { get; init; }
    public Clip? MainToolAudio { get; init; }
    public IReadOnlyList<SceneObject> ActivateOnBegin { get; init; } = [];

    /// <summary>Made ready, in order, as a main phase begins.</summary>
    public IReadOnlyList<Action> Interactables { get; init; } = [];
}
