using Content.Texts;

namespace Content;

/// <summary>Everything the game ships built in: system templates, built-in scenes and the text sheets.</summary>
public static class GameContent
{
    /// <summary>Registers the game's components in the world and returns its built-in resources, built with them.</summary>
    public static BuiltInResources PrepareBuiltIn(World world)
    {
        GameComponents.RegisterAll(world.Templates.Registry);
        var resources = new BuiltInResources();
        // The parts add to the resources (safe from any thread) and only read the registry: side by side, the
        // game's start waits for the longest of them, not for their sum.
        Parallel.Invoke(
            () => SystemContent.AddTo(resources, world.Templates.Registry),
            () => UiContent.AddTo(resources, world.Templates.Registry),
            () => TextSheetResources.Register(resources),
            () => Story.StoryContent.AddTo(resources, world),
            () =>
            {
                Battle.BattleAssets.AddTo(resources, world.Templates.Registry);
                Battle.SkillEffects.AddTo(resources);
                BattleSkillTemplates.AddTo(resources, world.Templates.Registry);
            });
        return resources;
    }
}
