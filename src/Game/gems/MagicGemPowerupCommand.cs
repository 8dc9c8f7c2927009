namespace Game;

/// <summary>A gem's level-up answer taken over; IsEnoughExp tells whether the mana held covers the level just reached.</summary>
public sealed class MagicGemPowerupCommand(MagicGemData _data) : MagicGemTakeOverCommand(_data)
{
    protected override bool IsCostCovered() => IsEnoughExp();

    public bool IsEnoughExp() =>
        MagicGemCosts.LevelCost(dataManager.magicGemExpDatas?.Values, target.rare, target.level) is { } cost && userData.manaPoint >= cost;
}
