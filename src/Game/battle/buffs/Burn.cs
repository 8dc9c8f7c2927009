namespace Game;

/// <summary>Burns the carrier once a second through its burning record.</summary>
public sealed class Burn : TickBuff
{
    public Burn(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    /// <summary>The ticks, and the burn flash restarted on every update while it lasts.</summary>
    public override void OnUpdate(float _deltaTime)
    {
        base.OnUpdate(_deltaTime);
        Target?.StartFlashColor(CharacterFlashColorType.Burn);
    }

    protected override void Tick(Character _chara) => _chara.QueueHit(_chara, DamageType.Burning);
}
