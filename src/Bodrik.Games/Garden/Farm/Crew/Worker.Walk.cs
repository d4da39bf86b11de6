/*
 * Moves a gardener between home and plant and starts what follows on arrival. Move records a walk,
 * StepWalk advances it on each unpaused tick, and MoveDone either settles the gardener at home or
 * starts the work.
 */
namespace Bodrik.Games.Garden.Farm.Crew;

public sealed partial class Worker
{
    private void Move(Vec2 target, bool returning)
    {
        var from = Object.Position;
        var distance = (target - from).Length;
        // The time grows with the distance up to MaxDistance: with the defaults, 5.6 units take
        // 0.5 + 2 * 0.5 = 1.5 seconds to run, and twice that to walk back.
        var time =
            MinMoveTime + (MaxMoveTime - MinMoveTime) * Scalar.Clamp01(MathF.Min(distance, MaxDistance) / MaxDistance);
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
        // A walk with no time counts as finished at once, which also avoids dividing by zero.
        var progress = walk.Time > 0 ? Scalar.Clamp01(walk.Elapsed / walk.Time) : 1;
        Object.Position = Vec2.Lerp(walk.From, walk.To, IN_OUT_SINE.Evaluate(progress));
        if (progress < 1)
            return;
        _walk = null;
        MoveDone(walk.Returning);
    }

    private void MoveDone(bool returning)
    {
        if (returning)
        {
            Rig.Object.LocalScale = Rig.Object.LocalScale with { X = _startRigScaleX };
            Rig.Play("idle", loop: true);
        }
        else if (_plant is { } plant)
        {
            plant.WorkingWatch.StartTimer(_workTime, plant.WatchColour);
            plant.PlayWorkSound();
            _workTimer = 0;
            // IsWorking rises before StartedJob falls, so IsBusy holds through the change.
            IsWorking = true;
            StartedJob = false;
            Rig.Play(WorkAnimation(_currentAction), loop: true);
        }
        if (_plant is { OverrideWorkerFlip: true } facing && facing.ForcedFlip != 0)
            Face(facing.ForcedFlip);
    }

    /// <summary>
    /// Side is 1 or -1. The absolute value drops any earlier mirroring, so a scale of -0.7 with
    /// side 1 becomes 0.7.
    /// </summary>
    private void Face(int side) =>
        Rig.Object.LocalScale = Rig.Object.LocalScale with { X = MathF.Abs(Rig.Object.LocalScale.X) * side };

    /// <summary>The work animation of an action, named in the rig like the action in lower case.</summary>
    private static string WorkAnimation(Plants.GardenAction action) => action.ToString().ToLowerInvariant();

    private sealed class Walk(Vec2 from, Vec2 to, float time, bool returning)
    {
        public Vec2 From { get; } = from;
        public Vec2 To { get; } = to;
        public float Time { get; } = time;
        public bool Returning { get; } = returning;
        public float Elapsed { get; set; }
    }
}
