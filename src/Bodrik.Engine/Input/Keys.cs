namespace Bodrik.Engine.Input;

/// <summary>The keys that the game knows. The letters are for developers.</summary>
public enum Key
{
    /// <summary>The device's back key; Escape on a keyboard.</summary>
    Back,
    P,
    R,
    S,
    V,
}

/// <summary>The keyboard. Outside developer mode only the back key works, so a child at the keys can do no harm.</summary>
public sealed class Keys
{
    private readonly bool _developerMode;
    private readonly HashSet<Key> _waiting = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _held = [];

    internal Keys(bool developerMode) => _developerMode = developerMode;

    /// <summary>True for the one frame in which the key was pressed.</summary>
    public bool WentDown(Key key) => _down.Contains(key);

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>For the host: a key went down, not counting repeats. The next frame sees it.</summary>
    public void Press(Key key)
    {
        if (key != Key.Back && !_developerMode)
            return;
        _waiting.Add(key);
        _held.Add(key);
    }

    /// <summary>For the host: a key came up.</summary>
    public void Release(Key key) => _held.Remove(key);

    internal void Advance()
    {
        _down.Clear();
        foreach (var key in _waiting)
            _down.Add(key);
        _waiting.Clear();
    }
}
