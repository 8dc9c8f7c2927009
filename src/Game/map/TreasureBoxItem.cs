using Engine;

namespace Game;

/// <summary>
/// A treasure box opened by stars: shut while the stars are short, lit when they are met and it waits, plain once
/// received. A lit event box asks the server; the reward is shown once the server has granted it.
/// </summary>
public class TreasureBoxItem : UIBehaviour
{
    public enum BoxState
    {
        Disable = 0,
        Highlight = 1,
        Normal = 2,
    }

    public ButtonEx? m_Button;
    public SceneObject? m_HighlightObj;
    public SceneObject? m_GotObj;
    public Label? m_CountText;
    public ItemParamUtility.BoxType m_BoxType;

    private CommonDialogController? m_Dialog;
    private ReceiveRewardController? m_Reward;
    private bool m_Sending;

    public ITreasureBoxData? data { get; private set; }

    public BoxState boxState { get; private set; }

    public void Setup(IBehaviour parent, ITreasureBoxData _data, int currentStar)
    {
        Attach(parent);
        data = _data;
        boxState = _data.isGot ? BoxState.Normal : currentStar >= _data.count ? BoxState.Highlight : BoxState.Disable;
        SetView();
        Open();
    }

    public void OnPress()
    {
        if (data == null || boxState != BoxState.Highlight || m_Sending || m_Dialog != null || m_Reward != null)
            return;
        if (data.eventId >= 0 && EventUtility.GetEventStatusType(data.eventId, null) == EventStatusType.EventEndTerm)
        {
            m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
            m_Dialog.Setup(new CommonDialogWindowData { mainText = MiscText.GetText(EventTextType.EventEnd) });
            return;
        }
        if (data.eventId >= 0)
            SendEventBox(data);
        else
            SendMapBox(data);
    }

    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        if (m_Dialog?.IsSelected() == true)
        {
            m_Dialog.Close();
            m_Dialog = null;
        }
        if (m_Reward?.IsSelected() == true)
        {
            m_Reward.Close();
            m_Reward = null;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPress);
    }

    // The box turns plain and shows its reward only after the server granted it; a failed request leaves it lit.
    private void SendEventBox(ITreasureBoxData box)
    {
        m_Sending = true;
        var parameter = new Parameter(new EventConnection.Request.ConnectionEventStageReward { missionStageId = box.id });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_Sending = false;
            if (www?.GetData<EventConnection.Response.ConnectionEventStageReward>() is not { } answer)
                return;
            new EventMissionStageOverwriteCommand(answer.missionStageUserData, box.eventId).Exec();
            new ReceiveItemsOperator(answer.receiveItemsData).Exec();
            Received(box);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_EVENT_TERM_OVER, (_, _) => m_Sending = false);
        Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventStageReward, box.eventId), parameter, true, true);
    }

    private void SendMapBox(ITreasureBoxData box)
    {
        m_Sending = true;
        var parameter = new Parameter(new MapConnection.Request.ReceiveMissionReward { missionStageId = box.id });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_Sending = false;
            if (www?.GetData<MapConnection.Response.ReceiveMissionReward>() is not { } answer)
                return;
            if (answer.missionStageUserData != null)
                new MissionStageOverwriteCommand(answer.missionStageUserData).Exec();
            new ReceiveItemsOperator(answer.receiveItemsData).Exec();
            Received(box);
        });
        Core.httpManager.WWW(MapConnection.Uri.ReceiveMissionReward, parameter, true, true);
    }

    private void Received(ITreasureBoxData box)
    {
        box.isGot = true;
        boxState = BoxState.Normal;
        SetView();
        m_Reward = (ReceiveRewardController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ReceiveReward);
        m_Reward.Setup(new RewardData(box.rewardType, box.rewardId, box.amount, 0, 0, 1), m_BoxType);
    }

    private void SetView()
    {
        m_Button?.SetEnable(boxState == BoxState.Highlight);
        m_HighlightObj?.SetActive(boxState == BoxState.Highlight);
        m_GotObj?.SetActive(boxState == BoxState.Normal);
        if (m_CountText != null && data != null)
            m_CountText.Text = "★" + data.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
