namespace Game;

/// <summary>The rule of a window's result: the first press is kept until its reader takes it (or resets it).</summary>
public static class UIResultLatch
{
    /// <summary>Stores <paramref name="value"/> only while <paramref name="result"/> is still none (its zero).</summary>
    public static void Set<T>(ref T result, T value) where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(result, default))
            result = value;
    }

    /// <summary>As <see cref="Set"/>, and none always gets through: the reader clears the result it has handled.</summary>
    public static void SetOrClear<T>(ref T result, T value) where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(value, default))
            result = value;
        else
            Set(ref result, value);
    }
}
