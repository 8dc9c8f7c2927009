namespace Game;

/// <summary>The bonus panel: the chosen sub effect is strengthened once; it costs nothing.</summary>
public class MagicGemBonusItem : MagicGemSubEffectItemBase
{
    protected override UnitDetailTextType NextValueText => UnitDetailTextType.BonusNextValue;

    public void Setup(IBehaviour parent, MagicGemPowerupData _data) => SetupSubEffects(parent, _data);

    protected override bool IsAtMax(MagicGemPowerupData _data) => _data.magicGemData.IsMaxBonus();

    protected override int GetIndex(MagicGemPowerupData _data) => _data.bonusIndex;

    protected override void SetIndex(MagicGemPowerupData _data, int _index) => _data.bonusIndex = _index;
}
