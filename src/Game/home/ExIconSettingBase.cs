namespace Game;

/// <summary>The base of the badges that only show a mark.</summary>
public class ExIconSettingBase : Component
{
    public SceneObject? m_ExIcon;
    public Label? m_ExIconNumText;

    public SceneObject? exIcon => m_ExIcon;

    public Label? exIconNumText => m_ExIconNumText;
}
