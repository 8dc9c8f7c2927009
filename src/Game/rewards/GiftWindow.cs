/*
 * Shows the present box and forwards its presses to the controller. Setup connects the callbacks,
 * starts loading the entry template and opens the window; OpenWait holds the opening until the
 * load is done, because SetupListView requires the template. SetupListView can then run again
 * whenever the box changes. Presses on entries pass through the OnPress methods into signals,
 * while the close button sends a numbered button event.
 */
using System.Globalization;

namespace Game;

/// <summary>The present box's window: the count, the list or the empty notice, receive-all and close.</summary>
public class GiftWindow : UIWindow
{
    /// <summary>The template of one present entry, loaded when the window opens.</summary>
    public const string ItemPath = "UI/Gift/Prefabs/gift_scroll_ui_item";

    public sealed class GiftItemButtonEvent : Signal<int>
    {
    }

    public sealed class UnitIconEvent : Signal<IUnitMData>
    {
    }

    public sealed class ItemIconEvent : Signal<IItemMData>
    {
    }

    public sealed class MultiReceiveButtonEvent : Signal
    {
    }

    public WindowAnimController? m_WindowAnimController;
    public GiftScrollWindow? m_GiftScrollWindow;
    public Label? m_GiftNumCountText;
    public ButtonEx? m_MultiReceiveButton;
    public SceneObject? m_NoObjectTxt;
    public ButtonEx? m_CloseButton;

    private readonly GiftItemButtonEvent m_GiftItemButtonEvent = new();
    private readonly UnitIconEvent m_UnitIconEvent = new();
    private readonly ItemIconEvent m_ItemIconEvent = new();
    private readonly MultiReceiveButtonEvent m_MultiReceive = new();
    private readonly ManagedResource m_ItemRes = new();

    /// <summary>
    /// The controller adds its own listener here, as Setup takes no callback for receive-all.
    /// </summary>
    public MultiReceiveButtonEvent multiReceive => m_MultiReceive;

    public void Setup(IBehaviour parent, Action<int> listAction, Action<IUnitMData> unitIconAction, Action<IItemMData> itemIconAction)
    {
        Attach(parent);
        // The signals live as long as the window, so the old listeners go first; otherwise a
        // second Setup would make one press call two callbacks.
        m_GiftItemButtonEvent.RemoveAll();
        m_GiftItemButtonEvent.Add(listAction);
        m_UnitIconEvent.RemoveAll();
        m_UnitIconEvent.Add(unitIconAction);
        m_ItemIconEvent.RemoveAll();
        m_ItemIconEvent.Add(itemIconAction);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
        Open();
    }

    public void SetupListView(IReadOnlyCollection<IGiftData> gifts, bool multiReceiveButtonActive)
    {
        ArgumentNullException.ThrowIfNull(gifts);
        // The "/100" is part of the format and limits nothing here: 3 presents read "3/100".
        m_GiftNumCountText.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/100", gifts.Count));
        m_NoObjectTxt?.SetActive(gifts.Count == 0);
        if (m_MultiReceiveButton != null)
            m_MultiReceiveButton.Interactable = multiReceiveButtonActive;
        // Without a list view the count, the notice and the button have still been updated.
        if (m_GiftScrollWindow is not { } list)
            return;
        // Taken from the loaded resource once and then kept; a template that is already assigned
        // stays.
        list.m_ItemPrefab ??= m_ItemRes.RequireTemplate(ItemPath);
        list.Setup(this, gifts, OnPressItemButton, OnPressUnitIconButton, OnPressItemIconButton);
    }

    public void ResetScrollPosition() => m_GiftScrollWindow?.ResetScrollPosition();

    public void OnPressGetMultiButton() => m_MultiReceive.Invoke();

    public void OnPressItemButton(int giftId) => m_GiftItemButtonEvent.Invoke(giftId);

    public void OnPressUnitIconButton(IUnitMData unit) => m_UnitIconEvent.Invoke(unit);

    public void OnPressItemIconButton(IItemMData item) => m_ItemIconEvent.Invoke(item);

    /// <summary>
    /// Sends the number of Cancel, 2, for which the controller's SetButtonEvent has registered a
    /// handler.
    /// </summary>
    public void OnPressCancelButton() => ButtonEventInvoke((int)GiftWindowController.UIResult.Cancel);

    public override StateResult OpenWait() => m_ItemRes.IsLoadingDone() ? StateResult.Next : StateResult.Keep;

    public override void OnClose() => m_WindowAnimController?.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_GiftItemButtonEvent);
        AddEvent(m_UnitIconEvent);
        AddEvent(m_ItemIconEvent);
        AddEvent(m_MultiReceive);
        m_MultiReceiveButton?.OnPress.Bind(OnPressGetMultiButton);
        m_CloseButton?.OnPress.Bind(OnPressCancelButton);
    }
}
