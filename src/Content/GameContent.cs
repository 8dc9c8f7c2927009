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
        Parallel.Invoke([.. StartParts(resources, registry), .. LaterParts(resources, world)]);
        return resources;
    }

    /// <summary>
    /// The same, returned once what the game's start itself uses is added: the other parts are added meanwhile
    /// on workers, and an asset asked for before its part is added waits for it.
    /// </summary>
    public static BuiltInContent BeginBuiltIn(World world)
    {
        var resources = new BuiltInResources();
        var registry = Register(world);
        return BuiltInContent.Begin(resources, StartParts(resources, registry), LaterParts(resources, world));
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

    // The screens, stories and battles: the first of them opens on the game's first frames (waiting for them if still being added).
    private static Action[] LaterParts(BuiltInResources resources, World world)
    {
        var registry = world.Templates.Registry;
        // Looked up here, before the game's start puts its own settings in the world.
        var settings = world.Services.TryGet<GameSettings>(out var s) ? s : null;
        return
        [
            () => UiContent.AddTo(resources, registry),
            () => Story.StoryContent.AddTo(resources, registry, settings),
            () =>
            {
                Battle.BattleAssets.AddTo(resources, registry);
                Battle.SkillEffects.AddTo(resources);
                BattleSkillTemplates.AddTo(resources, registry);
            },
        ];
    }
}
