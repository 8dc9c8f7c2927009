namespace Game;

/// <summary>Burns the carrier once a second through its burning record.</summary>
public sealed class Burn : DamageTickBuff
{
    public Burn(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData, CharacterFlashColorType.Burn, DamageType.Burning)
    {
    }
}
