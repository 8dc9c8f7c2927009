namespace Game;

/// <summary>Makes the carrier's normal-damage hits critical; read by its presence.</summary>
public sealed class Concentration : Buff
{
    public Concentration(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
