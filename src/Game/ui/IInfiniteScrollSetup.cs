namespace Game;

/// <summary>A component beside an <see cref="InfiniteScroll"/> that follows its placements.</summary>
public interface IInfiniteScrollSetup
{
    /// <summary>Every view has been made and placed once.</summary>
    void OnPostSetupItems();

    /// <summary>A view has been placed for item number <paramref name="itemCount"/>.</summary>
    void OnUpdateItem(int itemCount, SceneObject obj);
}
