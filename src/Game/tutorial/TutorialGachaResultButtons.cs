namespace Game;

/// <summary>The accept and draw-again buttons of the tutorial's result layout.</summary>
public sealed class TutorialGachaResultButtons : Engine.Component
{
    public ButtonEx? m_OkButton;
    public ButtonEx? m_RetryButton;
}
