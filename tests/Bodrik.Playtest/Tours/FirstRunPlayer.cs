using Soccer = Bodrik.Games.Street.Soccer;

namespace Bodrik.Playtest.Tours;

/// <summary>A child on her first day: she taps where a hand points, and kicks when there is none.</summary>
public sealed class FirstRunPlayer : Player
{
    /// <summary>Asked before each move; true interrupts her with the back key.</summary>
    public Func<bool> PressesBack { get; init; } = () => false;

    /// <summary>She stops when this step is reached.</summary>
    public int UntilStep { get; init; } = TutorialManager.Finished;

    public override void Play(Finger finger)
    {
        var tutorial = CityServices.Get.TutorialManager;
        WaitUntil(() => tutorial.IsTutorialInProgress);
        while (tutorial.IsTutorialInProgress && tutorial.CurrentStep < UntilStep)
        {
            if (!Transition.IsUnderWay && Run.Scene.Name != SceneNames.Lobby)
                Move(finger);
            Wait(0.7f);
        }
        Run.WaitForTransition();
    }

    private void Move(Finger finger)
    {
        if (PressesBack())
            finger.PressBack();
        else if (FindAll<Hand>() is [var hand, ..])
            finger.Tap(Camera.Showing(hand.Object).WorldTo(Camera.Main, hand.Object.Position));
        else if (FindAll<Soccer.Controller>() is [_])
            finger.Tap(Vec2.Zero);
    }
}
