namespace Game;

/// <summary>The owner of managed handles: every behaviour node.</summary>
public interface IManagedResourceCollection
{
    /// <summary>Every held handle reports done; true when none is held.</summary>
    bool IsLoadingDoneAll();

    bool Contain(IManagedResource resource);

    /// <summary>Adds the handle; one already held is not added twice.</summary>
    void Add(IManagedResource resource);

    /// <summary>Removes the handle; one not held is ignored.</summary>
    void Remove(IManagedResource resource);

    string name { get; }
}
