/*
 * Takes param0 itself as the amount, with no percentage step; the cast to int drops any fraction,
 * so 12.9 adds 12 to buffCtd.
 */
namespace Game;

/// <summary>Raises or lowers the carrier's critical damage while active.</summary>
public sealed class ParamCriticalDamage : StatBuff
{
    public ParamCriticalDamage(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override int Amount(CharacterParam _param, IBuffData _data) => (int)_data.param0;

    protected override void Apply(CharacterParam _param, int _amount) => _param.buffCtd += _amount;
}
