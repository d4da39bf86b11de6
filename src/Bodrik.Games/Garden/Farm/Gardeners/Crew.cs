namespace Bodrik.Games.Garden.Farm.Gardeners;

/// <summary>The crew: hands a job to the first free gardener, and sizes each by how far back it stands.</summary>
public sealed class Crew : Component
{
    private const float SmallestSize = 0.6f;

    public required IReadOnlyList<Gardener> Gardeners { get; init; }

    /// <summary>Where a gardener is drawn at full size, nearest the child.</summary>
    public required float FrontY { get; init; }

    /// <summary>Where a gardener is drawn smallest, furthest back.</summary>
    public required float BackY { get; init; }

    /// <summary>The first gardener who is neither at work nor on the way to it, or none when all are busy.</summary>
    public Gardener? FirstFree() => Gardeners.FirstOrDefault(gardener => !gardener.IsBusy);

    public void Pause() => Each(gardener => gardener.Pause());

    public void Resume() => Each(gardener => gardener.Resume());

    public void Win() => Each(gardener => gardener.Win());

    protected override void Tick()
    {
        for (var i = 0; i < Gardeners.Count; i++)
        {
            var gardener = Gardeners[i];
            var near = Scalar.Clamp01((gardener.Object.Position.Y - BackY) / (FrontY - BackY));
            gardener.Object.LocalScale = Vec2.All(SmallestSize + (1 - SmallestSize) * near);
        }
    }

    private void Each(Action<Gardener> act)
    {
        foreach (var gardener in Gardeners)
            act(gardener);
    }
}
