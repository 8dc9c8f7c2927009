namespace Game;

/// <summary>Cuts hits small against the carrier's HP; read by its presence.</summary>
public sealed class Barrier : Buff
{
    public Barrier(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
