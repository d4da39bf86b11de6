namespace Bodrik.Engine.Scenes;

/// <summary>An event that may outlive its listeners: a subscription ends when its owner is destroyed.</summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    // Replaced, never changed, so that handlers may come and go while the signal is being raised.
    private (Component Owner, THandler Handler)[] _listeners = [];

    public void Listen(Component owner, THandler handler) =>
        _listeners = [.. _listeners.Where(listener => listener.Owner.IsAlive()), (owner, handler)];

    /// <summary>Ends every subscription of this owner.</summary>
    public void Forget(Component owner) => _listeners = Array.FindAll(_listeners, listener => listener.Owner != owner);

    public void Forget(THandler handler) =>
        _listeners = Array.FindAll(_listeners, listener => !listener.Handler.Equals(handler));

    private protected void Deliver<T>(T value, Action<THandler, T> call)
    {
        foreach (var (owner, handler) in _listeners)
        {
            try
            {
                if (owner.IsAlive())
                    call(handler, value);
            }
            catch (Exception fault)
            {
                Log.Fault(owner, fault);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Deliver(this, static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Deliver(value, static (handler, value) => handler(value));
}
