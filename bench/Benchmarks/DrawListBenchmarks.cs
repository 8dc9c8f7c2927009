using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Desktop;

namespace Benchmarks;

/// <summary>
/// Building one frame's draw list headless: 5,000 sprites and 200 text labels, once as a battle field
/// (world sprites through a camera, labels on a screen canvas) and once as a screen full of list items
/// (UI images and labels interleaved in the hierarchy). Each setup prints the draw calls a batching backend makes,
/// and for the screen also with the game font's metrics, as the window lays labels out (when a font is found).
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmarks
{
    private readonly DrawList _list = new();
    private World _field = null!;
    private World _screen = null!;

    [GlobalSetup]
    public void Setup()
    {
        _field = BuildField();
        _screen = BuildScreen();
        Report("field", _field);
        Report("screen", _screen);
        ReportWithGameFont();
    }

    [Benchmark]
    public void Field() => _field.BuildDrawList(_list);

    [Benchmark]
    public void Screen() => _screen.BuildDrawList(_list);

    private void Report(string name, World world)
    {
        world.BuildDrawList(_list);
        Console.WriteLine($"// {name}: {_list.Count} commands, {_list.CountBatches()} draw calls");
    }

    private void ReportWithGameFont()
    {
        string path;
        try
        {
            path = new FontLocator().Locate(Environment.GetEnvironmentVariable("GAME_Font__Path") is { Length: > 0 } configured ? configured : null);
        }
        catch (FontNotFoundException e)
        {
            Console.WriteLine($"// screen with the game font: skipped ({e.Message})");
            return;
        }
        using var measurer = new FontTextMeasurer(FontFace.Load(path));
        var world = BuildScreen();
        world.TextMeasurer = measurer;
        Report("screen with the game font", world);
    }

    /// <summary>Ground tiles, units and effects from two atlases on three orders, damage labels above.</summary>
    private static World BuildField()
    {
        var world = new World();
        var random = new Random(42);
        var units = Texture.Solid(512, 512, Color.White, "units");
        var effects = Texture.Solid(256, 256, Color.White, "effects");
        var unitSprites = Enumerable.Range(0, 16).Select(i => new Sprite(units, new Rect(i % 4 * 128, i / 4 * 128, 128, 128), pixelsPerUnit: 256f)).ToArray();
        var effectSprites = Enumerable.Range(0, 4).Select(i => new Sprite(effects, new Rect(i % 2 * 128, i / 2 * 128, 128, 128), pixelsPerUnit: 256f)).ToArray();

        var cameraObject = world.CreateObject("camera");
        cameraObject.LocalPosition = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>().OrthographicSize = 5f;

        var field = world.CreateObject("field");
        for (var i = 0; i < 5000; i++)
        {
            var kind = i % 10;
            var obj = world.CreateObject($"s{i}", field);
            obj.LocalPosition = new Vector3(random.NextSingle() * 17f - 8.5f, random.NextSingle() * 9.6f - 4.8f, random.NextSingle());
            var sprite = obj.AddComponent<SpriteView>();
            sprite.Sprite = kind < 8 ? unitSprites[i % 16] : effectSprites[i % 4];
            sprite.SortingOrder = kind < 4 ? 0 : kind < 8 ? 1 : 2;
        }

        var canvas = world.CreateObject("hud").AddComponent<Canvas>();
        canvas.Owner.AddComponent<ResolutionScaler>();
        for (var i = 0; i < 200; i++)
        {
            var label = Box(world, canvas.Owner, $"damage{i}", new Rect(random.NextSingle() * 1200f, random.NextSingle() * 680f, 80, 30)).AddComponent<Label>();
            label.Text = $"<color=#ffdd00>{random.Next(1, 9999)}</color>";
            label.OutlineWidth = 1;
        }
        return world;
    }

    /// <summary>A list screen: 200 rows of 25 atlas icons, every row with a label over its first icons.</summary>
    private static World BuildScreen()
    {
        var world = new World();
        var atlas = Texture.Solid(512, 512, Color.White, "ui");
        var frame = new Sprite(atlas, new Rect(0, 0, 64, 64), border: new SpriteBorder(8, 8, 8, 8));
        var icons = Enumerable.Range(0, 8).Select(i => new Sprite(atlas, new Rect(64 + i * 32, 0, 32, 32))).ToArray();

        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        canvas.Owner.AddComponent<ResolutionScaler>();
        var viewport = Box(world, canvas.Owner, "viewport", new Rect(0, 0, 1280, 720));
        viewport.AddComponent<UiMask>();
        viewport.AddComponent<Image>().Sprite = frame;
        for (var row = 0; row < 200; row++)
        {
            var line = Box(world, viewport, $"row{row}", new Rect(0, row * 24 % 720, 1280, 24));
            for (var i = 0; i < 25; i++)
            {
                var icon = Box(world, line, $"icon{i}", new Rect(i * 50, 0, 22, 22)).AddComponent<Image>();
                icon.Sprite = icons[(row + i) % icons.Length];
            }
            var label = Box(world, line, "name", new Rect(4, 2, 300, 20)).AddComponent<Label>();
            label.Text = $"Unit {row} <b>Lv.{row % 99 + 1}</b>";
            label.FontSize = 16;
        }
        return world;
    }

    private static SceneObject Box(World world, SceneObject parent, string name, Rect pixels)
    {
        var obj = world.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(pixels.X, -pixels.Y);
        rect.SizeDelta = pixels.Size;
        return obj;
    }
}
