namespace Game;

/// <summary>
/// What the exchange's three pages share: the page's offers listed under the exchange, a confirmed offer sent
/// to "app/arena/exchange", the answer written into the player's state and the shared offers, and the result
/// window; once that is closed the list is built again from the updated offers.
/// </summary>
public abstract class ArenaBuyStateBase : ChildBehaviour, IArenaBuyState
{
    public enum ItemBuyState
    {
        Init = 0,
        Select = 1,
        Conncetion = 2,
        Result = 3,
        MagicGemResult = 4,
        UnitResult = 5,
    }

    protected ArenaBuyStateBase(ArenaExchangeController parent, SceneObject? transform, IList<ArenaExchangeItemData> items, IArenaData arenaData)
        : base(parent, transform)
    {
        arenaExchangeController = parent;
        arenaExchangeItemList = items;
        this.arenaData = arenaData;
    }

    public ArenaExchangeController arenaExchangeController { get; }

    public IList<ArenaExchangeItemData> arenaExchangeItemList { get; }

    public IArenaData arenaData { get; }

    /// <summary>The list of this page's offers while it is shown.</summary>
    public UIWindowController? listController { get; private set; }

    /// <summary>The result window while it is shown.</summary>
    public UIWindowController? resultWindow => m_ResultWindow;

    private UIWindowController? m_ResultWindow;

    public IScreenEffect? screenEffect { get; private set; }

    public ItemBuyState buyState => (ItemBuyState)state.GetState();

    /// <summary>The offer and count being exchanged.</summary>
    protected ArenaExchangeItemData? chosen { get; private set; }

    protected int chosenCount { get; private set; }

    /// <summary>Whether an offer belongs on this page.</summary>
    protected abstract bool IsListed(ArenaExchangeItemData entry);

    /// <summary>The page's list window, set up with its offers and listening to its buy event.</summary>
    protected abstract UIWindowController CreateList(List<ArenaExchangeItemData> entries, SceneObject? place);

    /// <summary>Keeps what the page shows of the answer and names the result to show, or none.</summary>
    protected abstract ItemBuyState? OnAnswer(ArenaExchangeExecResponse answer);

    /// <summary>The result window of the result state.</summary>
    protected abstract UIWindowController CreateResult(ItemBuyState result);

    public void Close()
    {
        listController?.Close();
        listController = null;
        m_ResultWindow?.Close();
        m_ResultWindow = null;
        CloseConnection();
        Kill();
    }

    /// <summary>The list's buy event: taken only while the page waits for one.</summary>
    public void OnPressBuy(ArenaExchangeItemData entry, int count)
    {
        if (buyState != ItemBuyState.Select)
            return;
        chosen = entry;
        chosenCount = count;
        state.SetState((int)ItemBuyState.Conncetion, true);
    }

    public override void OnUpdateState()
    {
        switch (buyState)
        {
            case ItemBuyState.Init:
                if (state.IsOnEnter())
                {
                    listController = CreateList([.. arenaExchangeItemList.Where(IsListed)], arenaExchangeController.GetSubWindowTransform());
                    state.SetState((int)ItemBuyState.Select, true);
                }
                break;
            case ItemBuyState.Conncetion:
                if (state.IsOnEnter())
                    SendExchange();
                break;
            case ItemBuyState.Select:
                break;
            default:
                UpdateResult();
                break;
        }
    }

    private void SendExchange()
    {
        screenEffect = Core.screenEffectManager.Create(ScreenEffectType.Connection, false, this);
        var parameter = new Parameter(new ArenaExchangeExecRequest { arenaId = arenaData.arenaId, exchangeId = chosen!.id, exchangeAmount = chosenCount })
        {
            preCallbackAction = (_, _) =>
            {
                CompleteBuy();
                CloseConnection();
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<ArenaExchangeExecResponse>() is not { } answer)
                return;
            if (answer.updateItem != null)
                new ItemOverwriteCommand(answer.updateItem).Exec();
            var result = OnAnswer(answer);
            new ReceiveItemsOperator(answer.receiveItemsData).Exec();
            if (answer.updateArenaExchangeItem is { } updated && arenaExchangeItemList.FirstOrDefault(e => e.id == updated.id) is { } old)
                arenaExchangeItemList[arenaExchangeItemList.IndexOf(old)] = updated;
            // An answer with nothing to show goes straight back to the list.
            state.SetState((int)(result ?? ItemBuyState.Init), true);
            if (result == null)
            {
                arenaExchangeController.arenaHeaderReset();
                RebuildList();
            }
        });
        Core.httpManager.WWW(ArenaConnectionUri.ArenaExchangeExecUri, parameter, false, true);
    }

    private void UpdateResult()
    {
        if (state.IsOnEnter())
        {
            m_ResultWindow = CreateResult(buyState);
            return;
        }
        if (!UIWindowController.TakeGone(ref m_ResultWindow))
            return;
        arenaExchangeController.arenaHeaderReset();
        RebuildList();
        state.SetState((int)ItemBuyState.Init, true);
    }

    private void RebuildList()
    {
        listController?.Kill();
        listController = null;
    }

    private void CompleteBuy()
    {
        switch (listController)
        {
            case ArenaExchangeItemController items:
                items.CompleteBuy();
                break;
            case ArenaExchangeUnitController units:
                units.CompleteBuy();
                break;
        }
    }

    private void CloseConnection()
    {
        screenEffect?.Close();
        screenEffect = null;
    }
}
