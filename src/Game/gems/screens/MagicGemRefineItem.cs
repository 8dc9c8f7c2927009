/*
 * Adds the cost and the execute button to the shared sub effect display. Setup lets the base fill
 * the toggles first and then prices the next refine against the player's mana, while the overrides
 * tie the base to the refine limit and refineIndex.
 */
using System.Globalization;

namespace Game;

/// <summary>The refine panel: the chosen sub effect is re-rolled for mana.</summary>
public class MagicGemRefineItem : MagicGemSubEffectItemBase
{
    public ButtonEx? m_ExecButton;
    public Label? m_ExecButtonText;

    protected override UnitDetailTextType NextValueText => UnitDetailTextType.RefineNextValue;

    public void Setup(IBehaviour parent, MagicGemPowerupData _data)
    {
        SetupSubEffects(parent, _data);
        // At max there is no next refine to price, so the button's text and state are left alone.
        if (IsAtMax(_data))
            return;
        var cost = _data.NextRefineCost() ?? 0;
        m_ExecButtonText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.RefinePoint), cost));
        // Having exactly the cost is enough: 500 mana enables a refine that costs 500.
        m_ExecButton?.SetEnable(Core.userDataManager.userData.manaPoint >= cost);
    }

    protected override bool IsAtMax(MagicGemPowerupData _data) => _data.magicGemData.IsMaxRefine();

    protected override int GetIndex(MagicGemPowerupData _data) => _data.refineIndex;

    protected override void SetIndex(MagicGemPowerupData _data, int _index) => _data.refineIndex = _index;
}
