using System.Globalization;

namespace Game;

// Which character class each object type makes.
public partial class BattleCharacterManager
{
    private const int k_BossMaxDamageCount = 3500;
    private const int k_BossMaxKnockBackCount = 7500;

    /// <summary>
    /// Makes the character class of the object type under this manager. Types without a class (Divagunna, Alfred,
    /// values outside the enumeration) raise an error. The kinds whose own behaviour is not in the game yet act as
    /// the base character: they walk, attack, take hits and die by the shared rules.
    /// </summary>
    public Character CreateCharacterInstance(ObjectType _objectType, CharacterParam _param) => _objectType switch
    {
        ObjectType.Divagunna or ObjectType.Alfred => throw Unsupported(_objectType),
        _ when !Enum.IsDefined(_objectType) => throw Unsupported(_objectType),
        ObjectType.Range or ObjectType.RangeIdol => new RangeCharacter(this, null, _param),
        _ => new Character(this, null, _param),
    };

    /// <summary>The bullet class of the record's kind of flight; none for a kind outside the five.</summary>
    public Bullet? CreateBulletInstance(IBulletData _data) => _data.flyType switch
    {
        FlyType.Straight => new StraightBullet(this),
        FlyType.Parabola => new ParabolaBullet(this),
        FlyType.Position => new PositionBullet(this),
        FlyType.Fastest => new FastestBullet(this),
        FlyType.Homing => new HomingBullet(this),
        _ => null,
    };

    /// <summary>A bullet of the owner at the target, set up with the record and the delay; the caller places it.</summary>
    public Bullet? CreateBullet(Character _owner, WeakReference<Character>? _target, IBulletData _data, float _delay)
    {
        var bullet = CreateBulletInstance(_data);
        bullet?.Setup(_owner.GetRef(), _target, new BulletParam(_data, _delay), null);
        return bullet;
    }

    /// <summary>The decision timer and thresholds a boss class is made with.</summary>
    public static CreateBossSkillRequest CreateBossSkillRequest() => new()
    {
        timeCount = PreferenceKeyExtention.GetValue(BattlePreferenceKey.BossInterval),
        maxDamageCount = k_BossMaxDamageCount,
        maxBossKnockBackCount = k_BossMaxKnockBackCount,
    };

    private static ArgumentException Unsupported(ObjectType _objectType) =>
        new(string.Format(CultureInfo.InvariantCulture, "非対応 ObjectType {0}", (int)_objectType), nameof(_objectType));
}
