namespace Game;

/// <summary>A gem's refine answer taken over; IsEnoughExp tells whether the mana held covers the refine just made.</summary>
public sealed class MagicGemRefineCommand(MagicGemData _data) : MagicGemTakeOverCommand(_data)
{
    protected override bool IsCostCovered() => IsEnoughExp();

    public bool IsEnoughExp() =>
        dataManager.magicGemRefineExpDatas?.Values.FirstOrDefault(e => e.rare == target.rare && e.refineCount == target.refineCount) is { } cost && userData.manaPoint >= cost.point;
}
