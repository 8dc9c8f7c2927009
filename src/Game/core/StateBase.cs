namespace Game;

/// <summary>A node that owns a <see cref="SubState"/> and drives it itself, looping as often as its states ask.</summary>
public abstract class StateBase
{
    private readonly SubState m_State = new();

    public SubState state => m_State;

    public abstract void OnUpdate();

    /// <summary>One frame: passes of <see cref="OnUpdate"/> while the machine asks to loop; the frame's time only in the first.</summary>
    public void Update(float _deltaTime)
    {
        var dt = _deltaTime;
        do
        {
            OnUpdate();
            m_State.Update(dt);
            dt = 0f;
        }
        while (m_State.IsLoop());
    }
}

/// <summary>One state of a <see cref="StateMachine{T}"/>; every hook is empty unless a state fills it.</summary>
public class StateBase<T>
    where T : Component
{
    public virtual void OnCreate(StateMachine<T> _parent, T? _target, StateInfo _stateInfo) { }

    public virtual void OnEnter(StateMachine<T> _parent, T? _target, StateInfo _stateInfo) { }

    public virtual void OnUpdate(StateMachine<T> _parent, T? _target, StateInfo _stateInfo) { }

    public virtual void OnExit(StateMachine<T> _parent, T? _target, StateInfo _stateInfo) { }

    public virtual void OnError(StateMachine<T> _parent, T? _target, StateInfo _stateInfo) { }
}
