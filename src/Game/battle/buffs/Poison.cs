namespace Game;

/// <summary>Poisons the carrier once a second through its poison record.</summary>
public sealed class Poison : DamageTickBuff
{
    public Poison(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData, CharacterFlashColorType.Poison, DamageType.Poison)
    {
    }
}
