namespace Game;

/// <summary>A pooled effect that follows a character: while it is in an action, or for a time; then it returns to its pool.</summary>
public sealed class CharacterEffect : Behaviour
{
    /// <summary>The followed character.</summary>
    public WeakReference<Character>? target { get; set; }

    /// <summary>The action it follows the character in (state 1).</summary>
    public Character.Action action { get; set; }

    /// <summary>Seconds it follows the character (state 2).</summary>
    public float duration { get; set; }

    public void Setup(IBehaviour _parent, WeakReference<Character> _target, Character.Action _action)
    {
        Reattach(_parent);
        target = _target;
        action = _action;
        state.SetState(1);
        Owner.SetActive(true);
    }

    public void Setup(IBehaviour _parent, WeakReference<Character> _target, float _duration)
    {
        Reattach(_parent);
        target = _target;
        duration = _duration;
        state.SetState(2);
        Owner.SetActive(true);
    }

    /// <summary>Back to the pool: hidden and out of the tree.</summary>
    public void Term()
    {
        state.SetState(0);
        Owner.SetActive(false);
        Detach();
    }

    public override void OnUpdateState()
    {
        var chara = target.GetTarget();
        switch (state.GetState())
        {
            case 1:
                if (chara == null || chara.killed || !chara.IsAction(action))
                {
                    Term();
                    return;
                }
                break;
            case 2:
                if (chara == null || chara.killed || state.WaitTime(duration))
                {
                    Term();
                    return;
                }
                break;
            default:
                return;
        }
        Owner.Position = chara.renderPosition;
        Owner.LocalScale = Owner.LocalScale with { X = chara.renderDir == Direction.Left ? -1f : 1f };
    }

    private void Reattach(IBehaviour _parent)
    {
        // A pooled effect comes attached to its pool's owner; it is never linked into a tree twice.
        if (parent != null)
            Detach();
        Attach(_parent);
    }

    public override void BehaviourOnDestroy()
    {
        target = null;
        base.BehaviourOnDestroy();
    }
}
