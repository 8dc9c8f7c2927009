using System.Numerics;

namespace Game;

/// <summary>Read view of one queued hit: its record, its ends, its shape and the side it searches.</summary>
public interface IBattleDamage
{
    IDamageData? data { get; }

    ICharacterParam? invorker { get; }

    ICharacterParam? target { get; }

    DamageTargetType collitionType { get; }

    Vector3 position { get; }

    Quaternion rotation { get; }

    Rect rect { get; }

    Circle circle { get; }

    float angle { get; }

    /// <summary>The side an area hit searches.</summary>
    CorpsType GetCorpsType();
}
