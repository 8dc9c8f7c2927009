using System.Globalization;

namespace Game;

// Which character class each object type makes.
public partial class BattleCharacterManager
{
    private const int k_BossMaxDamageCount = 3500;
    private const int k_BossMaxKnockBackCount = 7500;

    /// <summary>
    /// Makes the character class of the object type under this manager; the bosses get their own decision timer
    /// and damage sums. Types without a class (Divagunna, Alfred, values outside the enumeration) raise an error.
    /// </summary>
    public Character CreateCharacterInstance(ObjectType _objectType, CharacterParam _param) => _objectType switch
    {
        ObjectType.Melee => new Character(this, null, _param),
        ObjectType.Range => new RangeCharacter(this, null, _param),
        ObjectType.Summon => new Summon(this, null, _param),
        ObjectType.Golem => new Golem(this, null, _param, CreateBossSkillRequest()),
        ObjectType.Griffon => new Griffon(this, null, _param, CreateBossSkillRequest()),
        ObjectType.Lamia => new Lamia(this, null, _param, CreateBossSkillRequest()),
        ObjectType.BigPawn => new BigPawn(this, null, _param),
        ObjectType.Rush => new Rush(this, null, _param),
        ObjectType.Fast => new Fast(this, null, _param),
        ObjectType.MeleeIdol => new MeleeIdol(this, null, _param),
        ObjectType.RangeIdol => new RangeIdol(this, null, _param),
        ObjectType.Mantle => new Mantle(this, null, _param),
        ObjectType.Chloe => new Chloe(this, null, _param),
        ObjectType.Bell => new Bell(this, null, _param),
        ObjectType.Prim => new Prim(this, null, _param),
        ObjectType.Mordred => new Mordred(this, null, _param),
        ObjectType.Milika => new Milika(this, null, _param),
        ObjectType.MiniRX => new MiniRX(this, null, _param),
        ObjectType.Pumpkin => new Pumpkin(this, null, _param),
        _ => throw Unsupported(_objectType),
    };

    // Room for the finished bullets a kind keeps in a busy moment: a kind's first return made its stack (88 B).
    private const int k_KeptBulletRoom = 8;

    private readonly Stack<Bullet>[] m_FreeBullets = [new(k_KeptBulletRoom), new(k_KeptBulletRoom), new(k_KeptBulletRoom), new(k_KeptBulletRoom), new(k_KeptBulletRoom)];

    /// <summary>The bullet class of the record's kind of flight, a finished one of that kind when one is kept; none for a kind outside the five.</summary>
    public Bullet? CreateBulletInstance(IBulletData _data)
    {
        var kind = (int)_data.flyType;
        if (kind >= 0 && kind < m_FreeBullets.Length && m_FreeBullets[kind] is { Count: > 0 } free)
        {
            var kept = free.Pop();
            kept.Attach(this);
            return kept;
        }
        return NewBullet(_data);
    }

    /// <summary>Keeps a finished bullet for the next shot of its kind, out of the tree; false while this manager is going.</summary>
    public bool ReturnBullet(Bullet _bullet)
    {
        if (IsDestroyed || killed || _bullet.param is not { } shot)
            return false;
        var kind = (int)shot.bulletData.flyType;
        if (kind < 0 || kind >= m_FreeBullets.Length)
            return false;
        IBehaviourExtension._Detach(_bullet);
        _bullet.Recycle();
        m_FreeBullets[kind].Push(_bullet);
        return true;
    }

    /// <summary>Destroys the bullets kept for later shots.</summary>
    private void ClearBulletPool()
    {
        foreach (var free in m_FreeBullets)
        {
            while (free.Count > 0)
                free.Pop().DestroyKept();
        }
    }

    private Bullet? NewBullet(IBulletData _data) => _data.flyType switch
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
        bullet?.Setup(_owner.GetRef(), _target, bullet.TakeParam(_data, _delay), _owner.GetNextBulletAnimationFromPool());
        return bullet;
    }

    /// <summary>Where the characters' bullet looks live; a value of the battle scene (none: under this manager).</summary>
    public Engine.SceneObject? bulletPool { get; set; }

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
