using System.Numerics;

namespace Game;

// The move speeds and the army AI of the side.
public partial class CharacterBase
{
    private const float k_FrameTime = 1f / 60f;

    /// <summary>The army AI of the character's side.</summary>
    public MassAI? massAi { get; set; }

    /// <summary>The move speed per sixtieth of a second without buffs.</summary>
    public float baseMoveSpd { get; set; }

    /// <summary>The current move speed per sixtieth of a second.</summary>
    public float moveSpd { get; set; }

    /// <summary>Speed of the timed walk between waves.</summary>
    public float targetMoveSpd { get; set; }

    /// <summary>Vertical speed per sixtieth of a second, upward positive.</summary>
    public float moveSpdY { get; set; }

    /// <summary>Share of the speed kept per sixtieth of a second.</summary>
    public float friction { get; set; }

    public float knockBackSpd { get; set; }

    public float knockBackTime { get; set; }

    public float blowDownSpd { get; set; }

    public float blowDownGravity { get; set; }

    public float blowDownCount { get; set; }

    /// <summary>Set to the manager's value each time a normal attack lands.</summary>
    public float attackStop { get; set; }

    /// <summary>Downward speed gained per sixtieth of a second; a character takes the manager's.</summary>
    public float gravity { get; set; }

    /// <summary>The motion a body starts with: at the origin, unmoved, without speed or gravity, free to turn and move.</summary>
    public void ResetMotion()
    {
        position = renderPosition = initPosition = Vector3.Zero;
        fixedMove = Vector3.Zero;
        moveDir = Vector2.Zero;
        moveSpd = baseMoveSpd = moveSpdY = 0f;
        gravity = 0f;
        DelFlag(Flag.MoveOff | Flag.FixDir);
    }

    /// <summary>The frame time in sixtieths of a second; the node's time is its manager's.</summary>
    public float GetTimeScale() => deltaTime / k_FrameTime;

    /// <summary>The base move speed times the time scale: this frame's step.</summary>
    public float GetFixedBaseMoveSpd() => baseMoveSpd * GetTimeScale();

    /// <summary>The current move speed times the time scale.</summary>
    public float GetFixedMoveSpd() => moveSpd * GetTimeScale();

    /// <summary>Sets the speed so that this frame's step is the given length.</summary>
    public void SetFixedMoveSpd(float _fixedMoveSpd)
    {
        var scale = GetTimeScale();
        moveSpd = scale == 0f ? 0f : _fixedMoveSpd / scale;
    }

    public float GetFixedGravity() => gravity * GetTimeScale();

    /// <summary>This frame's displacement from the speeds as they stand.</summary>
    public void UpdateFixedMove()
    {
        var f = GetFixedMoveSpd();
        fixedMove = new Vector3(f * moveDir.X, moveSpdY * GetTimeScale(), f * moveDir.Y);
    }

    /// <summary>One frame of motion: gravity, the step, friction, facing, ground and stage limits; then what is shown.</summary>
    public void UpdateMove()
    {
        if (!HasFlag(Flag.MoveOff))
            Move();
        OnUpdateMove();
        SetAnimationDirX(renderDir);
    }

    /// <summary>Aims the horizontal move at the target position at the speed, without overshooting it.</summary>
    public void UpdateTargetMove(float _moveSpd)
    {
        moveSpd = _moveSpd;
        var step = GetFixedMoveSpd();
        var delta = new Vector2(targetPosition.X - position.X, targetPosition.Z - position.Z);
        var dist = delta.Length();
        moveDir = dist > 0f ? delta / dist : Vector2.Zero;
        if (step > dist)
            SetFixedMoveSpd(dist);
    }

    private void Move()
    {
        var manager = parent as BattleCharacterManager;
        var gravityMax = manager?.unitGravityMax ?? float.MaxValue;
        moveSpdY -= GetFixedGravity();
        if (moveSpdY < -gravityMax)
            moveSpdY = -gravityMax;
        UpdateFixedMove();
        if (!HasFlag(Flag.FrictionOff))
            moveSpd = Math.Max(0f, moveSpd - moveSpd * (1f - friction) * GetTimeScale());
        if (fixedMove == Vector3.Zero)
            return;
        position += fixedMove;
        if (fixedMove.X != 0f && !HasFlag(Flag.FixDir))
            dir = fixedMove.X > 0f ? Direction.Right : Direction.Left;
        if (position.Y < 0f)
            position.Y = 0f;
        if (massAi != null && massAi.HasFlag(MassAI.AIFlag.BattleReady) && manager?.collisionGrid is { } grid)
        {
            var rect = grid.stageRect;
            position.X = Math.Clamp(position.X, rect.XMin, Math.Max(rect.XMin, rect.XMax));
            position.Z = Math.Clamp(position.Z, rect.YMin, Math.Max(rect.YMin, rect.YMax));
        }
    }
}
