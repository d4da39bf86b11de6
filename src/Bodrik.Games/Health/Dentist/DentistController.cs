namespace Bodrik.Games.Health.Dentist;

/// <summary>
/// Dad's visit: the paste, the brush, the floss and the X-ray one after another, then the five tools of the panel, each
/// worked tooth by tooth in a close-up. The game cannot be lost.
/// </summary>
public sealed partial class DentistController : Minigame
{
    /// <summary>The share of its opacity that dirt has lost when the rubbing is done, and it goes.</summary>
    public const float CleanAt = 0.8f;

    private const float OpeningAfter = 6;
    private const float MouthAfter = 6.5f;
    private const float ZoomDelay = 3;
    private const float ZoomTime = 0.35f;
    private const float SmallScreen = 4;

    private readonly List<Tooth> _dirties = [];
    private readonly List<Tooth> _toothCaries = [];
    private readonly List<FoodPiece> _allRestos = [];
    private readonly List<CariesPiece> _cariesPiece = [];
    private readonly List<Bacterium> _individualBacteria = [];
    private SoundSource? _source;
    private Vec2 _lastVector;
    private float _currScannerTime;
    private int _currCleaned;
    private int _index;
    private bool _start;
    private bool _wait;
    private bool _endGame;
    private int? _offered;

    public required IReadOnlyList<TreatmentPhase> MinigamePhases { get; init; }
    public float WaitingTimeUntilFirstTool { get; init; } = 7;
    public float CleanTime { get; init; } = 3;
    public float SecondPhaseTime { get; init; } = 4;
    public float ScannerTime { get; init; } = 10;
    public float MinDistanceGumfiller { get; init; } = 0.1f;
    public required IReadOnlyList<SceneObject> Zooms { get; init; }

    /// <summary>The close-up of the tool phases, and the row of big teeth in it.</summary>
    public required SceneObject SecondPhase { get; init; }
    public required SceneObject AllBigTooth { get; init; }

    /// <summary>Where the row stands with each big tooth in view.</summary>
    public required IReadOnlyList<Vec2> BigToothPosition { get; init; }

    /// <summary>Per big tooth, the one whose children hold its caries.</summary>
    public required IReadOnlyList<SceneObject> BigToothGO { get; init; }
    public required IReadOnlyList<SceneObject> BacteriasList { get; init; }
    public required IReadOnlyList<Hole> WhiteHoleAreas { get; init; }
    public required IReadOnlyList<BigTooth> BigTooth { get; init; }
    public required Template<SceneObject> PastePrefab { get; init; }
    public float PasteRadius { get; init; } = 0.25f;
    public required SceneObject PointerPasteGun { get; init; }
    public required IReadOnlyList<SceneObject> CariesToRemove { get; init; }
    public required SceneObject ToolDestination { get; init; }

    /// <summary>Where the paste goes on the empty brush.</summary>
    public SceneObject? FillPlace { get; init; }

    /// <summary>The five buttons, in the tools' order.</summary>
    public required IReadOnlyList<ToolButton> Buttons { get; init; }

    /// <summary>"showButtons" and "hideButtons".</summary>
    public required ClipPlayer BaseButtons { get; init; }

    /// <summary>"radiography", tagged "1" as it shows and "0" as it goes.</summary>
    public required ClipPlayer RadiographyImage { get; init; }
    public required Rig Dad { get; init; }
    public required string Scared { get; init; }
    public required SceneObject Mouth { get; init; }
    public required Particles CleanSparkles { get; init; }
    public required ActionProgressBar ProgressBar { get; init; }
    public CodeAnimator? BarShow { get; set; }
    public GameAudio? Intro0 { get; init; }
    public GameAudio? CariesFoundAudio { get; init; }
    public GameAudio? EndGameAudio { get; init; }
    public Clip? BacteriaSound { get; init; }

    /// <summary>What the child is doing now; while a button is offered, the kind of its tool.</summary>
    public Phase Kind { get; private set; }
    public TreatmentPhase? CurrentPhase { get; private set; }
    public DentistTool? CurrentTool { get; private set; }
    public int PhaseIndex { get; private set; }
    public int IndexCaries { get; private set; }
    public bool IsDraggingTool { get; private set; }

    /// <summary>Whether a button waits to be pressed, and which.</summary>
    public int? OfferedButton => _offered;

    public IReadOnlyList<Tooth> Teeth => _dirties;
    public IReadOnlyList<FoodPiece> FoodPieces => _allRestos;

    public void Register(Tooth tooth)
    {
        _dirties.Add(tooth);
        if (tooth.HasCaries)
            _toothCaries.Add(tooth);
    }

    public void AddFoodPiece(FoodPiece piece) => _allRestos.Add(piece);

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<DentistAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame() => Run(DelayedStart());

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> DelayedStart()
    {
        Dad.Object.Active = true;
        yield return Wait.Seconds(WaitingTimeUntilFirstTool);
        Run(Routines.Do(OpeningAfter, () => Dad.Play("opening_nervous", thenLoop: "dentist_idle")));
        Run(Routines.Do(MouthAfter, () => Mouth.Active = true));
        var zoom = Camera.Main.Size < SmallScreen ? 1.7f : 1.5f;
        foreach (var each in Zooms)
            each.Scale(Vec2.All(zoom), ZoomTime, OutQuad, delay: ZoomDelay);
        yield return Wait.Seconds(InstructionSound?.Length ?? 0);
        PhaseIndex = 0;
        Run(BeginNextPhase());
        yield return Wait.Until(() => CurrentTool is not null);
        _start = true;
    }

    private IEnumerator<Wait> BeginNextPhase()
    {
        CurrentTool?.Hide();
        yield return Wait.NextFrame;
        CurrentPhase = MinigamePhases[PhaseIndex];
        Kind = CurrentPhase.Phase;
        StopAudios();
        if (Kind == Phase.BRUSH_FILLING && Intro0 is not null)
            yield return Intro0.Speak();
        CurrentPhase.NarrationAudio?.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds((CurrentPhase.NarrationAudio?.Length ?? 0) / 2);

        IsDraggingTool = false;
        CurrentTool = CurrentPhase.MainTool;
        CurrentTool.SetToolReady();
        ShowTool(ToolDestination.Position);
        foreach (var each in CurrentPhase.ActivateOnBegin)
            each.Active = true;
        foreach (var ready in CurrentPhase.Interactables)
            ready();
    }

    private void ShowTool(Vec2 destination)
    {
        var tool = CurrentTool!;
        // On a narrower screen the place beside the bubble lies partly off it: the tool comes as far as it is seen whole.
        var to = InView.Nearest(tool.Object, tool.OverrideAppearingPos?.Position ?? destination);
        tool.Object.Move(to, 1, InOutSine, onComplete: () => OnToolReachDestination(tool));
    }

    private void OnToolReachDestination(DentistTool tool)
    {
        if (tool == CurrentTool && !tool.Tool.IsHeld)
            ShowHint();
    }
}
