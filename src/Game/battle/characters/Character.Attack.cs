using System.Globalization;
using System.Numerics;

namespace Game;

// The normal attack: its action, the body's attack event, the hit or the shot it makes, and the bullet looks
// loaded up front and lent out in turn.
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

    public virtual void Attack(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            SetAnimation(CharacterAnimeType.Attack);
            anime?.SetTimeScale((param.buffMotionSpd + param.motionSpd) * 0.01f);
            AddActionFlag(ActionFlag.IgnoreCollision);
            AimTarget(param.target);
            AddFlag(Flag.FixDir);
        }
        if ((massAi is { } mass && mass.HasFlag(MassAI.AIFlag.DontAttack)) || OnCompleteAnimeThisPass())
            ChangeAction(Action.Idle);
    }

    /// <summary>The skill turn: counts the attack; true when a skill started instead.</summary>
    public virtual bool OnPreAttack()
    {
        param.IncTurn();
        return CheckEnableSkill() && ExecSkill();
    }

    /// <summary>The body's "attack" event: the normal hit on a living target while attacking.</summary>
    public virtual void OnAttackAnime(string _event)
    {
        if (GetAttackTarget() is not { } target || !(IsAction(Action.Attack) || IsAction(Action.CleaveAttack)))
            return;
        if (!OverwriteNormalDamage(target) && parent is BattleCharacterManager manager && param.damageData is { } data)
            manager.battleDamageManager.AddOne(param, target.param, data);
        if (parent is BattleCharacterManager m)
            attackStop = m.attackStop;
    }

    /// <summary>
    /// Fires a bullet of the character's kind at the target, after a random delay of up to 0.1 s, from the muzzle
    /// offset turned to the facing; none when the character has no bullet record.
    /// </summary>
    public Bullet? CreateBullet(System.Numerics.Vector3 _offsetFirePos, System.Numerics.Vector3 _initDir, WeakReference<Character> _target)
    {
        if (parent is not BattleCharacterManager manager || UnitDataExtention.GetBulletData(param.bulletType) is not { } record)
            return null;
        var sign = dir.GetValue();
        var bullet = manager.CreateBullet(this, _target, record, BattleRandom.Range(0f, 0.1f));
        if (bullet == null)
            return null;
        bullet.initPosition = renderPosition + new System.Numerics.Vector3(_offsetFirePos.X * sign, _offsetFirePos.Y, _offsetFirePos.Z);
        bullet.m_InitDir = new System.Numerics.Vector3(_initDir.X * sign, _initDir.Y, _initDir.Z);
        bullet.initRL = dir;
        return bullet;
    }

    /// <summary>True when the normal hit is replaced; a cleave adds a box hit beside it.</summary>
    public virtual bool OverwriteNormalDamage(Character _target)
    {
        if (PassiveSkillUtility.OnPreAttackCommand(this, _target))
            return true;
        if (buffController.First(BuffType.Cleave) is not { buffData: { } cleave })
            return false;
        var id = cleave.nParam1;
        if (Core.dataManager.damageBoxDatas?.GetValueOrDefault(id) is not { } box)
            throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "DamageBoxTypeに見つかりません:{0}", id));
        ExecRectAttack(box, _target);
        return false;
    }

    /// <summary>A box hit from this character towards the target: twice the box's length wide, its depth deep.</summary>
    public void ExecRectAttack(IDamageBoxData _box, Character _target)
    {
        if (parent is not BattleCharacterManager manager)
            return;
        var rect = new Engine.Rect(-0.5f * _box.length, -0.5f * _box.depth, 2f * _box.length, _box.depth);
        var toward = _target.position - position;
        var hit = manager.battleDamageManager.Rent();
        hit.invorker = param;
        hit.data = UnitDataExtention.GetDamageData(_box.damageType);
        hit.collitionType = DamageTargetType.Box;
        hit.rect = rect;
        var half = new System.Numerics.Vector2(rect.Width / 2f, rect.Height / 2f).Length();
        hit.circle.Set(rect.Center.X, rect.Center.Y, half, half * half);
        hit.position = position;
        hit.rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.Atan2(-toward.Z, toward.X));
        manager.battleDamageManager.Add(hit);
    }

    /// <summary>A circle hit of the record's radius around the target.</summary>
    public void ExecCircleAttack(IDamageCircleData _circle, Character _target)
    {
        if (parent is not BattleCharacterManager manager)
            return;
        var r = _circle.radius;
        var hit = manager.battleDamageManager.Rent();
        hit.invorker = param;
        hit.data = UnitDataExtention.GetDamageData(_circle.damageType);
        hit.collitionType = DamageTargetType.Circle;
        hit.rect = new Engine.Rect(-r, -r, 2f * r, 2f * r);
        hit.circle.Set(0f, 0f, r, r * r);
        hit.position = _target.position;
        manager.battleDamageManager.Add(hit);
    }

    /// <summary>Starts loading the twelve looks of the character's bullet, in the manager's resource collection; once.</summary>
    public void LoadBulletPool()
    {
        if (m_BulletPrefabPool != null || param.bulletType == BulletType.None || parent is not BattleCharacterManager manager
            || UnitDataExtention.GetBulletData(param.bulletType) is not { } record)
            return;
        var path = string.Format(CultureInfo.InvariantCulture, "Bullet/Prefabs/{0}", record.prefabName);
        foreach (var look in bulletPrefabPool)
        {
            look.LoadAsync(manager, path);
            manager.BuildWhenLoaded(look);
        }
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
