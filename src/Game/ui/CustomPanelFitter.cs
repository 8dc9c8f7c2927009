namespace Game;

/// <summary>Names how a panel is to fit the safe area or the screen; it only stores the mode.</summary>
public class CustomPanelFitter : Component
{
    public enum FitterMode
    {
        SafeAreaWidth = 0,
        SafeAreaHeight = 1,
        SafeAreaWidthAndHeight = 2,
        ScreenWidth = 3,
        ScreenHeight = 4,
        ScreenWidthAndHeight = 5,
    }

    public FitterMode m_FitterMode;

    public FitterMode fitterMode
    {
        get => m_FitterMode;
        set => m_FitterMode = value;
    }
}
