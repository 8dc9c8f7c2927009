namespace Game;

/// <summary>A tab whose changes wait in a batch that the frame sends before the tab or the page changes.</summary>
public interface IUnitDetailBatchTab : IUnitDetailTab
{
    bool NeedConnect();

    void StartConnect();
}
