namespace Game;

/// <summary>Heals the carrier once a second through its healing record.</summary>
public sealed class Regeneration : TickBuff
{
    public Regeneration(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Tick(Character _chara) => _chara.QueueHit(_chara, DamageType.Regeneration);
}
