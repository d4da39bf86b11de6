/*
 * Carries a gardener along a straight, eased path and changes its state on arrival. Move stores
 * the single current walk in _walk, StepWalk advances it from Tick while the gardener is not
 * paused, and MoveDone starts either the work or the rest at home. A new Move replaces the walk
 * under way and starts from the present position, so a gardener can be sent off again halfway
 * home.
 */
namespace Bodrik.Games.Garden.Farm.Gardeners;

public sealed partial class Gardener
{
    private void Move(Vec2 target, bool returning)
    {
        var from = Object.Position;
        var distance = (target - from).Length;
        // With the default settings a distance of 5.6 is half of FarAway and takes 1.5 seconds, or
        // 3 when walking home.
        var time = ShortestWalk + (LongestWalk - ShortestWalk) * Scalar.Clamp01(MathF.Min(distance, FarAway) / FarAway);
        if (returning)
            time *= 2;
        Face(target.X < from.X ? -1 : 1);
        _walk = new(from, target, time, returning);
        Rig.Play(returning ? "walk" : "run", loop: true);
    }

    private void StepWalk(float delta)
    {
        if (_walk is not { } walk)
            return;
        walk.Elapsed += delta;
        var progress = walk.Time > 0 ? Scalar.Clamp01(walk.Elapsed / walk.Time) : 1;
        Object.Position = Vec2.Lerp(walk.From, walk.To, InOutSine.Evaluate(progress));
        if (progress < 1)
            return;
        // Cleared on arrival, or the next frame would arrive again and restart the plant's timer.
        _walk = null;
        MoveDone(walk.Returning);
    }

    private void MoveDone(bool returning)
    {
        if (returning)
        {
            State = GardenerState.AtHome;
            Rig.Object.LocalScale = Rig.Object.LocalScale with { X = _homeFacing };
            Rig.Play("idle", loop: true);
        }
        else if (_plant is { } plant)
        {
            plant.WorkingWatch.StartTimer(_workTime, plant.WatchColour);
            plant.PlayWorkSound();
            State = GardenerState.Working;
            Rig.Play(WorkAnimation(_action), loop: true);
        }
        if (_plant is { GardenerFacesIt: true } facing && facing.GardenerFacing != 0)
            Face(facing.GardenerFacing);
    }

    /// <summary>
    /// Only the sign of X changes, so the rig keeps its width; a side of 0 would flatten it.
    /// </summary>
    private void Face(int side) =>
        Rig.Object.LocalScale = Rig.Object.LocalScale with { X = MathF.Abs(Rig.Object.LocalScale.X) * side };

    private static string WorkAnimation(Plants.GardenAction action) => Plants.RigNames.Of(action);

    private sealed class Walk(Vec2 from, Vec2 to, float time, bool returning)
    {
        public Vec2 From { get; } = from;
        public Vec2 To { get; } = to;
        public float Time { get; } = time;
        public bool Returning { get; } = returning;
        public float Elapsed { get; set; }
    }
}
