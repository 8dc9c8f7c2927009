namespace Game;

/// <summary>
/// A treasure box opened by stars: disabled while the stars are short, highlighted when they are met and it waits, normal
/// once received. Pressing a highlighted box claims it from the server (the map's or the event's endpoint) and shows the
/// reward; an event box after its event's end only says so.
/// </summary>
public class TreasureBoxItem : UIBehaviour
{
    public enum ItemState
    {
        Disable = 0,
        Highlighted = 1,
        Normal = 2,
        Pressed = 3,
    }

    /// <summary>The box view's own machine: idle, claiming, the event-ended dialog.</summary>
    public enum ViewState
    {
        Idle = 0,
        Claim = 1,
        Dialog = 2,
    }

    public ButtonEx? m_Button;
    public SceneObject? m_HighlightObj;
    public SceneObject? m_GotObj;
    public Label? m_CountText;
    public ItemParamUtility.BoxType m_BoxType;

    private readonly SubState m_View = new();
    private ItemAnimController? m_ItemAnimController;
    private CommonDialogController? m_Dialog;

    public ITreasureBoxData? data { get; private set; }

    public ItemState itemState { get; private set; }

    public ViewState viewState => (ViewState)m_View.GetState();

    /// <summary>The reward window while it shows.</summary>
    public ReceiveRewardController? receiveReward => m_ReceiveReward;

    private ReceiveRewardController? m_ReceiveReward;

    public CommonDialogController? dialog => m_Dialog;

    public ItemAnimController? itemAnimController => m_ItemAnimController ??= GetComponent<ItemAnimController>();

    /// <summary>Stars below the box's count disable it; a received box is normal; otherwise it is highlighted.</summary>
    public void Setup(IBehaviour parent, ITreasureBoxData _data, int currentStar)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(parent);
        data = _data;
        SetItemState(currentStar < _data.count ? ItemState.Disable : _data.isGot ? ItemState.Normal : ItemState.Highlighted);
        m_CountText.SetText("★" + _data.count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Open();
    }

    /// <summary>Only an idle, highlighted box acts: an ended event's box shows the dialog, any other claims its reward.</summary>
    public void OnPressBoxIcon()
    {
        if (data == null || viewState != ViewState.Idle || itemState != ItemState.Highlighted)
            return;
        if (data.eventId >= 0 && EventUtility.GetEventStatusType(data.eventId, null) == EventStatusType.EventEndTerm)
        {
            m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EventTextType.EventEnd));
            m_View.SetState((int)ViewState.Dialog, true);
            return;
        }
        m_View.SetState((int)ViewState.Claim, true);
    }

    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        switch (viewState)
        {
            case ViewState.Claim:
                UpdateClaim(m_View.GetChild());
                break;
            case ViewState.Dialog:
                if (!CommonDialogController.TakeClosed(ref m_Dialog))
                    return;
                m_View.SetState((int)ViewState.Idle);
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressBoxIcon);
    }

    private void UpdateClaim(SubState child)
    {
        var box = data!;
        if (m_View.IsOnEnter())
        {
            child.SetState(0, true);
            Send(box, () => child.SetState(1, true));
            return;
        }
        if (child.GetState() != 1)
            return;
        // The reward shows once the server has granted it: a failed claim leaves the box highlighted and shows nothing.
        if (child.IsOnEnter())
        {
            SetItemState(ItemState.Normal);
            m_ReceiveReward = (ReceiveRewardController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ReceiveReward);
            m_ReceiveReward.Setup(new RewardData(box.rewardType, box.rewardId, box.amount, 0, 0, 1), m_BoxType);
        }
        if (!UISelectController<ReceiveRewardWindow>.TakeSelected(ref m_ReceiveReward))
            return;
        m_View.SetState((int)ViewState.Idle);
    }

    // The player's box record first, then the grant; a failed request goes back to idle with nothing changed.
    // The reward window stands while the claim runs, so no connection indicator covers it.
    private void Send(ITreasureBoxData box, Action granted)
    {
        if (box.eventId >= 0)
        {
            var parameter = new Parameter(new EventConnection.Request.ConnectionEventStageReward { missionStageId = box.id });
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            {
                if (www?.GetData<EventConnection.Response.ConnectionEventStageReward>() is not { } answer)
                    return;
                new EventMissionStageOverwriteCommand(answer.missionStageUserData, box.eventId).Exec();
                new ReceiveItemsOperator(answer.receiveItemsData).Exec();
                box.isGot = true;
                granted();
            });
            parameter.SetCallbackResult(ResponseStatus.ERROR_EVENT_TERM_OVER, (_, _) => m_View.SetState((int)ViewState.Idle));
            Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventStageReward, box.eventId), parameter, false, true);
            return;
        }
        var map = new Parameter(new MapConnection.Request.ReceiveMissionReward { missionStageId = box.id });
        map.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<MapConnection.Response.ReceiveMissionReward>() is not { } answer)
                return;
            if (answer.missionStageUserData != null)
                new MissionStageOverwriteCommand(answer.missionStageUserData).Exec();
            new ReceiveItemsOperator(answer.receiveItemsData).Exec();
            box.isGot = true;
            granted();
        });
        Core.httpManager.WWW(MapConnection.Uri.ReceiveMissionReward, map, false, true);
    }

    private void SetItemState(ItemState _state)
    {
        itemState = _state;
        m_Button?.SetEnable(_state == ItemState.Highlighted);
        m_HighlightObj?.SetActive(_state == ItemState.Highlighted);
        m_GotObj?.SetActive(_state == ItemState.Normal);
        switch (_state)
        {
            case ItemState.Disable:
                itemAnimController?.Disable();
                break;
            case ItemState.Highlighted:
                itemAnimController?.Highlighted();
                break;
            case ItemState.Normal:
                itemAnimController?.Normal();
                break;
        }
    }
}
