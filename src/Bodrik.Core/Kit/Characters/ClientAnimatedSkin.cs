/*
 * Lays a look over the rig in layers and plays timed gestures between stretches of a base
 * animation. Dress wears the base skin and loops clothes, hair and body colour on tracks of their
 * own. The pool methods go through Restart, which empties the schedule and queues a base
 * animation, and then add entries that Tick times and plays. Set the combination before the pool,
 * because an entry stores the animation's name, taken from the male or the female list at that
 * moment.
 */
namespace Bodrik.Core.Kit.Characters;

/// <summary>Dresses the townsperson rig in a look, and keeps it busy with the gestures of its mood.</summary>
public sealed partial class ClientAnimatedSkin : Component
{
    public const string RigName = "city/people/townsperson";

    // Indices into either list of base animations.
    public const int Idle = (int)MaleAnimations.male_idle;
    public const int Angry = (int)MaleAnimations.male_angry;
    public const int Angry2 = (int)MaleAnimations.male_angry2;
    public const int Angry4 = (int)MaleAnimations.male_angry4;
    public const int Angry6 = (int)MaleAnimations.male_angry6;
    public const int Wave = (int)MaleAnimations.male_wave;
    public const int Waiting = (int)MaleAnimations.male_waiting;
    public const int Walk = (int)MaleAnimations.male_walk;
    public const int Happy = (int)MaleAnimations.male_happy;
    public const int Point = (int)MaleAnimations.male_point;
    public const int TouchHead = (int)MaleAnimations.male_touchhead;
    public const int WhyNot = (int)MaleAnimations.male_whynot;

    private const int ClothesTrack = 1;
    private const int HairTrack = 2;
    private const int BodyColorTrack = 3;
    private const int MaskTrack = 100;
    private const float Often = 5;
    private const float Sometimes = 6;
    private const float Seldom = 10;
    private const float Jitter = 1.5f;

    private readonly List<ScheduledAnimation> _scheduledAnimations = [];
    /// <summary>
    /// The male names serve until a combination is set.
    /// </summary>
    private string[] _baseAnimations = Enum.GetNames<MaleAnimations>();
    private SkinCombination _currentCombination;

    public required Rig Skeleton { get; init; }

    /// <summary>Puts a townsperson on the stage, about 3.5 units tall at scale 1. It needs a look before it is seen.</summary>
    public static ClientAnimatedSkin AddTo(
        SceneNode parent,
        Vec2 at = default,
        float scale = 1,
        Sorting order = default
    )
    {
        var rig = parent.Rig(RigName, at, scale, order);
        return rig.With(new ClientAnimatedSkin { Skeleton = rig });
    }

    public void SetCombination(SkinCombination combination)
    {
        _currentCombination = combination;
        Dress(Skeleton, combination);
        // Entries already scheduled keep their old names, so a change between male and female
        // needs its pool set again.
        _baseAnimations = combination.IsFemale ? Enum.GetNames<FemaleAnimations>() : Enum.GetNames<MaleAnimations>();
    }

    public void SetHappyAnimationPool()
    {
        Restart(Idle, loop: true);
        Schedule(Wave, Often, then: Idle);
        Schedule(Waiting, Often, then: Idle);
        // The gesture is drawn once, here, and the same one returns until a pool is set again.
        Schedule(DrawGesture(), Sometimes, then: Idle);
    }

    public void SetAnnoyedAnimationPool()
    {
        Restart(Waiting, loop: true);
        Schedule(Wave, Often, then: Waiting);
        Schedule(Dice.Between(Angry, Angry6), Seldom, then: Waiting);
        Schedule(DrawGesture(), Sometimes, then: Waiting);
    }

    public void SetAngryAnimationPool(bool loop)
    {
        Restart(Idle, loop);
        Schedule(Dice.Between(Angry2, Angry6), Often, then: Idle);
        Schedule(DrawGesture(), Sometimes, then: Idle);
    }

    public void SetSpecificAnimationPool(int index, bool loop)
    {
        // Leaves before Restart, so the pool that was running goes on.
        if (index == WhyNot && _currentCombination.WhyNotAnimIgnored)
            return;
        Restart(index, loop);
        Schedule(index, Often, then: index);
    }

    /// <summary>
    /// Nothing is scheduled after the restart, so no gesture breaks into the walk.
    /// </summary>
    public void SetWalkAnimation() => Restart(Walk, loop: true);

    public void SetWalkAnimationPool(bool loop)
    {
        Restart(Angry4, loop);
        Log.Info(_baseAnimations[Angry4]);
        Schedule(Walk, Often, then: Angry4);
    }

    /// <summary>Shows head and shoulders alone, in a round frame 3 units across whose middle is 2.35 above the feet.</summary>
    public void SetMask() => Skeleton.Queue("mask", loop: true, MaskTrack);

    internal static void Dress(Rig rig, SkinCombination combination)
    {
        rig.Wear(combination.BaseSkin.ToString());
        Put(rig, combination.Clothes.ToString(), ClothesTrack);
        Put(rig, combination.Hair.ToString(), HairTrack);
        Put(rig, combination.BodyColor.ToString(), BodyColorTrack);
    }

    protected override void Tick()
    {
        // Each entry has its own clock. Entries that fall due in the same tick are all played, in
        // the order they were added.
        foreach (var entry in _scheduledAnimations)
        {
            entry.TimeSinceLastPlay += Clock.Delta;
            if (entry.TimeSinceLastPlay < entry.Frequency)
                continue;
            Skeleton.Play(entry.Name);
            // Queued behind the gesture, so the rig goes back to the base animation when the
            // gesture is over.
            Skeleton.Queue(entry.AnimationAfterPlay);
            // Time beyond the interval is dropped, and the next wait is counted from the start of
            // this gesture, not from its end.
            entry.TimeSinceLastPlay = 0;
        }
    }

    // Clearing first keeps one look from blending into the next.
    private static void Put(Rig rig, string part, int track)
    {
        rig.ClearTrack(track);
        rig.Play(part, loop: true, track);
    }

    private void Restart(int index, bool loop)
    {
        // Entries left from the last pool would go on playing its gestures and leading back to its
        // base animation.
        _scheduledAnimations.Clear();
        Skeleton.ClearTrack();
        Skeleton.Queue(_baseAnimations[index], loop);
    }

    /// <summary>
    /// The jitter is drawn once for each entry and then stays: 5 seconds becomes a fixed interval
    /// between 3.5 and 6.5. People given the same pool thus fall out of step with each other.
    /// </summary>
    private void Schedule(int index, float every, int then) =>
        _scheduledAnimations.Add(
            new(_baseAnimations[index], every + Dice.Range(-Jitter, Jitter), _baseAnimations[then])
        );

    /// <summary>
    /// WhyNot is the index right after TouchHead, so the lower bound keeps it out for looks that
    /// must not use it.
    /// </summary>
    private int DrawGesture() => Dice.Between(Point, _currentCombination.WhyNotAnimIgnored ? TouchHead : WhyNot);

    private sealed record ScheduledAnimation(string Name, float Frequency, string AnimationAfterPlay)
    {
        /// <summary>
        /// Starts at zero, so the first gesture comes only after a whole interval.
        /// </summary>
        public float TimeSinceLastPlay { get; set; }
    }
}
