/*
 * Shows the crumbs when its work begins, counts each one pulled out, and moves the sequence on at
 * the last.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>The floss, which pulls each crumb from between the teeth at a touch.</summary>
public sealed class FlossStep : MouthStep
{
    private int _pulled;

    public override GameAudio Line => Sounds.Floss;
    public override Clip ToolSound => Sounds.FlossSound;

    public required IReadOnlyList<FoodPiece> Food { get; init; }

    /// <summary>
    /// A crumb's target goes off at its touch, so this passes to the next crumb in the list, and is
    /// null when none is left.
    /// </summary>
    protected override Vec2? WorkPlace => Food.FirstOrDefault(piece => piece.Target.Enabled)?.Object.Position;

    protected override void Wake()
    {
        base.Wake();
        foreach (var piece in Food)
            piece.PulledOut += PulledOut;
    }

    protected override void Begin()
    {
        foreach (var piece in Food)
            piece.Show();
    }

    private void PulledOut()
    {
        Dentist.PlayToolSound();
        Hints.Hide();
        if (++_pulled == Food.Count)
            Sequence!.Next();
    }
}
