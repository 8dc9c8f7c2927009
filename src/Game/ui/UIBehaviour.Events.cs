namespace Game;

// An event made on its first read and listed, so its callbacks go when the window goes.
public partial class UIBehaviour
{
    /// <summary>The event in <paramref name="field"/>, made and listed as <see cref="AddEvent(Signal)"/> does on first use.</summary>
    protected T ListedEvent<T>(ref T? field) where T : Signal, new() => Listed(ref field, e => e.RemoveAll);

    /// <summary>The same for an event with an argument.</summary>
    protected T ListedEvent<T, TArg>(ref T? field) where T : Signal<TArg>, new() => Listed(ref field, e => e.RemoveAll);

    private T Listed<T>(ref T? field, Func<T, Action> removeAll) where T : class, new()
    {
        if (field == null)
        {
            field = new T();
            m_Events.Add(removeAll(field));
        }
        return field;
    }
}
