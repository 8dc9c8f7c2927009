namespace Game;

/// <summary>A ref-counted asset handle owned by a behaviour node.</summary>
public interface IManagedResource
{
    /// <summary>Drops the handle's reference and removes it from its owner.</summary>
    void Release();

    /// <summary>True once the asset has loaded (or is known to be missing).</summary>
    bool IsLoadingDone();
}
