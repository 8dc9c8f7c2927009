using System.Numerics;
using Engine;

namespace Game;

/// <summary>A queued hit: where it lands, how it is turned, its box and the side it affects.</summary>
public partial class BattleDamage
{
    private CorpsType m_CorpsType;

    public BattleDamage(CorpsType _corpsType)
    {
        m_CorpsType = _corpsType;
    }

    /// <summary>World position.</summary>
    public Vector3 position { get; set; }

    /// <summary>Turn of box and fan shapes.</summary>
    public Quaternion rotation { get; set; } = Quaternion.Identity;

    /// <summary>The box rectangle in the hit's own frame: x across, y along depth.</summary>
    public Rect rect { get; set; }

    /// <summary>The side the hit affects.</summary>
    public CorpsType GetCorpsType() => m_CorpsType;
}
