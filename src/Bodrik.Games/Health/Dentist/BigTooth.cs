namespace Bodrik.Games.Health.Dentist;

/// <summary>
/// A big tooth of the close-up, yellowed, with its caries, the germs on it and the hole beneath them; the polisher rubs
/// it white at the last.
/// </summary>
public sealed class BigTooth : Component
{
    private static readonly Colour Yellowed = new(0.93f, 0.84f, 0.55f);

    public required RubTarget Target { get; init; }
    public required Sprite Enamel { get; init; }
    public Particles? Shine { get; init; }
    public required IReadOnlyList<CariesPiece> Caries { get; init; }
    public required IReadOnlyList<Germ> Germs { get; init; }
    public required Hole Hole { get; init; }

    public bool Polished { get; private set; }

    private static Controller Dentist => Minigame.As<Controller>();

    /// <summary>Lets the polisher work it.</summary>
    public void OpenForPolish() => Target.Enabled = true;

    protected override void Wake()
    {
        Enamel.Tint = Yellowed;
        Target.Enabled = false;
        Target.Accepts = tool => Dentist.Step is PolishStep && !Polished;
        Target.OnToolEntered += tool => Shine?.Play();
        Target.OnToolLeft += Left;
        Target.OnProgress += Polishing;
        Target.OnRubbed += Done;
    }

    protected override void Start() => Target.TimeNeeded = Dentist.WorkTime;

    private void Left(Tool tool)
    {
        Shine?.Stop();
        Dentist.StopSounds();
    }

    private void Polishing(float progress)
    {
        Enamel.Tint = Colour.Lerp(Yellowed, Colour.White, progress);
        Dentist.PlayToolSound();
        Dentist.ShowWork(progress);
    }

    private void Done()
    {
        Target.Enabled = false;
        Polished = true;
        Shine?.Stop();
    }
}
