/*
 * Turns hook calls into strings, so that recorders sharing one Log list show their calls
 * interleaved in the order they happened.
 */
namespace Engine.Tests.SceneGraph;

/// <summary>Records its hooks into a shared log as "name:hook".</summary>
internal sealed class HookRecorder : Component, IFrameUpdate, ILateFrameUpdate
{
    /// <summary>
    /// Replace this list before adding the recorder to an active object, or the first hooks go to
    /// the private default list.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public string Tag { get; set; } = "";

    /// <summary>
    /// Worked out at each hook, so with an empty Tag the recorder needs an Owner by then.
    /// </summary>
    private string Label => Tag.Length > 0 ? Tag : Owner.Name;

    protected internal override void OnCreated() => Log.Add($"{Label}:created");

    protected internal override void OnEnabled() => Log.Add($"{Label}:enabled");

    protected internal override void OnStarted() => Log.Add($"{Label}:started");

    protected internal override void OnDisabled() => Log.Add($"{Label}:disabled");

    protected internal override void OnDestroyed() => Log.Add($"{Label}:destroyed");

    public void OnFrame() => Log.Add($"{Label}:frame");

    public void OnLateFrame() => Log.Add($"{Label}:late");
}
