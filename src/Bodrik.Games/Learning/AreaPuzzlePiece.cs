namespace Bodrik.Games.Learning;

/// <summary>
/// A piece of an area puzzle: dragged by its visual onto an area, or tapped to be chosen and then an area tapped. The
/// piece's own object never moves.
/// </summary>
public sealed class AreaPuzzlePiece : Component, IPressListener, IReleaseListener, IClickListener
{
    private const int SpokenNumbers = 10;
    private const float AppearTime = 1;
    private const float ReturnTime = 1;
    private const float FadeTime = 0.75f;
    private const float FadeBackDelay = 0.6f;
    private const float BounceTime = 0.7f;
    private static readonly Vec2 Squash = (0.8, 0.7);

    private readonly List<LumenAnimation> _fadeRoutines = [];
    private LumenAnimation? _returnCoroutine;
    private LumenAnimation? _mouseUpAnimation;
    private Vec2 _initialPos;
    private Vec2 _initialScale;
    private bool _pressed;

    /// <summary>It fits any area.</summary>
    public bool IgnoreId { get; init; }

    /// <summary>The areas it fits: a cube's number, or a colour's.</summary>
    public int Id { get; set; }

    /// <summary>Whether it is dragged; otherwise it is chosen with a tap.</summary>
    public bool Drag { get; init; }

    /// <summary>Carries a dragged piece's visual.</summary>
    public DragObject? Dragger { get; init; }

    /// <summary>The tint an area takes from it.</summary>
    public Colour SlotColor { get; init; } = Colour.White;
    public PaintColor PaintColor { get; init; }

    /// <summary>What moves and grows; the piece itself stays put.</summary>
    public required SceneObject PieceRenderer { get; init; }
    public SceneObject? UnselectedObj { get; init; }
    public SceneObject? SelectedObj { get; init; }
    public IReadOnlyList<Sprite> ElementsToDissapearWhenDrag { get; init; } = [];
    public bool DissapearAfterSet { get; init; }
    public Label? Tmp { get; init; }
    public Clip? OnClickAudio { get; init; }

    /// <summary>Raised when a piece chosen by tapping is tapped.</summary>
    public event Action<AreaPuzzlePiece>? OnSelected;

    public void SetPieceState(bool selected)
    {
        if (selected)
            ManagerSound.PlaySound(OnClickAudio, randomize: true);
        UnselectedObj?.Active = !selected;
        SelectedObj?.Active = selected;
    }

    public void SetPieceNumber(int number) => Tmp?.Text = $"{number}";

    public void AppearAnimation()
    {
        PieceRenderer.LocalScale = Vec2.Zero;
        PieceRenderer.Animate(AppearTime, OUT_ELASTIC, xScale: 1, yScale: 1);
    }

    public void PieceSettedCorrectly(bool correct)
    {
        if (correct)
        {
            PieceRenderer.LocalPosition = _initialPos;
            if (DissapearAfterSet)
                Object.Active = false;
            return;
        }
        _returnCoroutine?.Stop();
        _returnCoroutine = PieceRenderer.Animate(
            ReturnTime,
            OUT_QUAD,
            x: _initialPos.X,
            y: _initialPos.Y,
            localPos: true
        );
    }

    public void ResetElementsFade(float alpha)
    {
        foreach (var element in ElementsToDissapearWhenDrag)
            element.Alpha = Scalar.Clamp01(alpha);
    }

    public void FadeInOutElement(Sprite element, float alpha, float delay) =>
        _fadeRoutines.Add(element.BlendColor(FadeTime, LINEAR, delay, a: alpha));

    public void PointerPressed()
    {
        if (Drag)
            return;
        _mouseUpAnimation?.Stop();
        PieceRenderer.LocalScale = _initialScale * Squash;
        _pressed = true;
    }

    public void PointerReleased()
    {
        if (Drag)
            return;
        _mouseUpAnimation?.Stop();
        if (_pressed)
            _mouseUpAnimation = PieceRenderer.Animate(
                BounceTime,
                OUT_ELASTIC,
                xScale: _initialScale.X,
                yScale: _initialScale.Y
            );
        _pressed = false;
    }

    public void PointerClicked()
    {
        if (!Drag)
            OnSelected?.Invoke(this);
    }

    protected override void Wake()
    {
        if (Dragger is not null)
        {
            Dragger.OnDragStarted += Picked;
            Dragger.OnDrop += Unpicked;
            Dragger.OnDropFailed += Unpicked;
        }
    }

    protected override void Start() =>
        (_initialPos, _initialScale) = (PieceRenderer.LocalPosition, PieceRenderer.LocalScale);

    protected override void OnEnabled() => ResetElementsFade(1);

    /// <summary>Lifted: the piece says its number and its extras fade.</summary>
    private void Picked()
    {
        _returnCoroutine?.Stop();
        StopFades();
        foreach (var element in ElementsToDissapearWhenDrag)
            FadeInOutElement(element, 0, 0);
        ManagerSound.PlaySound(OnClickAudio, randomize: true);
        if (Id is >= 1 and <= SpokenNumbers)
            ManagerSound.Get.CommonSounds.GetNumber(Id - 1).PlayAsNarration(cutPrevious: false);
    }

    private void Unpicked()
    {
        StopFades();
        ResetElementsFade(0);
        foreach (var element in ElementsToDissapearWhenDrag)
            FadeInOutElement(element, 1, FadeBackDelay);
    }

    private void StopFades()
    {
        _fadeRoutines.ForEach(fade => fade.Stop());
        _fadeRoutines.Clear();
    }
}
