namespace Bodrik.Core.Kit.Finish;

/// <summary>The second act of a won game: Bodrik stands beside the buttons.</summary>
public sealed class PlayAgainScreen : ChoiceScreen
{
    private const float PlayerHeight = -1.5f;
    private const float StepAsideTime = 0.5f;

    private static readonly Vec2 PlayerStart = (-2, -25);

    public required IReadOnlyList<Particles> Particles { get; init; }

    public override IEnumerator<Wait> InAnimation()
    {
        Sounds.PlayAgain.PlayAsNarration(cutPrevious: false);
        Main.Instance.UIController.ApplyCanvasState(UIState.Hidden);
        Object.Active = true;
        foreach (var particles in Particles)
            particles.Play();

        // From below, or from where he stood in the first act, still in sight.
        var hero = MainCharacter.Object;
        if (hero.LocalPosition.Y < PlayerStart.Y / 2)
        {
            hero.LocalPosition = PlayerStart;
            hero.MoveY(PlayerHeight, RiseTime, Linear);
        }
        else
            hero.Animate(StepAsideTime, InOutSine, x: PlayerStart.X, y: PlayerHeight, localPos: true);
        MainCharacter.GetRig.Play("idle", loop: true);
        yield return Wait.Seconds(0.6f);

        SlideButtonsIn();
        PulseButtons();
        yield return Wait.Seconds(0.5f);
        if (!HasChosen)
            Sounds.BackToCity.PlayAsNarration(cutPrevious: false);
    }
}
