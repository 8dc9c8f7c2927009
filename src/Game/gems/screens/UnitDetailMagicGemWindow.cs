/*
 * Displays what the gem tab's controller hands over and raises signals for the player's presses.
 * SetupEvent wires the type tabs once; a press on one only raises the type signal, and the
 * listener answers with SetupList, which stores the type and refreshes the tabs, list and effect
 * text. SetupMode switches between the select and sell objects. In sell mode OnUIUpdate moves the
 * displayed sum dispSellPoint towards sellPoint, which is set from outside.
 */
using System.Globalization;

namespace Game;

/// <summary>The gem tab's window: type tabs over the list of gems, the set effect of the type, the owned count and the sell mode.</summary>
public class UnitDetailMagicGemWindow : ScrollWindowBase<SelectMagicGemItem, SelectMagicGemData>
{
    private const float ChaseRate = 0.33f;

    public enum Mode
    {
        Select = 0,
        Sell = 1,
    }

    public enum State
    {
        Select = 0,
        ConfirmSell = 1,
    }

    public MagicGemTypeToggle?[] m_ToggleList = [];
    public SceneObject? m_EffectObject;
    public Label? m_EffectTypeText;
    public Label? m_EffectValueText;
    public Label? m_PowerUpPoint;
    public Label? m_MagicGemNum;
    public SceneObject? m_SelectModeObj;
    public SceneObject? m_SellModeObj;
    public Label? m_HasMagicGemNumText;
    public ButtonEx? m_ChangeModeButton;
    public ButtonEx? m_BackModeButton;
    public ButtonEx? m_SellButton;

    private readonly OnChangeMagicGemType m_OnChangeMagicGemType = new();
    private readonly OnPressMagicGemChangeMode m_OnPressMagicGemChangeMode = new();
    private readonly OnPressMagicGemSell m_OnPressMagicGemSell = new();

    public OnChangeMagicGemType onChangeMagicGemType => m_OnChangeMagicGemType;

    public OnPressMagicGemChangeMode onPressMagicGemChangeMode => m_OnPressMagicGemChangeMode;

    public OnPressMagicGemSell onPressMagicGemSell => m_OnPressMagicGemSell;

    public MagicGemType selectToggle { get; set; } = MagicGemType.HP;

    public Mode mode { get; set; }

    /// <summary>
    /// The sum currently written on screen, which trails sellPoint while it changes.
    /// </summary>
    public int dispSellPoint { get; set; }

    public int sellPoint { get; set; }

    /// <summary>
    /// To be called once per window: handlers are added without removing earlier ones, so a second
    /// call would raise the signal twice for each press.
    /// </summary>
    public void SetupEvent()
    {
        foreach (var tab in m_ToggleList)
        {
            if (tab?.toggle is not { } toggle)
                continue;
            var type = tab.m_MagicGemType;
            toggle.SetOnSilently(type == selectToggle);
            toggle.ValueChanged.Add(on =>
            {
                if (on)
                    OnChangedSelectMagicGemType(type);
            });
        }
    }

    public void OnChangedSelectMagicGemType(MagicGemType _type) => m_OnChangeMagicGemType.Invoke(_type);

    public void SetupList(MagicGemType _type, SelectMagicGemData[] _list)
    {
        // The type and the tabs are set first because UpdateEffectText reads both. The tabs are
        // set silently, so filling the list does not raise the type signal again.
        selectToggle = _type;
        foreach (var tab in m_ToggleList)
            tab?.toggle?.SetOnSilently(tab.m_MagicGemType == _type);
        Setup(_list, 0.048f);
        UpdateEffectText();
    }

    public void SetupMode(Mode _mode)
    {
        mode = _mode;
        var sell = _mode == Mode.Sell;
        m_EffectObject?.SetActive(!sell);
        m_SelectModeObj?.SetActive(!sell);
        m_PowerUpPoint?.Owner.SetActive(sell);
        m_SellModeObj?.SetActive(sell);
        if (sell)
        {
            // The displayed sum restarts at 0 and is written at once, so the text of an earlier
            // sale does not reappear.
            dispSellPoint = 0;
            WriteSellPoint();
        }
        else
            UpdateEffectText();
    }

    public void UpdateEffectText()
    {
        // Without master data for the type the previous texts stay.
        if (Core.dataManager.magicGemMDatas?.GetValueOrDefault((int)selectToggle) is not { } kind)
            return;
        // The type's name is taken from the label of the tab that is on, so the tabs must already
        // match selectToggle; with none on it is empty.
        var label = m_ToggleList.FirstOrDefault(t => t?.toggle?.IsOn == true)?.m_Label?.Text ?? "";
        m_EffectTypeText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.MagicGemSetEffectType), label, kind.comboRequireNum));
        // The format text comes from the master data itself, with comboValue filled in.
        m_EffectValueText.SetText(string.Format(CultureInfo.InvariantCulture, kind.comboText, kind.comboValue));
    }

    public void SetupMagicGemNumText(int _count)
    {
        // Shows the owned count over the limit, such as 37/200.
        m_HasMagicGemNumText.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _count, Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_LIMIT)));
    }

    public void SetEnableToggle(bool _enable)
    {
        foreach (var tab in m_ToggleList)
        {
            if (tab?.toggle is { } toggle)
                toggle.Interactable = _enable;
        }
    }

    public override void OnUIUpdate(SubState subState)
    {
        // Once the displayed sum has caught up, the text is no longer rewritten on each update.
        if (mode != Mode.Sell || dispSellPoint == sellPoint)
            return;
        dispSellPoint = UIMisc.ChaseValue(dispSellPoint, sellPoint, ChaseRate);
        WriteSellPoint();
    }

    public void OnPressChangeMode() => m_OnPressMagicGemChangeMode.Invoke();

    public void OnPressSellMagicGem() => m_OnPressMagicGemSell.Invoke();

    /// <summary>
    /// Only stores the type and mode and opens the window; the list and the mode's objects follow
    /// through SetupList and SetupMode.
    /// </summary>
    public void Setup(MagicGemType _type)
    {
        selectToggle = _type;
        mode = Mode.Select;
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both buttons raise the same signal, and the listener picks the direction from the
        // current mode.
        m_ChangeModeButton?.OnPress.Bind(OnPressChangeMode);
        m_BackModeButton?.OnPress.Bind(OnPressChangeMode);
        m_SellButton?.OnPress.Bind(OnPressSellMagicGem);
    }

    /// <summary>
    /// Writes the trailing sum and not sellPoint, so the number counts up or down in steps.
    /// </summary>
    private void WriteSellPoint()
    {
        m_PowerUpPoint.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.SellMagicGemPoint), dispSellPoint));
    }
}
