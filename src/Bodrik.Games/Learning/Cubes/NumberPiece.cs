namespace Bodrik.Games.Learning.Cubes;

/// <summary>
/// A number to put on its cube. Its visual is dragged and says the number as it is lifted, its shadow fading; let go
/// anywhere but on its cube, it flies home.
/// </summary>
public sealed class NumberPiece : Component
{
    private const int SpokenNumbers = 10;
    private const float AppearTime = 1;
    private const float FadeTime = 0.75f;
    private const float FadeBackDelay = 0.6f;

    private readonly List<LumenAnimation> _fades = [];

    /// <summary>Its visual, which moves and grows; the piece itself stays put.</summary>
    public required DragObject Drag { get; init; }
    public required Label Label { get; init; }

    /// <summary>The tint its cube takes from it.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>What fades while it is dragged.</summary>
    public IReadOnlyList<Sprite> Shadow { get; init; } = [];

    public int Number
    {
        get => Drag.Id;
        set
        {
            Drag.Id = value;
            Label.Text = $"{value}";
        }
    }

    /// <summary>Grows in from nothing.</summary>
    public void Appear()
    {
        Drag.Object.LocalScale = Vec2.Zero;
        Drag.Object.Animate(AppearTime, OutElastic, xScale: 1, yScale: 1);
    }

    /// <summary>Set on its cube: it goes until the next train.</summary>
    public void Set()
    {
        Drag.Object.Position = Drag.StartPosition;
        Object.Active = false;
    }

    protected override void Wake()
    {
        Drag.OnDragStarted += Lifted;
        Drag.OnDrop += LetGo;
        Drag.OnDropFailed += LetGo;
    }

    protected override void OnEnabled() => ShowShadow(1);

    private void Lifted()
    {
        StopFades();
        foreach (var part in Shadow)
            _fades.Add(part.BlendColor(FadeTime, Linear, a: 0));
        if (Number is >= 1 and <= SpokenNumbers)
            ManagerSound.Get.CommonSounds.GetNumber(Number - 1).PlayAsNarration(cutPrevious: false);
    }

    private void LetGo()
    {
        StopFades();
        ShowShadow(0);
        foreach (var part in Shadow)
            _fades.Add(part.BlendColor(FadeTime, Linear, FadeBackDelay, a: 1));
    }

    private void ShowShadow(float alpha)
    {
        foreach (var part in Shadow)
            part.Alpha = alpha;
    }

    private void StopFades()
    {
        _fades.ForEach(fade => fade.Stop());
        _fades.Clear();
    }
}
