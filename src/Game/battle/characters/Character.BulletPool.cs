using System.Globalization;

namespace Game;

// The bodies of a ranged character's bullets: twelve looks loaded up front and lent out in turn.
public partial class Character
{
    public const int m_BulletPoolNum = 12;

    private ManagedPrefab[]? m_BulletPrefabPool;

    /// <summary>The next look to lend.</summary>
    public int bulletPoolIndex { get; set; }

    /// <summary>The twelve looks, made on first read, owned by this character and placed under the manager's bullet place.</summary>
    public ManagedPrefab[] bulletPrefabPool
    {
        get
        {
            if (m_BulletPrefabPool != null)
                return m_BulletPrefabPool;
            var place = (parent as BattleCharacterManager)?.bulletPool;
            m_BulletPrefabPool = new ManagedPrefab[m_BulletPoolNum];
            for (var i = 0; i < m_BulletPoolNum; i++)
                m_BulletPrefabPool[i] = new ManagedPrefab(this, true, place);
            return m_BulletPrefabPool;
        }
    }

    /// <summary>Starts loading the twelve looks of the character's bullet, in the manager's resource collection; once.</summary>
    public void LoadBulletPool()
    {
        if (m_BulletPrefabPool != null || param.bulletType == BulletType.None || parent is not BattleCharacterManager manager
            || UnitDataExtention.GetBulletData(param.bulletType) is not { } record)
            return;
        var path = string.Format(CultureInfo.InvariantCulture, "Bullet/Prefabs/{0}", record.prefabName);
        foreach (var look in bulletPrefabPool)
            look.LoadAsync(manager, path);
    }

    /// <summary>The look at the turn's slot, the turn moved on; none without a pool or before the slot has loaded.</summary>
    public BulletAnimation? GetNextBulletAnimationFromPool()
    {
        if (m_BulletPrefabPool == null)
            return null;
        var look = m_BulletPrefabPool[bulletPoolIndex].entity?.GetComponent<BulletAnimation>();
        bulletPoolIndex = (bulletPoolIndex + 1) % m_BulletPoolNum;
        return look;
    }
}
