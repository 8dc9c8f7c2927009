namespace Content.Story;

/// <summary>The story players' built-in assets: the talk windows, the text-story windows, the balloons' pictures, and copies of the story bundles.</summary>
public static class StoryContent
{
    /// <summary>Adds them, the story scripts scrambled with the key the settings give (the default without settings).</summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry, GameSettings? settings)
    {
        DramaTemplates.AddBuiltIn(resources, registry);
        TextStoryTemplates.AddTo(resources, registry);
        StoryBalloons.AddTo(resources);
        foreach (var asset in StoryAssets.All(registry, StoryCommand.ScrambleKeyOf(settings)))
            resources.AddAsset(FileManager.PathCombine(FileManager.kAssetBundleDir, asset.Path), asset.Kind, asset.Bytes);
    }
}
