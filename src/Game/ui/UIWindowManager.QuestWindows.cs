/*
 * Builds the controllers for quest selection, party setup and battle, one new object per call.
 * Nothing is stored or stacked here: the stack methods push a controller, track it in front or
 * leave it as a child after it has been made. The parent and the place go unchanged to the
 * constructor, so opening, closing and activation are settled elsewhere.
 */
namespace Game;

// The windows of the quest road: the map's lists, the party step and scene, and the battle's windows.
public partial class UIWindowManager
{
    /// <summary>
    /// Gives null for a type without an arm, so a null result means the type is not built here, not
    /// that construction failed. The type itself is not passed on: PartySelectWindow and
    /// ArenaPartySelectWindow both yield a PartySelectController with the same arguments, and
    /// nothing in them tells the two apart. Type and class names do not always match, as with
    /// TowerSelectWindow, which makes a FloorSelectController.
    /// </summary>
    private static UIWindowController? CreateQuestWindow(UIWindowType windowType, IBehaviour parent, SceneObject? place) => windowType switch
    {
        UIWindowType.AreaSelectWindow => new AreaSelectController(parent, place),
        UIWindowType.ContentsOpenWindow => new ContentsOpenController(parent, place),
        UIWindowType.TowerSelectWindow => new FloorSelectController(parent, place),
        UIWindowType.TowerRewardList => new TowerRewardListController(parent, place),
        UIWindowType.TowerComplete => new TowerCompleteController(parent, place),
        UIWindowType.StageSelectWindow => new StageSelectController(parent, place),
        UIWindowType.QuestSelectWindow => new QuestSelectController(parent, place),
        UIWindowType.GardenStageSelectWindow => new GardenStageSelectController(parent, place),
        UIWindowType.GardenQuestSelectWindow => new GardenQuestSelectController(parent, place),
        UIWindowType.PalaceStageSelectWindow => new PalaceStageSelectController(parent, place),
        UIWindowType.PalaceQuestSelectWindow => new PalaceQuestSelectController(parent, place),
        UIWindowType.SupporterSelectWindow => new SupporterSelectController(parent, place),
        UIWindowType.PartySelectWindow or UIWindowType.ArenaPartySelectWindow => new PartySelectController(parent, place),
        UIWindowType.BattleWin => new BattleWindowController(parent, place),
        UIWindowType.TutorialBattleWindow => new TutorialBattleWindowController(parent, place),
        UIWindowType.BattleMenu => new BattleMenuController(parent, place),
        UIWindowType.BossGauge => new BossGaugeController(parent, place),
        UIWindowType.BattlePerformance => new BattlePerformanceController(parent, place),
        UIWindowType.BattleResult => new BattleResultController(parent, place),
        UIWindowType.BattleReward => new BattleRewardController(parent, place),
        UIWindowType.BattleLose => new BattleLoseController(parent, place),
        UIWindowType.BattleFollow => new BattleFollowController(parent, place),
        UIWindowType.RepeatBattleCountDown => new RepeatBattleCountDownController(parent, place),
        UIWindowType.RepeatBattleResult => new RepeatBattleResultController(parent, place),
        UIWindowType.EnemyDetailWindow => new EnemyDetailController(parent, place),
        UIWindowType.PartyEditWindow => new PartyEditController(parent, place),
        UIWindowType.PositionEditWindow => new PositionEditController(parent, place),
        UIWindowType.PartyHeader => new PartyHeader(parent, place),
        _ => null,
    };
}
