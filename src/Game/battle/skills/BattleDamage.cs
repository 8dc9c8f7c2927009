using System.Numerics;

namespace Game;

/// <summary>One queued hit: who caused it, whom or where it lands, its damage record and its shape.</summary>
public partial class BattleDamage : IBattleDamage
{
    private Hit m_Hit = Hit.Fresh;
    private readonly CorpsType? _fixedSide;

    /// <summary>A hit whose searched side follows its record and its invoker.</summary>
    public BattleDamage()
    {
    }

    /// <summary>A hit that searches the given side whatever its record says (grid queries without an invoker).</summary>
    public BattleDamage(CorpsType _corpsType)
        : this()
    {
        _fixedSide = _corpsType;
    }

    /// <summary>The parameters of the character that caused the hit; they outlive the character.</summary>
    public ICharacterParam? invorker { get => m_Hit.invorker; set => m_Hit.invorker = value; }

    /// <summary>The one target of a <see cref="DamageTargetType.One"/> hit.</summary>
    public ICharacterParam? target { get => m_Hit.target; set => m_Hit.target = value; }

    /// <summary>The damage record; a special move's is swapped for its awakened variant at resolution.</summary>
    public IDamageData? data { get => m_Hit.data; set => m_Hit.data = value; }

    /// <summary>Set on a hit that the passive combo queues again.</summary>
    public bool combo { get => m_Hit.combo; set => m_Hit.combo = value; }

    public DamageTargetType collitionType { get => m_Hit.collitionType; set => m_Hit.collitionType = value; }

    /// <summary>World position of the hit's origin.</summary>
    public Vector3 position { get => m_Hit.position; set => m_Hit.position = value; }

    /// <summary>World orientation of the hit's local frame.</summary>
    public Quaternion rotation { get => m_Hit.rotation; set => m_Hit.rotation = value; }

    /// <summary>The box in the hit's local ground plane: x along local x, y along local z.</summary>
    public Rect rect { get => m_Hit.rect; set => m_Hit.rect = value; }

    /// <summary>The area's bounding circle; its centre is an (x, z) offset from <see cref="position"/>.</summary>
    public Circle circle { get; set; } = new();

    /// <summary>A fan's full opening in degrees.</summary>
    public float angle { get => m_Hit.angle; set => m_Hit.angle = value; }

    /// <summary>Takes both position and rotation from a scene object.</summary>
    public SceneObject transform
    {
        set
        {
            position = value.Position;
            rotation = value.Rotation;
        }
    }

    /// <summary>
    /// The side an area hit searches, relative to the invoker: the record's <c>Player</c> is the invoker's
    /// own side, <c>Both</c> stays <c>Both</c>, anything else is the side the invoker fights.
    /// </summary>
    public CorpsType GetCorpsType()
    {
        if (_fixedSide is { } side)
            return side;
        var corps = data?.corpsType ?? CorpsType.Enemy;
        if (corps == CorpsType.Both)
            return CorpsType.Both;
        if (invorker == null)
            throw new InvalidOperationException("An area hit needs its invorker to know which side it searches.");
        return corps == CorpsType.Player ? invorker.corpsType : invorker.targetCorpsType;
    }

    /// <summary>A fresh record with the same values and a circle of its own, for a hit queued again.</summary>
    public BattleDamage Copy()
    {
        var copy = (BattleDamage)MemberwiseClone();
        copy.pooled = false;
        copy.circle = new Circle(circle.center.X, circle.center.Y, circle.radious, circle.sqrRadious);
        return copy;
    }
}
