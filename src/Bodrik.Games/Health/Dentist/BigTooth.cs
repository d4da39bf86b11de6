namespace Bodrik.Games.Health.Dentist;

/// <summary>A big tooth, yellowed, that the polisher rubs white.</summary>
public sealed class BigTooth : Component
{
    public required RubTarget Target { get; init; }
    public required Sprite Enamel { get; init; }
    public Particles? Particles { get; init; }
    public Colour DirtyColor { get; init; } = new(0.93f, 0.84f, 0.55f);

    public bool Cleaned { get; private set; }

    private static DentistController Dentist => Minigame.As<DentistController>();

    public void StartBigTooth() => Target.Enabled = true;

    protected override void Wake()
    {
        Enamel.Tint = DirtyColor;
        Target.Enabled = false;
        Target.Accepts = tool => Dentist.Kind == Phase.PULIR && !Cleaned;
        Target.OnToolEntered += tool => Particles?.Play();
        Target.OnToolLeft += Left;
        Target.OnProgress += Polished;
        Target.OnRubbed += FinishBigTooth;
    }

    protected override void Start() => Target.TimeNeeded = Dentist.SecondPhaseTime;

    private void Left(Tool tool)
    {
        Particles?.Stop();
        Dentist.StopAudios();
    }

    private void Polished(float progress)
    {
        Enamel.Tint = Colour.Lerp(DirtyColor, Colour.White, progress);
        Dentist.PlayCurrentToolSound();
        Dentist.ProgressBar.SetAmount(progress);
    }

    private void FinishBigTooth()
    {
        Dentist.ProgressBar.ForceScaleOut();
        Target.Enabled = false;
        Cleaned = true;
        Particles?.Stop();
    }
}
