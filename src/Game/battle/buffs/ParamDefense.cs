/*
 * Gets its amount from CalPercentage over the carrier's def and the record's param0; Apply adds
 * that to buffDef and leaves def itself unwritten.
 */
namespace Game;

/// <summary>Raises or lowers the carrier's defence while active.</summary>
public sealed class ParamDefense : StatBuff
{
    public ParamDefense(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override int Amount(CharacterParam _param, IBuffData _data) => NumExtension.CalPercentage(_param.def, _data.param0);

    protected override void Apply(CharacterParam _param, int _amount) => _param.buffDef += _amount;
}
