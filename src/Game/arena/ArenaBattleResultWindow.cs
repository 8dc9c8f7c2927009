/*
 * Shows the figures of one ArenaBattleResultData and passes button presses on to its owner.
 * OnCreated binds each button to an OnPress method, which only invokes the matching signal, so
 * what follows a press is up to whoever subscribed through the onPress properties. Setup touches
 * nothing but labels and does not depend on those subscriptions.
 */
namespace Game;

/// <summary>An arena result: points held, their change (red when lost), mana and medals gained, and the next button.</summary>
public class ArenaBattleResultWindow : UIWindow
{
    public Label? m_HasArenaPoint;
    public Label? m_SabunArenaPoint;
    public Label? m_ManaText;
    public Label? m_MedalText;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_BattlePerformanceButton;
    public ButtonEx? m_EnemyBattlePerformanceButton;

    private readonly ArenaTopWindow.OnPressEvent m_OnPressBattlePerformance = new();
    private readonly ArenaTopWindow.OnPressEvent m_OnPressEnemyBattlePerformance = new();
    private readonly ArenaTopWindow.OnPressEvent m_OnPressNext = new();

    public ArenaTopWindow.OnPressEvent onPressBattlePerformance => m_OnPressBattlePerformance;

    public ArenaTopWindow.OnPressEvent onPressEnemyBattlePerformance => m_OnPressEnemyBattlePerformance;

    public ArenaTopWindow.OnPressEvent onPressNext => m_OnPressNext;

    public void Setup(ArenaBattleResultData _data)
    {
        m_HasArenaPoint.SetNumber(_data.arenaPoint);
        m_SabunArenaPoint.SetNumber(_data.sabunArenaPoint);
        // A change of -12 turns the label red; zero or a gain leaves the colour the label already
        // has.
        if (m_SabunArenaPoint != null && _data.sabunArenaPoint < 0)
            m_SabunArenaPoint.Color = new Color(1f, 0f, 0f, 1f);
        // This is a gain, not a balance: Create has already subtracted the mana held before, so
        // 1500 after 1200 shows 300.
        m_ManaText.SetNumber(_data.manaPoint);
        m_MedalText.SetNumber(_data.medalNum);
    }

    public void OnPressBattlePerformance() => m_OnPressBattlePerformance.Invoke();

    public void OnPressEnemyBattlePerformance() => m_OnPressEnemyBattlePerformance.Invoke();

    public void OnPressNext() => m_OnPressNext.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NextButton?.OnPress.Bind(OnPressNext);
        m_BattlePerformanceButton?.OnPress.Bind(OnPressBattlePerformance);
        m_EnemyBattlePerformanceButton?.OnPress.Bind(OnPressEnemyBattlePerformance);
    }
}
