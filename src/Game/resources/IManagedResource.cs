namespace Game;

/// <summary>A ref-counted asset handle owned by a behaviour node.</summary>
public interface IManagedResource
{
    /// <summary>True once the load finished, or once it is known that nothing can be loaded.</summary>
    bool IsLoadingDone();

    /// <summary>Drops the handle's reference and removes it from its owner.</summary>
    void Release();
}
