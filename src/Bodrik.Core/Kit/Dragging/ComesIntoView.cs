namespace Bodrik.Core.Kit.Dragging;

/// <summary>
/// Brings its object, the first time it shows, as far from where the scene put it as it takes to be seen whole: for a
/// tool laid by the edge of a wide screen, which a narrower one would cut.
/// </summary>
public sealed class ComesIntoView : Component
{
    protected override void Start() => Object.Position = InView.Nearest(Object, Object.Position);
}
