using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Finds and calls the methods clip events name: public or private instance methods of a
/// component type (its own and inherited, not the engine's base hooks) taking nothing or one
/// string, int or float. Lookups are cached per component type.
/// </summary>
internal static class AnimationEventMethods
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type Type, string Name, ClipEventArgument Argument), MethodInfo?> Cache = new();

    /// <summary>Calls the method on every component of the object that has it; false when none has.</summary>
    public static bool Invoke(SceneObject target, ClipEvent e, Action<Exception> report)
    {
        var found = false;
        // A called method may add or remove components: the walk is over a copy, in a lent array so that an event costs nothing.
        var count = target.Components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
                components[i] = target.Components[i];
            for (var i = 0; i < count; i++)
            {
                var component = components[i];
                if (component.IsDestroyed)
                    continue;
                var method = Find(component.GetType(), e.Method, e.Argument);
                if (method == null)
                    continue;
                found = true;
                try
                {
                    method.Invoke(component, e.ArgumentsAs(ParameterKind(method)));
                }
                catch (TargetInvocationException ex)
                {
                    report(ex.InnerException ?? ex);
                }
            }
        }
        finally
        {
            Array.Clear(components, 0, count);
            ArrayPool<Component>.Shared.Return(components);
        }
        return found;
    }

    internal static MethodInfo? Find(Type type, string name, ClipEventArgument argument) =>
        Cache.GetOrAdd((type, name, argument), static key => Search(key.Type, key.Name, key.Argument));

    // Preference: a parameter of the event's own kind, then none, then another supported kind.
    private static MethodInfo? Search(Type type, string name, ClipEventArgument argument)
    {
        MethodInfo? best = null;
        var bestRank = int.MaxValue;
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Declared))
            {
                if (!string.Equals(m.Name, name, StringComparison.Ordinal) || m.IsGenericMethodDefinition)
                    continue;
                var rank = Rank(m.GetParameters(), argument);
                if (rank < bestRank)
                {
                    best = m;
                    bestRank = rank;
                }
            }
        }
        return best;
    }

    private static int Rank(ParameterInfo[] parameters, ClipEventArgument argument)
    {
        if (parameters.Length == 0)
            return argument == ClipEventArgument.None ? 0 : 1;
        if (parameters.Length != 1)
            return int.MaxValue;
        var kind = KindOf(parameters[0].ParameterType);
        if (kind == ClipEventArgument.None)
            return int.MaxValue;
        return kind == argument ? 0 : 2;
    }

    private static ClipEventArgument KindOf(Type type) =>
        type == typeof(string) ? ClipEventArgument.String
        : type == typeof(int) ? ClipEventArgument.Int
        : type == typeof(float) ? ClipEventArgument.Float
        : ClipEventArgument.None;

    // The kind of the method's one parameter, None for a method without one; cached with the lookups.
    private static ClipEventArgument ParameterKind(MethodInfo method) =>
        ParameterKinds.GetOrAdd(method, static m => m.GetParameters() is [var p] ? KindOf(p.ParameterType) : ClipEventArgument.None);

    private static readonly ConcurrentDictionary<MethodInfo, ClipEventArgument> ParameterKinds = new();
}
