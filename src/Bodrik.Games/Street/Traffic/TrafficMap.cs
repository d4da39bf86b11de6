using Bodrik.Core.Frame.Screen;

namespace Bodrik.Games.Street.Traffic;

/// <summary>A map on the stage: its blocks, crossings and lights, the officer's start and goal, and the car spawners.</summary>
public sealed class TrafficMap : Component
{
    private const float MarkerDelay = 0.75f;
    private const float MarkerGrow = 0.4f;
    private const float MarkerScale = 0.5f;
    private const float MarkerClear = 0.32f;
    private const float Margin = 0.6f;
    private const float BubbleRoom = 1.2f;

    public required IReadOnlyList<Crosswalk> Crosswalks { get; init; }
    public required IReadOnlyList<CarSpawner> Spawners { get; init; }
    public required PedestrianLight StartLight { get; init; }
    public required PedestrianLight GoalLight { get; init; }
    public required CityBlock GoalBlock { get; init; }

    /// <summary>The blocks' extent.</summary>
    public required Rect Area { get; init; }

    /// <summary>
    /// Moves the camera in on a map smaller than the view, keeping room above it for the bubble, and back from one wider
    /// than a narrow screen, never showing past the streets around it.
    /// </summary>
    public void FitView(Rect streets)
    {
        var camera = Camera.Main;
        var room = Area.Grown(Margin);
        var size = MathF.Max(room.Height / 2 + BubbleRoom / 2, room.Width / 2 / camera.Aspect);
        var widest = MathF.Min(streets.Height / 2, streets.Width / 2 / camera.Aspect);
        camera.Size = MathF.Min(MathF.Min(size, MathF.Max(Camera.UsualSize, ScreenResolution.FittedSize)), widest);
        var half = new Vec2(camera.Size * camera.Aspect, camera.Size);
        var centre = camera.Size < Camera.UsualSize ? room.Centre + new Vec2(0, BubbleRoom / 2) : Vec2.Zero;
        camera.Object.Position = new Rect(streets.Min + half, streets.Max - half).Clamp(centre);
    }

    /// <summary>
    /// Puts the goal's marker up beside the spot, from the goal's post, at which he will stand, and sets the lights going
    /// after a while; gives the marker.
    /// </summary>
    public SceneObject Open(Template<SceneObject> marker, float lightsDelay, Vec2 standing)
    {
        // Its pole stands just clear of him, on the post's side of him or on his right where he stands at the post itself,
        // and its flag flies on away from him, so that he never hides it.
        var away = standing.X > 0 ? -1 : 1;
        var shown = Object.Spawn(marker, GoalLight.Object.Position + new Vec2(standing.X + away * MarkerClear, 0));
        shown.LocalScale = Vec2.Zero;
        shown.Animate(MarkerGrow, OutBack, delay: MarkerDelay, xScale: away * MarkerScale, yScale: MarkerScale);
        Run(Routines.Do(lightsDelay, StartLights));
        return shown;
    }

    private void StartLights()
    {
        // Crossings of one way start together, and those of the other five seconds out of step with them.
        foreach (var crosswalk in Crosswalks)
            crosswalk.First.SetState(crosswalk.IsUpright ? LightState.Red : LightState.Green);
    }
}
