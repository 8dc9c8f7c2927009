/*
 * Shows the finished totals of a repeat battle and lists the rewards gathered. The controller
 * assigns the item prefab, calls Setup with the data and then opens the window. Setup writes the
 * sums as they stand, derives the draft item and box counts from the reward list, and hands that
 * list to the inherited scroll setup. Pressing OK only raises m_OnPressOK; the listener decides
 * what follows.
 */
using System.Globalization;

namespace Game;

/// <summary>The summary of every run of a repeat battle: runs, act points spent, gains, boxes by tier and the items.</summary>
public class RepeatBattleResultWindow : ScrollWindowBase<BattleDropItem, IRewardData>
{
    private const int k_DraftItemId = 29;

    public Label? m_QuestNameText;
    public Label? m_QuestCountText;
    public Label? m_ConsumeActPointText;
    public Label? m_ExpText;
    public Label? m_ManaText;
    public Label? m_GachaPointText;
    public Label? m_DraftItemCountText;
    public Label? m_TreasureBoxGoldCountText;
    public Label? m_TreasureBoxSilverCountText;
    public Label? m_TreasureBoxBronzeCountText;
    public ButtonEx? m_OkButton;

    public Signal m_OnPressOK { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(OnPressOK);
    }

    public void OnPressOK() => m_OnPressOK.Invoke();

    public void Setup(RepeatBattleData _data)
    {
        m_QuestNameText.SetText(_data.questName);
        m_QuestCountText.SetText(MiscText.GetText(SystemTextType.RepeatCount).Replace("{0}", Number(_data.questCount), StringComparison.Ordinal));
        m_ConsumeActPointText.SetText(Number(_data.sumAct));
        m_ExpText.SetText(Number(_data.sumExp));
        m_ManaText.SetText(Number(_data.sumMana));
        m_GachaPointText.SetText(Number(_data.sumGachaPoint));
        // Counts reward entries, not amounts: two entries of this item give 2, whatever quantity
        // each carries.
        m_DraftItemCountText.SetText(Number(_data.rewardDataList.Count(r => r.m_RewardType == (int)RewardType.Item && r.m_ItemId == k_DraftItemId)));
        // Made into a list so each reward's tier is worked out once, not again for each of the
        // three counts.
        var tiers = _data.rewardDataList.Select(r => ItemParamUtility.GetTreatureBoxType(new RewardParam(r))).ToList();
        m_TreasureBoxGoldCountText.SetText(Number(tiers.Count(t => t == ItemParamUtility.BoxType.Gold)));
        m_TreasureBoxSilverCountText.SetText(Number(tiers.Count(t => t == ItemParamUtility.BoxType.Silver)));
        m_TreasureBoxBronzeCountText.SetText(Number(tiers.Count(t => t == ItemParamUtility.BoxType.Bronze)));
        // Needs the prefab set beforehand; without it the totals still show but no items are
        // listed.
        if (m_ScrollContent != null && m_ItemPrefab != null)
            Setup([.. _data.rewardDataList], BattleResultWindow.ItemDelay);
    }

    private static string Number(int _value) => _value.ToString(CultureInfo.InvariantCulture);
}
