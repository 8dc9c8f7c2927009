/*
 * Fills the sub effect toggles and keeps the chosen one as a 1-based index in the shared data,
 * reached through GetIndex and SetIndex of the derived panel. SetupSubEffects either locks
 * everything when IsAtMax holds or wires each toggle, so that a later press stores its index and
 * moves the next-value text to its line.
 */
namespace Game;

/// <summary>
/// What the refine and bonus panels share: the gem, one toggle and next-value line per sub effect, the
/// chosen sub effect kept in the shared data, and the effect points.
/// </summary>
public abstract class MagicGemSubEffectItemBase : Component
{
    public SceneObject?[] m_DispObjects = [];
    public MagicGemViewData? m_ViewData;
    public Label?[] m_SubEffectNextValueList = [];
    public ToggleGroup? m_ToggleGroup;
    public ToggleEx?[] m_Toggles = [];
    public SceneObject?[] m_EffectTransformList = [];

    public SceneObject?[] dispObjects => m_DispObjects;

    public SceneObject?[] effectTransformList => m_EffectTransformList;

    protected abstract UnitDetailTextType NextValueText { get; }

    protected abstract bool IsAtMax(MagicGemPowerupData _data);

    protected abstract int GetIndex(MagicGemPowerupData _data);

    protected abstract void SetIndex(MagicGemPowerupData _data, int _index);

    public void SetupSubEffects(IBehaviour parent, MagicGemPowerupData _data)
    {
        m_ViewData?.Setup(parent, _data.magicGemData);
        foreach (var line in m_SubEffectNextValueList)
        {
            line.SetText("");
        }
        if (IsAtMax(_data))
        {
            if (m_DispObjects.Length > 1)
                m_DispObjects[1]?.SetActive(false);
            m_ToggleGroup?.SetAllTogglesOff(false);
            foreach (var toggle in m_Toggles)
            {
                if (toggle == null)
                    continue;
                // At max the toggles are all shown, switched off and locked, whatever the number
                // of sub effects.
                toggle.Owner.SetActive(true);
                toggle.SetOnSilently(false);
                toggle.Interactable = false;
            }
            return;
        }
        // Index 0 means nothing is chosen yet, so the first sub effect becomes the default.
        if (GetIndex(_data) == 0)
            SetIndex(_data, 1);
        var count = _data.gem.GetSubEffectNum();
        for (var i = 0; i < m_Toggles.Length; i++)
        {
            if (m_Toggles[i] is not { } toggle)
                continue;
            // The handler needs its own copy: the loop variable is shared by all closures and
            // would equal m_Toggles.Length by the time a toggle is pressed.
            var index = i;
            toggle.ValueChanged.RemoveAll();
            toggle.Owner.SetActive(i < count);
            toggle.Interactable = true;
            toggle.SetOnSilently(i + 1 == GetIndex(_data));
            toggle.ValueChanged.Add(on =>
            {
                if (on)
                {
                    SetIndex(_data, index + 1);
                    if (!IsAtMax(_data))
                        SetLine(index, MiscText.GetText(NextValueText));
                }
                else
                    SetLine(index, "");
            });
        }
        SetLine(GetIndex(_data) - 1, MiscText.GetText(NextValueText));
    }

    public void SetToggleInteractable(bool _enable)
    {
        foreach (var toggle in m_Toggles)
        {
            if (toggle != null)
                toggle.Interactable = _enable;
        }
    }

    /// <summary>
    /// An index outside the list or an empty slot is ignored, so there may be more toggles than
    /// lines.
    /// </summary>
    private void SetLine(int index, string text)
    {
        if (index >= 0 && index < m_SubEffectNextValueList.Length && m_SubEffectNextValueList[index] is { } line)
            line.Text = text;
    }
}
