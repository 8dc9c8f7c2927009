namespace Game;

/// <summary>Poisons the carrier once a second through its poison record.</summary>
public sealed class Poison : TickBuff
{
    public Poison(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Tick(Character _chara) => _chara.QueueHit(_chara, DamageType.Poison);
}
