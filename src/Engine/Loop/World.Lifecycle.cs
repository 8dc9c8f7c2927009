namespace Engine;

// Component hooks: creation, enable, disable and destruction, and the per-frame lists they join.
public sealed partial class World
{
    /// <summary>The object became active in the hierarchy: create the component if new, then enable it.</summary>
    internal void ActivateComponent(Component c)
    {
        if (c.Stage == ComponentStage.Attached)
        {
            c.Stage = ComponentStage.Created;
            Invoke(c, static x => x.OnCreated());
            // The creation hook may have deactivated the object or destroyed the component.
            if (c.Stage != ComponentStage.Created || !c.Owner.ActiveInHierarchy)
                return;
        }
        if (c.Enabled && c.Stage == ComponentStage.Created)
            EnableComponent(c);
    }

    internal void EnableComponent(Component c)
    {
        if (c.Stage == ComponentStage.Attached)
        {
            ActivateComponent(c);
            return;
        }
        if (c.Stage != ComponentStage.Created)
            return;
        c.Stage = ComponentStage.Enabled;
        if (c is IFrameUpdate)
            _updates.Add(c);
        if (c is ILateFrameUpdate)
            _lateUpdates.Add(c);
        if (c is IApplicationEvents)
            _appEvents.Add(c);
        if (!c.Started)
            _pendingStart.Add(c);
        Invoke(c, static x => x.OnEnabled());
    }

    internal void DisableComponent(Component c)
    {
        if (c.Stage != ComponentStage.Enabled)
            return;
        c.Stage = ComponentStage.Created;
        _updates.Remove(c);
        _lateUpdates.Remove(c);
        _appEvents.Remove(c);
        Invoke(c, static x => x.OnDisabled());
    }

    internal void DestroyComponent(Component c)
    {
        if (c.Stage == ComponentStage.Destroyed)
            return;
        var wasCreated = c.Stage != ComponentStage.Attached;
        DisableComponent(c);
        c.Stage = ComponentStage.Destroyed;
        // A component never created (its object was never active) gets no destroy hook either.
        if (wasCreated)
            Invoke(c, static x => x.OnDestroyed());
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0)
            return;
        // The two lists swap rather than copy: components disabled before their first frame wait here every frame.
        var batch = _pendingStart;
        _pendingStart = _startBatch;
        _startBatch = batch;
        _pendingStart.Clear();
        foreach (var c in batch)
        {
            if (c.Started || c.Stage != ComponentStage.Enabled)
            {
                if (!c.Started && c.Stage != ComponentStage.Destroyed)
                    _pendingStart.Add(c); // disabled before its first frame: start when enabled again
                continue;
            }
            c.Started = true;
            Invoke(c, static x => x.OnStarted());
        }
        batch.Clear();
    }

    private void FlushDestroyed()
    {
        // Destroy hooks may ask for more destruction; keep going until the queue is empty.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in batch)
            {
                if (obj.IsDestroyed)
                    continue;
                obj.Detach();
                DestroySubtree(obj);
            }
        }
    }

    /// <summary>Children go first, so a parent's destroy hook sees its subtree already gone.</summary>
    private void DestroySubtree(SceneObject obj)
    {
        foreach (var child in obj.ChildList.ToArray())
            DestroySubtree(child);
        obj.ChildList.Clear();
        foreach (var c in obj.ComponentList.ToArray())
            DestroyComponent(c);
        obj.IsDestroyed = true;
        obj.IsDestroyRequested = true;
        obj.RefreshActiveInHierarchy();
    }

    private void Invoke(Component c, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            ReportException(e);
        }
    }
}
