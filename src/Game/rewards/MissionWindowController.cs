using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The missions: daily and total tabs with each mission's progress, received one by one or all those
/// reached at once; the grant is applied and shown, and closing reports how many still wait.
/// </summary>
public class MissionWindowController : UIOneWindowController<MissionWindow>
{
    public const string MissionPath = "app/home/mission";
    public const string ReceiveDailyPath = "app/home/mission/receive_daily";
    public const string ReceiveTotalPath = "app/home/mission/receive_total";

    private enum State
    {
        Loading = 0,
        Idle = 1,
        Receiving = 2,
        Showing = 3,
    }

    private readonly ManagedResource m_RowRes = new();
    private List<MissionData> m_Missions = [];
    private MissionType m_Type = MissionType.Daily;
    private ReceiveItemsDisplay? m_Display;
    private State m_State;

    public MissionWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public sealed class OnCloseEvent : Signal<int>
    {
    }

    /// <summary>Raised with the number of missions still to receive when the window closes.</summary>
    public OnCloseEvent onClose { get; } = new();

    public MissionType missionType => m_Type;

    public IReadOnlyList<MissionData> missions => m_Missions;

    public ReceiveItemsDisplay? display => m_Display;

    public void Setup(MissionType _type)
    {
        m_Type = _type;
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.MissionWindow);
        m_RowRes.localResoruce = true;
        m_RowRes.LoadAsync<TemplateAsset>(this, ListWindow.RowPath, LoadType.Single);
    }

    public override void OnLoadedWindow(MissionWindow _window)
    {
        _window.rowTemplate = m_RowRes.resource?.GetAsset<TemplateAsset>()?.Document;
        _window.onClose.Add(() =>
        {
            if (m_State == State.Idle)
                Close();
        });
        _window.onTab.Add(i =>
        {
            m_Type = i == 0 ? MissionType.Daily : MissionType.Normal;
            Show();
        });
        _window.onBulk.Add(() => Receive([.. Shown().Where(m => m.CanReceive()).Select(m => m.missionMId)], multiple: true));
        _window.Setup(this, MiscText.GetText(MissionTextType.None), [MiscText.GetText(MissionTextType.Daily), MiscText.GetText(MissionTextType.Total)], MiscText.GetText(MissionTextType.Receive));
        _window.SelectTab(m_Type == MissionType.Daily ? 0 : 1);
        Load();
    }

    public override void UpdateIdle(SubState sub)
    {
        if (m_State == State.Showing && m_Display?.Update() == true)
        {
            m_Display = null;
            m_State = State.Idle;
        }
    }

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        onClose.Invoke(m_Missions.Count(m => m.CanReceive()));
    }

    /// <summary>The missions of the tab: receivable first, then in progress, then received, each by sort number.</summary>
    public List<MissionData> Shown() =>
        [.. m_Missions.Where(m => m.missionMData.missionType == m_Type)
            .OrderBy(m => m.CanReceive() ? 0 : m.isGot ? 2 : 1)
            .ThenBy(m => m.missionMData.sortId)];

    private void Load()
    {
        m_State = State.Loading;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_Missions = [.. www?.GetData<HomeMissionDataResponse>()?.missionDatas ?? []];
            Show();
            m_State = State.Idle;
        });
        Core.httpManager.WWW(Core.httpManager.HostUrl + MissionPath, parameter, true, true);
    }

    private void Show()
    {
        var shown = windowEntity;
        if (shown == null)
            return;
        var list = Shown();
        shown.ShowRows(list, "", (row, mission, _) =>
        {
            var master = mission.missionMData;
            var reward = master.rewardDatas is [var first, ..] ? GiftWindowController.SafeParam(first) : null;
            var progress = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", mission.nowCount, master.count);
            var action = mission.isGot ? MiscText.GetText(MissionTextType.Complete) : MiscText.GetText(MissionTextType.Receive);
            row.Show(reward, master.missionName, progress, action, mission.CanReceive());
            row.onAction.Add(() => Receive([mission.missionMId], multiple: false));
        });
        shown.SetBulk(MiscText.GetText(MissionTextType.Receive), list.Any(m => m.CanReceive()));
    }

    private void Receive(List<int> ids, bool multiple)
    {
        if (m_State != State.Idle || ids.Count == 0)
            return;
        m_State = State.Receiving;
        object request = m_Type == MissionType.Daily
            ? new HomeMissionReceiveDailyRequest { missionIds = [.. ids] }
            : new HomeMissionReceiveTotalRequest { missionIds = [.. ids] };
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeMissionReceiveResponse>();
            var grant = answer?.receiveItemsData ?? new ReceiveItemsData();
            new ReceiveItemsOperator(grant).Exec();
            m_Missions = [.. answer?.missionDatas ?? []];
            Show();
            // A mission of several rewards is shown as a list rather than refused after it was applied.
            m_Display = ReceiveItemsDisplay.Open(grant, multiple || grant.Count() > 1);
            m_State = State.Showing;
        });
        var path = m_Type == MissionType.Daily ? ReceiveDailyPath : ReceiveTotalPath;
        Core.httpManager.WWW(Core.httpManager.HostUrl + path, parameter, true, true);
    }
}
