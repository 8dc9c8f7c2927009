/*
 * Shows a settings record as toggles and writes each change straight back into it. Setup collects
 * the assigned toggles into three dictionaries, sets each one's look from the record, then
 * subscribes the handlers that edit the record. Nothing is saved here: the owner reads
 * unitSortData after the close button or back key has raised onPressHeaderClose.
 */
namespace Game;

/// <summary>The sort and filter dialog's view: one toggle per sort key, per unit type and per rarity, with an all toggle for each filter.</summary>
public class UnitSortWindow : UIWindow
{
    public ToggleEx? m_RarityToggle;
    public ToggleEx? m_LevelToggle;
    public ToggleEx? m_PowerToggle;
    public ToggleEx? m_AcquisitionDataToggle;
    public ToggleEx? m_HPToggle;
    public ToggleEx? m_ATKToggle;
    public ToggleEx? m_DEFToggle;
    public ToggleEx? m_AwakeCountToggle;
    public ToggleEx? m_UnitTypeAllToggle;
    public ToggleEx? m_SlashToggle;
    public ToggleEx? m_StabToggle;
    public ToggleEx? m_ImpactToggle;
    public ToggleEx? m_StellarToggle;
    public ToggleEx? m_ForbitToggle;
    public ToggleEx? m_RarityAllToggle;
    public ToggleEx? m_RarityOneToggle;
    public ToggleEx? m_RarityTwoToggle;
    public ToggleEx? m_RarityThreeToggle;
    public ToggleEx? m_RarityFourToggle;
    public ToggleEx? m_RarityFiveToggle;
    public ButtonEx? m_CloseButton;

    private OnPressHeaderClose? m_OnPressHeaderClose;

    /// <summary>
    /// The very object passed to Setup, edited in place, so the caller's reference sees each change
    /// at once.
    /// </summary>
    public UnitSortData? unitSortData { get; private set; }

    public Dictionary<UnitSortData.SortUnitDataType, ToggleEx> sortUnitList { get; } = [];

    public Dictionary<UnitSortData.SearchUnitType, ToggleEx> unitTypeList { get; } = [];

    public Dictionary<UnitSortData.SearchRarity, ToggleEx> rarityTypeList { get; } = [];

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose ??= new OnPressHeaderClose();

    /// <summary>Binds the toggles to the record, shown silently as the record stands.</summary>
    public void Setup(UnitSortData _data)
    {
        unitSortData = _data;
        // Toggles left unassigned are dropped by Map, so the loops below need no null checks.
        Map(sortUnitList, (UnitSortData.SortUnitDataType.Rarity, m_RarityToggle), (UnitSortData.SortUnitDataType.Level, m_LevelToggle), (UnitSortData.SortUnitDataType.Power, m_PowerToggle),
            (UnitSortData.SortUnitDataType.AcquisitionData, m_AcquisitionDataToggle), (UnitSortData.SortUnitDataType.HP, m_HPToggle), (UnitSortData.SortUnitDataType.ATK, m_ATKToggle),
            (UnitSortData.SortUnitDataType.DEF, m_DEFToggle), (UnitSortData.SortUnitDataType.AwakeCount, m_AwakeCountToggle));
        foreach (var (key, toggle) in sortUnitList)
        {
            // The look is set before the handler is added, so showing the record cannot edit it;
            // one key matches, so at most one key toggle is on.
            ToggleUtility.SetDispToggleIsOn(toggle, key == _data.sortUnitDataType);
            // Each pass of the loop has its own key variable, so each handler keeps the key of its
            // own toggle.
            toggle.ValueChanged.Add(on => OnSelectSortUnitDataRarity(on, key));
        }
        Map(unitTypeList, (UnitSortData.SearchUnitType.Slash, m_SlashToggle), (UnitSortData.SearchUnitType.Stab, m_StabToggle), (UnitSortData.SearchUnitType.Impact, m_ImpactToggle),
            (UnitSortData.SearchUnitType.Stellar, m_StellarToggle), (UnitSortData.SearchUnitType.Forbit, m_ForbitToggle));
        // The all toggle stands for an empty mask and so has no bit of its own; it is bound apart
        // from the dictionary.
        Bind(m_UnitTypeAllToggle, _data.searchUnitType == 0, on => OnSelectSearchUnitType(on, UnitSortData.SearchUnitType.All));
        // With a mask of 6 the Slash (2) and Impact (4) toggles show on and the rest off.
        foreach (var (flag, toggle) in unitTypeList)
            Bind(toggle, (_data.searchUnitType & flag) != 0, on => OnSelectSearchUnitType(on, flag));
        Map(rarityTypeList, (UnitSortData.SearchRarity.One, m_RarityOneToggle), (UnitSortData.SearchRarity.Two, m_RarityTwoToggle), (UnitSortData.SearchRarity.Three, m_RarityThreeToggle),
            (UnitSortData.SearchRarity.Four, m_RarityFourToggle), (UnitSortData.SearchRarity.Five, m_RarityFiveToggle));
        // The rarity filter follows the same scheme: on when no rarity bit is set.
        Bind(m_RarityAllToggle, _data.searchRarity == 0, on => OnSelectSearchRarity(on, UnitSortData.SearchRarity.All));
        foreach (var (flag, toggle) in rarityTypeList)
            Bind(toggle, (_data.searchRarity & flag) != 0, on => OnSelectSearchRarity(on, flag));
        Open();
    }

