namespace Bodrik.Core.Kit.Characters;

/// <summary>A member of the family who cheers or sighs with the child, where she stands or peeking in from an edge.</summary>
public sealed partial class InGameCharacter : CharacterReaction
{
    private ProgressEffects? _feedback;

    public required UpdateSkin Skin { get; init; }

    /// <summary>She reacts only when she is asked to, and not with the others whom the feedback service knows.</summary>
    public bool IsOffscreenCharacter { get; set; }
    public IReadOnlyList<string> GoodActionAnimations { get; set; } = [];
    public IReadOnlyList<string> WinAnimations { get; set; } = [];
    public IReadOnlyList<string> LoseAnimations { get; set; } = [];
    public bool HasVoiceExpression { get; set; } = true;

    /// <summary>Seconds in view.</summary>
    public float TimeInView { get; set; } = 1;

    /// <summary>Seconds of the slide in, and of the slide out.</summary>
    public float AnimationSpeed { get; set; } = 0.2f;

    /// <summary>While she reacts, only a forced reaction is accepted.</summary>
    public bool IsAnimating { get; private set; }

    public void StartGoodActionAnimation(bool force = false) =>
        React(GoodActionAnimations, happy: true, force, loop: false, TimeInView);

    public void StartWinAnimation(bool force = false, bool loop = false) =>
        React(WinAnimations, happy: true, force, loop, TimeInView);

    public void StartWinAnimation(float forcedTimeExposition) =>
        React(WinAnimations, happy: true, force: true, loop: false, forcedTimeExposition);

    public void StartLoseAnimation(bool force = false, bool loop = false) =>
        React(LoseAnimations, happy: false, force, loop, TimeInView);

    /// <summary>Shows an animation as a reaction would, but silently and whatever she is doing.</summary>
    public void PlayAnimation(string animation) => Run(Peek(animation, loop: false, TimeInView));

    public void SetSkinByCurrentGame(MainCharacterSkin? skin) => Skin.SetSkin(skin);

    public void SetSkinByString(IEnumerable<string> parts) => Skin.SetSkin(parts);

    protected override void Wake()
    {
        base.Wake();
        Reset();
        if (!IsOffscreenCharacter)
            (_feedback = ProgressEffects.Current)?.AddCurrentCharacter(this);
    }

    protected override void OnDisabled()
    {
        // Deactivation has ended her routines, so nothing else would take her out of view or let her react again.
        if (Object.IsActive)
            return;
        IsAnimating = false;
        if (_slide is not null)
            HideAtOnce();
    }

    protected override void OnDestroyed() => _feedback?.RemoveCurrentCharacter(this);

    private void React(IReadOnlyList<string> animations, bool happy, bool force, bool loop, float timeInView)
    {
        if (!Object.IsActive || (IsAnimating && !force) || OneOf(animations) is not { } animation)
            return;
        IsAnimating = true;
        var voices = ManagerSound.Get.CommonSounds;
        if (HasVoiceExpression)
            (happy ? voices.GetHappyEmotion(CharacterID) : voices.GetSadEmotion(CharacterID)).Play();
        Run(Peek(animation, loop, timeInView));
    }

    private IEnumerator<Wait> Peek(string animation, bool loop, float timeInView)
    {
        SlideTo(ShowPositionOriginal, OutCubic);
        yield return Wait.Seconds(AnimationSpeed);
        if (loop)
            GetRig.Play(animation, loop: true);
        else
            GetRig.Play(animation, thenLoop: IdleAnimation);
        yield return Wait.Seconds(timeInView);
        SlideTo(HidePositionOriginal, InCubic);
        yield return Wait.Seconds(AnimationSpeed);
        IsAnimating = false;
    }
}
