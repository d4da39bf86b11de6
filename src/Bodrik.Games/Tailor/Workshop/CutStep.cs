namespace Bodrik.Games.Tailor.Workshop;

/// <summary>
/// The cloth lies on the table with the garment's outline on it. The paper pattern is laid on the outline, then the
/// scissors cut round it while a finger stays on them; the cloth flies off and the piece stays.
/// </summary>
public sealed class CutStep : WorkshopStep
{
    // Seconds of the cut ahead of the scissors that a hint shows, in legs of this many.
    private const float HintAhead = 2.5f;
    private const float HintLeg = 0.1f;

    private Vec2 _sheetHome;
    private Vec2 _paperHome;
    private bool _paperPlaced;
    private bool _cutNarrated;

    public required Sprite Sheet { get; init; }
    public required Sprite CutLines { get; init; }
    public required Sprite Outline { get; init; }
    public required DropObject OutlinePlace { get; init; }
    public required DragObject Paper { get; init; }
    public required Scissors Scissors { get; init; }
    public required ClipPlayer Cutting { get; init; }

    /// <summary>The pattern's size on the table, which it keeps while it is dragged.</summary>
    public required float PaperScale { get; init; }

    /// <summary>Where the scissors wait, out of sight, before and after the cut.</summary>
    public required Vec2 ScissorsAway { get; init; }

    protected override void FirstStart()
    {
        _sheetHome = Sheet.Object.LocalPosition;
        // Taken before the pattern first wakes, which it does only once the stage is on.
        _paperHome = Paper.Object.Position;
        Lines.PatternNarration.PlayAsNarration(cutPrevious: true);
    }

    protected override void Prepare()
    {
        _paperPlaced = false;
        Scissors.Blocked = true;
        Scissors.Object.LocalPosition = ScissorsAway;
        Cutting.Enabled = true;
        Outline.Object.LocalPosition = Vec2.Zero;
        Outline.Object.LocalScale = Vec2.One;
        foreach (var sprite in new[] { Sheet, CutLines })
        {
            sprite.Tint = Colour.White;
            sprite.Object.LocalRotation = 0;
        }
        Sheet.Object.LocalPosition = _sheetHome;
        CutLines.Object.LocalPosition = Vec2.Zero;

        var (art, shape) = (ArtFile.Load(Workshop.Costume.Art), Workshop.Garment.Shape);
        Sheet.Drawing = art[$"{shape}-sheet-{Workshop.FabricIndex}"];
        Paper.Object.Get<Sprite>()!.Drawing = art[$"{shape}-paper"];
        Outline.Drawing = art[$"{shape}-outline"];
        CutLines.Drawing = art[$"{shape}-lines"];
        // A drag may have left it larger, and where it was dropped.
        Paper.Object.Position = _paperHome;
        Paper.Object.LocalScale = Vec2.All(PaperScale);
        Paper.Object.Active = true;
        Cutting.Play(shape);
        Cutting.Speed = 0;
    }

    /// <summary>The pattern lies on its outline: the scissors come in.</summary>
    public void PaperPlaced()
    {
        ProgressEffects.Get.SmallStep(Outline.Object.Position);
        Outline.Drawing = ArtFile.Load(Workshop.Costume.Art)[$"{Workshop.Garment.Shape}-paper"];
        ProgressEffects.Get.WinParticlesBurst(Outline.Object);
        Scissors.Object.Animate(0.5f, Linear, x: 0, y: 0, localPos: true, onComplete: () => Scissors.Blocked = false);
        _paperPlaced = true;
        if (_cutNarrated)
            return;
        _cutNarrated = true;
        Lines.CutNarration.PlayAsNarration(cutPrevious: true);
    }

