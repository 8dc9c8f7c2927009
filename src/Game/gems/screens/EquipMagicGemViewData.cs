/*
 * Fills the equip window for one unit, writing into labels and slots that are already laid out.
 * Setup hides the set-effect lines, shows one per effect the unit's gems give, then hands each
 * slot its gem, its index and the icon resources.
 */
using System.Globalization;

namespace Game;

/// <summary>The equip window's parts: a line per set effect and the four slots in position order.</summary>
public class EquipMagicGemViewData : Component
{
    public Label?[] m_SetEffectTexts = [];
    public EquipMagicGemItem?[] m_EquipGems = [];

    public void Setup(IBehaviour parent, IUnitData _unitData, MagicGemIconResources? _resources)
    {
        foreach (var line in m_SetEffectTexts)
            line?.Owner.SetActive(false);
        var next = 0;
        foreach (var combo in _unitData.magicGemEffect.comboEffect)
        {
            if (next >= m_SetEffectTexts.Length)
                break;
            // A null label uses up its effect: if the second of three is null, the second effect
            // is not shown and the third goes to the third label.
            if (m_SetEffectTexts[next] is not { } line)
            {
                next++;
                continue;
            }
            var kind = Core.dataManager.magicGemMDatas?.GetValueOrDefault((int)combo.magicGemType);
            line.Text = string.Format(CultureInfo.InvariantCulture, kind?.comboText ?? "", combo.value);
            line.Owner.SetActive(true);
            next++;
        }
        var gems = _unitData.GetEquipMagicGemList();
        for (var i = 0; i < m_EquipGems.Length; i++)
            m_EquipGems[i]?.Setup(parent, i < gems.Count ? gems[i] : null, i, _resources);
    }
}
