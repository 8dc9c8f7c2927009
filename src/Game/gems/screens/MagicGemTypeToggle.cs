namespace Game;

/// <summary>A type tab of the gem tab: the gem kind it lists and its toggle.</summary>
public class MagicGemTypeToggle : Component
{
    public MagicGemType m_MagicGemType = MagicGemType.HP;
    public Label? m_Label;

    public ToggleEx? toggle => GetComponent<ToggleEx>();
}
