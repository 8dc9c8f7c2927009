/*
 * Shows one shared MagicGemPowerupData in one of three modes and passes the player's presses on as
 * signals. Setup stores the data, prepares the tabs and ends in SetupMode, which swaps the panels
 * and decides on the max marker. A tab press only writes the new mode into the data and raises the
 * change signal; the panels do not switch by themselves, so a listener has to call SetupMode or
 * Setup for the display to follow. SetWindowInteractable locks and unlocks the tabs and the
 * current panel by the same usability rule as Setup.
 */
namespace Game;

/// <summary>The gem power-up screen's window: three mode tabs over the level-up, refine and bonus panels, and the max marker.</summary>
public class MagicGemPowerupWindow : UIWindow
{
    public MagicGemPowerupToggle?[] m_Toggles = [];
    public MagicGemPowerupItem? m_PowerupItem;
    public MagicGemRefineItem? m_RefineItem;
    public MagicGemBonusItem? m_BonusItem;
    public SceneObject? m_MaxObject;
    public Label? m_MaxText;
    public ButtonEx? m_CloseButton;
    public ButtonEx? m_CancelButton;

    /// <summary>The execute control of bonus mode, whose panel has none of its own.</summary>
    public ButtonEx? m_BonusExecButton;

    private OnPressClose? m_OnPressClose;
    private OnChangePowerupMode? m_OnChangePowerupMode;
    private OnPressPowerup? m_OnPressPowerup;
    private OnPressCancel? m_OnPressCancel;

    public MagicGemPowerupData? data { get; private set; }

    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    public OnChangePowerupMode onChangePowerupMode => ListedEvent<OnChangePowerupMode, MagicGemPowerupType>(ref m_OnChangePowerupMode);

    public OnPressPowerup onPressPowerup => ListedEvent(ref m_OnPressPowerup);

    public OnPressCancel onPressCancel => ListedEvent(ref m_OnPressCancel);

    public void Setup(MagicGemPowerupData _data)
    {
        data = _data;
        foreach (var tab in m_Toggles)
        {
            if (tab?.toggle is not { } toggle)
                continue;
            var type = tab.m_PowerupType;
            toggle.SetOnSilently(type == _data.powerupType);
            // The power-up tab is skipped because Usable holds for it whenever data is set; its
            // Interactable and animation keep the state they had.
            if (type != MagicGemPowerupType.Powerup)
            {
                var usable = Usable(type);
                toggle.Interactable = usable;
                if (usable)
                    tab.anime?.Normal();
                else
                    tab.anime?.Disable();
            }
            // Setup can run again on the same window, so earlier handlers are dropped first;
            // otherwise they would pile up with each call. This also drops handlers added to the
            // tab from elsewhere.
            toggle.ValueChanged.RemoveAll();
            toggle.ValueChanged.Add(on =>
            {
                if (on)
                    OnChangePowerupMode(type);
            });
        }
        SetupMode(_data.powerupType);
    }

    public void SetupMode(MagicGemPowerupType _type)
    {
        // Before the first Setup there is nothing to show, so the call has no effect.
        if (data == null)
            return;
        // All three panels are hidden before the chosen one is shown, so an object listed by two
        // panels still ends up active.
        foreach (var shown in Panels())
            shown.SetActive(false);
        m_MaxObject?.SetActive(false);
        m_MaxText.SetText("");
        foreach (var shown in PanelOf(_type))
            shown.SetActive(true);
        m_BonusExecButton?.Owner.SetActive(_type == MagicGemPowerupType.Bonus);
        // The panel is filled only after its objects were activated: at max the refine and bonus
        // panels hide one of those objects again, which the activation above would undo if it came
        // later.
        switch (_type)
        {
            case MagicGemPowerupType.Refine:
                m_RefineItem?.Setup(this, data);
                break;
            case MagicGemPowerupType.Bonus:
                m_BonusItem?.Setup(this, data);
                break;
            default:
                m_PowerupItem?.Setup(this, data);
                break;
        }
        var entry = data.magicGemData;
        var (atMax, text) = _type switch
        {
            MagicGemPowerupType.Refine => (entry.IsMaxRefine(), UnitDetailTextType.MaxRefine),
            MagicGemPowerupType.Bonus => (entry.IsMaxBonus(), UnitDetailTextType.MaxBonus),
            _ => (entry.IsMaxLv(), UnitDetailTextType.MaxLevel),
        };
        if (!atMax)
            return;
        m_MaxText.SetText(MiscText.GetText(text));
        m_MaxObject?.SetActive(true);
        // Takes back the activation above: in bonus mode at max the marker is shown and there is
        // nothing left to execute.
        m_BonusExecButton?.Owner.SetActive(false);
    }

