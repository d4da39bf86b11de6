/*
 * Wake hides the items, and StartCountDown runs Count, which shows them in turn and calls Announce
 * for each, where a subclass makes its sound. Counting guards against a second run until the first
 * has ended.
 */
namespace Bodrik.Core.Kit.Countdowns;

/// <summary>Shows its items one after another, a second each, and then puts itself away.</summary>
public abstract class ItemCountDown : Component
{
    private const float Beat = 1;

    public required IReadOnlyList<SceneObject> CountDownItems { get; init; }

    /// <summary>Seconds that an item takes to grow.</summary>
    public float TimePerItem { get; init; } = 1;

    public event Action? OnEndCountDown;

    private protected bool Counting { get; private set; }

    /// <summary>Ignored while it counts.</summary>
    public void StartCountDown() => StartCountDown(0, () => OnEndCountDown?.Invoke());

    /// <summary>
    /// Only the given callback is called at the end; OnEndCountDown is raised just by the overload
    /// without parameters.
    /// </summary>
    public virtual void StartCountDown(int startAt, Action callback)
    {
        if (Counting)
            return;
        Counting = true;
        Object.Active = true;
        Run(Count(startAt, callback));
    }

    protected override void Wake()
    {
        foreach (var item in CountDownItems)
            item.Active = false;
    }

    private protected abstract void Announce(int index);

    private IEnumerator<Wait> Count(int startAt, Action callback)
    {
        // A startAt of 2 skips the first two items; one at or past the end goes straight to the
        // callback.
        for (var i = startAt; i < CountDownItems.Count; i++)
        {
            var item = CountDownItems[i];
            item.Active = true;
            item.ScaleIn(Vec2.One, TimePerItem, OutCubic);
            Announce(i);
            yield return Wait.Seconds(Beat);
            item.Active = false;
        }
        // Runs while Counting is still true, so a restart from inside the callback is ignored.
        callback();
        Counting = false;
        Object.Active = false;
    }
}
