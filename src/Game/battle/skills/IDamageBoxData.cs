namespace Game;

/// <summary>Read view of <see cref="DamageBoxData"/>.</summary>
public interface IDamageBoxData
{
    DamageBoxType damageBoxType { get; }

    DamageType damageType { get; }

    float length { get; }

    float depth { get; }
}
