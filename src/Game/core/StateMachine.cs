using System.Collections;
using System.Globalization;

namespace Game;

/// <summary>
/// A machine of state objects made by number for an engine component: each state gets its create, enter,
/// update, exit and error hooks, and a frame runs up to eleven passes while a state asks to loop.
/// </summary>
public abstract class StateMachine<T> : IDisposable
    where T : Component
{
    private const int MaxPasses = 11;

    private T? m_Target;
    private StateMachineException? m_LastError;
    private Routine? m_Coroutine;
    private Action? m_OnCompleteAction;
    private readonly StateInfo m_StateInfo = new();
    private StateBase<T>? m_CurrentState;
    private int m_CurrentStateIndex = -1;
    private int m_PrevStateIndex = -1;
    private readonly SubState m_SubState = new();

    protected StateMachine(T _target)
    {
        m_Target = _target;
    }

    /// <summary>The time of the running pass: the frame's in the first, 0 in the loop passes.</summary>
    public float deltaTime { get; private set; }

    public int GetState() => m_CurrentStateIndex;

    public int GetPrevState() => m_PrevStateIndex;

    public bool IsState(int _state) => m_CurrentStateIndex == _state;

    public StateBase<T>? GetStateEntity() => m_CurrentState;

    public T? GetTarget() => m_Target;

    public StateMachineException? GetLastError() => m_LastError;

    public SubState GetSubState() => m_SubState;

    /// <summary>The state object for a number.</summary>
    public abstract StateBase<T> CreateState(int _state);

    public void SetState(int _state, bool _bLoop = false)
    {
        m_CurrentState?.OnExit(this, m_Target, m_StateInfo);
        var next = CreateState(_state);
        m_StateInfo.Reset();
        m_SubState.Reset();
        m_PrevStateIndex = m_CurrentStateIndex;
        m_CurrentState = next;
        m_CurrentStateIndex = _state;
        if (_bLoop)
            m_StateInfo.AddFlag(StateInfo.Flag.Loop);
        next.OnCreate(this, m_Target, m_StateInfo);
    }

    public void Back(bool _bLoop = false) => SetState(m_PrevStateIndex, _bLoop);

    public void Prev(bool _bLoop = false) => SetState(m_CurrentStateIndex - 1, _bLoop);

    public void Next(bool _bLoop = false) => SetState(m_CurrentStateIndex + 1, _bLoop);

    /// <summary>One frame of the machine.</summary>
    public void Update()
    {
        var pass = 0;
        do
            UpdateInternal(pass > 0);
        while (++pass < MaxPasses && CheckLoop());
    }

    protected void UpdateInternal(bool _bLoop)
    {
        deltaTime = _bLoop || m_Target == null ? 0f : m_Target.World.Time.DeltaTime;
        if (m_CurrentState is not { } current)
            return;
        // Only the update is the machine's to report; a fault on entering reaches the caller as it was thrown.
        if (m_StateInfo.OneTimeFlag(StateInfo.Flag.OnEnter))
        {
            current.OnEnter(this, m_Target, m_StateInfo);
            if (!ReferenceEquals(current, m_CurrentState))
                return;
        }
        try
        {
            current.OnUpdate(this, m_Target, m_StateInfo);
            if (!ReferenceEquals(current, m_CurrentState))
                return;
        }
        catch (Exception e)
        {
            if (e is StateMachineException fault)
            {
                m_LastError = fault;
                current.OnError(this, m_Target, m_StateInfo);
            }
            throw new InvalidOperationException(
                string.Format(CultureInfo.InvariantCulture, "StateMachine:[type:{0},state:{1}]", m_Target?.GetType().Name ?? typeof(T).Name, m_CurrentStateIndex), e);
        }
        m_StateInfo.Update(deltaTime);
        m_SubState.Update(deltaTime);
    }

    protected bool CheckLoop()
    {
        if (m_CurrentState == null)
            return false;
        return m_StateInfo.OneTimeFlag(StateInfo.Flag.Loop) || m_SubState.IsLoop();
    }

    public static void Throw(string _text) =>
        throw new StateMachineException(string.Format(CultureInfo.InvariantCulture, "[StateMachine] {0}", _text));

    public static void UnknownStateException(int _state) =>
        Throw(string.Format(CultureInfo.InvariantCulture, "Unknown State: {0}", _state));

    /// <summary>
    /// Runs a step-wise routine on the target, one step a frame; once it has finished, one more frame passes
    /// and then <paramref name="_onComplete"/> runs. Ignored while one runs or once the target is gone.
    /// </summary>
    public void StartCoroutine(IEnumerator _routine, Action? _onComplete = null)
    {
        if (m_Target == null || m_Target.IsDestroyed || m_Coroutine != null)
            return;
        m_OnCompleteAction = _onComplete;
        var running = m_Target.World.Routines.Start(Run(_routine), m_Target.Owner);
        // A routine that ended in its first step has already forgotten itself.
        if (running.IsRunning)
            m_Coroutine = running;
    }

    private IEnumerator Run(IEnumerator routine)
    {
        // A step may hand over a nested routine: it runs to its end, one step a frame, before its parent goes on,
        // and a machine fault in it ends the whole routine as one in the given routine does.
        var running = new Stack<IEnumerator>();
        running.Push(routine);
        while (running.Count > 0)
        {
            var top = running.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (StateMachineException e)
            {
                m_LastError = e;
                m_CurrentState?.OnError(this, m_Target, m_StateInfo);
                break;
            }
            if (!more)
            {
                running.Pop();
                if (running.Count == 0)
                    yield return null;
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                running.Push(nested);
                continue;
            }
            yield return null;
        }
        m_Coroutine = null;
        var complete = m_OnCompleteAction;
        m_OnCompleteAction = null;
        complete?.Invoke();
    }

    /// <summary>Forgets the target; the current state leaves, told of no target.</summary>
    public virtual void Dispose()
    {
        m_Target = null;
        m_CurrentState?.OnExit(this, null, m_StateInfo);
        m_CurrentState = null;
        GC.SuppressFinalize(this);
    }
}
