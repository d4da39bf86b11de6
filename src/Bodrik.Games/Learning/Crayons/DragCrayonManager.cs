namespace Bodrik.Games.Learning.Crayons;

/// <summary>Gives each box a colour of its own, lays out crayons of those colours, and counts them into their boxes.</summary>
public sealed class DragCrayonManager : Component
{
    private const float CompletionDelay = 2;

    /// <summary>A stored crayon's place among the crayons of its box: behind the box's front.</summary>
    private const int StoredOrder = 1;

    private readonly List<CrayonColorCode> _boxesColors = [];
    private readonly List<Crayon> _crayons = [];
    private int _storedCrayons;

    public required IReadOnlyList<CrayonBox> CrayonBoxes { get; init; }

    /// <summary>Where the crayons lie, one to a point.</summary>
    public required IReadOnlyList<SceneObject> CrayonSpawnPoints { get; init; }
    public required Template<Crayon> CrayonPrefab { get; init; }

    /// <summary>The colour table: at least as many as there are boxes.</summary>
    public required IReadOnlyList<CrayonColorCode> CrayonColorConfig { get; init; }
    public int MinimumCrayonsPerColor { get; init; } = 2;
    public int MaximumCrayonsPerColor { get; init; } = 4;
    public Clip? OnCompleteAudio { get; init; }

    public event Action? OnGameCompleted;
    public event Action? OnCrayonAdded;
    public event Action? OnCrayonBoxFilled;

    /// <summary>Raised with the share of the crayons stored so far.</summary>
    public event Action<float>? OnProgress;

    /// <summary>The crayons still lying out.</summary>
    public IReadOnlyList<Crayon> Crayons => _crayons;

    public int MaxCrayons => Math.Min(MaximumCrayonsPerColor * CrayonBoxes.Count, CrayonSpawnPoints.Count);

    public void PrepareGame()
    {
        PrepareBoxes();
        PrepareCrayons();
    }

    public void PrepareBoxes()
    {
        foreach (var box in CrayonBoxes)
        {
            var code = GetRandomCrayonColor(_boxesColors);
            box.SetColor(code);
            box.Open();
            _boxesColors.Add(code);
            box.Zone.OnTaken += stored => Store(box, stored);
        }
    }

    public void PrepareCrayons()
    {
        foreach (var code in CrayonsToLay())
        {
            var crayon = Scene.Spawn(CrayonPrefab);
            crayon.SetColor(code);
            _crayons.Add(crayon);
        }
        var points = CrayonSpawnPoints.ToList();
        Utils.Shuffle(points);
        foreach (var (crayon, point) in _crayons.Zip(points))
        {
            crayon.Object.SetParent(point, keepWorldPose: false);
            crayon.Object.LocalPosition = Vec2.Zero;
            (crayon.Drag.StartPosition, crayon.Drag.StartParent) = (point.Position, point);
        }
    }

    /// <summary>Of the colours not yet given to a box, one at random.</summary>
    public CrayonColorCode GetRandomCrayonColor(IReadOnlyList<CrayonColorCode> excluded) =>
        Dice.Pick(CrayonColorConfig.Except(excluded).ToList());

    /// <summary>A crayon of box 0's colour, and box 0.</summary>
    public (Crayon Crayon, CrayonBox Box) TutorialPair()
    {
        var box = CrayonBoxes[0];
        return (_crayons.First(crayon => crayon.Color == box.Color), box);
    }

    /// <summary>The least of each box colour, and then more of colours drawn at random until there are enough.</summary>
    private List<CrayonColorCode> CrayonsToLay()
    {
        var crayons = _boxesColors.SelectMany(code => Enumerable.Repeat(code, MinimumCrayonsPerColor)).ToList();
        var pool = _boxesColors.ToList();
        while (MinimumCrayonsPerColor < MaximumCrayonsPerColor && crayons.Count < MaxCrayons && pool.Count > 0)
        {
            var code = Dice.Pick(pool);
            crayons.Add(code);
            if (crayons.Count(laid => laid == code) >= MaximumCrayonsPerColor)
                pool.Remove(code);
        }
        Utils.Shuffle(crayons);
        return crayons;
    }

    private void Store(CrayonBox box, SceneObject stored)
    {
        if (stored.Get<Crayon>() is not { } crayon)
            return;
        crayon.Group.Order = StoredOrder;
        _crayons.Remove(crayon);
        _storedCrayons++;
        OnCrayonAdded?.Invoke();
        CheckBoxFilled(box);
        OnProgress?.Invoke((float)_storedCrayons / MaxCrayons);
        box.Bounce();
        ProgressEffects.Get.WinParticlesBurst(box.Object.Position);
    }

    private void CheckBoxFilled(CrayonBox box)
    {
        if (_crayons.Any(crayon => crayon.Color == box.Color))
            return;
        box.Close();
        OnCrayonBoxFilled?.Invoke();
        CheckGameCompletion();
    }

    private void CheckGameCompletion()
    {
        if (!CrayonBoxes.All(box => box.IsClosed))
            return;
        ManagerSound.PlaySound(OnCompleteAudio);
        Run(Routines.Do(CompletionDelay, () => OnGameCompleted?.Invoke()));
    }
}
