namespace Engine;

/// <summary>The engine's asset lookup for templates: a built-in resource at the path, else the first loaded bundle holding an asset of that name.</summary>
public sealed class WorldAssetLocator(World world) : ITemplateAssetLocator
{
    public Asset? Find(string path, Type type)
    {
        if (world.Resources.Exists(path))
            return Checked(world.Resources.Load<Asset>(path), path, type);
        foreach (var bundle in world.Bundles.Loaded)
        {
            if (bundle.Contains(path))
                return bundle.LoadAsset(path, type);
        }
        return null;
    }

    public string Describe() => "the built-in resources or the loaded asset bundles";

    /// <summary>The asset when it is of the type; an <see cref="AssetLoadException"/> naming both types otherwise.</summary>
    public static Asset Checked(Asset asset, string path, Type type) =>
        type.IsInstanceOfType(asset)
            ? asset
            : throw new AssetLoadException($"The asset at '{path}' is of type {asset.GetType().Name}, not {type.Name}.");
}
