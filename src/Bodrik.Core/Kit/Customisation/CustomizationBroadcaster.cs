/*
 * Start collects the listeners of the same channel, and each broadcast hands the picked value to
 * them in turn.
 */
namespace Bodrik.Core.Kit.Customisation;

/// <summary>Passes what the pickers below it choose to the listeners on its channel.</summary>
public sealed class CustomizationBroadcaster : Component
{
    private List<CustomizationListener> _listeners = [];

    public int Channel { get; init; }

    public void BroadcastSpritePick(Drawing sprite) => _listeners.ForEach(listener => listener.Receive(sprite));

    public void BroadcastParticlesPick(Template<Particles> particles) =>
        _listeners.ForEach(listener => listener.Receive(particles));

    /// <summary>
    /// The search happens once, so a listener added later hears nothing, and a pick before Start
    /// reaches nobody.
    /// </summary>
    protected override void Start() =>
        _listeners = Game
            .Scenes.FindAll<CustomizationListener>(inactiveToo: true)
            .FindAll(listener => listener.Channel == Channel);
}
