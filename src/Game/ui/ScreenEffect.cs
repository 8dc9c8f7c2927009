using Engine;

namespace Game;

/// <summary>
/// A full-screen effect: opens, idles until asked to close, closes, and then counts as closed.
/// Its template and animation come with the effect layer's own setup; until then it opens and closes
/// over one pass each.
/// </summary>
public partial class ScreenEffect<T> : ChildBehaviour, IScreenEffect where T : Behaviour
{
    [Flags]
    public enum ScreenEffectFlag
    {
        None = 0,
        Close = 1,
    }

    public enum State
    {
        Open = 0,
        Idle = 1,
        Close = 2,
    }

    private ScreenEffectFlag m_ScreenEffectFlag;
    private bool _autoClose;
    private bool _opened;
    private bool _closed;

    public ScreenEffect(IBehaviour? parent, SceneObject? transform, string assetPath, bool startIdle) : base(parent, transform)
    {
        this.assetPath = assetPath;
        this.startIdle = startIdle;
        if (startIdle)
        {
            _opened = true;
            state.SetState((int)State.Idle);
        }
    }

    public string assetPath { get; }

    public bool startIdle { get; }

    public bool IsOpened() => _opened;

    public void Close() => m_ScreenEffectFlag |= ScreenEffectFlag.Close;

    public bool IsClosed() => _closed || IsKilled();

    public void AutoClose() => _autoClose = true;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Open:
                _opened = true;
                state.SetState((int)State.Idle, true);
                break;
            case State.Idle:
                if (_autoClose || (m_ScreenEffectFlag & ScreenEffectFlag.Close) != 0)
                    state.SetState((int)State.Close, true);
                break;
            case State.Close:
                if (state.IsOnEnter() && Core.IsCreated && Core.main.screenEffectManager is { } manager)
                    manager.RemoveScreenEffect(this);
                // Without a closing animation the effect is closed at once and goes.
                _closed = true;
                Kill();
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        if (Core.IsCreated && Core.main.screenEffectManager is { } manager)
            manager.RemoveScreenEffect(this);
        base.BehaviourOnDestroy();
    }
}

/// <summary>The driver component at the root of every effect template.</summary>
public partial class ScreenEffectAnimController : Behaviour
{
}
