namespace Bodrik.Games.Food.MathBalance;

/// <summary>
/// A weight to drag: a bag of food, or a metal weight, which has no collider and so is never picked up. A bag let go
/// over the scale takes a free slot on its pan; let go anywhere else, or taken off the pan, it goes back home. It is
/// never carried past the screen's edge.
/// </summary>
public sealed class Pesa : Component, IPressListener, IHoldListener, IReleaseListener
{
    private const int RestingOrder = 5;
    private const int DraggedOrder = 15;
    private const float PickPulse = 0.2f;
    private const float LandPulse = 0.1f;
    private const float PopInTime = 0.4f;

    private Vec2 _draggingOffset;
    private Vec2 _initPos;
    private SceneObject? _defaultParent;
    private bool _held;

    public required int Weight { get; init; }
    public float ReturnVelocity { get; init; } = 0.5f;
    public float TravelTime { get; init; } = 0.5f;
    public Particles? ParticleSystem { get; init; }
    public required SortingGroup SortingGroup { get; init; }

    /// <summary>The spawner that made this bag; none for a metal weight.</summary>
    public int SpawnerID { get; set; } = -1;

    /// <summary>The slot of the pan it lies in, or -1.</summary>
    public int IDsaved { get; set; } = -1;

    private static Controller Shop => Minigame.As<Controller>();

    private Collider? Collider => Object.Get<Collider>();

    public void BlockCollider(bool block) => Collider?.Enabled = !block;

    /// <summary>The pop-in of a metal weight put on the left pan.</summary>
    public void AwakeScale() => Object.ScaleIn(Vec2.One, PopInTime, OUT_BACK);

    public void Particles(bool play)
    {
        if (play)
            ParticleSystem?.Play();
        else
            ParticleSystem?.Stop();
    }

    public void PointerPressed()
    {
        // A bag is not its spawner's until it has popped in.
        if (SpawnerID < 0)
            return;
        ManagerSound.Get.CommonSounds.Drag.Play();
        Shop.BlockPesasInBalance(true);
        BlockCollider(true);
        SortingGroup.Sorting = DraggedOrder;
        Object.Pulse(PickPulse, IN_OUT_SINE);
        _draggingOffset = Game.Pointer.World - Object.Position;
        _held = true;
    }

    public void PointerHeld()
    {
        if (_held)
            Object.Position = InView.Nearest(Object, Game.Pointer.World - _draggingOffset);
    }

    public void PointerReleased()
    {
        if (!_held)
            return;
        _held = false;
        Run(Shop.InBalance && Shop.Balance.CheckSlots() && IDsaved == -1 ? DropWeightOnScale() : ReturnToInitialPos());
        SortingGroup.Sorting = RestingOrder;
        ManagerSound.Get.CommonSounds.Drop.Play();
        Shop.BlockPesasInBalance(false);
    }

    protected override void Wake() => (_initPos, _defaultParent) = (Object.Position, Object.Parent);

    private IEnumerator<Wait> DropWeightOnScale()
    {
        var slot = Shop.Balance.GetSlot(this) ?? Object.Position;
        Object.Move(slot, TravelTime, IN_OUT_SINE, onComplete: Landed);
        yield return Wait.Seconds(TravelTime);
        Object.SetParent(Shop.Balance.Object);
        Shop.Spawns[SpawnerID].MarkForRegeneration(true);
        Shop.Balance.AddBalance(Weight);
        Shop.Balance.Added(true, this);
        BlockCollider(false);
    }

    private void Landed()
    {
        Shop.Balance.MakeHingeFeedback();
        Object.Pulse(LandPulse, IN_OUT_SINE);
    }

    private IEnumerator<Wait> ReturnToInitialPos()
    {
        Object.SetParent(_defaultParent);
        if (IDsaved != -1)
            Shop.Balance.LeaveSlot(this);
        Shop.Spawns[SpawnerID].MarkForRegeneration(false);
        Object.Move(_initPos, ReturnVelocity, IN_OUT_SINE);
        yield return Wait.Seconds(ReturnVelocity);
        BlockCollider(false);
    }
}