    /// <summary>The cutting clip has come round to its start: the piece is cut out, and the cloth flies off.</summary>
    public void CutOut()
    {
        DisableHand();
        Finish();
        Scissors.Blocked = true;
        Scissors.Stop();
        Cutting.Speed = 0;
        ProgressEffects.Get.WinParticlesBurst(Outline.Object);
        Outline.Drawing = ArtFile.Load(Workshop.Costume.Art)[$"{Workshop.Garment.Shape}-piece-{Workshop.FabricIndex}"];
        Outline.Object.Animate(0.5f, SoftLoop, scale: 1.2f);
        foreach (var sprite in new[] { CutLines, Sheet })
        {
            var thing = sprite.Object;
            var y = thing.LocalPosition.Y;
            thing.Animate(1, Linear, x: thing.LocalPosition.X + Dice.Between(-1, 0), localPos: true);
            thing.Animate(1, Linear, rotation: Dice.Between(-30, 29));
            thing.Animate(0.5f, OutQuad, y: y + 1, localPos: true);
            thing.Animate(0.5f, InQuad, delay: 0.5f, y: y - 10, localPos: true);
            sprite.BlendColor(1, Linear, a: 0);
        }
        Cutting.Enabled = false;
        Scissors.Object.Animate(0.5f, Linear, x: 10, localPos: true);
    }

    protected override IEnumerator<Wait> Leave()
    {
        Outline.Object.Animate(0.95f, Linear, x: -15, localPos: true);
        Scissors.Object.Animate(0.95f, InBack, x: 20, localPos: true);
        yield return Wait.Seconds(1);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.For(Unless(() => _paperPlaced));
        if (!_paperPlaced)
            Hints.Drag(Paper.Object, Outline.Object.Position);
        yield return Wait.Until(() => _paperPlaced);
        Hints.Hide();
        yield return Wait.Seconds(0.75f);
        yield return Wait.Until(() => !Scissors.Blocked);
        yield return Wait.For(Unless(() => false));
        // The scissors cut only under a finger that goes along with them: the hand shows the way ahead of them, and
        // once a finger has let them go, sets out again from where they come to rest.
        while (true)
        {
            Hints.TraceSteadily(WayAhead, HintLeg);
            yield return Wait.Until(() => Scissors.IsCutting);
            yield return Wait.Until(() => !Scissors.IsCutting);
            yield return Wait.Seconds(Scissors.RampTime);
        }
    }

    private IReadOnlyList<Vec2> WayAhead()
    {
        var carrier = Scissors.Object.Parent!;
        var (clip, from) = (Workshop.Garment.Shape, Cutting.Current?.Time ?? 0);
        var end = MathF.Min(from + HintAhead, Cutting.Current?.Duration ?? from);
        List<Vec2> way = [Scissors.Object.Position];
        for (var time = from + HintLeg; time <= end; time += HintLeg)
            way.Add(Cutting.PositionAt(clip, carrier, time));
        return way;
    }
}

/// <summary>
/// Cuts while a finger rests on them, also when the cut carries them on under a still finger. The cut speeds up over
/// <see cref="RampTime"/> and slows as long again when the finger goes; a hovering mouse cuts nothing.
/// </summary>
public sealed class Scissors : Component
{
    private SoundSource? _source;
    private bool _touched;
    private float _speed;
    private float _target;

    public required ClipPlayer Cutting { get; init; }
    public required Collider Area { get; init; }
    public required Particles Snips { get; init; }
    public float RampTime { get; init; } = 0.5f;

    /// <summary>The finger is ignored.</summary>
    public bool Blocked { get; set; } = true;

    /// <summary>A finger rests on them, and they cut.</summary>
    public bool IsCutting => _touched;

    /// <summary>Slows the cut to a stop and stops the snips.</summary>
    public void Stop()
    {
        _target = 0;
        _touched = false;
        Snips.Stop();
        _source?.Stop();
    }

    protected override void Start()
    {
        _source = AudioLibrary.Of<WorkshopAudioLibrary>().Scissors.PlayAndGetSource();
        _source?.Stop();
    }

    protected override void OnEnabled()
    {
        _speed = _target = 0;
        Snips.Tint = Minigame.As<Controller>().ChosenFabric.Particles;
    }

    protected override void Tick()
    {
        // The cut follows a frame behind.
        Cutting.Speed = _speed;
        var pointer = Game.Pointer;
        var touching = !Blocked && pointer.IsHeld && Area.Contains(pointer.WorldFor(Object));
        if (touching != _touched)
        {
            _touched = touching;
            if (touching)
            {
                _target = 1;
                Snips.Play();
                _source?.Play();
            }
            else
                Stop();
        }
        var step = RampTime > 0 ? Clock.Delta / RampTime : 1;
        _speed = _speed < _target ? MathF.Min(_target, _speed + step) : MathF.Max(_target, _speed - step);
    }
}
