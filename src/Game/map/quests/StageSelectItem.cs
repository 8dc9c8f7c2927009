namespace Game;

/// <summary>A stage row: the name, exactly the marker of its state (new, clear or complete) and the mark of a reward to claim.</summary>
public class StageSelectItem : ScrollItemBase<IStageSelectData>
{
    public Label? m_StageName;
    public SceneObject? m_NewObject;
    public SceneObject? m_ClearObject;
    public SceneObject? m_CompleteObject;
    public SceneObject? m_ExIcon;
    public ButtonEx? m_Button;

    public override void OnSetup(IStageSelectData _data)
    {
        m_StageName.SetText(_data.stageName);
        m_NewObject?.SetActive(_data.state == StageSelectState.New);
        m_ClearObject?.SetActive(_data.state == StageSelectState.Clear);
        m_CompleteObject?.SetActive(_data.state == StageSelectState.Complete);
        m_ExIcon?.SetActive(_data.receiveItem);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
