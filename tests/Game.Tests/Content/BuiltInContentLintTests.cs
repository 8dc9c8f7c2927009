/*
 * Walks the paths of the fully prepared built-in content, parses those whose kind is a template or
 * a scene, and validates each document against the world's registry. Each component field is then
 * flattened by AssetPaths into the asset paths it holds, and the locator looks each one up.
 * Problems are collected over the whole walk and asserted at the end, so one run reports them
 * together.
 */
using Content;
using Engine;

namespace Game.Tests.Content;

/// <summary>Every built-in template and scene compiles against the registry, and every asset it names by path is there.</summary>
public sealed class BuiltInContentLintTests
{
    [Fact]
    public void EveryBuiltInDocumentCompilesAndFindsTheAssetsItNames()
    {
        var world = new World();
        var resources = GameContent.PrepareBuiltIn(world);
        world.Resources.Source = resources;
        var locator = new TemplateAssetLocator(world);
        var problems = new List<string>();
        var named = 0;

        foreach (var path in resources.Paths)
        {
            if (!resources.TryGet(path, out var data) || data.Kind is not (TemplateDocument.AssetKind or TemplateDocument.SceneAssetKind))
                continue;
            var document = TemplateDocument.FromJson(data.Bytes.Span);
            try
            {
                // A document that fails here is recorded and the walk goes on, so its asset
                // references are still checked below.
                world.Templates.Registry.Validate(document);
            }
            catch (TemplateException e)
            {
                problems.Add($"{path}: {e.Message}");
            }
            foreach (var obj in document.Objects)
            {
                foreach (var component in obj.Components)
                {
                    foreach (var field in component.Fields)
                    {
                        foreach (var asset in AssetPaths(field.Value))
                        {
                            named++;
                            if (locator.Find(asset, typeof(Asset)) == null)
                                problems.Add($"{path}, object '{obj.Name}', {component.Type}.{field.Name}: no asset at '{asset}'");
                        }
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // Guards against an empty pass: if AssetPaths found nothing, the list of problems could be
        // empty without any lookup having run.
        Assert.True(named >= 5, $"Only {named} asset references were found in the built-in content.");
    }

    /// <summary>
    /// Recurses through lists and records, so a record holding a list of two references yields both
    /// paths.
    /// </summary>
    private static IEnumerable<string> AssetPaths(TemplateValue value) => value.Kind switch
    {
        TemplateValueKind.AssetRef => [value.AssetRefPath],
        TemplateValueKind.List => value.Items.SelectMany(AssetPaths),
        TemplateValueKind.Record => value.Fields.SelectMany(f => AssetPaths(f.Value)),
        _ => [],
    };
}
