namespace Game;

/// <summary>The notice button's mark: shown while an unread notice waits.</summary>
public class InformationIconView : ExIconSettingBase
{
    public void Setup(bool _existNewInfo) => exIcon?.SetActive(_existNewInfo);
}
