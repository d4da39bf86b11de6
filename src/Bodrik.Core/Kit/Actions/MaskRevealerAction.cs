/*
 * Scatters trigger circles over the mask at the start and counts those its own collider enters.
 * Two paths then run side by side: TriggerStayed lays dabs of mask under the moving object, while
 * a MaskRevealCheckpoint on each circle calls OnCheckpointChecked. Only the count decides when the
 * action is done; the dabs are what the player sees. The last checkpoint completes the action,
 * disables it and takes the masking off the picture.
 */
namespace Bodrik.Core.Kit.Actions;

/// <summary>
/// Rubs a masked picture into view with its object, which needs a body. It is done once it has touched each of a number
/// of points scattered over the picture.
/// </summary>
public sealed class MaskRevealerAction : GameAction, ITriggerStayListener, ITriggerExitListener
{
    private const float PieceSpacing = 0.1f;
    private const float CheckpointRadius = 0.05f;
    private const int TriesForAPoint = 100;

    private Vec2 _lastPosition;
    private int _checked;

    /// <summary>One dab of mask.</summary>
    public required Template<SceneObject> RevealerMaskPrefab { get; init; }
    public required Collider SelfCollider { get; init; }

    /// <summary>The area to rub; its object carries the masked sprite.</summary>
    public required Collider MaskCollider { get; init; }
    public int NCheckpoints { get; init; } = 100;

    /// <summary>Raised with each dab.</summary>
    public event Action? OnStayWithingMaskBounds;
    public event Action? OnExitMaskBounds;
    public event Action<float>? OnProgress;

    public void TriggerStayed(Collider own, Collider other)
    {
        // Dabs are spaced by distance, not by frame: a move of 0.06 since the last dab adds
        // nothing, a move of 0.1 does. A resting object therefore does not pile up pieces.
        if (other != MaskCollider || !IsEnabled || Vec2.Distance(Object.Position, _lastPosition) < PieceSpacing)
            return;
        MaskCollider.Object.Spawn(RevealerMaskPrefab, MaskCollider.Object.ToLocal(SelfCollider.Object.Position));
        _lastPosition = Object.Position;
        OnStayWithingMaskBounds?.Invoke();
    }

    public void TriggerExited(Collider own, Collider other)
    {
        if (other == MaskCollider)
            OnExitMaskBounds?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < NCheckpoints; i++)
            Scene
                .Add("Checkpoint", GetPointInsideCollider())
                .With(
                    new CircleCollider
                    {
                        Radius = CheckpointRadius,
                        IsTrigger = true,
                        CatchesPointer = false,
                    }
                )
                .With(new MaskRevealCheckpoint { RevealerCollider = SelfCollider, OnCheck = OnCheckpointChecked });
    }

    /// <summary>
    /// Draws points in the bounding box until one falls inside the collider's real shape. After 100
    /// misses it takes the centre of the box, so an awkward shape cannot hang the start.
    /// </summary>
    private Vec2 GetPointInsideCollider()
    {
        var (min, max) = MaskCollider.Bounds;
        for (var i = 0; i < TriesForAPoint; i++)
        {
            var point = new Vec2(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y));
            if (MaskCollider.Contains(point))
                return point;
        }
        return MaskCollider.Bounds.Centre;
    }

    private void OnCheckpointChecked()
    {
        _checked++;
        // Raised before the completion check, so listeners get the last progress before the action
        // completes.
        OnProgress?.Invoke(Scalar.Progress(0, NCheckpoints, _checked));
        if (_checked < NCheckpoints)
            return;
        Complete();
        DisableAction();
        // Shows the whole picture, including gaps the dabs left between checkpoints.
        MaskCollider.Object.Get<Sprite>()?.Masking = Masking.None;
    }
}
