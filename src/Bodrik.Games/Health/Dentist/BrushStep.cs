namespace Bodrik.Games.Health.Dentist;

/// <summary>The brush, rubbed on each tooth until all are clean.</summary>
public sealed class BrushStep : MouthStep
{
    public override GameAudio Line => Sounds.Brush;
    public override Clip ToolSound => Sounds.BrushSound;

    public required IReadOnlyList<Tooth> Teeth { get; init; }

    protected override bool WorksWhenTaken => true;

    protected override bool WorksOverTime => true;

    /// <summary>
    /// The dirtiest tooth, and of those as dirty the one nearest the brush's tip: one half rubbed looks clean to a
    /// child, and the hand must lead her to the yellow ones.
    /// </summary>
    protected override Vec2? WorkPlace =>
        Teeth
            .Where(tooth => !tooth.Cleaned)
            .OrderBy(tooth => tooth.Target.Progress)
            .ThenBy(tooth => Vec2.Distance(tooth.Object.Position, Tool.Tool.Tip.Object.Position))
            .FirstOrDefault()
            ?.Object.Position;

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
