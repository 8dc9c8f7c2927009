using System.Globalization;

namespace Game;

/// <summary>
/// The HUD of one wave: the speed, camera and special-move buttons with their settings, one icon per unit with its
/// special-move gauge, the wave number and the living enemies of each unit type, and the menu button.
/// The displays change only when the option subjects notify back.
/// </summary>
public class BattleWindow : UIWindow, IBattleSpeedObserver, IBattleCameraObserver, IBattleUltimateObserver
{
    /// <summary>Seconds between two refreshes of the enemy counts, half in each state.</summary>
    public const float EnemyCountHalfPeriod = 0.2f;

    /// <summary>One object per speed, in value order.</summary>
    public SceneObject?[] m_SpeedTextObjList = [];
    public SceneObject? m_AutoCameraOn;
    public SceneObject? m_AutoCameraOff;
    public SceneObject? m_AutoUltimateOn;
    public SceneObject? m_AutoUltimateOff;
    public SceneObject? m_BattleUnitIconLayout;

    /// <summary>The unit icon's template; the controller gives it before the set-up.</summary>
    public TemplateDocument? m_BattleUnitIconPrefab;
    public Image? m_Filter;
    public Label? m_WaveNum;
    public SceneObject? m_EnemyInfo;
    public Label? m_ForbitNum;
    public Label? m_StellarNum;
    public Label? m_SlashNum;
    public Label? m_StabNum;
    public Label? m_ImpactNum;
    public Label? m_QuestNameText;
    public Label? m_DropText;
    public ButtonEx? m_SpeedButton;
    public ButtonEx? m_CameraModeButton;
    public ButtonEx? m_UltimateModeButton;
    public ButtonEx? m_MenuButton;

    private readonly Signal m_OnPressMenu = new();
    private readonly List<BattleUnitIcon> m_BattleUnitIconList = [];
    private IReadOnlyList<ICharacterParam> _enemyList = [];
    private readonly int[] _shownLiving = [-1, -1, -1, -1, -1];

    public Image? filter => m_Filter;

    public Signal onPressMenu => m_OnPressMenu;

    public IReadOnlyList<BattleUnitIcon> battleUnitIconList => m_BattleUnitIconList;

    public IReadOnlyList<ICharacterParam> enemyList => _enemyList;

    public BattleController? battleController { get; private set; }

    public BattleSpeed battleSpeed { get; private set; }

    public BattleCameraMode battleCameraMode { get; private set; }

    public BattleUltimateMode battleUltimateMode { get; private set; }

    /// <summary>Set up once; the tutorial's view shows the same screen without its buttons bound.</summary>
    public bool isSetup { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SpeedButton?.OnPress.Bind(OnPressSpeedChangeButton);
        m_CameraModeButton?.OnPress.Bind(OnPressCameraModeButton);
        m_UltimateModeButton?.OnPress.Bind(OnPressUltimateModeButton);
        m_MenuButton?.OnPress.Bind(OnPressMenuButton);
    }

    public void Setup(BattleController _battleController, BattleOptionData _options, IReadOnlyList<ICharacterParam> _units, IReadOnlyList<ICharacterParam> _enemies, int _wave, int _waveMax)
    {
        isSetup = true;
        battleController = _battleController;
        Notify(_options.battleSpeed);
        Notify(_options.battleCameraMode);
        Notify(_options.battleUltimateMode);
        var index = 0;
        if (m_BattleUnitIconPrefab != null && m_BattleUnitIconLayout != null)
        {
            foreach (var unit in _units)
            {
                var icon = World.Templates.Instantiate(m_BattleUnitIconPrefab, m_BattleUnitIconLayout).GetComponent<BattleUnitIcon>();
                if (icon == null)
                    continue;
                icon.Setup(this, unit.characterRef, index++);
                m_BattleUnitIconList.Add(icon);
            }
        }
        _enemyList = _enemies;
        SetupEnemyDisplay(_enemies);
        m_WaveNum.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Wave), _wave, _waveMax));
        var arena = Core.battleManager.currentQuestType == QuestType.Arena;
        m_WaveNum?.Owner.SetActive(!arena);
        m_EnemyInfo?.SetActive(!arena);
        Open();
    }

    /// <summary>The living enemies of the kept list by unit type; those that joined later are not counted.</summary>
    public void SetupEnemyDisplay(IReadOnlyList<ICharacterParam> _enemies)
    {
        ShowLiving(0, m_ForbitNum, UnitType.Forbit, _enemies);
        ShowLiving(1, m_StellarNum, UnitType.Stellar, _enemies);
        ShowLiving(2, m_SlashNum, UnitType.Slash, _enemies);
        ShowLiving(3, m_StabNum, UnitType.Stab, _enemies);
        ShowLiving(4, m_ImpactNum, UnitType.Impact, _enemies);
    }

    // Runs while the battle does: indexed, so the list's enumerator is not boxed, and a count is formatted only when it changed.
    private void ShowLiving(int slot, Label? text, UnitType type, IReadOnlyList<ICharacterParam> enemies)
    {
        if (text == null)
            return;
        var living = 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy.characterRef.GetTarget() is { } chara && !chara.IsDead() && enemy.unitType == type)
                living++;
        }
        if (_shownLiving[slot] == living)
            return;
        _shownLiving[slot] = living;
        text.Text = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Num), living);
    }

    /// <summary>The enemy counts, refreshed about every 0.4 s.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        if (subState.IsState(0))
        {
            if (subState.IsOnEnter())
                SetupEnemyDisplay(_enemyList);
            if (subState.WaitTime(EnemyCountHalfPeriod))
                subState.SetState(1);
        }
        else if (subState.WaitTime(EnemyCountHalfPeriod))
        {
            subState.SetState(0);
        }
    }

    public void Notify(BattleSpeed _speed)
    {
        battleSpeed = _speed;
        for (var i = 0; i < m_SpeedTextObjList.Length; i++)
            m_SpeedTextObjList[i]?.SetActive(i == (int)_speed);
    }

    public void Notify(BattleCameraMode _mode)
    {
        battleCameraMode = _mode;
        m_AutoCameraOn?.SetActive(_mode == BattleCameraMode.Auto);
        m_AutoCameraOff?.SetActive(_mode != BattleCameraMode.Auto);
    }

    public void Notify(BattleUltimateMode _mode)
    {
        battleUltimateMode = _mode;
        m_AutoUltimateOn?.SetActive(_mode == BattleUltimateMode.Auto);
        m_AutoUltimateOff?.SetActive(_mode != BattleUltimateMode.Auto);
    }

    public void OnPressMenuButton() => m_OnPressMenu.Invoke();

    public void OnPressSpeedChangeButton()
    {
        if (battleController?.IsEnablePause() == true)
            Core.observeManager.subject.battleSpeed.Notify(battleSpeed.GetNext());
    }

    public void OnPressCameraModeButton()
    {
        if (battleController?.IsEnablePause() == true)
            Core.observeManager.subject.battleCameraSubject.Notify(BattleCameraModeExtension.GetNext(battleCameraMode));
    }

    public void OnPressUltimateModeButton()
    {
        if (battleController?.IsEnablePause() == true)
            Core.observeManager.subject.battleUltimateSubject.Notify(BattleUltimateModeExtension.GetNext(battleUltimateMode));
    }

    public override void BehaviourOnDestroy()
    {
        foreach (var icon in m_BattleUnitIconList)
        {
            if (!icon.IsDestroyed)
                icon.Owner.Destroy();
        }
        m_BattleUnitIconList.Clear();
        base.BehaviourOnDestroy();
    }
}
