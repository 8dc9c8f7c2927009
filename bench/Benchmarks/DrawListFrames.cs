using System.Numerics;
using Engine;

namespace Benchmarks;

/// <summary>
/// The two frames of 5,000 sprites and 200 labels that the draw-list benchmark times and the draw-call budget test
/// draws in a window: one file linked into both, so the budget speaks of the frame that is measured.
/// </summary>
internal static class DrawListFrames
{
    /// <summary>
    /// Ground tiles, units and effects from two atlases on three orders through a camera, and outlined
    /// damage numbers in colour on a screen canvas above.
    /// </summary>
    public static World Field()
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

        var canvas = world.CreateObject("hud");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<ResolutionScaler>();
        for (var i = 0; i < 200; i++)
        {
            var label = Box(world, canvas, $"damage{i}", new Rect(random.NextSingle() * 1200f, random.NextSingle() * 680f, 80, 30)).AddComponent<Label>();
            label.Text = $"<color=#ffdd00>{random.Next(1, 9999)}</color>";
            label.OutlineWidth = 1;
        }
        return world;
    }

    /// <summary>A list screen: 200 rows of 25 atlas icons in a masked viewport, every row with a label over its first icons.</summary>
    public static World Screen()
    {
        var world = new World();
        var atlas = Texture.Solid(512, 512, Color.White, "ui");
        var frame = new Sprite(atlas, new Rect(0, 0, 64, 64), border: new SpriteBorder(8, 8, 8, 8));
        var icons = Enumerable.Range(0, 8).Select(i => new Sprite(atlas, new Rect(64 + i * 32, 0, 32, 32))).ToArray();

        var canvas = world.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<ResolutionScaler>();
        var viewport = Box(world, canvas, "viewport", new Rect(0, 0, 1280, 720));
        viewport.AddComponent<UiMask>();
        viewport.AddComponent<Image>().Sprite = frame;
        for (var row = 0; row < 200; row++)
        {
            var line = Box(world, viewport, $"row{row}", new Rect(0, row * 24 % 720, 1280, 24));
            for (var i = 0; i < 25; i++)
            {
                var icon = Box(world, line, $"icon{i}", new Rect(i * 50, 0, 22, 22)).AddComponent<Image>();
                icon.Sprite = icons[(row + i) % icons.Length];
                icon.Color = new Color(0.2f + i % 4 * 0.2f, 0.4f, 0.6f);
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
