namespace Game;

/// <summary>The dimming overlay placed behind a sub-window: one image tinted with the overlay's colour.</summary>
public class FilterWindow : UIWindow
{
    public Image? m_Image;

    public Image? image => m_Image;

    public void Setup() => Open();

    public void SetImageColor(Color color)
    {
        if (m_Image != null)
            m_Image.Color = color;
    }

    public void SetImageColor(float r, float g, float b, float a) => SetImageColor(new Color(r, g, b, a));
}
