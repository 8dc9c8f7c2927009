/*
 * Links the running battle to its gauge window. Setup stores the battle and starts the load,
 * OnLoadedWindow fills the names, maxima and first totals, and UpdateIdle then passes on the time
 * and current totals. The hit points are summed anew from the character manager on every pass, so
 * nothing is cached here.
 */
namespace Game;

/// <summary>Keeps the arena gauge on the fight: filled once from both sides' totals, then refreshed each frame without summoned characters.</summary>
public class ArenaBattleGaugeController : UISelectController<ArenaBattleGauge>
{
    public const string TemplateName = "arena_hp_gauge";

    public ArenaBattleGaugeController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public BattleController? battleController { get; private set; }

    public void Setup(BattleController _battleController)
    {
        // Stored before the load starts, because OnLoadedWindow reads it.
        battleController = _battleController;
        window.LoadLocal(this, "UI/Battle/Prefabs/" + TemplateName);
    }

    public override void OnLoadedWindow(ArenaBattleGauge _window)
    {
        _window.Attach(this);
        var battle = battleController;
        // The zeros stand when there is no battle or character manager, since the calls below are
        // then skipped.
        int playerHp = 0, playerMax = 0, enemyHp = 0, enemyMax = 0;
        battle?.battleCharacterManager?.CalcTotalHp(CorpsType.Player, ref playerHp, ref playerMax, false);
        battle?.battleCharacterManager?.CalcTotalHp(CorpsType.Enemy, ref enemyHp, ref enemyMax, false);
        _window.Setup(Seconds(battle), Core.userDataManager.userData?.userName ?? "", battle?.questName ?? "", playerHp, playerMax, enemyHp, enemyMax);
    }

    public override void UpdateIdle(SubState sub)
    {
        if (battleController?.battleCharacterManager is not { } characters || windowEntity is not { } shown)
            return;
        // The maxima only satisfy the ref parameters; UpdateWindow does not take them.
        int playerHp = 0, playerMax = 0, enemyHp = 0, enemyMax = 0;
        characters.CalcTotalHp(CorpsType.Player, ref playerHp, ref playerMax, true);
        characters.CalcTotalHp(CorpsType.Enemy, ref enemyHp, ref enemyMax, true);
        // The fraction is cut, so 0.9 seconds left shows as 0.
        shown.UpdateWindow(Seconds(battleController), playerHp, enemyHp);
    }

    // Whole seconds, toward zero.
    private static int Seconds(BattleController? battle) => (int)(battle?.arenaTimer ?? 0f);
}
