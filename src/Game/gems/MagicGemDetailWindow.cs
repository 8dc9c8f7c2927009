/*
 * Shows one gem entry for one unit and turns button presses into events for its listeners. Setup
 * can be called again to refill the window; the stored entry and unit decide both the button's
 * label and which event a press raises.
 */
namespace Game;

/// <summary>The gem detail popup: the gem's view, put on or take off, power-up and close.</summary>
public class MagicGemDetailWindow : UIWindow
{
    public MagicGemViewData? m_MagicGemView;
    public Label? m_AttachOrDetach;
    public ButtonEx? m_AttachButton;
    public ButtonEx? m_PowerUpButton;
    public ButtonEx? m_CloseButton;

    private OnPressClose? m_OnPressClose;
    private OnPressMagicGemPowerUp? m_OnPressPowerUp;
    private OnPressMagicGemAttach? m_OnPressAttach;
    private OnPressMagicGemDetach? m_OnPressDetach;

    public SelectMagicGemData? magicGemData { get; private set; }

    public IUnitData? unitData { get; private set; }

    /// <summary>
    /// The backing field is passed by reference and the press handler invokes that same field, so a
    /// press while it is still null does nothing.
    /// </summary>
    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    public OnPressMagicGemPowerUp onPressPowerUp => ListedEvent(ref m_OnPressPowerUp);

    public OnPressMagicGemAttach onPressAttach => ListedEvent(ref m_OnPressAttach);

    public OnPressMagicGemDetach onPressDetach => ListedEvent(ref m_OnPressDetach);

    public void Setup(SelectMagicGemData _data, IUnitData _unitData)
    {
        magicGemData = _data;
        unitData = _unitData;
        m_MagicGemView?.Setup(this, _data);
        m_AttachOrDetach.SetText(MiscText.GetText(_data.IsEquiped(_unitData) ? UnitDetailTextType.MagicGemDetach : UnitDetailTextType.MagicGemAttach));
        Open();
    }

    public void OnPressAttachOrDetach()
    {
        if (magicGemData == null || unitData == null)
            return;
        // Asked again at press time, with the same test that chose the label: an equipped gem
        // raises the detach event, any other the attach event.
        if (magicGemData.IsEquiped(unitData))
            m_OnPressDetach?.Invoke();
        else
            m_OnPressAttach?.Invoke();
    }

    public void OnPressPowerUp() => m_OnPressPowerUp?.Invoke();

    public void OnPressClose() => m_OnPressClose?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_AttachButton?.OnPress.Bind(OnPressAttachOrDetach);
        m_PowerUpButton?.OnPress.Bind(OnPressPowerUp);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
