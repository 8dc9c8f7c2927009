/*
 * Turns an animator controller document into the runtime controller, replacing names with array
 * indices so that playback follows transitions without looking names up. FromDocument works in
 * order of dependency: clips, parameters, states that refer to clips, then transitions, which
 * CompileTransition resolves against the state and parameter indices. The first bad entry throws,
 * so a controller is either built whole or not at all. The animator relies on this: it indexes its
 * values, states and transition lists without checking the indices again.
 */
namespace Engine;

// Compiling a document: names resolved to indices, every reference and value checked.
public sealed partial class AnimatorController
{
    /// <summary>Compiles a document; a bad reference or value throws <see cref="InvalidDataException"/> naming it.</summary>
    public static AnimatorController FromDocument(AnimatorControllerDocument doc)
    {
        // Each clip is compiled once, and the states that name it share the result. Names match by
        // ordinal comparison, so case matters.
        var clips = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var c in doc.Clips)
        {
            if (!clips.TryAdd(c.Name, AnimationClip.Compile(c)))
                throw new InvalidDataException($"The clip '{c.Name}' is defined twice.");
        }

        var parameters = new AnimatorParameter[doc.Parameters.Count];
        var parameterIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var hashes = new Dictionary<int, string>();
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = doc.Parameters[i];
            if (string.IsNullOrEmpty(p.Name) || !parameterIndex.TryAdd(p.Name, i))
                throw new InvalidDataException($"The parameter name '{p.Name}' is empty or defined twice.");
            CheckHash(hashes, p.Name, "parameter");
            if (!float.IsFinite(p.Default))
                throw new InvalidDataException($"The parameter '{p.Name}' has the invalid default {p.Default}.");
            // Every kind is held as a float. An Int default of 2.6 becomes 3, because Equal and
            // NotEqual compare with a rounded threshold and a fraction could never match. For a
            // Bool or Trigger any non-zero default, even -0.5, becomes 1.
            var value = p.Kind switch
            {
                AnimatorParameterKind.Int => MathF.Round(p.Default),
                AnimatorParameterKind.Float => p.Default,
                _ => p.Default != 0f ? 1f : 0f,
            };
            // The index is also the parameter's slot in each animator's value array, so it must
            // stay the position in the document.
            parameters[i] = new AnimatorParameter(i, p.Name, p.Kind, value);
        }

        var states = new AnimatorState[doc.States.Count];
        var stateIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        // Parameters and states are looked up in separate tables, so a parameter and a state may
        // share a hash.
        hashes.Clear();
        for (var i = 0; i < states.Length; i++)
        {
            var s = doc.States[i];
            if (string.IsNullOrEmpty(s.Name) || !stateIndex.TryAdd(s.Name, i))
                throw new InvalidDataException($"The state name '{s.Name}' is empty or defined twice.");
            CheckHash(hashes, s.Name, "state");
            // FindState searches short names and full paths in one table, so both kinds of hash
            // must be unique together.
            CheckHash(hashes, AnimatorHash.BaseLayer + "." + s.Name, "state path");
            AnimationClip? clip = null;
            if (s.Clip != null && !clips.TryGetValue(s.Clip, out clip))
                throw new InvalidDataException($"The state '{s.Name}' plays the clip '{s.Clip}', which the document lacks.");
            if (!float.IsFinite(s.Speed) || s.Speed < 0f)
                throw new InvalidDataException($"The state '{s.Name}' has the invalid speed {s.Speed}.");
            states[i] = new AnimatorState(i, s.Name, clip, s.Speed);
        }

        // Without a named default the first state is used. With no states at all, the constructor
        // never reads index 0 and leaves the default null.
        var defaultState = 0;
        if (doc.DefaultState != null && !stateIndex.TryGetValue(doc.DefaultState, out defaultState))
            throw new InvalidDataException($"The default state '{doc.DefaultState}' is not a state of the document.");

        // Document order is kept within each list, since the animator takes the first transition
        // that passes. Each state gets a list, even an empty one, because the animator loops over
        // it without a null check.
        var any = new List<AnimatorTransition>();
        var from = new List<AnimatorTransition>[states.Length];
        for (var i = 0; i < from.Length; i++)
            from[i] = [];
        foreach (var t in doc.Transitions)
        {
            var compiled = CompileTransition(t, stateIndex, parameterIndex, parameters);
            if (compiled.From < 0)
                any.Add(compiled);
            else
                from[compiled.From].Add(compiled);
        }
        return new AnimatorController(parameters, states, defaultState, [.. any], [.. from.Select(l => l.ToArray())]);
    }

    private static AnimatorTransition CompileTransition(AnimatorControllerDocument.Transition t, Dictionary<string, int> stateIndex,
        Dictionary<string, int> parameterIndex, AnimatorParameter[] parameters)
    {
        var fromName = t.From ?? "any state";
        // Stays -1 for a transition from any state, which FromDocument recognises by the negative
        // index.
        var source = -1;
        if (t.From != null && !stateIndex.TryGetValue(t.From, out source))
            throw new InvalidDataException($"A transition leaves the unknown state '{t.From}'.");
        if (!stateIndex.TryGetValue(t.To, out var target))
            throw new InvalidDataException($"The transition from {fromName} goes to the unknown state '{t.To}'.");
        if (t.ExitTime is { } exit && (!float.IsFinite(exit) || exit < 0f))
            throw new InvalidDataException($"The transition {fromName} → '{t.To}' has the invalid exit time {exit}.");
        if (!float.IsFinite(t.Duration) || t.Duration < 0f)
            throw new InvalidDataException($"The transition {fromName} → '{t.To}' has the invalid duration {t.Duration}.");
        // Such a transition would pass its test at the first check, so its source state would be
        // left at once.
        if (t.ExitTime == null && t.Conditions.Count == 0)
            throw new InvalidDataException($"The transition {fromName} → '{t.To}' has neither conditions nor an exit time.");
        var conditions = new AnimatorCondition[t.Conditions.Count];
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = t.Conditions[i];
            if (!parameterIndex.TryGetValue(c.Parameter, out var p))
                throw new InvalidDataException($"The transition {fromName} → '{t.To}' tests the unknown parameter '{c.Parameter}'.");
            if (!ModeFits(parameters[p].Kind, c.Mode))
                throw new InvalidDataException($"The transition {fromName} → '{t.To}' tests the {parameters[p].Kind} parameter '{c.Parameter}' with '{c.Mode}'.");
            conditions[i] = new AnimatorCondition(p, c.Mode, c.Threshold);
        }
        return new AnimatorTransition(source, target, conditions, t.ExitTime, t.Duration);
    }

    /// <summary>
    /// Float has no equality modes: the animator rounds the threshold for those, so 0.4 would be
    /// compared as 0. The last arm serves Int.
    /// </summary>
    private static bool ModeFits(AnimatorParameterKind kind, AnimatorConditionMode mode) => kind switch
    {
        AnimatorParameterKind.Trigger => mode == AnimatorConditionMode.If,
        AnimatorParameterKind.Bool => mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
        AnimatorParameterKind.Float => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        _ => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less or AnimatorConditionMode.Equal or AnimatorConditionMode.NotEqual,
    };

    // Names are looked up by hash at run time, so two names with one hash would be indistinguishable.
    private static void CheckHash(Dictionary<int, string> seen, string name, string what)
    {
        var hash = AnimatorHash.Of(name);
        // Repeated names are refused before this call, so a match means two different names that
        // collide, or a state named like another state's full path.
        if (seen.TryGetValue(hash, out var other))
            throw new InvalidDataException($"The {what} names '{other}' and '{name}' have the same hash; rename one.");
        seen[hash] = name;
    }
}
