namespace Game;

/// <summary>
/// The notices: fetched afresh each time the window opens, shown by tab; on closing the server is told
/// which tabs were looked at, and the opener whether unread notices remain.
/// </summary>
public class InformationWindowController : UIOneWindowController<InformationWindow>
{
    // The paths of the two requests below, as the tests' fake servers answer them.
    public const string InformationPath = "app/home/info";
    public const string ReadPath = "app/home/info/read";
    public const string ListPath = "UI/Home/Prefabs/info_list";
    public const string RowPath = "UI/Home/Prefabs/info_row";

    public enum InformationState
    {
        WindowOpenWait = 0,
        GetData = 1,
        Idle = 2,
    }

    [Flags]
    public enum UIFlag
    {
        None = 0,
        GetDataSuccess = 1,
        GetDataError = 2,
    }

    private readonly ManagedResource m_ListRes = new();
    private readonly ManagedResource m_RowRes = new();
    private InformationData[] m_InformationDatas = [];
    private readonly List<int> m_InformationReadedList = [];
    private InformationType m_InformationType = InformationType.Topic;
    // The fetch's own flags; the base's window flags keep their own field.
    private new UIFlag m_UIFlag;
    private SubState? m_State;

    public InformationWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public sealed class OnCloseInformation : Signal<bool>
    {
    }

    /// <summary>Raised on closing: true while a fetched notice is still unread.</summary>
    public OnCloseInformation onClose { get; } = new();

    public IReadOnlyList<InformationData> informationDatas => m_InformationDatas;

    /// <summary>The kinds whose tab was shown, each once, in the order first shown.</summary>
    public IReadOnlyList<int> informationReadedList => m_InformationReadedList;

    public InformationState? informationState => m_State == null ? null : (InformationState)m_State.GetState();

    public void AddFlag(UIFlag flag) => m_UIFlag |= flag;

    public void DelFlag(UIFlag flag) => m_UIFlag &= ~flag;

    public bool HasFlag(UIFlag flag) => (m_UIFlag & flag) == flag;

    public void SetFlag(UIFlag flag, bool on) => EnumFlags.Set(ref m_UIFlag, flag, on);

    /// <summary>Whether the flag was set; it is cleared.</summary>
    public bool OneTimeFlag(UIFlag flag) => EnumFlags.Take(ref m_UIFlag, flag);

    public void Setup(InformationType _type)
    {
        m_InformationType = _type;
        AddRead(_type);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.InformationWindow);
        m_ListRes.LoadLocalTemplate(this, ListPath);
        m_RowRes.LoadLocalTemplate(this, RowPath);
    }

    public override void OnLoadedWindow(InformationWindow _window)
    {
        _window.m_ListWindow = m_ListRes.Template();
        _window.m_ItemPrefab = m_RowRes.Template();
        _window.onChangeTab.Add(OnChangeTab);
        _window.onCloseUIWindow.Add(OnPressClose);
        _window.onCloseUIWindow.Add(ConnectionReadedTabs);
        _window.Setup(this, m_InformationType);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((InformationState)sub.GetState())
        {
            case InformationState.WindowOpenWait:
                if (IsAnimeIdle(windowEntity))
                    sub.SetState((int)InformationState.GetData, true);
                break;
            case InformationState.GetData:
                if (sub.IsOnEnter())
                    Fetch();
                if (OneTimeFlag(UIFlag.GetDataError))
                    Core.main.World.Log.Warning("The notices answer could not be read; no notices are shown.");
                if (OneTimeFlag(UIFlag.GetDataSuccess))
                    sub.SetState((int)InformationState.Idle, true);
                break;
            case InformationState.Idle:
                if (sub.IsOnEnter())
                    windowEntity?.SetupListView();
                break;
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        onClose.Invoke(m_InformationDatas.Any(d => !d.isReaded));
    }

    public override void OnChangeActiveWindow(bool active) { }

    private void AddRead(InformationType _type)
    {
        if (!m_InformationReadedList.Contains((int)_type))
            m_InformationReadedList.Add((int)_type);
    }

    private void OnChangeTab(InformationType _type) => AddRead(_type);

    private void OnPressClose()
    {
        if (m_State?.IsState((int)InformationState.Idle) == true)
            Close();
    }

    // The answer is taken in the callback; the machine moves on by the flags it leaves. An unreadable
    // answer counts as no notices, so the window still opens and closes.
    private void Fetch()
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            HomeInfomationResponse? answer;
            try
            {
                answer = www?.GetData<HomeInfomationResponse>();
            }
            catch (RecordFormatException)
            {
                answer = null;
            }
            SetFlag(UIFlag.GetDataError, answer == null);
            m_InformationDatas = answer?.informationData ?? [];
            windowEntity?.SetInformationDatas(m_InformationDatas);
            AddFlag(UIFlag.GetDataSuccess);
        });
        Core.httpManager.WWW(HomeConnectionUri.HomeInformationDataUri, parameter, true, true);
    }

    // The report names the kinds looked at, not single notices; its answer changes nothing here.
    private void ConnectionReadedTabs()
    {
        if (m_InformationReadedList.Count == 0)
            return;
        var parameter = new Parameter(new HomeInformationReadRequest { readInformationTypes = [.. m_InformationReadedList] });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => { });
        Core.httpManager.WWW(HomeConnectionUri.HomeInformationReadUri, parameter, false, true);
    }
}
