using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>One headless frame over a tree of 10,000 objects with one updating component each.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        // 100 roots × 99 children: a wide, shallow tree like a screen full of widgets.
        for (var r = 0; r < 100; r++)
        {
            var root = world.CreateObject($"root{r}");
            root.AddComponent<Spinner>();
            for (var c = 0; c < 99; c++)
                world.CreateObject($"child{c}", root).AddComponent<Spinner>();
        }
        _host.Step();
    }

    [Benchmark]
    public void Frame() => _host.Step();

    private sealed class Spinner : Component, IFrameUpdate
    {
        private float _angle;

        public void OnFrame() => _angle += World.Time.DeltaTime;
    }
}
