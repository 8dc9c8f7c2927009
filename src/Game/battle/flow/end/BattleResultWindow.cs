using System.Globalization;

namespace Game;

/// <summary>
/// The result of a won battle: the experience gained counts up into the gauge level by level, then the items
/// won come in one after another; mana, gacha points and the mission stars stand from the start.
/// </summary>
public class BattleResultWindow : ScrollWindowBase<BattleDropItem, IRewardData>
{
    /// <summary>The share of the experience left that each frame counts.</summary>
    public const float ExpChaseRate = 0.1f;

    /// <summary>Seconds between two items coming in; their wait is capped.</summary>
    public const float ItemDelay = 0.16f;
    public const float MaxItemWait = 1.5f;

    public Label? m_UserLevelText;
    public Label? m_ExpText;
    public Label? m_ManaText;
    public Label? m_GachaPointText;
    public GaugeView? m_ExpGaugeView;
    public SceneObject? m_UserLevelUpEffectPrafab;
    public SceneObject? m_MissionStarObj;
    public SceneObject[] m_MissionStars = [];
    public SceneObject? m_ManaIcon;
    public SceneObject? m_CampaignManaIcon;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_PerformanceButton;

    public Signal onCompleteEffect { get; } = new();

    public Signal onPressNext { get; } = new();

    public Signal onPressPerformance { get; } = new();

    public BattleResultData? battleResultData { get; private set; }

    public int currentLevel { get; private set; }

    public int currentExp { get; private set; }

    /// <summary>The experience gained in all, as shown.</summary>
    public int obtainedExp { get; private set; }

    /// <summary>The experience not counted into the gauge yet.</summary>
    public int poolExp { get; private set; }

    /// <summary>Level-up effects shown so far.</summary>
    public int levelUpCount { get; private set; }

    private int m_NextExp;

    public void Setup(BattleResultData _data)
    {
        battleResultData = _data;
        currentLevel = _data.currentLevel;
        currentExp = _data.currentExp;
        obtainedExp = poolExp = _data.targetTotalExp - _data.currentTotalExp;
        m_NextExp = Core.userDataManager.GetNextExp(currentLevel + 1);
        ShowExp();
        m_ManaText.SetText(Number(_data.manaPoint));
        m_GachaPointText.SetText(Number(_data.gachaPoint));
        m_MissionStarObj?.SetActive(_data.HasMissionStar());
        for (var i = 0; i < m_MissionStars.Length; i++)
            m_MissionStars[i].SetActive(i < _data.missionStar);
        var campaign = CampaignUtility.GetCampaignTypeCampaignContentsMData(CampaignType.ManaUp, Core.battleManager.currentQuestType) != null;
        m_ManaIcon?.SetActive(!campaign);
        m_CampaignManaIcon?.SetActive(campaign);
        if (m_ScrollContent != null && m_ItemPrefab != null)
            Setup([], 0.08f);
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (battleResultData is not { } data)
            return;
        switch (subState.GetState())
        {
            case 0:
                // Idle: the window has opened.
                subState.SetState(1, true);
                break;
            case 1:
                CountExp();
                if (poolExp < 1)
                    subState.SetState(2, true);
                break;
            case 2:
                if (subState.IsOnEnter() && m_ScrollContent != null && m_ItemPrefab != null)
                    Setup(data.receiveItems, ItemDelay);
                if (subState.WaitTime(Math.Min(ItemDelay * data.receiveItems.Length, MaxItemWait)))
                    subState.SetState(3, true);
                break;
            case 3:
                if (subState.IsOnEnter())
                    onCompleteEffect.Invoke();
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NextButton?.OnPress.Bind(OnPressNext);
        m_PerformanceButton?.OnPress.Bind(OnPressBattlePerformance);
    }

    public void OnPressNext() => onPressNext.Invoke();

    public void OnPressBattlePerformance() => onPressPerformance.Invoke();

    // One frame of the count: a tenth of what is left moves into the gauge, a full gauge is a level gained.
    private void CountExp()
    {
        var left = UIMisc.ChaseValue(poolExp, 0, ExpChaseRate);
        currentExp += poolExp - left;
        poolExp = left;
        while (m_NextExp > 0 && currentExp >= m_NextExp)
        {
            currentLevel++;
            currentExp -= m_NextExp;
            m_NextExp = Core.userDataManager.GetNextExp(currentLevel + 1);
            levelUpCount++;
            // The effect plays again from its start for each level.
            m_UserLevelUpEffectPrafab?.SetActive(false);
            m_UserLevelUpEffectPrafab?.SetActive(true);
        }
        ShowExp();
    }

    private void ShowExp()
    {
        m_UserLevelText.SetText(Number(currentLevel));
        m_ExpText.SetText(Number(obtainedExp));
        m_ExpGaugeView?.SetGauge(currentExp, Math.Max(1, m_NextExp));
    }

    private static string Number(int _value) => _value.ToString(CultureInfo.InvariantCulture);
}
