namespace Bodrik.Games.Health.DragGames;

/// <summary>The skeleton and the organs game: some pieces are missing from a body, and the child puts them back.</summary>
public sealed class DoctorGameDragController : Minigame
{
    private const float LayOutDelay = 0.2f;
    private const float HintDelay = 4;
    private const float PulseScale = 1.3f;

    private readonly List<BoneSlot> _slotsAndBones = [];

    /// <summary>Holds the pieces, in the order of their slots.</summary>
    public required SceneObject WhiteParent { get; init; }
    public required SceneObject OrangeParent { get; init; }
    public required IReadOnlyList<SceneObject> SpawnPoints { get; init; }

    /// <summary>The slots that are drawn grow from nothing.</summary>
    public bool ScaleInit { get; init; }

    /// <summary>The pairs that this play uses, once they are laid out.</summary>
    public IReadOnlyList<BoneSlot> Drawn { get; private set; } = [];

    /// <summary>One piece is in its place.</summary>
    public void Completed()
    {
        Hints.End();
        ProgressEffects.Get.SmallStep(Vec2.Zero, particlesScale: 0);
        NextRound();
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<DragGamesAudioLibrary>().BackgroundMusic;

    protected override void Start()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        base.Start();
        foreach (var (piece, slot) in WhiteParent.Children.Zip(OrangeParent.Children))
            _slotsAndBones.Add(new(piece.Get<Bone>()!, slot.Get<DropObject>()!));

        Run(Routines.Do(LayOutDelay, GetBonesToFill));
        Hints.After(HintDelay, () => Hints.Drag(Drawn[0].Piece.Drag.StartPosition, Drawn[0].Slot.Object.Position));

        var sounds = AudioLibrary.Of<DragGamesAudioLibrary>();
        var intro = GameId == GameId.DOCTOR_SKELETON ? sounds.SkeletonIntro : sounds.OrgansIntro;
        intro.PlayAsNarration(cutPrevious: true);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.For(base.EndAnimation());
        ProgressEffects.Get.GameWin(particlesSize: 0);
        foreach (var (piece, slot) in Drawn)
            (piece.Object.IsActive ? piece.Object : slot.Object).Scale(PulseScale, 0.3f, SoftLoop);
        yield return Wait.Seconds(2.5f);
    }

    private void GetBonesToFill()
    {
        Dice.ShuffleOutOfPlace(_slotsAndBones);
        Drawn = _slotsAndBones[..RoundsToComplete];
        var free = SpawnPoints.ToList();
        foreach (var (piece, slot) in Drawn)
        {
            var spawn = Dice.Pick(free);
            free.Remove(spawn);
            piece.PutOn(spawn);
            if (ScaleInit)
                slot.Object.Scale(1, 0.2f, InOutBack, delay: Dice.Range(0.2f, 0.5f));
            slot.Col.Enabled = true;
        }
    }

    public sealed record BoneSlot(Bone Piece, DropObject Slot);
}
