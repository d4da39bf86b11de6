using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Pipes;

/// <summary>She turns the pieces of pipe until water runs from the tap at the top left to the hose at the bottom right.</summary>
public sealed partial class PipesGame : Microgame
{
    private const float ExitDelay = 1;

    // So long without a touch, and she is lost.
    private const float Stuck = 4;

    // A route that no turning can break is drawn again.
    private const int ShuffleTries = 64;

    private readonly List<GridPos> _route = [];
    private PipeNode[,] _nodes = new PipeNode[0, 0];
    private SoundSource? _waterSound;
    private int _turns;

    public override MicrogameKind Kind => MicrogameKind.Pipes;

    /// <summary>The cells, the top row first, each from the left.</summary>
    public required IReadOnlyList<IReadOnlyList<PipeNode>> Rows { get; init; }
    public required Particles WaterParticles { get; init; }
    public required SceneObject Hose { get; init; }
    public required IReadOnlyDictionary<PipeType, (Drawing Pipe, Drawing Water)> Pictures { get; init; }
    public Clip? TurnSound { get; init; }

    public GridPos Inlet => new(0, 0);

    private int Width => Rows[0].Count;
    private int Height => Rows.Count;

    /// <summary>Fixed, whatever the size of the grid.</summary>
    public GridPos Outlet => new(5, 3);

    /// <summary>The cells of the route, the start first.</summary>
    public IEnumerable<PipeNode> Route => _route.Select(cell => _nodes[cell.X, cell.Y]);

    protected override void Wake()
    {
        _nodes = new PipeNode[Width, Height];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            _nodes[x, y] = Rows[y][x];
            _nodes[x, y].WasTurned += Turned;
        }
    }

    protected override void Init()
    {
        BuildPuzzle();
        _turns = 0;
        Hints.Script(ShowTheWay());
        AudioLibrary.Of<GardenAudioLibrary>().AppleWater.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnExit()
    {
        _waterSound.IfAlive()?.Object.Destroy();
        WaterParticles.Stop();
    }

    /// <summary>
    /// Taps any piece of the route until her first turn. If she then stops, lost, it comes back to the next piece from the
    /// tap that does not join the way yet, and to each after it as she turns it right.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        Hints.Tap(Dice.Pick(Route.ToList()).Object.Position);
        yield return Wait.Until(() => _turns > 0);
        Hints.Hide();
        while (true)
        {
            yield return Waits.Untouched(Stuck);
            while (Route.FirstOrDefault(piece => !piece.JoinsTheRoute) is { } next)
            {
                Hints.Tap(next.Object.Position);
                yield return Wait.Until(() => next.JoinsTheRoute);
            }
            Hints.Hide();
        }
    }

    private void Turned()
    {
        ManagerSound.PlaySound(TurnSound);
        _turns++;
        if (!IsSolved())
            return;
        EndHints();
        foreach (var node in _nodes)
            node.Turnable = false;
        foreach (var node in Route)
            node.Water.Object.Active = true;
        WaterParticles.Play();
        _waterSound = AudioLibrary.Of<GardenAudioLibrary>().PipeWater.PlayAndGetSource();
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero, playSound: true);
        Run(
            Routines.Do(
                ExitDelay,
                () =>
                {
                    ProgressEffects.Get.WinParticlesBurst(Hose.Position, playSound: true);
                    Exit();
                }
            )
        );
    }
}
