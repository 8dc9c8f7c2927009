namespace Game;

/// <summary>A boss's aura; read by its presence.</summary>
public sealed class BossAura : Buff
{
    public BossAura(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
