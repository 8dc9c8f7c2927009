namespace Game;

/// <summary>The engine-driven root of a behaviour tree: every manager is one.</summary>
public class RootBehaviour : Behaviour, IFrameUpdate, ILateFrameUpdate, IApplicationEvents
{
    /// <summary>The engine's creation hook: attaches the node as a tree root.</summary>
    protected virtual void OnEngineCreated() => Attach(null);

    /// <summary>The engine's per-frame hook: the root's own state update, then its tree.</summary>
    protected virtual void OnEngineUpdate() => IBehaviourExtension.ExecRootUpdate(this);

    /// <summary>The engine's late per-frame hook: the kill pass.</summary>
    protected virtual void OnEngineLateUpdate() => IBehaviourExtension.ExecBehaviourPostUpdate(this);

    protected virtual void OnEnginePause(bool _pause) => IBehaviourExtension.ExecBehaviourApplicationPause(this, _pause);

    protected virtual void OnEngineQuit() => IBehaviourExtension.ExecBehaviourApplicationQuit(this);

    protected sealed override void OnCreated() => OnEngineCreated();

    void IFrameUpdate.OnFrame() => OnEngineUpdate();

    void ILateFrameUpdate.OnLateFrame() => OnEngineLateUpdate();

    void IApplicationEvents.OnApplicationPause(bool paused) => OnEnginePause(paused);

    void IApplicationEvents.OnApplicationQuit() => OnEngineQuit();
}
