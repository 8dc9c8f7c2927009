/*
 * Ties an effect to a unit: it attaches when set up for a living one and detaches itself once the
 * reference yields no unit.
 */
namespace Game;

/// <summary>An effect that stays on a unit while the unit lives.</summary>
public sealed class BattleUnitEffect : Behaviour
{
    public WeakReference<Character>? target { get; private set; }

    public Character.Action targetAction { get; private set; }

    public void Setup(IBehaviour _parent, WeakReference<Character>? _target, Character.Action _action)
    {
        // Without a living unit the effect is neither attached nor given a target.
        if (_target.GetTarget() is not { } chara || chara.IsDead())
            return;
        Attach(_parent);
        target = _target;
        targetAction = _action;
    }

    public override void OnUpdateState()
    {
        if (target.GetTarget() == null)
            Detach();
    }
}
