namespace Game;

/// <summary>Keeps a dying carrier hidden and invincible for its suicide attack on whoever hit it last.</summary>
public sealed class Bomb : Buff
{
    public Bomb(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    private BombState m_Bomb;

    /// <summary>Whom the suicide attack aims at; none when the carrier was never hit.</summary>
    public WeakReference<Character>? target { get => m_Bomb.target; set => m_Bomb.target = value; }

    /// <summary>The skill of the suicide attack, set by the passive that adds the bomb.</summary>
    public SkillType skillType { get => m_Bomb.skillType; set => m_Bomb.skillType = value; }

    protected override void OnReset() => m_Bomb = default;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData)
    {
        target = _chara.latestDamage.attacker;
        _chara.AddCharaFlag(Character.CharaFlag.Hide | Character.CharaFlag.Invincible);
    }

    // What one life of the bomb sets; a start from the pool begins from a default one (no target, no skill).
    private struct BombState
    {
        public WeakReference<Character>? target;
        public SkillType skillType;
    }
}
