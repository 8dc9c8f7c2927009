/*
 * Getters only, so code holding this view can read a projectile's settings but cannot assign them.
 */
namespace Game;

/// <summary>Read view of <see cref="BulletData"/>.</summary>
public interface IBulletData
{
    BulletType bulletType { get; }

    string prefabName { get; }

    SkillType skillType { get; }

    FlyType flyType { get; }

    float moveSpeed { get; }

    float gravity { get; }

    bool isRotate { get; }

    DamageType damageType { get; }
}
