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

    protected override void Begin()
    {
        Brush.Object.Active = true;
        Run(RefusingTheBrush(Brush.Object.LocalRotation));
    }

    // The paste comes while the tube is held on the brush, not as it moves: the hand carries the tube there and holds
    // it, and the tube is back where it lay as the hand lets go.
    protected override void ShowWay(Vec2 from, Vec2 to) =>
        Hints.Carry(Tool.Object, Tool.Object.Position + (to - from), holdThere: PasteHold);

    // The brush waits for its paste and is not taken itself: pressed, it shakes where it lies, and the hand comes back
    // to show the tube.
    private IEnumerator<Wait> RefusingTheBrush(float brushTurn)
    {
        while (!Brush.Filled)
        {
            yield return Waits.Press(Brush.Touch);
            if (!IsInPlay || Brush.Filled)
                yield break;
            Refusal.Show(this, Brush.Object, brushTurn);
            Hints.Missed();
        }
    }

    private void Filled()
    {
        Dentist.StopSounds();
        Sequence!.Next();
        // The work bar comes up for the brushing.
        Dentist.Run(Routines.Do(BarAfterFilling, Dentist.ShowWorkBar));
    }
}
