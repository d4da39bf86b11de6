namespace Bodrik.Engine.Physics;

/// <summary>Two colliders that touch or overlap, the older one first.</summary>
internal readonly record struct Meeting(Collider First, int FirstLife, Collider Second, int SecondLife)
{
    /// <summary>Whether neither collider has been switched off since they met.</summary>
    public bool Holds => First.IsRunning && Second.IsRunning && First.Life == FirstLife && Second.Life == SecondLife;

    public static Meeting Of(Collider a, Collider b) =>
        a.Serial < b.Serial ? new(a, a.Life, b, b.Life) : new(b, b.Life, a, a.Life);

    public void Tell<TListener>(Action<TListener, (Collider Own, Collider Other)> deliver)
    {
        TellSide(First, Second, deliver);
        TellSide(Second, First, deliver);
    }

    private static void TellSide<TListener>(
        Collider own,
        Collider other,
        Action<TListener, (Collider, Collider)> deliver
    )
    {
        own.Object.Tell((own, other), deliver);
        if (own.Carrier is { } body && body.Object != own.Object)
            body.Object.Tell((own, other), deliver);
    }
}

/// <summary>Turns the meetings found in each step into beginnings and endings.</summary>
internal sealed class Meetings(Action<Meeting> began, Action<Meeting> ended)
{
    private readonly List<Meeting> _ongoing = [];
    private readonly List<Meeting> _fresh = [];
    private readonly HashSet<Meeting> _known = [];
    private readonly HashSet<Meeting> _found = [];

    /// <summary>In the order they began.</summary>
    public List<Meeting> Ongoing => _ongoing;

    public void Note(Meeting meeting)
    {
        if (_found.Add(meeting) && !_known.Contains(meeting))
            _fresh.Add(meeting);
    }

    /// <summary>Ends the meetings that were not noted in this step.</summary>
    public void ReportEndings()
    {
        var kept = 0;
        for (var i = 0; i < _ongoing.Count; i++)
        {
            var meeting = _ongoing[i];
            if (_found.Contains(meeting))
                _ongoing[kept++] = meeting;
            else if (_known.Remove(meeting))
                ended(meeting);
        }
        _ongoing.RemoveRange(kept, _ongoing.Count - kept);
        _found.Clear();
    }

    public void ReportBeginnings()
    {
        _fresh.Sort(static (a, b) => (a.First.Serial, a.Second.Serial).CompareTo((b.First.Serial, b.Second.Serial)));
        foreach (var meeting in _fresh)
        {
            // A listener to an earlier meeting may have switched one of them off: a coin is taken only once.
            if (!meeting.Holds)
                continue;
            _known.Add(meeting);
            _ongoing.Add(meeting);
            began(meeting);
        }
        _fresh.Clear();
    }
}
