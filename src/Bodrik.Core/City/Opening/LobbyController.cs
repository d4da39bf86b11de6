/*
 * Plays the opening walk and then loads the city. Start runs LobbyRoutine after a greeting pause,
 * while Agreed stores the consent, slides the policy box away and runs the same routine without
 * that pause. The routine sends both characters off to the right and hides the shield button. It
 * then waits for the walk, for the parental control to be gone and, when no test set is stored,
 * for a grace period.
 */
namespace Bodrik.Core.City.Opening;

/// <summary>Bodrik and the cat greet the child and set off for the city.</summary>
public sealed class LobbyController : Component
{
    private const float GreetingTime = 0.5f;
    private const float WalkTime = 3;
    private const float VariantGrace = 2;
    private const float OffScreenX = 10;
    private const float OffScreenY = -10;

    public Clip? Intro { get; init; }
    public required CodeAnimator PolicyBox { get; init; }
    public required SceneObject PrivacyPolicyButton { get; init; }
    public required Rig Bodrik { get; init; }
    public required Rig Tibbin { get; init; }

    /// <summary>Brings the privacy box into view.</summary>
    public void ShowPolicy() => Run(Routines.Do(1, () => PolicyBox.Play()));

    public void Agreed()
    {
        PrivacyPolicy.AcceptPolicy();
        Run(HidePolicy());
    }

    protected override void Start()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.Lobby);
        Bodrik.Play("hi", thenLoop: "idle");
        if (Intro is not null)
            ManagerSound.PlayMusic(Intro);
        Main.Instance.UserInfo.PrivacyPolicyAccepted = true;
        Run(LobbyRoutine(delay: true));
    }

    private IEnumerator<Wait> HidePolicy()
    {
        yield return Wait.Seconds(0.5f);
        PolicyBox.Object.MoveY(OffScreenY, 0.45f, OutQuad);
        // Shorter than the 0.45 s slide, so the characters set off while the box is still falling.
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(LobbyRoutine(delay: false));
    }

    private IEnumerator<Wait> LobbyRoutine(bool delay)
    {
        if (delay)
            yield return Wait.Seconds(GreetingTime);
        SetOff();
        PrivacyPolicyButton.Active = false;
        // The walks last 9 and 10 s, so the load begins with both characters still on their way.
        yield return Wait.Seconds(WalkTime);
        yield return Wait.Until(() => ParentalControl.Instance is null);
        if (!Main.Instance.ABTestManager.HasABTestSet())
        {
            Log.Info($"No first-run variant is stored yet, so the city opens {VariantGrace} s later.");
            yield return Wait.Seconds(VariantGrace);
        }
        Transition.Load(SceneNames.City);
    }

    private void SetOff()
    {
        ManagerSound.Get.CommonSounds.GetHappyEmotion(CharacterId.BODRIK).Play();

        // The cat has been looking at Bodrik, and leads the way.
        var cat = Tibbin.Object;
        // The scene mirrors the cat with an X scale of -0.9; Abs makes it 0.9, which turns her to
        // the right and keeps her size. A scale that is already positive stays as it is.
        cat.LocalScale = cat.LocalScale with { X = MathF.Abs(cat.LocalScale.X) };
        Tibbin.Play("walk", loop: true);
        cat.MoveX(OffScreenX, time: 10, Linear);

        var cheer = Bodrik.Play("win", thenLoop: "walk");
        // The move is held back by the length of the cheer, so that he starts to travel just as
        // the "walk" loop takes over; otherwise he would slide along while cheering.
        Bodrik.Object.MoveX(OffScreenX, time: 9, Linear, delay: cheer.Duration);
    }
}
