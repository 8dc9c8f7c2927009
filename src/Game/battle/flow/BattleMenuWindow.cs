/*
 * Turns the pause menu's button presses and performance toggles into signals, so the window itself
 * decides nothing about the battle. OnCreated binds the controls, Setup fills in the starting
 * values, and the three toggle handlers meet in ChangePerformance, which stores the level and then
 * raises onChangePerformanceType. Controls are nullable, and one that is missing is skipped.
 */
using Engine;

namespace Game;

/// <summary>The pause menu of a battle: the quest's name, the performance level, give up, or back to the fight.</summary>
public class BattleMenuWindow : UIWindow
{
    public Label? m_QuestName;
    public PerformanceConfigParamView? m_PerformanceConfigView;
    public ButtonEx? m_GiveupButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressGiveup { get; } = new();

    public Signal onPressClose { get; } = new();

    public OnChangePerformanceType onChangePerformanceType { get; } = new();

    public PerformanceType performanceType { get; private set; } = PerformanceType.Middle;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_GiveupButton?.OnPress.Bind(OnPressGiveUp);
        m_CloseButton?.OnPress.Bind(OnPressClose);
        // Without a performance view the two buttons still work; only the toggles go unbound.
        if (m_PerformanceConfigView is not { } view)
            return;
        view.performanceLowToggle?.ValueChanged.Add(OnPressTogglePerformanceLow);
        view.performanceMiddleToggle?.ValueChanged.Add(OnPressTogglePerformanceMiddle);
        view.performanceHighToggle?.ValueChanged.Add(OnPressTogglePerformanceHigh);
    }

    public void Setup(string _questName, PerformanceType _performanceType)
    {
        if (m_QuestName != null)
            m_QuestName.Text = _questName;
        // Stored directly, so this assignment raises no signal; only a toggle reporting on does.
        performanceType = _performanceType;
        m_PerformanceConfigView?.Setup(_performanceType);
    }

    public void OnPressTogglePerformanceLow(bool _on) => ChangePerformance(_on, PerformanceType.Low);

    public void OnPressTogglePerformanceMiddle(bool _on) => ChangePerformance(_on, PerformanceType.Middle);

    public void OnPressTogglePerformanceHigh(bool _on) => ChangePerformance(_on, PerformanceType.High);

    public void OnPressClose() => onPressClose.Invoke();

    public void OnPressGiveUp() => onPressGiveup.Invoke();

    private void ChangePerformance(bool _on, PerformanceType _type)
    {
        // A toggle switched off also reports its change. Going from Low to High, Low's false is
        // dropped here and only High's true is stored and sent.
        if (!_on)
            return;
        performanceType = _type;
        onChangePerformanceType.Invoke(_type);
    }

    /// <summary>The level the player chose.</summary>
    public sealed class OnChangePerformanceType : Signal<PerformanceType>
    {
    }
}
