namespace Game;

/// <summary>The owner of managed handles: every behaviour node.</summary>
public interface IManagedResourceCollection
{
    bool IsLoadingDoneAll();

    bool Contain(IManagedResource resource);

    void Add(IManagedResource resource);

    void Remove(IManagedResource resource);

    string name { get; }
}
