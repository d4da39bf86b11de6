/*
 * Ties the caries pieces of the close-up teeth to the work bar: Open readies the current tooth's
 * pieces, and each piece that reports itself drilled updates the bar and has the tooth checked.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>The drill, which wears the caries off each big tooth.</summary>
public sealed class DrillStep : CloseUpStep
{
    public override GameAudio Line => Sounds.Drill;
    public override Clip ToolSound => Sounds.DrillSound;

    protected override float NextAfter => 1.5f;

    protected override bool WorksOverTime => true;

    protected override bool ToothDone => Tooth.Caries.All(piece => piece.Cleaned);

    /// <summary>
    /// Null outside the Working state, and also once no piece is left to clean.
    /// </summary>
    protected override Vec2? WorkPlace =>
        State == CloseUpState.Working ? Tooth.Caries.FirstOrDefault(piece => !piece.Cleaned)?.Object.Position : null;

    protected override void Wake()
    {
        base.Wake();
        foreach (var piece in CloseUp.Teeth.SelectMany(tooth => tooth.Caries))
            piece.Drilled += Drilled;
    }

    protected override void Open()
    {
        if (Item == 0)
            Dentist.ShowWorkBar();
        foreach (var piece in Tooth.Caries)
            piece.MakeReady();
    }

    protected override void Leave() => Tool.StopWork();

    private void Drilled()
    {
        // The cast keeps the division from truncating: 1 of 4 pieces cleaned shows 0.25.
        Dentist.ShowWork((float)Tooth.Caries.Count(piece => piece.Cleaned) / Tooth.Caries.Count);
        CheckTooth();
    }
}
