/*
 * Lets clips move ordinary scene objects by giving each object they name one index, which serves
 * as both its bone and its slot in a Pose. The constructor binds the clips, and that gathers the
 * limbs as they stand at that moment. Follow then rebuilds the pose from rest, lays the tracks
 * over it and writes only the differences from the last written pose.
 */
namespace Bodrik.Engine.Rigs;

/// <summary>The scene objects that a file of clips names, standing in for bones and slots.</summary>
internal sealed class Puppet
{
    private const string Self = "self";
    private const string Showing = "on";

    private readonly List<Limb> _limbs = [];
    private readonly string?[] _shownAtRest;
    private readonly Pose _pose;
    private readonly Pose _written;

    public Puppet(SceneObject root, AnimationFile file)
    {
        // Comes first, because binding fills _limbs, from which the rest states and pose sizes
        // below are taken.
        Clips = file.Bind(line => Bind(line, root, file));
        _shownAtRest = [.. _limbs.Select(limb => limb.Object.Active ? Showing : null)];
        (_pose, _written) = (new(_limbs.Count, _limbs.Count), new(_limbs.Count, _limbs.Count));
        // The objects stand at rest now, so the first Follow writes only what clips move away from
        // it.
        _written.Reset(_shownAtRest);
    }

    public OrderedDictionary<string, Animation> Clips { get; }

    /// <summary>Poses the objects. Only what changed is written, so code stays free to move what no clip keys.</summary>
    public void Follow(Tracks tracks)
    {
        if (!tracks.Changed)
            return;
        _pose.Reset(_shownAtRest);
        tracks.ApplyTo(_pose);
        for (var i = 0; i < _limbs.Count; i++)
        {
            var (target, setup, visuals) = _limbs[i];
            var (now, before) = (_pose.Bones[i], _written.Bones[i]);
            var posed = setup.With(now);
            if (now.Move != before.Move)
                target.LocalPosition = posed.Move;
            if (now.Turn != before.Turn)
                target.LocalRotation = posed.Turn;
            if (now.Scale != before.Scale)
                target.LocalScale = posed.Scale;
            if (_pose.Colours[i] != _written.Colours[i])
            {
                // Multiplies the tint found at binding, not the present one, so repeated writes do
                // not build up.
                foreach (var (visual, tint) in visuals)
                    visual.Tint = tint * _pose.ColourOf(i);
            }
            if (_pose.Shown[i] != _written.Shown[i])
                target.Active = _pose.Shown[i] is not null;
        }
        // Once a clip stops keying something, the pose is back at rest and differs from this copy
        // one time, so the object is set back once and then left alone.
        _written.CopyFrom(_pose);
    }

    /// <summary>Where a clip puts an object that it moves, in its parent's space; none if the clip does not move it.</summary>
    public Vec2? LocalPositionAt(Animation clip, SceneObject target, float time)
    {
        // An object without a limb gives -1, which no bound line carries, so the result is null.
        var index = _limbs.FindIndex(limb => limb.Object == target);
        foreach (var (keyed, line) in clip.Lines)
        {
            if (keyed != index || line.Channel != Channel.Move)
                continue;
            var move = line.ValueAt(time);
            return _limbs[index].Setup.Move + new Vec2(move.X, move.Y);
        }
        return null;
    }

    private BoundLine? Bind(KeyLine line, SceneObject root, AnimationFile file)
    {
        // A missing object is a fault only if the line comes from this same file; otherwise the
        // line gives null.
        if ((line.Target == Self ? root : root.Descendant(line.Target)) is not { } target)
            return line.File == file.File ? throw line.Fault($"{root.Path} holds no object \"{line.Target}\".") : null;

        if (!_limbs.Exists(limb => limb.Object == target))
        {
            var visuals = target.FindAll<Visual>(inactiveToo: true).Select(visual => (visual, visual.Tint));
            _limbs.Add(new(target, new(target.LocalPosition, target.LocalRotation, target.LocalScale), [.. visuals]));
        }
        return new(_limbs.FindIndex(limb => limb.Object == target), line);
    }

    private sealed record Limb(SceneObject Object, BonePose Setup, (Visual Visual, Colour Tint)[] Visuals);
}
