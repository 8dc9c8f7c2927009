using System.Globalization;
using Engine;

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
        Set(m_QuestNameText, _data.questName);
        Set(m_QuestCountText, MiscText.GetText(SystemTextType.RepeatCount).Replace("{0}", Number(_data.questCount), StringComparison.Ordinal));
        Set(m_ConsumeActPointText, Number(_data.sumAct));
        Set(m_ExpText, Number(_data.sumExp));
        Set(m_ManaText, Number(_data.sumMana));
        Set(m_GachaPointText, Number(_data.sumGachaPoint));
        Set(m_DraftItemCountText, Number(_data.rewardDataList.Count(r => r.m_RewardType == (int)RewardType.Item && r.m_ItemId == k_DraftItemId)));
        var tiers = _data.rewardDataList.Select(r => ItemParamUtility.GetTreatureBoxType(new RewardParam(r))).ToList();
        Set(m_TreasureBoxGoldCountText, Number(tiers.Count(t => t == ItemParamUtility.BoxType.Gold)));
        Set(m_TreasureBoxSilverCountText, Number(tiers.Count(t => t == ItemParamUtility.BoxType.Silver)));
        Set(m_TreasureBoxBronzeCountText, Number(tiers.Count(t => t == ItemParamUtility.BoxType.Bronze)));
        if (m_ScrollContent != null && m_ItemPrefab != null)
            Setup([.. _data.rewardDataList], BattleResultWindow.ItemDelay);
    }

    private static void Set(Label? _label, string _text)
    {
        if (_label != null)
            _label.Text = _text;
    }

    private static string Number(int _value) => _value.ToString(CultureInfo.InvariantCulture);
}
