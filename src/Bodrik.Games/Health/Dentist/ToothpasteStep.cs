namespace Bodrik.Games.Health.Dentist;

/// <summary>The toothpaste, held on the empty brush until the brush is full.</summary>
public sealed class ToothpasteStep : MouthStep
{
    private const float PasteHold = 1.5f;
    private const float BarAfterFilling = 2;

    public override GameAudio Line => Sounds.Toothpaste;
    public override Clip ToolSound => Sounds.ToothpasteSound;

    public required PasteBrush Brush { get; init; }

    protected override Vec2? WorkPlace => Brush.Blob.Position;

    protected override void Wake()
    {
        base.Wake();
        Brush.Target.OnRubbed += Filled;
    }

    protected override void Begin() => Brush.Object.Active = true;

    // The paste comes while the tube is held on the brush, not as it moves: the hand goes there and holds, and leaves
    // the tube where it lies, so that the child finds it there to take.
    protected override void ShowWay(Vec2 from, Vec2 to) => Hints.Drag(() => from, to, holdThere: PasteHold);

    private void Filled()
    {
        Dentist.StopSounds();
        Sequence!.Next();
        // The work bar comes up for the brushing.
        Dentist.Run(Routines.Do(BarAfterFilling, Dentist.ShowWorkBar));
    }
}
