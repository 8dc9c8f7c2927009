using System.Collections;

namespace Benchmarks;

internal static class Routines
{
    /// <summary>Runs a routine and the routines it yields to their end at once, as a set-up before the timing.</summary>
    public static void RunToEnd(IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>([routine]);
        while (stack.Count > 0)
        {
            if (!stack.Peek().MoveNext())
                stack.Pop();
            else if (stack.Peek().Current is IEnumerator nested)
                stack.Push(nested);
        }
    }
}
