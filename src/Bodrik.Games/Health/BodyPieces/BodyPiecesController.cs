namespace Bodrik.Games.Health.BodyPieces;

/// <summary>The skeleton and the organs game: some pieces are missing from a body, and the child puts them back.</summary>
public sealed class BodyPiecesController : Minigame
{
    private const float LayOutDelay = 0.2f;
    private const float HintDelay = 4;
    private const float PulseScale = 1.3f;

    private readonly List<Pair> _pairs = [];

    /// <summary>Holds the pieces, in the order of their gaps.</summary>
    public required SceneObject Pieces { get; init; }
    public required SceneObject Gaps { get; init; }

    /// <summary>Where the pieces that are missing are laid out, one to a dish.</summary>
    public required IReadOnlyList<SceneObject> Dishes { get; init; }

    /// <summary>The gaps that are drawn grow from nothing.</summary>
    public bool GapsGrow { get; init; }

    /// <summary>The pairs that this play uses, once they are laid out.</summary>
    public IReadOnlyList<Pair> Drawn { get; private set; } = [];

    /// <summary>One piece is in its place.</summary>
    public void Placed()
    {
        Hints.Hide();
        ProgressEffects.Get.SmallStep(Vec2.Zero, particlesScale: 0);
        NextRound();
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<BodyPiecesAudioLibrary>().BackgroundMusic;

    protected override void Start()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        base.Start();
        foreach (var (piece, gap) in Pieces.Children.Zip(Gaps.Children))
            _pairs.Add(new(piece.Get<LoosePiece>()!, gap.Get<DropObject>()!));

        Run(Routines.Do(LayOutDelay, LayOut));
        Hints.Again(ShowLoosePiece, firstAfter: HintDelay);

        var sounds = AudioLibrary.Of<BodyPiecesAudioLibrary>();
        var intro = GameId == GameId.DOCTOR_SKELETON ? sounds.SkeletonIntro : sounds.OrgansIntro;
        intro.PlayAsNarration(cutPrevious: true);
    }

    /// <summary>A piece was let go away from its dish and not in its gap: the game shows it was refused.</summary>
    public void Refused()
    {
        OnWrongAnswer();
        Hints.Missed();
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        Hints.Clear();
        yield return Wait.For(base.EndAnimation());
        ProgressEffects.Get.GameWin(particlesSize: 0);
        foreach (var (piece, gap) in Drawn)
            (piece.Object.IsActive ? piece.Object : gap.Object).Scale(PulseScale, 0.3f, SoftLoop);
        yield return Wait.Seconds(2.5f);
    }

    // The hand takes a piece that is still loose to its gap.
    private void ShowLoosePiece()
    {
        if (Drawn.FirstOrDefault(pair => pair.Gap.CanInteract) is var (piece, gap))
            Hints.Drag(piece.Drag.StartPosition, gap.Object.Position);
    }

    /// <summary>Draws the pieces that are missing, and lays each in a dish of its own.</summary>
    private void LayOut()
    {
        Dice.ShuffleOutOfPlace(_pairs);
        Drawn = _pairs[..RoundsToComplete];
        var free = Dishes.ToList();
        foreach (var (piece, gap) in Drawn)
        {
            var dish = Dice.Pick(free);
            free.Remove(dish);
            piece.PutIn(dish);
            if (GapsGrow)
                gap.Object.Scale(1, 0.2f, InOutBack, delay: Dice.Range(0.2f, 0.5f));
            gap.Col.Enabled = true;
        }
    }

    /// <summary>A piece, and the gap in the body that takes it.</summary>
    public sealed record Pair(LoosePiece Piece, DropObject Gap);
}
