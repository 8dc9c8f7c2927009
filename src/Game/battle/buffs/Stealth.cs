namespace Game;

/// <summary>Hides the carrier: whoever targets it drops it, and it can be neither targeted nor hit.</summary>
public sealed class Stealth : Buff
{
    public Stealth(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData)
    {
        _chara.ClearTargeted();
        _chara.AddCharaFlag(Character.CharaFlag.Hide);
    }

    public override void OnKill(BuffController _parent) => Target?.DelCharaFlag(Character.CharaFlag.Hide);
}
