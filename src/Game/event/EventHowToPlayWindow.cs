namespace Game;

/// <summary>Paged how-to-play window: one page shown at a time, previous and next wrapping at the ends, and close.</summary>
public sealed class EventHowToPlayWindow : HelpPagesWindow
{
    public void Setup()
    {
        Open();
        SetupPages();
    }
}
