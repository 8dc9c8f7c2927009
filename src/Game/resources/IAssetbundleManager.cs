namespace Game;

/// <summary>What others read of the bundle manager: the asset version in force.</summary>
public interface IAssetbundleManager
{
    string version { get; }
}
