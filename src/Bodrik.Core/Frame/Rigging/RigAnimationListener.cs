namespace Bodrik.Core.Frame.Rigging;

/// <summary>While enabled, answers each of a rig's events with the first action listed under its name.</summary>
public sealed class RigAnimationListener : Component
{
    public required Rig Skeleton { get; init; }
    public required IReadOnlyList<(string Event, Action CallBack)> Events { get; init; }

    protected override void OnEnabled() => Skeleton.EventReached += Answer;

    protected override void OnDisabled() => Skeleton.EventReached -= Answer;

    private void Answer(string name) => Events.FirstOrDefault(entry => entry.Event == name).CallBack?.Invoke();
}
