namespace Game;

/// <summary>Gives the carrier shield points, a share of its max HP, that damage uses up before HP.</summary>
public sealed class Shield : Buff
{
    public Shield(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    // A new shield replaces the points of an earlier one.
    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) =>
        _parent.hp = _parent.maxHp = (int)MathF.Floor(_chara.param.maxHp * _buffData.param0 / 100f);

    public override void OnUpdate(float _deltaTime)
    {
        if (Target == null || parent is not { } controller || controller.hp < 1)
            Kill();
    }

    public override void OnKill(BuffController _parent)
    {
        _parent.hp = 0;
        _parent.maxHp = 0;
    }
}
