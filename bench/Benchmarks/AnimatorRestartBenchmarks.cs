/*
 * Measures how long one restart of a small animated object takes on a headless host. Setup builds
 * the object with its listener, animator and two-state controller, and must run first, because
 * Restart works on the fields it fills. Restart switches the object off and on, sets the trigger
 * and steps 40 frames. The events of the open clip name Listener's methods, and the count they
 * raise is Restart's result.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using static Engine.AnimationClipDocument;

namespace Benchmarks;

/// <summary>
/// One run of a pooled effect's animator as the battle plays it: the object switched off and on again, the trigger
/// set, and the frames of its run, with curves on two children and three events (a string, an int, none).
/// </summary>
[MemoryDiagnoser]
public class AnimatorRestartBenchmarks
{
    private HeadlessHost _host = null!;
    private SceneObject _root = null!;
    private Animator _animator = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        _root = world.CreateObject("effect");
        world.CreateObject("look", _root);
        // Starts switched off; the open clip turns it on at 0.1 and off again at 0.2.
        world.CreateObject("shape_0", _root, active: false);
        _root.AddComponent<Listener>();
        _animator = _root.AddComponent<Animator>();
        _animator.Controller = AnimatorController.FromDocument(Document());
        // Three full runs here keep first-use work out of the measurement.
        for (var i = 0; i < 3; i++)
            Restart();
    }

    [Benchmark]
    public int Restart()
    {
        _root.SetActive(false);
        _root.SetActive(true);
        _animator.SetTrigger("Open");
        for (var i = 0; i < 40; i++)
            _host.Step(1);
        // The count is not reset between runs: a run in which all three events arrive adds 1 + 1 +
        // 1 = 3.
        return _root.GetComponent<Listener>()!.Calls;
    }

    /// <summary>
    /// No transition leads from Open back to Stay, so a repeated run relies on Restart switching
    /// the object off and on.
    /// </summary>
    private static AnimatorControllerDocument Document() => new()
    {
        Parameters = [new() { Name = "Open", Kind = AnimatorParameterKind.Trigger }],
        DefaultState = "Stay",
        States = [new() { Name = "Stay", Clip = "stay" }, new() { Name = "Open", Clip = "open" }],
        Transitions = [new() { From = "Stay", To = "Open", Conditions = [new() { Parameter = "Open", Mode = AnimatorConditionMode.If }] }],
        Clips =
        [
            new() { Name = "stay", Loop = true, Length = 0.1f, Curves = [Keys("look", "active", (0f, 0f))] },
            new()
            {
                Name = "open", Length = 0.5f,
                Curves = [Keys("look", "active", (0f, 1f)), Keys("shape_0", "active", (0f, 0f), (0.1f, 1f), (0.2f, 0f)), Keys("look", "scale.x", (0f, 0.3f), (0.5f, 1f))],
                Events =
                [
                    new() { Time = 0.1f, Method = nameof(Listener.Hit), String = "AllenSkill1Lv1" },
                    new() { Time = 0.2f, Method = nameof(Listener.Shake), Int = 1 },
                    new() { Time = 0.5f, Method = nameof(Listener.Done) },
                ],
            },
        ],
    };

    private static Curve Keys(string _path, string _property, params (float Time, float Value)[] _keys) => new()
    {
        Path = _path,
        Property = _property,
        Keys = [.. _keys.Select(k => new Key { Time = k.Time, Value = k.Value })],
    };

    /// <summary>The events' receiver.</summary>
    public sealed class Listener : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Counts only a non-empty string, so an event that lost its text would show in the total.
        /// </summary>
        public void Hit(string _name) => Calls += _name.Length > 0 ? 1 : 0;

        public void Shake(int _pattern) => Calls += _pattern;

        public void Done() => Calls++;
    }
}
