namespace Bodrik.Core.City.Townspeople;

public enum ClientMood
{
    Happy,
    Annoyed,
    Angry,
}

// The longer she waits, by the wall clock, the less patient she is.
public sealed partial class ClientView
{
    private const int FramesBetweenReviews = 120;
    private const float HappyDownTo = 0.7f;
    private const float AnnoyedDownTo = 0.3f;
    private const float HandScale = 0.75f;

    private Hand? _tutorialHand;

    public required SceneObject MoodIcon { get; init; }

    /// <summary>Where a hand points to show that she can be tapped.</summary>
    public required SceneObject TapPoint { get; init; }
    public ClientMood Mood { get; private set; }

    private void ReviewMood()
    {
        if (Clock.Frame % FramesBetweenReviews == 0 && IsWaiting && CalculateHappiness() is var mood && mood != Mood)
            ShowMood(mood);
    }

    private ClientMood CalculateHappiness()
    {
        var patience = _manager.Settings.TimeToGetAngry;
        var waited = (float)(Clock.Now - (Data.CreationTime ?? Clock.Now)).TotalSeconds;
        return (patience > 0 ? 1 - waited / patience : 0) switch
        {
            >= HappyDownTo => ClientMood.Happy,
            >= AnnoyedDownTo => ClientMood.Annoyed,
            _ => ClientMood.Angry,
        };
    }

    private void ShowMood(ClientMood mood)
    {
        Mood = mood;
        SetAnimationsByMood();
        if (mood == ClientMood.Angry && !MoodIcon.Active)
        {
            (MoodIcon.Active, MoodIcon.LocalScale) = (true, Vec2.Zero);
            MoodIcon.Scale(1, 0.4f, OutBack, onComplete: () => MoodIcon.ScaleBeating(0.3f, InOutSine));
        }
    }

    /// <summary>
    /// Whether she has waited long enough for a hand to tap on her. The first run's steps have a hand of their own, and
    /// two would point two ways.
    /// </summary>
    internal bool WantsHint =>
        IsWaiting
        && Mood != ClientMood.Happy
        && Object.IsActive
        && !CityServices.Get.TutorialManager.IsTutorialInProgress;

    /// <summary>Shows the hand tapping on her, or takes it away.</summary>
    internal void ShowHint(bool shown)
    {
        if (!shown)
        {
            if (_tutorialHand is { IsShown: true })
                _tutorialHand.Hide();
            return;
        }
        if (_tutorialHand is { IsShown: true })
            return;
        _tutorialHand ??= _parent.Spawn(Hand.Template);
        _tutorialHand.Object.LocalScale = Vec2.All(HandScale);
        _tutorialHand.Pos(TapPoint.Position);
        _tutorialHand.ClickStatic();
    }

    private void SetAnimationsByMood()
    {
        if (Mood == ClientMood.Happy)
            AnimatedSkin.SetHappyAnimationPool();
        else if (Mood == ClientMood.Annoyed)
            AnimatedSkin.SetAnnoyedAnimationPool();
        else
            AnimatedSkin.SetAngryAnimationPool(loop: true);
    }
}
