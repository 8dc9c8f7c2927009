namespace Game;

/// <summary>The shared form of the kinds that hurt the carrier once a second through a record of their own, with their flash.</summary>
public abstract class DamageTickBuff : TickBuff
{
    private readonly CharacterFlashColorType m_Flash;
    private readonly DamageType m_Damage;

    protected DamageTickBuff(BuffController _parent, Character _chara, IBuffData _buffData, CharacterFlashColorType _flash, DamageType _damage)
        : base(_parent, _chara, _buffData)
    {
        m_Flash = _flash;
        m_Damage = _damage;
    }

    /// <summary>The ticks, and the flash restarted on every update while it lasts.</summary>
    public override void OnUpdate(float _deltaTime)
    {
        base.OnUpdate(_deltaTime);
        Target?.StartFlashColor(m_Flash);
    }

    protected override void Tick(Character _chara) => _chara.QueueHit(_chara, m_Damage);
}
