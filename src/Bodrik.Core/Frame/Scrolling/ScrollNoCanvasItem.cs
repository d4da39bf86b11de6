/*
 * Turns a tap on a list item into a squash, particles, a sound and then the callback.
 * ScrollNoCanvas.AddItem spawns the item, puts the content under Container and calls Initialize;
 * until a callback is set, taps do nothing.
 */
namespace Bodrik.Core.Frame.Scrolling;

/// <summary>One place in a <see cref="ScrollNoCanvas"/>, which bounces when its collider is tapped.</summary>
public sealed class ScrollNoCanvasItem : Component, IClickListener
{
    private const float SquashedScale = 0.7f;
    private const float SpringTime = 0.7f;

    private ScrollNoCanvas? _parentScroll;
    private LumenAnimation? _spring;

    public required Particles Particles { get; init; }
    public required Clip ClickSound { get; init; }
    public bool IsEnabled { get; set; } = true;
    public Action? Callback { get; set; }

    /// <summary>Holds what the item shows.</summary>
    public SceneObject Container => Object.Children[0];

    public void Initialize(ScrollNoCanvas parentScroll, Action? callback)
    {
        (_parentScroll, Callback) = (parentScroll, callback);
        // AddItem parents the content before this call, so the search can reach a Rig inside it;
        // content without one is left as it is.
        Object.Find<Rig>()?.Masked();
    }

    void IClickListener.PointerClicked()
    {
        if (!IsEnabled || Callback is null || _parentScroll is { IsDragging: true })
            return;
        // A second tap within the 0.7 seconds must end the running spring first, or two animations
        // would write the scale at once.
        _spring?.Stop();
        Object.LocalScale = Vec2.All(SquashedScale);
        _spring = Object.Scale(1, SpringTime, OutElastic);
        Particles.Play();
        ManagerSound.PlaySound(ClickSound);
        Callback();
    }
}
