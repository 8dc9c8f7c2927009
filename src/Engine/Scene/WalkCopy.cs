namespace Engine;

/// <summary>
/// Lent copies of a list to walk while the walk may change the list, so that walking it every frame (activating
/// pooled objects) makes no garbage. Nested walks take copies of their own; give each back when done.
/// </summary>
internal static class WalkCopy<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? s_Free;

    public static List<T> Of(List<T> _source)
    {
        var free = s_Free ??= new Stack<List<T>>();
        var copy = free.Count > 0 ? free.Pop() : new List<T>(_source.Count);
        copy.AddRange(_source);
        return copy;
    }

    public static void Return(List<T> _copy)
    {
        _copy.Clear();
        (s_Free ??= new Stack<List<T>>()).Push(_copy);
    }
}
