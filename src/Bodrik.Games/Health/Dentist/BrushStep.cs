namespace Bodrik.Games.Health.Dentist;

/// <summary>The brush, rubbed on each tooth until all are clean.</summary>
public sealed class BrushStep : MouthStep
{
    private const float Scrub = 1.2f;
    private const float StrokeTime = 0.6f;

    public override GameAudio Line => Sounds.Brush;
    public override Clip ToolSound => Sounds.BrushSound;

    public required IReadOnlyList<Tooth> Teeth { get; init; }

    protected override bool WorksWhenTaken => true;

    protected override Vec2? WorkPlace => Teeth.FirstOrDefault(tooth => !tooth.Cleaned)?.Object.Position;

    protected override void Wake()
    {
        base.Wake();
        foreach (var tooth in Teeth)
            tooth.Brushed += Brushed;
    }

    protected override void Begin()
    {
        foreach (var tooth in Teeth)
            tooth.MakeDirty();
    }

    protected override void ShowWay(Vec2 toolAt) =>
        Hints.Trace(
            [Tool.Object.Position, toolAt, toolAt + Vec2.Right * Scrub, toolAt - Vec2.Right * Scrub],
            StrokeTime
        );

    private void Brushed()
    {
        Dentist.ShowWork((float)Teeth.Count(tooth => tooth.Cleaned) / Teeth.Count);
        if (!Teeth.All(tooth => tooth.Cleaned))
            return;
        Tool.TakeFromFinger();
        Dentist.StopSounds();
        Sequence!.Next();
    }
}
