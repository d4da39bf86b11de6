namespace Bodrik.Core.Kit.Feedback;

/// <summary>Puts the feedback service on a stage.</summary>
public static class FeedbackStaging
{
    // Behind the peeking character, in front of the bars.
    private static readonly Sorting FlashOrder = 50;

    /// <summary>For a scene that is no game; a game's comes with <see cref="MinigameStaging.Minigame"/>.</summary>
    public static ProgressEffects Feedback(this Scene scene, CharacterId peeker = CharacterId.BODRIK)
    {
        var root = scene.Add("Feedback");
        return root.With(
            new ProgressEffects
            {
                OffScreenCharacter = root.PeekingCharacter(peeker, sharesFeedback: false),
                ProgressParticlesUI = Bursts.OverInterface,
                ProgressParticlesInGame = Bursts.InWorld,
                ColorOverlay = root.AddOnScreen("Flash").Sprite(root.Art("kit/flash")["blush"], FlashOrder),
                WinOverlayColor = Palette.Cream,
                WrongOverlayColor = Colour.Lerp(Palette.Coral, Palette.Pink, 0.5f),
                MaxOverlayAlpha = 1.1f,
            }
        );
    }
}
