/*
 * Fills a template's labels and icon from one gem. Setup looks up the gem's kind, writes the
 * header texts, hides all effect lines and then has SetEffectText show one line for each effect
 * the gem has. Missing labels are skipped, but a gem kind or effect type with no table row throws
 * KeyNotFoundException.
 */
using System.Globalization;

namespace Game;

/// <summary>The parts that show one gem: icon, name and level, grade, refines and bonuses left, and every effect line.</summary>
public class MagicGemViewData : Component
{
    public MagicGemIcon? m_MagicGemIcon;
    public Label? m_MagicGemName;
    public Label?[] m_GradeText = [];
    public Label? m_RefineText;
    public Label? m_BonusText;
    public Label?[] m_MainEffectList = [];
    public Label?[] m_MainEffectValueList = [];
    public Label?[] m_SubEffectList = [];
    public Label?[] m_SubEffectValueList = [];

    public void Setup(IBehaviour _parent, SelectMagicGemData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        var gem = _data.magicGemData;
        var kind = Core.dataManager.magicGemMDatas is { } kinds && kinds.TryGetValue(gem.magicGemId, out var found)
            ? found
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石IDが見つかりません {0}", gem.magicGemId));
        m_MagicGemIcon?.Setup(_parent, gem, null, true);
        m_MagicGemName.SetText(Format(_data.IsEquiped() ? UnitDetailTextType.EquipMagicGemName : UnitDetailTextType.MagicGemName, kind.magicGemName, gem.level));
        // Shows refines left out of 3: a gem refined once shows 2. The next line does the same for
        // the single bonus.
        m_RefineText.SetText(Format(UnitDetailTextType.MagicGemRefineCount, 3 - gem.refineCount));
        m_BonusText.SetText(Format(UnitDetailTextType.MagicGemBonusCount, 1 - gem.bonusPowerupCount));
        // Grades count from 1 and the array from 0, so grade 3 lights only index 2; grade 0 lights
        // none.
        for (var i = 0; i < m_GradeText.Length; i++)
            m_GradeText[i]?.Owner.SetActive(gem.grade == i + 1);
        // SetEffectText only ever switches lines on, so without this a second Setup with fewer
        // effects would leave old lines visible.
        foreach (var text in m_MainEffectList.Concat(m_MainEffectValueList).Concat(m_SubEffectList).Concat(m_SubEffectValueList))
            text?.Owner.SetActive(false);
        for (var i = 0; i < gem.GetMainEffectNum(); i++)
            SetEffectText(At(m_MainEffectList, i), At(m_MainEffectValueList, i), gem.GetMainEffect(i));
        for (var i = 0; i < gem.GetSubEffectNum(); i++)
            SetEffectText(At(m_SubEffectList, i), At(m_SubEffectValueList, i), gem.GetSubEffect(i));
    }

    /// <summary>One effect line: its label and its value in the effect kind's format.</summary>
    public static void SetEffectText(Label? _title, Label? _value, IMagicGemEffectData? _data)
    {
        // Type 0 counts as no effect, and its line stays hidden.
        if (_data == null || _data.type == 0)
            return;
        var description = Core.dataManager.magicGemEffectDescriptions is { } table && table.TryGetValue(_data.type, out var row)
            ? row
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石効果の説明が見つかりません {0}", _data.type));
        if (_title != null)
        {
            _title.Text = description.effectDescription;
            _title.Owner.SetActive(true);
        }
        if (_value != null)
        {
            // The suffix is a whole format string, not just an ending: "+{0}%" with a value of 5
            // would give "+5%".
            _value.Text = string.Format(CultureInfo.InvariantCulture, description.suffix, _data.value);
            _value.Owner.SetActive(true);
        }
    }

    /// <summary>
    /// Gives null past the end of the template's labels, so surplus effects are left out instead of
    /// throwing.
    /// </summary>
    private static Label? At(Label?[] list, int i) => i < list.Length ? list[i] : null;

    private static string Format(UnitDetailTextType text, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, MiscText.GetText(text), args);
}