    /// <summary>Any change of a key toggle makes its key the sort key.</summary>
    public void OnSelectSortUnitDataRarity(bool _on, UnitSortData.SortUnitDataType _key)
    {
        if (unitSortData != null)
            unitSortData.sortUnitDataType = _key;
    }

    /// <summary>
    /// Switching All on clears the mask; any other flag is added or removed alone. From 4, Slash on
    /// gives 4 | 2 = 6, and Slash off again gives 6 &amp; ~2 = 4. Switching All off changes
    /// nothing, because ~0 keeps every bit.
    /// </summary>
    public void OnSelectSearchUnitType(bool _on, UnitSortData.SearchUnitType _flag)
    {
        if (unitSortData == null)
            return;
        if (_on)
            unitSortData.searchUnitType = _flag == UnitSortData.SearchUnitType.All ? 0 : unitSortData.searchUnitType | _flag;
        else
            unitSortData.searchUnitType &= ~_flag;
    }

    /// <summary>
    /// Works on the rarity mask as the type handler does on its own: from 16 (Five), One on gives
    /// 17, and Five off then leaves 1. When the last bit goes the mask is 0, which keeps all
    /// rarities.
    /// </summary>
    public void OnSelectSearchRarity(bool _on, UnitSortData.SearchRarity _flag)
    {
        if (unitSortData == null)
            return;
        if (_on)
            unitSortData.searchRarity = _flag == UnitSortData.SearchRarity.All ? 0 : unitSortData.searchRarity | _flag;
        else
            unitSortData.searchRarity &= ~_flag;
    }

    /// <summary>
    /// The close button and the back key share this path, so both end the dialog through the same
    /// signal.
    /// </summary>
    public void OnPressBackKey() => onPressHeaderClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressBackKey);
    }

    /// <summary>
    /// Refills the map from scratch, so entries of an earlier Setup do not linger, and leaves out
    /// keys without a toggle.
    /// </summary>
    private static void Map<TKey>(Dictionary<TKey, ToggleEx> map, params (TKey Key, ToggleEx? Toggle)[] entries) where TKey : notnull
    {
        map.Clear();
        foreach (var (key, toggle) in entries)
        {
            if (toggle != null)
                map[key] = toggle;
        }
    }

    /// <summary>
    /// Sets the look first and subscribes second, so the handler hears only later changes; a
    /// missing toggle is skipped.
    /// </summary>
    private static void Bind(ToggleEx? toggle, bool on, Action<bool> changed)
    {
        if (toggle == null)
            return;
        ToggleUtility.SetDispToggleIsOn(toggle, on);
        toggle.ValueChanged.Add(changed);
    }
}
