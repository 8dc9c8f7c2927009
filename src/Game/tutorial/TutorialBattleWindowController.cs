namespace Game;

/// <summary>
/// The first battle's screen: the regular battle screen's view with both sides' units and the wave counter,
/// but none of its controls bound, so the player can neither fire special moves by hand nor open the menu.
/// </summary>
public sealed class TutorialBattleWindowController : BattleWindowController
{
    public const string TutorialAssetName = "tutorial_battle_window";

    public TutorialBattleWindowController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    public BattleController? battleController { get; private set; }

    protected override bool bindControls => false;

    public BattleOptionData? battleData { get; private set; }

    public BattleCharacterManager? battleCharaManager { get; private set; }

    /// <summary>Never set: the tutorial's screen has no battle menu.</summary>
    public BattleMenuController? battleMenuController => null;

    /// <summary>Takes the battle, its options and its characters; the layout loads as the window starts.</summary>
    public new void Setup(BattleController _battleController)
    {
        base.Setup(_battleController);
        battleController = _battleController;
        battleData = _battleController.battleData;
        battleCharaManager = _battleController.battleCharacterManager;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, MapPaths.Battle(TutorialAssetName));
    }

    // The view only shows: no unit icon, speed or menu press is bound.
    public override void OnLoadedWindow(BattleWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        Refresh(_window);
    }
}
