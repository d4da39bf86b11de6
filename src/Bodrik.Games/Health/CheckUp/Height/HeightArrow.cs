namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>The arrow beside the chart, which is slid up to the top of Zelka's head.</summary>
public sealed class HeightArrow : Component
{
    /// <summary>How far short of the mark the arrow may stop and still count: as far as it then covers the mark.</summary>
    public const float Reach = 0.3f;

    private float _lowest;

    /// <summary>Slides only up and down its rail, and stays where it is let go.</summary>
    public required DragObject Drag { get; init; }
    public required SceneObject Top { get; init; }
    public required SceneObject Mark { get; init; }
    public required Collider Area { get; init; }

    public event Action? Reached;

    public bool HasReached { get; private set; }

    public void Enable(bool on) => (Area.Enabled, _lowest) = (on, Object.Position.Y);

    protected override void Wake()
    {
        Area.Enabled = false;
        Drag.Track = Along;
        Drag.OnDragged += Dragged;
    }

    // Up and down its rail as far as the finger is on it; off either end of it, the arrow stays.
    private Vec2 Along(Vec2 finger) =>
        !HasReached && finger.Y >= _lowest && finger.Y <= Top.Position.Y
            ? Object.Position with
            {
                Y = finger.Y,
            }
            : Object.Position;

    private void Dragged()
    {
        if (HasReached || Object.Position.Y < Mark.Position.Y - Reach)
            return;
        HasReached = true;
        // It stops on the mark, which it covers as the child slides it there.
        Object.Position = Object.Position with
        {
            Y = Mark.Position.Y,
        };
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        Enable(false);
        Reached?.Invoke();
    }
}
