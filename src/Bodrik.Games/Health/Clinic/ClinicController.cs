namespace Bodrik.Games.Health.Clinic;

/// <summary>The phases of the visit, in order; each is also the index of its tool and its line.</summary>
public enum ClinicPhase
{
    ESPIGAS,
    ESTETOSCOPIO,
    ESTETOSCOPIO_V2,
    OCULISTA,
    TENSION,
    BRUSH,
    POLISH,
}

/// <summary>A line of the visit, and how long after its phase begins it is said.</summary>
public sealed record ClinicLine(GameAudio Line, float Delay);

/// <summary>
/// Grandpa's check-up on the couch: thorns, his heart, his breath, his eyes, his blood pressure and his nails, one tool
/// after another, with a list that ticks off the tasks. Each phase ends with a round, and the seventh wins.
/// </summary>
public sealed partial class ClinicController : Minigame
{
    public const string TweezersTip = "Littlecoll";
    public const string CareTip = "LittleMedicinalColl";
    public const string DotTip = "EstetosCol";

    private const float FirstToolAfter = 2;
    private const float DeliveryPause = 0.5f;

    private Routine? _zooming;
    private bool _delivering;

    public required IReadOnlyList<ClinicLine> Narrations { get; init; }
    public required IReadOnlyList<Clip> ToolSound { get; init; }
    public required Clip TensionButt { get; init; }
    public required Clip OculistClick { get; init; }
    public required Clip HeartBeat { get; init; }
    public required Clip Cough { get; init; }

    public required Rig Patient { get; init; }

    /// <summary>Switched off by the patient's own trigger when the stethoscope reaches him.</summary>
    public required ToolTarget PatientCol { get; init; }

    /// <summary>Holds the scene and is moved and scaled to frame it; it rests at the origin at scale 1.</summary>
    public required SceneObject Zoom { get; init; }
    public float TimeZoom { get; set; } = 1;

    /// <summary>Tools by phase; the pump's phase has none.</summary>
    public required IReadOnlyList<ClinicTool?> AllTools { get; init; }
    public required SceneObject DesireToolPos { get; init; }
    public required SceneObject DesiredToolPosZoom { get; init; }
    public required SceneObject DesiredToolSecondPosZoom { get; init; }
    public required SceneObject DesireBandejaPos { get; init; }

    public ClinicPhase CurrPhase { get; private set; }
    public ClinicTool? CurrTool { get; private set; }
    public int CurrentPhaseIndex { get; private set; } = -1;
    public bool IsDragging { get; private set; }

    private SoundSource? _toolAudioSource;
    private int _indexNarration;
    private Vec2 _finalScenePos = (-5.5, 13);
    private float _finalSceneSize = 4;

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<ClinicAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame() => Run(Begin());

    protected override void OnNextRound()
    {
        IsDragging = false;
        // The pump's phase brings out no tool, so there may be none to put away.
        PutAway(CurrTool);
        ChangeTool();
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Slides a tool down out of view; it can no longer be taken.</summary>
    private static void PutAway(ClinicTool? tool)
    {
        if (tool is null)
            return;
        tool.Tool.Enabled = false;
        tool.Object.MoveY(-10, 0.6f, InBack, onComplete: () => tool.Object.Active = false);
    }

    public void PlaySoundTool()
    {
        StopSoundTool();
        _toolAudioSource = ManagerSound.PlaySoundCustom(ToolSound[(int)CurrPhase], loop: false, null, null, Object);
    }

    public void StopSoundTool()
    {
        if (_toolAudioSource.IsAlive())
            _toolAudioSource.Stop();
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(FirstToolAfter);
        ChangeTool();
    }

    private void ChangeTool()
    {
        CurrentPhaseIndex++;
        StopSoundTool();
        Run(PlayNarrationMin());
        CurrPhase = (ClinicPhase)CurrentPhaseIndex;
        CurrTool = AllTools[CurrentPhaseIndex];
        if (CurrTool is { } tool)
        {
            tool.Object.Active = true;
            tool.Tool.Enabled = true;
            Run(MovementDesired(tool, PlaceOf(CurrPhase)));
        }
        SetUpPhase();
    }

    private SceneObject PlaceOf(ClinicPhase phase) =>
        phase switch
        {
            ClinicPhase.ESPIGAS or ClinicPhase.BRUSH or ClinicPhase.POLISH => DesiredToolSecondPosZoom,
            ClinicPhase.ESTETOSCOPIO_V2 => DesiredToolPosZoom,
            _ => DesireToolPos,
        };

    private IEnumerator<Wait> PlayNarrationMin()
    {
        if (_indexNarration >= Narrations.Count)
            yield break;
        var line = Narrations[_indexNarration++];
        yield return Wait.Seconds(line.Delay);
        line.Line.PlayAsNarration(cutPrevious: false);
    }

    private IEnumerator<Wait> MovementDesired(ClinicTool tool, SceneObject desire)
    {
        _delivering = true;
        yield return Wait.Seconds(DeliveryPause);
        var start = tool.Object.Position;
        // As far as it is seen whole, on a narrower screen too.
        var end = InView.Nearest(tool.Object, desire.Position);
        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            tool.Object.Position = Vec2.Lerp(start, end, t);
            yield return Wait.NextFrame;
        }
        tool.Object.Position = end;
        _delivering = false;
        HandMovement(toolClick: false);
    }

    private void SetZoom(float size, Vec2 position) => (_finalSceneSize, _finalScenePos) = (size, position);

    private void ZoomScene(bool isZoom)
    {
        _zooming?.Stop();
        _zooming = Run(Zooming(isZoom ? _finalScenePos : Vec2.Zero, isZoom ? _finalSceneSize : 1));
    }

    // The curve is read in seconds: it has arrived after one, however long the zoom is given.
    private IEnumerator<Wait> Zooming(Vec2 position, float size)
    {
        var (fromPosition, fromScale) = (Zoom.LocalPosition, Zoom.LocalScale.X);
        for (var t = 0f; t < TimeZoom; t += Clock.Delta)
        {
            var f = Curves.Evaluate(InOutSine, Scalar.Clamp01(t));
            Zoom.LocalPosition = Vec2.Lerp(fromPosition, position, f);
            Zoom.LocalScale = Vec2.All(fromScale + (size - fromScale) * f);
            yield return Wait.NextFrame;
        }
        Zoom.LocalPosition = position;
        Zoom.LocalScale = Vec2.All(size);
    }
}
