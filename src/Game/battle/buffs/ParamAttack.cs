/*
 * Gets its amount from CalPercentage over the carrier's atk and the record's param0; Apply adds
 * that to buffAtk and leaves atk itself unwritten.
 */
namespace Game;

/// <summary>Raises or lowers the carrier's attack while active.</summary>
public sealed class ParamAttack : StatBuff
{
    public ParamAttack(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override int Amount(CharacterParam _param, IBuffData _data) => NumExtension.CalPercentage(_param.atk, _data.param0);

    protected override void Apply(CharacterParam _param, int _amount) => _param.buffAtk += _amount;
}
