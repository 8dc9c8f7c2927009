using Content;
using Engine;
using Engine.Desktop;

namespace Game.Tests.UI.Window;

/// <summary>
/// The game in a fresh world, as the executable starts it, for window tests: once it has settled in the
/// title, the title's own screens are put away, the scene gets the given window canvas (if any), and each step runs
/// in its turn once its condition holds.
/// </summary>
internal static class WindowGame
{
    public static World Start(string dataFolder, List<string> log, Func<ComponentRegistry, TemplateDocument>? canvas, params (Func<bool> When, Action Do)[] steps)
    {
        Game.Core.ResetForTests();
        TimeData.ResetClock();
        var world = new World();
        world.Log.Sink = (_, line) => log.Add(line);
        var resources = GameContent.PrepareBuiltIn(world);
        var settings = GameSettings.FromValues(new Dictionary<string, string?>
        {
            ["Net:GameUrl"] = "http://127.0.0.1:9/",
            ["Net:AesKey"] = "0123456789abcdef0123456789abcdef",
            [GameStartup.AssetPasswordSetting] = "0123456789abcdef",
        });
        GameStartup.Start(world, new GameServices(
            settings,
            new DesktopAppInfo("window-tests", dataFolder),
            new FakeWebRequests(world.MainThread, _ => null),
            new DesktopUrlOpener(world.Log, _ => true),
            resources));
        var next = -1;
        var script = world.CreateObject("script");
        script.KeepAcrossSceneLoads();
        script.AddComponent<Script>().Update = () =>
        {
            if (next < 0)
            {
                if (world.Scenes.Active.Name != "Title" || !Game.Core.sequenceManager.IsWaitRequest())
                    return;
                // The title stand-in's big label would sit in the middle of the checked pixels.
                world.Scenes.Active.Find("title_canvas")?.SetActive(false);
                // The title screen's art and log-in would cover the checked pixels too.
                if (Game.Core.sequenceManager.currentScene is TitleScene { titleController: { } title } scene)
                {
                    scene.titleController = null;
                    title.Close(true);
                }
                if (canvas != null)
                    world.Templates.Instantiate(canvas(world.Templates.Registry));
                next = 0;
            }
            if (next < steps.Length && steps[next].When())
                steps[next++].Do();
        };
        return world;
    }

    /// <summary>A bare window canvas for the windows a test opens.</summary>
    public static TemplateDocument WindowCanvas(ComponentRegistry registry) =>
        Template.Create("ui_root", registry).AsWindowCanvas().Build();

    /// <summary>Runs the test's step in every frame update; kept out of the game's registry.</summary>
    private sealed class Script : Component, IFrameUpdate
    {
        public Action Update { get; set; } = () => { };

        public void OnFrame() => Update();
    }
}
