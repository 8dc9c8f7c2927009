using Engine;

namespace Game;

/// <summary>A stage row: the name, exactly the marker of its state (new, clear or complete) and the mark of a reward to claim.</summary>
public class StageSelectItem : Component
{
    public Label? m_StageName;
    public SceneObject? m_NewObject;
    public SceneObject? m_ClearObject;
    public SceneObject? m_CompleteObject;
    public SceneObject? m_ExIcon;

    public StageSelectData? data { get; private set; }

    public void OnSetup(StageSelectData _data)
    {
        data = _data;
        if (m_StageName != null)
            m_StageName.Text = NameOf(_data);
        var state = _data.opened ? _data.state : StageSelectState.None;
        m_NewObject?.SetActive(state == StageSelectState.New);
        m_ClearObject?.SetActive(state == StageSelectState.Clear);
        m_CompleteObject?.SetActive(state == StageSelectState.Complete);
        m_ExIcon?.SetActive(_data.opened && _data.hasReward);
    }

    /// <summary>The name as a row shows it: a stage not open yet says so, a garden adds its closing time.</summary>
    public static string NameOf(StageSelectData _data)
    {
        var name = _data.opened ? _data.stageName : $"{_data.stageName}  (未開放)";
        return _data.note.Length > 0 ? $"{name}  {_data.note}" : name;
    }
}
