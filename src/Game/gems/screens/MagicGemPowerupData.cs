namespace Game;

/// <summary>The state the power-up screen, its window and its panels share.</summary>
public sealed class MagicGemPowerupData
{
    public MagicGemPowerupData(SelectMagicGemData _magicGemData) => magicGemData = _magicGemData ?? throw new ArgumentNullException(nameof(_magicGemData));

    public MagicGemPowerupType powerupType { get; set; } = MagicGemPowerupType.Powerup;

    /// <summary>The gem raised; its gem object is the owned gem, so the change commands' overwrites show through.</summary>
    public SelectMagicGemData magicGemData { get; set; }

    /// <summary>Ten level-ups in a row.</summary>
    public bool comboPowerup { get; set; }

    /// <summary>The chosen sub effect to refine, from 1; 0 until the panel first opens.</summary>
    public int refineIndex { get; set; }

    /// <summary>The chosen sub effect for the bonus, from 1; 0 until the panel first opens.</summary>
    public int bonusIndex { get; set; }

    public IMagicGemData gem => magicGemData.magicGemData;

    public static int MaxLevel => Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_MAX_LV);

    /// <summary>The mana the gem's next level costs, or none at the cap or past the table.</summary>
    public int? NextLevelCost() => MagicGemCosts.NextLevelCost(Core.dataManager.magicGemExpDatas?.Values, gem, MaxLevel);

    public int? NextRefineCost() => MagicGemCosts.NextRefineCost(Core.dataManager.magicGemRefineExpDatas?.Values, gem);
}
