using System.Numerics;

namespace Game;

/// <summary>The movement body of everything that moves on the battlefield.</summary>
public partial class CharacterBase : ChildBehaviour
{
    /// <summary>The movement state flags.</summary>
    [Flags]
    public enum Flag
    {
        None = 0,
        Ready = 1,
        FixDir = 2,
        MoveOff = 4,
        FrictionOff = 8,
    }

    /// <summary>Logical position: x along the field, y height, z depth.</summary>
    public Vector3 position;

    /// <summary>Where the current walk is heading.</summary>
    public Vector3 targetPosition;

    /// <summary>Offset added to the position when shown; stays zero in battle.</summary>
    public Vector3 collisionOffsetPosition;

    /// <summary>The position shown, derived from the logical one after every move.</summary>
    public Vector3 renderPosition;

    /// <summary>The logical scale.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>The scale shown.</summary>
    public Vector3 renderScale = Vector3.One;

    /// <summary>Unit direction of the horizontal move: x along the field, y its depth.</summary>
    public Vector2 moveDir;

    /// <summary>This frame's displacement.</summary>
    public Vector3 fixedMove;

    /// <summary>Direction of a knock-back.</summary>
    public Vector3 knockBackDir;

    private new Flag m_Flag;

    public CharacterBase(IBehaviour? _parent, SceneObject? _trans)
        : base(_parent, _trans)
    {
        if (_parent is BattleCharacterManager manager)
            friction = manager.defaultFriction;
    }

    /// <summary>The facing.</summary>
    public Direction dir { get; set; } = Direction.Right;

    /// <summary>The facing shown.</summary>
    public Direction renderDir { get; set; } = Direction.Right;

    /// <summary>The direction of flight a projectile is given at creation.</summary>
    public Vector3 initDir { get; set; }

    public void AddFlag(Flag _flag) => m_Flag |= _flag;

    public void DelFlag(Flag _flag) => m_Flag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasFlag(Flag _flag) => (m_Flag & _flag) != 0;

    /// <summary>Turns the drawn body to the direction; a body without art has nothing to turn.</summary>
    public virtual void SetAnimationDirX(Direction _dir)
    {
    }

    /// <summary>Derives what is shown from the logical position and scale, after every move.</summary>
    public virtual void OnUpdateMove()
    {
        renderPosition = position + collisionOffsetPosition;
        renderScale = scale;
        renderDir = dir;
    }

    /// <summary>Whether any of the bits was set; clears them.</summary>
    public bool OneTimeFlag(Flag _flag) => EnumFlags.Take(ref m_Flag, _flag);

    public void SetFlag(Flag _flag, bool _b) => EnumFlags.Set(ref m_Flag, _flag, _b);
}
