using Content.Texts;

namespace Content;

/// <summary>Everything the game ships built in: system templates, built-in scenes and the text sheets.</summary>
public static class GameContent
{
    /// <summary>Registers the game's components in the world and returns its built-in resources, built with them.</summary>
    public static BuiltInResources PrepareBuiltIn(World world)
    {
        var resources = new BuiltInResources();
        var registry = Register(world);
        // The parts add to the resources (safe from any thread) and only read the registry: side by side, the
        // game's start waits for the longest of them, not for their sum.
        Parallel.Invoke([.. StartParts(resources, registry), .. LaterParts(world, Task.CompletedTask).Select(p => (Action)(() => p.Add(resources)))]);
        return resources;
    }

    /// <summary>
    /// The same, returned once what the game's start itself uses is added: the other parts are added meanwhile
    /// on workers, and an asset asked for before its part is added waits for it. The screens begin at once (the
    /// logo's and the title's come first); the stories and the battles, needed after the title, once
    /// <paramref name="windowShown"/> has ended, so that they do not take the processor from the window's start.
    /// </summary>
    public static BuiltInContent BeginBuiltIn(World world, Task windowShown)
    {
        var resources = new BuiltInResources();
        var registry = Register(world);
        return BuiltInContent.Begin(resources, StartParts(resources, registry), LaterParts(world, windowShown));
    }

    private static ComponentRegistry Register(World world)
    {
        GameComponents.RegisterAll(world.Templates.Registry);
        return world.Templates.Registry;
    }

    // The system templates and scenes the game's start instantiates, and the text sheets it reads.
    private static Action[] StartParts(BuiltInResources resources, ComponentRegistry registry) =>
    [
        () => SystemContent.AddTo(resources, registry),
        () => TextSheetResources.Register(resources),
    ];

    // The screens, stories and battles, each with the folders its paths lie in.
    private static BuiltInPart[] LaterParts(World world, Task windowShown)
    {
        var registry = world.Templates.Registry;
        // Looked up here, before the game's start puts its own settings in the world.
        var settings = world.Services.TryGet<GameSettings>(out var s) ? s : null;
        return
        [
            new(["UI", "Map", "Tower", "Party", "ScreenEffect", "Battle", "data"], resources => UiContent.AddTo(resources, registry)),
            new(["UI", "Story", "DStory", "Assetbundles"], resources => Story.StoryContent.AddTo(resources, registry, settings)) { After = windowShown },
            new(["UI", "Battle", "Assetbundles"], resources =>
            {
                Battle.BattleAssets.AddTo(resources, registry);
                Battle.SkillEffects.AddTo(resources);
                BattleSkillTemplates.AddTo(resources, registry);
            }) { After = windowShown },
        ];
    }
}
