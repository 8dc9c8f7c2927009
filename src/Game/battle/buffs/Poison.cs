namespace Game;

/// <summary>Poisons the carrier once a second through its poison record.</summary>
public sealed class Poison : TickBuff
{
    public Poison(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    /// <summary>The ticks, and the poison flash restarted on every update while it lasts.</summary>
    public override void OnUpdate(float _deltaTime)
    {
        base.OnUpdate(_deltaTime);
        Target?.StartFlashColor(CharacterFlashColorType.Poison);
    }

    protected override void Tick(Character _chara) => _chara.QueueHit(_chara, DamageType.Poison);
}
