namespace Game;

/// <summary>
/// The medal exchange: the menu of its three pages under the arena header, then the chosen page's buying until
/// the header's close brings the menu back; a close at the menu ends the exchange.
/// </summary>
public class ArenaExchangeController : UISelectController<ArenaExchangeWindow>
{
    public enum State
    {
        Init = 0,
        SelectMenu = 1,
        BuyMenu = 2,
    }

    /// <summary>Where the exchange's templates lie; a page's list is named within it, its row by its whole path.</summary>
    public const string PrefabDir = "UI/Arena/Prefabs/";

    /// <summary>The item (and evolution-item) page's list and row.</summary>
    public const string ItemTemplateName = "arena_exchange_item_list_win";
    public const string ItemRowPath = PrefabDir + "arena_exchange_item";

    /// <summary>The unit page's list and row.</summary>
    public const string UnitTemplateName = "arena_exchange_unit_list_win";
    public const string UnitRowPath = PrefabDir + "arena_exchange_unit";

    private SubState? m_State;

    public ArenaExchangeController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The offers, shared with the pages, which replace an offer by the server's after each exchange.</summary>
    public List<ArenaExchangeItemData> arenaExchangeItemDatas { get; } = [];

    public ArenaExchangeMenuController? mainMenu { get; private set; }

    public IArenaData? arenaData { get; private set; }

    public ArenaHeader? arenaHeader { get; private set; }

    public ArenaMenuType arenaMenuType { get; private set; }

    public IArenaBuyState? subState { get; private set; }

    public State arenaState => (State)(m_State?.GetState() ?? 0);

    public void Setup(IArenaData _arenaData, ArenaExchangeItemData[] _datas)
    {
        ArgumentNullException.ThrowIfNull(_datas);
        arenaData = _arenaData;
        arenaExchangeItemDatas.Clear();
        arenaExchangeItemDatas.AddRange(_datas);
        arenaHeaderReset();
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ArenaExchangeWindow);
    }

    public override void OnLoadedWindow(ArenaExchangeWindow _window) => _window.Setup(this, arenaData!);

    public SceneObject? GetSubWindowTransform() => windowEntity?.m_SubWindowObject;

    /// <summary>A new arena header: the count window closes the old one while it is open.</summary>
    public void arenaHeaderReset()
    {
        CloseHeader();
        arenaHeader = ArenaHeader.Open(this, arenaData!, OnPressClose);
    }

    public void CloseHeader()
    {
        CloseIfAlive(arenaHeader);
        arenaHeader = null;
    }

    public void OnSelectArenaMenu(ArenaMenuType _type)
    {
        if (m_State == null || arenaState != State.SelectMenu)
            return;
        arenaMenuType = _type;
        m_State.SetState((int)State.BuyMenu, true);
        mainMenu?.Close();
        mainMenu = null;
    }

    /// <summary>The header's close: a page goes back to the menu, the menu ends the exchange.</summary>
    public void OnPressClose()
    {
        switch (arenaState)
        {
            case State.BuyMenu when m_State != null:
                m_State.SetState((int)State.SelectMenu, true);
                subState?.Close();
                subState = null;
                break;
            case State.SelectMenu:
                OnPressBackKey();
                break;
        }
    }

    public IArenaBuyState? CreateSubState(ArenaMenuType _type) => _type switch
    {
        ArenaMenuType.EvoItem => new ArenaBuyEvoItemState(this, refTransform, arenaExchangeItemDatas, arenaData!),
        ArenaMenuType.Item => new ArenaBuyItemState(this, refTransform, arenaExchangeItemDatas, arenaData!),
        ArenaMenuType.Unit => new ArenaBuyUnitState(this, refTransform, arenaExchangeItemDatas, arenaData!),
        _ => null,
    };

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (arenaState)
        {
            case State.Init:
                if (sub.IsOnEnter())
                {
                    OpenMenu();
                    sub.SetState((int)State.SelectMenu, true);
                }
                break;
            case State.SelectMenu:
                if (sub.IsOnEnter() && mainMenu == null)
                    OpenMenu();
                break;
            case State.BuyMenu:
                if (sub.IsOnEnter())
                    subState = CreateSubState(arenaMenuType);
                if (subState == null || subState.IsKilled())
                {
                    subState = null;
                    sub.SetState((int)State.SelectMenu, true);
                }
                break;
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        CloseHeader();
    }

    private void OpenMenu()
    {
        var menu = mainMenu = (ArenaExchangeMenuController)CreateChildWindow(UIWindowType.ArenaExchangeMenuWindow, GetSubWindowTransform());
        menu.onSelectArenaMenu.Add(OnSelectArenaMenu);
        menu.Setup();
    }
}
