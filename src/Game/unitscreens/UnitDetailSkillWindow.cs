/*
 * Fills a panel's labels from one unit. Setup looks up the skill, passive and ultimate rows by the
 * unit's type values, then writes each text through Set, which covers rows that were not found.
 * Labels change only when Setup runs, so call it again after the unit changes.
 */
using System.Globalization;

namespace Game;

/// <summary>A fixed panel with a unit's skill, passive skill and ultimate, and the ultimate's base SP cost.</summary>
public class UnitDetailSkillWindow : UIBehaviour
{
    public Label? m_SkillName;
    public Label? m_SkillDescription;
    public Label? m_PassiveName;
    public Label? m_PassiveDescription;
    public Label? m_UltimateName;
    public Label? m_UltimateDescription;
    public Label? m_UltimateSPValue;

    /// <summary>
    /// Assigning this directly leaves the labels as they are; Setup sets it and writes them.
    /// </summary>
    public IUnitData? unitData { get; set; }

    public Label? skillName => m_SkillName;

    public Label? skillDescription => m_SkillDescription;

    public Label? passiveName => m_PassiveName;

    public Label? passiveDescription => m_PassiveDescription;

    public Label? ultimateName => m_UltimateName;

    public Label? ultimateDescription => m_UltimateDescription;

    public Label? ultimateSPValue => m_UltimateSPValue;

    /// <summary>Writes the unit's three skills; the SP cost is the ultimate's base one whatever the awakenings.</summary>
    public void Setup(IUnitData _unitData)
    {
        ArgumentNullException.ThrowIfNull(_unitData);
        unitData = _unitData;
        var skill = UnitDataExtention.GetSkillData(_unitData.skillType);
        var passive = UnitDataExtention.GetPassiveSkillData(_unitData.passiveSkillType);
        var ultimate = UnitDataExtention.GetUltimateData(_unitData.ultimateType);
        Set(m_SkillName, skill?.skillName);
        Set(m_SkillDescription, skill?.skillDescription);
        Set(m_PassiveName, passive?.passiveSkillName);
        Set(m_PassiveDescription, passive?.description);
        Set(m_UltimateName, ultimate?.ultimateName);
        Set(m_UltimateDescription, ultimate?.ultimateDescription);
        // A missing ultimate passes null on, so no lone "x" is shown; a consumeSP of 3 gives "x3".
        Set(m_UltimateSPValue, ultimate == null ? null : string.Format(CultureInfo.InvariantCulture, "x{0}", ultimate.consumeSP));
    }

    private static void Set(Label? label, string? text)
    {
        // Null is replaced so that a reused panel does not keep the previous unit's text.
        label.SetText(text ?? "");
    }
}
