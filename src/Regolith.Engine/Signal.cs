namespace Regolith.Engine;

/// <summary>
/// An event that anyone may raise. Listeners may come and go while it is being raised, and one that throws is logged
/// without keeping the others from hearing it.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private TListener[] listeners = [];
    private int boundCount;

    protected TListener[] Listeners => listeners;

    /// <summary>Wires a listener for good, as a scene does: it is heard first and outlasts every removal.</summary>
    public void Bind(TListener listener)
    {
        listeners = [.. listeners[..boundCount], listener, .. listeners[boundCount..]];
        boundCount++;
    }

    public void AddListener(TListener listener) => listeners = [.. listeners, listener];

    public void RemoveAllListeners() => listeners = listeners[..boundCount];

    /// <summary>Makes this the only listener besides the bound ones, so that rewiring never stacks handlers.</summary>
    public void SetListener(TListener listener) => listeners = [.. listeners.AsSpan(0, boundCount), listener];
}

/// <summary>An event without an argument.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            Guard.Run(listener);
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Listeners)
            Guard.Run(listener, argument);
    }
}
