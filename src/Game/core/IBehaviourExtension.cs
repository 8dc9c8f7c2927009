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

    /// <summary>A node's end, for both kinds of node: its subtree first, then it leaves the tree, then its own clean-up.</summary>
    public static void ExecDestroy(IBehaviour _self)
    {
        ExecBehaviourDestroy(_self);
        _Detach(_self);
        _self.BehaviourOnDestroy();
    }

    /// <summary>Destroys the whole subtree below the node at once; the node itself stays.</summary>
    public static void KillAllChild(IBehaviour _self) => ExecBehaviourDestroy(_self);

    /// <summary>A tree root's frame: its own state update, then its tree's.</summary>
    public static void ExecRootUpdate(IBehaviour _root)
    {
        _root.BehaviourOnUpdate();
        ExecBehaviourUpdate(_root);
    }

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
    public static void ExecBehaviourDestroy(IBehaviour node) => DeepestFirst(node, false, static (c, _) => c.ExecKill());

    /// <summary>Pause notice for every descendant, deepest first; not the node itself.</summary>
    public static void ExecBehaviourApplicationPause(IBehaviour _behaviour, bool _pause) =>
        DeepestFirst(_behaviour, _pause, static (c, pause) => c.BehaviourOnApplicationPause(pause));

    public static void ExecBehaviourApplicationQuit(IBehaviour _behaviour) =>
        DeepestFirst(_behaviour, false, static (c, _) => c.BehaviourOnApplicationQuit());

    // Every node below, each child's subtree before the child itself, siblings in insertion order; a child's
    // next sibling is read after its subtree and before its own visit, which may unlink it.
    private static void DeepestFirst<TArg>(IBehaviour _node, TArg _arg, Action<IBehaviour, TArg> _visit)
    {
        var c = _node.child;
        while (c != null)
        {
            DeepestFirst(c, _arg, _visit);
            var next = c.next;
            _visit(c, _arg);
            c = next;
        }
    }
}
