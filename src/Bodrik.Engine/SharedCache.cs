using System.Collections.Concurrent;

namespace Bodrik.Engine;

/// <summary>
/// What every run in the process may share because, once made, it never changes, such as parsed art: made once a key,
/// whichever run or thread asks first.
/// </summary>
public sealed class SharedCache<TKey, TValue>
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> _made = new();

    public TValue Get(TKey key, Func<TKey, TValue> make) => _made.GetOrAdd(key, make);
}
