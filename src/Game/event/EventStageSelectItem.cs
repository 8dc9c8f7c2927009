using Engine;

namespace Game;

/// <summary>A stage row: its name, the badge of its progress and the marker of a box to open.</summary>
public class EventStageSelectItem : ScrollItemBase<IStageSelectData>
{
    public Label? m_StageName;
    public SceneObject? m_NewObject;
    public SceneObject? m_ClearObject;
    public SceneObject? m_CompleteObject;
    public SceneObject? m_ExIcon;
    public ButtonEx? m_Button;

    public SceneObject? exIcon { get => m_ExIcon; set => m_ExIcon = value; }

    public override void OnSetup(IStageSelectData data)
    {
        if (m_StageName != null)
            m_StageName.Text = data.stageName;
        m_NewObject?.SetActive(data.state == StageSelectState.New);
        m_ClearObject?.SetActive(data.state == StageSelectState.Clear);
        m_CompleteObject?.SetActive(data.state == StageSelectState.Complete);
        m_ExIcon?.SetActive(data.receiveItem);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
