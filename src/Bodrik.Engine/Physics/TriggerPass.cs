namespace Bodrik.Engine.Physics;

/// <summary>
/// Finds what overlaps the triggers. The solver cannot, as it never pairs two things that it does not move itself.
/// Only colliders that changed since the last step are tested again.
/// </summary>
internal sealed class TriggerPass
{
    private readonly List<Collider> _present = [];
    private readonly List<Collider> _carried = [];

    public Meetings Overlaps { get; } =
        new(
            static met => met.Tell<ITriggerEnterListener>(static (to, pair) => to.TriggerEntered(pair.Own, pair.Other)),
            static met => met.Tell<ITriggerExitListener>(static (to, pair) => to.TriggerExited(pair.Own, pair.Other))
        );

    public void Find(Roster<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            collider.Survey();
            if (collider.IsPresent)
                _present.Add(collider);
            if (collider is { IsPresent: true, Carrier: not null })
                _carried.Add(collider);
        }

        foreach (var meeting in Overlaps.Ongoing)
            if (meeting.Holds && !HasChanged(meeting.First) && !HasChanged(meeting.Second))
                Overlaps.Note(meeting);

        foreach (var collider in _present)
            if (HasChanged(collider))
                Test(collider, against: collider.Carrier is null ? _carried : _present);

        _present.Clear();
        _carried.Clear();
    }

    public void ReportStays()
    {
        foreach (var meeting in Overlaps.Ongoing)
            if (meeting.Holds)
                meeting.Tell<ITriggerStayListener>(static (to, pair) => to.TriggerStayed(pair.Own, pair.Other));
    }

    private static bool HasChanged(Collider collider) => collider.Revision != collider.RevisionSeenByTriggers;

    private void Test(Collider collider, List<Collider> against)
    {
        collider.RevisionSeenByTriggers = collider.Revision;
        foreach (var other in against)
        {
            // One that has changed too is still to come, and will then be tested against this one.
            if (HasChanged(other) || other.Carrier == collider.Carrier)
                continue;
            if ((collider.IsTrigger || other.IsTrigger) && collider.Overlaps(other))
                Overlaps.Note(Meeting.Of(collider, other));
        }
    }
}
