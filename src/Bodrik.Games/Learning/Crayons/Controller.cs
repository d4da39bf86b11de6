namespace Bodrik.Games.Learning.Crayons;

/// <summary>
/// Open boxes of a colour each, and crayons of those colours strewn before them, for the child to sort into their
/// boxes; a box shuts with its last crayon, and once all are shut the game is won. Bodrik the teacher cheers each box.
/// </summary>
public sealed class Controller : Minigame
{
    private const float HintSeconds = 1;
    private const float WinDelay = 2;

    /// <summary>How low a crayon lying out may reach: clear of the bottom of the widest view.</summary>
    private const float LowestTip = -Camera.UsualSize + 0.2f;

    /// <summary>A stored crayon's place among the crayons of its box: behind the box's front.</summary>
    private const int StoredOrder = 1;

    private readonly List<CrayonColorCode> _boxColors = [];
    private readonly List<Crayon> _crayons = [];
    private int _stored;

    public required IReadOnlyList<CrayonBox> Boxes { get; init; }

    /// <summary>Where the crayons lie, one to a point.</summary>
    public required IReadOnlyList<SceneObject> SpawnPoints { get; init; }
    public required Template<Crayon> CrayonTemplate { get; init; }

    /// <summary>The colour table: at least as many as there are boxes.</summary>
    public required IReadOnlyList<CrayonColorCode> Colors { get; init; }
    public int FewestOfAColor { get; init; } = 2;
    public int MostOfAColor { get; init; } = 4;
    public Clip? AllShutSound { get; init; }
    public required InGameCharacter Teacher { get; init; }

    /// <summary>The crayons still lying out.</summary>
    public IReadOnlyList<Crayon> Crayons => _crayons;

    public int CrayonCount => Math.Min(MostOfAColor * Boxes.Count, SpawnPoints.Count);

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CrayonsAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<CrayonsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        ColorBoxes();
        LayCrayons();
        Hints.Again(ShowNextCrayon);
    }

    /// <summary>
    /// Carries a crayon still lying out into its box, the first box's first while it is open, over the crayons on its way,
    /// so that it is never taken for one of those.
    /// </summary>
    private void ShowNextCrayon()
    {
        foreach (var box in Boxes.Where(box => !box.IsClosed))
            if (_crayons.FirstOrDefault(crayon => crayon.Color == box.Color) is { } crayon)
            {
                var from = crayon.Object.Position;
                Hints.Drag(
                    () => from,
                    box.Object.Position,
                    HintSeconds,
                    carrying: crayon.Object,
                    overOthers: true,
                    arrowOnPlace: true
                );
                return;
            }
    }

    /// <summary>Each box takes a colour of the table that no other box has.</summary>
    private void ColorBoxes()
    {
        foreach (var box in Boxes)
        {
            var code = Dice.Pick(Colors.Except(_boxColors).ToList());
            box.SetColor(code);
            box.Open();
            _boxColors.Add(code);
            box.Zone.OnTaken += stored => Store(box, stored);
        }
    }

    private void LayCrayons()
    {
        foreach (var code in CrayonsToLay())
        {
            var crayon = Scene.Spawn(CrayonTemplate);
            crayon.SetColor(code);
            _crayons.Add(crayon);
        }
        var points = SpawnPoints.ToList();
        Dice.ShuffleOutOfPlace(points);
        foreach (var (crayon, point) in _crayons.Zip(points))
        {
            crayon.Object.SetParent(point, keepWorldPose: false);
            crayon.Object.LocalPosition = Vec2.Zero;
            (crayon.Drag.StartPosition, crayon.Drag.StartParent) = (point.Position, point);
            crayon.Slant(LowestTip);
            crayon.Drag.UpdateSiblingIndex();
            crayon.Drag.OnDropFailed += Hints.Missed;
        }
    }

    /// <summary>The fewest of each box colour, and then more of colours drawn at random until there are enough.</summary>
    private List<CrayonColorCode> CrayonsToLay()
    {
        var crayons = _boxColors.SelectMany(code => Enumerable.Repeat(code, FewestOfAColor)).ToList();
        var pool = _boxColors.ToList();
        while (FewestOfAColor < MostOfAColor && crayons.Count < CrayonCount && pool.Count > 0)
        {
            var code = Dice.Pick(pool);
            crayons.Add(code);
            if (crayons.Count(laid => laid == code) >= MostOfAColor)
                pool.Remove(code);
        }
        Dice.ShuffleOutOfPlace(crayons);
        return crayons;
    }

    private void Store(CrayonBox box, SceneObject stored)
    {
        if (stored.Get<Crayon>() is not { } crayon)
            return;
        crayon.Group.Order = StoredOrder;
        _crayons.Remove(crayon);
        _stored++;
        if (!_crayons.Any(lying => lying.Color == box.Color))
            Shut(box);
        ReportProgress((float)_stored / CrayonCount);
        box.Bounce();
        ProgressEffects.Get.WinParticlesBurst(box.Object.Position);
    }

    private void Shut(CrayonBox box)
    {
        box.Close();
        Teacher.StartWinAnimation();
        if (!Boxes.All(each => each.IsClosed))
            return;
        Hints.End();
        ManagerSound.PlaySound(AllShutSound);
        Run(Routines.Do(WinDelay, () => End(victory: true)));
    }
}
