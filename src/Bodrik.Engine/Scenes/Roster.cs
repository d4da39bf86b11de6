namespace Bodrik.Engine.Scenes;

/// <summary>A list in order of joining that members may join and leave while it is being walked.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private int _walks;
    private bool _hasGaps;

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index < 0)
            return;
        _members[index] = null;
        _hasGaps = true;
    }

    /// <summary>Walks those who are members now and still are when their turn comes.</summary>
    public Walk GetEnumerator()
    {
        if (_walks++ == 0 && _hasGaps)
        {
            _members.RemoveAll(static member => member is null);
            _hasGaps = false;
        }
        return new(this, _members.Count);
    }

    public struct Walk(Roster<T> roster, int count) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => roster._members[_index]!;

        public bool MoveNext()
        {
            while (++_index < count)
                if (roster._members[_index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
