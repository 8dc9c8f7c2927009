/*
 * Fills the level-up panel from the shared power-up data, and is run again after each result.
 * Setup shows the gem, clears the old next values and, below the level cap, writes the switch,
 * cost and coming effects. SetupComboPowerupMode swaps the switch for the cancel part during a
 * run.
 */
using System.Globalization;

namespace Game;

/// <summary>The level-up panel: the gem, the next value of each main effect, the sub-effect note, the cost and the ten-in-a-row switch.</summary>
public class MagicGemPowerupItem : Component
{
    public SceneObject?[] m_DispObjects = [];
    public MagicGemViewData? m_ViewData;
    public Label?[] m_MainEffectNextValueList = [];
    public Label? m_AddSubEffect;
    public SceneObject? m_ComboObject;
    public ToggleEx? m_ComboToggle;
    public ButtonEx? m_ExecButton;
    public Label? m_ExecButtonText;
    public SceneObject? m_CancelObject;
    public Label? m_PowerupCountText;
    public SceneObject? m_EffectTransform;

    public SceneObject?[] dispObjects => m_DispObjects;

    public SceneObject? effectTransform => m_EffectTransform;

    public void Setup(IBehaviour parent, MagicGemPowerupData _data)
    {
        var gem = _data.gem;
        m_ViewData?.Setup(parent, _data.magicGemData);
        foreach (var line in m_MainEffectNextValueList)
        {
            line.SetText("");
        }
        // At the cap there is no next level to describe, so the second display object is hidden
        // and the switch, cost and button are left as they are.
        if (gem.level >= MagicGemPowerupData.MaxLevel)
        {
            if (m_DispObjects.Length > 1)
                m_DispObjects[1]?.SetActive(false);
            m_AddSubEffect.SetText("");
            return;
        }
        if (m_ComboToggle != null)
        {
            // Setup runs repeatedly, so old handlers go first or they would pile up. The value is
            // set silently before the new handler is added, so only the player's own change writes
            // to the data.
            m_ComboToggle.ValueChanged.RemoveAll();
            m_ComboToggle.SetOnSilently(_data.comboPowerup);
            m_ComboToggle.ValueChanged.Add(on => _data.comboPowerup = on);
        }
        var cost = _data.NextLevelCost() ?? 0;
        m_ExecButtonText.SetText(Format(UnitDetailTextType.PowerupPoint, cost));
        m_ExecButton?.SetEnable(Core.userDataManager.userData.manaPoint >= cost);
        // Stops at the shorter of the gem's effects and the labels; labels left over stay blank
        // from the clearing above.
        for (var i = 0; i < gem.GetMainEffectNum() && i < m_MainEffectNextValueList.Length; i++)
        {
            if (m_MainEffectNextValueList[i] is { } line)
                line.Text = Format(UnitDetailTextType.PowerupEffectValue, gem.GetMainEffect(i).nextValue);
        }
        if (m_AddSubEffect != null)
        {
            var next = gem.level + 1;
            // The note is about the level to come: a gem at level 5 is tested for level 6. If that
            // level touches no sub effect the note is blank; otherwise it tells of a new one or of
            // a strengthened one, depending on the grade.
            m_AddSubEffect.Text = !MagicGemSubEffects.TouchedAt(next) ? "" : MiscText.GetText(MagicGemSubEffects.GainedAt(next, gem.grade) ? UnitDetailTextType.AddSubEffect : UnitDetailTextType.PowerupSubEffect);
        }
    }

    public void SetToggleInteractable(bool _enable)
    {
        if (m_ComboToggle != null)
            m_ComboToggle.Interactable = _enable;
    }

    public void SetupComboPowerupMode(bool _enable, int _count)
    {
        m_ComboObject?.SetActive(!_enable);
        m_CancelObject?.SetActive(_enable);
        // The count is written only when a run's look is switched on, so the 0 passed when
        // switching it off is not shown.
        if (_enable && m_PowerupCountText != null)
            m_PowerupCountText.Text = Format(UnitDetailTextType.PowerupCount, _count);
    }

    private static string Format(UnitDetailTextType text, object value) => string.Format(CultureInfo.InvariantCulture, MiscText.GetText(text), value);
}
