using System.Numerics;
using Engine;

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

    private new Flag m_Flag;

    public CharacterBase(IBehaviour? _parent, SceneObject? _trans)
        : base(_parent, _trans)
    {
    }

    /// <summary>The facing.</summary>
    public Direction dir { get; set; } = Direction.Right;

    public void AddFlag(Flag _flag) => m_Flag |= _flag;

    public void DelFlag(Flag _flag) => m_Flag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasFlag(Flag _flag) => (m_Flag & _flag) != 0;

    /// <summary>Turns the drawn body to the direction; a body without art has nothing to turn.</summary>
    public virtual void SetAnimationDirX(Direction _dir)
    {
    }

    public void SetFlag(Flag _flag, bool _b)
    {
        if (_b)
            AddFlag(_flag);
        else
            DelFlag(_flag);
    }
}
