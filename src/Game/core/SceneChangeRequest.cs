namespace Game;

/// <summary>A request to change scene.</summary>
public sealed class SceneChangeRequest
{
    public SceneType sceneType { get; set; } = SceneType.Boot;

    /// <summary>Carried for callers; no step of the sequencer reads it.</summary>
    public bool force { get; set; }

    /// <summary>The effect that covers the change; none makes the sequencer use its own fade.</summary>
    public IScreenEffect? screenEffect { get; set; }
}
