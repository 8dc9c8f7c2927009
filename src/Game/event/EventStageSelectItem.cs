namespace Game;

/// <summary>An event stage row: the story stage row, with its box marker settable.</summary>
public class EventStageSelectItem : StageSelectItem
{
    public SceneObject? exIcon { get => m_ExIcon; set => m_ExIcon = value; }
}
