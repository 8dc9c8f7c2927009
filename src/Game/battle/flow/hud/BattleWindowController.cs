using System.Globalization;

namespace Game;

/// <summary>
/// The HUD of one wave: loads the window and the unit icon, sets it up with the units, the wave's enemies and the
/// wave number, starts the aiming from a ready icon, and pauses the battle while its menu is open.
/// </summary>
public class BattleWindowController : UIOneWindowController<BattleWindow>
{
    public const string AssetName = "battle_window";
    public const string UnitIconAssetName = "battle_unit_icon";

    /// <summary>Seconds of real time between leaving the menu and the battle going on.</summary>
    public const float ResumeDelay = 0.4f;

    private readonly ManagedResource m_UnitIconTemplate = new();
    private BattleController? m_Controller;
    private BattleMenuController? m_Menu;
    private float _resumeWait = -1f;
    private SubState? _idle;
    private (int Boxes, int Mana) _shownDrops = (-1, -1);

    public enum IdleState
    {
        Idle = 0,
        Menu = 1,
    }

    public BattleWindowController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public BattleMenuController? menu => m_Menu;

    public BattleOptionData? battleOptions => m_Controller?.battleData;

    public BattleInput? battleInput => m_Controller?.battleInput;

    /// <summary>Whether the icons start the aiming and the menu button opens the menu (the tutorial's view binds neither).</summary>
    protected virtual bool bindControls => true;

    public void Setup(BattleController _controller) => m_Controller = _controller;

    public override void OnInit()
    {
        window.LoadLocal(this, MapPaths.Battle(AssetName));
        m_UnitIconTemplate.LoadLocalTemplate(this, MapPaths.Battle(UnitIconAssetName));
    }

    public override void OnLoadedWindow(BattleWindow _window) => _window.Attach(this);

    // The window and the icon's template have both arrived.
    public override void OnInitExit()
    {
        base.OnInitExit();
        if (windowEntity is { isSetup: false } shown)
            SetupView(shown);
    }

    public override void UpdateIdle(SubState sub)
    {
        _idle = sub;
        if (windowEntity is { } shown)
            RefreshDrops(shown);
        switch ((IdleState)sub.GetState())
        {
            case IdleState.Idle:
                if (sub.IsOnEnter())
                    m_Controller?.Resume();
                break;
            case IdleState.Menu:
                UpdateMenu(sub);
                break;
        }
    }

    /// <summary>Opens the menu and pauses, from the idle state only and while the battle allows it.</summary>
    public void OnPressMenu()
    {
        if (m_Menu != null || _idle is not { } idle || !idle.IsState((int)IdleState.Idle) || m_Controller?.IsEnablePause() != true)
            return;
        idle.SetState((int)IdleState.Menu);
        m_Controller.Pause();
        m_Menu = (BattleMenuController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleMenu);
        if (Core.battleManager.currentQuestType == QuestType.Arena)
            m_Menu.Setup(string.Format(CultureInfo.InvariantCulture, "VS {0}", m_Controller.questName), null, BattleMenuController.ArenaAssetName);
        else
            m_Menu.Setup(m_Controller.questName, m_Controller.battleDropData, BattleMenuController.AssetName);
    }

    /// <summary>A ready icon pressed while special moves are by hand: the battle input aims it.</summary>
    public void OnPressBattleUnitIcon(BattleUnitIconPress _press)
    {
        if (m_Controller is not { } battle || !battle.IsEnablePause() || battle.battleData.battleUltimateMode == BattleUltimateMode.Auto)
            return;
        battle.battleInput?.SetUltimate(_press.param);
    }

    /// <summary>The view's displays; the set-up waits until the icon's template has arrived.</summary>
    protected void Refresh(BattleWindow _window) => RefreshDrops(_window);

    private void SetupView(BattleWindow _window)
    {
        if (m_Controller is not { } battle)
            return;
        _window.m_BattleUnitIconPrefab = m_UnitIconTemplate.Template();
        var manager = battle.battleCharacterManager;
        var units = ParamsOf(manager?.GetPlayerIsonCharacterList(true));
        var enemies = ParamsOf(manager?.GetEnemyCharacterList(true));
        if (_window.m_QuestNameText != null)
            _window.m_QuestNameText.Text = battle.questName;
        _window.Setup(battle, battle.battleData, units, enemies, battle.currentWave, battle.maxWave);
        RefreshDrops(_window);
        if (!bindControls)
            return;
        foreach (var icon in _window.battleUnitIconList)
            icon.onPressUnitIcon.Add(OnPressBattleUnitIcon);
        _window.onPressMenu.Add(OnPressMenu);
    }

    // A plain loop: the set-up runs in the fight's first frame, where a query loads its iterator types first.
    private static List<ICharacterParam> ParamsOf(List<Character>? _characters)
    {
        var list = new List<ICharacterParam>(_characters?.Count ?? 0);
        foreach (var c in _characters ?? [])
            list.Add(c.param);
        return list;
    }

    private void UpdateMenu(SubState _sub)
    {
        if (_resumeWait >= 0f)
        {
            // Real time: the paused battle's clock stands still.
            _resumeWait += Core.main.World.Time.UnscaledDeltaTime;
            if (_resumeWait >= ResumeDelay)
            {
                _resumeWait = -1f;
                _sub.SetState((int)IdleState.Idle);
            }
            return;
        }
        if (m_Menu is not { } open || !open.IsSelected())
            return;
        var giveUp = open.giveUp;
        m_Controller?.battleData.UpdatePerfomanceType(open.performanceType);
        open.Close();
        m_Menu = null;
        if (giveUp)
        {
            m_Controller?.Giveup();
            _sub.SetState((int)IdleState.Idle);
        }
        else
        {
            _resumeWait = 0f;
        }
    }

    private void RefreshDrops(BattleWindow _window)
    {
        if (m_Controller is not { } battle || _window.m_DropText == null)
            return;
        var drops = battle.battleDropData;
        (int Boxes, int Mana) shown = (drops.BronzeTreasureBoxNum + drops.SilverTreasureBoxNum + drops.GoldTreasureBoxNum, drops.ManaPoint);
        // Asked every frame: the text is made only when a count changed.
        if (_shownDrops == shown && _window.m_DropText.Text.Length > 0)
            return;
        _shownDrops = shown;
        _window.m_DropText.Text = string.Format(CultureInfo.InvariantCulture, "宝箱 {0}  マナ {1}", shown.Boxes, shown.Mana);
    }
}
