namespace Game;

/// <summary>The Gacha scene: fetches the gachas on offer, stores them, and hands the screen to <see cref="GachaController"/>.</summary>
public partial class GachaScene : SceneState
{
    public enum GachaSceneState
    {
        Loading = 0,
        Setup = 1,
        Idle = 2,
        ScebeChange = 3,
    }

    public GachaScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public GachaController? gachaController { get; private set; }

    public bool isConnectionSuccess { get; private set; }

    public GachaTicketData? gachaTicketData { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        switch ((GachaSceneState)_subState.GetState())
        {
            case GachaSceneState.Loading:
                if (_subState.IsOnEnter())
                    Send();
                if (isConnectionSuccess)
                {
                    isConnectionSuccess = false;
                    _subState.SetState((int)GachaSceneState.Setup, true);
                }
                break;
            case GachaSceneState.Setup:
                gachaController = (GachaController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.Gacha);
                gachaController.Setup(Core.dataManager.gachaDatas ?? new Dictionary<int, IGachaMData>(), Core.userDataManager.userData, gachaTicketData ?? new GachaTicketData());
                _subState.SetState((int)GachaSceneState.Idle);
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }

    /// <summary>The gachas in the answer's order; a repeated id keeps its first record.</summary>
    public static Dictionary<int, IGachaMData> ToTable(GachaMData[]? records)
    {
        var table = new Dictionary<int, IGachaMData>();
        foreach (var record in records ?? [])
            table.TryAdd(record.gachaMId, record);
        return table;
    }

    /// <summary>
    /// Asks for the gachas on offer and the ticket state, for the scene's start and the screen's refresh alike;
    /// at the answer <paramref name="done"/> gets them (no ticket state answered reads as an empty one).
    /// </summary>
    public static void RequestSceneData(Action<Dictionary<int, IGachaMData>, GachaTicketData> done)
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<GachaSceneDataResponse>();
            done(ToTable(answer?.gachaMDatas), answer?.gachaTicketData ?? new GachaTicketData());
        });
        Core.httpManager.WWW(GachaConnectionUri.GachaSceneDataUri, parameter, true, true);
    }

    private void Send() =>
        RequestSceneData((gachas, tickets) =>
        {
            Core.dataManager.gachaDatas = gachas;
            gachaTicketData = tickets;
            isConnectionSuccess = true;
        });
}
