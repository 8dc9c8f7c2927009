namespace Content.Story;

/// <summary>The story players' built-in assets: the talk windows, the text-story windows, the balloons' pictures, and copies of the story bundles.</summary>
public static class StoryContent
{
    public static void AddTo(BuiltInResources resources, World world)
    {
        var registry = world.Templates.Registry;
        DramaTemplates.AddBuiltIn(resources, registry);
        TextStoryTemplates.AddTo(resources, registry);
        StoryBalloons.AddTo(resources);
        var settings = world.Services.TryGet<GameSettings>(out var s) ? s : null;
        foreach (var asset in StoryAssets.All(registry, StoryCommand.ScrambleKeyOf(settings)))
            resources.AddAsset(FileManager.PathCombine(FileManager.kAssetBundleDir, asset.Path), asset.Kind, asset.Bytes);
    }
}
