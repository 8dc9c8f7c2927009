namespace Game;

/// <summary>Swipeable help pages with previous, next and close buttons.</summary>
public sealed class SubTutorialWindow : HelpPagesWindow
{
    public void Setup()
    {
        SetAnimeOpen();
        SetupPages();
    }
}
