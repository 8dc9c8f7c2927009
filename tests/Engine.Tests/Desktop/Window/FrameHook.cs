namespace Engine.Tests.Desktop.Window;

/// <summary>Runs whatever the test hands it in every frame's update.</summary>
internal sealed class FrameHook : Component, IFrameUpdate
{
    public Action<World> Update { get; set; } = _ => { };

    public void OnFrame() => Update(World);
}
