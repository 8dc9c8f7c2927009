namespace Engine;

/// <summary>Finds the assets that template fields name by path, when a template is instantiated (main thread).</summary>
public interface ITemplateAssetLocator
{
    /// <summary>The asset at the path, of the type or one derived from it; null when there is none.</summary>
    /// <exception cref="AssetLoadException">The path holds an asset of another type, or its data does not decode.</exception>
    Asset? Find(string path, Type type);

    /// <summary>Where it looks, for the error of a missing asset ("the built-in resources or the loaded asset bundles").</summary>
    string Describe();
}
