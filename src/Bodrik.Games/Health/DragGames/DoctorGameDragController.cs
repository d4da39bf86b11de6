namespace Bodrik.Games.Health.DragGames;

/// <summary>The skeleton and the organs game: some pieces are missing from a body, and the child puts them back.</summary>
public sealed class DoctorGameDragController : Minigame
{
    private const float LayOutDelay = 0.2f;
    private const float HintDelay = 4;
    private const float PulseScale = 1.3f;

    private readonly List<BoneSlot> _slotsAndBones = [];
    private HandInvoker? _hint;

    /// <summary>Holds the pieces, in the order of their slots.</summary>
    public required SceneObject WhiteParent { get; init; }
    public required SceneObject OrangeParent { get; init; }
    public required IReadOnlyList<SceneObject> SpawnPoints { get; init; }
    public int MaxBones { get; init; } = 5;

    /// <summary>The slots that are drawn grow from nothing.</summary>
    public bool ScaleInit { get; init; }

    /// <summary>The pairs that this play uses, once they are laid out.</summary>
    public IReadOnlyList<BoneSlot> Drawn { get; private set; } = [];

    /// <summary>One piece is in its place.</summary>
    public void Completed()
    {
        _hint?.Dismiss();
        _hint = null;
        ProgressEffects.Get.SmallStep(Vec2.Zero, particlesScale: 0);
        NextRound();
    }

    protected override void Start()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(OffCharacterPosition.LEFT);
        base.Start();
        RoundsToComplete = MaxBones;
        foreach (var (piece, slot) in WhiteParent.Children.Zip(OrangeParent.Children))
            _slotsAndBones.Add(new(piece.Get<Bone>()!, slot.Get<DropObject>()!));

        _hint = new(GetHand());
        Run(Routines.Do(LayOutDelay, GetBonesToFill));
        Run(HandTutorial());

        var sounds = ManagerSound.Get.DoctorAudioLibrary;
        var intro = GameId == GameId.DOCTOR_SKELETON ? sounds.SkeletonIntroNarration : sounds.OrgansIntroNarration;
        intro.PlayAsNarration(cutPrevious: true);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.For(base.EndAnimation());
        ProgressEffects.Get.GameWin(particlesSize: 0);
        foreach (var (piece, slot) in Drawn)
            (piece.Object.IsActive ? piece.Object : slot.Object).Scale(PulseScale, 0.3f, SOFT_LOOP);
        yield return Wait.Seconds(2.5f);
    }

    private void GetBonesToFill()
    {
        Utils.Shuffle(_slotsAndBones);
        Drawn = _slotsAndBones[..MaxBones];
        var free = SpawnPoints.ToList();
        foreach (var (piece, slot) in Drawn)
        {
            var spawn = Dice.Pick(free);
            free.Remove(spawn);
            piece.PutOn(spawn);
            if (ScaleInit)
                slot.Object.Scale(1, 0.2f, IN_OUT_BACK, delay: Dice.Range(0.2f, 0.5f));
            slot.Col.Enabled = true;
        }
    }

    private IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(HintDelay);
        if (_hint is not { } hint)
            yield break;

        var (from, to) = (Drawn[0].Piece.Drag.StartPosition, Drawn[0].Slot.Object.Position);
        var hand = GetHand();
        hand.Pos(from);
        hand.Show();
        hand.StartVisualSwipe((to - from).Angle);
        hint.AddCommand(
            new CommandTeleport(from, HandAnimation.Idle),
            new CommandTravel(to, 1, HandAnimation.ClickAndRelease)
        );
        yield return Wait.For(hint.ExecuteLoop());
    }

    public sealed record BoneSlot(Bone Piece, DropObject Slot);
}
