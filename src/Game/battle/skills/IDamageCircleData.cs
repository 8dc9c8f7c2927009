namespace Game;

/// <summary>Read view of <see cref="DamageCircleData"/>.</summary>
public interface IDamageCircleData
{
    DamageCircleType damageCircleType { get; }

    DamageType damageType { get; }

    float radius { get; }
}
