/*
 * Shows the account to be taken over beside the one now loaded, and signals yes or close. Setup
 * attaches and opens the window, then fills the views the template has; OnCreated binds the
 * buttons to the methods that raise the signals.
 */
namespace Game;

/// <summary>The take-over confirmation: the account to take over, the account on the device where the template has it, yes and no.</summary>
public class TavrinIdTakeOverDataWindow : UIWindow
{
    public sealed class OnPressYes : Signal
    {
    }

    public TakeOverUserView? m_OldUserView;
    public TakeOverUserView? m_NewUserView;
    public ButtonEx? m_YesButton;
    public ButtonEx? m_CloseButton;

    public OnPressClose onPressClose { get; } = new();

    public OnPressYes onPressYes { get; } = new();

    public void Setup(IBehaviour _parent, ITavrinTakeOverViewData _data)
    {
        Attach(_parent);
        Open();
        m_OldUserView?.Setup(this, _data);
        // The device's side is not passed in but read from the loaded user data, so that must be
        // present.
        var user = Core.userDataManager.userData;
        m_NewUserView?.Setup(this, new TavrinTakeOverViewData { name = user.userName ?? "", lv = user.countryLevel });
    }

    public void OnPressCloseButton() => onPressClose.Invoke();

    public void OnPressYesButton() => onPressYes.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        AddEvent(onPressYes);
        m_YesButton?.OnPress.Bind(OnPressYesButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
