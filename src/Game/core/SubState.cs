namespace Game;

/// <summary>
/// The nested state machine of every node: a state number, the previous one, a child machine that
/// restarts with every change, and pooled objects released at the next change.
/// </summary>
public sealed class SubState
{
    private readonly StateInfo m_StateInfo = new();
    private Stack<iStateFish>? m_Pool;
    private SubState? m_ChildState;
    private int m_PrevState;
    private int m_State;

    public StateInfo info => m_StateInfo;

    public int GetState() => m_State;

    public bool IsState(int _state) => m_State == _state;

    public void SetState(int _state, bool _bLoop = false)
    {
        m_PrevState = m_State;
        m_State = _state;
        m_StateInfo.Reset();
        if (_bLoop)
            m_StateInfo.AddFlag(StateInfo.Flag.Loop);
        m_ChildState?.Reset();
        ReleasePool();
    }

    public void Next(bool _bLoop = false) => SetState(m_State + 1, _bLoop);

    public void Prev(bool _bLoop = false) => SetState(m_State - 1, _bLoop);

    public SubState GetChild() => m_ChildState ??= new SubState();

    /// <summary>Advances flags and time only when the state did not change since the last update.</summary>
    public void Update(float _addTime)
    {
        if (m_PrevState == m_State)
        {
            m_StateInfo.Update(_addTime);
            m_ChildState?.Update(_addTime);
        }
        m_PrevState = m_State;
    }

    public bool IsOnEnter() => m_StateInfo.OneTimeFlag(StateInfo.Flag.OnEnter);

    public bool IsOnExit() => m_StateInfo.OneTimeFlag(StateInfo.Flag.OnExit);

    /// <summary>Whether a further pass is wanted this frame; consumes the request.</summary>
    public bool IsLoop()
    {
        if (m_ChildState != null && m_ChildState.IsLoop())
            return true;
        return m_StateInfo.OneTimeFlag(StateInfo.Flag.Loop);
    }

    /// <summary>True once the state has lasted longer than the duration.</summary>
    public bool WaitTime(float _duration) => m_StateInfo.time > _duration;

    /// <summary>Back to state 0; the loop request stays as it is.</summary>
    public void Reset()
    {
        m_PrevState = 0;
        m_State = 0;
        m_StateInfo.Reset();
        m_ChildState?.Reset();
        ReleasePool();
    }

    /// <summary>Hands a pooled object to the current state; it is released at the next change or reset.</summary>
    public void Put(iStateFish _fish) => (m_Pool ??= new Stack<iStateFish>()).Push(_fish);

    private void ReleasePool()
    {
        if (m_Pool == null)
            return;
        // A release that throws stops here and the rest stay pooled.
        while (m_Pool.Count > 0)
        {
            m_Pool.Peek().Release();
            m_Pool.Pop();
        }
    }
}
