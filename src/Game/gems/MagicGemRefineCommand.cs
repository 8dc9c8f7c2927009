namespace Game;

/// <summary>A gem's refine answer taken over; IsEnoughExp tells whether the mana held covers the refine just made.</summary>
public sealed class MagicGemRefineCommand(MagicGemData _data) : MagicGemTakeOverCommand(_data)
{
    protected override bool IsCostCovered() => IsEnoughExp();

    public bool IsEnoughExp() =>
        MagicGemCosts.RefineCost(dataManager.magicGemRefineExpDatas?.Values, target.rare, target.refineCount) is { } cost && userData.manaPoint >= cost;
}
