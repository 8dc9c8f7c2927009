namespace Game;

/// <summary>The battle menu: the fight pauses while it is open; give-up asks first, then ends the fight as a loss.</summary>
public class BattleMenuController : UISelectController<BattleMenuWindow>
{
    /// <summary>The menu of a quest battle, with the drops so far.</summary>
    public const string AssetName = "battle_menu_win";

    /// <summary>The arena's menu: the rival's name and no drops.</summary>
    public const string ArenaAssetName = "arena_battle_menu_win";
    public const string GiveupText = "ギブアップしますか?";

    private CommonDialogController? m_Dialog;

    public BattleMenuController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The player confirmed the give-up.</summary>
    public bool giveUp { get; private set; }

    public string questName { get; private set; } = "";

    /// <summary>The view's template under "UI/Battle/Prefabs/".</summary>
    public string assetName { get; private set; } = AssetName;

    public BattleDropData? battleDropData { get; private set; }

    /// <summary>The performance level shown and chosen; stored when the menu closes.</summary>
    public PerformanceType performanceType { get; private set; } = PlayerPrefsController.LoadPerformance();

    /// <summary>The stored volumes; the sliders change them and the close stores them.</summary>
    public SoundConfigData soundConfigData { get; private set; } = SoundConfigData.Load();

    /// <summary>The quest's name ("VS" and the rival in the arena), the drops so far (none in the arena) and the view to load.</summary>
    public void Setup(string _questName, BattleDropData? _dropData, string _assetName)
    {
        questName = _questName;
        battleDropData = _dropData;
        assetName = _assetName;
        window.LoadLocal(this, MapPaths.Battle(assetName));
    }

    public override void OnLoadedWindow(BattleMenuWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        _window.onPressGiveup.Add(OnPressGiveup);
        _window.onPressClose.Add(OnPressBackKey);
        _window.onChangePerformanceType.Add(t => performanceType = t);
        _window.Setup(questName, battleDropData, soundConfigData, performanceType);
    }

    public override void OnClose()
    {
        if (windowEntity != null)
        {
            (windowEntity.soundConfigData ?? soundConfigData).SaveToPlayerPrefs();
            PlayerPrefsController.SavePerformance(performanceType);
        }
        base.OnClose();
    }

    public override void OnPressBackKey()
    {
        if (m_Dialog == null)
            uiResult = UIResult.Back;
    }

    public override void UpdateIdle(SubState sub)
    {
        var answer = CommonDialogController.TakeAnswer(ref m_Dialog);
        if (answer == CommonDialogController.UIResult.None)
            return;
        giveUp = answer == CommonDialogController.UIResult.Yes;
        if (giveUp)
            uiResult = UIResult.Select;
    }

    public void OnPressGiveup()
    {
        if (m_Dialog != null || IsSelected())
            return;
        m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, GiveupText);
    }
}
