namespace Bodrik.Games.Health.Vet;

/// <summary>
/// The fleas: the comb catches each it touches, and the step is over with the last. The hand shows the comb going to a
/// flea, and to the next whenever she stops for a while.
/// </summary>
public sealed class FleaStep : Step
{
    private int _caught;

    public FleaStep() => HandEnabled = true;

    public required SceneObject Comb { get; init; }
    public required IReadOnlyList<FinderTarget> Fleas { get; init; }

    /// <summary>The flea that the hand shows first.</summary>
    public required FinderTarget ShownFirst { get; init; }

    /// <summary>Seconds without a catch after which the hand shows the next flea.</summary>
    public float RemindAfter { get; init; } = 2;

    public void Caught()
    {
        var caught = ++_caught;
        Hints.Hide();
        if (Fleas.FirstOrDefault(flea => !flea.IsFound) is not { } left)
            return;
        Hints.After(
            RemindAfter,
            () =>
            {
                if (caught == _caught)
                    Show(left);
            }
        );
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        Show(ShownFirst);
        yield break;
    }

    private void Show(FinderTarget flea) => new Gesture.Hold(Comb, flea.Object).Show(Hints);
}
