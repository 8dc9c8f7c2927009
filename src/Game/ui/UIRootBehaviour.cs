namespace Game;

/// <summary>
/// A window part that is the root of its own behaviour tree (list items, icons): it updates its tree each
/// frame and runs the kill pass after it. Attached under another node, that node's tree drives it instead.
/// </summary>
public class UIRootBehaviour : UIBehaviour, IFrameUpdate, ILateFrameUpdate, IApplicationEvents
{
    /// <summary>The per-frame step: its own state, then its subtree.</summary>
    protected virtual void OnRootUpdate() => IBehaviourExtension.ExecRootUpdate(this);

    /// <summary>The after-frame step: the kill pass of its subtree.</summary>
    protected virtual void OnRootLateUpdate() => IBehaviourExtension.ExecBehaviourPostUpdate(this);

    // Only a root drives itself; a part attached under a controller is updated by that tree.
    void IFrameUpdate.OnFrame()
    {
        if (parent == null)
            OnRootUpdate();
    }

    void ILateFrameUpdate.OnLateFrame()
    {
        if (parent == null)
            OnRootLateUpdate();
    }

    void IApplicationEvents.OnApplicationPause(bool paused)
    {
        if (parent == null)
            IBehaviourExtension.ExecBehaviourApplicationPause(this, paused);
    }

    void IApplicationEvents.OnApplicationQuit()
    {
        if (parent == null)
            IBehaviourExtension.ExecBehaviourApplicationQuit(this);
    }
}
