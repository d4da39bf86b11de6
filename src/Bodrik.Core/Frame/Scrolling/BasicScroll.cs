namespace Bodrik.Core.Frame.Scrolling;

/// <summary>Slides a row of the interface sideways under the finger, within limits and without a glide.</summary>
public sealed class BasicScroll : Component, IDragListener
{
    private float _clickOffset;

    public required SceneObject Content { get; init; }
    public float MinX { get; init; } = -5;
    public float MaxX { get; init; } = 5;

    public void AddValueToScroll(float value) => MoveTo(Content.LocalPosition.X + value);

    public void DragBegan() => _clickOffset = Game.Pointer.WorldFor(Content).X - Content.LocalPosition.X;

    public void DragMoved() => MoveTo(Game.Pointer.WorldFor(Content).X - _clickOffset);

    public void DragEnded() { }

    private void MoveTo(float x) =>
        Content.LocalPosition = Content.LocalPosition with { X = Math.Clamp(x, MinX, MaxX) };
}
