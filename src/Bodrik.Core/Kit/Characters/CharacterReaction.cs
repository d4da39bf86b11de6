namespace Bodrik.Core.Kit.Characters;

/// <summary>A member of the family who idles, fidgets now and then, and answers a tap.</summary>
public class CharacterReaction : Component, IClickListener
{
    private Routine? _fidgeting;

    public CharacterId CharacterID { get; init; }
    public required Rig GetRig { get; init; }

    /// <summary>On this object; it is fitted to the rig.</summary>
    public required BoxCollider TapArea { get; init; }

    public string IdleAnimation { get; set; } = "idle";

    /// <summary>Variations of the idle. It takes two for her to fidget at all.</summary>
    public IReadOnlyList<string> IdleAnimations { get; set; } = [];
    public IReadOnlyList<string> TouchAnimations { get; set; } = [];
    public IReadOnlyList<string> JoinGameAnimations { get; set; } = [];
    public Interval IdleAnimationsMinMaxTime { get; set; } = (6, 10);
    public bool IdleAnimationsActiveOnStart { get; set; }
    public bool TouchEnabled { get; private set; }

    private bool IsIdling => GetRig.Playing == IdleAnimation;

    public void StartIdleAnimations()
    {
        if (_fidgeting is not { IsDone: false })
            _fidgeting = Run(Fidget());
    }

    public void StopIdleAnimations() => _fidgeting?.Stop();

    /// <summary>Idles without fidgeting.</summary>
    public void SetToIdle()
    {
        StopIdleAnimations();
        GetRig.Play(IdleAnimation, loop: true);
    }

    public virtual void AwakeSleepingCharacter()
    {
        SetToIdle();
        StartIdleAnimations();
    }

    public void SetTouchEnabled(bool value)
    {
        TouchEnabled = value;
        ResizeCollider();
    }

    public void JoinGameAnimation() => PlayOneOf(JoinGameAnimations);

    /// <summary>Stands the tap area on her feet, as large as she is.</summary>
    public void ResizeCollider()
    {
        TapArea.Enabled = TouchEnabled;
        if (!TouchEnabled)
            return;
        var size = GetRig.LocalBounds.Size * GetRig.Object.LocalScale;
        TapArea.Size = new(MathF.Abs(size.X), size.Y);
        TapArea.Offset = new(0, size.Y / 2);
    }

    void IClickListener.PointerClicked()
    {
        if (TouchEnabled && TouchAnimations.Count > 0 && IsIdling)
            PlayOneOf(TouchAnimations);
    }

    protected override void Wake() => ResizeCollider();

    protected override void Start()
    {
        if (IdleAnimationsActiveOnStart)
        {
            // Whoever started before her may have given her something to do already.
            if (GetRig.Playing is null)
                GetRig.Play(IdleAnimation, loop: true);
            StartIdleAnimations();
        }
        ResizeCollider();
    }

    /// <summary>A random entry; of an empty list none, and an error in the log.</summary>
    protected string? OneOf(IReadOnlyList<string> animations)
    {
        if (animations.Count > 0)
            return Dice.Pick(animations);
        Log.Error($"{this} has no animation for this reaction.");
        return null;
    }

    private void PlayOneOf(IReadOnlyList<string> animations)
    {
        if (OneOf(animations) is { } animation)
            GetRig.Play(animation, thenLoop: IdleAnimation);
    }

    private IEnumerator<Wait> Fidget()
    {
        while (IdleAnimations.Count >= 2)
        {
            yield return Wait.Seconds(IdleAnimationsMinMaxTime.Draw(Dice));
            if (IsIdling)
                PlayOneOf(IdleAnimations);
        }
    }
}
