namespace Game;

// The body's motions by animation type, and the events it reports.
public partial class Character : ICharacterAnimeOnAttack, ICharacterAnimeOnUseSkill, ICharacterAnimeOnComplete
{
    public void SetAnimation(CharacterAnimeType _type) => SetAnimation((int)_type);

    /// <summary>Plays the motion of the animation type with its loop and reset switches; the kinds replace the table.</summary>
    public virtual void SetAnimation(int _type)
    {
        if (anime == null)
            return;
        var (name, loop, reset) = (CharacterAnimeType)_type switch
        {
            CharacterAnimeType.Idle => ("unit_wait01", true, true),
            CharacterAnimeType.Walk => ("unit_walk", true, false),
            CharacterAnimeType.Move => ("unit_run", true, true),
            CharacterAnimeType.BackStep => ("unit_back_step", false, true),
            CharacterAnimeType.Attack => (UnitNewMotionExtention.GetName(param.attackPattern), false, true),
            CharacterAnimeType.PreSkill => ("unit_skill_before", false, false),
            CharacterAnimeType.Skill => ("unit_skill", false, true),
            CharacterAnimeType.Ultimate => ("unit_ultimate", false, true),
            CharacterAnimeType.KnockBackBegin => ("unit_knockback_begin", false, true),
            CharacterAnimeType.KnockBackLoop => ("unit_knockback_loop", true, true),
            CharacterAnimeType.KnockBackEnd => ("unit_knockback_end", false, false),
            CharacterAnimeType.BlowDownBegin => ("unit_dead_begin", false, true),
            CharacterAnimeType.BlowDownLoop => ("unit_dead_loop", true, false),
            CharacterAnimeType.BlowDownEnd => ("unit_dead_end", false, false),
            CharacterAnimeType.Appear => ("unit_appear", false, false),
            CharacterAnimeType.Down => ("unit_down", true, true),
            CharacterAnimeType.Win => ("unit_win", true, false),
            _ => ("", false, false),
        };
        if (name.Length > 0)
            anime.SetAnimation(name, loop, false, reset);
    }

    /// <summary>Turns the body: -1 for Left, +1 for Right.</summary>
    public override void SetAnimationDirX(Direction _dir) => anime?.SetDirX(_dir.GetValue());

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
}
