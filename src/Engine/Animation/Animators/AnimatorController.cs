namespace Engine;

/// <summary>
/// A compiled animator controller (an asset): parameters, states with their clips and the
/// transitions between them. Immutable; many animators may share one.
/// </summary>
public sealed partial class AnimatorController : Asset
{
    private readonly Dictionary<int, AnimatorState> _statesByHash = [];
    private readonly Dictionary<int, AnimatorParameter> _parametersByHash = [];
    private readonly AnimatorParameter[] _parameters;
    private readonly AnimatorState[] _states;

    private AnimatorController(AnimatorParameter[] parameters, AnimatorState[] states, int defaultState,
        AnimatorTransition[] anyState, AnimatorTransition[][] fromState)
    {
        _parameters = parameters;
        _states = states;
        DefaultState = states.Length > 0 ? states[defaultState] : null;
        AnyStateTransitions = anyState;
        StateTransitions = fromState;
        foreach (var s in states)
        {
            _statesByHash[s.ShortNameHash] = s;
            _statesByHash[s.FullPathHash] = s;
        }
        foreach (var p in parameters)
            _parametersByHash[p.Hash] = p;
    }

    /// <summary>The asset kind whose bytes are an animator controller document (JSON).</summary>
    public const string AssetKind = "animator";

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state an animator enters when it starts; null when there are no states.</summary>
    public AnimatorState? DefaultState { get; }

    internal AnimatorTransition[] AnyStateTransitions { get; }

    /// <summary>Transitions leaving each state, by state index.</summary>
    internal AnimatorTransition[][] StateTransitions { get; }

    /// <summary>Parses and compiles a controller document; a bad document throws <see cref="InvalidDataException"/>.</summary>
    public static AnimatorController FromJson(ReadOnlySpan<byte> utf8) => FromDocument(AnimatorControllerDocument.FromJson(utf8));

    /// <summary>Finds a state by its short-name or full-path hash.</summary>
    public AnimatorState? FindState(int hash) => _statesByHash.GetValueOrDefault(hash);

    public AnimatorState? FindState(string name) => FindState(AnimatorHash.Of(name));

    public AnimatorParameter? FindParameter(int hash) => _parametersByHash.GetValueOrDefault(hash);
}
