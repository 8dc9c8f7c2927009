using System.Collections;

namespace Game;

/// <summary>The operation a cache entry holds: one or more assets, from a bundle or the built-in resources.</summary>
public abstract class AssetLoadOperation : IEnumerator
{
    public object? Current => null;

    public bool MoveNext() => !IsDone();

    public void Reset() { }

    public abstract Asset? GetAssetPlain();

    public abstract T? GetAsset<T>() where T : class;

    public abstract Asset[]? GetAssetPlains();

    public abstract T[]? GetAssets<T>() where T : class;

    public abstract bool IsDone();

    public virtual void Unload() { }
}
