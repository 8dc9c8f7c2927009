using Engine;

namespace Game;

/// <summary>The battle's HUD: quest name, wave counter and announcement, enemies left, the units with their points, speed and menu.</summary>
public class BattleWindow : UIWindow
{
    public Label? m_QuestNameText;
    public Label? m_WaveText;
    public Label? m_EnemyCountText;
    public Label? m_DropText;
    public Label?[] m_UnitTexts = [];
    public Label? m_SpeedText;
    public ButtonEx? m_SpeedButton;
    public ButtonEx? m_MenuButton;
    public SceneObject? m_WaveIntroObj;
    public Label? m_WaveIntroText;

    public Signal onPressSpeed { get; } = new();

    public Signal onPressMenu { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SpeedButton?.OnPress.Bind(onPressSpeed.Invoke);
        m_MenuButton?.OnPress.Bind(onPressMenu.Invoke);
        m_WaveIntroObj?.SetActive(false);
    }
}
