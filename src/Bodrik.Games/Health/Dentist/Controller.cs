namespace Bodrik.Games.Health.Dentist;

/// <summary>
/// Dad's visit: the toothpaste, the brush, the floss and the X-ray one after another in his mouth, then the five tools of
/// the panel, each worked tooth by tooth in a close-up. Each is one of <see cref="Steps"/>; the game cannot be lost.
/// </summary>
public sealed class Controller : Minigame
{
    /// <summary>The share of its opacity that dirt has lost when the rubbing is done, and it goes.</summary>
    public const float CleanAt = 0.8f;

    /// <summary>How Dad sits while he waits for the next tool.</summary>
    public const string Scared = "dentist_scared";

    private const float OpeningAfter = 6;
    private const float MouthAfter = 6.5f;
    private const float ZoomDelay = 3;
    private const float ZoomTime = 0.35f;
    private const float SmallScreen = 4;
    private const float HidePanelAfter = 2;
    private const float ZoomOutDelay = 2;
    private const float LastPause = 0.5f;

    private SoundSource? _toolSound;

    /// <summary>In the order of the visit: four in the mouth, then one for each button of the panel.</summary>
    public required IReadOnlyList<TreatmentStep> Steps { get; init; }
    public required Rig Dad { get; init; }
    public required Mouth Mouth { get; init; }
    public required CloseUp CloseUp { get; init; }

    /// <summary>The tool panel, which plays "showButtons" and "hideButtons".</summary>
    public required ClipPlayer Panel { get; init; }

    /// <summary>The small bar over the bubble that shows how far the work on one thing has got.</summary>
    public required ActionProgressBar WorkBar { get; init; }

    /// <summary>Scales <see cref="WorkBar"/> in.</summary>
    public required CodeAnimator WorkBarIn { get; init; }
    public required Particles Sparkles { get; init; }

    /// <summary>Where each tool slides in, as near as it is seen whole.</summary>
    public required Vec2 ToolPlace { get; init; }

    /// <summary>Seconds from Dad sitting down to his mouth being made ready.</summary>
    public float Seated { get; init; } = 0.5f;

    /// <summary>Seconds of brushing that clean a tooth.</summary>
    public float BrushTime { get; init; } = 3;

    /// <summary>Seconds of a close-up tool's work on one thing: a caries spot, a hole to cure, a big tooth to polish.</summary>
    public float WorkTime { get; init; } = 4;

    /// <summary>The step in play: what the child is doing, or the tool whose button is offered.</summary>
    public TreatmentStep? Step => Sequence.Current as TreatmentStep;

    public static DentistAudioLibrary Sounds => AudioLibrary.Of<DentistAudioLibrary>();

    private StepSequence Sequence => field ??= new(this, Steps);

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        Sequence.Finished += () => Run(Ending());
        Run(Opening());
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>A frame of rubbing dirt off: it fades from how it first showed, to a fifth of that just as it is done.</summary>
    /// <param name="full">The dirt's opacity before any rubbing.</param>
    /// <param name="progress">How far the rubbing has gone, where 1 is done.</param>
    public void Rub(Sprite dirt, float full, float progress)
    {
        Step?.Tool.Effect?.Emit(1);
        PlayToolSound();
        dirt.Alpha = full * (1 - CleanAt * Scalar.Clamp01(progress));
        Step?.Hints.Hide();
    }

    /// <summary>Dirt rubbed off, which goes at once, so that what still shows dirt always needs more rubbing.</summary>
    public void RubbedOff(SceneObject item, Sprite dirt)
    {
        ProgressEffects.Get.WinParticlesBurst(item);
        dirt.Tint = dirt.Tint.WithAlpha(0);
    }

    /// <summary>Plays the working sound of the tool in play, again whenever it has ended.</summary>
    public void PlayToolSound()
    {
        var clip = Step?.ToolSound;
        if (_toolSound.IsAlive() && _toolSound.Clip != clip)
        {
            _toolSound.Stop();
            _toolSound.Object.Destroy();
            _toolSound = null;
        }
        if (!_toolSound.IsAlive())
            _toolSound = ManagerSound.PlaySoundCustom(
                clip,
                loop: false,
                fadeIn: null,
                pitchIn: null,
                setParent: Object
            );
        else if (!_toolSound.IsPlaying)
            _toolSound.Play();
    }

    public void StopSounds()
    {
        ManagerSound.StopAllSounds();
        if (_toolSound.IsAlive())
            _toolSound.Stop();
    }

    /// <summary>The work bar, emptied and scaled in.</summary>
    public void ShowWorkBar()
    {
        WorkBar.ResetBar();
        WorkBarIn.Play();
    }

    /// <summary>
    /// Shows how much of the work in view is done; in a close-up, over all its big teeth, so that the bar never drops
    /// back as the next one comes in.
    /// </summary>
    public void ShowWork(float share) =>
        WorkBar.SetAmount(
            Step is CloseUpStep closeUp ? (closeUp.Item + Scalar.Clamp01(share)) / CloseUp.Teeth.Count : share
        );

    public void PutWorkBarAway()
    {
        WorkBar.ForceScaleOut();
        WorkBar.ResetBar();
    }

    public void ShowPanel()
    {
        Panel.Object.Active = true;
        Panel.Play("showButtons");
    }

    public void HidePanel() => Panel.Play("hideButtons");

    private IEnumerator<Wait> Opening()
    {
        Dad.Object.Active = true;
        yield return Wait.Seconds(Seated);
        Run(Routines.Do(OpeningAfter, () => Dad.Play("opening_nervous", thenLoop: "dentist_idle")));
        Run(Routines.Do(MouthAfter, () => Mouth.Open.Active = true));
        var zoom = Camera.Main.Size < SmallScreen ? 1.7f : 1.5f;
        Mouth.Bubble.Scale(Vec2.All(zoom), ZoomTime, OutQuad, delay: ZoomDelay);
        yield return Wait.Seconds(InstructionSound?.Length ?? 0);
        StopSounds();
        yield return Sounds.Intro.Speak();
        Sequence.Next();
    }

    private IEnumerator<Wait> Ending()
    {
        Run(Routines.Do(HidePanelAfter, HidePanel));
        Dad.ClearTrack();
        Dad.Play("happy2_idle", loop: true, track: 1);
        Sparkles.Play();
        Mouth.Bubble.Scale(Vec2.One, ZoomTime, OutQuad, delay: ZoomOutDelay);
        Sounds.End.PlayAsNarration(cutPrevious: false);
        // As long as the last tool's line, whatever the length of the one said now.
        yield return Wait.Seconds(Steps[^1].Line.Length);
        yield return Wait.Seconds(LastPause);
        End(victory: true);
    }
}
