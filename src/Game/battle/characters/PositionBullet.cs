/*
 * Places the bullet on its living target in the first pass of Fire, then waits there until the
 * animation's duration has passed.
 */
using System.Numerics;

namespace Game;

/// <summary>Appears on its target and hits it when its look's own time is over.</summary>
public class PositionBullet : Bullet
{
    public PositionBullet(BattleCharacterManager _parent)
        : base(_parent)
    {
    }

    public override bool Fire(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            // With no living target the step ends here, before the look is switched on.
            if (target is not { } t || t.IsDead())
                return true;
            anime?.Owner.SetActive(true);
            position = renderPosition = new Vector3(t.position.X, 0.5f, t.position.Z);
            gravity = param?.bulletData.gravity ?? 0f;
            dir = initRL;
            AddFlag(Flag.MoveOff);
        }
        // Without an animation the duration counts as 0.
        return _state.info.time > (anime?.duration ?? 0f);
    }

    public override bool Hit(SubState _state) => HitAndWait(_state, false);
}
