/*
 * Writes a finished battle's gains into labels and an experience gauge, and forwards its two
 * buttons as signals. Setup replays the gained experience level by level from the state before the
 * battle, so the level text and the gauge come from the same loop. It can be called again with new
 * data, as it overwrites every label.
 */
using System.Globalization;
using Engine;

namespace Game;

/// <summary>The result of a won battle: level, experience gained with the gauge, mana, gacha points, stars and the items won.</summary>
public class BattleResultWindow : UIWindow
{
    public Label? m_UserLevelText;
    public Label? m_ExpText;
    public Label? m_ManaText;
    public Label? m_GachaPointText;
    public Label? m_MissionStarText;
    public Label? m_ItemsText;
    public GaugeView? m_ExpGaugeView;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_PerformanceButton;

    public Signal onPressNext { get; } = new();

    public Signal onPressPerformance { get; } = new();

    public void Setup(BattleResultData _data)
    {
        var manager = Core.userDataManager;
        var level = _data.currentLevel;
        // Progress within the old level plus the gain: 80 held and totals going from 1000 to 1150
        // give 230. If the next level needs 100 and the one after 150, the loop leaves 130 and one
        // level gained, and the gauge shows 130 of 150.
        var exp = _data.currentExp + _data.targetTotalExp - _data.currentTotalExp;
        // The gained experience carries over levels as the table's needs say.
        for (var need = manager.GetNextExp(level + 1); need > 0 && exp >= need && level < _data.targetLevel; need = manager.GetNextExp(level + 1))
        {
            exp -= need;
            level++;
        }
        Set(m_UserLevelText, level > _data.currentLevel ? $"Lv {level}  LEVEL UP!" : $"Lv {level}");
        Set(m_ExpText, string.Format(CultureInfo.InvariantCulture, "獲得経験値 {0}", _data.targetTotalExp - _data.currentTotalExp));
        Set(m_ManaText, string.Format(CultureInfo.InvariantCulture, "マナ +{0}", _data.manaPoint));
        Set(m_GachaPointText, string.Format(CultureInfo.InvariantCulture, "ガチャpt +{0}", _data.gachaPoint));
        // Expects 0 to 3 stars, since a negative repeat count makes the string constructor throw;
        // 2 gives ★★☆.
        Set(m_MissionStarText, _data.HasMissionStar() ? new string('★', _data.missionStar) + new string('☆', 3 - _data.missionStar) : "");
        Set(m_ItemsText, _data.receiveItems.Length == 0 ? "獲得アイテム なし" : "獲得アイテム " + string.Join(" / ", _data.receiveItems.Select(ItemLine)));
        // The floor of 1 keeps the gauge's maximum above zero when no further need is returned.
        m_ExpGaugeView?.SetGauge(exp, Math.Max(1, manager.GetNextExp(level + 1)));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NextButton?.OnPress.Bind(onPressNext.Invoke);
        m_PerformanceButton?.OnPress.Bind(onPressPerformance.Invoke);
    }

    private static string ItemLine(RewardData _reward)
    {
        // An item whose table or id is missing gets an empty name, leaving just "×3" for three of
        // it.
        var name = _reward.rewardType == RewardType.Item ? Core.dataManager.itemMDatas?.GetValueOrDefault(_reward.itemId)?.itemName ?? "" : RewardTypeExtention.GetName(_reward.rewardType);
        return string.Format(CultureInfo.InvariantCulture, "{0}×{1}", name, _reward.amount);
    }

    private static void Set(Label? _label, string _text)
    {
        if (_label != null)
            _label.Text = _text;
    }
}
