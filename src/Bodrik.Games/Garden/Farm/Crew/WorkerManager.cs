using Bodrik.Games.Garden.Farm.Plants;

namespace Bodrik.Games.Garden.Farm.Crew;

/// <summary>The crew: hands a job to the first free gardener, and sizes each by how far back it stands.</summary>
public sealed class WorkerManager : Component
{
    private const float SmallestSize = 0.6f;

    public required IReadOnlyList<Worker> Workers { get; init; }

    /// <summary>Where a gardener is drawn at full size, nearest the child.</summary>
    public required float MaxSizeYPoint { get; init; }

    /// <summary>Where a gardener is drawn smallest, furthest back.</summary>
    public required float MinSizeYPoint { get; init; }

    /// <summary>
    /// The first free gardener, or none when all are busy. Unless a game opens instead, it is sent at once; a game still
    /// needs a gardener free.
    /// </summary>
    public Worker? FindWorker(float time, Plant plant, GardenAction action, bool minigame, PlantState state)
    {
        var free = Workers.FirstOrDefault(worker => !worker.IsBusy);
        if (!minigame)
            free?.StartWorking(time, plant, action, state);
        return free;
    }

    public void Pause() => Each(worker => worker.Pause());

    public void Resume() => Each(worker => worker.Resume());

    public void Win() => Each(worker => worker.Win());

    protected override void Tick()
    {
        for (var i = 0; i < Workers.Count; i++)
        {
            var worker = Workers[i];
            var near = Scalar.Clamp01((worker.Object.Position.Y - MinSizeYPoint) / (MaxSizeYPoint - MinSizeYPoint));
            worker.Object.LocalScale = Vec2.All(SmallestSize + (1 - SmallestSize) * near);
        }
    }

    private void Each(Action<Worker> act)
    {
        foreach (var worker in Workers)
            act(worker);
    }
}
