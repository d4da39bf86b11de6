namespace Bodrik.Core.Kit.Finish;

/// <summary>The one act of a lost game: Bodrik sighs and takes heart, and the buttons follow.</summary>
public sealed class LoseScreen : ChoiceScreen
{
    /// <summary>The local place that he rises to.</summary>
    public required Vec2 PlayerPos { get; init; }

    public override IEnumerator<Wait> InAnimation()
    {
        Object.Active = true;
        Sounds.LoseJingle.Play();
        MainCharacter.Object.LocalPosition = MainCharacter.Object.LocalPosition with { X = PlayerPos.X };
        Raise(PlayerPos.Y, "lose2", thenLoop: "lose2_idle");
        yield return Wait.Seconds(RiseTime);
        Sounds.LoseGame.PlayAsNarration(cutPrevious: false);
        yield return Wait.Seconds(1.5f);
        SlideButtonsIn();
        yield return Wait.Seconds(0.5f);
        PulseButtons();
        PointAtPlayAgain();
    }
}
