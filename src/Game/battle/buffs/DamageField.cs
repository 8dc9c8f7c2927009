namespace Game;

/// <summary>A damage field; read by its presence.</summary>
public sealed class DamageField : Buff
{
    public DamageField(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
