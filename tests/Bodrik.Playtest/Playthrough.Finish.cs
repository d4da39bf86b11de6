namespace Bodrik.Playtest;

/// <summary>How a game ended, and the finish screen's buttons.</summary>
public sealed record Outcome(bool Won, AppDefaultButton Back, AppDefaultButton PlayAgain);

public sealed partial class Playthrough
{
    /// <summary>Plays until the finish screen's buttons have arrived.</summary>
    public Outcome WaitForFinish(float within = Patience)
    {
        var won = WaitFor<NewFinishScreen>(within: within).Victory;
        var choice = WaitFor<ChoiceScreen>(screen => screen.IsOffering);

        // Bodrik arrives in the same moment.
        Wait(0.1f);
        return new(won, choice.BackButton, choice.PlayAgainButton);
    }
}
