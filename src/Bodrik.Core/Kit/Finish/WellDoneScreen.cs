namespace Bodrik.Core.Kit.Finish;

/// <summary>The first act of a won game: Bodrik rises in confetti to a fanfare.</summary>
public sealed class WellDoneScreen : FinishSubScreen
{
    private const float FarBelow = -25;
    private const float FarRight = 13;

    /// <summary>The local height that he rises to.</summary>
    public required float PlayerHeight { get; init; }
    public required IReadOnlyList<Particles> Confetti { get; init; }

    /// <summary>Cheers beside him, and then makes room for the buttons.</summary>
    public SceneObject? SecondaryCharacter { get; init; }

    public override IEnumerator<Wait> InAnimation()
    {
        Object.Active = true;
        ManagerSound.PlayMusic(Sounds.WellDoneMusic.Clip);
        Raise(PlayerHeight, "win_full", thenLoop: "win_idle");
        foreach (var particles in Confetti)
            particles.Play();
        Dice.Pick(Sounds.Praise).PlayAsNarration(cutPrevious: false);
        yield return Wait.Seconds(0.1f);
        Sounds.Fanfare.Play();
        yield return Wait.Seconds(2);
    }

    /// <param name="heroStays">Whether he stays where he is, for the next act to move him on from there.</param>
    public IEnumerator<Wait> OutAnimation(bool heroStays = false)
    {
        foreach (var particles in Confetti)
            particles.Stop();
        if (!heroStays)
            MainCharacter.Object.MoveY(FarBelow, 0.5f, InQuad);
        yield return Wait.Seconds(0.7f);
        SecondaryCharacter?.MoveX(FarRight, 0.4f, InQuad);
        Object.Active = false;
    }
}
