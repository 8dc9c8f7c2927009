namespace Game;

/// <summary>Keeps a dying carrier hidden and invincible for its suicide attack on whoever hit it last.</summary>
public sealed class Bomb : Buff
{
    public Bomb(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    /// <summary>Whom the suicide attack aims at; none when the carrier was never hit.</summary>
    public WeakReference<Character>? target { get; set; }

    /// <summary>The skill of the suicide attack, set by the passive that adds the bomb.</summary>
    public SkillType skillType { get; set; }

    protected override void OnReset() => skillType = SkillType.None;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData)
    {
        target = _chara.latestDamage.attacker;
        _chara.AddCharaFlag(Character.CharaFlag.Hide | Character.CharaFlag.Invincible);
    }
}