    public void OnChangePowerupMode(MagicGemPowerupType _type)
    {
        // Choosing the current mode again raises nothing. Otherwise the data is changed before the
        // signal, so a listener already reads the new mode from it.
        if (data == null || _type == data.powerupType)
            return;
        data.powerupType = _type;
        m_OnChangePowerupMode?.Invoke(_type);
    }

    public void SetWindowInteractable(bool _enable)
    {
        foreach (var tab in m_Toggles)
        {
            if (tab?.toggle is not { } toggle)
                continue;
            // Unlocking does not override the usability rule: for a gem without sub effects the
            // refine tab stays off even when _enable is true.
            toggle.Interactable = tab.m_PowerupType == MagicGemPowerupType.Powerup ? _enable : _enable && Usable(tab.m_PowerupType);
        }
        switch (data?.powerupType)
        {
            case MagicGemPowerupType.Refine:
                m_RefineItem?.SetToggleInteractable(_enable);
                break;
            case MagicGemPowerupType.Bonus:
                m_BonusItem?.SetToggleInteractable(_enable);
                break;
            default:
                m_PowerupItem?.SetToggleInteractable(_enable);
                break;
        }
    }

    public void SetupComboPowerupMode(bool _enable, int _count)
    {
        if (data?.powerupType == MagicGemPowerupType.Powerup)
            m_PowerupItem?.SetupComboPowerupMode(_enable, _count);
    }

    public void OnPressClose() => m_OnPressClose?.Invoke();

    public void OnPressPowerup() => m_OnPressPowerup?.Invoke();

    public void OnPressCancel() => m_OnPressCancel?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
        m_CancelButton?.OnPress.Bind(OnPressCancel);
        // The execute buttons of all modes raise the same signal, which carries no argument; a
        // listener tells them apart by data.powerupType.
        m_PowerupItem?.m_ExecButton?.OnPress.Bind(OnPressPowerup);
        m_RefineItem?.m_ExecButton?.OnPress.Bind(OnPressPowerup);
        m_BonusExecButton?.OnPress.Bind(OnPressPowerup);
    }

    /// <summary>
    /// Refine needs at least one sub effect and bonus needs the gem's level to have reached
    /// MaxLevel. Without data no mode is usable.
    /// </summary>
    private bool Usable(MagicGemPowerupType type) => data != null && type switch
    {
        MagicGemPowerupType.Refine => data.gem.GetSubEffectNum() > 0,
        MagicGemPowerupType.Bonus => data.gem.level >= MagicGemPowerupData.MaxLevel,
        _ => true,
    };

    private IEnumerable<SceneObject> Panels() => PanelOf(MagicGemPowerupType.Powerup).Concat(PanelOf(MagicGemPowerupType.Refine)).Concat(PanelOf(MagicGemPowerupType.Bonus));

    /// <summary>
    /// A panel that is not assigned gives an empty sequence, and OfType drops empty slots of the
    /// array, so callers need no null checks.
    /// </summary>
    private IEnumerable<SceneObject> PanelOf(MagicGemPowerupType type) => (type switch
    {
        MagicGemPowerupType.Refine => m_RefineItem?.dispObjects,
        MagicGemPowerupType.Bonus => m_BonusItem?.dispObjects,
        _ => m_PowerupItem?.dispObjects,
    } ?? []).OfType<SceneObject>();
}
