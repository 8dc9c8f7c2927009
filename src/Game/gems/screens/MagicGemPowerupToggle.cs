namespace Game;

/// <summary>A mode tab of the power-up screen.</summary>
public class MagicGemPowerupToggle : Component
{
    public MagicGemPowerupType m_PowerupType;

    public ToggleEx? toggle => GetComponent<ToggleEx>();

    public DelayItemAnimController? anime => GetComponent<DelayItemAnimController>();
}
