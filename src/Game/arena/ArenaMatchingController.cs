/*
 * Runs the matching screen around its window and a header it opens and closes itself. Setup must
 * supply the arena data before loading finishes, because OnLoadedWindow passes it to both. The
 * window asks for the header to go or return through signals, for instance around its formation
 * editor, while a header press closes header and screen together.
 */
namespace Game;

/// <summary>The matching screen's controller: loads the window, keeps its own arena header, and closes on the header's close button.</summary>
public class ArenaMatchingController : UIOneWindowController<ArenaMatchingWindow>
{
    /// <summary>The party display's template, one made per party shown.</summary>
    public const string PartyUnitWindowPath = "UI/Arena/Prefabs/arena_party_unit";

    private readonly ManagedResource m_PartyUnitRes = new();
    private ArenaEnemyData[] m_ArenaEnemyDatas = [];
    private ArenaTopWindow.OnPressEvent? m_OnLoaded;
    /// <summary>
    /// Kept from the idle update; null until the first one, so earlier header presses are ignored.
    /// </summary>
    private SubState? m_State;

    public ArenaMatchingController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public IArenaData? arenaData { get; private set; }

    public ArenaHeader? arenaHeader { get; private set; }

    /// <summary>Raised once the window is set up.</summary>
    public ArenaTopWindow.OnPressEvent onLoaded => m_OnLoaded ??= new ArenaTopWindow.OnPressEvent();

    /// <summary>The window once loaded.</summary>
    public ArenaMatchingWindow? matchingWindow => windowEntity;

    public void Setup(IArenaData _arenaData, ArenaEnemyData[] _enemyDatas)
    {
        arenaData = _arenaData;
        m_ArenaEnemyDatas = _enemyDatas;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ArenaMatchingWindow);
        m_PartyUnitRes.LoadLocalTemplate(this, PartyUnitWindowPath);
    }

    public override void OnLoadedWindow(ArenaMatchingWindow _window)
    {
        _window.onClosedWindow.Add(OnClosedWindow);
        _window.onStartBattle.Add(OnStartBattle);
        _window.setHeader.Add(SetHeader);
        _window.closeHeader.Add(CloseHeader);
        // Must be set before the window's Setup, which shows the first party at once and would
        // skip the display without a template.
        _window.m_PartyUnitWindowPrefab = m_PartyUnitRes.RequireTemplate(PartyUnitWindowPath);
        _window.Setup(this, arenaData!, m_ArenaEnemyDatas);
        SetHeader();
        onLoaded.Invoke();
    }

    public override void OnChangeActiveWindow(bool active) { }

    public override void UpdateIdle(SubState sub) => m_State = sub;

    /// <summary>
    /// Does nothing while a header is held, so repeated requests never stack a second one.
    /// </summary>
    public void SetHeader()
    {
        if (arenaHeader != null)
            return;
        arenaHeader = ArenaHeader.Open(this, arenaData!, OnPressHeaderClose);
    }

    public void CloseHeader()
    {
        CloseIfAlive(arenaHeader);
        // Forgetting the header lets the next SetHeader open a new one.
        arenaHeader = null;
    }

    public void OnStartBattle() => CloseHeader();

    /// <summary>Only while the screen is idle: the screen closes with its header.</summary>
    public void OnPressHeaderClose()
    {
        if (m_State == null || !m_State.IsState(0) || windowEntity?.IsIdle() != true)
            return;
        // Leaving state 0 makes a second press fail the check above.
        m_State.SetState(1, true);
        CloseHeader();
        Close();
    }

    public void OnClosedWindow() => Close();

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        // Catches a header still open when the screen closes by another route, such as the
        // window's closed signal after the no-party dialog, which does not go through CloseHeader.
        if (!IsGone(arenaHeader))
            arenaHeader.Kill();
    }
}
