namespace Game;

/// <summary>A sliding tab header; it shows its main entry, collapsed.</summary>
public class SlideTabWindow : Component
{
    public SlideTabItemMain? m_SlideTabItemMain;

    /// <summary>The template of a sub-entry (a <see cref="SlideTabItem"/>).</summary>
    public TemplateDocument? m_SlideTabItem;

    public bool expand { get; set; }

    public void Setup(ISlideTabData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (m_SlideTabItemMain != null && data.GetMainData() is { } main)
            m_SlideTabItemMain.Setup(main.text, false);
    }
}
