namespace Game;

/// <summary>A full-screen colour layer of the talk window; the script's colour tasks drive it.</summary>
public sealed class DStoryUIColorFade : Component, IStoryObjectColor, IFrameUpdate
{
    public Image? m_FadeImage;

    public Color color { get; set; } = Color.Clear;

    public void OnFrame()
    {
        if (m_FadeImage is { IsDestroyed: false } image)
        {
            image.Color = color;
            // A clear layer must not catch the taps meant for the window below it.
            image.RaycastTarget = false;
        }
    }
}
