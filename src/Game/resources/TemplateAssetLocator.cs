namespace Game;

/// <summary>
/// Finds the assets templates name by resource path, as the resource manager would serve them: a built-in
/// resource at the path, else the loaded bundle the path maps to, else the built-in copy under "Assetbundles/"
/// (what start-up has before anything is downloaded).
/// </summary>
public sealed class TemplateAssetLocator(World world) : ITemplateAssetLocator
{
    public Asset? Find(string path, Type type)
    {
        if (world.Resources.Exists(path))
            return WorldAssetLocator.Checked(world.Resources.Load<Asset>(path), path, type);
        var names = new PathUtility();
        names.Setup(path);
        if (world.Bundles.GetLoaded(names.GetAssetbundleName()) is { } bundle && bundle.Contains(names.GetAssetName()))
            return bundle.LoadAsset(names.GetAssetName(), type);
        var copy = FileManager.PathCombine(FileManager.kAssetBundleDir, path);
        return world.Resources.Exists(copy) ? WorldAssetLocator.Checked(world.Resources.Load<Asset>(copy), copy, type) : null;
    }

    public string Describe() => "the built-in resources, the loaded asset bundles or their built-in copies";
}
