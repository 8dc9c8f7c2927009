using Content;
using Engine;

namespace Game.Tests.Content;

/// <summary>Every built-in template made into objects, one at a time, for the lints that read them as the game would.</summary>
internal static class BuiltInTemplates
{
    /// <summary>Each template's path and its root, made inactive; the root is destroyed once the caller moves on.</summary>
    public static IEnumerable<(string Path, SceneObject Root)> Instantiated()
    {
        var world = new World();
        var resources = GameContent.PrepareBuiltIn(world);
        world.Resources.Source = resources;
        world.Templates.AssetLocator = new TemplateAssetLocator(world);
        foreach (var path in resources.Paths)
        {
            if (!resources.TryGet(path, out var data) || data.Kind != TemplateDocument.AssetKind)
                continue;
            var root = world.Templates.Instantiate(TemplateDocument.FromJson(data.Bytes.Span), active: false);
            yield return (path, root);
            world.Destroy(root);
        }
    }
}
