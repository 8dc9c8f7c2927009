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
        _field = DrawListFrames.Field();
        _screen = DrawListFrames.Screen();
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
        var measurer = new FontTextMeasurer(FontFace.Load(path));
        var world = DrawListFrames.Screen();
        world.TextMeasurer = measurer;
        Report("screen with the game font", world);
    }
}
