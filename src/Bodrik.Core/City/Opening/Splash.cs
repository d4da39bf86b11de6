/*
 * Runs the studio's logo once and then loads the lobby. Start runs Show, which hides the canvas,
 * starts the rig and the jingle, and fades the white foreground off the panel. The fade of 0.5 s
 * and the hold of 4 s bring the load about 4.5 s after the start.
 */
namespace Bodrik.Core.City.Opening;

/// <summary>Shows the studio's logo out of a white screen, and goes on to the lobby.</summary>
public sealed class Splash : Component
{
    private const float FadeTime = 0.5f;
    private const float ShowTime = 4;

    public required Visual Foreground { get; init; }
    public required SceneObject Panel { get; init; }
    public required Clip Jingle { get; init; }
    public required Rig Rig { get; init; }

    protected override void Start() => Run(Show());

    private IEnumerator<Wait> Show()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.Hidden);
        Rig.Play("llegada");
        Rig.Queue("idle", delay: -1);
        // The cover turns white before the panel is switched on, so that the meadow is first seen
        // through the fade.
        Foreground.Tint = Colour.White;
        Panel.Active = true;
        ManagerSound.PlaySound(Jingle);
        // A share of 0.25 gives an alpha of 0.75. The clamp keeps a last step beyond 1 from making
        // the alpha negative.
        yield return Wait.For(Routines.DoWhile(FadeTime, share => Foreground.Alpha = 1 - Scalar.Clamp01(share)));
        yield return Wait.Seconds(ShowTime);
        Transition.Load(SceneNames.Lobby);
    }
}
