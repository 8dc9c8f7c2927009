namespace Game;

/// <summary>The tree operations shared by every kind of behaviour node.</summary>
public static class IBehaviourExtension
{
    /// <summary>Registers the node's roles, then links it as the last child of the parent (none: a root).</summary>
    public static void _Attach(IBehaviour _self, IBehaviour? _parent)
    {
        if (_self is IObserver)
            ObserveManager.Resist(_self);
        if (_self is IGlueSender)
            GlueContainer.ResistSender(_self);
        if (_self is IGlueReceiver)
            GlueContainer.ResistReceiver(_self);
        if (_parent == null)
            return;

        _self.parent = _parent;
        if (_parent.child != null)
        {
            _self.prev = _parent.tail;
            _parent.tail!.next = _self;
        }
        else
        {
            _parent.child = _self;
        }
        _parent.tail = _self;
    }

    /// <summary>Unregisters the node's roles and unlinks it; its children keep their parent link.</summary>
    public static void _Detach(IBehaviour _self)
    {
        if (_self is IObserver)
            ObserveManager.Unresist(_self);
        if (_self is IGlueSender)
            GlueContainer.UnresistSender(_self);
        if (_self is IGlueReceiver)
            GlueContainer.UnresistReceiver(_self);

        if (_self.prev != null)
            _self.prev.next = _self.next;
        if (_self.next != null)
            _self.next.prev = _self.prev;
        var parent = _self.parent;
        if (parent != null)
        {
            if (parent.tail == _self)
                parent.tail = _self.prev;
            if (parent.child == _self)
                parent.child = _self.next;
        }
        _self.refTransform = null;
        _self.parent = null;
        _self.child = null;
        _self.next = null;
        _self.prev = null;
        _self.tail = null;
    }

    /// <summary>Destroys the whole subtree below the node at once; the node itself stays.</summary>
    public static void KillAllChild(IBehaviour _self) => ExecBehaviourDestroy(_self);

    /// <summary>Pre-order walk: each child's own state update, then its subtree; a disabled node skips its subtree.</summary>
    public static void ExecBehaviourUpdate(IBehaviour node)
    {
        if (!node.enable)
            return;
        var c = node.child;
        while (c != null)
        {
            var next = c.next;
            c.BehaviourOnUpdate();
            ExecBehaviourUpdate(c);
            // Read before the update: a child appended while on the last child waits for the next frame.
            c = next;
        }
    }

    /// <summary>Runs the node's hook and advances its machine while it asks to loop, at most 32 passes.</summary>
    public static void ExecStateUpdate(IBehaviour node)
    {
        var dt = node.deltaTime;
        if (!node.enable || node.killed)
            return;
        var state = node.state;
        var count = 0;
        do
        {
            node.OnUpdateState();
            state.Update(dt);
            // The 32nd pass ends the frame for this node, whatever its machine asks.
            if (count > 30)
                break;
            count++;
            dt = 0f;
        }
        while (state.IsLoop());
    }

    /// <summary>The kill pass: destroys the marked children, then walks the others.</summary>
    public static void ExecBehaviourPostUpdate(IBehaviour node)
    {
        if (!node.enable || node.killed)
            return;
        var c = node.child;
        while (c != null)
        {
            var next = c.next;
            if (c.killed)
                c.ExecKill();
            c = next;
        }
        c = node.child;
        while (c != null)
        {
            var next = c.next;
            ExecBehaviourPostUpdate(c);
            c = next;
        }
    }

    /// <summary>Post-order destruction of everything below the node; siblings in insertion order.</summary>
    public static void ExecBehaviourDestroy(IBehaviour node)
    {
        var c = node.child;
        while (c != null)
        {
            ExecBehaviourDestroy(c);
            var next = c.next;
            c.ExecKill();
            c = next;
        }
    }

    /// <summary>Pause notice for every descendant, deepest first; not the node itself.</summary>
    public static void ExecBehaviourApplicationPause(IBehaviour _behaviour, bool _pause)
    {
        var c = _behaviour.child;
        while (c != null)
        {
            ExecBehaviourApplicationPause(c, _pause);
            var next = c.next;
            c.BehaviourOnApplicationPause(_pause);
            c = next;
        }
    }

    public static void ExecBehaviourApplicationQuit(IBehaviour _behaviour)
    {
        var c = _behaviour.child;
        while (c != null)
        {
            ExecBehaviourApplicationQuit(c);
            var next = c.next;
            c.BehaviourOnApplicationQuit();
            c = next;
        }
    }
}
