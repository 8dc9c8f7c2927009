namespace Game;

/// <summary>One owned gem as a list entry: the gem object itself, whether it is chosen for sale, its wearer as the screen sees it.</summary>
public sealed class SelectMagicGemData
{
    public SelectMagicGemData(IMagicGemData _magicGemData, IUnitData? _equipUnit, MagicGemIconResources? _resources)
    {
        magicGemData = _magicGemData ?? throw new ArgumentNullException(nameof(_magicGemData));
        equipUnit = _equipUnit;
        magicGemIconResources = _resources;
    }

    public IMagicGemData magicGemData { get; set; }

    public bool isSelected { get; set; }

    public IUnitData? equipUnit { get; set; }

    public MagicGemIconResources? magicGemIconResources { get; set; }

    public bool IsEquiped() => equipUnit != null;

    public bool IsEquiped(IUnitData _unitData) => ReferenceEquals(equipUnit, _unitData);

    public bool IsMaxLv() => magicGemData.level >= Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_MAX_LV);

    public bool IsMaxRefine() => magicGemData.refineCount > 2;

    public bool IsMaxBonus() => magicGemData.bonusPowerupCount > 0;
}
